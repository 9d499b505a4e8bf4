using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The demo's table: the platform's sample table seen through the scene's table camera (its own camera goes),
/// with a collider over the felt whose presses and releases the demo answers with a chip at the touched point.
/// </summary>
public sealed class DemoEnvironment : CCFObjectEnv
{
    private static readonly Vector3 FeltSize = new(4.2f, 0.02f, 2.4f);

    private Node? marker;

    /// <summary>Where the table camera is put.</summary>
    public Node? CameraNode { get; private set; }

    public CCFEventTrigger? Felt { get; private set; }

    public override void Init()
    {
        base.Init();
        var table = TableDemo.Build(Node);
        table.FindDescendant("MainCamera")?.DestroyNow();
        // The table, its chairs and the floor stand still under the scene's camera; only the cards and chips move.
        CCFS.System?.GameSystem?.MainCamera?.StaticLayers = LayerMask.Everything & ~LayerMask.Of(TableDemo.PieceLayer);
        CameraNode = table.FindDescendant("CameraRoot");

        var felt = new Node("FeltCollider", Node) { Layer = HoldemSceneData.TouchLayer };
        felt.AddBehaviour(new BoxCollider { Size = FeltSize });
        Felt = felt.AddBehaviour(new CCFEventTrigger());

        marker = new Node("TouchMarker", Node);
        marker.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Chip(height: 0.05f), new Material("touch_chip", TableTextures.Chip(Color4.FromBytes(226, 176, 48)))));
        marker.SetActive(false);
    }

    /// <summary>Shows the marker chip where the touch hit the felt, or hides it.</summary>
    public void MarkTouch(CCFTouch? touch)
    {
        if (marker is null)
        {
            return;
        }

        marker.SetActive(touch is not null);
        if (touch is not null)
        {
            marker.Transform.Position = touch.HitPoint + new Vector3(0f, FeltSize.Y, 0f);
        }
    }
}
