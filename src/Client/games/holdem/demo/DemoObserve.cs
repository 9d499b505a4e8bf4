namespace Client.Games.Holdem.Demo;

/// <summary>
/// The observer panel in the demo's full nine-seat room, as the game drives it from the server's answers: I watch
/// (three watching, my seat's panel put away), reserve a seat and wait second in line, get a seat (two watching), reserve a move back to
/// watching with my seat marked, then take the reservation back. The taps go through the panel's own buttons.
/// </summary>
public sealed class DemoObserve(DemoTable table)
{
    private DemoGameBehaviour Game => table.Behaviour!;

    private UIGameObserveHoldem? Panel => Game.widget?.GameObserve;

    /// <summary>My seat's panel, put away while I watch.</summary>
    private Platform.Core.Node? MySeat => Game.widget is { userInfos.Count: > 0 } hud ? hud.userInfos[CCFObjectCardHoldem.MyDisplaySlot(hud.userInfos.Count)].Node : null;

    public void Watch()
    {
        Game.am_i_sit = false;
        MySeat?.SetActive(false);
        Counted(3);
        Panel?.UpdateUI_ObserveMode(true, isRoomFull: true);
    }

    /// <summary>The seat reservation, answered with my place in the waiting line.</summary>
    public void ReserveSeat()
    {
        Panel?.buttonGameJoinReservation?.Click();
        Panel?.UpdateUI_JoinReserve(2);
    }

    /// <summary>The answer that seats me.</summary>
    public void Seat()
    {
        Game.am_i_sit = true;
        MySeat?.SetActive(true);
        Panel?.UpdateUI_JoinCompleted();
        Counted(2);
    }

    /// <summary>The move to watching after the hand, answered with the reservation.</summary>
    public void ReserveWatching()
    {
        Panel?.buttonObserveReservation?.Click();
        Panel?.UpdateUI_ObserveReserve(true);
    }

    public void KeepPlaying() => Panel?.UpdateUI_ObserveReserve(false);

    private void Counted(int observers)
    {
        Game.ObserverCount = observers;
        Panel?.UpdateUI_ChangeObserver();
    }
}
