namespace Platform.Rendering;

/// <summary>Hands out texture handles that carry sizes and no pixels, for hosts that draw nothing.</summary>
public sealed class HeadlessTextureStore : ITextureStore
{
    private int lastId;

    public TextureHandle Create(int width, int height, ReadOnlySpan<byte> rgba)
    {
        TextureSize.Check(width, height, rgba);
        return new TextureHandle(Interlocked.Increment(ref lastId), width, height);
    }

    public void Release(TextureHandle texture)
    {
    }
}
