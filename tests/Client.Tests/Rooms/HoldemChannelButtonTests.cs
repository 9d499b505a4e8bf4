/*
 * Checks the hold'em channel buttons from table rows to screen: order, colours, hidden rows, and
 * how a money change enables or dims them. The constructor writes eight rows to the table file,
 * loads it and starts the shell, after which a test builds the buttons with Channel_Button_Init or
 * through Hidden_channel_loader. Gold buttons land under H_Middle and chip buttons under
 * HC_middle, and Refresh_Join_Chanels then judges those existing buttons again by the money held.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Lobby;
using Client.Rooms;
using Client.Tables;
using Common.Util;

namespace Client.Tests.Rooms;

public sealed class HoldemChannelButtonTests : IDisposable
{
    // The directory answers over a socket: a loaded machine can hold a round trip for seconds.
    private static readonly TimeSpan AnswerBound = TimeSpan.FromSeconds(30);

    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public HoldemChannelButtonTests()
    {
        // (id, sub type, grade, hidden): five gold rows, a free and a paid chip row, a friend row.
        var layout = RecordLayouts.Of("CRoomInfo_TexasHoldemTemplate");
        // The base bet is 100 times the id and the entry range is 0 to 1,000,000 in each row, so
        // the rows differ by id, sub type, grade and hidden flag.
        var rows = new[] { (1u, 2, 2, 0), (2u, 2, 2, 1), (3u, 0, 1, 0), (4u, 2, 2, 0), (5u, 1, 2, 0), (6u, 2, 2, 0), (7u, 0, 2, 0), (8u, 2, 2, 0) }.Select(r =>
        {
            var row = TableSamples.Row(layout, r.Item1, (int)r.Item1);
            (row["m_BaseBetMoney"], row["m_EnterMoneyMin"], row["m_EnterMoneyMax"], row["m_GameSubType"], row["m_RoomGrade"], row["m_Hidden"], row["m_hot"]) =
                (100UL * r.Item1, 0UL, 1_000_000UL, r.Item2, r.Item3, r.Item4, 0);
            return row;
        });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        // The file has to exist before LoadTables, and the tables have to be loaded before the
        // shell starts.
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_TexasHoldemTemplate.bin", TableSamples.File(layout, rows));
        rig.LoadTables();
        head = rig.Shell.Start();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Holdem_buttons_come_last_row_first_with_two_red_two_yellow_then_blue_and_hidden_rows_keep_their_place()
    {
        head.Channel_Button_Init(eGameType.TexasHoldem);

        var gold = head.H_Middle.Children.Select(c => c.GetBehaviour<Channel_Info>()!).ToList();
        Assert.Equal([8u, 6u, 4u, 2u, 1u], gold.Select(b => b.Channel_ID));
        // The hidden row 2 is inactive but still takes the fourth place and its yellow; if it were
        // skipped, row 1 would turn yellow.
        Assert.Equal(["[ff4b4b]", "[ff4b4b]", "[f3eb0c]", "[f3eb0c]", "[03c9f7]"], gold.Select(b => b.Seed_Money!.Text[..8]));
        Assert.Equal([true, true, true, false, true], gold.Select(b => b.Node.ActiveSelf));
        Assert.Equal(CTableManager.GetTH(8)!.nation_m_RoomName, gold[0].room_grade_name_txt!.Text);

        var chips = head.HC_middle!.Children.Select(c => c.GetBehaviour<Channel_Info>()!).ToList();
        Assert.Equal([(7u, true), (3u, false)], chips.Select(b => (b.Channel_ID, b.IsDimmed)));
        // Five gold and two chip buttons; the friend row 5 gets none.
        Assert.Equal(7, head.Holdem_channels.Count);
        Assert.True(head.check_lobby_loading_end_rdy);
    }

    [Fact]
    public void A_successful_hidden_channel_answer_builds_the_holdem_buttons_and_a_failed_one_leaves_the_page_empty()
    {
        rig.Directory.FailHidden(eGameType.TexasHoldem);
        var failed = head.StartRoutine(head.Hidden_channel_loader(eGameType.TexasHoldem), "failed");
        // The loader ends once the failure is handled: only then does the empty page say it built nothing.
        Assert.True(rig.RunUntil(() => failed.IsFinished, AnswerBound), "the failed answer was never handled");
        Assert.Empty(head.H_Middle.Children);

        // Channel 99 matches no row, so the answer succeeds without hiding anything.
        rig.Directory.Hide(eGameType.TexasHoldem, new Common.Protocol.CHiddenChannel { m_Channel = 99 });
        head.StartRoutine(head.Hidden_channel_loader(eGameType.TexasHoldem), "answered");

        // Five buttons, because row 2 keeps a button even though its table row is hidden.
        Assert.True(rig.RunUntil(() => head.H_Middle.Children.Count == 5, AnswerBound));
    }

    [Theory]
    [InlineData(1_000_000L, true)]
    [InlineData(0L, true)]
    [InlineData(1_000_001L, false)]
    public void Refreshing_after_a_money_change_enables_by_the_inclusive_range_and_never_disables(long gold, bool enabled)
    {
        head.Channel_Button_Init(eGameType.TexasHoldem);
        var button = head.H_Middle.Children[0];
        var touch = button.GetBehaviour<Platform.UI.Input.TouchArea>()!;
        // Switched off by hand, so finding it on later can only come from the refresh.
        touch.Enabled = false;
        rig.SetMoney(gold, 0);

        head.Refresh_Join_Chanels();
        Assert.Equal(enabled, touch.Enabled);

        // 2,000,000 is above the maximum, yet a button that was enabled stays enabled, and one
        // left disabled stays so.
        rig.SetMoney(2_000_000, 0);
        head.Refresh_Join_Chanels();
        Assert.Equal(enabled, touch.Enabled);
    }

    [Fact]
    public void Refreshing_dims_a_friend_channel_below_the_friend_minimum()
    {
        // Replaces the limits with a fixed friend minimum of 500, so the test needs no limits
        // table.
        rig.Shell.World.Client().Data.LossLimits = new FriendMinimum();
        head.Channel_Button_Init(eGameType.TexasHoldem);
        var info = head.HC_middle!.Children[0].GetBehaviour<Channel_Info>()!;
        // With this flag the button is judged by the friend minimum: 499 dims it and exactly 500
        // clears it.
        info.Badugi_friend = true;

        rig.SetMoney(0, 499);
        head.Refresh_Join_Chanels();
        Assert.True(info.IsDimmed);
        rig.SetMoney(0, 500);
        head.Refresh_Join_Chanels();
        Assert.False(info.IsDimmed);
    }

    private sealed class FriendMinimum : Client.Services.Constans_numbers
    {
        public override long long_Get_Badugi_friend_enter_minn() => 500;
    }
}
