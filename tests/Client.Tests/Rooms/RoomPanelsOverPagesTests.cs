using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Common.Util;
using Platform.Core;
using Platform.Hosting;

namespace Client.Tests.Rooms;

/// <summary>
/// A room panel opened over the gold hold'em page, whose channel cards stand in a clipped list of their own beside the
/// room list: the panel is drawn over the cards and its dim takes a press meant for a card.
/// </summary>
public sealed class RoomPanelsOverPagesTests : IDisposable
{
    private const uint Channel = 8;
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public RoomPanelsOverPagesTests()
    {
        RoomsRig.WriteRooms("CRoomInfo_TexasHoldemTemplate", "RoomInfo_TexasHoldemTemplate.bin", (Channel, 1_000UL, 1_234, 1_000_000, (int)eGameSubType.GoldGame));
        rig.LoadTables();
        LobbyTcpManager.m_bNeedNickSet = false;
        head = rig.Shell.Start();
        rig.SetMoney(5_000, 5_000);
    }

    public void Dispose() => rig.Dispose();

    private HeadlessHost Host => rig.Shell.Lobby.Net.Host;

    /// <summary>The panel and the title it shows.</summary>
    public static TheoryData<string, string> Panels => new()
    {
        { "buy-in", "바이인" },
        { "room maker", "텍사스 홀덤 방 만들기" },
    };

    private static void Open(string panel)
    {
        if (panel == "buy-in")
        {
            Holdem_buy_in.instance!.awake_up_with_table((int)Channel, eGameSubType.GoldGame, false, false);
        }
        else
        {
            Default_Room_Maker.instance!.H_money_cat = eGameSubType.GoldGame;
            Default_Room_Maker.instance.Post_Holdem();
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_room_panel_over_the_holdem_page_is_drawn_over_its_channel_cards_and_takes_their_presses(string panel, string title)
    {
        Tap(head.Holdem_Button);
        head.Channel_Button_Init(eGameType.TexasHoldem);
        var card = head.H_Middle.Children.Single(c => c.ActiveSelf);
        var seed = card.GetBehaviour<Channel_Info>()!.Min_Money!.Text;
        Open(panel);

        Host.Recorder = new RecordingDrawContext();
        Host.Step();
        var texts = Host.Recorder.Texts.ToList();
        Host.Recorder = null;
        Assert.Contains(seed, texts);
        Assert.True(texts.LastIndexOf(seed) < texts.IndexOf(title), $"the card's \"{seed}\" is drawn after the panel's \"{title}\": {string.Join(" | ", texts)}");

        Tap(card);
        Assert.Equal(0u, head.Current_Choise_Channel);
    }

    private void Tap(Node node)
    {
        Assert.True(node.ActiveInHierarchy, $"{node.Name} is not shown");
        Assert.True(rig.Shell.World.ScreenLocator!.TryLocate(node, out var point), $"{node.Name} has no place on the screen");
        Host.Click(point);
    }
}
