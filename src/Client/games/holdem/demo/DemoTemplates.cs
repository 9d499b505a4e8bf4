using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Labels;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's stand-ins for the templates the hold'em table spawns: its game behaviour, the root holder, the
/// platform's sample table as the environment (with a touchable felt), an empty dealer, a small HUD, and empty
/// player, card and chip objects until their own parts exist.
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
        Environment => () => Holding(new Node(), new DemoEnvironment()),
        Dealer => () => Holding(new Node(), new DemoDealer()),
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

    private static Node BuildHud()
    {
        var node = new Node();
        node.AddBehaviour(new Panel { Depth = 10 });
        var banner = new Node("Banner", node);
        banner.Transform.LocalPosition = new Vector3(0f, 320f, 0f);
        banner.AddBehaviour(new FillLayer { Size = new(1280f, 80f), Color = new Color4(0.03f, 0.06f, 0.12f, 0.78f) });
        var title = new Node("Title", banner).AddBehaviour(new Label { FontSize = 28, Size = new(1200f, 40f), Alignment = TextAlignment.Center, Depth = 1, Color = new Color4(1f, 0.86f, 0.45f, 1f) });
        var touches = new Node("Touches", node);
        touches.Transform.LocalPosition = new Vector3(0f, -320f, 0f);
        var touchLabel = touches.AddBehaviour(new Label { FontSize = 24, Size = new(1200f, 36f), Alignment = TextAlignment.Center, Depth = 1 });
        var space = new Node("SpaceCamera", node).AddBehaviour(new PerspectiveCamera { CullingMask = LayerMask.Nothing, Depth = 2f });
        node.AddBehaviour(new DemoHud { RootObject = node, Title = title, TouchText = touchLabel, SpaceCamera = space });
        return node;
    }
}
