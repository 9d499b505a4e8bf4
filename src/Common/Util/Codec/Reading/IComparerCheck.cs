namespace Common.Util.Codec;

/// <summary>A dictionary's key comparer whose record the stream writes after the dictionary: only checked, never built.</summary>
internal interface IComparerCheck
{
    void Check(RecordReader reader, ClassDescription description);
}
