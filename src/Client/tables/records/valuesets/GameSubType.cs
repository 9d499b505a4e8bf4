namespace Client.Tables;

/// <summary>The kind of rooms a room grade is for.</summary>
public enum GameSubType
{
    Normal = 0,
    Friend = 1,
    GoldGame = 2,
    FriendGold = 3,
}
