using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeeze's furniture: the dim over the felt, my panel (the invisible touch card, two drag hints, the gauge and
/// the open button), the watchers' panel (the guide and the flat card of the reveal), and the 3D space their cards
/// lie in: a camera drawing over the interface, looking at the cards from in front, with a key light from above so
/// a lifted edge reads against the flat part.
/// </summary>
internal static class SqueezeLayout
{
    /// <summary>The layer only the squeeze camera draws.</summary>
    public const int SqueezeLayer = 12;

    private const int Depth = 112;

    /// <summary>Above every panel of the table; the flat squeeze's panels lie above this one.</summary>
    public const int PanelDepth = 19;

    /// <summary>How far in front of the camera a card lies: at this distance the card stands some 280 units tall on the canvas.</summary>
    private const float CardDistance = 4.2f;

    /// <summary>The flat card's size on the canvas, the 3D card's at rest.</summary>
    public static readonly Vector2 CardSize = new(200f, 280f);

    // The card mesh lies in its x–z plane; turned up on end it faces the camera along the card's own z axis, so
    // its angle in its plane is its rotation's third angle.
    private static readonly Vector3 MeshUpright = new(90f, 0f, 0f);

    // The cards lie leaning back, as on a table seen from the squeezer's chair, so a lifted edge rises into view.
    private static readonly Quaternion TableLean = EulerAngles.ToRotation(new Vector3(50f, 0f, 0f));

    private static readonly Lazy<Mesh> CardMesh = new(() => MeshShapes.FrontBeneath(MeshShapes.BendableCard()));

    public static BC_SqueezeMgr Build(Node screen)
    {
        var holder = Place(screen, "squeezeMgr");
        // A panel of its own above the table's, so the dim lies over the dealt cards, the seats and the board too.
        holder.AddBehaviour(new Panel { Depth = PanelDepth });
        var squeeze = holder.AddBehaviour<BC_SqueezeMgr>();
        var dim = Hidden(holder, "dimBG");
        Shape(dim, "shade", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 0f, depth: Depth - 2);
        var space = Space(screen.World!);
        squeeze.dimBG = dim;
        squeeze.target_3d_under_obj = space;
        squeeze.squeezePanel = SqueezePanel(holder, Card(space, "squeezeCard", BC_SqueezeMgr.SqueezeCardPlace));
        squeeze.squeezeWaitPanel = WaitPanel(holder, Card(space, "waitCard", BC_SqueezeMgr.WaitCardPlace));
        FlatSqueezeLayout.Build(holder, squeeze);
        return squeeze;
    }

    private static BC_3DCardPanel SqueezePanel(Node holder, BC_SqueezeCard3D card3d)
    {
        var node = Hidden(holder, "squeezePanel");
        var panel = node.AddBehaviour<BC_3DCardPanel>();
        panel.target3d = card3d;

        var flat = Place(node, "target2d");
        var sprite = flat.AddBehaviour(new Sprite { Size = CardSize, Depth = Depth + 4, Color = Color4.White });
        flat.AddBehaviour(new TouchArea { Size = CardSize });
        panel.target2d = flat.AddBehaviour(new BC_SqueezeCardCollider { cardSpr = sprite, squeezePanel = panel });

        Words(node, "guide", "카드를 드래그하여 오픈하세요", 24, TitleLook.LogoInk, y: 200f, depth: Depth + 2);
        panel.dragAniPanel = Place(node, "dragAniPanel");
        panel.dragAni_1 = Hint(panel, "dragAni_1", "▲", 1, new Vector3(0f, -150f, 0f), new Vector3(0f, -40f, 0f));
        panel.dragAni_2 = Hint(panel, "dragAni_2", "◀  ▶", 2, new Vector3(-40f, -170f, 0f), new Vector3(40f, -170f, 0f));

        var gauge = Place(node, "slider", 0f, -215f);
        Shape(gauge, "track", new Vector2(300f, 14f), Color4.FromBytes(0x10, 0x10, 0x10, 0xD0), TitleLook.Gold, radius: 7f, depth: Depth + 2);
        var fill = Shape(gauge, "fill", new Vector2(296f, 10f), TitleLook.Gold, radius: 5f, depth: Depth + 3);
        panel.slider = gauge.AddBehaviour(new ProgressBar { Foreground = fill });
        panel.slider.Value = 1f;

        var open = Shape(node, "ClickBtn", new Vector2(120f, 48f), Color4.FromBytes(0x6A, 0x14, 0x14, 0xF0), TitleLook.Gold, radius: 18f, depth: Depth + 2, x: 260f, y: -110f).Node;
        Words(open, "label", "오픈", 22, TitleLook.Ink, depth: Depth + 3);
        open.AddBehaviour(new TouchArea { Size = new Vector2(120f, 48f) });
        // A press, not a click: the open waits for the finger to leave the screen itself.
        EventListener.On(open).Pressed += _ => panel.ClickSqueezeOpenBtn();
        panel.ClickBtn = open;
        return panel;
    }

    private static Node Hint(BC_3DCardPanel panel, string name, string arrow, int hint, Vector3 from, Vector3 to)
    {
        var node = Place(panel.dragAniPanel!, name, from.X, from.Y);
        Words(node, "arrow", arrow, 34, TitleLook.Gold, depth: Depth + 6);
        var relay = node.AddBehaviour(new BC_AniEvent { hint = hint, from = from, to = to });
        relay.Init(panel);
        return node;
    }

    private static BC_SqueezeWait_3DPanel WaitPanel(Node holder, BC_SqueezeCard3D card3d)
    {
        var node = Hidden(holder, "squeezeWaitPanel");
        var panel = node.AddBehaviour<BC_SqueezeWait_3DPanel>();
        panel.target3d = card3d;
        panel.guideLabel = Words(node, "guideLabel", "", 24, TitleLook.LogoInk, y: 200f, depth: Depth + 2);
        panel.target2d = Place(node, "target2d").AddBehaviour(new Sprite { Size = CardSize, Depth = Depth + 4, Color = Color4.White });
        return panel;
    }

    /// <summary>The 3D space, far from the canvas: the camera at its origin looking along +z, and the key light.</summary>
    private static Node Space(World world)
    {
        var space = world.CreateRoot("squeezeSpace");
        space.Layer = SqueezeLayer;
        space.Transform.LocalPosition = new Vector3(0f, 5000f, 0f);
        new Node("camera", space).AddBehaviour(new PerspectiveCamera { Depth = 1f, FieldOfView = 30f, CullingMask = LayerMask.Of(SqueezeLayer), NearClip = 0.5f, FarClip = 20f });
        var light = new Node("light", space);
        light.Transform.LocalEulerAngles = new Vector3(28f, -12f, 0f);
        light.AddBehaviour(new Light { Intensity = 1.05f, Color = Color4.FromBytes(255, 248, 236) });
        return space;
    }

    /// <summary>A 3D card under a holder leaning back and placed so that, at its own place under the holder, the card lies in the middle of the view.</summary>
    private static BC_SqueezeCard3D Card(Node space, string name, Vector3 place)
    {
        var holder = new Node(name + "_holder", space);
        holder.Transform.LocalRotation = TableLean;
        holder.Transform.LocalPosition = new Vector3(0f, 0f, CardDistance) - Vector3.Transform(place, TableLean);
        var cardNode = new Node(name, holder);
        var card = cardNode.AddBehaviour<BC_SqueezeCard3D>();
        var mesh = new Node("mesh", cardNode);
        mesh.Transform.LocalEulerAngles = MeshUpright;
        var renderer = mesh.AddBehaviour(new MeshRenderer().WithMesh(CardMesh.Value, new Material(name + "_face"), null));
        var look = cardNode.AddBehaviour(new BC_MaterialCard3D
        {
            render = renderer,
            normal_texture = Back(SqueezeCardArt.BackNames[0]),
            b_texture = Back(SqueezeCardArt.BackNames[1]),
            g_texture = Back(SqueezeCardArt.BackNames[2]),
            c_texture = Back(SqueezeCardArt.BackNames[3]),
        });
        card.skinnedMeshRenderer = renderer;
        card.cardMaterial = look;
        LayerMask.SetLayerInSubtree(holder, SqueezeLayer);
        cardNode.SetActive(false);
        return card;
    }

    private static Material Back(string sprite) => new(sprite, SqueezeCardArt.Picture(sprite).Value);
}
