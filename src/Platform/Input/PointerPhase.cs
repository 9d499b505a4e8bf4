namespace Platform.Input;

/// <summary>The phase of the single touch that the mouse stands for.</summary>
public enum PointerPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
