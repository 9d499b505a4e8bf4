using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Holdem;

/// <summary>A label whose template also names its text id; the code writes it as a plain label and never reads the id.</summary>
public sealed class UILabelExtension : Behaviour
{
    public int textId;

    public Label? Label => Node.GetBehaviour<Label>();

    public string Text
    {
        get => Label?.Text ?? string.Empty;
        set => Label?.Text = value;
    }
}
