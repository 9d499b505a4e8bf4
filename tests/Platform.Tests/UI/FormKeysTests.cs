/*
 * Checks keyboard handling across a form's text fields with simulated clicks and key taps. The
 * constructor builds the fields, the confirm button and the FormKeys behaviour that links them,
 * and counts confirm clicks in confirmed. Tests first click a field to give it the focus, because
 * the keys act only from a focused field, then send keys through scene.Host and check the focus or
 * the count.
 */
using Platform.Core;
using Platform.Input;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Platform.Tests.UI;

/// <summary>Three fields and a confirm button: Tab, Shift+Tab and Return as in a desktop form.</summary>
public class FormKeysTests
{
    private readonly UiScene scene = new();
    private readonly TextInput[] fields;
    private readonly Button confirm;
    private int confirmed;

    public FormKeysTests()
    {
        // The fields sit at y = 100, 40 and -20. They are 40 high, so a gap of 20 keeps a click on
        // one from landing on another.
        fields = [.. new[] { "id", "name", "password" }.Select((name, i) => Field(name, 100f - 60f * i))];
        confirm = scene.Box("ok", y: -150f).AddBehaviour(new Button());
        confirm.OnClick.Add(() => confirmed++);
        // The order of Fields is the Tab order, and its last entry is the one where Enter
        // confirms.
        scene.Root.AddBehaviour(new FormKeys { Fields = { fields[0], fields[1], fields[2] }, Confirm = confirm });
        scene.Host.Step();
    }

    /// <summary>Field focused first, the keys tapped (Shift held for "back"), the field focused after.</summary>
    public static TheoryData<int, bool, int> Moves => new()
    {
        { 0, false, 1 },
        { 1, false, 2 },
        { 2, false, 0 },
        { 2, true, 1 },
        { 0, true, 2 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Tab_moves_to_the_next_field_and_shift_tab_to_the_previous_one_both_wrapping(int from, bool back, int to)
    {
        scene.Host.ClickNode(fields[from].Node.Path);

        // Shift is pressed and not released, so it is still held when Tab arrives.
        if (back) scene.Host.PressKey(Key.LeftShift);
        scene.Host.TapKey(Key.Tab);

        // Collects the index of every focused field, so the check also fails if two fields have
        // the focus or none has.
        Assert.Equal([to], fields.Select((field, i) => (field, i)).Where(f => f.field.IsFocused).Select(f => f.i));
        Assert.Equal(0, confirmed);
    }

    /// <summary>
    /// Enter in the first two fields clicks nothing, and a disabled button is not clicked even from
    /// the last field.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Return, true, 0)]
    [InlineData(1, Key.KeypadEnter, true, 0)]
    [InlineData(2, Key.Return, true, 1)]
    [InlineData(2, Key.KeypadEnter, true, 1)]
    [InlineData(2, Key.Return, false, 0)]
    public void Enter_in_the_last_field_clicks_an_enabled_confirm_button(int field, Key key, bool enabled, int clicks)
    {
        confirm.IsEnabled = enabled;
        scene.Host.ClickNode(fields[field].Node.Path);

        scene.Host.TapKey(key);

        Assert.Equal(clicks, confirmed);
    }

    /// <summary>Tab then Enter, both pressed and released between two frames, still reach the form in that order.</summary>
    [Fact]
    public void Keys_tapped_between_two_frames_arrive_one_at_a_time_in_order()
    {
        // Starts one field before the last. Enter confirms only if Tab has already moved the focus
        // to field 2; handled in the other order, it would count nothing.
        scene.Host.ClickNode(fields[1].Node.Path);

        scene.Host.TapKeyBetweenFrames(Key.Tab);
        scene.Host.TapKeyBetweenFrames(Key.Return);
        scene.Host.Step(5);

        Assert.True(fields[2].IsFocused);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Keys_do_nothing_while_no_field_of_the_form_has_the_focus()
    {
        // No field was clicked first, so Tab must not pull the focus into the form and Return must
        // not confirm.
        scene.Host.TapKey(Key.Tab);
        scene.Host.TapKey(Key.Return);

        Assert.All(fields, field => Assert.False(field.IsFocused));
        Assert.Equal(0, confirmed);
    }

    private TextInput Field(string name, float y)
    {
        var node = scene.Box(name, y: y, width: 300f, height: 40f);
        // The label sits on a child node of the box, while the input is on the box itself, whose
        // path the tests click.
        return node.AddBehaviour(new TextInput { Label = new Node("text", node).AddBehaviour(new Label()) });
    }
}
