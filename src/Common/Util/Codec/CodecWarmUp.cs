using System.Reflection;
using System.Runtime.CompilerServices;
using Common.Protocol;

namespace Common.Util.Codec;

/// <summary>
/// Readies the codec for the first frames while the client is still starting: on a few background threads, every
/// record class gets its shape, and every packet record makes one round trip through a frame, so the code that
/// reads and writes each class is compiled (fully optimised, see <see cref="FullyOptimized"/>) before a server's
/// first frame arrives instead of while it is being decoded.
/// </summary>
internal static class CodecWarmUp
{
    /// <summary>
    /// Most of the warm-up is the runtime compiling code for each class, which runs in parallel: one thread took
    /// 1.3–2 s on the loaded development machine, longer than a client spends between configuring the codec and
    /// its first frame. A few threads share the classes; more would take cores from the rest of the start.
    /// </summary>
    private const int Threads = 4;

    /// <summary>How deep sample records nest: enough to reach every record the packets hold.</summary>
    private const int SampleDepth = 4;

    /// <summary>
    /// After the warm-up, one round trip every <see cref="KeptWarmEvery"/> for this many: the platform code a frame
    /// runs (copies, casts, tables, the cipher's calls) is recompiled in steps, each after calls counted once
    /// start-up's compiling pauses, which the warm-up itself delays; trips spread over the next second and a half
    /// let those steps finish before a server's first frames instead of during them, for about 150 round trips of CPU.
    /// </summary>
    private const int KeptWarmTrips = 150;

    private static readonly TimeSpan KeptWarmEvery = TimeSpan.FromMilliseconds(10);

    private static readonly Lazy<Task> Running = new(StartThreads, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts the warm-up once; later calls return the same task.</summary>
    public static Task Start() => Running.Value;

    /// <summary>
    /// Threads of their own at the lowest priority, so the warm-up takes no worker from the pool and yields to
    /// whatever else the process is starting.
    /// </summary>
    private static Task<PROTOCOL_BASE?[]> StartThreads()
    {
        var records = ProtocolLibrary.Types.Where(type => !type.IsEnum).ToArray();
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, Threads);
        var parts = new Task<PROTOCOL_BASE?>[threads];
        for (int part = 0; part < threads; part++)
        {
            // Every thread takes every n-th class, so each gets records of every size.
            var share = records.Where((_, index) => index % threads == part).ToArray();
            parts[part] = StartThread(() => Run(share), part);
        }
        var ready = Task.WhenAll(parts);
        _ = KeepWarmAfter(ready);
        return ready;
    }

    private static Task<PROTOCOL_BASE?> StartThread(Func<PROTOCOL_BASE?> run, int part)
    {
        var done = new TaskCompletionSource<PROTOCOL_BASE?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(run());
            }
            catch (Exception failure)
            {
                done.SetException(failure);
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = $"codec warm-up {part + 1}",
        };
        thread.Start();
        return done.Task;
    }

    /// <summary>Readies the classes of one share; returns the packet of the share whose frame was longest.</summary>
    private static PROTOCOL_BASE? Run(Type[] records)
    {
        foreach (var type in records)
        {
            WireShapes.For(type).Prepare();
        }
        PROTOCOL_BASE? longest = null;
        int longestFrame = 0;
        foreach (var type in records.Where(typeof(PROTOCOL_BASE).IsAssignableFrom))
        {
            var packet = (PROTOCOL_BASE)Sample(type, 0)!;
            var frame = CEncryptor.Serialize(packet);
            CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
            if (frame.Length > longestFrame)
            {
                (longest, longestFrame) = (packet, frame.Length);
            }
        }
        return longest;
    }

    /// <summary>
    /// Once every share is ready, round trips of the first share's longest packet at a low rate for a while; a
    /// timer, not a thread, waits between them. A failed warm-up has its failure in the task it returned.
    /// </summary>
    private static async Task KeepWarmAfter(Task<PROTOCOL_BASE?[]> ready)
    {
        await ((Task)ready).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!ready.IsCompletedSuccessfully || (await ready)[0] is not { } packet)
        {
            return;
        }
        using var timer = new PeriodicTimer(KeptWarmEvery);
        for (int trip = 0; trip < KeptWarmTrips && await timer.WaitForNextTickAsync(); trip++)
        {
            CEncryptor.Deserialize<PROTOCOL_BASE>(CEncryptor.Serialize(packet));
        }
    }

    /// <summary>
    /// A value with something in every member, so that the round trip runs the code of every field's type:
    /// a text, one item in each list, array and dictionary, a record in each record field.
    /// </summary>
    private static object? Sample(Type type, int depth)
    {
        if (type == typeof(string))
        {
            return "";
        }
        if (type.IsValueType)
        {
            return Activator.CreateInstance(type);
        }
        if (depth > SampleDepth || type.IsAbstract)
        {
            return null;
        }
        if (type.IsSZArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth + 1), 0);
            return array;
        }
        // Records are made as the reader makes them, without a constructor: not every record has one without parameters.
        var value = ProtocolLibrary.Contains(type) ? RuntimeHelpers.GetUninitializedObject(type)
            : type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(Tuple<,>)
                ? Activator.CreateInstance(type, [.. type.GetGenericArguments().Select(part => Sample(part, depth + 1))])!
                : Activator.CreateInstance(type)!;
        switch (value)
        {
            case System.Collections.IDictionary map when Sample(type.GetGenericArguments()[0], depth + 1) is { } key:
                map[key] = Sample(type.GetGenericArguments()[1], depth + 1);
                break;
            case System.Collections.IList list:
                list.Add(Sample(type.GetGenericArguments()[0], depth + 1));
                break;
            default:
                if (ProtocolLibrary.Contains(type))
                {
                    foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute))))
                    {
                        field.SetValue(value, Sample(field.FieldType, depth + 1));
                    }
                }
                break;
        }
        return value;
    }
}
