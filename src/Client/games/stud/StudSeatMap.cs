using Client.Net.Game;
using Common.Protocol;

namespace Client.Games.Stud;

/// <summary>
/// The seat mapping of the stud tables: the server's five chairs drawn with the player's own at slot 2 and the
/// others in server order around it, wrapping past slot 4 to slot 0.
/// </summary>
public static class StudSeatMap
{
    public static bool IsMyUserSeq(long userSeq) => userSeq == Tcp_Manager.userData.m_UserSeq;

    /// <summary>The offset of a seat list's own entry; <paramref name="current"/> when the list does not hold the player.</summary>
    public static int OffsetOf<TPlayer>(IEnumerable<TPlayer?> players, Func<TPlayer, int> chair, int current)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(players);
        ArgumentNullException.ThrowIfNull(chair);
        foreach (var player in players)
        {
            if (player is not null && IsMyUserSeq(player.m_UserSeq))
            {
                return 3 - chair(player);
            }
        }

        return current;
    }

    /// <summary>The drawn slot of server chair <paramref name="chair"/> under <paramref name="offset"/>.</summary>
    public static int SlotOf(int chair, int offset)
    {
        int slot = chair + offset;
        slot = slot < 1 ? slot + 4 : slot - 1;
        return slot >= StudSeatNodes.Count ? slot - StudSeatNodes.Count : slot;
    }

    /// <summary>The lowest slot whose player is <paramref name="userSeq"/>; -1 when none is, and at once for -1.</summary>
    public static int Find<TPlayer>(IReadOnlyDictionary<long, TPlayer> players, long userSeq)
        where TPlayer : CPlayerInfo
    {
        ArgumentNullException.ThrowIfNull(players);
        if (userSeq == -1)
        {
            return -1;
        }

        for (int slot = 0; slot < StudSeatNodes.Count; slot++)
        {
            if (players.TryGetValue(slot, out var player) && player?.m_UserSeq == userSeq)
            {
                return slot;
            }
        }

        return -1;
    }
}
