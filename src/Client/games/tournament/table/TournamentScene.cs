using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Core;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Controls;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table scene ("Tournament_Holdem"): the 3D table camera over the room, chairs and dealer, the
/// interface camera and root with its box container, the roots of the widget managers, the notices of players out
/// and of no re-buy, the emoticon popup with its close button, and the controller, which joins the table.
/// </summary>
public static class TournamentScene
{
    public const string SceneName = "Tournament_Holdem";
    public const string ControllerName = "Tournament_Manager";
    private const string TemplatesName = "HoldemTemplates";

    /// <summary>Where the widget managers hang under the interface root, in drawing order.</summary>
    public static readonly string[] ManagerRoots = ["HTSlot_Manager", "HT_CommunityCard", "HT_UIBettingManager", "HTUI_Manager"];

    private static readonly Vector3 TableCameraPosition = new(0f, 4.2f, 4.3f);
    private static readonly Vector3 TableCameraAngles = new(50f, 180f, 0f);
    private const float TableFieldOfView = 32f;
    private const float TableFarPlane = 50f;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        _ = HoldemRoomTemplate.PaintAhead();
        var cameras = world.CreateRoot("Cameras");
        var table = new Node("TableCamera", cameras);
        table.Transform.LocalPosition = TableCameraPosition;
        table.Transform.LocalEulerAngles = TableCameraAngles;
        var camera3d = table.AddBehaviour(new PerspectiveCamera { Depth = -1f, FieldOfView = TableFieldOfView, FarClip = TableFarPlane });
        camera3d.StaticLayers = LayerMask.Of(HoldemRoomTemplate.StaticLayer);
        var camera2d = new Node("UICamera", cameras).AddBehaviour(new PerspectiveCamera { Depth = 1f, CullingMask = LayerMask.Nothing });

        var worldObjects = TournamentWorldTemplate.Build(world.CreateRoot("World3D"));

        var uiRoot = world.CreateRoot(PopupNames.UiRootTag);
        uiRoot.Tag = PopupNames.UiRootTag;
        uiRoot.AddBehaviour(new Panel { Depth = 1 });
        var managers = ManagerRoots.ToDictionary(name => name, name => new Node(name, uiRoot));
        foreach (var root in managers.Values)
        {
            root.AddBehaviour(new Panel());
        }

        var seats = BuildSeats(managers[ManagerRoots[0]]);
        var hud = TournamentHudTemplate.Build(managers[ManagerRoots[3]]);

        var outNotice = Hidden(uiRoot, "out_notify");
        var noRebuy = Hidden(uiRoot, "no_rebuy_pop");
        var emoticons = Hidden(uiRoot, "INFO_EmoticonPopup");
        var close = new Node("btn_close", emoticons).AddBehaviour(new Button());
        MessageBoxContainer.Build(uiRoot);

        var board = TournamentBoardTemplate.Build(managers[ManagerRoots[1]]);
        var resultPopup = TournamentResultPopupTemplate.Build(managers[ManagerRoots[1]], board);
        var controller = new Tournament_Manager
        {
            camera3d = camera3d,
            camera2d = camera2d,
            worldObjectMgr = worldObjects,
            seatManager = seats,
            hudManager = hud,
            communityCards = board,
            out_notify_obj = outNotice,
            no_rebuy_pop = noRebuy,
            obj_INFO_EmoticonPopup = emoticons,
            emoticon_close_btn = close,
        };
        var betting = TournamentBettingTemplate.Build(managers[ManagerRoots[2]], managers[ManagerRoots[1]]);
        betting.host = controller;
        betting.potLabelPosition = () => hud.uiGame?.gamePotmoneyLabel?.Node.Transform.Position ?? Vector3.Zero;
        hud.uiGame?.uiPopup?.open_betting_menu = betting.open_betting_menu;
        controller.bettingPanel = betting;
        controller.parts = new PendingTableParts(seats, hud, new TournamentHandView(controller, seats, board, resultPopup, hud) { Betting = betting }, betting);
        world.CreateRoot(ControllerName).AddBehaviour(controller);
        // The poker-card rows give the cards their faces; a scene that already has the hold'em templates keeps them.
        if (world.Client().Games.HoldemTemplates is null)
        {
            world.CreateRoot(TemplatesName).AddBehaviour(new CCFTemplateManager());
        }
    }

    // Screen places of the slots, round the table from the local player's at the near middle through the left side.
    private static readonly Vector2[] NineSlots = [new(160f, 250f), new(420f, 195f), new(545f, 20f), new(410f, -175f), new(0f, -245f), new(-410f, -175f), new(-545f, 20f), new(-420f, 195f), new(-160f, 250f)];
    private static readonly Vector2[] SixSlots = [new(0f, 255f), new(420f, 190f), new(500f, -120f), new(0f, -245f), new(-500f, -120f), new(-420f, 190f)];

    /// <summary>The seat manager on its root: the slot places of both sizes and the three seat templates.</summary>
    public static HTSlot_Manager BuildSeats(Node root)
    {
        var places = root.AddBehaviour(new C_UIPlayerSlotPos
        {
            slotPos_6 = Places(root, "slotPos_6", SixSlots),
            slotPos_9 = Places(root, "slotPos_9", NineSlots),
        });
        return root.AddBehaviour(new HTSlot_Manager
        {
            slotPos = places,
            slotPrefab = TournamentSeatTemplate.Of(TournamentSeatTemplate.Mine),
            left_prf = TournamentSeatTemplate.Of(TournamentSeatTemplate.Left),
            right_prf = TournamentSeatTemplate.Of(TournamentSeatTemplate.Right),
        });
    }

    private static Node[] Places(Node root, string name, Vector2[] places)
    {
        var set = new Node(name, root);
        return [.. places.Select((at, i) =>
        {
            var node = new Node("pos" + i, set);
            node.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
            return node;
        })];
    }

    private static Node Hidden(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.AddBehaviour(new Panel());
        node.SetActive(false);
        return node;
    }
}
