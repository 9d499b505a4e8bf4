using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// How the codec's per-byte and per-value code is compiled: fully optimised the first time it runs, which is in
/// the warm-up. Left to tiered compilation, that code would run unoptimised until each method had been called
/// often enough and the runtime's background compiler had caught up, which under a loaded machine took seconds
/// of frames, every one of them several times slower than later ones. Profile-guided compilation would make
/// the shapes' calls to the shapes of their parts direct, but measured on the loaded development machine, code
/// left to tiering was still unoptimised through a whole short benchmark run and a round trip took half as long
/// again as with everything compiled at once.
/// </summary>
internal static class FullyOptimized
{
    public const MethodImplOptions AtFirstCall = MethodImplOptions.AggressiveOptimization;

    /// <summary>
    /// For the few steps every value passes (a byte, a bounds check, a table look-up): written into their callers,
    /// where a call would cost more than the step itself.
    /// </summary>
    public const MethodImplOptions Inlined = MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining;

    /// <summary>
    /// For a rare path of a small step (a buffer growing): kept out of the step, which the compiler would otherwise
    /// swell with the rare path's calls, registers and stack on every call. And for the shapes' steps that the record
    /// classes' member code calls for each field: written into it, they made that code of every class several
    /// times the size and its compiling in the warm-up three times as long, for nothing a decode would notice.
    /// </summary>
    public const MethodImplOptions OutOfLine = MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining;
}
