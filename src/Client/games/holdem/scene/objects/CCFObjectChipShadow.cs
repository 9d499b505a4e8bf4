/*
 * Shows its root object on Init and hands it back to the game pool on Remove, which does nothing
 * when no pool manager exists.
 */
using System.Numerics;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A chip's shadow object; the table makes none, a scene may.</summary>
public sealed class CCFObjectChipShadow : CCFObjectBase
{
    public override void Init()
    {
        base.Init();
        RootObject?.SetActive(true);
    }

    public override void Remove() => CCFPoolManager.Existing?.DeSpawn(EPoolType.Game, RootTransform);

    public void SetParent(Node parentTf)
    {
        // Without a root object, its own node is attached instead.
        var node = RootTransform ?? Node;
        node.SetParent(parentTf, Vector3.Zero, Vector3.Zero);
        node.Transform.LocalScale = Vector3.One;
    }
}
