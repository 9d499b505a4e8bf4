/*
 * Checks how the lobby head turns the low badugi channel table into two strips of cards, one for
 * normal play and one for the gold page, and what the special entries in them do when clicked. The
 * constructor writes a small table file, loads it, starts the shell and fills the strips, in that
 * order, since the cards are built from the loaded rows. xUnit builds a fresh instance per test,
 * so clicks in one test don't reach another.
 */
using Benchmarks.Tables;
using Client.Lobby;
using Client.Rooms;
using Client.Tables;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

public sealed class BadugiChannelButtonTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public BadugiChannelButtonTests()
    {
        // (id, sub type): every sub type, the normal and gold ones twice, out of id order.
        var layout = RecordLayouts.Of("CRoomInfo_LowBadugiTemplate");
        // Rows 3 and 4, of sub types 1 and 3, get no channel card. The expected lists below hold
        // just the rows of sub types 0 and 2, in file order, so 5 stands before 1.
        var rows = new[] { (5u, 0), (2u, 2), (3u, 1), (1u, 0), (4u, 3), (6u, 2) }.Select(r =>
        {
            var row = TableSamples.Row(layout, r.Item1, (int)r.Item1);
            (row["m_BaseBetMoney"], row["m_EnterMoneyMin"], row["m_EnterMoneyMax"], row["m_GameSubType"]) = (100UL * r.Item1, 0UL, 1_000_000UL, r.Item2);
            return row;
        });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_LowBadugiTemplate.bin", TableSamples.File(layout, rows));
        rig.LoadTables();
        head = rig.Shell.Start();
        head.Channel_Button_Init(eGameType.LowBadugi);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// A card with channel data is named by sub type and id; a fixed entry carries none and falls
    /// back to its title label.
    /// </summary>
    private static string Describe(Platform.Core.Node card) =>
        card.GetBehaviour<Channel_Info>() is { } info ? $"{info.Channel_S_Type} {info.Channel_ID}" : PanelControls.LabelOf(card.FindChild("title"));

    [Fact]
    public void Normal_channels_sit_between_the_gold_and_one_to_one_entries_and_gold_channels_follow_the_friend_entry()
    {
        Assert.Equal(["골드 바둑이", "Normal 5", "Normal 1", "1:1 바둑이"], head.B_Middle.Children.Select(Describe));
        Assert.Equal(["친구방", "GoldGame 2", "GoldGame 6"], head.GB_Middle.Children.Select(Describe));
        Assert.Equal([5u, 1u, 2u, 6u], head.Chanels.Select(c => c.GetBehaviour<Channel_Info>()!.Channel_ID));
        Assert.Empty(head.Holdem_channels);
        Assert.True(head.check_lobby_loading_end_rdy);

        var oneToOne = head.B_Middle.Children[^1];
        Assert.Equal(["1 대 1", "1만 이상", "5000 이상"], new[] { "seed", "min", "max" }.Select(n => PanelControls.LabelOf(oneToOne.FindChild(n))));
    }

    [Fact]
    public void The_gold_entry_swaps_the_strip_for_the_gold_page_and_makes_base_bet_rooms()
    {
        // Starts from another bet type, so BadugiBase below must have come from the click.
        rig.Shell.Game.etc_roommake_info.m_eRoomBetType = eRoomBetType.BadugiMorning;
        head.B_Middle.Children[0].GetBehaviour<Button>()!.Click();

        Assert.Equal((Renewal_Head.Gold_badugi.channel, true, eRoomBetType.BadugiBase), (head.GB_status, head.Is_Badugi_gold, rig.Shell.Game.etc_roommake_info.m_eRoomBetType));
        Assert.Equal((true, true, false), (head.Gold_badugi_Lobby_Parent.ActiveSelf, head.GB_Middle.ActiveSelf, head.B_Middle.ActiveSelf));
        Assert.True(Room_Info_Ctrl.instance!.GB_Create_btn!.ActiveSelf);
    }

    [Fact]
    public void The_one_to_one_entry_opens_its_panel_and_leaves_the_gold_page()
    {
        // Set beforehand, so the false below shows that the click cleared it.
        head.Is_Badugi_gold = true;
        head.B_Middle.Children[^1].GetBehaviour<Button>()!.Click();

        Assert.False(head.Is_Badugi_gold);
        Assert.True(Badugi_OneVsOne.instance!.This_Master!.ActiveSelf);
    }

    [Fact]
    public void The_friend_entry_opens_the_gold_friend_rooms()
    {
        head.GB_Middle.Children[0].GetBehaviour<Button>()!.Click();

        Assert.True(Room_Info_Ctrl.instance!.badugi_gold_post_master!.ActiveSelf);
    }
}
