using Platform.Core;
using Platform.Rendering;

namespace Platform.UI.Sprites;

/// <summary>
/// A widget that shows a whole texture rather than an atlas sprite: banners and pictures from image files or from
/// the network. Decoding may happen on any thread (<see cref="PngDecoder"/>); <see cref="Show(DecodedImage)"/>
/// makes the texture on the main loop. A texture the widget made itself is released when replaced or destroyed.
/// </summary>
public sealed class TextureWidget : Widget
{
    private TextureHandle texture;
    private bool ownsTexture;

    /// <summary>The texture shown; <see cref="TextureHandle.None"/> shows nothing.</summary>
    public TextureHandle Texture
    {
        get => texture;
        set => Replace(value, owned: false);
    }

    /// <summary>The part of the texture shown, in texels (y down); null shows all of it.</summary>
    public RectF? SourceRect { get; set; }

    public SpriteFlip Flip { get; set; }

    /// <summary>
    /// Whether a picture of another shape than the widget shows its middle at the widget's shape (cut at the two far
    /// sides) rather than being stretched to fill it. A <see cref="SourceRect"/> is shown as it stands.
    /// </summary>
    public bool Crops { get; set; }

    /// <summary>The part of the texture drawn into the widget, in texels (y down).</summary>
    internal RectF ShownSource
    {
        get
        {
            if (SourceRect is { } chosen)
            {
                return chosen;
            }

            var whole = new RectF(0f, 0f, texture.Width, texture.Height);
            if (!Crops || texture.Width <= 0 || texture.Height <= 0 || Size.X <= 0f || Size.Y <= 0f)
            {
                return whole;
            }

            float shape = Size.X / Size.Y;
            if (texture.Width / (float)texture.Height > shape)
            {
                float width = texture.Height * shape;
                return new RectF((texture.Width - width) / 2f, 0f, width, texture.Height);
            }

            float height = texture.Width / shape;
            return new RectF(0f, (texture.Height - height) / 2f, texture.Width, height);
        }
    }

    /// <summary>Makes a texture from decoded pixels and shows it.</summary>
    public void Show(DecodedImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Node.CheckThread();
        var made = UiSystem.Of(World).Textures.Create(image.Width, image.Height, image.Rgba);
        Replace(made, owned: true);
    }

    /// <summary>
    /// Shows the PNG file at <paramref name="path"/>; a missing or unreadable file leaves the widget empty and is
    /// logged. Returns whether the picture is shown.
    /// </summary>
    public bool LoadFile(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            World.Log.Write(LogLevel.Warning, $"Picture {path} cannot be read: {exception.Message}");
            Replace(TextureHandle.None, owned: false);
            return false;
        }

        if (!PngDecoder.TryDecode(bytes, out var image, out string error))
        {
            World.Log.Write(LogLevel.Warning, $"Picture {path} is not a readable PNG: {error}");
            Replace(TextureHandle.None, owned: false);
            return false;
        }

        Show(image);
        return true;
    }

    public override void MakePixelPerfect()
    {
        var source = SourceRect ?? new RectF(0f, 0f, texture.Width, texture.Height);
        Size = new System.Numerics.Vector2(MathF.Abs(source.Width), MathF.Abs(source.Height));
    }

    protected override void OnDestroyed() => Replace(TextureHandle.None, owned: false);

    protected internal override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        var tint = Color with { A = Color.A * alpha };
        if (!texture.IsValid || tint.A <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        if (Flip != SpriteFlip.None)
        {
            context.Transform = SpriteDrawing.Mirror(Flip, rect.Center) * context.Transform;
        }

        context.DrawTexture(texture, ShownSource, rect, tint);
    }

    protected override Behaviour CreateCopy()
    {
        // A copy shows the same picture but never releases it: the original owns it.
        var copy = (TextureWidget)base.CreateCopy();
        copy.ownsTexture = false;
        return copy;
    }

    private void Replace(TextureHandle next, bool owned)
    {
        if (ownsTexture && texture.IsValid && texture != next && this.WorldOrNull() is { } world)
        {
            UiSystem.Of(world).Textures.Release(texture);
        }

        texture = next;
        ownsTexture = owned;
    }
}
