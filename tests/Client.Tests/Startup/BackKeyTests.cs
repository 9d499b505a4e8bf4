using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.Input;

namespace Client.Tests.Startup;

/// <summary>The back key on the title, with the real popup factory: it closes the newest box, waits half a second between presses and asks whether to quit when nothing is open.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly StartupRig rig = new(realPopups: true);

    public BackKeyTests()
    {
        // The run's account popups, whose exit question the back key asks.
        AccountPopups.Install(rig.World);
        rig.StartTitle();
    }

    private static MessageManager Popups => MessageManager.Instance!;

    private static Node Layer => MessageManager.obj_MessageBoxPanel!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_release_closes_the_newest_box_and_a_second_press_within_half_a_second_closes_nothing()
    {
        var older = Popups.CreateMessageBox("알림", "첫 번째")!;
        var newer = Popups.CreateMessageBox("알림", "두 번째")!;

        rig.Host.PressKey(Key.Escape);
        rig.Host.Step();
        Assert.True(newer.IsAlive);
        rig.Host.ReleaseKey(Key.Escape);
        rig.Host.Step();
        Assert.False(newer.IsAlive);

        rig.Host.TapKey(Key.Escape);
        Assert.True(older.IsAlive);
        rig.StepSeconds(LoginManager.BackKeyInterval);
        rig.Host.TapKey(Key.Escape);
        Assert.False(older.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void A_box_named_to_survive_stays_and_nothing_else_happens()
    {
        var kept = Popups.CreateMessageBox(Client.Services.MESSAGE_TYPE.S, 1, "알림", "남는 창", name: "dont_destory_popup")!;

        rig.Host.TapKey(Key.Escape);

        Assert.True(kept.IsAlive);
        Assert.Equal(1, MessageManager.message_count);
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void With_no_box_open_the_back_key_asks_whether_to_quit_and_yes_quits()
    {
        Assert.Equal(1, Layer.ChildCount);

        rig.Host.TapKey(Key.Escape);

        Assert.False(rig.World.QuitRequested);
        var asked = ExitPopup();
        Assert.Equal("종료 하시겠습니까?", Text(asked, "close_text"));
        rig.Click(asked.FindDescendant("Button_yes")!);
        Assert.True(rig.World.QuitRequested);
    }

    [Fact]
    public void The_exit_question_answered_no_closes_and_the_next_press_asks_again()
    {
        rig.Host.TapKey(Key.Escape);
        rig.Click(ExitPopup().FindDescendant("Button_no")!);
        rig.Host.Step();
        Assert.Null(Popups.Close_pop);

        rig.StepSeconds(LoginManager.BackKeyInterval);
        rig.Host.TapKey(Key.Escape);

        Assert.NotNull(ExitPopup());
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void The_back_key_leaves_the_affiliate_terms_popup_alone()
    {
        var box = Popups.CreateMessageBox("알림", "열린 창")!;
        var terms = new Node(AuthManager.AffiliatePolicyPopupName);
        terms.SetParent(rig.Auth.CCF_OBJ_TITLE!);

        rig.Host.TapKey(Key.Escape);

        Assert.True(box.IsAlive);
    }

    /// <summary>The title's back control acts only with the Google button shown and usable.</summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 2, false)]
    public void The_back_control_asks_whether_to_quit_only_with_the_google_button_up_and_else_closes_the_newest_box(bool googleShown, int boxes, bool asks)
    {
        var google = rig.Auth.CCF_OBJ_BTN_GOOGLELOGIN!;
        google.Node.SetActive(googleShown);
        google.IsEnabled = true;
        var opened = Enumerable.Range(0, boxes).Select(i => Popups.CreateMessageBox("알림", $"창 {i}")!).ToList();

        LoginManager.Instance!.OnClick_BackKey();
        rig.Host.Step();

        Assert.Equal(asks, Popups.Close_pop is { IsAlive: true });
        if (boxes > 0)
        {
            Assert.False(opened[^1].IsAlive);
            Assert.True(opened[0].IsAlive);
        }

        Assert.False(rig.World.QuitRequested);
    }

    private static Node ExitPopup() => Popups.Close_pop is { IsAlive: true } popup ? popup : throw new InvalidOperationException("no exit question");

    private static string Text(Node popup, string label) => popup.FindDescendant(label)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text;

    [Fact]
    public void With_the_login_box_open_the_back_key_closes_it_as_its_close_button_does_and_the_app_stays()
    {
        rig.Click(rig.Popup.Btn_platform!);

        rig.Host.TapKey(Key.Escape);

        Assert.Equal((false, true), (rig.Popup.Chief_Obj!.ActiveSelf, rig.Popup.Cheif_btn_cat!.ActiveSelf));
        Assert.False(rig.World.QuitRequested);
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("loading")]
    [InlineData("permission")]
    public void The_back_key_does_nothing_while_the_lobby_is_being_entered_or_a_panel_is_up(string blocker)
    {
        var box = Popups.CreateMessageBox("알림", "열린 창")!;
        switch (blocker)
        {
            case "lock":
                LoginManager.Instance!.isBackKeyLock = true;
                break;
            case "loading":
                UI_OBJ_Handler.instance!.Networkd_Loading_Panel!.SetActive(true);
                break;
            case "permission":
                PermissionCheck.instance!.Panel!.SetActive(true);
                break;
        }

        rig.Host.TapKey(Key.Escape);

        Assert.True(box.IsAlive);
        Assert.False(rig.World.QuitRequested);
    }
}
