/*
 * Drives the player popup of one opponent's seat and checks the labels it writes, the boxes it
 * opens and the requests it sends. The constructor builds nine seats, puts a demo player on seat
 * index 3, adds a lobby and sets the local user's number, so a test starts as a seated user
 * looking at somebody else. Tests then set figures or ticket counts on the popup, the lobby or the
 * user data and call the popup's methods directly. Tcp_Manager.userData is static, so the tests
 * whose result depends on its ticket count set it themselves.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Holdem.Support;

namespace Client.Tests.Games.Holdem;

/// <summary>A seat's player card: record and win rate, today's money, the all-in count, and the force-out with its box and request.</summary>
public sealed class PlayerPopupTests : IDisposable
{
    private const long MySeq = 500_001;
    private const long TheirSeq = 600_003;

    private readonly HoldemTableRig rig = new();
    private readonly UIUserInfoHoldem seat;
    private readonly LobbyTcpManager lobby;

    public PlayerPopupTests()
    {
        seat = rig.MakeSeats(9)[3];
        seat.SetPlayer(rig.World.CreateRoot("player").AddBehaviour(new DemoPlayer { PlayerSeq = TheirSeq }));
        lobby = rig.World.CreateRoot("Lobby").AddBehaviour<LobbyTcpManager>();
        Tcp_Manager.userData.m_UserSeq = MySeq;
        // Watching blocks the force-out, so it is off here; the test for watchers turns it on.
        rig.Game.isObserveMode = false;
        // Binds the popup to seat index 3 and the opponent's number. The own-seat test calls this
        // again with MySeq.
        Popup.SetPosition(3, TheirSeq);
    }

    public void Dispose() => rig.Dispose();

    private UIPlayerInfoPopup Popup => seat.PlayerInfoPopup!;

    /// <summary>
    /// The rate is wins over games played: 1 of 3 gives 33.33, while 1 of 2 gives a plain 50 with
    /// no decimals.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "1승 2패\r\n(승률 33.33%)")]
    [InlineData(1, 1, "1승 1패\r\n(승률 50%)")]
    [InlineData(0, 4, "0승 4패\r\n(승률 0%)")]
    [InlineData(3, 0, "3승 0패\r\n(승률 100%)")]
    public void The_record_shows_the_win_rate_with_two_decimals_only_when_it_is_not_whole(int wins, int losses, string text)
    {
        (Popup.winCount, Popup.loseCount) = (wins, losses);

        Popup.SetLabelPlayerScore();

        Assert.Equal(text, Popup.LabelPlayerScore!.Text);
    }

    [Fact]
    public void The_card_titles_its_figures_and_writes_todays_money_in_the_rooms_unit_and_the_all_in_count()
    {
        lobby.current_sub_t = Common.Util.eGameSubType.GoldGame;
        (Popup.todayWinMoney, Popup.allinCount) = (2_450_000, 3);

        Popup.SetLabelTodatyWinMoney();
        Popup.SetLabelAllinCount();

        // The expected text comes from the same formatter, so this proves the amount and the gold
        // unit handed to it, not how the number is written.
        Assert.Equal(Util.GetLimitNumber("2450000", "골드"), Popup.labelTodayWinMoney!.Text);
        Assert.Equal("3회", Popup.LabelAllinCount!.Text);
        Assert.Equal(["전적", "획득", "올인시킨횟수"], new[] { "score_before/score_title", "game_before/money_get_title", "game_before/allin_title" }
            .Select(path => Popup.Node.FindByPath("user_info_bg/" + path)!.GetBehaviour<Platform.UI.Labels.Label>()!.Text));
        Assert.Equal(TheirSeq, Popup.playerSeq);

        // Remove has to zero the player number along with the four figures, so nothing of this
        // player is left in the popup.
        Popup.Remove();
        Assert.Equal((0L, 0, 0, 0, 0L), (Popup.playerSeq, Popup.winCount, Popup.loseCount, Popup.allinCount, Popup.todayWinMoney));
    }

    /// <summary>Whether the game allows force-out on the seat, my tickets in the lobby's counts, and the button's look.</summary>
    [Theory]
    [InlineData(true, 2, "on")]
    [InlineData(true, 0, "none")]
    [InlineData(false, 2, "none")]
    public void The_force_out_button_is_offered_only_where_allowed_and_with_a_ticket(bool available, int tickets, string look)
    {
        // The button's look depends on the lobby's ticket count, whereas the click and confirm
        // path below works from the count in Tcp_Manager.userData.
        lobby.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = tickets };

        Popup.SetSizeUserInfoBg(available);

        var button = Popup.objPlayerOut!;
        // "none" means that neither the on look nor the off look is active, which is different
        // from a button shown as off.
        Assert.Equal(look, button.IsOnActive() ? "on" : button.IsOffActive() ? "off" : "none");
        Assert.Equal(150f, Popup.spriteUserInfoBg!.Size.Y);

        // This call brings up the off look whatever came before, including in the rows where the
        // button showed neither look.
        Popup.UpdateUI_PlayerKick();
        Assert.True(button.IsOffActive() && !button.IsOnActive());
    }

    /// <summary>
    /// The word in the request follows IsOmaha, and its last part is TheirSeq, the number given to
    /// SetPosition.
    /// </summary>
    [Theory]
    [InlineData(false, "2:23 texas 600003")]
    [InlineData(true, "2:23 omaha 600003")]
    public void A_confirmed_force_out_asks_the_game_server_to_kick_the_player_shown(bool omaha, string sent)
    {
        rig.Game.IsOmaha = omaha;
        Tcp_Manager.userData.m_iForceoutItemCnt = 1;
        Popup.ShowPlayerPopup();

        Popup.OnClickPlayerOut();

        // The click itself closes the card, before the user has answered the box.
        Assert.False(Popup.IsOpen);
        var box = Assert.Single(rig.Scene.Screens.Boxes);
        Assert.Equal((UIPlayerInfoPopup.ForceOutBoxName, 2, "강제퇴장권 사용", "강제퇴장권을 사용하시겠습니까?"), (box.name, box.btnCount, box.title, box.body));
        Assert.Equal(["취소", "확인"], box.btn_title);
        // Callbacks share their index with the button titles: 0 is cancel and does nothing, 1 is
        // confirm. The request leaves only when the latter runs.
        Assert.Null(box.calls[0]);
        Assert.Empty(rig.Senders.Sent);

        box.calls[1]!();
        Assert.Equal([sent], rig.Senders.Sent);
        Assert.Equal(TheirSeq, rig.Game.kickUserSeq);
    }

    [Fact]
    public void Without_a_ticket_the_confirmation_ends_in_the_box_saying_so()
    {
        Tcp_Manager.userData.m_iForceoutItemCnt = 0;

        // Calls the confirm step directly, so the single box found is the notice and not the
        // question.
        Popup.UseForceOut();

        var box = Assert.Single(rig.Scene.Screens.Boxes);
        Assert.Equal(("강제퇴장권 사용", "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요.", 1, ""), (box.title, box.body, box.btnCount, box.name));
        Assert.Empty(rig.Senders.Sent);
    }

    [Fact]
    public void Force_out_does_nothing_on_my_own_seat_or_while_i_watch()
    {
        Tcp_Manager.userData.m_iForceoutItemCnt = 1;
        Popup.SetPosition(3, MySeq);
        Popup.OnClickPlayerOut();

        Popup.SetPosition(3, TheirSeq);
        rig.Game.isObserveMode = true;
        Popup.OnClickPlayerOut();
        // The confirm step checks watching by itself, so a user who starts to watch while the box
        // is open still sends nothing.
        Popup.UseForceOut();

        Assert.Empty(rig.Scene.Screens.Boxes);
        Assert.Empty(rig.Senders.Sent);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_press_anywhere_closes_the_card_unless_its_force_out_button_is_on(bool forceOutOn, bool staysOpen)
    {
        // One ticket is held in both rows, so the flag passed to SetSizeUserInfoBg alone decides
        // whether the button is on.
        lobby.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = 1 };
        Popup.SetSizeUserInfoBg(forceOutOn);
        Popup.ShowPlayerPopup();
        rig.Scene.Host.Step();

        // Both rows press the same point, so the different outcome comes from the button's state
        // and not from where the press lands.
        rig.Scene.Host.MovePointer(new System.Numerics.Vector2(20f, 700f));
        rig.Scene.Host.PressPointer();
        rig.Scene.Host.Step();

        Assert.Equal(staysOpen, Popup.IsOpen);
    }
}
