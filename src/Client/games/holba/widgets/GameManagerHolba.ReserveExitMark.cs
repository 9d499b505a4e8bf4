namespace Client.Games.Holba;

// The leave-reserved mark of an alternative seat panel, for a screen that seats its players on those panels.
public sealed partial class GameManagerHolba
{
    public static void UpdateReserveExitRoom(UIUserInfoHolba panel, bool isReserved)
    {
        ArgumentNullException.ThrowIfNull(panel);
        panel.ActiveReserveExit(isReserved);
    }
}
