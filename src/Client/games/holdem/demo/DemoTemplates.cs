/*
 * Fills a template library with nodes built in code for the hold'em scene. Register walks the
 * scene's table entries, works out each asset path and pairs it with the function BuilderOf picks
 * by name, so a node is made when that function is called, not at registration. DemoTable spawns
 * its behaviour, root, environment and dealer by the constants here, so registration has to come
 * before its build steps.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's stand-ins for the templates the hold'em table spawns: its game behaviour, the root holder, the
/// table room (with a touchable felt), the 3D dealer, the HUD with a banner, and the table's players, cards and
/// chips.
/// </summary>
public static class DemoTemplates
{
    /// <summary>
    /// These names are both the spawn keys in DemoTable and the cases in BuilderOf, so they have to
    /// equal the names listed in HoldemSceneData.
    /// </summary>
    public const string Behaviour = "CCFGame_B_TexasHoldem";
    public const string Root = "RootGameHoldemTrans";
    public const string Environment = "CCFObj_E_TexasHoldem";
    public const string Dealer = "CCFObj_Deal_TexasHoldem";

    public static void Register(TemplateLibrary templates)
    {
        foreach (var entry in HoldemSceneData.TableTemplates)
        {
            string path = CCFUtil.CreateAssetPath(entry.type, entry.name);
            // A path already registered keeps its builder, so a second call adds nothing.
            if (!templates.Contains(path))
            {
                templates.Register(path, BuilderOf(entry.name));
            }
        }
    }

    /// <summary>
    /// The last case takes every name not listed above it, so a new kind of template needs its own
    /// case or it is built as a player.
    /// </summary>
    private static Func<Node> BuilderOf(string name) => name switch
    {
        Behaviour => static () => OnNode(new DemoGameBehaviour()),
        Root => BuildRoot,
        Environment => static () => HoldemRoomTemplate.Build(new DemoEnvironment()),
        Dealer => static () => DealerTemplate.Build(new DemoDealer()),
        UIName.CCFUIGameHoldem => BuildHud,
        CCFObjectCardHoldem.TemplateName => TableObjectTemplates.Card,
        CCFUIChipHoldem.TemplateName => TableObjectTemplates.Chip,
        _ => TableObjectTemplates.Player,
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
        // The three child nodes are the places where DemoTable later attaches the behaviour, the
        // environment and the dealer.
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
        var hud = new DemoHud();
        var node = HoldemHudTemplate.Build(hud);
        var banner = new Node("Banner", node);
        // Set while the banner is still a direct child of the HUD node, so the offset counts from
        // there; the later change of parent keeps the world position.
        banner.Transform.LocalPosition = new Vector3(0f, 336f, 0f);
        banner.AddBehaviour(new FillLayer { Size = new(1280f, 48f), Color = new Color4(0.03f, 0.06f, 0.12f, 0.78f), Depth = 30 });
        hud.Title = new Node("Title", banner).AddBehaviour(new Label { FontSize = 24, Size = new(900f, 36f), Alignment = TextAlignment.Center, Depth = 31, Color = new Color4(1f, 0.86f, 0.45f, 1f) });
        var touches = new Node("Touches", node);
        // Bottom left, clear of the betting bar on the right.
        touches.Transform.LocalPosition = new Vector3(-330f, -335f, 0f);
        hud.TouchText = touches.AddBehaviour(new Label { FontSize = 20, Size = new(360f, 30f), Alignment = TextAlignment.Left, Depth = 31 });
        // Both step aside with the corners while my cards are peeled.
        banner.SetParent(hud.anchorLeftTop!.Node, worldPositionStays: true);
        // The anchors are read only after HoldemHudTemplate.Build has run on this HUD, as both
        // must be set by now.
        touches.SetParent(hud.anchorLeftBottom!.Node, worldPositionStays: true);
        return node;
    }
}
