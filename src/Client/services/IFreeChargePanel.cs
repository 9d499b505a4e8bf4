namespace Client.Services;

/// <summary>The free-charge panel as the lobby's videos use it: its watch button.</summary>
public interface IFreeChargePanel
{
    void ActiveWatchButton(bool active);
}
