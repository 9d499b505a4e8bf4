namespace Common.Util;

/// <summary>Sub type of a channel or room: normal or friend rooms, chip or gold games.</summary>
public enum eGameSubType : byte
{
    Normal = 0,
    Friend = 1,
    GoldGame = 2,
    FriendGold = 3,
}
