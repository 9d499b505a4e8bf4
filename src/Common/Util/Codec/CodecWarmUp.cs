using Common.Protocol;

namespace Common.Util.Codec;

/// <summary>
/// Readies the codec for the first frames while the client is still starting: on a background thread, every
/// record class gets its shape and compiled field accessors, and every packet record makes one round trip
/// through a frame, so the code that reads and writes each class is compiled before a server's first frame
/// arrives instead of while it is being decoded.
/// </summary>
internal static class CodecWarmUp
{
    private static readonly Lazy<Task> Running = new(() => Task.Run(Run), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Starts the warm-up once; later calls return the same task.</summary>
    public static Task Start() => Running.Value;

    private static void Run()
    {
        var records = ProtocolLibrary.Types.Where(type => !type.IsEnum).ToArray();
        foreach (var type in records)
        {
            WireShapes.For(type).Prepare();
        }
        foreach (var type in records.Where(typeof(PROTOCOL_BASE).IsAssignableFrom))
        {
            var frame = CEncryptor.Serialize((PROTOCOL_BASE)Activator.CreateInstance(type)!);
            CEncryptor.Deserialize<PROTOCOL_BASE>(frame);
        }
    }
}
