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
    /// Streams from this length on are walked for their nesting before the platform decoder builds them.
    /// Below it the decoder's whole cost is small (at most about 25 bytes and 100 ns per stream byte,
    /// 1.6 MB and 6 ms here) and the binding still refuses a record nested too deep, so real records, all
    /// far shorter, do not pay for the walk.
    /// </summary>
    public const int WalkedStreamLength = 64 << 10;

    /// <summary>What binding one referenced object costs besides its fields: its entry among the built objects and its header.</summary>
    public const int ReferenceBytes = 64;

    /// <summary>
    /// Room for lists created with a generous capacity: 65,536 spare slots of a list of records, as the
    /// decoder's copy of the slots and ours.
    /// </summary>
    private const long FixedAllowance = 1 << 20;

    /// <summary>
    /// The binding of the largest real records allocates 1.3 bytes per stream byte; a few times that leaves
    /// room for any record the servers may send and none for a count that is only declared.
    /// </summary>
    private const long BytesPerStreamByte = 4;

    /// <summary>
    /// Bytes the binding may allocate for one stream. A declared count (an array's length, a null run, a
    /// list's capacity) costs the sender a few bytes whatever its size, so the allowance grows with the
    /// bytes actually sent, not with what they claim.
    /// </summary>
    public static long AllocationAllowance(int streamLength) => FixedAllowance + (BytesPerStreamByte * streamLength);
}
