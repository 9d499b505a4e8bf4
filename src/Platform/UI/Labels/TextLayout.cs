using System.Numerics;
using System.Text;
using Platform.Text;

namespace Platform.UI.Labels;

/// <summary>
/// Breaks a label's text into lines that fit a width, with the same glyph advances the window draws with:
/// "\n" (and "\r\n") always breaks; otherwise a line breaks after its last space, or between characters when a
/// single word is wider than the line. Sub- and superscripts are measured at their smaller size.
/// </summary>
public static class TextLayout
{
    /// <summary>Size of sub- and superscript runs relative to the label's font size.</summary>
    public const float ScriptScale = 0.75f;

    /// <summary>Lays out <paramref name="text"/>; <paramref name="maxWidth"/> of infinity never wraps.</summary>
    public static IReadOnlyList<TextLine> Lay(MarkupText text, TextFont? font, float fontSize, float maxWidth)
    {
        string plain = text.Plain;
        var advances = Advances(text, font, fontSize);
        var lines = new List<TextLine>();
        int lineStart = 0;
        float width = 0f;
        int lastSpace = -1;
        for (int i = 0; i <= plain.Length; i++)
        {
            if (i == plain.Length || plain[i] == '\n')
            {
                lines.Add(BuildLine(text, advances, lineStart, i));
                lineStart = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }

            if (width + advances[i] > maxWidth && i > lineStart && advances[i] > 0f)
            {
                if (lastSpace > lineStart)
                {
                    lines.Add(BuildLine(text, advances, lineStart, lastSpace));
                    lineStart = lastSpace + 1;
                }
                else
                {
                    lines.Add(BuildLine(text, advances, lineStart, i));
                    lineStart = i;
                }

                lastSpace = -1;
                width = Sum(advances, lineStart, i);
            }

            if (plain[i] == ' ')
            {
                lastSpace = i;
            }

            width += advances[i];
        }

        return lines;
    }

    /// <summary>Widest line and the height of <paramref name="lines"/> lines with <paramref name="spacing"/> between them.</summary>
    public static Vector2 Measure(IReadOnlyList<TextLine> lines, float lineHeight, float spacing)
    {
        float widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return new Vector2(widest, BlockHeight(lines.Count, lineHeight, spacing));
    }

    public static float BlockHeight(int lineCount, float lineHeight, float spacing) =>
        lineCount == 0 ? 0f : lineCount * lineHeight + (lineCount - 1) * spacing;

    /// <summary>Advance of every UTF-16 unit: a whole glyph on the first unit of a pair, nothing for control characters.</summary>
    private static float[] Advances(MarkupText text, TextFont? font, float fontSize)
    {
        string plain = text.Plain;
        var advances = new float[plain.Length];
        if (font == null)
        {
            return advances;
        }

        foreach (var run in text.Runs)
        {
            float size = run.Script == ScriptKind.Normal ? fontSize : fontSize * ScriptScale;
            int i = run.Start;
            while (i < run.End)
            {
                Rune.DecodeFromUtf16(plain.AsSpan(i, run.End - i), out var rune, out int consumed);
                advances[i] = Rune.IsControl(rune) ? 0f : font.Advance(rune.Value, size);
                i += Math.Max(consumed, 1);
            }
        }

        return advances;
    }

    private static float Sum(float[] advances, int from, int to)
    {
        float sum = 0f;
        for (int i = from; i < to; i++)
        {
            sum += advances[i];
        }

        return sum;
    }

    /// <summary>The line from <paramref name="start"/> to <paramref name="end"/> (exclusive), cut where the runs change.</summary>
    private static TextLine BuildLine(MarkupText text, float[] advances, int start, int end)
    {
        if (end > start && text.Plain[end - 1] == '\r')
        {
            end--;
        }

        var segments = new List<TextSegment>();
        float x = 0f;
        foreach (var run in text.Runs)
        {
            int from = Math.Max(run.Start, start), to = Math.Min(run.End, end);
            if (to <= from)
            {
                continue;
            }

            float width = Sum(advances, from, to);
            segments.Add(new TextSegment(text.Plain[from..to], run.Color, run.Script, x, width));
            x += width;
        }

        return new TextLine(segments, x);
    }
}
