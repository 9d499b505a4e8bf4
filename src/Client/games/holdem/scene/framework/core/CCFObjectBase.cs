using Client.Services;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>Base of every 3D table object and widget group: the object that is shown, hidden and pooled, and its row in the object table.</summary>
public abstract class CCFObjectBase : Behaviour, IHoldemObject
{
    private Node? rootTransform;

    /// <summary>The object shown, hidden and returned to a pool; set in the template.</summary>
    public Node? RootObject { get; set; }

    public Node? RootTransform => rootTransform;

    /// <summary>The object's id in the hold'em object table; set in the template.</summary>
    public uint objectId { get; set; }

    public virtual void Init() => rootTransform = RootObject;

    /// <summary>Release hook.</summary>
    public virtual void Remove()
    {
    }
}
