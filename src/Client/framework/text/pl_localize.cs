using Platform.Core;
using Platform.UI.Labels;

namespace Client.Framework;

/// <summary>
/// Localises the label on its object by itself: its text becomes the text of <see cref="idx"/>, with the label's
/// own text as the fallback, when it starts and each time the text manager asks after a language change.
/// </summary>
public sealed class pl_localize : Behaviour, ILocalizable
{
    /// <summary>The text id of the label, given with the scene object.</summary>
    public int idx { get; set; } = 1;

    /// <summary>Re-reads the label's text; without a text manager the label keeps what it shows.</summary>
    public void change_local()
    {
        if (Node.GetBehaviour<Label>() is { } label && Localize_manager.ins is { IsAlive: true } manager)
        {
            label.Text = manager.get_localize(idx, label.Text);
        }
    }

    protected override void OnStarted() => change_local();
}
