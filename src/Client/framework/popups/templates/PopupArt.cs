/*
 * Paints each popup sprite from distance functions when its name is asked for in the popup atlas.
 * TryPaint picks a paint method and slice borders by name, uploads the finished canvas and returns
 * it as a whole-texture frame; it keeps no cache, so each successful call paints and uploads
 * again. Distances are negative inside a shape, so Min joins two shapes and Max keeps their
 * overlap. Fills stack in call order, which makes the sequence inside each paint method matter.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI.Sprites;
using static Platform.UI.Sprites.SdfCanvas;

namespace Client.Framework;

/// <summary>
/// Paints the popups' sprites on first use into the "CommonUI" atlas: the card frame and its shadow, the notice
/// plate and its tag, the toast, gold and navy buttons with their shadow, the close button, the title rule, the
/// dim and the loading spinner. Frames are sliced, so one picture serves every box size.
/// </summary>
internal sealed class PopupArt : ISpriteSource
{
    public const string Card = "card";
    public const string CardShadow = "card_shadow";
    public const string Plate = "plate";
    public const string Tag = "tag";
    public const string Toast = "toast";
    public const string GoldButton = "btn_gold";
    public const string NavyButton = "btn_navy";
    public const string ButtonShadow = "btn_shadow";
    public const string Close = "close";
    public const string Rule = "rule";
    public const string Dim = "dim";
    public const string SpinnerDisc = "spinner_disc";
    public const string Spinner = "spinner";

    /// <summary>
    /// A foreign atlas or an unknown name returns false and leaves the frame at its default.
    /// </summary>
    public bool TryPaint(string atlas, string name, ITextureStore textures, out SpriteFrame frame)
    {
        frame = default;
        if (atlas != PopupLook.Atlas)
        {
            return false;
        }

        (SdfCanvas Canvas, SpriteBorders Borders)? painted = name switch
        {
            Card => (PaintCard(), SpriteBorders.All(44f)),
            CardShadow => (PaintShadow(128, 30f, 24f), SpriteBorders.All(56f)),
            Plate => (PaintPlate(), new SpriteBorders(36f, 30f, 36f, 30f)),
            Tag => (PaintTag(), new SpriteBorders(16f, 0f, 16f, 0f)),
            Toast => (PaintToast(), SpriteBorders.All(30f)),
            GoldButton => (PaintButton(PopupLook.GoldLight, Color4.FromBytes(0xDA, 0x9D, 0x36), Color4.FromBytes(0x7C, 0x4E, 0x10), Color4.FromBytes(0xFF, 0xF4, 0xCC, 0xC0)), new SpriteBorders(28f, 30f, 28f, 30f)),
            NavyButton => (PaintButton(Color4.FromBytes(0x4F, 0x73, 0xA6), Color4.FromBytes(0x24, 0x3B, 0x62), Color4.FromBytes(0x0C, 0x16, 0x28), Color4.FromBytes(0xA9, 0xC4, 0xEA, 0x90)), new SpriteBorders(28f, 30f, 28f, 30f)),
            ButtonShadow => (PaintShadow(96, 22f, 16f), SpriteBorders.All(40f)),
            Close => (PaintClose(), SpriteBorders.None),
            Rule => (PaintRule(), SpriteBorders.None),
            Dim => (new SdfCanvas(4, 4).Fill(_ => -1f, PopupLook.Night), SpriteBorders.None),
            SpinnerDisc => (PaintSpinnerDisc(), SpriteBorders.None),
            Spinner => (PaintSpinner(), SpriteBorders.None),
            _ => null,
        };
        if (painted is not { } art)
        {
            return false;
        }

        // The borders mark the edge strips that keep their size when a sliced sprite is stretched,
        // so they must be wide enough to hold the rounded corners.
        frame = SpriteFrame.Whole(art.Canvas.Upload(textures), art.Borders);
        return true;
    }

    /// <summary>A navy card with a soft top sheen, a gold rim and a faint inner line.</summary>
    private static SdfCanvas PaintCard()
    {
        var canvas = new SdfCanvas(128, 128);
        var center = new Vector2(64f);
        // A half size of 61 around the centre 64 leaves 3 pixels clear on each side.
        Func<Vector2, float> body = p => RoundedBox(p, center, new Vector2(61f), 22f);
        canvas.Fill(body, canvas.Vertical(PopupLook.NavyTop, PopupLook.NavyBottom));
        // The sheen is strongest at the top edge and gone at y = 40; at y = 20 its alpha is 0.04.
        canvas.Fill(body, p => new Color4(1f, 1f, 1f, 0.08f * MathF.Max(0f, 1f - p.Y / 40f)));
        // This line runs 7 pixels inside the card's edge, since its half size is 54 against 61.
        canvas.Fill(p => Band(RoundedBox(p, center, new Vector2(54f), 16f), 1f), new Color4(1f, 1f, 1f, 0.10f));
        return canvas.Fill(p => Band(body(p), 3f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
    }

    /// <summary>
    /// The box is shrunk by the spread plus 2 so the blur fades out before the texture ends. For
    /// size 128 and spread 24 the half size is 64 - 26 = 38, which leaves 26 pixels around it.
    /// </summary>
    private static SdfCanvas PaintShadow(int size, float radius, float spread)
    {
        var canvas = new SdfCanvas(size, size);
        float half = size / 2f;
        return canvas.Shadow(p => RoundedBox(p, new Vector2(half), new Vector2(half - spread - 2f), radius), new Color4(0f, 0f, 0f, 0.55f), spread);
    }

    /// <summary>The notice banner's plate: deep navy with a double gold rim.</summary>
    private static SdfCanvas PaintPlate()
    {
        var canvas = new SdfCanvas(128, 80);
        var center = new Vector2(64f, 40f);
        // Spans 124 by 76 on the 128 by 80 canvas, so 2 pixels stay clear all round.
        Func<Vector2, float> body = p => RoundedBox(p, center, new Vector2(62f, 38f), 18f);
        canvas.Fill(body, canvas.Vertical(Color4.FromBytes(0x1E, 0x30, 0x52, 0xF4), Color4.FromBytes(0x0A, 0x13, 0x24, 0xF4)));
        canvas.Fill(p => Band(RoundedBox(p, center, new Vector2(57f, 33f), 14f), 1f), PopupLook.GoldDeep.WithAlpha(0.7f));
        return canvas.Fill(p => Band(body(p), 2.5f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
    }

    private static SdfCanvas PaintTag()
    {
        var canvas = new SdfCanvas(64, 32);
        // The corner radius equals the half height of 15, which makes both ends full half circles.
        return canvas.Fill(p => RoundedBox(p, new Vector2(32f, 16f), new Vector2(31f, 15f), 15f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
    }

    /// <summary>The toast: a dark, nearly opaque pill with a thin gold edge, readable over any scene.</summary>
    private static SdfCanvas PaintToast()
    {
        var canvas = new SdfCanvas(96, 72);
        Func<Vector2, float> body = p => RoundedBox(p, new Vector2(48f, 36f), new Vector2(46f, 34f), 26f);
        canvas.Fill(body, canvas.Vertical(Color4.FromBytes(0x16, 0x24, 0x3C, 0xF2), Color4.FromBytes(0x08, 0x10, 0x1E, 0xF2)));
        return canvas.Fill(p => Band(body(p), 1.5f), PopupLook.GoldLight.WithAlpha(0.85f));
    }

    /// <summary>A raised button: a darker lip under the face, a face gradient, a gloss on its upper half and a light rim.</summary>
    private static SdfCanvas PaintButton(Color4 top, Color4 bottom, Color4 lip, Color4 rim)
    {
        var canvas = new SdfCanvas(96, 72);
        Func<Vector2, float> face = p => RoundedBox(p, new Vector2(48f, 34f), new Vector2(45f, 31f), 22f);
        // The lip is the face's shape moved down by 4 and must be drawn first: the face covers y 3
        // to 65 and the lip 7 to 69, so only a strip at the bottom stays visible.
        canvas.Fill(p => RoundedBox(p, new Vector2(48f, 38f), new Vector2(45f, 31f), 22f), lip);
        canvas.Fill(face, canvas.Vertical(top, bottom));
        // Max cuts the face off at y = 30, so the gloss covers only its upper part.
        canvas.Fill(p => MathF.Max(face(p), p.Y - 30f), new Color4(1f, 1f, 1f, 0.18f));
        return canvas.Fill(p => Band(face(p), 1.5f), rim);
    }

    private static SdfCanvas PaintClose()
    {
        var canvas = new SdfCanvas(64, 64);
        var center = new Vector2(32f);
        // Drawn before the disc, 2 pixels lower and 1 larger, so a dark crescent shows below it:
        // the shadow reaches y = 61 and the disc y = 58.
        canvas.Fill(p => Circle(p, center + new Vector2(0f, 2f), 27f), new Color4(0f, 0f, 0f, 0.45f));
        canvas.Fill(p => Circle(p, center, 26f), canvas.Vertical(Color4.FromBytes(0x2C, 0x44, 0x6B), Color4.FromBytes(0x12, 0x1E, 0x34)));
        canvas.Fill(p => Band(Circle(p, center, 26f), 2.5f), canvas.Vertical(PopupLook.GoldLight, PopupLook.GoldDeep));
        // Min joins two diagonal strokes into the cross; both run between 23 and 41, 9 to each
        // side of the centre on both axes.
        return canvas.Fill(p => MathF.Min(Capsule(p, new Vector2(23f), new Vector2(41f), 4.5f), Capsule(p, new Vector2(41f, 23f), new Vector2(23f, 41f), 4.5f)), PopupLook.BodyInk);
    }

    /// <summary>The rule under a title: gold, fading out towards both ends.</summary>
    private static SdfCanvas PaintRule()
    {
        var canvas = new SdfCanvas(256, 4);
        // The constant -1 counts every pixel as inside, so only the colour function shapes the
        // rule. The alpha is 0.75 in the middle, about 0.56 halfway out and 0 at the ends.
        return canvas.Fill(_ => -1f, p =>
        {
            float fromMiddle = MathF.Abs(p.X - 128f) / 128f;
            return PopupLook.GoldLight.WithAlpha(0.75f * (1f - fromMiddle * fromMiddle));
        });
    }

    private static SdfCanvas PaintSpinnerDisc()
    {
        var canvas = new SdfCanvas(128, 128);
        var center = new Vector2(64f);
        // The shadow goes first because the larger disc, radius 48 against 46, covers its core and
        // leaves only the soft edge.
        canvas.Shadow(p => Circle(p, center, 46f), new Color4(0f, 0f, 0f, 0.5f), 16f);
        canvas.Fill(p => Circle(p, center, 48f), Color4.FromBytes(0x0C, 0x16, 0x28, 0xE8));
        return canvas.Fill(p => Band(Circle(p, center, 48f), 2f), PopupLook.GoldDeep.WithAlpha(0.8f));
    }

    /// <summary>Twelve spokes, brighter clockwise, so turning it in twelfths reads as motion.</summary>
    private static SdfCanvas PaintSpinner()
    {
        var canvas = new SdfCanvas(96, 96);
        var center = new Vector2(48f);
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.Tau / 12f;
            // Since y grows downwards, spoke 0 points up and spoke 3 points right, which makes the
            // order clockwise.
            var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            // Spokes run from 20 to 40 pixels from the centre of the 96-pixel canvas, which leaves
            // room for their rounded ends.
            var inner = center + direction * 20f;
            var outer = center + direction * 40f;
            // Dividing by 11 gives the last of the twelve spokes the full light gold and an alpha
            // of 1; the first has 0.2.
            var color = Color4.Lerp(PopupLook.GoldDeep, PopupLook.GoldLight, i / 11f).WithAlpha(0.2f + 0.8f * i / 11f);
            canvas.Fill(p => Capsule(p, inner, outer, 8f), color);
        }

        return canvas;
    }
}
