using System.Net;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.Http;
using Peers.Log;

namespace Peers.House.Answers;

/// <summary>
/// The room directory of the house: whichever room or table size is asked for, the server is the house's game
/// server of that game; a game the house has no server for is answered with the channel error. Its room lists are
/// the sample lists of the room-list scenario, so the lobby shows rooms to choose from and the channel buttons
/// count their rooms; it opens no time-limited channel, so every hidden-channel question gets an empty list.
/// </summary>
public sealed class HouseRoomDirectory(IHouseGameServers games, RequestLog log)
{
    public const string PeerName = "rooms";

    private readonly RoomDirectoryRules lists = Peers.Scenarios.SampleRooms.Rules();

    public void Apply(ScriptedService directory)
    {
        directory.Script
            .When(_ => true, Fallback)
            .On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(request => Server(request.m_GameType, endPoint => new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP
            {
                m_GameType = request.m_GameType,
                m_SubType = request.m_SubType,
                m_RoomId = request.m_RoomId,
                m_ip = endPoint?.Address.ToString(),
                m_port = endPoint?.Port ?? 0,
            }))
            .On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(request => Server(request.m_GameType, endPoint => new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP
            {
                m_GameType = request.m_GameType,
                m_SubType = request.m_SubType,
                m_ip = endPoint?.Address.ToString(),
                m_port = endPoint?.Port ?? 0,
            }))
            .On<PROTOCOL_C2HTL_SERVER_INFO_REQ>(request => Server(request.m_GameType, endPoint => new PROTOCOL_HTL2C_SERVER_INFO_RESP
            {
                m_GameType = request.m_GameType,
                m_SubType = request.m_SubType,
                m_ip = endPoint?.Address.ToString(),
                m_port = endPoint?.Port ?? 0,
            }))
            .On<PROTOCOL_C2HTL_HIDDEN_INFO_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_HIDDEN_INFO_RESP { m_GameType = request.m_GameType, m_vChannel = [] }))
            .On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
            {
                m_GameType = request.m_GameType,
                m_SubType = request.m_SubType,
                m_RoomInfoID = request.m_RoomInfoID,
                m_vRooms = [.. games.RoomListOf(request.m_GameType, request.m_SubType, request.m_RoomInfoID)
                    ?? lists.RoomsOf(request.m_GameType, request.m_SubType, request.m_RoomInfoID)],
            }));
    }

    private HttpAnswer Server(eGameType game, Func<IPEndPoint?, PROTOCOL_HTL_RESP> answer)
    {
        var endPoint = games.EndPointOf(game);
        var record = answer(endPoint);
        if (endPoint is null) record.m_eResult = eResult_Lobby.ERR_NOT_FIND_CHANNEL;
        return HttpAnswer.Record(record);
    }

    private HttpAnswer Fallback(LogEntry entry)
    {
        var answer = entry.Record is { } request ? CatalogueAnswers.AnswerTo(request) : null;
        log.Add(PeerName, entry.Connection, EntryKind.Note, error: answer is null
            ? "a room-directory request the catalogue has no answer for: refused"
            : $"{entry.Record!.GetType().Name}: the house has no rule yet; answered with the catalogue's empty {answer.GetType().Name}");
        return answer is null ? HttpAnswer.Text("no answer in the catalogue", 404) : HttpAnswer.Record(answer);
    }
}
