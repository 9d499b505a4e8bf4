namespace Platform.Animation;

/// <summary>
/// Implemented by behaviours that hear the animation events of an <see cref="Animator"/> on their own node: the
/// animator hands every behaviour of its node that implements this the event's function name and argument.
/// </summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string function, string parameter);
}
