using Client.Games.Holdem;
using Client.Framework;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>
/// Builds the scene "Holba": the hold'em scene framework with the Holba resource group, whose root starts no game of
/// its own, the table room, the table screen, and the table controller as the scene's root, made last so that every
/// service and object it reaches exists when its creation enters the room.
/// </summary>
public static class HolbaScene
{
    public const string SceneName = Client.Framework.SceneNameRules.Holba;

    /// <summary>The templates the Holba table spawns from the framework, loaded into the game pool at start.</summary>
    public static readonly CCFResourceData[] TableTemplates =
    [
        new(EResourceType.Object, EPoolType.Game, HoldemTableTemplates.Environment),
        new(EResourceType.Object, EPoolType.Game, CCFObj_Deal_TexasHoldem.TemplateName),
        new(EResourceType.Object, EPoolType.Game, CCFObjectCardHoldem.TemplateName),
        new(EResourceType.UICtr, EPoolType.Game, CCFUIChipHoldem.TemplateName),
    ];

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        HoldemTableTemplates.Register(world.Templates);
        HoldemScene.Build(world, [new ResourceGroup(HoldemSceneData.HolbaGroup, TableTemplates)], startsGame: false);
        var system = world.FindIncludingInactive(nameof(GameSystem))?.GetBehaviour<GameSystem>();

        var room = HoldemRoomTemplate.Build(new CCFObj_E_TexasHoldem());
        var table = room.AddBehaviour(TableOf(room.GetBehaviour<CCFObj_E_TexasHoldem>()!));
        if (system?.RootGame is { } gameRoot)
        {
            room.SetParent(gameRoot, worldPositionStays: false);
        }
        else
        {
            world.Add(room);
        }

        var figure = DealerTemplate.Build(new CCFObj_Deal_TexasHoldem());
        figure.SetParent(room, worldPositionStays: false);
        FitDealerInView(figure);
        var dealer = figure.AddBehaviour(DealerOf(figure.GetBehaviour<CCFObj_Deal_TexasHoldem>()!));
        // The screen hangs under the framework's widget root, over the 3D room.
        var uiRoot = world.Roots.FirstOrDefault(r => r.Tag == PopupNames.UiRootTag)?.FindChild(HoldemScene.WidgetRootName) ?? world.CreateRoot("HolbaScreen");
        var screen = HolbaScreenTemplate.Build(uiRoot);
        screen.spaceCamera = system?.UICamera;
        // The safe's withdrawal panel the seat's reservation button opens, over the table.
        Client.Shop.ReserveWithdrawTemplate.Register(world.Templates);
        world.Templates.Find(Client.Shop.ReserveWithdrawManager.TemplatePath)?.Instantiate(uiRoot);
        // The community card is a card of the screen, over the felt; the figure's own card set stays unused.
        figure.GetBehaviour<CCFObj_Deal_TexasHoldem>()?.cardInfo?.Node.SetActive(false);
        dealer.cardInfo = HolbaCardTemplate.Community(screen);

        var controller = new Node(nameof(GameManagerHolba));
        controller.AddBehaviour(new GameManagerHolba
        {
            gameSystem = system,
            tableObj = table,
            dealer = dealer,
            uiManager = screen,
            sit_btn_5_pos = SitButtons(screen.Node, 5),
            sit_btn_7_pos = SitButtons(screen.Node, 7),
        });
        world.Add(controller);
    }

    /// <summary>How much smaller and nearer the camera the dealer stands here than at the hold'em tables.</summary>
    public const float DealerScale = 0.8f;

    public const float DealerNearer = 0.2f;

    /// <summary>
    /// This table's camera looks down more steeply than the hold'em tables', which would cut the dealer's head off at
    /// the screen's top edge: here he stands a little smaller and nearer, his head below the edge.
    /// </summary>
    private static void FitDealerInView(Node figure)
    {
        foreach (var model in figure.Children)
        {
            if (model.GetBehaviour<Platform.ThreeD.MeshRenderer>() is null)
            {
                continue;
            }

            model.Transform.LocalPosition += new System.Numerics.Vector3(0f, 0f, DealerNearer);
            model.Transform.LocalScale = new System.Numerics.Vector3(DealerScale);
        }
    }

    /// <summary>Above the seat panels, so that a watcher sees the button on an empty chair.</summary>
    public const int SitButtonDepth = 70;

    private static readonly Platform.Rendering.Color4 SitInk = Platform.Rendering.Color4.FromBytes(0xF2, 0xF4, 0xF8);

    /// <summary>A hidden group of one sit button per chair, each a painted "앉기" asking for its chair.</summary>
    private static Node SitButtons(Node screen, int seats)
    {
        var group = new Node("sit_btn_" + seats.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_pos", screen);
        for (int chair = 1; chair <= seats; chair++)
        {
            var name = "sit_btn_" + chair.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var button = Client.Games.Common.TableKit.PushButton(group, name, "ui_button_green", "앉기", new System.Numerics.Vector2(120f, 52f), SitButtonDepth, 0f, 0f, 24, SitInk);
            button.Node.AddBehaviour(new holba_sit { sit_idx = chair });
        }

        group.SetActive(false);
        return group;
    }

    /// <summary>The Holba table over the framework's room: its camera root, burn cards and their backs, anchors and table top.</summary>
    private static GameTable_Holba TableOf(CCFObj_E_TexasHoldem room) => new()
    {
        RootObject = room.RootObject,
        mainCameraTrans = room.mainCameraTrans,
        tfDealerChair = room.tfDealerChair,
        dealerBurnCards = room.dealerBurnCards,
        matBurnCards = room.matBurnCards,
        cardOpenTh = room.cardOpenTh,
        Tf_MinMaxLabelPos = room.Tf_MinMaxLabelPos,
        Tf_levelIconPosList = room.Tf_levelIconPosList,
        tfPotMoneyChipPos = room.tfPotMoneyChipPos,
        TabelMR_6 = room.TabelMR,
        TexasMat = room.TexasMat,
    };

    /// <summary>The Holba dealer over the framework's dealer figure: its body, animator, card in hand and community card set.</summary>
    private static GameDealer_Holba DealerOf(CCFObj_Deal_TexasHoldem figure) => new()
    {
        RootObject = figure.RootObject,
        dealerObject = figure.dealerObject,
        animator = figure.animator,
        tfDealerCard = figure.tfDealerCard,
    };
}
