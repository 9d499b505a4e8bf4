using Platform.Core;
using Platform.UI.Input;

namespace Platform.UI.Controls;

/// <summary>
/// An on/off control (check box, tab, radio button). Setting <see cref="Value"/> from code or by a click tells
/// the <see cref="Changed"/> listeners when the value really changes. Toggles sharing a non-zero
/// <see cref="Group"/> are exclusive; while <see cref="OptionCanBeNone"/> is false the group's selected toggle
/// refuses to be switched off, so a tab row always has a tab. <see cref="OnLook"/> and <see cref="OffLook"/>
/// are shown for the two states.
/// </summary>
public sealed class Toggle : Behaviour, IClickHandler
{
    private List<Action<Toggle>> changed = [];
    private bool value;
    private int group;
    private bool joined;

    /// <summary>Listeners told of every change, in the order they were added; each receives the toggle.</summary>
    public IList<Action<Toggle>> Changed => changed;

    public bool Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 for a toggle on its own; toggles of one group are exclusive.</summary>
    public int Group
    {
        get => group;
        set
        {
            if (group == value)
            {
                return;
            }

            if (joined)
            {
                Groups.Leave(this, group);
            }

            group = value;
            if (joined)
            {
                Groups.Join(this, group);
            }
        }
    }

    /// <summary>Whether the selected toggle of a group may be switched off, leaving the group with none.</summary>
    public bool OptionCanBeNone { get; set; }

    /// <summary>Shown while on (a check mark, a lit tab).</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while off.</summary>
    public Node? OffLook { get; set; }

    private ToggleGroups Groups => UiSystem.Of(World).Toggles;

    /// <summary>Changes the value without telling the listeners (the group rules still apply).</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    void IClickHandler.OnClick(PointerEvent pointer) => Value = !value;

    protected override void OnCreated()
    {
        joined = true;
        Groups.Join(this, group);
        ShowLooks();
    }

    protected override void OnDestroyed()
    {
        if (joined)
        {
            Groups.Leave(this, group);
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (Toggle)base.CreateCopy();
        copy.changed = [.. changed];
        copy.joined = false;
        return copy;
    }

    protected override void OnCopied(CopyMap map)
    {
        OnLook = map.Resolve(OnLook);
        OffLook = map.Resolve(OffLook);
    }

    private void Set(bool on, bool notify)
    {
        if (on == value)
        {
            return;
        }

        if (!on && group != 0 && !OptionCanBeNone)
        {
            return;
        }

        if (on && group != 0 && this.WorldOrNull() != null)
        {
            foreach (var other in Groups.Members(group).ToArray())
            {
                if (other != this)
                {
                    other.SwitchOffForGroup(notify);
                }
            }
        }

        value = on;
        ShowLooks();
        if (notify)
        {
            Listeners.Run(changed, this, this);
        }
    }

    /// <summary>Another toggle of the group came on: this one goes off whatever its own rule says.</summary>
    private void SwitchOffForGroup(bool notify)
    {
        if (!value)
        {
            return;
        }

        value = false;
        ShowLooks();
        if (notify)
        {
            Listeners.Run(changed, this, this);
        }
    }

    private void ShowLooks()
    {
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }
}
