namespace Platform.Core;

public sealed partial class World
{
    [ThreadStatic]
    private static World? current;

    /// <summary>
    /// The world whose frame is running on this thread, or the one a <see cref="Enter"/> scope opened; null
    /// elsewhere, worker threads included. Only code that has no node to ask reads it: a behaviour asks its own
    /// world.
    /// </summary>
    public static World? Current => current;

    /// <summary>
    /// Makes this world the current one on the owning thread until the scope is disposed, then puts back the one
    /// before. Frames enter on their own; start-up code and tests enter around what they run outside a frame.
    /// </summary>
    public WorldScope Enter()
    {
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            throw new InvalidOperationException(
                $"Only the main loop's thread (id {mainThreadId}) may enter its world; a worker captures what it needs when it is made.");
        }

        var previous = current;
        current = this;
        return new WorldScope(this, previous);
    }

    internal static void Leave(World entered, World? previous)
    {
        if (ReferenceEquals(current, entered))
        {
            current = previous;
        }
    }
}

/// <summary>The span during which a world is the current one on its thread; disposing it restores the previous one.</summary>
public readonly struct WorldScope : IDisposable
{
    private readonly World? entered;
    private readonly World? previous;

    internal WorldScope(World entered, World? previous)
    {
        this.entered = entered;
        this.previous = previous;
    }

    public void Dispose()
    {
        if (entered is not null)
        {
            World.Leave(entered, previous);
        }
    }
}
