namespace Client.Net.Game;

public sealed partial class Tcp_Manager
{
    /// <summary>The kind of room entry the player chose.</summary>
    public enum ETCChannelState
    {
        None = 0,
        Normal = 1,
        NormalMake = 2,
        FriendMake = 3,
        OnetoOne = 4,
        Gold = 5,
        GoldFriend = 6,
    }
}
