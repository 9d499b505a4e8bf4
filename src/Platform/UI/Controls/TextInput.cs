using System.Text;
using Platform.Core;
using Platform.Input;
using Platform.UI.Input;
using Platform.UI.Labels;

namespace Platform.UI.Controls;

/// <summary>
/// A one-line text field that edits a <see cref="Label"/>. A click focuses it (a press elsewhere takes the focus
/// away); while focused it takes the frame's typed text, Backspace, Return (submit) and the Hangul key, which
/// switches its built-in composer between Korean and Latin letters. Every edit, and every change made from code,
/// tells the <see cref="Changed"/> listeners; a listener may rewrite <see cref="Value"/> inside the notice.
/// </summary>
public sealed class TextInput : Behaviour, ISelectHandler
{
    private const char PasswordMask = '*';
    private const double CaretBlinkSeconds = 0.5;

    // A hint is drawn this much fainter than typed text.
    private const float HintAlpha = 0.5f;

    private readonly StringBuilder scratch = new();
    private List<Action<TextInput>> changed = [];
    private List<Action<TextInput>> submitted = [];
    private List<Action<TextInput>> focusLost = [];
    private HangulComposer composer = new();
    private string committed = "";
    private string value = "";
    private bool focused;
    private double focusedAt;
    private bool hint;

    public Label? Label { get; set; }

    /// <summary>Listeners told of every change of <see cref="Value"/>.</summary>
    public IList<Action<TextInput>> Changed => changed;

    /// <summary>Listeners told when Return is pressed in the focused input.</summary>
    public IList<Action<TextInput>> Submitted => submitted;

    /// <summary>Listeners told when the input loses the focus.</summary>
    public IList<Action<TextInput>> FocusLost => focusLost;

    /// <summary>The text as shown, a syllable still being composed included.</summary>
    public string Value
    {
        get => value;
        set
        {
            composer.Reset();
            ShowAsHint(false);
            Apply(Limit(value ?? ""));
        }
    }

    /// <summary>
    /// Whether <see cref="Value"/> stands as a hint, drawn faint: the first character typed or Backspace replaces
    /// it, so the player never has to delete it first. Setting <see cref="Value"/> makes it text again.
    /// </summary>
    public bool IsHint
    {
        get => hint;
        set => ShowAsHint(value);
    }

    /// <summary>Most characters the value may hold; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shows every character as '*' (the value itself is unchanged).</summary>
    public bool IsPassword { get; set; }

    public bool IsFocused => focused;

    /// <summary>Whether Latin letters typed now compose Hangul.</summary>
    public bool KoreanMode
    {
        get => composer.Korean;
        set
        {
            composer.Korean = value;
            CommitComposition();
        }
    }

    public void Clear() => Value = "";

    /// <summary>Takes the focus, as a click on the input does.</summary>
    public void Focus() => UiSystem.Of(World).Pointer.Select(Node);

    /// <summary>Gives the focus up; the composition so far is kept.</summary>
    public void Blur()
    {
        if (focused)
        {
            UiSystem.Of(World).Pointer.Select(null);
        }
    }

    void ISelectHandler.OnSelect(bool selected)
    {
        if (selected == focused)
        {
            return;
        }

        focused = selected;
        focusedAt = World.Time.RealTime;
        if (!selected)
        {
            CommitComposition();
            Listeners.Run(focusLost, this, this);
        }

        ShowValue();
    }

    protected override void OnUpdate()
    {
        if (!focused)
        {
            return;
        }

        var input = World.Input;
        if (input.WentDown(Key.HangulToggle))
        {
            KoreanMode = !KoreanMode;
        }

        if (input.TypedText.Length > 0)
        {
            TypeText(input.TypedText);
        }

        if (input.WentDown(Key.Backspace))
        {
            Backspace();
        }

        if (input.WentDown(Key.Return) || input.WentDown(Key.KeypadEnter))
        {
            CommitComposition();
            Listeners.Run(submitted, this, this);
        }

        ShowCaret();
    }

    protected override void OnDisabled()
    {
        Blur();
        ShowValue();
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (TextInput)base.CreateCopy();
        copy.changed = [.. changed];
        copy.submitted = [.. submitted];
        copy.focusLost = [.. focusLost];
        copy.composer = new HangulComposer { Korean = composer.Korean };
        copy.focused = false;
        return copy;
    }

    protected override void OnCopied(CopyMap map) => Label = map.Resolve(Label);

    private void TypeText(string typed)
    {
        ReplaceHint();
        scratch.Clear();
        scratch.Append(committed);
        foreach (char c in typed)
        {
            if (!char.IsControl(c))
            {
                composer.Type(c, scratch);
            }
        }

        string nextCommitted = scratch.ToString();
        string next = nextCommitted + composer.Preview;
        if (MaxLength > 0 && next.Length > MaxLength)
        {
            // The limit also stops the composition: what does not fit is dropped.
            composer.Reset();
            nextCommitted = Limit(next);
            next = nextCommitted;
        }

        committed = nextCommitted;
        Apply(next, keepComposition: true);
    }

    private void Backspace()
    {
        if (hint)
        {
            ReplaceHint();
            Apply("");
            return;
        }

        if (composer.Backspace())
        {
            Apply(committed + composer.Preview, keepComposition: true);
            return;
        }

        if (committed.Length > 0)
        {
            int cut = committed.Length >= 2 && char.IsLowSurrogate(committed[^1]) ? 2 : 1;
            committed = committed[..^cut];
            Apply(committed, keepComposition: true);
        }
    }

    private void CommitComposition()
    {
        if (composer.IsComposing)
        {
            scratch.Clear();
            scratch.Append(committed);
            composer.Commit(scratch);
            committed = scratch.ToString();
        }
    }

    private void ReplaceHint()
    {
        if (hint)
        {
            ShowAsHint(false);
            committed = "";
        }
    }

    private void ShowAsHint(bool on)
    {
        if (on == hint)
        {
            return;
        }

        hint = on;
        if (Label != null)
        {
            Label.Alpha = on ? Label.Alpha * HintAlpha : Label.Alpha / HintAlpha;
        }
    }

    private string Limit(string text) => MaxLength > 0 && text.Length > MaxLength ? text[..MaxLength] : text;

    private void Apply(string next, bool keepComposition = false)
    {
        if (!keepComposition)
        {
            committed = next;
        }

        if (next == value)
        {
            ShowValue();
            return;
        }

        value = next;
        ShowValue();
        Listeners.Run(changed, this, this);
    }

    private void ShowValue()
    {
        if (Label != null)
        {
            Label.Text = IsPassword ? new string(PasswordMask, value.Length) : value;
            Label.SupportsMarkup = false;
            ShowCaret();
        }
    }

    private void ShowCaret()
    {
        if (Label != null && this.WorldOrNull() != null)
        {
            bool lit = ((long)((World.Time.RealTime - focusedAt) / CaretBlinkSeconds) & 1) == 0;
            Label.ShowsCaret = focused && IsActiveAndEnabled && lit;
        }
    }
}
