using Client.Tables;

namespace Client.Framework;

/// <summary>
/// The tip a loading screen shows: one of sixty rows of the loading-tips table in the current language, or, for the
/// Holba table two times in three, one of its own four tips.
/// </summary>
public static class LoadingTips
{
    public const int RowCount = 60;

    private static readonly (int Id, string Korean)[] HolbaTips =
    [
        (1288, "아침/점심/저녁에 추천되는 카드는 옵션에서 켜거나 끌 수 있습니다."),
        (1289, "[홀덤바둑이]는 바둑이의 카드 커팅 룰을 사용합니다."),
        (1290, "[홀덤바둑이] 옵션창 스퀴즈 연출을 켜고 게임의 재미를 더 해보세요."),
        (1291, "신규 배팅에서만 배팅 슬라이드를 사용하실 수 있습니다."),
    ];

    /// <summary>False until the data tables are in; scenes are not loaded before then.</summary>
    public static bool TableLoaded => CTableManager.GetLoading(1) is not null;

    /// <summary>A tip for a load of <paramref name="name"/>, drawn from the client's <see cref="ClientContext.Random"/>.</summary>
    public static string Choose(string name)
    {
        var random = ClientContext.Current.Random;
        if (name == SceneNameRules.Holba && random.Next(1, 4) <= 2)
        {
            var (id, korean) = HolbaTips[random.Next(HolbaTips.Length)];
            return Localize_manager.Localize(id, korean);
        }

        // A hole in the table shows the first tip rather than an empty plate.
        var row = CTableManager.GetLoading(random.Next(1, RowCount + 1)) ?? CTableManager.GetLoading(1);
        return row?.nation_m_LoadingTest ?? "";
    }
}
