using Client.Framework;
using Platform.Core;
using Platform.UI;

namespace Client.Games.HiLo;

/// <summary>
/// The Hi-Lo table scene ("Highlow", "Highlow_pc" on the PC market): the interface root with its box container
/// and the controller's object, which builds the table screen under itself and joins the room the lobby chose.
/// </summary>
public static class HiLoScene
{
    public const string ControllerName = "HL_manager";

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        HiLoTemplates.Register(world);
        world.CreateRoot(ControllerName).AddBehaviour<HL_manager>();
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel { Depth = 1 });
        MessageBoxContainer.Build(root);
    }
}
