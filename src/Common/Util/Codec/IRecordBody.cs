namespace Common.Util.Codec;

/// <summary>Writes the record that holds one referenced object, once the writer reaches it in its queue.</summary>
internal interface IRecordBody
{
    void WriteBody(GraphWriter writer, object value, int objectId);
}
