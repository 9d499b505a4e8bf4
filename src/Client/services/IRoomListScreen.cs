namespace Client.Services;

/// <summary>The lobby's room list controller as the game connection uses it after a failed connect.</summary>
public interface IRoomListScreen
{
    void Refresh_Room_info();
}
