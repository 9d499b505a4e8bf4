using Client.Framework;

namespace Client.Startup;

/// <summary>The consent documents the title ships: terms of service and privacy policy (Korean, else English) and the pages of the affiliate-site terms.</summary>
internal static class TermsDocuments
{
    private static readonly string[] AffiliatePages = ["AffiliatPolicy_1", "AffiliatPolicy_2"];

    public static string Termsofservice() => Load(Korean ? "Termsofservice" : "Termsofservice_E");

    public static string PrivacyPolicy() => Load(Korean ? "PrivacyPolicy" : "PrivacyPolicy_E");

    public static IReadOnlyList<string> AffiliatePolicyPages() => [.. AffiliatePages.Select(Load)];

    private static bool Korean => Localize_manager.ins is not { } text || text.cur_nation == Localize_manager.nation.ko;

    private static string Load(string name)
    {
        if (TextResources.Load(name) is { } text)
        {
            return text.Trim();
        }

        Debug.Write(LogSeverity.Warning, "terms document " + name + " is missing");
        return "";
    }
}
