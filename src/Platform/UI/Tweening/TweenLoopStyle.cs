namespace Platform.UI.Tweening;

/// <summary>How a tween component repeats.</summary>
public enum TweenLoopStyle
{
    /// <summary>Plays once, tells its listeners and turns itself off.</summary>
    Once,

    /// <summary>Starts over at the beginning each time it ends.</summary>
    Loop,

    /// <summary>Plays forward, then back, for as long as it is on.</summary>
    PingPong,
}
