using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>
/// Puts one tab back to its default a frame after each showing: on for the first tab, off for the others. A tab
/// marked <see cref="isNotSetting"/> keeps its state the first time it is shown.
/// </summary>
public sealed class TabReset : Behaviour
{
    public bool isFirstTab { get; set; }

    /// <summary>Skips the next reset only; cleared when it does.</summary>
    public bool isNotSetting { get; set; }

    public Toggle? toggle { get; private set; }

    protected override void OnCreated() => toggle = Node.GetBehaviour<Toggle>();

    protected override void OnEnabled()
    {
        if (isNotSetting)
        {
            isNotSetting = false;
            return;
        }

        StartRoutine(ResetNextFrame(), nameof(ResetNextFrame));
    }

    // Allowed to leave the group empty while hidden, so that the next reset may switch this tab off.
    protected override void OnDisabled() => toggle!.OptionCanBeNone = true;

    private IEnumerator<Wait> ResetNextFrame()
    {
        yield return Wait.NextFrame;
        toggle!.Value = isFirstTab;
        toggle.OptionCanBeNone = false;
    }
}
