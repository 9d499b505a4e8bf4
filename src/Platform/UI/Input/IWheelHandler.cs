namespace Platform.UI.Input;

/// <summary>Hears the mouse wheel over its node's touch area or over a node below it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive scrolls up.</summary>
    void OnWheel(float amount);
}
