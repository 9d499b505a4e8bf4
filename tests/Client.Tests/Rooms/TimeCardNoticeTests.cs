/*
 * Checks the time card notice, which lists hold'em channels with their pot, and the gold and chip
 * buttons of the Make_Room panel. The constructor writes its own channel table, because
 * RoomsRig.WriteRooms does not set the time card pot, and it must do so before the rig loads the
 * tables. The notice tests place the prefab under a new root and step the host once, so the loader
 * has run before anything is read or pressed.
 */
using Benchmarks.Tables;
using Client.Framework;
using Client.Rooms;
using Client.Tables;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class TimeCardNoticeTests : IDisposable
{
    private readonly RoomsRig rig = new();

    public TimeCardNoticeTests()
    {
        // Ids out of order, so the rows can only follow the file.
        var layout = RecordLayouts.Of("CRoomInfo_TexasHoldemTemplate");
        // Channel 1 has sub type 0 and must be missing from the notice although it has a pot of
        // 500; channels 7 and 3 have sub type 2 and stay.
        var rows = new[] { (Id: 7u, Bet: 2_000UL, Sub: 2, Pot: 0UL), (Id: 1u, Bet: 100UL, Sub: 0, Pot: 500UL), (Id: 3u, Bet: 1_000UL, Sub: 2, Pot: 50_000UL) }.Select(r =>
        {
            var row = TableSamples.Row(layout, r.Id, (int)r.Id);
            (row["m_BaseBetMoney"], row["m_GameSubType"], row["m_TimecardPotMoney"], row["m_hot"]) = (r.Bet, r.Sub, r.Pot, 0);
            return row;
        });
        Directory.CreateDirectory(TableCache.BinFolderPath);
        File.WriteAllBytes(TableCache.BinFolderPath + "RoomInfo_TexasHoldemTemplate.bin", TableSamples.File(layout, rows));
        rig.LoadTables();
        rig.Shell.Start();
    }

    public void Dispose() => rig.Dispose();

    private static string Label(Node row, string name) => row.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    [Fact]
    public void The_notice_lists_the_gold_channels_in_file_order_with_their_time_card_pot()
    {
        var notice = ProjectManager.Instance.time_carad_notice_prf!.Instantiate(rig.Shell.World.CreateRoot("box"));
        var loader = notice.GetBehaviour<time_card_notice_loader>()!;
        rig.Shell.Lobby.Net.Host.Step();

        // Sorting by id or by bet would put 1000 first. A pot of 0 reads as unavailable, while
        // 50,000 is shown with an arrow. The label named "cat" holds the base bet and "bet" holds
        // the pot.
        Assert.Equal([("2000", "사용불가", " Gold"), ("1000", "50000 ▲", " Gold")],
            loader.list_parent!.Children.Select(row => (Label(row, "cat"), Label(row, "bet"), Label(row, "money"))));
    }

    [Fact]
    public void A_second_page_button_opens_the_second_page()
    {
        var notice = ProjectManager.Instance.time_carad_notice_prf!.Instantiate(rig.Shell.World.CreateRoot("box"));
        var loader = notice.GetBehaviour<time_card_notice_loader>()!;
        // Button and page are attached before the host steps, so they are in place when the loader
        // first runs. The page starts hidden, which leaves the click as the cause of its being
        // shown.
        loader.sec_phase_btn = new Node("next", notice);
        loader.sec_phase_btn.AddBehaviour(new Button());
        loader.sec_phase = new Node("page 2", notice);
        loader.sec_phase.SetActive(false);
        rig.Shell.Lobby.Net.Host.Step();

        loader.sec_phase_btn.GetBehaviour<Button>()!.Click();

        Assert.True(loader.sec_phase.ActiveSelf);
    }

    [Fact]
    public void The_old_create_panels_one_to_one_money_buttons_choose_gold_or_chips()
    {
        var panel = rig.Shell.World.CreateRoot("Make_Room").AddBehaviour<Make_Room>();
        Node Button(string name)
        {
            var node = new Node(name, panel.Node);
            node.AddBehaviour(new Button());
            return node;
        }

        (panel.Gold_Money_upper_5000, panel.Chip_Money_upper_2000, panel.O_Default_Bet_btn) = (Button("gold"), Button("chips"), Button("default"));
        // Must follow the assignments above, since it works on the buttons the fields hold at that
        // moment.
        panel.Badugi_Room_1vs1_Init();

        // Gold is chosen first so that the later chip press has something to change; the default
        // bet press in between must leave gold mode on.
        panel.Gold_Money_upper_5000.GetBehaviour<Button>()!.Click();
        panel.O_Default_Bet_btn.GetBehaviour<Button>()!.Click();
        Assert.True(panel.IS_Gold_Mode);
        panel.Chip_Money_upper_2000.GetBehaviour<Button>()!.Click();
        Assert.Equal((false, Make_Room.Money_Cat.Chip_mode), (panel.IS_Gold_Mode, panel.M_Cat));
    }
}
