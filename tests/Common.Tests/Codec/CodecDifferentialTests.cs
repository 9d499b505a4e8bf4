/*
 * Compares RecordStream.Read with RecordStream.ReadWithPlatformDecoder on the same bytes, through
 * Decode, which returns either a record or the refusal. Streams of filled records must also pass
 * AssertReadInOnePass, which calls RecordReader directly and demands success. For mutated streams
 * a shared refusal counts as agreement, and only a differing record or a one-sided refusal is
 * reported. The readers are generic and the type is known only at run time, so they are called by
 * reflection.
 */
using System.Reflection;
using Common.Protocol;
using Common.Tests.Catalogue;
using Common.Tests.Catalogue.RoundTrip;
using Common.Util;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>
/// Our reader and the platform's general record decoder, given the same stream, give the same record or both
/// refuse it: for every record class filled from several seeds, and for the mutated streams of the fuzz.
/// </summary>
public class CodecDifferentialTests
{
    private static readonly int[] Seeds = [0, 1, 2, 3];

    /// <summary>
    /// The theory data are names, which the test turns back into types with FindClass; ordinal
    /// sorting keeps the order of the cases independent of culture.
    /// </summary>
    public static TheoryData<string> RecordClasses => [.. WireType.PacketRecords().Concat(WireType.DataRecords()).Select(type => type.Name).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(RecordClasses))]
    public void Both_readers_give_the_same_record(string name)
    {
        var type = WireType.FindClass(name)!;
        foreach (int seed in Seeds)
        {
            var stream = CEncryptor.SerializeNoEncrypt(new RecordFiller(seed).Fill(type));

            // The refusals are dropped here, but a stream that both readers refuse still fails the
            // case: the record is then null, and AssertReadInOnePass takes its type from it.
            var (ours, _) = Decode(type, stream, nameof(RecordStream.Read));
            var (reference, _) = Decode(type, stream, nameof(RecordStream.ReadWithPlatformDecoder));

            if (StructuralEquality.Difference(reference, ours, $"{name} (seed {seed})") is { } difference)
            {
                Assert.Fail(difference);
            }
            AssertReadInOnePass(reference, stream, $"{name} (seed {seed})");
        }
    }

    /// <summary>The servers' layout, with its shared texts, records and empty arrays, needs no walk before the binding.</summary>
    [Theory]
    [MemberData(nameof(CodecRoundTripTests.Records), MemberType = typeof(CodecRoundTripTests))]
    [MemberData(nameof(FormatterBytesTests.Particulars), MemberType = typeof(FormatterBytesTests))]
    public void A_stream_in_the_servers_layout_is_read_in_one_pass(string why, object record) =>
        AssertReadInOnePass(record, FormatterBytesTests.FormatterStream(record), why);

    private static void AssertReadInOnePass(object? expected, byte[] stream, string what)
    {
        var type = expected!.GetType();
        var read = typeof(RecordReader).GetMethod(nameof(RecordReader.ReadInOnePass))!.MakeGenericMethod(type);
        object? ours;
        // Invoke wraps whatever the reader throws, so the filter looks inside for a CodecException
        // and reports it with the name of the case. Another exception passes through and fails the
        // test as it is.
        try
        {
            ours = read.Invoke(null, [stream, stream.Length, WireShapes.For(type)]);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is CodecException refused)
        {
            throw new Xunit.Sdk.XunitException($"{what}: not read in one pass: {refused.Message}");
        }
        if (StructuralEquality.Difference(expected, ours, what) is { } difference)
        {
            Assert.Fail(difference);
        }
    }

    [Fact]
    public void Both_readers_agree_on_mutated_streams()
    {
        var random = new Random(20240517);
        var streams = CodecFuzzTests.RealStreams();
        var disagreements = new List<string>();

        // The loop ends early at the fifth disagreement, so a broken reader gives a short report.
        for (int i = 0; i < 20_000 && disagreements.Count < 5; i++)
        {
            var stream = CodecFuzzTests.Mutate(streams[random.Next(streams.Length)], random);

            // The root is asked for as PROTOCOL_BASE because the real streams hold different
            // record classes.
            var (ours, ourFailure) = Decode(typeof(PROTOCOL_BASE), stream, nameof(RecordStream.Read));
            var (reference, referenceFailure) = Decode(typeof(PROTOCOL_BASE), stream, nameof(RecordStream.ReadWithPlatformDecoder));

            // Two refusals agree whatever their messages say. Records are compared only when both
            // readers succeed, and the last two arms name the reader that refused alone.
            string? difference = (ourFailure, referenceFailure) switch
            {
                (null, null) => StructuralEquality.Difference(reference, ours, "record"),
                (not null, not null) => null,
                (null, _) => $"only the platform decoder refused it: {referenceFailure.Message} {referenceFailure.InnerException?.Message}",
                _ => $"only our reader refused it: {ourFailure.Message}",
            };
            if (difference is not null)
            {
                // The stream is added as hex, so a failing input can be replayed without rerunning
                // the mutations that led to it.
                disagreements.Add($"{difference}\n  {Convert.ToHexString(stream)}");
            }
        }

        Assert.True(disagreements.Count == 0, string.Join("\n", disagreements));
    }

    /// <summary>Decodes through one of the two readers; a refusal comes back as the codec's one failure.</summary>
    private static (object? Record, CodecException? Failure) Decode(Type type, byte[] stream, string reader)
    {
        var read = typeof(RecordStream).GetMethod(reader)!.MakeGenericMethod(type);
        try
        {
            return (read.Invoke(null, [stream, stream.Length]), null);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is CodecException refused)
        {
            return (null, refused);
        }
    }
}
