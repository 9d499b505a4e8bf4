using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The template of the hold'em table's 3D room: the nine- and six-seat tables with their felts and four skins,
/// the chairs by display slot, the dealer's chair, three burn cards with one back per deck design, the camera
/// root, the HUD's anchors and the room's lights. The tables, chairs and floor stand on
/// <see cref="StaticLayer"/>, which the table camera draws once per change.
/// </summary>
public static class HoldemRoomTemplate
{
    /// <summary>The layer of what never moves in the room.</summary>
    public const int StaticLayer = 10;

    private const float BurnCardScale = 0.6f;

    private static readonly Color4 TexasFelt = TableTextures.FeltGreen;
    private static readonly Color4 OmahaFelt = Color4.FromBytes(28, 70, 128);
    private static readonly Color4 SixSeatTexasFelt = Color4.FromBytes(20, 92, 74);
    private static readonly Color4 SixSeatOmahaFelt = Color4.FromBytes(86, 30, 52);

    // Deck designs of the burn cards: standard navy, royal blue, gold, burgundy.
    private static readonly Color4[] BackColors =
    [
        Color4.FromBytes(30, 44, 92),
        Color4.FromBytes(36, 78, 168),
        Color4.FromBytes(176, 132, 40),
        Color4.FromBytes(120, 26, 40),
    ];

    // The pictures are painted once per run: every room built afterwards shares them (materials stay per room).
    private static readonly Lazy<PixelImage> Rail = new(() => TableTextures.Leather(TableTextures.RailLeather));
    private static readonly Lazy<PixelImage> ChairLeather = new(() => TableTextures.Leather(Color4.FromBytes(92, 28, 32)));
    private static readonly Lazy<PixelImage>[] Felts = [.. new[] { TexasFelt, OmahaFelt, SixSeatTexasFelt, SixSeatOmahaFelt }.Select(color => new Lazy<PixelImage>(() => TableTextures.Felt(color)))];
    private static readonly Lazy<PixelImage> PeelFront = new(() => TableTextures.AceFace(CardSuit.Spades));
    private static readonly Lazy<PixelImage>[] Backs = [.. BackColors.Select(color => new Lazy<PixelImage>(() => TableTextures.CardBack(color)))];

    // Chairs by display slot, as angles round the oval (90° is the near middle, where my seat is).
    private static readonly float[] NineChairs = [40f, 0f, -40f, -72f, 90f, -108f, -140f, 180f, 140f];
    private static readonly float[] SixChairs = [30f, -40f, 90f, -90f, -140f, 150f];

    /// <summary>
    /// Paints the room's pictures on the thread pool while the table loads: the frame that builds the room then finds
    /// them ready instead of standing still for the better part of half a second. A picture still being painted then
    /// is waited for, and one whose painting failed fails the build as it would have. The task ends once all are
    /// painted, so a scene load can wait for it behind the screen before; once they are, it has ended already, and a
    /// table opened again switches as soon as one without pictures would.
    /// </summary>
    public static Task PaintAhead()
    {
        Lazy<PixelImage>[] pictures = [Rail, ChairLeather, .. Felts, PeelFront, .. Backs];
        if (pictures.All(picture => picture.IsValueCreated)) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var picture in pictures) _ = picture.Value;
        });
    }

    public static Node Build<T>(T environment)
        where T : CCFObj_E_TexasHoldem
    {
        ArgumentNullException.ThrowIfNull(environment);
        var root = new Node("CCFObj_E_TexasHoldem");
        environment.RootObject = root;
        root.AddBehaviour(environment);
        Lights(root);
        var camera = new Node("CameraRoot", root);
        environment.mainCameraTrans = camera;

        var rail = new Material("rail", Rail.Value);
        environment.TexasMat = Felt("felt_texas", 0);
        environment.OmahaMat = Felt("felt_omaha", 1);
        environment.TabelMR = Table(root, "Table_9", MeshShapes.Table(), environment.TexasMat, rail,
            (MeterialChange.eGameType.Holdom_player_9, environment.TexasMat), (MeterialChange.eGameType.Omaha_player_9, environment.OmahaMat));
        var sixTexas = Felt("felt_texas_6", 2);
        environment.TabelMR_6 = Table(root, "Table_6", MeshShapes.Table(length: 3.6f, width: 2.2f), sixTexas, rail,
            (MeterialChange.eGameType.Holdom_player_6, sixTexas), (MeterialChange.eGameType.Omaha_player_6, Felt("felt_omaha_6", 3)));
        environment.TabelMR_6.Node.SetActive(false);
        Floor(root);

        var chairMaterial = new Material("chair", ChairLeather.Value);
        var chairMesh = MeshShapes.Chair();
        environment.tfChairs = Chairs(root, "Chairs_9", NineChairs, 2.75f, 1.75f, chairMesh, chairMaterial);
        environment.tfChairs6 = Chairs(root, "Chairs_6", SixChairs, 2.35f, 1.55f, chairMesh, chairMaterial);
        environment.tfChairs6[0].Parent!.SetActive(false);
        // Behind the dealer, past the far rail of either table.
        environment.tfDealerChair = Chair(root, "DealerChair", -90f, 2.75f, 2.4f, chairMesh, chairMaterial);

        environment.matBurnCards = [.. Backs.Select((back, i) => new Material("burn_back_" + i, back.Value))];
        var cardMesh = MeshShapes.Card();
        environment.dealerBurnCards = [.. Enumerable.Range(0, 3).Select(i => BurnCard(root, i, cardMesh))];
        environment.cardOpenTh = CardOpenTemplate.Build(root, environment.matBurnCards, new Material("peel_front", PeelFront.Value), environment.TexasMat);

        environment.Tf_MinMaxLabelPos = Anchor(root, "MinMaxLabelPos", new Vector3(0f, 0f, 0.55f));
        environment.tfPotMoneyChipPos = Anchor(root, "PotMoneyChipPos", new Vector3(0f, 0f, -0.1f));
        environment.Tf_levelIconPosList = [.. NineChairs.Select((angle, i) => Anchor(root, "LevelIconPos" + i, Round(angle, 1.9f, 1.05f, 0f)))];
        return root;
    }

    private static Material Felt(string name, int felt) => new(name, Felts[felt].Value);

    private static MeshRenderer Table(Node root, string name, Mesh mesh, Material felt, Material rail, params (MeterialChange.eGameType Type, Material Felt)[] skins)
    {
        var node = new Node(name, root) { Layer = StaticLayer };
        var renderer = node.AddBehaviour(new MeshRenderer().WithMesh(mesh, felt, rail));
        var change = node.AddBehaviour(new MeterialChange());
        change.gameTypeList.AddRange(skins.Select(skin => new MeterialChange.MeterialInfo(skin.Type, skin.Felt)));
        return renderer;
    }

    private static void Floor(Node root)
    {
        var floor = new Node("Floor", root) { Layer = StaticLayer };
        floor.Transform.LocalPosition = new Vector3(0f, -0.8f, -1f);
        floor.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Box(new Vector3(16f, 0.02f, 12f)), new Material("floor") { Color = Color4.FromBytes(46, 30, 34) }));
    }

    private static List<Node> Chairs(Node root, string name, float[] angles, float radiusX, float radiusZ, Mesh mesh, Material material)
    {
        var set = new Node(name, root) { Layer = StaticLayer };
        return [.. angles.Select((angle, slot) => Chair(set, "Chair" + slot, angle, radiusX, radiusZ, mesh, material))];
    }

    private static Node Chair(Node parent, string name, float angle, float radiusX, float radiusZ, Mesh mesh, Material material)
    {
        var node = new Node(name, parent) { Layer = StaticLayer };
        // The chairs of the near half stand further out, at the edges of the camera's view rather than in front of it.
        bool near = MathF.Sin(angle * MathF.PI / 180f) > 0.2f;
        var at = Round(angle, near ? radiusX * 1.3f : radiusX, near ? radiusZ * 2f : radiusZ, -0.78f);
        node.Transform.LocalPosition = at;
        node.Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(-at.X, -at.Z) * 180f / MathF.PI, 0f);
        node.AddBehaviour(new MeshRenderer().WithMesh(mesh, material));
        return node;
    }

    private static Node BurnCard(Node root, int index, Mesh mesh)
    {
        var card = new Node("BurnCard" + index, root);
        card.Transform.LocalPosition = new Vector3(0.42f + index * 0.03f, 0.004f + index * 0.004f, -0.5f);
        card.Transform.LocalEulerAngles = new Vector3(0f, 160f + index * 7f, 0f);
        card.Transform.LocalScale = new Vector3(BurnCardScale);
        card.AddBehaviour(new MeshRenderer().WithMesh(mesh, null, null));
        return card;
    }

    private static Node Anchor(Node root, string name, Vector3 at)
    {
        var node = new Node(name, root);
        node.Transform.LocalPosition = at;
        return node;
    }

    /// <summary>A point on the oval round the table; world +x shows on the left of the table camera's picture.</summary>
    private static Vector3 Round(float degrees, float radiusX, float radiusZ, float y)
    {
        float radians = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(radians) * radiusX, y, MathF.Sin(radians) * radiusZ);
    }

    private static void Lights(Node root)
    {
        var key = new Node("KeyLight", root);
        key.Transform.LocalEulerAngles = new Vector3(58f, 200f, 0f);
        key.AddBehaviour(new Light { Color = Color4.FromBytes(255, 244, 228), Intensity = 0.75f });
        var lamp = new Node("Lamp", root);
        lamp.Transform.LocalPosition = new Vector3(0f, 4.5f, 0.2f);
        lamp.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        lamp.AddBehaviour(new Light { Kind = LightKind.Spot, Color = Color4.FromBytes(255, 236, 200), Intensity = 0.6f, Range = 9f, SpotAngle = 80f });
    }
}
