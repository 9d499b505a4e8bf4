namespace Platform.Animation;

/// <summary>A call an animation asks for at a point of its pass: a function name and one text argument, as the receiver reads them.</summary>
public readonly record struct AnimationEvent(float NormalizedTime, string Function, string Parameter);
