namespace Platform.Tweens;

/// <summary>What a tween does when one pass ends and another follows.</summary>
public enum LoopMode
{
    /// <summary>Every pass runs from the start value to the end value again.</summary>
    Restart,

    /// <summary>Passes alternate direction: forward, back, forward, …</summary>
    Yoyo,

    /// <summary>Each pass continues from where the previous one ended, by the same change (value tweens only).</summary>
    Incremental,
}
