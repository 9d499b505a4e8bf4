using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// Places inside an object as byte offsets from the start of its data: the same in every object of a class (and,
/// for an array, from its length to each slot), so a place can be remembered while the collector moves the object.
/// </summary>
internal static class ObjectBytes
{
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static nint OffsetOf<T>(object owner, ref T place) =>
        Unsafe.ByteOffset(ref Start(owner), ref Unsafe.As<T, byte>(ref place));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    public static ref T At<T>(object owner, nint offset) =>
        ref Unsafe.As<byte, T>(ref Unsafe.AddByteOffset(ref Start(owner), offset));

    [MethodImpl(FullyOptimized.AtFirstCall)]
    private static ref byte Start(object value) => ref Unsafe.As<Data>(value).First;

    /// <summary>Any object seen as one whose data starts with a byte: a reference to the start of its fields.</summary>
    private sealed class Data
    {
        public byte First;
    }
}
