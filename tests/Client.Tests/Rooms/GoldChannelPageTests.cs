/*
 * Opens the two stud pages by clicking their front cards and checks the title, the channel buttons
 * and which of them are lit for the gold held. The constructor writes the same four rows for both
 * games, loads the tables and only then starts the shell, so the pages find their data. Open
 * drives a click through the host, and Strip picks the node whose children are that page's
 * buttons.
 */
using Client.Lobby;
using Client.Rooms;
using Platform.Core;

namespace Client.Tests.Rooms;

/// <summary>The Seven Poker and Hi-Lo pages: a gold channel button per gold row, opened from their front cards.</summary>
public sealed class GoldChannelPageTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public GoldChannelPageTests()
    {
        // (id, base bet, entry minimum, entry maximum, sub type): gold rows out of id order among chip and friend rows.
        (uint, object, ulong, ulong, int)[] rows = [(7, 1_000UL, 100_000, 100_000_000, 2), (1, 10UL, 0, 1_000_000, 0), (5, 100UL, 10_000, 10_000_000, 2), (6, 10UL, 0, 0, 1)];
        // Two of the four rows have sub type 2, ids 7 and 5, and these become the buttons, in that
        // order.
        RoomsRig.WriteRooms("CRoomInfo_SevenPokerTemplate", "RoomInfo_SevenPokerTemplate.bin", rows);
        RoomsRig.WriteRooms("CRoomInfo_HighLowTemplate", "RoomInfo_HighLowTemplate.bin", rows);
        rig.LoadTables();
        head = rig.Shell.Start();
    }

    public void Dispose() => rig.Dispose();

    public static TheoryData<string, string> Cards => new()
    {
        { "SevenPoker_Button", Renewal_Head.SevenPokerPage },
        { "HighLow_Button", Renewal_Head.HighLowPage },
    };

    [Theory]
    [InlineData("SevenPoker_Button", "세븐 포커")]
    [InlineData("HighLow_Button", "하이로우")]
    public void A_stud_page_which_no_top_tab_names_shows_its_game_s_name(string card, string name)
    {
        rig.SetMoney(50_000, 0);

        Open(card);

        var title = head.Current_Opend_Game_Lobby!.FindChild(ChannelPagesLayout.PageTitleName);
        Assert.True(title is { ActiveInHierarchy: true }, "the page shows no name");
        Assert.Equal(name, title.GetBehaviour<Platform.UI.Labels.Label>()!.Text);
    }

    /// <summary>
    /// Any page other than Seven Poker is taken to be Hi-Lo, which suits the two cards listed
    /// above.
    /// </summary>
    private Node Strip(string page) => page == Renewal_Head.SevenPokerPage ? head.SP_Middle : head.HL_Middle;

    /// <summary>
    /// The host is stepped once after the click, and the tests read the page after that step.
    /// </summary>
    private void Open(string card)
    {
        rig.Shell.Lobby.Net.Host.ClickNode(card);
        rig.Shell.Lobby.Net.Host.Step();
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_opens_its_page_with_a_gold_channel_per_gold_row_in_file_order(string card, string page)
    {
        rig.SetMoney(50_000, 0);

        Open(card);

        Assert.Equal(page, head.Current_Opend_Game_Lobby?.Name);
        Assert.True(head.Current_Opend_Game_Lobby!.ActiveInHierarchy);
        var channels = Strip(page).Children.Select(c => c.GetBehaviour<GoldChannel>()!).ToArray();
        Assert.Equal(["1000골드", "100골드"], channels.Select(c => c.obj_text2!.Text));
        // 50,000 gold is below the 100,000 minimum of row 7 but within the 10,000 to 10,000,000 of
        // row 5.
        Assert.Equal([false, true], channels.Select(c => c.obj_on!.ActiveSelf));
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Opening_the_page_again_judges_the_channels_by_the_gold_held_then(string card, string page)
    {
        rig.SetMoney(50_000, 0);
        Open(card);
        head.Back_to_Home();

        rig.SetMoney(10_000_000, 0);
        Open(card);

        var channels = Strip(page).Children.Select(c => c.GetBehaviour<GoldChannel>()!).ToArray();
        // Still two: opening a page again must not add a second set of buttons.
        Assert.Equal(2, channels.Length);
        // 10,000,000 lights row 7 and puts out row 5, whose maximum is exactly that amount, so the
        // upper bound is exclusive here.
        Assert.Equal([true, false], channels.Select(c => c.obj_on!.ActiveSelf));
    }
}
