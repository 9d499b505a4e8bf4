using Platform.Core;

namespace Client.Framework;

/// <summary>
/// Base of the hold'em framework's scene services: the instance is the first active one in the loaded scenes,
/// or is added on first access to the object named "MonoManager". Destroying the holder ends the type for good
/// in that client (<see cref="ShuttingDown"/>) unless the derived type's destruction hook clears the flag, as every
/// manager of the framework does, so that the next scene's access finds or adds a fresh instance.
/// </summary>
public abstract class SingletonMonoBase<T> : Behaviour
    where T : SingletonMonoBase<T>, new()
{
    public const string HolderName = "MonoManager";

    /// <summary>Set by the base destruction hook; while set <see cref="Instance"/> answers null.</summary>
    protected static bool ShuttingDown
    {
        get => World.Current is { } world && Slot(world).ShuttingDown;
        set
        {
            if (World.Current is { } world)
            {
                Slot(world).ShuttingDown = value;
            }
        }
    }

    /// <summary>The instance of the world running on this thread, found or added; null while shutting down or when there is nowhere to add one.</summary>
    public static T? Instance
    {
        get
        {
            if (World.Current is not { } world)
            {
                return null;
            }

            var slot = Slot(world);
            if (slot.ShuttingDown)
            {
                return null;
            }

            if (slot.Instance is null || !slot.Instance.IsAlive)
            {
                slot.Instance = world.FindFirst<T>() ?? world.FindActive(HolderName)?.AddBehaviour<T>();
            }

            return slot.Instance;
        }
    }

    /// <summary>The instance of the world running on this thread when one is in the scene; never adds one.</summary>
    public static T? Existing => World.Current?.FindFirst<T>();

    protected override void OnDestroyed() => Slot(World).ShuttingDown = true;

    private static InstanceSlot Slot(World world) => world.Client().Instances.GetOrAdd(static () => new InstanceSlot());

    /// <summary>A client's instance of <typeparamref name="T"/> and whether the type has ended there.</summary>
    private sealed class InstanceSlot
    {
        public T? Instance { get; set; }

        public bool ShuttingDown { get; set; }
    }
}
