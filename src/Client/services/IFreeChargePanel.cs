namespace Client.Services;

/// <summary>The free-charge panel as the lobby's videos use it: its watch button and whether a video it started is still on.</summary>
public interface IFreeChargePanel
{
    bool isWatchingAD { get; set; }

    void ActiveWatchButton(bool active);
}
