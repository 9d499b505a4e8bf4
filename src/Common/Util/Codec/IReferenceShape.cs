using System.Formats.Nrbf;

namespace Common.Util.Codec;

/// <summary>A shape whose values are records of their own: it writes their records and builds them back.</summary>
internal interface IReferenceShape : IRecordBody
{
    /// <summary>Builds the object of a record whose name the binder has already accepted for this shape.</summary>
    object Build(SerializationRecord record, GraphReader reader);

    /// <summary>Whether a member of this shape's type may hold <paramref name="value"/>.</summary>
    bool Holds(object value);
}
