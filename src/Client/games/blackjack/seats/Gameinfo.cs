using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Blackjack;

/// <summary>One hand panel of a seat: its card anchor (child 0) and its hand-value label (child 1, whose child 0 is the value icon holding three marks).</summary>
public sealed class Gameinfo(Node panel)
{
    public Node panel = panel;
    public Node? CardPos = panel.GetChildAt(0);
    public Label? Made = panel.GetChildAt(1)?.GetBehaviour<Label>();

    /// <summary>The hand's own draw layer: the front hand and a lower seat draw over the others.</summary>
    public Platform.UI.Panel? Layer => panel.GetBehaviour<Platform.UI.Panel>();

    /// <summary>The three marks of the value icon.</summary>
    public Node? Mark(int i) => panel.GetChildAt(1, 0, i);
}
