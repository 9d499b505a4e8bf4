using Platform.Core;

namespace Client.Framework;

/// <summary>A holder of seven input settings given with its scene object; nothing reads them.</summary>
public sealed class PlayerInput : Behaviour
{
    public static PlayerInput? PI => ClientContext.Current.Instances.Get<PlayerInput>();

    public float Clear;
    public float Error;
    public float Warning;
    public float Common;
    public float Down;
    public float Up;
    public float Enter;

    protected override void OnCreated() => World.Client().Instances.Set(this);
}
