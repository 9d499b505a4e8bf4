using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>
/// The head of an object's record, read up to its member values or slots: the object's id and either its
/// class description or its array's length and slot type.
/// </summary>
internal readonly record struct ObjectHeader(
    SerializationRecordType Kind,
    int Id,
    ClassDescription? Class,
    int Length,
    SlotType Slots,
    int ElementNameStart,
    int ElementNameLength)
{
    public bool IsArray => Class is null;
}
