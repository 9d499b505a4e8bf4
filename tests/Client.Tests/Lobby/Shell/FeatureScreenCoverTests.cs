using Client.Lobby;
using Client.Net;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

/// <summary>What of the front page stays round a feature screen: nothing, so no pill, band or side widget peeks past its edges.</summary>
public sealed class FeatureScreenCoverTests : IDisposable
{
    private readonly ShellRig rig = new();
    private readonly Renewal_Head head;

    public FeatureScreenCoverTests()
    {
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Start();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Category.C_inven)]
    [InlineData(Category.C_Quest)]
    [InlineData(Category.C_Friend)]
    [InlineData(Category.C_Free)]
    [InlineData(Category.C_event)]
    [InlineData(Category.C_Option)]
    public void A_feature_screen_hides_the_home_pill_the_gold_jackpot_band_and_the_side_widgets_until_the_lobby_comes_back(Category screen)
    {
        string[] front = ["HOME_btn", "Gold_jackpot_head", "obj_bonus_ticket", "Banner_free", "Banner_shop", "jackpot"];

        head.Category_Change(screen);
        rig.Lobby.Net.Host.Step();
        Assert.All(front, name => Assert.False(head.Node.World!.FindActive(name) is not null, $"{name} shows round the screen"));
        // The game pages' caption, refresh and exit: shown while the front page is hidden, but not under a feature screen.
        Assert.NotNull(head.Node.World!.FindIncludingInactive("page_tools"));
        Assert.Null(head.Node.World!.FindActive("page_tools"));

        head.Category_Change(Category.C_Lobby);
        rig.Lobby.Net.Host.Step();
        Assert.All(front.Skip(1), name => Assert.NotNull(head.Node.World!.FindActive(name)));
    }

    /// <summary>The safe and the piggy bank have no section title: opened from the shop they show the bar as over the lobby.</summary>
    [Theory]
    [InlineData(Category.C_Gold_bank)]
    [InlineData(Category.C_piggy)]
    public void A_screen_without_a_title_opened_from_the_shop_drops_the_shops_header_title(Category screen)
    {
        head.Category_Change(Category.C_shop);
        Assert.True(head.Current_Sector_Master.ActiveSelf);

        head.Category_Change(screen);

        Assert.False(head.Current_Sector_Master.ActiveSelf);
        Assert.True(head.Profile_Field_Btn.ActiveSelf);
    }
}
