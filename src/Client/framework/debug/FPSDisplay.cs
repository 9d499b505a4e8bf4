using System.Globalization;
using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace Client.Framework;

/// <summary>
/// A developer's frame-time readout in the top-left corner: the frame time follows each frame's real duration a
/// tenth of the way, so a single slow frame shows as a bump rather than a jump.
/// </summary>
public sealed class FPSDisplay : Behaviour, IRenderable
{
    private const float Smoothing = 0.1f;

    public float deltaTime { get; private set; }

    /// <summary>Above every other drawing.</summary>
    public int RenderOrder => int.MaxValue;

    /// <summary>"20.0 ms (50 fps)" at a steady 50 frames a second.</summary>
    public string Text => string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000f, deltaTime > 0f ? 1f / deltaTime : 0f);

    public void Draw(IDrawContext context)
    {
        float size = CanvasViewport.CanvasHeight / 50f;
        context.DrawText(Text, new Vector2(-CanvasViewport.CanvasWidth / 2f, CanvasViewport.CanvasHeight / 2f), size, Color4.White);
    }

    protected override void OnUpdate() => deltaTime += (World.Time.UnscaledDeltaTime - deltaTime) * Smoothing;
}
