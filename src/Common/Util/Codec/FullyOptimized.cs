using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// How the codec's per-byte code (the walk, the reader's and writer's byte handling, the cipher step, primitives)
/// is compiled: fully optimised the first time it runs, which is in the warm-up. Left to tiered compilation, that
/// code would run unoptimised until each method had been called often enough and the runtime's background
/// compiler had caught up, which under a loaded machine took seconds of frames, every one of them several times
/// slower than later ones. The shapes' methods, whose calls to the shapes of their parts profile-guided
/// compilation turns into direct calls, are left to tiered compilation.
/// </summary>
internal static class FullyOptimized
{
    public const MethodImplOptions AtFirstCall = MethodImplOptions.AggressiveOptimization;
}
