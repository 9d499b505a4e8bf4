namespace Platform.UI.Input;

/// <summary>Hears the press that begins on its node's touch area (front-most first; see <see cref="PointerEvent.Pass"/>).</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);
}
