using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// How values of one declared type travel: the name they go under, how a class record declares a member of
/// the type, and (in <see cref="WireShape{T}"/>) how a value is written and bound back. One shape exists
/// per type and is built once; everything reflection finds out about the type lives here.
/// </summary>
internal abstract class WireShape
{
    protected WireShape(Type type)
    {
        Type = type;
        WireName = WireNames.FullName(type);
        WireNameUtf8 = System.Text.Encoding.UTF8.GetBytes(WireName);
    }

    public Type Type { get; }

    /// <summary>The full name the type travels under (type arguments assembly-qualified).</summary>
    public string WireName { get; }

    /// <summary>The wire name as it stands in a stream, for comparing without decoding.</summary>
    public byte[] WireNameUtf8 { get; }

    public abstract MemberTypeSpec MemberType { get; }

    /// <summary>
    /// How the writer describes the classes of this type's values with their declared member types: a stream that
    /// describes one exactly so is read without checking its names again.
    /// </summary>
    public virtual ClassLayout[] Layouts { [MethodImpl(FullyOptimized.AtFirstCall)] get => []; }

    /// <summary>Builds now whatever the shape would otherwise build on first use.</summary>
    public virtual void Prepare()
    {
    }
}
