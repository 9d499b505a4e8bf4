using Common.Util;

namespace Client.Framework;

public static partial class Utility
{
    // The betting buttons of the seven poker table by position; positions without a button map to NONE.
    private static readonly eBetting[] PokerBettingButtons =
    [
        eBetting.Die, eBetting.Bbing, eBetting.Ddadang, eBetting.Check, eBetting.Call, eBetting.Quarter,
        eBetting.Harf, eBetting.Max, eBetting.AllIn, eBetting.NONE, eBetting.NONE, eBetting.NONE, eBetting.Full,
    ];

    /// <summary>
    /// The name of a seven poker betting button's object: the lower-case name of actions 1 to 12; null for
    /// none, empty text for the actions that have no button.
    /// </summary>
    public static string? GetSevenPokerBettingObjName(eBetting _eBetting) => _eBetting switch
    {
        eBetting.NONE => null,
        >= eBetting.Check and <= eBetting.Full => _eBetting.ToString().ToLowerInvariant(),
        _ => string.Empty,
    };

    /// <summary>The action of a seven poker betting button by its position; NONE for a position without one.</summary>
    public static eBetting GetPokerBettingEnum(int index) =>
        index >= 0 && index < PokerBettingButtons.Length ? PokerBettingButtons[index] : eBetting.NONE;

    /// <summary>The localised names of seven poker and low badugi; null for the other games.</summary>
    public static string? GameTypeString(eGameType _type) => _type switch
    {
        eGameType.SevenPoker => Localize_manager.Localize(1313, "세븐 포커"),
        eGameType.LowBadugi => Localize_manager.Localize(1312, "바둑이"),
        _ => null,
    };
}
