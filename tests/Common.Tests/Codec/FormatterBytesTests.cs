using System.Runtime.Serialization.Formatters.Binary;
using Common.Tests.Catalogue;
using Common.Tests.Catalogue.RoundTrip;
using Common.Util;

namespace Common.Tests.Codec;

/// <summary>
/// Our writer gives the same bytes as the servers' own binary formatter for the same object: every record
/// class of the catalogue, filled from several seeds.
/// </summary>
public class FormatterBytesTests
{
    private static readonly int[] Seeds = [0, 1, 2, 3, 4];

    public static TheoryData<string> RecordClasses => [.. WireType.PacketRecords().Concat(WireType.DataRecords()).Select(type => type.Name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(RecordClasses))]
    public void Every_filled_record_is_written_as_the_formatter_writes_it(string name)
    {
        var type = WireType.FindClass(name)!;
        foreach (int seed in Seeds)
        {
            var record = new RecordFiller(seed).Fill(type);
            if (Difference(FormatterStream(record), CEncryptor.SerializeNoEncrypt(record)) is { } difference)
            {
                Assert.Fail($"{name} (seed {seed}): {difference}");
            }
        }
    }

    internal static byte[] FormatterStream(object record)
    {
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        using var stream = new MemoryStream();
#pragma warning disable SYSLIB0011 // the servers' formatter is what our writer is compared with, on our own records only
        new BinaryFormatter().Serialize(stream, record);
#pragma warning restore SYSLIB0011
        return stream.ToArray();
    }

    /// <summary>Where two streams first part, with the bytes around it, or null when they are the same.</summary>
    internal static string? Difference(byte[] expected, byte[] actual)
    {
        int at = 0;
        while (at < expected.Length && at < actual.Length && expected[at] == actual[at])
        {
            at++;
        }
        if (at == expected.Length && at == actual.Length)
        {
            return null;
        }
        int from = Math.Max(0, at - 48);
        return $"the streams part at byte {at} of {expected.Length} (ours {actual.Length})\n"
            + $"  formatter: {Convert.ToHexString(expected.AsSpan(from, Math.Min(expected.Length - from, 96)))}\n"
            + $"  ours:      {Convert.ToHexString(actual.AsSpan(from, Math.Min(actual.Length - from, 96)))}";
    }
}
