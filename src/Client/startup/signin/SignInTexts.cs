using Client.Framework;

namespace Client.Startup;

/// <summary>The texts several sign-in screens share, with the operator's support address where they name it.</summary>
internal static class SignInTexts
{
    public const string KeepOpenName = "dont_destory_popup";

    public static string Ok => Localize_manager.Localize(326, "확인");

    public static string Close => Localize_manager.Localize(708, "닫기");

    public static string Notice => Localize_manager.Localize(170, "알림");

    public static string UpdateNeeded => Localize_manager.Localize(1397, "원활한 게임 진행을 위하여\r\n최신버전을 다운 받으세요.");

    public static string LobbyNotFound => Localize_manager.Localize(1396, "접속에 실패하였습니다.\r\n잠시 후 다시 시도해주세요.");

    public static string AlreadyDeleted => Localize_manager.Localize(1395, "이미 탈퇴 처리된 계정입니다.\r\n다른 계정으로 로그인을 시도해주세요.");

    public static string WithdrawalPending => Localize_manager.Localize(1491, "이미 탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?");

    /// <summary>The suspended-account text with the support address in parentheses on its own line.</summary>
    public static string Blocked =>
        Localize_manager.Localize(1393, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.") + "\r\n(" + SupportMail + ")";

    /// <summary>The temporarily-blocked text, which ends in "대표메일: " and the support address.</summary>
    public static string TemporarilyBlocked =>
        Localize_manager.Localize(1394, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: ") + SupportMail;

    private static string SupportMail => ClientContext.Current.Settings.SupportMail;
}
