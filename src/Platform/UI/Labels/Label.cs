using System.Numerics;
using Platform.Rendering;
using Platform.Text;

namespace Platform.UI.Labels;

/// <summary>
/// A widget that shows text: font size, colour, alignment, line spacing, inline colour and script codes, Korean
/// and Latin in one line, and an overflow rule for text that does not fit. It measures with the world's
/// <see cref="UiSystem.Font"/>, the same metrics the window draws with, so sizes read in the headless host are
/// the sizes on screen. Layout is redone only when something it depends on changes.
/// </summary>
public sealed class Label : Widget
{
    private const float ItalicSlant = 0.2f;
    private const float Tolerance = 0.01f;

    private string text = "";
    private int fontSize = 20;
    private float lineSpacing;
    private LabelOverflow overflow;
    private bool supportsMarkup = true;
    private bool dirty = true;
    private TextFont? laidOutWith;
    private IReadOnlyList<TextLine> lines = [];
    private int printedFontSize;
    private Vector2 printedSize;

    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    /// <summary>The font size asked for; a shrinking label may print smaller (<see cref="PrintedFontSize"/>).</summary>
    public int FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, Math.Max(1, value));
    }

    /// <summary>Extra space between lines, in local units.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Change(ref lineSpacing, value);
    }

    public LabelOverflow Overflow
    {
        get => overflow;
        set => Change(ref overflow, value);
    }

    /// <summary>Whether inline codes ("[FFE400]", "[-]", "[sub]") are read; off shows them as written.</summary>
    public bool SupportsMarkup
    {
        get => supportsMarkup;
        set => Change(ref supportsMarkup, value);
    }

    public TextAlignment Alignment { get; set; }

    public FontStyle Style { get; set; }

    /// <summary>Draws a text cursor after the last character (set by a focused text input).</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>The lines as laid out for the current text, size and overflow.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            Refresh();
            return lines;
        }
    }

    /// <summary>The text as shown, codes removed, lines joined by "\n" (clamped lines left out).</summary>
    public string PrintedText => string.Join('\n', Lines.Select(l => l.Text));

    /// <summary>The font size the text is printed at after shrinking.</summary>
    public int PrintedFontSize
    {
        get
        {
            Refresh();
            return printedFontSize;
        }
    }

    /// <summary>Width of the widest printed line and height of the printed lines.</summary>
    public Vector2 PrintedSize
    {
        get
        {
            Refresh();
            return printedSize;
        }
    }

    /// <summary>Resizes the rectangle to the text on one line per line break (no wrapping), keeping the overflow rule.</summary>
    public override void MakePixelPerfect()
    {
        var font = CurrentFont();
        var natural = TextLayout.Lay(Parse(), font, fontSize, float.PositiveInfinity);
        var size = TextLayout.Measure(natural, LineHeight(font, fontSize), lineSpacing);
        SetStoredSize(size);
        dirty = true;
    }

    protected override Vector2 ReadSize()
    {
        if (overflow is LabelOverflow.ResizeFreely or LabelOverflow.ResizeHeight)
        {
            Refresh();
        }

        return StoredSize;
    }

    protected override void OnLayoutChanged() => dirty = true;

    protected internal override void Draw(IDrawContext context, float alpha)
    {
        Refresh();
        var tint = Color with { A = Color.A * alpha };
        if (lines.Count == 0 && !ShowsCaret)
        {
            return;
        }

        var rect = LocalRect;
        var font = laidOutWith;
        float lineHeight = LineHeight(font, printedFontSize);
        // An empty text (a focused, empty input) still has one line's room for the caret.
        float free = rect.Height - (lines.Count == 0 ? lineHeight : printedSize.Y);
        float top = rect.Top - free * (1f - Pivot.Y);
        var baseTransform = context.Transform;
        float x = rect.Left;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            x = LineStart(rect, line.Width);
            float lineTop = top - i * (lineHeight + lineSpacing);
            if (tint.A > 0f)
            {
                DrawLine(context, baseTransform, font, line, x, lineTop, lineHeight, tint);
            }
        }

        if (ShowsCaret)
        {
            var last = lines.Count > 0 ? lines[^1] : null;
            float caretX = (last == null ? LineStart(rect, 0f) : x + last.Width) + 1f;
            float caretTop = top - Math.Max(0, lines.Count - 1) * (lineHeight + lineSpacing);
            context.Transform = baseTransform;
            context.FillRect(new RectF(caretX, caretTop - lineHeight, MathF.Max(1.5f, printedFontSize / 14f), lineHeight), Color with { A = alpha });
        }

        context.Transform = baseTransform;
    }

    private void DrawLine(IDrawContext context, Matrix3x2 baseTransform, TextFont? font, TextLine line, float x, float lineTop, float lineHeight, Color4 tint)
    {
        if (Style == FontStyle.Italic)
        {
            float baseline = lineTop - (font?.Ascent(printedFontSize) ?? lineHeight);
            context.Transform = Matrix3x2.CreateSkew(MathF.Atan(ItalicSlant), 0f, new Vector2(x, baseline)) * baseTransform;
        }
        else
        {
            context.Transform = baseTransform;
        }

        foreach (var segment in line.Segments)
        {
            var color = segment.Color is { } code ? code.Multiply(tint) : tint;
            if (segment.Script == ScriptKind.Normal)
            {
                context.DrawText(segment.Text, new Vector2(x + segment.X, lineTop), printedFontSize, color);
                continue;
            }

            float size = printedFontSize * TextLayout.ScriptScale;
            // Subscripts sit on the line's bottom edge, superscripts hang from its top.
            float offset = segment.Script == ScriptKind.Subscript ? lineHeight - LineHeight(font, size) : 0f;
            context.DrawText(segment.Text, new Vector2(x + segment.X, lineTop - offset), size, color);
        }
    }

    private float LineStart(RectF rect, float lineWidth)
    {
        var alignment = Alignment == TextAlignment.Automatic
            ? Pivot.X < 0.25f ? TextAlignment.Left : Pivot.X > 0.75f ? TextAlignment.Right : TextAlignment.Center
            : Alignment;
        return alignment switch
        {
            TextAlignment.Left => rect.Left,
            TextAlignment.Right => rect.Right - lineWidth,
            _ => rect.Left + (rect.Width - lineWidth) / 2f,
        };
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            dirty = true;
        }
    }

    private MarkupText Parse() => supportsMarkup ? MarkupText.Parse(text) : MarkupText.Literal(text);

    private TextFont? CurrentFont() => this.WorldOrNull() is { } world ? UiSystem.Of(world).Font : null;

    private static float LineHeight(TextFont? font, float size) => font?.LineHeight(size) ?? size;

    private void Refresh()
    {
        var font = CurrentFont();
        if (!dirty && font == laidOutWith)
        {
            return;
        }

        dirty = false;
        laidOutWith = font;
        var markup = Parse();
        var size = StoredSize;
        switch (overflow)
        {
            case LabelOverflow.ResizeFreely:
                Lay(markup, font, fontSize, float.PositiveInfinity);
                SetStoredSize(printedSize);
                break;
            case LabelOverflow.ResizeHeight:
                Lay(markup, font, fontSize, size.X);
                SetStoredSize(size with { Y = printedSize.Y });
                break;
            case LabelOverflow.ClampContent:
                Lay(markup, font, fontSize, size.X);
                Clamp(font, size.Y);
                break;
            default:
                Shrink(markup, font, size);
                break;
        }
    }

    private void Lay(MarkupText markup, TextFont? font, int size, float maxWidth)
    {
        lines = TextLayout.Lay(markup, font, size, maxWidth);
        printedFontSize = size;
        printedSize = TextLayout.Measure(lines, LineHeight(font, size), lineSpacing);
    }

    /// <summary>Keeps the lines that fit the height (always the first one, so a short label still says something).</summary>
    private void Clamp(TextFont? font, float height)
    {
        float lineHeight = LineHeight(font, printedFontSize);
        int fitting = Math.Max(1, (int)MathF.Floor((height + lineSpacing + Tolerance) / (lineHeight + lineSpacing)));
        if (lines.Count > fitting)
        {
            lines = lines.Take(fitting).ToArray();
            printedSize = TextLayout.Measure(lines, lineHeight, lineSpacing);
        }
    }

    /// <summary>The largest font size, up to the one asked for, at which the wrapped text fits the rectangle.</summary>
    private void Shrink(MarkupText markup, TextFont? font, Vector2 area)
    {
        for (int size = fontSize; size >= 1; size--)
        {
            Lay(markup, font, size, area.X);
            if (size == 1 || (printedSize.Y <= area.Y + Tolerance && printedSize.X <= area.X + Tolerance))
            {
                return;
            }
        }
    }
}
