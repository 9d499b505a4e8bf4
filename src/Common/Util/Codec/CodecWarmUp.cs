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

    private static readonly Lazy<Task> Running = new(StartThreads, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts the warm-up once; later calls return the same task.</summary>
    public static Task Start() => Running.Value;

    /// <summary>
    /// Threads of their own at the lowest priority, so the warm-up takes no worker from the pool and yields to
    /// whatever else the process is starting.
    /// </summary>
    private static Task StartThreads()
    {
        var records = ProtocolLibrary.Types.Where(type => !type.IsEnum).ToArray();
        int threads = Math.Clamp(Environment.ProcessorCount / 2, 1, Threads);
        var parts = new Task[threads];
        for (int part = 0; part < threads; part++)
        {
            // Every thread takes every n-th class, so each gets records of every size.
            var share = records.Where((_, index) => index % threads == part).ToArray();
            parts[part] = StartThread(() => Run(share), part);
        }
        return Task.WhenAll(parts);
    }

    private static Task StartThread(Action run, int part)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                run();
                done.SetResult();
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

    private static void Run(Type[] records)
    {
        foreach (var type in records)
        {
            WireShapes.For(type).Prepare();
        }
        foreach (var type in records.Where(typeof(PROTOCOL_BASE).IsAssignableFrom))
        {
            var frame = CEncryptor.Serialize((PROTOCOL_BASE)Sample(type, 0)!);
            CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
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
