/*
 * Checks how a label turns marked-up text into lines, sizes and draw commands. The first tests
 * parse colour and script codes, the middle ones read lines and sizes under each overflow mode,
 * and the last ones step the host with a recorder and inspect the DrawText commands. Expected
 * widths are measured with the same system font instance, not written as numbers, so they do not
 * depend on which font is installed. Properties changed after the label joins the tree must show
 * in the next read.
 */
using System.Numerics;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;
using Platform.UI.Labels;

namespace Platform.Tests.UI;

public class LabelTests
{
    private readonly UiScene scene = new();
    private readonly TextFont font = SystemTextFont.Instance;

    /// <summary>
    /// Each case holds the text, what is left without codes, and the runs as "colour:text", with
    /// "-" for no colour. Codes nest: in the red, green, red case the first [-] returns to red, not
    /// to no colour. A [-] with nothing to close is removed without effect, while an unclosed or
    /// invalid code stays as text. Script codes split runs even though the colour stays the same.
    /// </summary>
    public static TheoryData<string, string, string[]> MarkupCases => new()
    {
        { "[FFE400]노랑[-] 흰색", "노랑 흰색", ["FFE400:노랑", "-: 흰색"] },
        { "[22CC14FF]50%[-]", "50%", ["22CC14:50%"] },
        { "[E5D2A3]{0}[-][FFFFFF] / 5회[-]", "{0} / 5회", ["E5D2A3:{0}", "FFFFFF: / 5회"] },
        { "[일반 [FFE400](스퀴즈)[-]모드]", "[일반 (스퀴즈)모드]", ["-:[일반 ", "FFE400:(스퀴즈)", "-:모드]"] },
        { "[FF0000]빨강[00FF00]초록[-]빨강[-]", "빨강초록빨강", ["FF0000:빨강", "00FF00:초록", "FF0000:빨강"] },
        { "[-][-]끝[-]", "끝", ["-:끝"] },
        { "[FFE400열림", "[FFE400열림", ["-:[FFE400열림"] },
        { "[GGGGGG]x[#FFFFFF]", "[GGGGGG]x[#FFFFFF]", ["-:[GGGGGG]x[#FFFFFF]"] },
        { "1.[sub]25[/sub]%", "1.25%", ["-:1.", "-:25", "-:%"] },
    };

    [Theory]
    [MemberData(nameof(MarkupCases))]
    public void Colour_codes_are_taken_out_of_the_text_and_anything_else_in_brackets_stays(string text, string plain, string[] runs)
    {
        var markup = MarkupText.Parse(text);

        Assert.Equal(plain, markup.Plain);
        // Alpha is set to 1 before formatting, so an eight-digit code such as 22CC14FF compares by
        // its six colour digits.
        Assert.Equal(runs, markup.Runs.Select(r => $"{(r.Color is { } c ? ColorCode.Format(c with { A = 1f }) : "-")}:{plain.Substring(r.Start, r.Length)}"));
    }

    [Fact]
    public void Scripts_are_smaller_and_measured_at_their_size()
    {
        // The [sup] comes without closing [sub], and it replaces the subscript instead of nesting
        // in it: "25" is subscript and "%" superscript.
        var label = AddLabel("1.[sub]25[sup]%", LabelOverflow.ResizeFreely, fontSize: 40);

        var scripts = label.Lines[0].Segments.Select(s => s.Script);
        Assert.Equal([ScriptKind.Normal, ScriptKind.Subscript, ScriptKind.Superscript], scripts);
        // Both kinds of script use the same scale, so "25%" can be measured as one piece.
        float expected = font.MeasureWidth("1.", 40) + font.MeasureWidth("25%", 40 * TextLayout.ScriptScale);
        Assert.Equal(expected, label.Width, 3);
    }

    [Fact]
    public void A_freely_resizing_label_takes_the_measured_size_of_mixed_Korean_and_Latin_text()
    {
        var label = AddLabel("베팅 Bet 100,000 [FFE400]골드[-]", LabelOverflow.ResizeFreely, fontSize: 30);

        Assert.Equal(font.MeasureWidth("베팅 Bet 100,000 골드", 30), label.Width, 3);
        Assert.Equal(30f, label.Height, 3);
        Assert.True(label.Width > 200f, "Hangul and Latin glyphs both have real advances");
    }

    [Theory]
    [InlineData("첫 줄\n둘째 줄", 2)]
    [InlineData("첫 줄\r\n둘째 줄\r\n셋째", 3)]
    [InlineData("한 줄", 1)]
    public void Line_breaks_make_lines_and_carriage_returns_take_no_room(string text, int lines)
    {
        var label = AddLabel(text, LabelOverflow.ResizeFreely, fontSize: 20);
        label.LineSpacing = 4f;

        Assert.Equal(lines, label.Lines.Count);
        Assert.DoesNotContain('\r', label.PrintedText);
        // Spacing counts only between lines: three lines of 20 with a spacing of 4 give 60 + 8 =
        // 68, and a single line gives 20.
        Assert.Equal(lines * 20f + (lines - 1) * 4f, label.Height, 3);
    }

    [Fact]
    public void Wrapping_breaks_after_the_last_space_and_inside_a_word_only_when_it_alone_is_too_wide()
    {
        var label = AddLabel("오늘의 보상을 받으세요 가나다라마바사아자차카타파하", LabelOverflow.ResizeHeight, fontSize: 20, width: 130f);

        var texts = label.Lines.Select(l => l.Text).ToArray();
        Assert.Equal("오늘의 보상을", texts[0]);
        Assert.Equal("받으세요", texts[1]);
        Assert.All(label.Lines, line => Assert.True(line.Width <= 130f + 0.01f, $"'{line.Text}' is {line.Width} wide"));
        // From the third line on, the long word is broken up; joined again, the pieces must give
        // the word without a lost, doubled or added letter.
        Assert.Equal("가나다라마바사아자차카타파하", string.Concat(texts.Skip(2)));
        Assert.Equal(label.Lines.Count * 20f, label.Height, 3);
    }

    [Fact]
    public void A_shrinking_label_lowers_its_font_size_until_the_wrapped_text_fits()
    {
        var label = AddLabel("이 방에 입장하려면 보유 골드가 최소 베팅 금액의 백 배 이상이어야 합니다.", LabelOverflow.ShrinkContent, fontSize: 30, width: 300f, height: 60f);

        // At most 29, since the text does not fit at the requested size of 30, and the size may
        // not drop to 0.
        Assert.InRange(label.PrintedFontSize, 1, 29);
        Assert.True(label.PrintedSize.Y <= 60f && label.PrintedSize.X <= 300f);
        Assert.Equal(new Vector2(300f, 60f), label.Size);

        // The sentence fits at 12, so it prints at the size asked for: shrinking only lowers the
        // size and does not enlarge text to fill the box.
        label.FontSize = 12;
        Assert.Equal(12, label.PrintedFontSize);
    }

    [Fact]
    public void A_clamping_label_drops_the_lines_that_do_not_fit_its_height()
    {
        var label = AddLabel("하나\n둘\n셋\n넷", LabelOverflow.ClampContent, fontSize: 20, width: 300f, height: 50f);
        label.LineSpacing = 5f;

        // Two lines take 20 + 5 + 20 = 45 of the 50 available; a third would need 70, so it is
        // dropped whole.
        Assert.Equal("하나\n둘", label.PrintedText);
    }

    [Fact]
    public void Drawn_segments_sit_end_to_end_in_their_code_colours_times_the_label_tint()
    {
        var label = AddLabel("[FF0000]빨강[-]흰색", LabelOverflow.ResizeFreely, fontSize: 20);
        label.Color = new Color4(1f, 1f, 1f, 0.5f);
        // The recorder must be in place before the step, because the commands are written while
        // the frame is drawn.
        scene.Host.Recorder = new RecordingDrawContext();
        scene.Host.Step();

        var texts = scene.Host.Recorder.Commands.Where(c => c.Operation == "DrawText").ToArray();
        Assert.Equal(["빨강", "흰색"], texts.Select(t => t.Text));
        // The tint is multiplied in channel by channel: red times (1, 1, 1, 0.5) stays red at half
        // alpha.
        Assert.Equal(new Color4(1f, 0f, 0f, 0.5f), texts[0].Color);
        Assert.Equal(new Color4(1f, 1f, 1f, 0.5f), texts[1].Color);
        Assert.Equal(texts[0].Rect.X + font.MeasureWidth("빨강", 20), texts[1].Rect.X, 3);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 0.5f)]
    [InlineData(TextAlignment.Right, 1f)]
    public void Alignment_places_each_line_across_the_width(TextAlignment alignment, float share)
    {
        var label = AddLabel("가", LabelOverflow.ClampContent, fontSize: 20, width: 200f, height: 20f);
        label.Alignment = alignment;
        scene.Host.Recorder = new RecordingDrawContext();
        scene.Host.Step();

        float lineWidth = font.MeasureWidth("가", 20);
        var drawn = scene.Host.Recorder.Commands.Single(c => c.Operation == "DrawText");
        // The label is 200 wide and centred on its node, so its left edge is at -100. The room
        // left beside the text is shared out: none before it for Left, half for Center, all for
        // Right.
        Assert.Equal(-100f + (200f - lineWidth) * share, drawn.Rect.X, 3);
    }

    /// <summary>
    /// The default size of 100 by 100 does not bind a freely resizing label, which takes its size
    /// from its text; the other modes pass the sides they need.
    /// </summary>
    private Label AddLabel(string text, LabelOverflow overflow, int fontSize, float width = 100f, float height = 100f)
    {
        var node = new Node("label", scene.Root);
        return node.AddBehaviour(new Label { Text = text, Overflow = overflow, FontSize = fontSize, Size = new Vector2(width, height) });
    }
}
