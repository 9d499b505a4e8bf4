/*
 * Maps a game server's result code to a row saying what to close or hide first, which text to show
 * and where the player ends up. The table only describes this: Find hands back the row and carries
 * nothing out, so the caller performs the steps and the reaction. Codes with the same outcome
 * share one row object, while single cases are built in place.
 */
using Common.Protocol;

namespace Client.Framework;

/// <summary>How bad each result code of a game server is. Codes not listed only mark the packet error.</summary>
public static class InGameErrorTable
{
    /// <summary>
    /// Shorthand for the step most rows combine with others: Game | CloseLobbySocket is 4 | 8 = 12.
    /// </summary>
    private const InGameErrorSteps Game = InGameErrorSteps.CloseGameSocket;

    /// <summary>
    /// Shared by six codes, so an edit here changes them all. It closes both sockets because it
    /// leads back to the title.
    /// </summary>
    private static readonly InGameError SessionLost = new(
        InGameErrorSteps.ForgetTableLoadingPanel | InGameErrorSteps.CloseGameSocket | InGameErrorSteps.CloseLobbySocket,
        InGameErrorReaction.BackToTitle,
        1278,
        "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태 확인을 부탁드립니다.");

    private static readonly InGameError RoomGone = new(Game, InGameErrorReaction.BackToLobby, 560, "존재하지 않는 방입니다.\r\n다시 확인해 주세요.");

    /// <summary>
    /// Shows the same Korean fallback as SessionLost under its own text id, but closes only the
    /// game socket and leads to the lobby.
    /// </summary>
    private static readonly InGameError LostTrack = new(Game, InGameErrorReaction.BackToLobby, 1303, "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태 확인을 부탁드립니다.");

    /// <summary>
    /// Must stay below the shared rows: static fields are initialised in textual order, and placed
    /// above them it would store nulls. The indexer form lets a repeated code silently replace the
    /// earlier row instead of throwing.
    /// </summary>
    private static readonly Dictionary<eResult_Game, InGameError> Rows = new()
    {
        [eResult_Game.ERR_UNDEFINE] = SessionLost,
        [eResult_Game.ERR_DB] = SessionLost,
        [eResult_Game.ERR_SESSION] = SessionLost,
        [eResult_Game.ERR_NOT_FIND_DATA] = SessionLost,
        [eResult_Game.ERR_EMPTY_LOGIN_KEY] = SessionLost,
        [eResult_Game.ERR_INVALID_LOGIN_KEY] = SessionLost,
        [eResult_Game.ERR_GAME_MONEY_NOT_MATCHED] = new(
            InGameErrorSteps.HideLoadingPanels | Game, InGameErrorReaction.BackToLobby, 1311, "보유하신 금액을 \r\n확인해 주시기 바랍니다."),
        [eResult_Game.ERR_ALREADY_IN_ROOM] = new(
            Game | InGameErrorSteps.CloseLobbySocket,
            InGameErrorReaction.BackToTitle,
            1301,
            "동일한 아이디로 다른 기기에서\r\n게임에 접속 하였습니다.\r\n\r\n현재 접속을 종료합니다.",
            1300,
            "중복접속 알림"),
        [eResult_Game.ERR_NOT_EXISTED_ROOM] = RoomGone,
        [eResult_Game.ERR_WRONG_ROOM_ID] = RoomGone,
        [eResult_Game.ERR_MOVE_ROOM] = RoomGone,
        [eResult_Game.ERR_ALREADY_MAX_MEMBER] = new(Game, InGameErrorReaction.BackToLobby, 1302, "방에 인원이 가득찼습니다.\r\n다른 방을 이용해 주세요."),
        [eResult_Game.ERR_NOT_IN_ROOM] = LostTrack,
        [eResult_Game.ERR_NOT_DEFINE_PHASE] = LostTrack,
        [eResult_Game.ERR_NOT_HAVE_CARD] = LostTrack,
        [eResult_Game.ERR_INVALID_CARD_LIST] = LostTrack,
        [eResult_Game.ERR_LOSE_CHIP_EXCEED_MAX_VALUE] = new(
            Game | InGameErrorSteps.MarkLossLimit,
            InGameErrorReaction.LogOut,
            1309,
            "일일 손실한도를 초과하여 \r\n 게임을 이용할수 없습니다.\r\n일일한도 초과 시 24시간동안 게임 이용이 제한됩니다."),
        [eResult_Game.ERR_TOO_MUCH_BET] = Toast(1304, "플레이어와 뱅커를 동시에 배팅할 수 없습니다."),
        [eResult_Game.ERR_ALREADY_SEATED] = Toast(1305, "비어있는 자리를 선택해 주시기 바랍니다."),
        [eResult_Game.ERR_NOT_GAME_PLAYER] = Toast(1306, "관전 중에는 배팅을 할 수 없습니다."),
        [eResult_Game.ERR_INVALID_BET_MONEY] = Toast(1307, "최대 배팅을 초과하였습니다."),
        [eResult_Game.ERR_NOT_ENOUGH_GOLD] = Toast(1308, "보유골드를 초과하여 배팅할 수 없습니다."),
        [eResult_Game.ERR_WATCH_GAME] = Toast(1310, "참가중인 유저가 자신밖에 없어서\r\n관전을 할 수 없습니다."),
    };

    /// <summary>The row of <paramref name="result"/>, or null for a code that shows nothing.</summary>
    public static InGameError? Find(eResult_Game result) => Rows.GetValueOrDefault(result);

    /// <summary>
    /// No steps, so sockets and panels are left alone; the title stays the default notice.
    /// </summary>
    private static InGameError Toast(int bodyId, string body) => new(InGameErrorSteps.None, InGameErrorReaction.Toast, bodyId, body);
}
