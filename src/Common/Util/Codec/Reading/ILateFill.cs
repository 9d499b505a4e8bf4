namespace Common.Util.Codec;

/// <summary>
/// Work on an object that needs every object of the stream in place first (a dictionary hashes its keys and copies
/// its values once its pairs are complete).
/// </summary>
internal interface ILateFill
{
    void Fill(RecordReader reader);
}
