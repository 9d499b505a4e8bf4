using Client.Framework;
using Platform.Core;
using Platform.UI;

namespace Client.Games.SevenPoker;

/// <summary>
/// The Seven Poker table scene ("Poker", "Poker_pc" on the PC market): the interface root with its box container
/// and the controller's object, which builds the table screen under itself and joins the room the lobby chose.
/// </summary>
public static class SevenPokerScene
{
    public const string ControllerName = "PokerManager";

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        SevenPokerTemplates.Register(world);
        world.CreateRoot(ControllerName).AddBehaviour<PokerManager>();
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel { Depth = 1 });
        MessageBoxContainer.Build(root);
    }
}
