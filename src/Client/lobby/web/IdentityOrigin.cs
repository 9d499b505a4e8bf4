using Client.Framework;
using Client.Services;
using Platform.Web;

namespace Client.Lobby;

/// <summary>
/// Where identity outcomes may come from: the certification service's own origin (scheme, host and port of its
/// API address). A page elsewhere could otherwise post "success" and mark the player verified.
/// </summary>
public static class IdentityOrigin
{
    /// <summary>Whether a report from <paramref name="origin"/> may act; one that may not is logged by its origin alone.</summary>
    public static bool Admits(string? origin)
    {
        var certification = WebOrigin.Of(StaticStrings.ins?.api);
        if (certification is not null && origin == certification)
        {
            return true;
        }

        Debug.LogWarning($"an identity report from {origin ?? "no web page"} was dropped: not the certification service");
        return false;
    }

    /// <summary>Where outcome names are looked for: an address's path (never its query, which any link can fill), or a plain message whole.</summary>
    public static string OutcomeText(string report) => WebAddress.TryParse(report, out var address) ? address.AbsolutePath : report;

    /// <summary>The first failure a message of the variant identity page names, as its toast text; null for none.</summary>
    public static string? VariantFailure(string text)
    {
        foreach (var (name, id, korean) in VariantFailures)
        {
            if (text.Contains(name, StringComparison.Ordinal))
            {
                return Localize_manager.Localize(id, korean);
            }
        }

        return null;
    }

    private static readonly (string Name, int Id, string Korean)[] VariantFailures =
    [
        ("error_auth", 1440, "본인인증에 실패하였습니다."),
        ("error_adult", 1441, "19세 미만은 게임을 이용할 수 없습니다.\r\n인증에 실패하였습니다."),
        ("error_not_match", 1442, "이전에 인증받은 사용자와 가입자 정보가 일치하지 않습니다..\r\n다시 시도해주세요."),
        ("error_over", 1443, "본인인증 횟수를 초과하였습니다.\r\n(신규 계정 생성은 5개까지 가능)"),
        ("error", 1444, "본인인증에 실패하였습니다\r\n자세한 내용은 고객센터로 문의바랍니다."),
    ];
}
