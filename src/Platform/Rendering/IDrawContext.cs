using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// The 2D drawing surface handed to renderable components once per frame.
/// Coordinates are local to <see cref="Transform"/>, which maps them onto the 1280×720 virtual canvas
/// (origin at the centre, y up). The window host implements it with Raylib; the headless host with a
/// recorder, so drawing code runs in tests without a display. Drawing reads state and never mutates the tree.
/// </summary>
public interface IDrawContext
{
    /// <summary>Local → canvas transform applied to every primitive.</summary>
    Matrix3x2 Transform { get; set; }

    void FillRect(RectF rect, Color4 color);
    void FillRoundedRect(RectF rect, float radius, Color4 color);
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color4 color);
    void FillVerticalGradient(RectF rect, Color4 top, Color4 bottom);
    void FillCircle(Vector2 center, float radius, Color4 color);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color4 color);
    void DrawLine(Vector2 from, Vector2 to, float thickness, Color4 color);

    /// <summary>Draws the source rectangle of a texture (in texel units, y down as stored) into a local rectangle.</summary>
    void DrawTexture(TextureHandle texture, RectF source, RectF destination, Color4 tint);

    /// <summary>Draws one line of text; <paramref name="topLeft"/> is the top-left corner of the line box.</summary>
    void DrawText(string text, Vector2 topLeft, float fontSize, Color4 color);

    /// <summary>Restricts drawing to a canvas rectangle (intersected with the current clip) until the matching pop.</summary>
    void PushClip(RectF canvasRect);
    void PopClip();
}
