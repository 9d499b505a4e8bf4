using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.UI;

namespace Client.Games.Badugi;

/// <summary>
/// The Badugi table scene ("Baduki", "Baduki_pc" on the PC market): the interface root with the market's table
/// screen and its box container, then the controller, which binds the screen and starts the table.
/// </summary>
public static class BadugiScene
{
    public const string ControllerName = "badugi_manager";

    /// <summary>A sprite of each art family the table's first frame draws (its felt, frames, turn mark, shoe and card backs).</summary>
    public static readonly string[] OpeningArt = ["Baduki_bg", "ui_panel", "baduki_turn_off", "common_cardshoe_front", "card_back"];

    /// <summary>The build's index of the phone scene "Baduki"; a room change loads the table again by it.</summary>
    public const int PhoneBuildIndex = 2;

    /// <summary>The build's index of the PC market's scene "Baduki_pc".</summary>
    public const int PcBuildIndex = 10;

    public static int BuildIndex(eMarketType market) => market == eMarketType.PC ? PcBuildIndex : PhoneBuildIndex;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        BadugiTemplates.Register(world);
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel { Depth = 1 });
        bool pc = ProjectManager.Instance.Market_Platform == eMarketType.PC;
        var table = world.Templates.Find(BadugiTemplates.Folder + "/" + (pc ? BadugiTemplates.PcTable : BadugiTemplates.PhoneTable))!.Instantiate(root);
        MessageBoxContainer.Build(root);
        var controller = world.CreateRoot(ControllerName).AddBehaviour<badugi_manager>();
        if (controller.IsAlive)
        {
            controller.BindScene(table);
        }
    }
}
