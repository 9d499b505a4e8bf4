using Common.Protocol;
using Common.Util;
using Peers.Hosting;
using Peers.Tcp;

namespace Peers.Scenarios.HiLo;

/// <summary>
/// The guest lobby and a Hi-Lo game server with two rooms: <see cref="OpenRoomId"/>, where four regulars leave the
/// fifth chair to whoever joins, and <see cref="FullRoomId"/>, where every chair is taken and a join watches from
/// chair -1 (a gold room, the kind whose table shows the watcher's panel). The login answers with the time of the scenario's own clock, so a test can pin the offset the
/// table keeps.
/// </summary>
public sealed class HiLoRoomScenario(TimeProvider? time = null) : IScenario
{
    public const string OpenRoomId = HiLoHand.RoomId;
    public const string FullRoomId = "hl-0002";

    /// <summary>The player at the fifth chair of the open room; in the full room he watches.</summary>
    public static readonly HiLoHand.SeatSpec Seated = HiLoHand.Player with { RoomMaster = false };

    public static readonly HiLoHand.SeatSpec Watching = Seated with { Chair = -1 };

    /// <summary>The regular who holds the fifth chair of the full room.</summary>
    public static readonly HiLoHand.SeatSpec FifthRegular = new(9_000_000_005, 4, "새벽감성", 6_300_000);

    public string Name => "hilo-room";

    public string Summary => "the guest lobby and a Hi-Lo server: a room with four bots and a free chair, and a full room a join watches";

    public void Apply(PeerHost host)
    {
        new GuestLobbyScenario().Apply(host);
        Script(host.Game.Script, time ?? TimeProvider.System);
    }

    /// <summary>Writes the Hi-Lo server's answers into a game peer's script.</summary>
    public static void Script(TcpScript game, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(time);
        game.Replies
            .On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(HiLoHand.Login((int)time.GetUtcNow().ToUnixTimeSeconds()))])
            .On<PROTOCOL_C2G_ECHO_REQ>(echo => [Do.Send(new PROTOCOL_G2C_ECHO_RESP { m_sEchoMessage = echo.m_sMessage })])
            .On<PROTOCOL_C2G_JOIN_ROOM_REQ>(join => [Do.Send(join.m_sRoomId == FullRoomId ? WatchAnswer() : SeatAnswer())])
            .On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(WatchedRoomInfo())]);
    }

    /// <summary>Only a watcher reads the room again on entering; the room waits for its next hand.</summary>
    internal static PROTOCOL_G2C_ROOM_INFO_RESP WatchedRoomInfo()
    {
        var answer = HiLoHand.RoomInfo(eHighLowRoundState.Wait, 0, default, [.. HiLoHand.FourBots, FifthRegular, Watching]);
        answer.m_RoomData!.m_RoomId = FullRoomId;
        answer.m_RoomData.m_eGameSubType = eGameSubType.GoldGame;
        return answer;
    }

    private static PROTOCOL_G2C_JOIN_ROOM_RESP SeatAnswer() =>
        HiLoHand.Join(HiLoHand.Room(members: 5), [.. HiLoHand.FourBots, Seated]);

    /// <summary>The join answer of the full room: the five regulars and the player watching.</summary>
    internal static PROTOCOL_G2C_JOIN_ROOM_RESP WatchAnswer()
    {
        var room = HiLoHand.Room(members: 5);
        room.m_RoomId = FullRoomId;
        room.m_eGameSubType = eGameSubType.GoldGame;
        return HiLoHand.Join(room, [.. HiLoHand.FourBots, FifthRegular, Watching]);
    }
}
