using Benchmarks;
using Common.Protocol;
using Common.Tests.Catalogue.RoundTrip;
using Common.Util;
using Common.Util.Codec;

namespace Common.Tests.Codec;

/// <summary>
/// Random and mutated input never gets past the codec as anything but a decoded record or a
/// <see cref="CodecException"/>, and no single input makes it allocate much. Mutated streams are decoded
/// both plain and sealed into frames, so that they get past the cipher as a server's would. The inputs are a
/// fixed seeded set, so a failure repeats; how cheaply each hostile shape is refused is the hostile-stream table's.
/// </summary>
public class CodecFuzzTests
{
    private const int Inputs = 8_000;
    private const long MaxBytesPerInput = 32 << 20;
    private static readonly int[] Extremes = [0, -1, 1, 255, 256, 65_536, int.MaxValue, int.MinValue, 100_000_000];

    [Fact]
    public void Mutated_streams_and_random_frames_fail_cleanly()
    {
        TestCodecKeys.EnsureConfigured();
        var random = new Random(20240517);
        var streams = RealStreams();
        long mostAllocated = 0;

        for (int inputs = 1; inputs <= Inputs; inputs++)
        {
            bool asFrame = inputs % 2 == 0;
            var input = (inputs % 10) switch
            {
                0 => RandomFrame(random),
                4 => Mutate(CEncryptor.Serialize(CodecSamples.SevenPokerRoomState()), random),
                var kind when kind % 2 == 0 => CEncryptor.Encrypt(Mutate(streams[random.Next(streams.Length)], random), TestCodecKeys.Key, TestCodecKeys.Iv),
                _ => Mutate(streams[random.Next(streams.Length)], random),
            };
            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            try
            {
                if (!asFrame)
                {
                    // Real streams are too short to be walked for their nesting on the way in.
                    NestingCheck.Check(input, input.Length);
                }
                _ = asFrame ? CEncryptor.Deserialize<PROTOCOL_BASE>(input) : CEncryptor.DeserializeNoEncrypt<PROTOCOL_BASE>(input);
            }
            catch (CodecException)
            {
            }
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }

        Assert.InRange(mostAllocated, 0, MaxBytesPerInput);
    }

    /// <summary>Streams of real records of every shape the mutations start from: texts, lists, tuples, nested records.</summary>
    internal static byte[][] RealStreams() =>
    [
        CEncryptor.SerializeNoEncrypt(new PROTOCOL_C2L_LOGOUT_REQ { m_UserSeq = 5 }),
        CEncryptor.SerializeNoEncrypt(CodecSamples.SevenPokerRoomState()),
        CEncryptor.SerializeNoEncrypt(CodecSamples.LobbyRoomList(6)),
        CEncryptor.SerializeNoEncrypt(new PROTOCOL_L2C_BUY_LOTTERY_RESP { m_vReward = [(1, 2L), (3, 4L)] }),
        CEncryptor.SerializeNoEncrypt(new PROTOCOL_L2C_NOT_PROVIDED_PC_BILL_RESP { m_Lists = [Tuple.Create(1L, 2), null!] }),
        CEncryptor.SerializeNoEncrypt(new RecordFiller(3).Fill(typeof(PROTOCOL_TL2C_BLIND_TABLE_RESP))),
        CEncryptor.SerializeNoEncrypt(new RecordFiller(4).Fill(typeof(PROTOCOL_BJ2C_RESULT_NTF))),
        CEncryptor.SerializeNoEncrypt(new RecordFiller(5).Fill(typeof(PROTOCOL_TG2C_BREAK_STATE_NTF))),
    ];

    internal static byte[] Mutate(byte[] stream, Random random)
    {
        var bytes = new List<byte>(stream);
        for (int round = random.Next(1, 4); round > 0 && bytes.Count > 0; round--)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(5))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    var extreme = BitConverter.GetBytes(Extremes[random.Next(Extremes.Length)]);
                    for (int i = 0; i < 4 && at + i < bytes.Count; i++)
                    {
                        bytes[at + i] = extreme[i];
                    }
                    break;
                case 2:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 3:
                    bytes.InsertRange(at, Enumerable.Range(0, random.Next(1, 9)).Select(_ => (byte)random.Next(256)));
                    break;
                default:
                    int length = Math.Min(random.Next(1, 32), bytes.Count - at);
                    bytes.InsertRange(at, bytes.GetRange(at, length));
                    break;
            }
        }
        return [.. bytes];
    }

    private static byte[] RandomFrame(Random random)
    {
        if (random.Next(2) == 0)
        {
            var raw = new byte[random.Next(0, 200)];
            random.NextBytes(raw);
            return raw;
        }
        // Whole cipher blocks as base64 text, so that these frames get as far as the cipher.
        var cipher = new byte[16 * random.Next(0, 9)];
        random.NextBytes(cipher);
        return [.. new byte[4], .. System.Text.Encoding.ASCII.GetBytes(Convert.ToBase64String(cipher))];
    }
}
