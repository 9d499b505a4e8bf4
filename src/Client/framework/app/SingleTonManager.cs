using Platform.Core;

namespace Client.Framework;

/// <summary>
/// Base of the managers placed in a scene, one per type and client. The base never creates an instance: it finds
/// the first active one in the loaded scenes, and a later copy removes itself in <see cref="InstanceCheck"/>.
/// </summary>
public abstract class SingleTonManager<T> : Behaviour
    where T : SingleTonManager<T>
{
    /// <summary>The manager of this type in the world running on this thread, or null while none is active.</summary>
    public static T? Instance => World.Current is { } world ? Find(world) : null;

    /// <summary>False, after destroying this copy's whole object, when another manager of the type is the instance.</summary>
    public bool InstanceCheck()
    {
        if (!ReferenceEquals(Find(World), this))
        {
            Node.Destroy();
            return false;
        }

        return true;
    }

    /// <summary>Keeps this manager's object alive across scene loads.</summary>
    public void DontDestroy() => Node.MarkPersistent();

    private static T? Find(World world) => world.Client().Instances.Alive(() => world.FindFirst<T>());
}
