namespace Common.Util.Codec;

/// <summary>Codes of the primitive types of the record format, for the primitives the records carry.</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Double = 6,
    Int16 = 7,
    Int32 = 8,
    Int64 = 9,
    DateTime = 13,
    UInt16 = 14,
    UInt32 = 15,
    UInt64 = 16,
}
