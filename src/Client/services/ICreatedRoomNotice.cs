using Common.Util;

namespace Client.Services;

/// <summary>A table's window that lists the rooms other players have just created.</summary>
public interface ICreatedRoomNotice
{
    void AddCreateRoomNotify(eGameType gameType, eGameSubType subType, ulong seed, DateTime created);
}
