namespace Client.Framework;

/// <summary>The account popups' texts that need more than a lookup: those that carry the operator's support address.</summary>
internal static class AccountTexts
{
    private static string SupportMail => ClientContext.Current.Settings.SupportMail;

    public static string Blocked() =>
        Localize_manager.Localize(1393, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.") + "\r\n(" + SupportMail + ")";

    public static string Suspended() =>
        Localize_manager.Localize(1394, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: ") + SupportMail;
}
