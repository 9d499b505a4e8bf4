using System.Text;
using Platform.Rendering;

namespace Platform.UI.Labels;

/// <summary>
/// A label text with its inline codes taken out: "[RRGGBB]" and "[RRGGBBAA]" push a colour, "[-]" pops it,
/// "[sub]" / "[sup]" and their closing forms change the script. Any other bracketed text stays as written, so
/// "[일반 [FFE400](스퀴즈)[-]모드]" keeps its outer brackets; unbalanced codes never throw.
/// </summary>
public sealed class MarkupText
{
    private MarkupText(string plain, IReadOnlyList<MarkupRun> runs)
    {
        Plain = plain;
        Runs = runs;
    }

    /// <summary>The text as shown, codes removed.</summary>
    public string Plain { get; }

    /// <summary>Runs covering <see cref="Plain"/> from start to end, in order.</summary>
    public IReadOnlyList<MarkupRun> Runs { get; }

    /// <summary>Plain text with no codes read: one run in the label's colour.</summary>
    public static MarkupText Literal(string text) => new(text, text.Length == 0 ? [] : [new MarkupRun(0, text.Length, null, ScriptKind.Normal)]);

    public static MarkupText Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var runs = new List<MarkupRun>();
        var colors = new Stack<Color4>();
        var script = ScriptKind.Normal;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadCode(text.AsSpan(i), out int consumed, out var code))
            {
                CloseRun();
                switch (code.Kind)
                {
                    case CodeKind.PushColor:
                        colors.Push(code.Color);
                        break;
                    case CodeKind.PopColor:
                        colors.TryPop(out _);
                        break;
                    default:
                        script = code.Script;
                        break;
                }

                i += consumed;
                continue;
            }

            plain.Append(text[i]);
            i++;
        }

        CloseRun();
        return new MarkupText(plain.ToString(), runs);

        void CloseRun()
        {
            if (plain.Length > runStart)
            {
                runs.Add(new MarkupRun(runStart, plain.Length - runStart, colors.Count > 0 ? colors.Peek() : null, script));
            }

            runStart = plain.Length;
        }
    }

    /// <summary>The text without any code, as a measuring or search helper would want it.</summary>
    public static string Strip(string text) => Parse(text).Plain;

    private static bool TryReadCode(ReadOnlySpan<char> text, out int consumed, out Code code)
    {
        code = default;
        consumed = 0;
        int close = text.IndexOf(']');
        if (close < 2 || close > 9)
        {
            return false;
        }

        var inner = text[1..close];
        consumed = close + 1;
        if (inner is "-")
        {
            code = new Code(CodeKind.PopColor, default, ScriptKind.Normal);
            return true;
        }

        ScriptKind? script = inner switch
        {
            "sub" => ScriptKind.Subscript,
            "sup" => ScriptKind.Superscript,
            "/sub" or "/sup" => ScriptKind.Normal,
            _ => null,
        };
        if (script is { } found)
        {
            code = new Code(CodeKind.Script, default, found);
            return true;
        }

        if ((inner.Length == 6 || inner.Length == 8) && IsHex(inner) && ColorCode.TryParse(inner, out var color))
        {
            code = new Code(CodeKind.PushColor, color, ScriptKind.Normal);
            return true;
        }

        consumed = 0;
        return false;
    }

    private static bool IsHex(ReadOnlySpan<char> text)
    {
        foreach (char c in text)
        {
            if (!char.IsAsciiHexDigit(c))
            {
                return false;
            }
        }

        return true;
    }

    private enum CodeKind
    {
        PushColor,
        PopColor,
        Script,
    }

    private readonly record struct Code(CodeKind Kind, Color4 Color, ScriptKind Script);
}
