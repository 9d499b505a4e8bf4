namespace Common.Util.Codec;

/// <summary>
/// What a class record says about one member's type: the kind, and the primitive code or the class name
/// that goes with it. Class names of the protocol library also carry the library's id when written.
/// </summary>
internal readonly record struct MemberTypeSpec(NrbfBinaryType Kind, NrbfPrimitive Primitive, string? ClassName)
{
    public static MemberTypeSpec ForPrimitive(NrbfPrimitive primitive) => new(NrbfBinaryType.Primitive, primitive, null);

    public static MemberTypeSpec ForPrimitiveArray(NrbfPrimitive primitive) => new(NrbfBinaryType.PrimitiveArray, primitive, null);

    public static MemberTypeSpec ForClass(string wireName, bool inProtocolLibrary) =>
        new(inProtocolLibrary ? NrbfBinaryType.Class : NrbfBinaryType.SystemClass, NrbfPrimitive.None, wireName);

    public static readonly MemberTypeSpec String = new(NrbfBinaryType.String, NrbfPrimitive.None, null);

    public static readonly MemberTypeSpec StringArray = new(NrbfBinaryType.StringArray, NrbfPrimitive.None, null);
}
