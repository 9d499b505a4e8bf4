/*
 * Checks how a result code becomes a box, a toast or silence, and whether the check reports the
 * answer as dealt with. The same codes go through two entry points, one for lobby answers and one
 * for the hand-over, which are expected to agree; Run picks between them by name. The rig's
 * presenter records what would be shown, and its preferences and link show the side effects of the
 * special cases.
 */
using Client.Lobby;
using Client.Net;
using Client.Services;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;

namespace Client.Tests.Lobby;

public sealed class ResultCheckTests : IDisposable
{
    private const string NetworkBody = "서버 접속에 실패하였습니다.\r\n네트워크 연결 상태를 확인해 주세요.";
    private const string SessionBody = "로그인 세션 만료로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다.";
    private const string GamePlayingBody = "진행중인 게임이 있습니다.\r\n 잠시후 다시 로그인하세요.";
    private const string WinLimitBody = "최대 얻을 수 있는 금액을 초과하였습니다.";

    private readonly LobbyRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Result, what is shown (a box's body, or nothing), and whether the code counts as dealt with.</summary>
    public static TheoryData<int, string?, bool> Codes => new()
    {
        { 0, null, false },
        { 1, NetworkBody, true },
        { 2, NetworkBody, true },
        { 13, NetworkBody, true },
        { 14, NetworkBody, true },
        { 1001, NetworkBody, true },
        { 1100, NetworkBody, true },
        { 3, SessionBody, true },
        { 9, null, true },
        { 12, GamePlayingBody, false },
        { 1107, WinLimitBody, true },
        { 15, null, false },
        { 1101, null, false },
    };

    public static TheoryData<string> Checks => ["answers", "hand-over"];

    /// <summary>
    /// Box and return value are independent: 9 is dealt with silently, 12 shows a box yet is not
    /// dealt with, and 15 does neither.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_code_shows_its_box_and_reports_whether_the_answer_was_dealt_with(int result, string? body, bool handled)
    {
        foreach (var check in new[] { "answers", "hand-over" })
        {
            // The presenter is shared by both passes, so it is emptied to keep the first pass's
            // box out of the second comparison.
            rig.Presenter.Boxes.Clear();

            Assert.Equal(handled, Run(check, result));

            Assert.Equal(body is null ? [] : new[] { body }, rig.Presenter.Boxes.Select(b => b.body));
            Assert.Empty(rig.Presenter.Toasts);
        }
    }

    [Theory]
    [MemberData(nameof(Checks))]
    public void A_game_in_progress_and_the_win_limit_are_told_in_a_medium_box_whose_button_leaves_the_table_only_for_the_limit(string check)
    {
        // The order matters below: box 0 belongs to the game in progress and box 1 to the win
        // limit.
        Run(check, 12);
        Run(check, 1107);

        Assert.All(rig.Presenter.Boxes, box =>
            Assert.Equal((MESSAGE_TYPE.M, 1, "알림", "확인", true, false, false), (box.type, box.btnCount, box.title, box.btn_title[0], box.isDestory, box.closeButton, box.isFullDim)));
        Assert.Null(rig.Presenter.Boxes[0].calls[0]);
        rig.Presenter.Boxes[1].Press();
        Assert.Equal(["ExitGame"], rig.Calls);
    }

    /// <summary>
    /// Two calls in a row show the limit. Starting from "true", the first shows the toast and
    /// stores "false", so the second is silent. Starting from "false" or an empty value, both are
    /// silent and the stored value stays as it was. The return value is true in all three rows.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("", false)]
    public void Used_up_refills_are_told_once_a_day_at_most_and_count_as_dealt_with_either_way(string dayRefill, bool told)
    {
        rig.Net.Prefs.SetString(LobbyResultCheck.DayRefillKey, dayRefill);

        Assert.True(PacketHandler_Lobby.PublicError(62, 8, 1600));
        Assert.True(PacketHandler_Lobby.PublicError(62, 8, 1600));

        var toasts = told ? new[] { new RecordingPresenter.Toast("무료 골드 하루 충전 횟수를\r\n초과하였습니다.", 1.5f, 0f, 0) } : [];
        Assert.Equal(toasts, rig.Presenter.Toasts);
        Assert.Equal(told ? "false" : dayRefill, rig.Net.Prefs.GetString(LobbyResultCheck.DayRefillKey));
        Assert.Empty(rig.Presenter.Boxes);
    }

    [Fact]
    public void A_failed_account_creation_closes_the_link_for_good_without_a_word()
    {
        // A live link is needed first, since a missing connection afterwards would otherwise prove
        // nothing. The reconnect flag must be off as well, so that the link is not being rebuilt.
        rig.Connect();

        Assert.True(PacketHandler_Lobby.PublicError(51, 5, 9));

        Assert.Null(rig.Lobby.Link.Connection);
        Assert.False(rig.Lobby.m_isReconnect_loading);
        Assert.Empty(rig.Presenter.Boxes);
    }

    private static bool Run(string check, int result) => check == "answers"
        ? PacketHandler_Lobby.PublicError(52, 5, result)
        : LobbyTcpManager.PublicError(70, 3, result);
}
