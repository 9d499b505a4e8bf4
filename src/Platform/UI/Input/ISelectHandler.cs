namespace Platform.UI.Input;

/// <summary>Hears its node become (or stop being) the selected node: the one the last press landed on.</summary>
public interface ISelectHandler
{
    void OnSelect(bool selected);
}
