namespace Platform.Routines;

/// <summary>
/// Something a routine can wait for: another routine, a tween, a scene load. The routine resumes in the first
/// frame after it reached the wait in which <see cref="IsFinished"/> reads true.
/// </summary>
public interface IWaitable
{
    bool IsFinished { get; }
}
