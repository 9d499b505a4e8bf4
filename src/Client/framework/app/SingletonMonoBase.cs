using Platform.Core;

namespace Client.Framework;

/// <summary>
/// Base of the hold'em framework's scene services: the instance is the first active one in the loaded scenes,
/// or is added on first access to the object named "MonoManager". Destroying the holder ends the type for good
/// (<see cref="ShuttingDown"/>) unless the derived type's destruction hook clears the flag, as every manager of
/// the framework does, so that the next scene's access finds or adds a fresh instance.
/// </summary>
public abstract class SingletonMonoBase<T> : Behaviour
    where T : SingletonMonoBase<T>, new()
{
    public const string HolderName = "MonoManager";

    private static readonly Lock lockObject = new();
    private static T? instance;

    /// <summary>Set by the base destruction hook; while set <see cref="Instance"/> answers null.</summary>
    protected static bool ShuttingDown { get; set; }

    /// <summary>The instance, found or added; null while shutting down or when there is nowhere to add one.</summary>
    public static T? Instance
    {
        get
        {
            if (ShuttingDown)
            {
                return null;
            }

            lock (lockObject)
            {
                if (instance is null || !instance.IsAlive)
                {
                    instance = Locate();
                }

                return instance;
            }
        }
    }

    protected override void OnDestroyed() => ShuttingDown = true;

    private static T? Locate()
    {
        var world = World.Current;
        if (world is null)
        {
            return null;
        }

        return world.FindFirst<T>() ?? world.FindActive(HolderName)?.AddBehaviour<T>();
    }
}
