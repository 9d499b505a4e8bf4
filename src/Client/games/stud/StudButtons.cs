using Common.Util;

namespace Client.Games.Stud;

/// <summary>
/// What each of a stud table's nine betting buttons sends, by button index. The pairs Bbing/Ddadang and
/// Check/Call share one place on phones.
/// </summary>
public sealed class StudButtons(params eBetting[] sends)
{
    public const int Count = 9;

    public static readonly StudButtons SevenPoker = new(
        eBetting.Die, eBetting.Bbing, eBetting.Ddadang, eBetting.Check, eBetting.Call, eBetting.Quarter, eBetting.Harf, eBetting.Max, eBetting.AllIn);

    /// <summary>Hi-Lo's bar: button 5 sends Full where Seven Poker's sends Quarter.</summary>
    public static readonly StudButtons HiLo = new(
        eBetting.Die, eBetting.Bbing, eBetting.Ddadang, eBetting.Check, eBetting.Call, eBetting.Full, eBetting.Harf, eBetting.Max, eBetting.AllIn);

    private readonly eBetting[] sends = sends.Length == Count ? sends : throw new ArgumentException($"A betting bar has {Count} buttons.", nameof(sends));

    public eBetting Sends(int index) => index >= 0 && index < Count ? sends[index] : eBetting.NONE;

    /// <summary>The button that sends <paramref name="betting"/>; -1 when none does.</summary>
    public int IndexOf(eBetting betting) => betting == eBetting.NONE ? -1 : Array.IndexOf(sends, betting);

    /// <summary>The button whose place <paramref name="betting"/>'s button shares; null for a button with a place of its own.</summary>
    public static eBetting? PairOf(eBetting betting) => betting switch
    {
        eBetting.Bbing => eBetting.Ddadang,
        eBetting.Ddadang => eBetting.Bbing,
        eBetting.Check => eBetting.Call,
        eBetting.Call => eBetting.Check,
        _ => null,
    };

    /// <summary>The buttons that show their amount on phones.</summary>
    public static bool ShowsAmount(eBetting betting) => betting is eBetting.Quarter or eBetting.Full or eBetting.Harf or eBetting.Max or eBetting.AllIn;
}
