using System.Numerics;
using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Shop;
using Platform.Core;
using Platform.UI;

namespace Client.Games.Baccarat;

/// <summary>
/// The baccarat table scene ("Baccarat_new"): the interface root with the table screen, the safe-withdrawal panel
/// and the box container, and the controller's object, which joins the room the lobby chose.
/// </summary>
public static class BaccaratScene
{
    public const string SceneName = "Baccarat_new";
    public const string ControllerName = "BaccaratMgr";

    /// <summary>A sprite of each art family the table's first frame draws, and the table's own pictures painted alone.</summary>
    public static readonly string[] OpeningArt =
    [
        "bc_table_felt", "common_cardshoe_side", "bc_row_player", "bc_row_banker", "bc_shoe", "bc_round_ribbon", "Ingame_banker_icon",
        "bc_watch_panel", "bc_sit_button", "ui_button_blue",
    ];

    /// <summary>The watcher's dim of the in-room menu lies over the felt and under the seats.</summary>
    private const int WatchDimDepth = 6;

    /// <summary>Where the in-room menu's collapsed button sits: the table's top right corner.</summary>
    private static readonly Vector2 MenuCorner = new(580f, 330f);

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel { Depth = 1 });
        var table = world.CreateRoot(ControllerName).AddBehaviour<BaccaratMgr>();
        var screen = BaccaratTableLayout.Build(root, table);
        OptionInfoLayout.Build(root, MenuCorner, screen, WatchDimDepth);
        ReserveWithdrawTemplate.Register(world.Templates);
        world.Templates.Find(ReserveWithdrawManager.TemplatePath)?.Instantiate(root);
        MessageBoxContainer.Build(root);
    }
}
