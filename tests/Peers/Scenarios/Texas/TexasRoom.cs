using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Tcp;

namespace Peers.Scenarios.Texas;

/// <summary>
/// A Texas hold'em game server for the table's exact sequences: its login (with two time cards), a nine-seat
/// room <see cref="RoomId"/> waiting between hands with two bots, the answer to a join by id or "create", the
/// room information, and the room directory's server for a new room pointing at the same server.
/// </summary>
public static class TexasRoom
{
    public const string RoomId = "th-0001";
    public const long PlayerSeq = 9_100_001;
    public const int TimeCards = 2;

    public static readonly (long Seq, string Name, int Chair)[] Bots = [(9_000_000_101, "강철심장", 1), (9_000_000_102, "리버킹", 5)];

    public static PROTOCOL_G2C_LOGIN_RESP Login(int serverTime) => new()
    {
        m_UserData = new CUserData { m_UserSeq = PlayerSeq },
        m_ServerTime = serverTime,
        TimeCardCnt = TimeCards,
    };

    public static CTexasHoldemRoomData Room(eTexasHoldemRoundState state = eTexasHoldemRoundState.Wait, int seats = 9) => new()
    {
        m_RoomId = RoomId,
        m_iMaxMember = seats,
        m_iMemberCount = Bots.Length + 1,
        m_eGameType = eGameType.TexasHoldem,
        m_eGameSubType = eGameSubType.Normal,
        m_MinBetMoney = 1_000,
        m_eRoundState = state,
    };

    public static List<CRoomUserData> Players() =>
        [.. Bots.Select(bot => Seat(bot.Seq, bot.Name, bot.Chair)), Seat(PlayerSeq, "텍사스손님", 3)];

    public static CRoomUserData Seat(long seq, string name, int chair) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        m_PlayerInfo = new CTexasHoldemPlayerInfo { m_UserSeq = seq, m_sNickname = name, m_iChair = chair, m_GameMoney = 500_000 },
    };

    public static PROTOCOL_TH2C_JOIN_ROOM_RESP Join() => new() { m_JoinRoomData = Room(), m_PlayerInfoList = Players() };

    /// <summary>Writes the server's answers into a game peer's script: the login, a join, the room information.</summary>
    public static void Script(TcpScript game, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(time);
        game.Replies
            .On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(Login((int)time.GetUtcNow().ToUnixTimeSeconds()))])
            .On<PROTOCOL_C2TH_JOIN_ROOM_REQ>(_ => [Do.Send(Join())])
            .On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(), m_PlayerInfoList = Players() })]);
    }

    /// <summary>The room directory's answer to a new Texas room: the game server at 127.0.0.1 and <paramref name="gamePort"/>.</summary>
    public static void ScriptDirectory(ScriptedService directory, int gamePort)
    {
        ArgumentNullException.ThrowIfNull(directory);
        directory.Script.On<PROTOCOL_C2HTL_CREATE_SERVER_INFO_REQ>(request => HttpAnswer.Record(new PROTOCOL_HTL2C_CREATE_SERVER_INFO_RESP
        {
            m_GameType = request.m_GameType,
            m_SubType = request.m_SubType,
            m_ip = "127.0.0.1",
            m_port = gamePort,
        }));
    }
}
