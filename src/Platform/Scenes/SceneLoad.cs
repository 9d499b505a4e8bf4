using Platform.Routines;

namespace Platform.Scenes;

/// <summary>
/// A scene load in flight. Progress reaches 0.9 once the scene is ready (its preparation ended) and stays there while
/// activation is held; the switch happens at the end of a frame in which activation is allowed, after which progress is 1.
/// A routine can wait on it.
/// </summary>
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(string requestedName, SceneDefinition? scene, bool allowActivation)
    {
        RequestedName = requestedName;
        Scene = scene;
        AllowActivation = allowActivation;
        Failed = scene == null;
        IsDone = Failed;
    }

    /// <summary>The progress at which a held load waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    public string RequestedName { get; }

    /// <summary>0 when requested, 0.9 when ready, 1 when switched.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9; set it to let the switch happen at the end of the frame.</summary>
    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    /// <summary>True when no scene is registered under the requested name or index; such a load is done at once.</summary>
    public bool Failed { get; }

    bool IWaitable.IsFinished => IsDone || Failed;

    internal SceneDefinition? Scene { get; }

    /// <summary>The scene's work on the thread pool before its build, when it has some.</summary>
    internal Task? Preparation { get; set; }

    /// <summary>The real time the load was asked for at.</summary>
    internal double AskedAt { get; set; }

    /// <summary>True once the preparation has ended, or has held the switch long enough by <paramref name="now"/>.</summary>
    internal bool Prepared(double now) =>
        Preparation is null || Preparation.IsCompleted || now - AskedAt > SceneManager.PreparationSeconds;
}
