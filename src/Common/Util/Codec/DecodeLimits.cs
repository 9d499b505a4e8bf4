namespace Common.Util.Codec;

/// <summary>
/// Bounds on what one decoded stream may make us build, so that a hostile length or a deep nesting costs
/// a failed decode instead of memory or stack.
/// </summary>
internal static class DecodeLimits
{
    /// <summary>Records nest a handful of levels (record, list, items, record, list, items, card, enumeration).</summary>
    public const int MaxDepth = 64;

    /// <summary>
    /// Array slots allowed in one stream. Runs of empty slots cost the sender a few bytes whatever their
    /// length, so the bound is a fixed allowance (room for lists created with a generous capacity) plus a
    /// few slots for every byte that was actually sent.
    /// </summary>
    public static long ArraySlotBudget(int streamLength) => 65_536 + 4L * streamLength;
}
