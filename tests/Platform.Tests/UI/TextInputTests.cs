/*
 * Types into a focused text field through the headless host and checks its value, its label and
 * the notices it sends. The constructor builds the field, subscribes to its change, submit and
 * blur notices and clicks it, so each test starts with the focus already taken. The notices go
 * into one list, which lets a test check their order as well as their text.
 */
using Platform.Core;
using Platform.Input;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Platform.Tests.UI;

public class TextInputTests
{
    private readonly UiScene scene = new();
    private readonly TextInput input;
    private readonly Label label;
    private readonly List<string> notices = [];

    public TextInputTests()
    {
        var node = scene.Box("field", width: 300f, height: 40f);
        label = new Node("text", node).AddBehaviour(new Label());
        input = node.AddBehaviour(new TextInput { Label = label });
        input.Changed.Add(i => notices.Add($"change {i.Value}"));
        input.Submitted.Add(i => notices.Add($"submit {i.Value}"));
        input.FocusLost.Add(i => notices.Add($"blur {i.Value}"));
        scene.Host.Step();
        // Without this click the field has no focus and typed text would not reach it.
        scene.Host.ClickNode("UI_Root/field");
    }

    [Fact]
    public void Every_keystroke_is_a_change_and_return_submits()
    {
        input.KoreanMode = true;
        // On the Korean two-set layout g, k and s are the letters that combine into 한. Typed ahead
        // of a single step they give one change, and Backspace then removes only the last letter,
        // leaving 하.
        scene.Host.TypeText("gks");
        scene.Host.Step();
        scene.Host.TapKey(Key.Backspace);
        scene.Host.TapKey(Key.Return);

        Assert.Equal(["change 한", "change 하", "submit 하"], notices);
    }

    /// <summary>A hint stands faint until the first key replaces it, Backspace included; typing after that edits as usual.</summary>
    [Theory]
    [InlineData("k", "k")]
    [InlineData("kim", "kim")]
    [InlineData("\b", "")]
    [InlineData("\bab", "ab")]
    [InlineData("kim\b", "ki")]
    public void A_hint_is_replaced_by_the_first_key(string keys, string value)
    {
        // Read before the hint is set, as the normal strength to which the label must return.
        float alpha = label.Alpha;
        input.Value = "new_user";
        input.IsHint = true;
        Assert.Equal("new_user", input.Value);
        Assert.True(label.Alpha < alpha, "the hint is drawn as typed text");

        // '\b' stands for a tap of Backspace, any other character for itself typed.
        foreach (char key in keys)
        {
            if (key == '\b')
            {
                scene.Host.TapKey(Key.Backspace);
            }
            else
            {
                scene.Host.TypeText(key.ToString());
                scene.Host.Step();
            }
        }

        Assert.Equal(value, input.Value);
        Assert.False(input.IsHint);
        Assert.Equal(alpha, label.Alpha);
    }

    [Fact]
    public void A_change_listener_may_rewrite_the_text_inside_the_notice()
    {
        // Inserted ahead of the recording listener. Text without spaces comes out of the
        // replacement unchanged, so running it again alters nothing more.
        input.Changed.Insert(0, i => i.Value = i.Value.Replace(" ", "", StringComparison.Ordinal));

        scene.Host.TypeText("a b");
        scene.Host.Step();

        Assert.Equal("ab", input.Value);
        Assert.Equal("ab", label.Text);
    }

    [Fact]
    public void The_length_limit_cuts_typing_and_code_alike_and_a_password_is_masked()
    {
        input.MaxLength = 4;
        input.IsPassword = true;

        scene.Host.TypeText("secret");
        scene.Host.Step();
        Assert.Equal("secr", input.Value);
        // The label shows one asterisk per kept character, while Value still returns the real
        // text.
        Assert.Equal("****", label.Text);

        input.Value = "abcdefg";
        Assert.Equal("abcd", input.Value);
    }

    [Fact]
    public void A_press_elsewhere_takes_the_focus_away_with_a_notice_and_typing_then_goes_nowhere()
    {
        scene.Host.TypeText("hi");
        scene.Host.Step();
        // The field spans -150 to 150 by -20 to 20, so this point lies well outside it.
        scene.ClickAt(400f, 300f);
        scene.Host.TypeText("more");
        scene.Host.Step();

        Assert.False(input.IsFocused);
        Assert.Equal("hi", input.Value);
        Assert.Equal(["change hi", "blur hi"], notices);
    }
}
