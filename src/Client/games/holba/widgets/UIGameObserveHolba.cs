namespace Client.Games.Holba;

/// <summary>The observer panel: whether I watch, whether the room is full, and my reserved move to watching.</summary>
public sealed class UIGameObserveHolba
{
    /// <summary>Engine time of the panel's last button press; the exit request waits a second after it.</summary>
    public float lastButtonPressTime = float.NegativeInfinity;

    public bool IsObserving { get; private set; }

    public bool IsRoomFull { get; private set; }

    public bool IsObserveReserved { get; private set; }

    public void UpdateUI_ObserveMode(bool isObserve, bool isFull)
    {
        IsObserving = isObserve;
        IsRoomFull = isFull;
    }

    public void UpdateUI_ObserveReserve(bool isReserve) => IsObserveReserved = isReserve;
}
