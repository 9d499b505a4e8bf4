using System.Runtime.CompilerServices;

namespace Client.Tests.Framework.Support;

/// <summary>
/// Test classes run in parallel, and the loopback servers and link waits block pool threads while frames run on
/// scaled time; a pool that grows one thread at a time would let a connect check time out before the connect
/// completes. Enough threads from the start keep real time in step with what the tests expect.
/// </summary>
internal static class ThreadPoolWarmth
{
    [ModuleInitializer]
    internal static void Warm()
    {
        ThreadPool.GetMinThreads(out int workers, out int completions);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(completions, 64));
    }
}
