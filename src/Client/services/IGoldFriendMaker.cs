namespace Client.Services;

/// <summary>The gold low-badugi friend-room windows the room list opens.</summary>
public interface IGoldFriendMaker
{
    /// <summary>Shows the join window.</summary>
    void ShowJoin();

    /// <summary>Shows or hides the make window, its defaults reset.</summary>
    void master_open(bool open);
}
