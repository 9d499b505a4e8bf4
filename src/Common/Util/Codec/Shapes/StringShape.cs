/*
 * Carries strings through the codec, leaving the choice between null, a new text and a reference
 * to the writer's WriteString and the reader's ReadText. Only values already decoded by
 * System.Formats.Nrbf are unpacked here, in Read and ReadArrayItems.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Common.Util.Codec;

/// <summary>Texts: a string object where a text first occurs, a reference where the same text recurs, or null.</summary>
internal sealed class StringShape : WireShape<string?>
{
    public override MemberTypeSpec MemberType { [MethodImpl(FullyOptimized.AtFirstCall)] get => MemberTypeSpec.String; }

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override void Write(GraphWriter writer, string? value) => writer.WriteString(value);

    /// <summary>
    /// A text can arrive bare or still wrapped in its record, and both give the same string.
    /// </summary>
    public override string? Read(object? raw, GraphReader reader) => raw switch
    {
        null => null,
        string text => text,
        PrimitiveTypeRecord<string> record => record.Value,
        _ => throw GraphReader.Mismatch(this, raw),
    };

    [MethodImpl(FullyOptimized.OutOfLine)]
    public override string? Bind(RecordReader reader, SlotType slot) => reader.ReadText(slot, this);

    public override void ReadArrayItems(ArrayRecord record, GraphReader reader, Span<string?> destination)
    {
        if (record is not SZArrayRecord<string> texts)
        {
            throw GraphReader.Mismatch(this, record);
        }
        // Null items are allowed because a text slot may be empty.
        texts.GetArray(allowNulls: true).AsSpan(0, destination.Length).CopyTo(destination);
    }
}
