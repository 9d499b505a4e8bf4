using Client.Framework;
using Client.Games.HiLo;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Tests.Games.HiLo.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;

namespace Client.Tests.Games.HiLo;

/// <summary>
/// The whole road of a newcomer to Hi-Lo, headless against the house: a new id signed in through the login form,
/// the terms and the nickname, the Hi-Lo card of the front page, a gold channel of its page, the room directory's
/// answer, the house's Hi-Lo table and two hands played there with the mouse down to the second acknowledgement.
/// </summary>
public sealed class SignInToHandsTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("hilo-road-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_signs_in_opens_a_gold_channel_and_plays_two_hands_whose_records_reach_the_house_in_order()
    {
        using var house = new HouseHost(data);
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "hilofan", "하이팬");
        // The notice that the nickname was kept dims the lobby until it goes.
        Assert.True(rig.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(60)), "the nickname notice stayed");

        rig.Host.ClickNode("HighLow_Button");
        rig.Host.Step();
        var head = Renewal_Head.instance!;
        var channels = head.HL_Middle.Children.Select(c => c.GetBehaviour<GoldChannel>()!).ToList();
        var channel = channels.First(c => c.obj_on!.ActiveSelf);
        rig.Host.ClickNode(channel.Node.Name);
        var player = new HiLoHandPlayer(rig.Host, house.Log, () => string.Join("\n", rig.LogLines));
        player.PlayHand();
        player.PlayHand();

        var asked = Assert.Single(house.Log.Records<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>());
        Assert.Equal((eGameType.HighLow, eGameSubType.GoldGame), (asked.m_GameType, asked.m_SubType));
        var sent = Squeezed(house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.HighLow}")
            .Where(r => r is not (PROTOCOL_C2G_KEEP_ALIVE_NTF or PROTOCOL_C2HL_SPREAD_CARD_RESP)));
        Type[] hand = [typeof(PROTOCOL_C2HL_THROW_OPEN_CARD_REQ), typeof(PROTOCOL_C2HL_BETTING_RESP), typeof(PROTCOL_C2HL_CHOICE_HIGHLOW_REQ), typeof(PROTOCOL_C2HL_RESULT_RESP)];
        // Between the hands the table reads the room again as it waits; what follows the second acknowledgement is the next hand's.
        Assert.Equal([typeof(PROTOCOL_C2G_LOGIN_REQ), typeof(RPOTOCOL_C2G_CREATE_ROOM_REQ), typeof(PROTOCOL_C2G_JOIN_COMPLETE_NTF), .. hand, typeof(PROTOCOL_C2G_ROOM_INFO_REQ), .. hand],
            sent.Take(sent.LastIndexOf(typeof(PROTOCOL_C2HL_RESULT_RESP)) + 1));
        Assert.Equal(2, player.CoversDragged);
        Assert.Equal(house.Ledger.Read(LobbyTcpManager.m_userSeq, a => a.Gold), HL_manager.Instance!.m_PlayerInfo_dict[HL_manager.MySlot].m_GameMoney);
    }

    /// <summary>The record kinds in order, a run of one kind (the bets of a hand) counted once.</summary>
    private static List<Type> Squeezed(IEnumerable<PROTOCOL_BASE> records)
    {
        var kinds = new List<Type>();
        foreach (var type in records.Select(r => r.GetType()))
            if (kinds.Count == 0 || kinds[^1] != type) kinds.Add(type);
        return kinds;
    }
}
