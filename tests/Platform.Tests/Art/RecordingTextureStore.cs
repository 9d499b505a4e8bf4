using Platform.Rendering;

namespace Platform.Tests.Artwork;

/// <summary>A texture store that keeps what it was given, so tests can count uploads and read packed pixels.</summary>
internal sealed class RecordingTextureStore : ITextureStore
{
    private readonly HeadlessTextureStore handles = new();

    public List<(TextureHandle Texture, byte[] Pixels)> Created { get; } = [];

    public List<TextureHandle> Released { get; } = [];

    public TextureHandle Create(int width, int height, ReadOnlySpan<byte> rgba)
    {
        TextureHandle texture = handles.Create(width, height, rgba);
        Created.Add((texture, rgba.ToArray()));
        return texture;
    }

    public void Release(TextureHandle texture) => Released.Add(texture);

    public byte[] PixelsOf(TextureHandle texture) => Created.Single(c => c.Texture == texture).Pixels;
}
