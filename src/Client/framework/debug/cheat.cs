using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Framework;

/// <summary>
/// The developers' command field, kept across scene loads: a button shows and hides the input, where Return submits
/// the text against the command words. No word is bound to an action yet, so a submission changes nothing and the
/// field listens to none.
/// </summary>
#pragma warning disable CS8981 // the scenes name the component so
public sealed class cheat : DevelopmentTool
#pragma warning restore CS8981
{
    public List<string> cheat_list { get; } = [];

    public Button? cheat_act { get; set; }

    public TextInput? cheat_input { get; set; }

    public Node? input_parent { get; set; }

    /// <summary>Looks once a second for the lobby's shell and leaves it be; nothing starts it.</summary>
    public IEnumerator<Wait> target_finder()
    {
        while (true)
        {
            _ = World.Client().Screens.LobbyShell;
            yield return Wait.ForSeconds(1f);
        }
    }

    protected override void OnToolCreated() => Node.MarkPersistent();

    protected override void OnToolStarted() => cheat_act?.OnClick.Add(() => input_parent?.SetActive(!input_parent.ActiveSelf));
}
