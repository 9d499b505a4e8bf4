/*
 * Plays one visit to a hold'em table against a house running in the test process and checks it
 * against the state file on disk. The constructor opens the house over a temporary folder and
 * signs one account in. The test then finds the room over HTTP, logs in to the game server with
 * the key from the world login, buys in, plays and leaves. Saved rereads the file at each use, so
 * figures needed from before play are captured before the table is joined.
 */
using System.Net;
using System.Net.Http.Headers;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.State;
using Peers.Tests.House.Games;
using Peers.Tests.House.Games.Texas;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The Texas server inside the house: found through the room directory, opened with the world login's key, paying in and out of the kept account.</summary>
public sealed class TexasHouseTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly HouseHost house;
    private readonly HouseClient client;

    public TexasHouseTests()
    {
        house = new HouseHost(data.Path, (ledger, log) => new HouseGameServers(ledger, log, new SeededRandom(9), new HurriedTime(40)));
        client = HouseClient.InProcess(house);
        client.SignIn("texas1", "password12");
    }

    public void Dispose()
    {
        // The client talks to the house and the house keeps its state in the folder, so the folder
        // goes last.
        client.Dispose();
        house.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// Reads what the house has written to disk, not what it holds in memory; fails unless exactly
    /// one account is stored.
    /// </summary>
    private HouseAccount Saved => Assert.Single(HouseStateFile.Read(Path.Combine(data.Path, HouseStateFile.FileName)).Accounts);

    [Fact]
    public void The_directory_lists_the_servers_own_rooms_and_a_buy_in_leaves_the_kept_chips_until_the_player_leaves_his_hands_counted()
    {
        var rooms = Directory<PROTOCOL_HTL2C_ROOM_LIST_RESP>(new PROTOCOL_C2HTL_ROOM_LIST_REQ { m_GameType = eGameType.TexasHoldem, m_SubType = eGameSubType.Normal, m_RoomInfoID = 1 });
        Assert.Equal(["101", "102", "103"], rooms.m_vRooms!.Select(r => r.m_RoomId));
        var server = Directory<PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP>(new PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ { m_GameType = eGameType.TexasHoldem });
        var userSeq = client.World!.m_UserSeq;
        // Hands and experience may not start at zero, and the record may be missing, so the
        // closing checks add to these starting figures.
        var played = Saved.Records.GetValueOrDefault(eGameType.TexasHoldem)?.Played ?? 0;
        var exp = Saved.Exp;
        using var link = new TexasPlayerLink(userSeq, new GameClient(new IPEndPoint(IPAddress.Parse(server.m_ip!), server.m_port)));

        var login = link.Client.LogIn(userSeq, client.World.m_sKey);
        Assert.Equal((eResult_Game.SUCCESS, 3, 0), (login.m_eResult, login.TimeCardCnt, login.TimeCardTodayUse));
        Assert.Equal(eResult_Game.SUCCESS, link.Join("103", 1_000_000).m_eResult);
        Assert.Equal(StarterKit.Chip - 1_000_000, Saved.Chip);

        // Waiting for a deal puts the leave request inside a running hand, which Playing then sees
        // through by checking or calling.
        link.Until<PROTOCOL_TH2C_SPREAD_CARD_REQ>();
        link.Send(new PROTOCOL_C2G_LEAVE_ROOM_REQ { m_UserSeq = userSeq });
        link.Playing<PROTOCOL_G2C_LEAVE_COMPLETE_NTF>(TexasPlayerLink.CheckOrCall);

        // The last result heard carries the stack that is paid back: a final 1,200,000 would leave
        // the account 200,000 above its starting chips.
        var stack = link.Heard.OfType<PROTOCOL_TH2C_RESULT_REQ>().Last().m_GameResultList!.Single(l => l.m_PlayerInfo!.m_UserSeq == userSeq).m_PlayerInfo!.m_GameMoney;
        Assert.Equal(StarterKit.Chip - 1_000_000 + stack, Saved.Chip);
        Assert.Equal(StarterKit.Gold, Saved.Gold);
        var hands = link.Heard.Count(r => r is PROTOCOL_TH2C_RESULT_REQ);
        Assert.Equal(played + hands, Saved.Records[eGameType.TexasHoldem].Played);
        Assert.Equal(exp + (hands * LevelTable.HandExp), Saved.Exp);
    }

    private T Directory<T>(PROTOCOL_BASE request) where T : PROTOCOL_BASE
    {
        using var http = new HttpClient();
        using var content = new ByteArrayContent(client.Encode(request));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var answer = http.PostAsync(house.Peers.Document.HttpLobby, content).Result;
        // IsType demands the exact record type, so a different answer fails here and not at a
        // later field.
        return Assert.IsType<T>(client.Decode(answer.Content.ReadAsByteArrayAsync().Result));
    }
}
