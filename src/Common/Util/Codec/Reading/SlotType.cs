namespace Common.Util.Codec;

/// <summary>What a stream declares for a member or an array's slots: the kind and, for primitives, the code.</summary>
internal readonly record struct SlotType(NrbfBinaryType Kind, byte Code)
{
    /// <summary>Slots of an object array or untyped members: every value is a record of its own.</summary>
    public static readonly SlotType Object = new(NrbfBinaryType.Object, 0);

    public bool IsPrimitive => Kind == NrbfBinaryType.Primitive;
}
