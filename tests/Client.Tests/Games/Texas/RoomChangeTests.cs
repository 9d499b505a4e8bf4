/*
 * Drives a table that JoinedTable has already joined to the scripted game server and checks when a
 * room change is offered, asked for and carried out. The rule tests write the round state and
 * flags straight onto the table, then look at the two buttons or count the move requests at the
 * server. The move tests register the server's answers first, call ChangeGameRoom, and pump the
 * world until the effect they wait for shows. The timed checks step the clock to either side of a
 * limit. xUnit builds a new instance per test case, so flags set on one table do not reach the
 * next.
 */
using Client.Framework;
using Client.Games.Texas;
using Client.Tables;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Texas;
using Peers.Tcp;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Texas;

/// <summary>The room-out buttons and the move to another room of the channel, against the scripted game server.</summary>
public sealed class RoomChangeTests : IDisposable
{
    /// <summary>
    /// Has to differ from the sequences in TexasRoom.Bots, because the rebuild test expects those
    /// gone and this one seated. It also has to be greater than TexasRoom.PlayerSeq, since that
    /// test compares sorted keys with me first.
    /// </summary>
    private const long NewBot = 9_000_000_201;

    private readonly JoinedTable joined = new(PageLoadingTemplate.Build);
    private readonly CCFGame_B_TexasHoldem table;

    public RoomChangeTests()
    {
        table = joined.Table;
        // Lets the time after the first draw run out before a test looks at the buttons. The
        // rebuild test allows a similar 4.2 seconds after the new room is drawn before it expects
        // both buttons on.
        joined.Step(4.5f);
    }

    /// <summary>
    /// What stands in the way of a change request; the request test turns each value into table
    /// state, and None leaves the table as it was joined.
    /// </summary>
    public enum Hold
    {
        None,
        NotDrawn,
        ChangeUnderWay,
        ChairChangeOpen,
    }

    public void Dispose() => joined.Dispose();

    /// <summary>A six-seat room of the same channel where a new bot sits on chair 4 and I land on chair 2.</summary>
    private static CTexasHoldemRoomData NewRoom() => new()
    {
        m_RoomId = "th-0002",
        m_iMaxMember = 6,
        m_iMemberCount = 2,
        m_eGameType = eGameType.TexasHoldem,
        m_MinBetMoney = 1_000,
        m_eRoundState = eTexasHoldemRoundState.Wait,
    };

    /// <summary>
    /// Two entries, to agree with m_iMemberCount in NewRoom. Both helpers build new objects per
    /// call, so the move answer and a later room-information answer share no instances.
    /// </summary>
    private static List<CRoomUserData> NewPlayers() => [TexasRoom.Seat(NewBot, "새손님", 4), TexasRoom.Seat(TexasRoom.PlayerSeq, "텍사스손님", 2)];

    /// <summary>The server grants the move: the new room in the answer, and the new room in every room-information answer after it.</summary>
    private void ServerMovesMe()
    {
        // Call before ChangeGameRoom, so that the request finds these replies in place.
        joined.Rig.Net.Peers.Game.Script.Replies
            .On<PROTOCOL_C2G_MOVE_ROOM_REQ>(_ => [Do.Send(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_MoveRoomData = NewRoom(), m_PlayerInfoList = NewPlayers() })])
            .On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = NewRoom(), m_PlayerInfoList = NewPlayers() })]);
    }

    private int MoveRequests()
    {
        // The flush comes before the count because an expected 0 would prove nothing while a
        // request could still be on its way to the server.
        joined.Flush();
        return joined.Received<PROTOCOL_C2G_MOVE_ROOM_REQ>();
    }

    /// <summary>
    /// Reads the live Enabled flags on every access, so a value taken before an action does not
    /// follow later changes.
    /// </summary>
    private (bool Change, bool Exit) Buttons => (table.widget!.buttonChangeRoom!.Enabled, table.widget.buttonExitRoom!.Enabled);

    /// <summary>
    /// Gives null while either the root or the page is missing, which lets the tests use it as a
    /// wait condition. Keep the returned node to ask later whether it is still alive.
    /// </summary>
    private Node? LoadingPage() => joined.Rig.World.FindWithTag("UI_Root")?.FindChild("loading");

    /// <summary>
    /// Seated and still in the hand, the Flop turns the change button off but leaves exit on;
    /// folded at the River, both are on. Result turns change off even for a folded or standing
    /// player. A change under way turns both off for a seated player, while the standing row with
    /// the same flag keeps both on.
    /// </summary>
    [Theory]
    [InlineData(true, eTexasHoldemRoundState.Wait, false, false, true, true)]
    [InlineData(true, eTexasHoldemRoundState.Flop, false, false, false, true)]
    [InlineData(true, eTexasHoldemRoundState.River, true, false, true, true)]
    [InlineData(true, eTexasHoldemRoundState.Result, true, false, false, true)]
    [InlineData(true, eTexasHoldemRoundState.Wait, false, true, false, false)]
    [InlineData(false, eTexasHoldemRoundState.River, false, false, true, true)]
    [InlineData(false, eTexasHoldemRoundState.Result, false, false, false, true)]
    [InlineData(false, eTexasHoldemRoundState.Wait, false, true, true, true)]
    public void The_room_out_buttons_follow_my_seat_the_round_and_a_change_under_way(bool seated, eTexasHoldemRoundState state, bool folded, bool changing, bool change, bool exit)
    {
        // The folded value counts for seated rows alone; an unseated row stands my player up and
        // leaves the fold flag untouched.
        if (seated)
        {
            table.MyPlayer!.statusInfo.isDie = folded;
        }
        else
        {
            table.StandUpMyPlayer(true);
        }

        // Round state and change flag are written after the seat step, so whatever standing up
        // does to them cannot alter the inputs of the check.
        table.m_CurrentRoundState = state;
        table.isTryChangeRoom = changing;

        table.UI_CheckRoomOutButton();

        Assert.Equal((change, exit), Buttons);
    }

    /// <summary>
    /// With nothing in the way, Wait and River give one request, Showdown and Result none. The
    /// River row calls ChangeGameRoom directly and sets no fold flag, so the fold rule is covered
    /// by the button test and not here.
    /// </summary>
    [Theory]
    [InlineData(eTexasHoldemRoundState.Wait, Hold.None, 1)]
    [InlineData(eTexasHoldemRoundState.River, Hold.None, 1)]
    [InlineData(eTexasHoldemRoundState.Result, Hold.None, 0)]
    [InlineData(eTexasHoldemRoundState.Showdown, Hold.None, 0)]
    [InlineData(eTexasHoldemRoundState.Wait, Hold.ChangeUnderWay, 0)]
    [InlineData(eTexasHoldemRoundState.Wait, Hold.ChairChangeOpen, 0)]
    [InlineData(eTexasHoldemRoundState.Wait, Hold.NotDrawn, 0)]
    public void The_change_room_button_asks_for_a_move_only_before_the_result_with_nothing_under_way(eTexasHoldemRoundState state, Hold hold, int requests)
    {
        table.m_CurrentRoundState = state;
        switch (hold)
        {
            case Hold.NotDrawn:
                table.m_Join_Room_Draw_Check = false;
                // Turns the change button off beforehand; otherwise the (true, true) expected at
                // the end could be left over from the joined table and would not show a refresh.
                table.widget!.ActiveButtonChangeRoom(false);
                break;
            case Hold.ChangeUnderWay:
                table.isTryChangeRoom = true;
                break;
            case Hold.ChairChangeOpen:
                table.widget!.ActiveChairChangePopup(true);
                break;
        }

        table.ChangeGameRoom();

        Assert.Equal(requests, MoveRequests());
        if (hold == Hold.NotDrawn)
        {
            // A table not drawn yet only refreshes its buttons.
            Assert.Equal((true, true), Buttons);
        }
    }

    [Fact]
    public void A_press_on_the_change_room_button_of_a_table_between_hands_asks_for_the_move()
    {
        // Brings the buttons to their state for a table with no change under way, so that finding
        // both off afterwards is the result of the press.
        table.UI_CheckRoomOutButton();

        table.widget!.OnClickChangeRoom();

        Assert.Equal(1, MoveRequests());
        Assert.Equal((false, false), Buttons);
    }

    [Fact]
    public void A_granted_move_puts_up_a_whole_screen_tip_page_that_goes_a_second_after_the_answer()
    {
        ServerMovesMe();
        var draws = new LowestDraws();
        // Has to be in place before the change is asked for, since the tip is drawn while the page
        // is built. The recorded range (1, 61) excludes its upper end, so tips 1 to 60 can come
        // up, and the lowest draw makes it tip 1.
        joined.Rig.Context.Random = draws;

        table.ChangeGameRoom();
        joined.Rig.Pump(() => LoadingPage() is not null, "the loading page");

        var page = LoadingPage()!;
        Assert.Contains((1, 61), draws.Ranges);
        Assert.Equal(CTableManager.GetLoading(1)!.nation_m_LoadingTest, page.FindDescendant("loadign_text")!.GetBehaviour<Label>()!.Text);
        // The page's own disabling component has to be off, so the removal timed below is owed to
        // the move.
        Assert.False(page.GetBehaviour<AutoDisableObject>()!.Enabled);
        var screen = joined.Rig.World.Viewport;
        var background = page.FindDescendant("bg")!.GetBehaviour<Sprite>()!;
        // The background is twice the screen but at least 1920 a side: a width of 1280 gives 2560,
        // while 800 would give 1600 and is raised to 1920.
        Assert.Equal((Math.Max(1920f, screen.ScreenWidth * 2), Math.Max(1920f, screen.ScreenHeight * 2)), (background.Width, background.Height));
        Assert.Equal(("나가기", "나가기"), (table.widget!.labelExitRoom[0]!.Text, table.widget.labelExitRoom[1]!.Text));
        Assert.True(table.isTryChangeRoom);

        // Counted from the page's appearance, the page is alive at 0.8 seconds and gone at 1.2.
        // The change flag outlives it: still set at 1.2, cleared by 1.7.
        joined.Step(0.8f);
        Assert.True(page.IsAlive);
        joined.Step(0.4f);
        Assert.False(page.IsAlive);
        Assert.True(table.isTryChangeRoom);
        joined.Step(0.5f);
        Assert.False(table.isTryChangeRoom);
    }

    [Fact]
    public void A_granted_move_rebuilds_the_table_with_the_new_rooms_own_seats()
    {
        ServerMovesMe();
        var oldBots = TexasRoom.Bots.Select(bot => bot.Seq).ToList();

        table.ChangeGameRoom();
        // The flag turning true marks the answer as taken. At that point the seat limit is already
        // 6 and the old bots are gone, although the new room is not drawn until the next wait
        // ends.
        joined.Rig.Pump(() => table.isTryChangeRoom, "the move's answer");

        Assert.Equal(6, table.m_iMaxMember);
        Assert.DoesNotContain(table.userDatas.Keys, oldBots.Contains);
        Assert.Equal((false, false), Buttons);
        joined.Rig.Pump(() => table.m_Join_Room_Draw_Check, "the new room drawn");
        Assert.Equal([TexasRoom.PlayerSeq, NewBot], table.userDatas.Keys.Order());
        Assert.True(table.GetUserData(NewBot)!.uiCtrUerInfo!.Node.ActiveInHierarchy);
        Assert.NotNull(table.MyPlayer);
        joined.Step(4.2f);
        Assert.Equal((true, true), Buttons);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_page_no_answer_removed_ends_the_table_with_the_session_error_after_ten_seconds(bool answered)
    {
        table.CreateLoadingScreen();
        var page = LoadingPage()!;
        // The steps add up to 9.8 and then 10.2 seconds, either side of the ten-second limit.
        // Unanswered, the page lives at 9.8 and is gone at 10.2; a refusal delivered at 2 seconds
        // has removed it before 9.8.
        joined.Step(2f);
        if (answered)
        {
            joined.Rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });
        }

        joined.Step(7.8f);
        Assert.Equal(!answered, page.IsAlive);
        joined.Step(0.4f);

        Assert.False(page.IsAlive);
        var bodies = joined.Rig.Screens.Boxes.Select(box => box.body).ToList();
        string sessionError = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태 확인을 부탁드립니다.";
        string goldShortage = "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요.";
        // Comparing the whole list also proves that a refused move brings the gold message without
        // a session error following at ten seconds.
        Assert.Equal(answered ? [goldShortage] : [sessionError], bodies);
    }

    /// <summary>Draws the lowest value of every range and notes the ranges asked for.</summary>
    private sealed class LowestDraws : Random
    {
        public List<(int Min, int Max)> Ranges { get; } = [];

        /// <summary>
        /// Replaces the overload with a minimum and a maximum; Next() and Next(max) keep their
        /// random values and leave no entry in Ranges.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Ranges.Add((minValue, maxValue));
            return minValue;
        }
    }
}
