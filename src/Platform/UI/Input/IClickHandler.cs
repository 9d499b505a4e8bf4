namespace Platform.UI.Input;

/// <summary>Hears a press and release on its node's touch area that never became a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
