using Common.Util;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Badugi;

/// <summary>
/// When a low badugi table deals its next game: a gold table (friend gold included) and the one-to-one table wait for
/// their room master's start (2:18); where no human sits to be master, the regulars' own master starts a few beats on.
/// Chip tables deal as soon as they can.
/// </summary>
internal sealed class BadugiStarts
{
    /// <summary>The beats (3 s each) a table without a human master waits before its regulars start.</summary>
    public const int BotMasterBeats = 2;

    private readonly HouseRoom room;
    private int waited;

    public BadugiStarts(HouseRoom room)
    {
        this.room = room;
        room.WaitsForMasterStart = room.Plan.SubType is eGameSubType.GoldGame or eGameSubType.FriendGold;
    }

    /// <summary>Whether the game may be dealt now; asked once a beat, by the dealing loop alone, when everything else is ready.</summary>
    public bool MayDeal()
    {
        if (!room.WaitsForMasterStart || room.Master != 0)
        {
            waited = 0;
            return room.TakeStart();
        }

        if (++waited < BotMasterBeats)
        {
            return false;
        }

        waited = 0;
        return true;
    }
}
