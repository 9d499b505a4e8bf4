using Client.Framework;
using Client.Games.Blackjack.Menu;
using Client.Shop;
using Platform.Core;
using Platform.UI;

namespace Client.Games.Blackjack;

/// <summary>
/// The "BlackJack" scene: the interface root with the table screen, the in-room menu, the reserved-withdrawal panel and the box container, then the
/// controller's object, which finds the screen's parts and enters the room the lobby chose.
/// </summary>
public static class BlackjackScene
{
    public const string SceneName = "BlackJack";
    public const string ControllerName = "BJ_manager";

    /// <summary>A sprite of each art family the table's first frame draws (its felt, the shoe and the frames).</summary>
    public static readonly string[] OpeningArt = ["bj_table_felt", "common_cardshoe_bj1_1", "ui_panel"];

    /// <summary>The watcher's dim lies over the felt and under the seats' join buttons.</summary>
    public const int DimDepth = 2;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = world.CreateRoot(PopupNames.UiRootTag);
        root.Tag = PopupNames.UiRootTag;
        root.AddBehaviour(new Panel { Depth = 1 });
        var table = BlackjackTableLayout.Build(root);
        OptionInfoLayout.Build(root, BlackjackLook.MenuCorner, table.FindChild("MainPanel")!, DimDepth);
        ReserveWithdrawTemplate.Register(world.Templates);
        world.Templates.Find(ReserveWithdrawManager.TemplatePath)?.Instantiate(root);
        MessageBoxContainer.Build(root);
        world.CreateRoot(ControllerName).AddBehaviour<BJ_manager>();
    }
}
