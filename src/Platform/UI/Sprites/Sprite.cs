using Platform.Rendering;
using Platform.ThreeD;

namespace Platform.UI.Sprites;

/// <summary>
/// A widget that shows a named sprite of an atlas from the world's <see cref="SpriteLibrary"/>: stretched, sliced
/// (resized panels keep their borders) or filled (gauges: horizontal, vertical or radial), optionally mirrored.
/// A name the library cannot paint draws a neutral panel.
/// </summary>
public sealed class Sprite : Widget
{
    private float fillAmount = 1f;
    private string atlas = "";
    private string spriteName = "";
    private SpriteFrame? frame;
    private bool resolved;

    public string Atlas
    {
        get => atlas;
        set => Rename(value ?? "", spriteName);
    }

    public string SpriteName
    {
        get => spriteName;
        set => Rename(atlas, value ?? "");
    }

    public SpriteDrawMode DrawMode { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of a filled sprite shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the right, from the top, or counter-clockwise.</summary>
    public bool InvertFill { get; set; }

    public SpriteFlip Flip { get; set; }

    /// <summary>Whether a sliced sprite draws its middle.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>
    /// Whether nothing of the picture lies outside the circle its rectangle holds (a glow, a burst of rays). It is
    /// then drawn under a clip of that circle's box on the canvas, so a picture that turns changes only the pixels
    /// it can cover: a window redraws the circle's box each frame, not the box of the turned corners, up to twice
    /// as large.
    /// </summary>
    public bool Round { get; set; }

    /// <summary>
    /// A material instance whose named properties screens set and read back (a blur's "_Size"); the 2D drawing
    /// has no shaders and draws the sprite as it is.
    /// </summary>
    public Material? Material { get; set; }

    /// <summary>The frame in use, or null while the name resolves to nothing (or the sprite is not in a world yet).</summary>
    public SpriteFrame? Frame => Resolve();

    /// <summary>Sets the size to the sprite's source size.</summary>
    public override void MakePixelPerfect()
    {
        if (Resolve() is { } found)
        {
            Size = new System.Numerics.Vector2(MathF.Abs(found.Source.Width), MathF.Abs(found.Source.Height));
        }
    }

    protected internal override void Draw(IDrawContext context, float alpha)
    {
        var rect = LocalRect;
        var tint = Color with { A = Color.A * alpha };
        if (rect.Width <= 0f || rect.Height <= 0f || tint.A <= 0f)
        {
            return;
        }

        if (Flip != SpriteFlip.None)
        {
            context.Transform = SpriteDrawing.Mirror(Flip, rect.Center) * context.Transform;
        }

        var current = Resolve();
        if (Round) context.PushClip(CircleBox(rect, context.Transform));
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                SpriteDrawing.Sliced(context, current, rect, tint, FillCenter);
                break;
            case SpriteDrawMode.Filled:
                SpriteDrawing.Filled(context, current, rect, tint, FillDirection, fillAmount, InvertFill);
                break;
            default:
                SpriteDrawing.Simple(context, current, rect, tint);
                break;
        }

        if (Round) context.PopClip();
    }

    /// <summary>The canvas box of the circle <paramref name="rect"/> holds, however the transform turns or stretches it.</summary>
    private static RectF CircleBox(RectF rect, System.Numerics.Matrix3x2 transform)
    {
        float radius = MathF.Min(rect.Width, rect.Height) / 2f;
        var centre = System.Numerics.Vector2.Transform(rect.Center, transform);
        float halfWidth = radius * MathF.Sqrt(transform.M11 * transform.M11 + transform.M21 * transform.M21);
        float halfHeight = radius * MathF.Sqrt(transform.M12 * transform.M12 + transform.M22 * transform.M22);
        return RectF.FromCenter(centre.X, centre.Y, 2f * halfWidth, 2f * halfHeight);
    }

    private void Rename(string newAtlas, string newName)
    {
        if (newAtlas == atlas && newName == spriteName)
        {
            return;
        }

        atlas = newAtlas;
        spriteName = newName;
        resolved = false;
        frame = null;
    }

    private SpriteFrame? Resolve()
    {
        // Only a found frame is kept: a name painted later (art registered after the screen) then still shows up.
        if (!resolved && this.WorldOrNull() is { } world)
        {
            frame = UiSystem.Of(world).Sprites.TryGet(atlas, spriteName, out var found) ? found : null;
            resolved = frame != null;
        }

        return frame;
    }
}
