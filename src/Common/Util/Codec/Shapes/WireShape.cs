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

    /// <summary>
    /// Builds the object whose record head <paramref name="header"/> is, reading its member values or slots: only
    /// shapes whose values are objects of their own (<see cref="IReferenceShape"/>) have one. A method of the class
    /// rather than of that interface, as the reader calls it for every object with shapes of every kind: a call
    /// through the class's method table costs less than the interface's look-up stub there.
    /// </summary>
    public virtual object Build(RecordReader reader, in ObjectHeader header) =>
        throw new NotSupportedException($"{WireName} values are no objects of their own");

    /// <summary>Builds now whatever the shape would otherwise build on first use.</summary>
    public virtual void Prepare()
    {
    }
}
