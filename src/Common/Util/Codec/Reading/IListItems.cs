namespace Common.Util.Codec;

/// <summary>A list whose item array the stream writes after the list: it fills the list from the array's record.</summary>
internal interface IListItems
{
    /// <summary>The type of the item array, which its record must name.</summary>
    WireShape Items { get; }

    /// <summary>Fills <paramref name="list"/> with the first <paramref name="count"/> slots of the array whose head is <paramref name="array"/>.</summary>
    void Fill(RecordReader reader, in ObjectHeader array, object list, int count);
}
