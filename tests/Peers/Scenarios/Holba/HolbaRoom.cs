using Common.Protocol;
using Common.Util;
using Peers.Http;
using Peers.Tcp;

namespace Peers.Scenarios.Holba;

/// <summary>
/// A Holba game server for the table's exact sequences: its login, a seven-seat gold room <see cref="RoomId"/>
/// waiting between hands with two bots, the answer to a Holba join by id or "create", the room information, and
/// the room directory's server for a new room pointing at the same server.
/// </summary>
public static class HolbaRoom
{
    public const string RoomId = "hb-0001";
    public const long PlayerSeq = 9_200_001;

    public static readonly (long Seq, string Name, int Chair)[] Bots = [(9_000_000_201, "달빛바둑이", 1), (9_000_000_202, "골프왕", 6)];

    public static PROTOCOL_G2C_LOGIN_RESP Login(int serverTime) => new()
    {
        m_UserData = new CUserData { m_UserSeq = PlayerSeq },
        m_ServerTime = serverTime,
    };

    public static CBadugiHoldemRoomData Room(eBadugiHoldemRoundState state = eBadugiHoldemRoundState.Wait, int seats = 7) => new()
    {
        m_RoomId = RoomId,
        m_iMaxMember = seats,
        m_iMemberCount = Bots.Length + 1,
        m_eGameType = eGameType.BadugiHoldem,
        m_eGameSubType = eGameSubType.GoldGame,
        m_MinBetMoney = 10_000,
        m_eRoundState = state,
        m_LastWinMadeList = [],
    };

    public static List<CRoomUserData> Players() =>
        [.. Bots.Select(bot => Seat(bot.Seq, bot.Name, bot.Chair)), Seat(PlayerSeq, "홀바손님", 3)];

    public static CRoomUserData Seat(long seq, string name, int chair, long bet = 0) => new()
    {
        m_BaseUserData = new CBaseUserData { m_UserSeq = seq },
        m_PlayerInfo = new CBadugiHoldemPlayerInfo { m_UserSeq = seq, m_sNickname = name, m_iChair = chair, m_GameMoney = 800_000, m_BetMoney = bet, m_CardExchangeCountList = [] },
    };

    public static PROTOCOL_BH2C_JOIN_ROOM_RESP Join() => new() { m_JoinRoomData = Room(), m_PlayerInfoList = Players() };

    /// <summary>Writes the server's answers into a game peer's script: the login, a Holba join, the room information, the card list.</summary>
    public static void Script(TcpScript game, TimeProvider time)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(time);
        game.Replies
            .On<PROTOCOL_C2G_LOGIN_REQ>(_ => [Do.Send(Login((int)time.GetUtcNow().ToUnixTimeSeconds()))])
            .On<PROTOCOL_C2BH_JOIN_ROOM_REQ>(_ => [Do.Send(Join())])
            .On<PROTOCOL_C2G_ROOM_INFO_REQ>(_ => [Do.Send(new PROTOCOL_G2C_ROOM_INFO_RESP { m_RoomData = Room(), m_PlayerInfoList = Players(), m_CurrentServerTime = (int)time.GetUtcNow().ToUnixTimeSeconds() })])
            .On<PROTOCOL_C2BH_CARD_LIST_REQ>(_ => [Do.Send(new PROTOCOL_BH2C_CARD_LIST_RESP { m_CardList = [] })]);
    }

    /// <summary>The room directory's answer to a new Holba room: the game server at 127.0.0.1 and <paramref name="gamePort"/>.</summary>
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
