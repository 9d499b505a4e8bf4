namespace Client.Services;

/// <summary>The table's window that announces newly created rooms, as the hold'em HUD closes it.</summary>
public interface ICreateRoomNotify
{
    bool isOpen { get; }

    /// <summary>Closes the window: at once when <paramref name="isInstant"/>, else sliding out, then runs <paramref name="completed"/>.</summary>
    void Hide(Action? completed, bool isInstant);
}
