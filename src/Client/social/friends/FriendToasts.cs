/*
 * Turns the numeric result of a friend answer into a toast. Each kind of answer has its own table,
 * because the same result needs other words for each: SUCCESS stands in all four. The public
 * methods pass their table to Show, which looks the result up and picks the normal or the error
 * toast.
 */
using Client.Lobby;
using Common.Protocol;

namespace Client.Social;

/// <summary>The toasts of the friend answers, by result; a result not listed shows nothing.</summary>
internal static class FriendToasts
{
    private static readonly Dictionary<eResult_Lobby, Toast> GiftToasts = new()
    {
        [eResult_Lobby.SUCCESS] = new(1346, "프렌즈 복권을 발송했습니다."),
        [eResult_Lobby.ERR_DB_NOT_FOUND] = new(1330, "유저를 찾을 수 없음.", Error: true),
        [eResult_Lobby.ERR_FRIEND_ALREAD_SEND_PRESENT] = new(1347, "이미 티켓을 보냈습니다."),
        [eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF] = new(1329, "자기 자신에게는 보낼 수 없습니다."),
    };

    /// <summary>
    /// A missing user is ERR_NOT_FIND_USER here but ERR_DB_NOT_FOUND in the single gift's table, so
    /// the two cannot share entries.
    /// </summary>
    private static readonly Dictionary<eResult_Lobby, Toast> GiftToAllToasts = new()
    {
        [eResult_Lobby.SUCCESS] = new(1356, "모든 친구에게 프렌즈 복권을/r/n발송했습니다."),
        [eResult_Lobby.ERR_NOT_FIND_USER] = new(1344, "유저를 찾을 수 없습니다.", Error: true),
        [eResult_Lobby.ERR_FRIEND_REMAIN_SEND_PRESENT] = new(1357, "티켓을 발송 할 수 없습니다."),
    };

    private static readonly Dictionary<eResult_Lobby, Toast> DeletionToasts = new()
    {
        [eResult_Lobby.SUCCESS] = new(1353, "친구 삭제가 완료"),
        [eResult_Lobby.ERR_FRIEND_LIMIT_OVER_DAILY_DELETE] = new(1342, "친구는 하루에 5명만 삭제 가능합니다."),
    };

    /// <summary>
    /// An entry here does more than give a text: Request returns true for it, and Friend_Data then
    /// greys its add button, for a refusal as well as for success.
    /// </summary>
    private static readonly Dictionary<eResult_Lobby, Toast> RequestToasts = new()
    {
        [eResult_Lobby.SUCCESS] = new(1336, "친구 요청을 보냈습니다."),
        [eResult_Lobby.ERR_DB_ALREADY_EXIST] = new(1337, "이미 요청을 보냈습니다."),
        [eResult_Lobby.ERR_FRIEND_LIMIT_OVER_TARGET_LIST] = new(1350, "상대방 친구 목록이 가득 찼습니다."),
        [eResult_Lobby.ERR_FRIEND_LIMIT_OVER_FRIEND_LIST] = new(1351, "내 친구 목록이 가득 찼습니다."),
        [eResult_Lobby.ERR_FRIEND_DONT_APPLY_TO_MYSELF] = new(1338, "자기 자신에게는 요청을 보낼 수 없습니다."),
        [eResult_Lobby.ERR_FRIEND_TODAY_REQUEST] = new(1352, "금일 삭제한 친구입니다./r/n자정이 지난 뒤, 다시 시도해 주세요"),
    };

    public static void Gift(int result) => Show(GiftToasts, result);

    public static void GiftToAll(int result) => Show(GiftToAllToasts, result);

    public static void Deletion(int result) => Show(DeletionToasts, result);

    /// <summary>Shows the toast of a friend request's answer; true when the result is one the table lists.</summary>
    public static bool Request(int result) => Show(RequestToasts, result);

    private static bool Show(Dictionary<eResult_Lobby, Toast> table, int result)
    {
        // The cast does not check the number; a value that the enum does not declare just misses
        // the table.
        if (!table.TryGetValue((eResult_Lobby)result, out var toast))
        {
            return false;
        }

        if (toast.Error)
        {
            LobbyToast.Error(toast.TextId, toast.Korean);
        }
        else
        {
            LobbyToast.Show(toast.TextId, toast.Korean);
        }

        return true;
    }

    /// <summary>
    /// Error chooses LobbyToast.Error over LobbyToast.Show and is off unless an entry sets it.
    /// </summary>
    private sealed record Toast(int TextId, string Korean, bool Error = false);
}
