using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// How the codec's per-byte and per-value code is compiled: fully optimised the first time it runs, which is in
/// the warm-up. Left to tiered compilation, that code would run unoptimised until each method had been called
/// often enough and the runtime's background compiler had caught up, which under a loaded machine took seconds
/// of frames, every one of them several times slower than later ones.
/// </summary>
internal static class FullyOptimized
{
    public const MethodImplOptions AtFirstCall = MethodImplOptions.AggressiveOptimization;
}
