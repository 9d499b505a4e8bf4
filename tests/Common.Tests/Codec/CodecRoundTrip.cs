using System.Buffers.Binary;
using System.Reflection;
using Common.Protocol;
using Common.Util;

namespace Common.Tests.Codec;

/// <summary>
/// Encodes a record into a frame and decodes it again, the way the connections do, and checks that the
/// same record came back. Any test of a record's wire form can call it.
/// </summary>
public static class CodecRoundTrip
{
    private static readonly MethodInfo Deserialize = typeof(CEncryptor).GetMethods()
        .Single(method => method.Name == nameof(CEncryptor.Deserialize) && method.GetParameters()[0].ParameterType == typeof(byte[]));

    /// <summary>
    /// Returns the copy decoded as the record's own class, after checking the frame's length prefix, the
    /// copy's equality, and (for packet records) that decoding as the record base gives the same.
    /// </summary>
    public static T AssertRoundTrips<T>(T record) where T : class
    {
        TestCodecKeys.EnsureConfigured();
        var frame = CEncryptor.Serialize(record);
        Assert.Equal(frame.Length, BinaryPrimitives.ReadInt32LittleEndian(frame));

        var decoded = DecodeAs(record.GetType(), frame);
        StructuralEquality.AssertEqual(record, decoded);
        if (record is PROTOCOL_BASE)
        {
            StructuralEquality.AssertEqual(record, CEncryptor.Deserialize<PROTOCOL_BASE>(frame));
        }
        return (T)decoded!;
    }

    private static object? DecodeAs(Type type, byte[] frame)
    {
        try
        {
            return Deserialize.MakeGenericMethod(type).Invoke(null, [frame]);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure.InnerException);
            throw;
        }
    }
}
