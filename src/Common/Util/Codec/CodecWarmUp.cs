using System.Reflection;
using System.Runtime.CompilerServices;
using Common.Protocol;

namespace Common.Util.Codec;

/// <summary>
/// Readies the codec for the first frames while the client is still starting: on a background thread, every
/// record class gets its shape, and every packet record makes one round trip through a frame, so the code that
/// reads and writes each class is compiled (fully optimised, see <see cref="FullyOptimized"/>) before a server's
/// first frame arrives instead of while it is being decoded.
/// </summary>
internal static class CodecWarmUp
{
    private static readonly Lazy<Task> Running = new(StartThread, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts the warm-up once; later calls return the same task.</summary>
    public static Task Start() => Running.Value;

    /// <summary>
    /// A thread of its own at the lowest priority, so the warm-up takes no worker from the pool and yields to
    /// whatever else the process is starting.
    /// </summary>
    private static Task StartThread()
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            try
            {
                Run();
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
            Name = "codec warm-up",
        };
        thread.Start();
        return done.Task;
    }

    /// <summary>How deep sample records nest: enough to reach every record the packets hold.</summary>
    private const int SampleDepth = 4;

    private static void Run()
    {
        var records = ProtocolLibrary.Types.Where(type => !type.IsEnum).ToArray();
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
