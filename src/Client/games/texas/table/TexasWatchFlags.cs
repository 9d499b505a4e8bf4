namespace Client.Games.Texas;

/// <summary>The watch panel's state the Texas handlers read and write: a pending seat request, a reserved exit and a reserved switch to watching.</summary>
public sealed class TexasWatchFlags
{
    public bool join_lock;

    public bool Is_reserve_exit;

    public bool Is_reserve_observe;
}
