/*
 * Has the loopback lobby server write one answer over a real connection and checks which screen
 * operation the client calls. Each row of Routes names a record type and the expected call; Record
 * builds the record by reflection, the server session sends it, and the host is run until the
 * recorder has heard something. One recorder fills the screen slots set in the constructor, so an
 * answer that reaches the wrong operation shows up as a different text in the same list.
 */
using Client.Framework;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Tcp;

namespace Client.Tests.Lobby.Answers;

/// <summary>Which screen operation each answer reaches once the loopback lobby server has written it on a real connection.</summary>
public sealed class AnswerRoutingTests : IDisposable
{
    private readonly NetFixture net = new();
    private readonly RecordingNeighbours screens = new();

    public AnswerRoutingTests()
    {
        // The same recorder goes into seven slots. Calls is therefore one ordered list across
        // them, and a slot left out here could not report its calls to it.
        var client = net.World.Client();
        (client.Screens.Inventory, client.Screens.ProfileRefresh, client.Screens.ShopRefresh, client.Screens.Social, client.Screens.Quests) = (screens, screens, screens, screens, screens);
        (client.Screens.Safe, client.Screens.Piggy) = (screens, screens);
    }

    public void Dispose() => net.Dispose();

    /// <summary>Answers that go whole to one screen operation, with the call it must make.</summary>
    public static TheoryData<string, string> Routes => new()
    {
        { nameof(PROTOCOL_L2C_POST_LIST_RESP), "Recive_Letter" },
        { nameof(PROTOCOL_L2C_READ_POST_RESP), "Resp_Read_Letter" },
        { nameof(PROTOCOL_L2C_USE_ROULETTE_RESP), "GetTicket" },
        { nameof(PROTOCOL_L2C_MISSION_LIST_RESP), "Resp_mission_list" },
        { nameof(PROTOCOL_L2C_AVATAR_LIST_RESP), "Resp_My_AvatarList" },
        { nameof(PROTOCOL_L2C_RECV_PRESENT_RESP), "Resp_Get_Item" },
        { nameof(PROTOCOL_L2C_RECV_ALL_PRESENT_RESP), "AllGetPresentResult" },
        { nameof(PROTOCOL_L2C_USE_AVATAR_RESP), "Resp_Equip_Avatar" },
        { nameof(PROTOCOL_L2C_RESERVE_BUY_RESP), "ReserveAck" },
        { nameof(PROTOCOL_L2C_VERIFY_GOOGLE_BILLING_RESP), "ProcessPurchaseResult" },
        { nameof(PROTOCOL_L2C_BUY_ITEM_RESP), "ShopBuyItemResult(0, none)" },
        { nameof(PROTOCOL_L2C_VERIFY_ONESTORE_BILLING_RESP), "BuyResult(0)" },
        { nameof(PROTOCOL_L2C_FRIEND_SEARCH_RESP), "GetSearchFriend(0)" },
        { nameof(PROTOCOL_L2C_FRIEND_PROFILE_RESP), "set_all_info" },
        { nameof(PROTOCOL_L2C_FRIEND_PRESENT_ALL_RESP), "ReqAllPresentGold(0)" },
        { nameof(PROTOCOL_L2C_USE_SAFE_RESP), "Res_Use_Safe" },
        { nameof(PROTOCOL_L2C_WITHRAW_RESP), "GetAccountDelete(0)" },
        { nameof(PROTOCOL_L2C_FREE_CHARGE_RESP), "RESP_Refile_chip" },
        { nameof(PROTOCOL_L2C_USE_SAFE_CHIP_RESP), "Res_Use_Chip_safe" },
        { nameof(PROTOCOL_L2C_CERTIFICATE_RENEW_NTF), "L2C_CERTIFICATE_RENEW_NTF" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void An_answer_sent_by_the_lobby_server_reaches_the_screen_operation_that_shows_it(string record, string call)
    {
        var (_, session) = net.ConnectLobby();

        // The record is sent with nothing filled in, which is why the expected calls that print a
        // result end in 0.
        session.Run([Do.Send(Record(record))]);

        // Arrival over the socket takes an unknown number of steps, so the host runs until a first
        // call is recorded; the message names the record when none comes.
        Assert.True(net.RunUntil(() => screens.Calls.Count > 0), $"{record} reached no screen");
        // Compares the whole list, so a second call made by then fails the row too.
        Assert.Equal([call], screens.Calls);
    }

    /// <summary>
    /// Finds the type by its bare name in the protocol assembly. Single throws when no type or more
    /// than one has that name, and the type needs a public parameterless constructor.
    /// </summary>
    private static PROTOCOL_BASE Record(string name) =>
        (PROTOCOL_BASE)Activator.CreateInstance(typeof(PROTOCOL_BASE).Assembly.GetTypes().Single(t => t.Name == name))!;
}
