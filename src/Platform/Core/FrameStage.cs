namespace Platform.Core;

/// <summary>Points in the frame where subsystems built on the platform (UI input routing, tweens) plug in.</summary>
public enum FrameStage
{
    /// <summary>Right after the input state was sampled, before any behaviour runs: pointer routing and hit tests.</summary>
    Input,

    /// <summary>After routines resumed and before late updates: tweens.</summary>
    Tweens,
}
