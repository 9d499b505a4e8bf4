using Platform.Core;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>
/// Resets a row of tab toggles each time the row is shown: the first tab selected (or none), the others off. When
/// the row is hidden the tabs are first allowed to leave their group without a selection, since the toggles refuse
/// to switch off the selected tab of a group otherwise.
/// </summary>
public sealed class TabInitialize : Behaviour
{
    /// <summary>How many tab children; below 1 stands for every child.</summary>
    public int tabSize { get; set; }

    /// <summary>Index of the child that is the first tab.</summary>
    public int startTabIndex { get; set; }

    public bool isFirstTab_defaultSelected { get; set; } = true;

    /// <summary>Turns this behaviour off after its first reset, so later showings keep the tabs as they were.</summary>
    public bool isEnable_TabInitialize_disabled { get; set; }

    public int tabLength { get; private set; }

    public List<Toggle> toggle_tabs { get; private set; } = [];

    /// <summary>Switches every tab off, then tab <paramref name="num"/> on when the first tab is selected by default.</summary>
    public void Init(int num = 0)
    {
        foreach (var tab in toggle_tabs)
        {
            tab.Value = false;
            tab.OptionCanBeNone = false;
        }

        if (isFirstTab_defaultSelected)
        {
            toggle_tabs[num].Value = true;
            toggle_tabs[num].OptionCanBeNone = false;
        }

        if (isEnable_TabInitialize_disabled)
        {
            Enabled = false;
        }
    }

    protected override void OnCreated()
    {
        tabLength = tabSize < 1 ? Node.ChildCount : tabSize;
        toggle_tabs = [];
        for (int i = startTabIndex; i < startTabIndex + tabLength; i++)
        {
            var toggle = Node.GetChild(i).GetBehaviour<Toggle>()!;
            toggle.OptionCanBeNone = false;
            toggle_tabs.Add(toggle);
        }
    }

    protected override void OnEnabled() => Init();

    protected override void OnDisabled()
    {
        foreach (var tab in toggle_tabs)
        {
            tab.OptionCanBeNone = true;
        }

        for (int i = isFirstTab_defaultSelected ? 1 : 0; i < toggle_tabs.Count; i++)
        {
            toggle_tabs[i].Value = false;
        }

        if (isEnable_TabInitialize_disabled)
        {
            foreach (var tab in toggle_tabs)
            {
                tab.OptionCanBeNone = false;
            }
        }
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (TabInitialize)base.CreateCopy();
        copy.toggle_tabs = [];
        return copy;
    }
}
