using Client.Framework;
using Platform.Artwork;
using Platform.Core;
using Platform.Pooling;
using Platform.ThreeD;
using Platform.UI;

namespace Client.Games.Holdem;

/// <summary>
/// Builds the scene "Holdem": the interface root with its box container and the root widget groups hang under,
/// the scene references with the table, particle and interface cameras and the game root, the five pools (the
/// loading-blur popup waiting in the common one), and the scene services with their settings. The services sit
/// on one object made last, so every one of them exists before the scene root starts the game.
/// </summary>
public static class HoldemScene
{
    public const string SceneName = "Holdem";
    public const string ServicesName = SingletonMonoBase<CCFSystemManager>.HolderName;

    /// <summary>The layer only the particle camera draws.</summary>
    public const int ParticleLayer = 9;

    private const float TableFarPlane = 50f;

    // One sprite of each art family the table's HUD shows in its first seconds: each family is painted whole.
    public static readonly string[] HudArt =
    [
        "ui_button_grey", "lobby_watch", "common_quest_icon_gold", "Img_avatar_none", "userframe_gold", "kr", "emoticon_happy",
        "userframe_00_bg", "Ingame_icon_small", "Ingame_holdem_gold_00", "card_back",
    ];
    private const int WidgetGroupDepth = 100;

    /// <summary>The scene of the table: the room and the HUD of the hold'em table are registered unless templates stand at their paths.</summary>
    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        HoldemTableTemplates.Register(world.Templates);
        Build(world, HoldemSceneData.Groups());
    }

    /// <summary>The node the scene's widget groups and table screens hang under, below the UI root.</summary>
    public const string WidgetRootName = "CCFUIRoot";

    /// <summary>The scene of a table whose templates are already registered, with its resource groups.</summary>
    /// <param name="world">The world the scene is built in.</param>
    /// <param name="groups">The resource groups the table loads.</param>
    /// <param name="startsGame">False for a table that is its own scene root: the framework's root then starts no game.</param>
    public static void Build(World world, IEnumerable<ResourceGroup> groups, bool startsGame = true)
    {
        ArgumentNullException.ThrowIfNull(world);
        _ = HoldemRoomTemplate.PaintAhead();
        CardFrontMaterials.PaintAhead(world);
        _ = ArtSpriteSource.PaintAhead(world, HudArt);
        CCFUIGroupPopupTemplate.Register(world.Templates);

        var uiRoot = world.CreateRoot(PopupNames.UiRootTag);
        uiRoot.Tag = PopupNames.UiRootTag;
        uiRoot.AddBehaviour(new Panel());
        var widgetGroups = new Node(WidgetRootName, uiRoot);
        widgetGroups.AddBehaviour(new Panel { Depth = WidgetGroupDepth });
        MessageBoxContainer.Build(uiRoot);

        var gameSystem = BuildGameSystem(world);
        var pools = BuildPools(world);

        var services = new Node(ServicesName);
        services.AddBehaviour(new CCFTemplateManager());
        services.AddBehaviour(new CCFGameDataManager());
        services.AddBehaviour(new CCFUIManager { UIRootTransform = widgetGroups, UIRoot = uiRoot });
        var resources = services.AddBehaviour(new CCFResourceManager());
        resources.ResourceGroups.AddRange(groups);
        services.AddBehaviour(pools);
        var input = services.AddBehaviour(new CCFInput { EventMask = LayerMask.Of(HoldemSceneData.TouchLayer), DragDelta = HoldemSceneData.DragThreshold });
        input.SetUnAvailableTouch();
        services.AddBehaviour(new CCFSystemManager
        {
            GameSystem = gameSystem,
            ScreenData = HoldemSceneData.Screen,
            FixedDeltaTime = HoldemSceneData.FixedStep,
            StartsGame = startsGame,
        });
        world.Add(services);
    }

    private static GameSystem BuildGameSystem(World world)
    {
        var root = world.CreateRoot(nameof(GameSystem));
        var system = root.AddBehaviour(new GameSystem());
        system.MainCamera = Camera(root, "MainCamera", depth: -1f, LayerMask.Everything & ~LayerMask.Of(ParticleLayer));
        // The room's tables, chairs and floor are drawn once per change, not every frame.
        system.MainCamera.StaticLayers = LayerMask.Of(HoldemRoomTemplate.StaticLayer);
        system.ParticleCamera = Camera(root, "ParticleCamera", depth: 0f, LayerMask.Of(ParticleLayer));
        system.UICamera = Camera(root, "UICamera", depth: 1f, LayerMask.Nothing);
        system.AudioListener = new Node("AudioListener", root);
        system.RootGame = new Node("RootGame", root);
        return system;
    }

    private static PerspectiveCamera Camera(Node parent, string name, float depth, int cullingMask) =>
        new Node(name, parent).AddBehaviour(new PerspectiveCamera { Depth = depth, CullingMask = cullingMask, FarClip = TableFarPlane });

    private static CCFPoolManager BuildPools(World world)
    {
        var root = world.CreateRoot("Pools");
        var manager = new CCFPoolManager
        {
            Root = root,
            PoolCommon = new ObjectPool("PoolCommon", root),
            PoolUI = new ObjectPool("PoolUI", root),
            PoolGame = new ObjectPool("PoolGame", root),
            PoolTournament = new ObjectPool("PoolTournament", root),
            PoolSound = new ObjectPool("PoolSound", root),
        };
        manager.PoolCommon.Add(UIName.CCFUIGroupPopupLoading, world.Templates.Find(CCFUIGroupPopupTemplate.Path)!, maxLive: 1);
        return manager;
    }
}
