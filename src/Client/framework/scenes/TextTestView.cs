/*
 * Draws a fixed test picture whose positions are constants, apart from text centred by its
 * measured width. Build attaches the view to a root node, and Draw paints the gradient first, then
 * the title, the sample lines, the shapes, the clipped line and last the rotated card. Coordinates
 * start at the canvas centre with y upwards, and text hangs down from the top given.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Text;

namespace Client.Framework;

/// <summary>
/// A gallery of what the drawing layer must get right: Korean text from 12 to 48 px with the symbols the game's
/// texts use, every shape primitive, a rotated card and a clipped line. The screenshot test reads its pixels.
/// </summary>
internal sealed class TextTestView : Behaviour, IRenderable
{
    public const string Title = "한글 테스트";
    public const float TitleSize = 48f;
    public const float TitleTop = 300f;
    public const string Sample = "다람쥐 헌 쳇바퀴에 타고파 0123 ABC ↑↓↕▲※[]";

    public static readonly Color4 TitleColor = Color4.FromBytes(0xFF, 0xE4, 0x00);

    /// <summary>A corner of the canvas the gallery leaves empty.</summary>
    public static readonly RectF EmptyArea = new(-630, -350, 200, 60);

    private static readonly float[] SampleSizes = [12, 16, 20, 24, 32, 40];
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF2, 0xF2);
    private static readonly Color4 Sky = Color4.FromBytes(0x3C, 0x9E, 0xE7);
    private static readonly Color4 Red = Color4.FromBytes(0xE0, 0x3C, 0x3C);
    private static readonly Color4 Green = Color4.FromBytes(0x22, 0xCC, 0x14);

    public int RenderOrder => 0;

    public static void Build(World world) => world.CreateRoot(ClientScenes.TextTest).AddBehaviour(new TextTestView());

    /// <summary>The line box of the title, where its yellow ink must show.</summary>
    public static RectF TitleBox(TextFont font)
    {
        // Draw places the title from this same box, so the drawn text and the area a reader checks
        // move together. With y upwards the box spans 252 to 300.
        float width = font.MeasureWidth(Title, TitleSize);
        return new RectF(-width / 2f, TitleTop - TitleSize, width, TitleSize);
    }

    public void Draw(IDrawContext context)
    {
        TextFont font = SystemTextFont.Instance;
        // Kept so that the card can be placed relative to this node and the transform put back
        // afterwards.
        Matrix3x2 node = context.Transform;
        context.FillVerticalGradient(new RectF(-640, -360, 1280, 720), Color4.FromBytes(0x14, 0x1E, 0x3C), Color4.FromBytes(0x05, 0x08, 0x12));

        RectF title = TitleBox(font);
        context.DrawText(Title, new Vector2(title.Left, title.Top), TitleSize, TitleColor);

        float top = 220f;
        foreach (float size in SampleSizes)
        {
            context.DrawText($"{size:0}px {Sample}", new Vector2(-610, top), size, Ink);
            // Steps down by 1.4 times the size just drawn, so larger lines get more room: tops run
            // 220, 203.2, 180.8, 152.8, 119.2 and 74.4.
            top -= size * 1.4f;
        }

        DrawShapes(context);
        DrawClippedLine(context, font);
        // The leftmost matrix applies first: the card turns 20 degrees about its own centre, then
        // moves to (470, -200), then follows the node. With the first two swapped, the card's
        // position would swing around the canvas centre too.
        context.Transform = Matrix3x2.CreateRotation(MathF.PI / 9f) * Matrix3x2.CreateTranslation(470, -200) * node;
        DrawCard(context, font);
        context.Transform = node;
    }

    private static void DrawShapes(IDrawContext context)
    {
        context.FillRoundedRect(new RectF(250, 110, 120, 80), 16, Sky);
        context.StrokeRoundedRect(new RectF(390, 110, 120, 80), 16, 4, TitleColor.WithAlpha(0.8f));
        context.FillCircle(new Vector2(570, 150), 40, Red);
        context.FillTriangle(new Vector2(250, 20), new Vector2(370, 20), new Vector2(310, 90), Green);
        context.FillVerticalGradient(new RectF(390, 20, 220, 70), Sky, Red);
        // The lines fan out to the right, growing thicker and more opaque: the left ends drop 12 a
        // step and the right ends 24, so the last runs from -58 to -106 at width 5 and alpha 0.9.
        for (int i = 0; i < 5; i++)
            context.DrawLine(new Vector2(250, -10 - i * 12), new Vector2(610, -10 - i * 24), 1 + i, Ink.WithAlpha(0.3f + 0.15f * i));
    }

    private static void DrawClippedLine(IDrawContext context, TextFont font)
    {
        const string line = "잘린 글자는 상자 밖으로 나오지 않습니다";
        var box = new RectF(-610, -330, 300, 40);
        context.StrokeRoundedRect(box, 6, 2, Sky);
        // The clip is 8 narrower than the box on each side, so it is 284 wide and cuts the text
        // before it reaches the border.
        context.PushClip(new RectF(box.X + 8, box.Y, box.Width - 16, box.Height));
        context.DrawText(line, new Vector2(box.X + 8, box.Top - (box.Height - 24) / 2f), 24, Ink);
        // The width note below starts 16 right of the box, so the clip must be gone before it is
        // drawn.
        context.PopClip();
        float full = font.MeasureWidth(line, 24);
        context.DrawText($"전체 폭 {full:0}px", new Vector2(box.Right + 16, box.Top - 10), 16, Ink.WithAlpha(0.7f));
    }

    private static void DrawCard(IDrawContext context, TextFont font)
    {
        var card = RectF.FromCenter(0, 0, 134, 178);
        context.FillRoundedRect(card, 12, Color4.White);
        context.StrokeRoundedRect(card, 12, 3, Color4.FromBytes(0x33, 0x33, 0x33));
        context.DrawText("A", new Vector2(card.Left + 10, card.Top - 8), 32, Red);
        context.DrawText("♥", new Vector2(-font.MeasureWidth("♥", 64) / 2f, 32), 64, Red);
        context.DrawText("카드", new Vector2(-font.MeasureWidth("카드", 24) / 2f, -50), 24, Color4.FromBytes(0x33, 0x33, 0x33));
    }
}
