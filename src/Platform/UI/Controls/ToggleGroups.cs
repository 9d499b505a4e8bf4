namespace Platform.UI.Controls;

/// <summary>
/// The toggles of a world by group number: switching one on switches the others of its group off. Toggles join
/// when they come to life and leave when destroyed, so a hidden tab still counts as a member of its row.
/// </summary>
public sealed class ToggleGroups
{
    private readonly Dictionary<int, List<Toggle>> groups = [];

    /// <summary>The toggles of <paramref name="group"/> in the order they joined.</summary>
    public IReadOnlyList<Toggle> Members(int group) => groups.TryGetValue(group, out var members) ? members : [];

    /// <summary>The toggle of <paramref name="group"/> that is on, or null.</summary>
    public Toggle? Selected(int group)
    {
        foreach (var toggle in Members(group))
        {
            if (toggle.Value)
            {
                return toggle;
            }
        }

        return null;
    }

    internal void Join(Toggle toggle, int group)
    {
        if (group == 0)
        {
            return;
        }

        if (!groups.TryGetValue(group, out var members))
        {
            groups[group] = members = [];
        }

        if (!members.Contains(toggle))
        {
            members.Add(toggle);
        }
    }

    internal void Leave(Toggle toggle, int group)
    {
        if (group != 0 && groups.TryGetValue(group, out var members))
        {
            members.Remove(toggle);
        }
    }
}
