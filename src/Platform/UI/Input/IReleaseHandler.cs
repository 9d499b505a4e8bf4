namespace Platform.UI.Input;

/// <summary>Hears the end of a press its node took, wherever the pointer is then.</summary>
public interface IReleaseHandler
{
    void OnRelease(PointerEvent pointer);
}
