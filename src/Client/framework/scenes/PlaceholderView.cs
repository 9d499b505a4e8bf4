/*
 * Paints one static screen in place of a scene. Build makes a root node named after the scene and
 * attaches the view; Draw then paints back to front: gradient, translucent panel, three centred
 * lines of text. Positions count from the canvas centre with y upwards, on a 1280 by 720 canvas.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Text;

namespace Client.Framework;

/// <summary>Stands in for a screen that is not built yet: its scene name and a Korean heading, centred.</summary>
internal sealed class PlaceholderView(string sceneName, string heading) : Behaviour, IRenderable
{
    private const float HeadingSize = 44f;
    private const float NoteSize = 22f;
    private const string Note = "준비 중인 화면입니다";

    private static readonly Color4 Top = Color4.FromBytes(0x1B, 0x2A, 0x49);
    private static readonly Color4 Bottom = Color4.FromBytes(0x0B, 0x10, 0x1E);
    private static readonly Color4 Panel = Color4.FromBytes(0xFF, 0xFF, 0xFF, 0x14);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xBF, 0x36);
    private static readonly Color4 Grey = Color4.FromBytes(0xCA, 0xCA, 0xCA);

    public int RenderOrder => 0;

    public static void Build(World world, string sceneName, string heading) =>
        world.CreateRoot(sceneName).AddBehaviour(new PlaceholderView(sceneName, heading));

    public void Draw(IDrawContext context)
    {
        TextFont font = SystemTextFont.Instance;
        context.FillVerticalGradient(new RectF(-640, -360, 1280, 720), Top, Bottom);
        context.FillRoundedRect(RectF.FromCenter(0, 0, 640, 260), 24, Panel);
        DrawCentred(context, font, heading, 70, HeadingSize, Gold);
        DrawCentred(context, font, Note, -4, NoteSize, Grey);
        DrawCentred(context, font, sceneName, -60, NoteSize, Grey.WithAlpha(0.6f));
    }

    private static void DrawCentred(IDrawContext context, TextFont font, string text, float top, float size, Color4 color) =>
        context.DrawText(text, new Vector2(-font.MeasureWidth(text, size) / 2f, top), size, color);
}
