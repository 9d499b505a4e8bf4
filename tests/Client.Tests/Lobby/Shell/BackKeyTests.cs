using Client.Framework;
using Client.Lobby;
using Client.Net;
using Platform.Core;
using Platform.Input;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// The desktop's Escape in the lobby, with the real popup factory: a popup on top closes first (unless it is one the
/// back key spares), then the lobby screen under it; only the bare lobby asks whether to quit, and the question
/// itself is a popup the next Escape takes back.
/// </summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly ShellRig rig = new(realPopups: true);
    private readonly Renewal_Head head;

    public BackKeyTests()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        AccountPopups.Install(rig.World);
        head = rig.Start();
    }

    public void Dispose() => rig.Dispose();

    private static MessageManager Popups => MessageManager.Instance!;

    /// <summary>The screen open, the popup over it (null: none), whether Escape closes that popup, and the screen after.</summary>
    public static TheoryData<Category, string?, bool, Category> Cases => new()
    {
        { Category.C_Lobby, "알림", true, Category.C_Lobby },
        { Category.C_shop, "알림", true, Category.C_shop },
        { Category.C_event, "알림", true, Category.C_event },
        { Category.C_shop, "dont_destory_popup", false, Category.C_shop },
        { Category.C_Lobby, "nick_popup(Clone)", false, Category.C_Lobby },
        { Category.C_shop, null, false, Category.C_Lobby },
        { Category.C_event, null, false, Category.C_Lobby },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Escape_closes_the_newest_popup_unless_it_is_spared_before_it_closes_the_screen_under_it(Category screen, string? popup, bool closes, Category after)
    {
        head.Category_Change(screen);
        var box = popup is null ? null : Popups.CreateMessageBox(Client.Services.MESSAGE_TYPE.S, 1, "알림", "위에 뜬 창", name: popup == "알림" ? "" : popup)!;

        Escape();

        Assert.Equal(closes, box is not null && !box.IsAlive);
        Assert.Equal(box is not null && !closes, box?.IsAlive == true);
        Assert.Equal(after, head.Current_category);
        Assert.Null(QuitQuestion());
    }

    [Fact]
    public void Only_the_bare_lobby_asks_to_quit_and_the_next_escape_takes_the_question_back()
    {
        Escape();
        var question = QuitQuestion();
        Assert.NotNull(question);

        Escape();

        Assert.False(question.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
        Assert.Equal(Category.C_Lobby, head.Current_category);
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void A_popup_kept_hidden_under_the_layer_is_not_on_top_and_the_screen_under_it_closes()
    {
        head.Category_Change(Category.C_shop);
        var hidden = Popups.CreateMessageBox(Client.Services.MESSAGE_TYPE.S, 1, "알림", "숨은 창", name: "timeBonus_popup(Clone)")!;
        var shown = Popups.CreateMessageBox("알림", "보이는 창")!;
        hidden.SetActive(false);
        hidden.SetAsLastSibling();

        Escape();
        Assert.False(shown.IsAlive);
        Assert.Equal(Category.C_shop, head.Current_category);
        Escape();

        Assert.True(hidden.IsAlive);
        Assert.Equal(Category.C_Lobby, head.Current_category);
    }

    /// <summary>One Escape, past the lobby's own wait between two back presses.</summary>
    private void Escape()
    {
        rig.Lobby.Net.StepSeconds(head.Can_back_time_limit + 0.1f);
        rig.Lobby.Net.Host.TapKey(Key.Escape);
        rig.Lobby.Net.Host.Step();
    }

    private static Node? QuitQuestion() => Popups.Close_pop is { IsAlive: true } question ? question : null;
}
