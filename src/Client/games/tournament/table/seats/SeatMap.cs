using Client.Framework;
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>Which of the three seat widget templates a slot takes.</summary>
public enum SeatTemplate
{
    /// <summary>The local player's large widget.</summary>
    Large,

    /// <summary>A slot after the local player's, on the left side.</summary>
    Left,

    /// <summary>A slot before the local player's, on the right side.</summary>
    Right,
}

/// <summary>
/// The table's seats as the screen shows them: a server chair turned into a screen slot so that the local player
/// always sits at the same slot (3 of six, 4 of nine), the side of the table a slot is on, and the widget template and
/// scale each slot takes. The offset stays as it was when a room record does not name the local player (a watcher).
/// </summary>
public sealed class SeatMap
{
    /// <summary>The offset a table starts with, before any own chair was seen.</summary>
    public const int StartOffset = 2;

    public const float LargeScale = 0.8f;
    public const float SmallScale = 0.6f;

    /// <summary>Added to a server chair to give its slot.</summary>
    public int chair_offset { get; set; } = StartOffset;

    /// <summary>Number of seats: 6 or 9.</summary>
    public int maxMember { get; private set; } = 9;

    /// <summary>The local player's slot: 3 at six seats, 4 at nine.</summary>
    public int offsetChairValue { get; private set; } = 4;

    public bool bPlayer_6 => maxMember == 6;

    /// <summary>Sets the table size; the offset is left as it is.</summary>
    public void Init(bool sixSeats)
    {
        maxMember = sixSeats ? 6 : 9;
        offsetChairValue = sixSeats ? 3 : 4;
    }

    /// <summary>Takes the local player's chair from a room's player list; without him in it the offset stays.</summary>
    public void Follow(IEnumerable<CTournamentPlayer> players, Func<long, bool> isMine)
    {
        if (players.FirstOrDefault(p => isMine(p.user_seq)) is { } mine)
        {
            chair_offset = offsetChairValue - mine.m_iChair;
        }
    }

    /// <summary>The slot of a server chair; -1 for a negative chair.</summary>
    public int Set_PlayerIndex_Client(int chair)
    {
        if (chair < 0)
        {
            return -1;
        }

        var slot = chair + chair_offset;
        if (slot <= 0)
        {
            slot += maxMember;
        }

        if (slot >= maxMember)
        {
            slot -= maxMember;
        }

        return slot;
    }

    /// <summary>The local player's slot and those after it are on the left side.</summary>
    public bool IsSlotLeft(int slot) => slot >= offsetChairValue && slot < maxMember;

    /// <summary>The local player's slot takes the large widget, those before it the right one and those after it the left one, at both sizes.</summary>
    public SeatTemplate TemplateOf(int slot) =>
        slot == offsetChairValue ? SeatTemplate.Large : slot < offsetChairValue ? SeatTemplate.Right : SeatTemplate.Left;

    public static float ScaleOf(SeatTemplate template) => template == SeatTemplate.Large ? LargeScale : SmallScale;

    /// <summary>
    /// The slot a player is seated at; null for a negative chair, which has no slot and is logged: that player is
    /// not seated and the rest of the room is.
    /// </summary>
    public int? SlotOf(CTournamentPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var slot = Set_PlayerIndex_Client(player.m_iChair);
        if (slot < 0)
        {
            Debug.LogWarning($"tournament player {player.user_seq} has chair {player.m_iChair}, which has no slot; not seated");
            return null;
        }

        return slot;
    }
}
