using Client.Framework;

namespace Client.Tables;

/// <summary>
/// Picks a record's text column for the current language: the translation columns stand in the order En, Cht,
/// Chs, Th, My, Vn, Id, Ja after the Korean base. The language is read at each call, and an empty translation is
/// shown empty: only Korean (and a language without a column) falls back to the base.
/// </summary>
internal static class NationText
{
    public static T Pick<T>(T ko, T en, T cht, T chs, T th, T my, T vn, T id, T ja)
    {
        var nation = Localize_manager.ins is { IsAlive: true } manager ? manager.cur_nation : Localize_manager.nation.ko;
        return nation switch
        {
            Localize_manager.nation.en => en,
            Localize_manager.nation.cht => cht,
            Localize_manager.nation.chs => chs,
            Localize_manager.nation.vn => vn,
            Localize_manager.nation.ja => ja,
            Localize_manager.nation.th => th,
            Localize_manager.nation.my => my,
            Localize_manager.nation.id => id,
            _ => ko,
        };
    }
}
