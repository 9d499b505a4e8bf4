namespace Client.Services;

/// <summary>What the event popups ask of the event manager: the move an event's button starts, and the next start-up event popup.</summary>
public interface IEventManager
{
    /// <summary>Acts on the event row of that index.</summary>
    void MoveFromMiddleEvent(int index);

    /// <summary>Opens the start-up popup of the first event row still marked "on", when there is one.</summary>
    void CheckEventPopup();

    /// <summary>Redraws the free-charge video count.</summary>
    void GetFreeChargeCount() { }
}
