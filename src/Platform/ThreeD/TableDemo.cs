using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.ThreeD;

/// <summary>
/// A small 3D sample for the gallery and the screenshot check: the oval table with its felt and rail, chairs round
/// it, an ace face up beside a card face down, and two chip stacks, lit by a key light and a lamp over the table,
/// seen through the table camera pose (0, 4.2, 4.3) / (50, 180, 0) with a 32° field of view. The card and the
/// stacks carry colliders on <see cref="PieceLayer"/>.
/// </summary>
public static class TableDemo
{
    public const string RootName = "TableDemo";

    /// <summary>The layer of the pieces a player can touch.</summary>
    public const int PieceLayer = 8;

    /// <summary>
    /// Builds the sample under <paramref name="parent"/> and returns its root node. Its camera fills the canvas
    /// unless <paramref name="viewport"/> (fractions of the canvas, from the bottom-left) gives it a box.
    /// </summary>
    public static Node Build(Node parent, RectF? viewport = null)
    {
        var root = new Node(RootName, parent);
        AddCamera(root, viewport ?? new RectF(0f, 0f, 1f, 1f));
        AddLights(root);
        AddTable(root);
        var face = new Material("card_face", TableTextures.AceFace(CardSuit.Spades));
        var back = new Material("card_back", TableTextures.CardBack(Color4.FromBytes(150, 28, 40)));
        AddCard(root, "AceOfSpades", new Vector3(-0.25f, 0.004f, 0.35f), 188f, faceUp: true, face, back);
        AddCard(root, "HoleCard", new Vector3(0.36f, 0.009f, 0.42f), 170f, faceUp: false, face, back);
        AddChipStack(root, "RedStack", new Vector3(0.95f, 0f, 0.15f), Color4.FromBytes(178, 34, 44), 7);
        AddChipStack(root, "BlueStack", new Vector3(1.32f, 0f, 0.3f), Color4.FromBytes(36, 78, 168), 4);
        return root;
    }

    private static void AddCamera(Node root, RectF viewport)
    {
        var anchor = new Node("CameraRoot", root);
        anchor.Transform.LocalPosition = new Vector3(0f, 4.2f, 4.3f);
        anchor.Transform.LocalEulerAngles = new Vector3(50f, 180f, 0f);
        new Node("MainCamera", anchor).AddBehaviour(new PerspectiveCamera
        {
            FieldOfView = 32f,
            FarClip = 50f,
            Viewport = viewport,
            // The table, its chairs and the floor stand still; only the cards and chips move.
            StaticLayers = LayerMask.Everything & ~LayerMask.Of(PieceLayer),
        });
    }

    private static void AddLights(Node root)
    {
        var key = new Node("KeyLight", root);
        key.Transform.LocalEulerAngles = new Vector3(58f, 200f, 0f);
        key.AddBehaviour(new Light { Color = Color4.FromBytes(255, 244, 228), Intensity = 0.75f });

        var lamp = new Node("Lamp", root);
        lamp.Transform.LocalPosition = new Vector3(0f, 4.5f, 0.2f);
        lamp.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        lamp.AddBehaviour(new Light { Kind = LightKind.Spot, Color = Color4.FromBytes(255, 236, 200), Intensity = 0.6f, Range = 9f, SpotAngle = 80f });
    }

    private static void AddTable(Node root)
    {
        var felt = new Material("felt", TableTextures.Felt(TableTextures.FeltGreen));
        var rail = new Material("rail", TableTextures.Leather(TableTextures.RailLeather));
        new Node("Table", root).AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Table(width: 2.3f), felt, rail));

        var floor = new Node("Floor", root);
        floor.Transform.LocalPosition = new Vector3(0f, -0.8f, -1f);
        floor.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Box(new Vector3(16f, 0.02f, 12f)), new Material("floor") { Color = Color4.FromBytes(46, 30, 34) }));

        var chairMaterial = new Material("chair", TableTextures.Leather(Color4.FromBytes(92, 28, 32)));
        var chair = MeshShapes.Chair();
        for (int seat = 0; seat < 6; seat++)
        {
            // The far half of the table, where the camera sees the chairs past the felt.
            float angle = MathF.PI * (1.08f + seat * 0.84f / 5f);
            var at = new Vector3(MathF.Cos(angle) * 2.75f, -0.78f, MathF.Sin(angle) * 1.7f);
            var node = new Node($"Chair{seat}", root);
            node.Transform.LocalPosition = at;
            node.Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(-at.X, -at.Z) * 180f / MathF.PI, 0f);
            node.AddBehaviour(new MeshRenderer().WithMesh(chair, chairMaterial));
        }
    }

    private static void AddCard(Node root, string name, Vector3 position, float turn, bool faceUp, Material face, Material back)
    {
        var node = new Node(name, root) { Layer = PieceLayer };
        node.Transform.LocalPosition = position;
        node.Transform.LocalEulerAngles = new Vector3(0f, turn, faceUp ? 0f : 180f);
        // Both cards lie flat with the rounded corners of a real card, face and back alike.
        node.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), face, back));

        node.AddBehaviour(new BoxCollider { Size = new Vector3(MeshShapes.CardSize.X, 0.01f, MeshShapes.CardSize.Y) });
    }

    private static void AddChipStack(Node root, string name, Vector3 position, Color4 color, int count)
    {
        const float chipHeight = 0.045f;
        var stack = new Node(name, root) { Layer = PieceLayer };
        stack.Transform.LocalPosition = position;
        stack.AddBehaviour(new BoxCollider { Center = new Vector3(0f, count * chipHeight / 2f, 0f), Size = new Vector3(0.4f, count * chipHeight, 0.4f) });
        var mesh = MeshShapes.Chip(height: chipHeight);
        var material = new Material($"{name}_chip", TableTextures.Chip(color));
        for (int i = 0; i < count; i++)
        {
            var chip = new Node($"Chip{i}", stack);
            LayerMask.TakeParentLayer(chip);
            // A hand-made stack is never quite straight.
            chip.Transform.LocalPosition = new Vector3(0.012f * MathF.Sin(i * 2.1f), i * chipHeight, 0.012f * MathF.Cos(i * 1.7f));
            chip.Transform.LocalEulerAngles = new Vector3(0f, i * 37f, 0f);
            chip.AddBehaviour(new MeshRenderer().WithMesh(mesh, material));
        }
    }
}
