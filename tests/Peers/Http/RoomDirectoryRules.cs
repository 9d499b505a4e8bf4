using System.Net;
using Common.Protocol;
using Common.Util;

namespace Peers.Http;

/// <summary>
/// The room directory as data: room lists by game, sub type and channel (channel 0 lists every channel of the
/// game), and the game server a select-server request is sent to. Written into a directory service's script, it
/// answers 70:0 with the rooms that match, 70:2 with the server, or with the channel error when there is none, and
/// 70:8 with the game's time-limited channels.
/// </summary>
public sealed class RoomDirectoryRules
{
    private readonly List<(eGameType Game, eGameSubType SubType, CRoomData4ListEx Room)> rooms = [];
    private readonly Dictionary<eGameType, List<CHiddenChannel>?> hidden = [];

    /// <summary>The game server every select-server request is sent to; null answers the channel error.</summary>
    public IPEndPoint? Server { get; set; }

    /// <summary>Lists <paramref name="room"/> under its game, sub type and its own channel.</summary>
    public RoomDirectoryRules Add(eGameType game, eGameSubType subType, CRoomData4ListEx room)
    {
        lock (rooms) rooms.Add((game, subType, room));
        return this;
    }

    /// <summary>Lists a time-limited channel of <paramref name="game"/>; a game never named answers an empty list.</summary>
    public RoomDirectoryRules Hide(eGameType game, CHiddenChannel channel)
    {
        lock (hidden) (hidden.TryGetValue(game, out var list) && list is not null ? list : hidden[game] = []).Add(channel);
        return this;
    }

    /// <summary>Answers the hidden-channel request of <paramref name="game"/> with an error.</summary>
    public RoomDirectoryRules FailHidden(eGameType game)
    {
        lock (hidden) hidden[game] = null;
        return this;
    }

    public IReadOnlyList<CRoomData4ListEx> RoomsOf(eGameType game, eGameSubType subType, uint channel)
    {
        lock (rooms) return [.. rooms.Where(r => r.Game == game && r.SubType == subType && (channel == 0 || r.Room.m_Channel == channel)).Select(r => r.Room)];
    }

    public void Apply(ScriptedService directory) => directory.Script
        .On<PROTOCOL_C2HTL_ROOM_LIST_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_ROOM_LIST_RESP
        {
            m_GameType = request.m_GameType,
            m_SubType = request.m_SubType,
            m_RoomInfoID = request.m_RoomInfoID,
            m_vRooms = [.. RoomsOf(request.m_GameType, request.m_SubType, request.m_RoomInfoID)],
        }))
        .On<PROTOCOL_C2HTL_HIDDEN_INFO_REQ>(request => HttpAnswer.Record(HiddenOf(request.m_GameType)))
        .On<PROTOCOL_C2HTL_SELECT_SERVER_INFO_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_SELECT_SERVER_INFO_RESP
        {
            m_eResult = Server is null ? eResult_Lobby.ERR_NOT_FIND_CHANNEL : eResult_Lobby.SUCCESS,
            m_GameType = request.m_GameType,
            m_SubType = request.m_SubType,
            m_RoomId = request.m_RoomId,
            m_ip = Server?.Address.ToString(),
            m_port = Server?.Port ?? 0,
        }));

    private PROTOCOL_HTL2C_HIDDEN_INFO_RESP HiddenOf(eGameType game)
    {
        lock (hidden)
        {
            var found = hidden.TryGetValue(game, out var list);
            return new PROTOCOL_HTL2C_HIDDEN_INFO_RESP
            {
                m_eResult = found && list is null ? eResult_Lobby.ERR_UNDEFINE : eResult_Lobby.SUCCESS,
                m_GameType = game,
                m_vChannel = found && list is not null ? [.. list] : [],
            };
        }
    }
}
