namespace Platform.UI.Input;

/// <summary>Hears the pointer enter and leave its node's touch area while that area is the front-most under it.</summary>
public interface IHoverHandler
{
    void OnHover(bool over);
}
