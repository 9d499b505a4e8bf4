using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI.Labels;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's stand-ins for the templates the hold'em table spawns: its game behaviour, the root holder, the
/// table room (with a touchable felt), a dealer holding its card, the HUD with a banner, and empty player, card
/// and chip objects until their own parts exist.
/// </summary>
public static class DemoTemplates
{
    public const string Behaviour = "CCFGame_B_TexasHoldem";
    public const string Root = "RootGameHoldemTrans";
    public const string Environment = "CCFObj_E_TexasHoldem";
    public const string Dealer = "CCFObj_Deal_TexasHoldem";

    public static void Register(TemplateLibrary templates)
    {
        foreach (var entry in HoldemSceneData.TableTemplates)
        {
            string path = CCFUtil.CreateAssetPath(entry.type, entry.name);
            if (!templates.Contains(path))
            {
                templates.Register(path, BuilderOf(entry.name));
            }
        }
    }

    private static Func<Node> BuilderOf(string name) => name switch
    {
        Behaviour => static () => OnNode(new DemoGameBehaviour()),
        Root => BuildRoot,
        Environment => static () => HoldemRoomTemplate.Build(new DemoEnvironment()),
        Dealer => BuildDealer,
        UIName.CCFUIGameHoldem => BuildHud,
        _ => () => new Node(),
    };

    private static Node OnNode(Platform.Core.Behaviour behaviour)
    {
        var node = new Node();
        node.AddBehaviour(behaviour);
        return node;
    }

    private static Node Holding(Node node, CCFObjectBase part)
    {
        part.RootObject = node;
        node.AddBehaviour(part);
        return node;
    }

    private static Node BuildRoot()
    {
        var node = new Node();
        node.AddBehaviour(new CCFRootGameHoldemTrans
        {
            Default = new Node("Default", node),
            Env = new Node("Env", node),
            Dealer = new Node("Dealer", node),
        });
        return node;
    }

    private static Node BuildDealer()
    {
        var node = new Node();
        var dealer = new DemoDealer { RootObject = node, tfDealerCard = new Node("DealerCard", node) };
        var card = new Node("Card", dealer.tfDealerCard);
        card.Transform.LocalPosition = new Vector3(-0.42f, 0.004f, -0.5f);
        card.Transform.LocalEulerAngles = new Vector3(0f, 190f, 0f);
        card.Transform.LocalScale = new Vector3(0.6f);
        card.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), null, null));
        node.AddBehaviour(dealer);
        return node;
    }

    private static Node BuildHud()
    {
        var hud = new DemoHud();
        var node = HoldemHudTemplate.Build(hud);
        var banner = new Node("Banner", node);
        banner.Transform.LocalPosition = new Vector3(0f, 336f, 0f);
        banner.AddBehaviour(new FillLayer { Size = new(1280f, 48f), Color = new Color4(0.03f, 0.06f, 0.12f, 0.78f), Depth = 30 });
        hud.Title = new Node("Title", banner).AddBehaviour(new Label { FontSize = 24, Size = new(900f, 36f), Alignment = TextAlignment.Center, Depth = 31, Color = new Color4(1f, 0.86f, 0.45f, 1f) });
        var touches = new Node("Touches", node);
        touches.Transform.LocalPosition = new Vector3(440f, -340f, 0f);
        hud.TouchText = touches.AddBehaviour(new Label { FontSize = 20, Size = new(360f, 30f), Alignment = TextAlignment.Right, Depth = 31 });
        return node;
    }
}
