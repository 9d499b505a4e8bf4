using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>
/// The members of record class <typeparamref name="T"/> read and written one after another in the order the
/// writer describes them, each through the shape of its field's type called directly; written at build time
/// for every record class (src/Common.Generators), so there is nothing to compile or look up per class at start-up.
/// </summary>
internal abstract class RecordMemberCode<T> where T : class
{
    /// <summary>
    /// A new object of the class as the standard reader makes one: no constructor runs, every field is zero. A class
    /// whose construction sets nothing is made with its constructor instead, which is quicker and the same.
    /// </summary>
    [MethodImpl(FullyOptimized.AtFirstCall)]
    public virtual T Create() => Unsafe.As<T>(RuntimeHelpers.GetUninitializedObject(typeof(T)));

    /// <summary>The members' field names in the order the code reads and writes them.</summary>
    public abstract string[] Names { get; }

    /// <summary>Reads the member values of a record described as the writer describes the class.</summary>
    public abstract void Bind(T record, RecordReader reader, ClassDescription described);

    /// <summary>Writes the member values after the record's head.</summary>
    public abstract void Write(T record, GraphWriter writer);
}
