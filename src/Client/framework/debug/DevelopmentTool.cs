using Platform.Core;

namespace Client.Framework;

/// <summary>
/// One of the developers' own components, placed in a scene for their testing: it acts only in a client whose
/// development tools are on (a development build). In a player's build it removes itself as soon as it is
/// created, before any of its hooks ran, so no player reaches it.
/// </summary>
public abstract class DevelopmentTool : Behaviour
{
    protected sealed override void OnCreated()
    {
        if (!World.Client().DevelopmentTools)
        {
            Debug.Write(LogSeverity.Warning, $"{GetType().Name} on '{Node.Path}' removed: a player's build runs no development tools");
            Destroy();
            return;
        }

        OnToolCreated();
    }

    protected sealed override void OnStarted()
    {
        if (IsAlive && World.Client().DevelopmentTools)
        {
            OnToolStarted();
        }
    }

    protected virtual void OnToolCreated()
    {
    }

    protected virtual void OnToolStarted()
    {
    }
}
