using Common.Protocol;
using Common.Tests.Codec;
using Common.Util;
using Peers.Wire;

namespace Client.Tests.Net.Support;

/// <summary>
/// Frames a hostile or broken server sends, each with a correct length prefix, so the link cuts it cleanly
/// and only the decode can refuse it: counts that make a decoder allocate, nesting that makes it recurse, a
/// type from outside the protocol, a stream cut short, text that is no cipher at all.
/// </summary>
internal static class HostileFrames
{
    private const string Room = "Common.Protocol.CRoomData4List";

    private static readonly Dictionary<string, Func<byte[]>> Frames = new()
    {
        ["an array of 2,147,483,591 empty slots"] = () => TestCodecKeys.Seal(
            new NrbfStreamBuilder().Header().Library(2).ClassArray(1, 2_147_483_591, Room, 2).Nulls(2_147_483_591).End().ToArray()),
        ["60,000 arrays nested in place"] = () => TestCodecKeys.Seal(
            new NrbfStreamBuilder().Header().NestedArrays(1, 60_000, inPlace: true).End().ToArray()),
        ["a type from outside the protocol"] = () => TestCodecKeys.Seal(
            new NrbfStreamBuilder().Header().SystemClass(1, "System.IO.FileInfo").End().ToArray()),
        ["a real record's stream cut in half"] = () =>
        {
            var stream = CEncryptor.SerializeNoEncrypt(new PROTOCOL_G2C_EMOTICON_NTF { m_iEmoticonID = 3 });
            return TestCodecKeys.Seal(stream[..(stream.Length / 2)]);
        },
        ["a body that is not base64"] = () => FrameLayout.Wrap([.. Enumerable.Repeat((byte)0xC3, 64)]),
    };

    public static TheoryData<string> Names => [.. Frames.Keys];

    public static byte[] Frame(string name) => Frames[name]();
}
