namespace Client.Services;

/// <summary>The in-room menu of a table, as the lobby uses it: leaving the table.</summary>
public interface IInRoomMenu
{
    void ExitGame();
}
