using Platform.Core;
using Platform.Input;

namespace Platform.UI.Controls;

/// <summary>
/// Gives a set of text inputs the keys of a desktop form: while one of <see cref="Fields"/> has the focus, Tab moves
/// it to the next field and Shift+Tab to the previous one (both wrap), and Return or keypad Enter in the last field
/// clicks <see cref="Confirm"/>, as a click on it would (so not while it is disabled).
/// </summary>
public sealed class FormKeys : Behaviour
{
    private List<TextInput> fields = [];

    /// <summary>The fields in the order Tab visits them; the last one confirms the form.</summary>
    public IList<TextInput> Fields => fields;

    public Button? Confirm { get; set; }

    protected override void OnUpdate()
    {
        int focused = fields.FindIndex(field => field.IsFocused);
        if (focused < 0) return;

        var input = World.Input;
        if (input.WentDown(Key.Tab))
        {
            bool back = input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift);
            fields[(focused + (back ? fields.Count - 1 : 1)) % fields.Count].Focus();
        }
        else if (focused == fields.Count - 1 && (input.WentDown(Key.Return) || input.WentDown(Key.KeypadEnter)) && Confirm is { IsEnabled: true } confirm)
        {
            confirm.Click();
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (FormKeys)base.CreateCopy();
        copy.fields = [.. fields];
        return copy;
    }

    protected override void OnCopied(CopyMap map)
    {
        fields = [.. fields.Select(field => map.Resolve(field))];
        Confirm = map.Resolve(Confirm);
    }
}
