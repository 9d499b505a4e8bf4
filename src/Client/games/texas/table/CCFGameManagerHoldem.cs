/*
 * Turns a loaded resource group into a playable table and takes it down again. GM_Start lowers
 * loadComplete, registers the templates and requests the group; OnLoadComplete is the callback of
 * that load and does the building in one pass. It spawns the controller first, because the root,
 * environment, dealer, widget and seat anchors are then handed to it. loadComplete rises again
 * between GameInit and LoadCompleted. End works from the controller outwards and finishes with the
 * pool and the lobby scene.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net.Game;
using Platform.Core;

namespace Client.Games.Texas;

/// <summary>
/// The hold'em scene's manager of the Texas and Omaha game: it loads the table's resource group, builds the
/// controller, the scene roots, the table, the dealer and the widgets, places the camera and hands over to the
/// controller; at the end it takes all of that down and returns to the lobby.
/// </summary>
public sealed class CCFGameManagerHoldem : CCFGameManagerBase
{
    public const string ResourceName = HoldemSceneData.TexasGroup;
    public const string ResourceName_holba = HoldemSceneData.HolbaGroup;
    public const string CCFGame_B_T = TexasTableTemplates.Behaviour;
    public const string CCFGameHoldemTrans = TexasTableTemplates.Root;
    public const string CCFObj_E_T = HoldemTableTemplates.Environment;
    public const string CCFObj_Deal_T = CCFObj_Deal_TexasHoldem.TemplateName;

    public const string HolbaGameType = "Holba";
    public const float LobbyDelaySeconds = 0.5f;

    private const string NineSeats = HoldemHudTemplate.Layout9;
    private const string SixSeats = HoldemHudTemplate.Layout6;
    private const string SixSeatsRenewed = "playerPos_6_New";
    private const string TwoSeats = HoldemHudTemplate.Layout2;
    private const string LobbyScene = "2.Lobby";

    public CCFGameManagerHoldem() => gameName = "Holdem";

    public override void GM_Start()
    {
        if (CCFS.Resource is not { } resources)
        {
            return;
        }

        // Lowered before the request, so the flag stays false through the load and the building; a
        // build that gives up early leaves it false.
        resources.loadComplete = false;
        if (World.Current is { } world)
        {
            // The templates have to be known before the callback runs, since OnLoadComplete spawns
            // the controller, root and environment by template name.
            TexasTableTemplates.Register(world.Templates);
        }

        resources.LoadResource(IsHolba ? ResourceName_holba : ResourceName, OnLoadComplete);
    }

    /// <summary>Builds the table once the whole group has loaded.</summary>
    public void OnLoadComplete()
    {
        if (CCFS.System is not { GameSystem: { } system } scene || CCFS.Pool is not { } pool)
        {
            return;
        }

        var game = pool.SpawnAndGetComp<CCFGame_B_TexasHoldem>(EPoolType.Game, CCFGame_B_T);
        // Nothing else is spawned without a living controller, so a failed spawn leaves no
        // half-built table behind.
        if (game is null || !game.IsAlive)
        {
            Debug.Write(LogSeverity.Error, "The hold'em table controller could not be made; the table is not built.");
            return;
        }

        scene.SetGameBehaviour(game);
        var root = pool.SpawnAndGetComp<CCFRootGameHoldemTrans>(EPoolType.Game, CCFGameHoldemTrans);
        CCFExt.AttachChild(system.RootGame, root?.Node);
        // The controller is spawned before the root but hangs below it, so it can be attached only
        // now. With no root the building still goes on, without a parent to attach to.
        CCFExt.AttachChild(root?.Default, game.Node);
        if (root is not null)
        {
            game.SetGameRoot(root);
        }

        var env = pool.SpawnAndGetComp<CCFObj_E_TexasHoldem>(EPoolType.Game, CCFObj_E_T);
        if (env is not null)
        {
            game.SetEnvironment(env);
        }

        CCFExt.AttachChild(root?.Env, env?.Node);
        var dealer = pool.SpawnAndGetComp<CCFObj_Deal_TexasHoldem>(EPoolType.Game, CCFObj_Deal_T);
        if (dealer is not null)
        {
            game.SetDealer(dealer);
        }

        CCFExt.AttachChild(root?.Dealer, dealer?.Node);
        var widget = CCFS.UI?.OpenWidgetGroup(UIName.CCFUIGameHoldem, EPoolType.Game) as CCFUIGameHoldem;
        CCFExt.AttachChild(CCFS.UI?.UIRootTransform, widget?.Node);
        var renewal = ProjectManager.Instance.renewalHoldem;
        game.pos_9 = Anchors(game.World, NineSeats);
        // The renewed six-seat layout replaces the older one under the same field, so users of
        // pos_6 need not know which is in use.
        game.pos_6 = Anchors(game.World, renewal ? SixSeatsRenewed : SixSeats);
        game.pos_2 = Anchors(game.World, TwoSeats);
        system.GameUISpaceCamera = widget?.SpaceCamera;
        // The seat limit comes from the room-making data; without a connection manager the
        // controller keeps the value it already had.
        game.m_iMaxMember = Tcp_Manager.Instance?.etc_roommake_info.m_nMaxMember ?? game.m_iMaxMember;
        widget?.SetGameBehaviour(game);
        widget?.SetUserInfoCtr();
        if (env?.mainCameraTrans is { } cameraRoot)
        {
            scene.ChangeGameCameraRoot(cameraRoot);
            scene.ChangeGameCameraPos(cameraRoot);
        }

        scene.ChangeGameCameraFOV(EGameType.TexasHoldem);
        game.GameInit();
        // Raised after GameInit and before LoadCompleted, so code run by LoadCompleted already
        // sees the load as finished.
        CCFS.Resource?.loadComplete = true;
        game.LoadCompleted();
        if (IsHolba)
        {
            ClientContext.Current.Games.HolbaTableStart.Start();
        }
    }

    public override void End()
    {
        // The controller is removed first, while the widgets and pooled objects it may refer to
        // still exist; clearing the pool comes after the camera is rolled back.
        CCFS.GameBehaviour?.GameRemove();
        CCFS.UI?.CloseWidgetGroup(UIName.CCFUIGameHoldem, EPoolType.Game);
        base.End();
        CCFUtil.UnLoadDicCardMaterial();
        if (CCFS.System is { } scene)
        {
            scene.GameSystem?.GameUISpaceCamera = null;
            scene.RollBackCameraRoot();
        }

        CCFS.Pool?.ClearPool(EPoolType.Game);
        if (Tcp_Manager.Instance is { } link)
        {
            // The delayed scene change runs on the connection manager, not on the table objects
            // that were just taken down. Without that manager no lobby load is started.
            link.StartRoutine(Utility.LoadAsyncScene(LobbyScene, LobbyDelaySeconds), nameof(Utility.LoadAsyncScene));
        }
    }

    private static bool IsHolba => ProjectManager.Instance.GameType == HolbaGameType;

    /// <summary>Every node below the named layout, in scene order; none when the scene has no such layout.</summary>
    private static Node[] Anchors(World world, string layout) =>
        world.FindIncludingInactive(layout) is { } node ? [.. Util.Select_FindChild_List(node, true)] : [];
}
