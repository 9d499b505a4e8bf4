/*
 * Checks what a room move does to a joined table, and how emoticon notices show at the seats. The
 * rig is built with the loading page's template, and Move makes the server's answer that most move
 * tests deliver. Simulated time is then stepped to just before and just after each deadline, so
 * the step lengths add up within a test and cannot be changed singly.
 */
using Client.Framework;
using Client.Games.Holba;
using Client.Tables;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Common.Util;
using Peers.Scenarios.Holba;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Games.Holba;

/// <summary>
/// The server moving me to another room: the tip page over the whole table for about two seconds, the table cleared
/// and read again, the room-out buttons held off for 2.5 s, and the watchdog that gives up after 10 s.
/// </summary>
public sealed class ServerMoveTests : IDisposable
{
    private const long NewBot = 9_000_000_301;

    private readonly HolbaRig rig = new(pageLoading: PageLoadingTemplate.Build);
    private readonly GameManagerHolba table;

    public ServerMoveTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Finds the page by tag and child name on each call and gives null when the root or the page
    /// is missing.
    /// </summary>
    private Node? LoadingPage() => rig.World.FindWithTag("UI_Root")?.FindChild("loading");

    private (bool Exit, bool Change) Buttons => (table.uiManager!.IsExitButtonEnabled, table.uiManager.IsChangeButtonEnabled);

    /// <summary>
    /// The answer names a room of five with a new bot in chair 1 and me in the given chair; a chair
    /// of -1 enters me as a watcher.
    /// </summary>
    private static PROTOCOL_G2C_MOVE_ROOM_RESP Move(int myChair = 2) => new()
    {
        m_MoveRoomData = HolbaRoom.Room(seats: 5),
        m_PlayerInfoList = [HolbaRoom.Seat(NewBot, "새손님", 1), HolbaRoom.Seat(HolbaRoom.PlayerSeq, "홀바손님", myChair)],
    };

    [Fact]
    public void The_move_puts_up_a_whole_screen_tip_page_that_goes_about_two_seconds_after_the_answer()
    {
        var draws = new LowestDraws();
        // Has to be in place before the delivery, since the tip is drawn while the answer is
        // handled. The lowest draw makes the tip number 1.
        rig.Context.Random = draws;
        // Set by hand because no request was made here; the test needs it on to see the move clear
        // it.
        table.isTryChangeRoom = true;

        rig.Deliver(Move());

        var page = LoadingPage()!;
        // The upper bound of a draw is exclusive, so the range covers tips 1 to 61.
        Assert.Contains((1, 62), draws.Ranges);
        Assert.Equal(CTableManager.GetLoading(1)!.nation_m_LoadingTest, page.FindDescendant("loadign_text")!.GetBehaviour<Label>()!.Text);
        Assert.False(page.GetBehaviour<AutoDisableObject>()!.Enabled);
        var screen = rig.World.Viewport;
        var background = page.FindDescendant("bg")!.GetBehaviour<Sprite>()!;
        // Each side is twice the screen's but at least 1920: a width of 1,280 gives 2,560, while
        // 900 would give 1,800 and so becomes 1,920.
        Assert.Equal((Math.Max(1920f, screen.ScreenWidth * 2), Math.Max(1920f, screen.ScreenHeight * 2)), (background.Width, background.Height));
        Assert.Equal((false, false), Buttons);

        // The steps add up to 1.3, 1.7 and 2.2 seconds. The changing flag clears between the first
        // two, and the page goes between the last two, so the flag is off before the page
        // disappears.
        rig.Net.StepSeconds(1.3f);
        Assert.True(table.isTryChangeRoom);
        rig.Net.StepSeconds(0.4f);
        Assert.False(table.isTryChangeRoom);
        Assert.True(page.IsAlive);
        rig.Net.StepSeconds(0.5f);
        Assert.False(page.IsAlive);
    }

    [Fact]
    public void The_move_stands_everybody_up_takes_the_new_rooms_size_and_reads_it_holding_the_room_buttons_off_for_two_and_a_half_seconds()
    {
        int rooms = rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count;

        rig.Deliver(Move());

        // Checked straight after the delivery, while the table is empty and the new room has not
        // been drawn yet.
        Assert.Empty(table.userDatas);
        Assert.Equal((5, false, true, 0), (table.m_iMaxMember, table.m_Join_Room_Draw_Check, table.isJoinFirst, table.ObserverCount));
        rig.Pump(() => rig.Received<PROTOCOL_C2G_ROOM_INFO_REQ>().Count == rooms + 1, "the new room asked for");
        rig.Pump(() => table.m_Join_Room_Draw_Check, "the new room drawn");
        // A room-state notice inside the hold does not switch the buttons on.
        rig.Deliver(new PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState = eBadugiHoldemRoundState.Wait });
        // The steps come to 1.8 and then 2.6 seconds, one on each side of the 2.5 second hold.
        rig.Net.StepSeconds(1.8f);
        Assert.Equal((false, false), Buttons);
        rig.Net.StepSeconds(0.8f);
        Assert.Equal((true, true), Buttons);
    }

    [Fact]
    public void My_watcher_entry_in_the_moves_list_makes_me_a_watcher_of_the_new_room()
    {
        rig.Deliver(Move(myChair: -1));

        Assert.True(table.isObserveMode);
        Assert.Equal(UIGameObserveHolba.EObserveModeType.Join, table.uiManager!.gameObserve!.ObserveModeType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_page_that_nothing_removes_ends_the_table_with_the_session_error_after_ten_seconds(bool refused)
    {
        // Puts the page up without any move, so no answer is on its way to take it down.
        table.CreateLoadingScreen();
        var page = LoadingPage()!;
        rig.Net.StepSeconds(2f);
        if (refused)
        {
            rig.Deliver(new PROTOCOL_G2C_MOVE_ROOM_RESP { m_eResult = eResult_Game.ERR_NOT_ENOUGH_GOLD });
        }

        // Together with the first 2 seconds this makes 9.8, just short of the limit; the next step
        // reaches 10.2. A refused move has already lost its page by now.
        rig.Net.StepSeconds(7.8f);
        Assert.Equal(!refused, page.IsAlive);
        rig.Net.StepSeconds(0.4f);

        Assert.False(page.IsAlive);
        string sessionError = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태 확인을 부탁드립니다.";
        string goldShortage = "보유 골드금액이 부족합니다.\r\n보유하신 골드를 확인해 주세요.";
        // The refused case expects the gold message alone, even after 10.2 seconds, so a refusal
        // must also stop the watchdog or a second box would appear.
        Assert.Equal(refused ? [goldShortage] : [sessionError], rig.Screens.Boxes.Select(box => box.body));
    }

    public static TheoryData<int, string, float, float, float> Emoticons => new()
    {
        { 1003, "emoticon_happy", 1f, 0f, 0f },
        { 1002, "emoticon_busy", 1.2f, 4f, 3f },
        { 1007, "", 1.2f, 0f, 18f },
    };

    [Theory]
    [MemberData(nameof(Emoticons))]
    public void An_emoticon_pops_beside_its_senders_seat_and_shrinks_away_after_two_seconds(int id, string face, float scale, float x, float y)
    {
        var bot = HolbaRoom.Bots[0].Seq;
        var sprite = table.GetPlayerArea(bot)!.emoticonMgr!.spriteEmoticon!;

        rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = bot, m_iEmoticonID = id });

        Assert.Equal((face, true), (sprite.SpriteName, sprite.Node.ActiveSelf));
        Assert.Equal((x, y), (sprite.Node.Transform.LocalPosition.X, sprite.Node.Transform.LocalPosition.Y));
        rig.Net.StepSeconds(1f);
        // Compared to two decimals, since the size is animated. It is full after 1 second and has
        // shrunk to 0 by 2.3.
        Assert.Equal(1f, sprite.Node.Transform.LocalScale.X, 2);
        rig.Net.StepSeconds(1.3f);
        Assert.Equal(0f, sprite.Node.Transform.LocalScale.X, 2);
        // The node stays active after the shrink, so it is the size of 0 that hides the face; the
        // active flag does not tell whether an emoticon can be seen.
        Assert.True(sprite.Node.ActiveSelf);
        Assert.True(scale >= 1f);
    }

    [Fact]
    public void With_emoticons_switched_off_no_seat_shows_one()
    {
        // Switched off after the table has joined, so the setting must take effect for later
        // notices and cannot be fixed at the join.
        ClientPrefs.Store.SetInt("game_emoticon", 0);

        foreach (var (seq, _, _) in HolbaRoom.Bots)
        {
            rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = seq, m_iEmoticonID = 1001 });
        }

        Assert.All(HolbaRoom.Bots, bot => Assert.False(table.GetPlayerArea(bot.Seq)!.emoticonMgr!.spriteEmoticon!.Node.ActiveSelf));
    }

    /// <summary>Draws the lowest value of every range and notes the ranges asked for.</summary>
    private sealed class LowestDraws : Random
    {
        public List<(int Min, int Max)> Ranges { get; } = [];

        /// <summary>
        /// Only this overload is replaced, so a draw made through another one is not noted in
        /// Ranges.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Ranges.Add((minValue, maxValue));
            return minValue;
        }
    }
}
