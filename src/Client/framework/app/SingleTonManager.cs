using Platform.Core;

namespace Client.Framework;

/// <summary>
/// Base of the managers placed in a scene, one per type. The base never creates an instance: it finds the first
/// active one in the loaded scenes, and a later copy removes itself in <see cref="InstanceCheck"/>.
/// </summary>
public abstract class SingleTonManager<T> : Behaviour
    where T : SingleTonManager<T>
{
    private static T? instance;

    /// <summary>The manager of this type, or null while none is active.</summary>
    public static T? Instance
    {
        get
        {
            if (instance is null || !instance.IsAlive)
            {
                instance = World.Current?.FindFirst<T>();
            }

            return instance;
        }
    }

    /// <summary>False, after destroying this copy's whole object, when another manager of the type is the instance.</summary>
    public bool InstanceCheck()
    {
        if (!ReferenceEquals(Instance, this))
        {
            Node.Destroy();
            return false;
        }

        return true;
    }

    /// <summary>Keeps this manager's object alive across scene loads.</summary>
    public void DontDestroy() => Node.MarkPersistent();
}
