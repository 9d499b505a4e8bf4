using System.Collections.Concurrent;
using System.Globalization;
using Common.Protocol;
using Peers.House.Content;
using Peers.House.State;

namespace Peers.House.Answers;

/// <summary>
/// The house's reward wheel and videos: every account's time bonus is due at its first login; a claim pays the next
/// row of the time-bonus table in turn (rows 1 to 6, then again), chips and gold as presents into the account's
/// storage box (the wheel's box tells the player it went there), and makes the next bonus due after that row's seconds. A finished free-charge video counts one of the day's five, paid while
/// the count is under five and refused with the daily-limit code after; a video after the wheel earns its ticket.
/// </summary>
public sealed class HouseWheel(HouseLedger ledger)
{
    public const int DailyVideos = 5;

    private static readonly List<TimeBonusRow> Rows = ReadRows();

    private readonly ConcurrentDictionary<long, Account> accounts = new();

    /// <summary>When the account's next time bonus is due: at once until its first claim.</summary>
    public DateTime NextBonus(long user) => Of(user).Next;

    public int VideosToday(long user) => Of(user).Videos;

    /// <summary>The sender the storage box words "[룰렛] 보상" for.</summary>
    public const long WheelSender = -7;

    public PROTOCOL_L2C_TIMEBONUS_REWARD_RESP Claim(long user, HouseStorage mailbox)
    {
        if (!ledger.Read(user, _ => true)) return new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_eResult = eResult_Lobby.ERR_NOT_FIND_USER, m_dtTimeBonusDate = NextBonus(user) };

        var state = Of(user);
        TimeBonusRow row;
        lock (state)
        {
            if (state.Next > DateTime.Now) return new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_eResult = eResult_Lobby.ERR_NOT_YET_EVENT, m_dtTimeBonusDate = state.Next };
            row = Rows[state.Claims % Rows.Count];
            state.Claims++;
            state.Next = DateTime.Now.AddSeconds(row.Seconds);
        }

        mailbox.Give(user, HouseStorage.ChipItem, row.Chips, WheelSender);
        mailbox.Give(user, HouseStorage.GoldItem, row.Gold, WheelSender);
        return new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = row.Chips, m_GoldAmount = row.Gold, m_dtTimeBonusDate = state.Next };
    }

    public PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP FreeChargeVideo(long user)
    {
        var state = Of(user);
        lock (state)
        {
            if (state.Videos >= DailyVideos) return new PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP { m_eResult = eResult_Lobby.ERR_OVER_LIMIT_FREE_CHARGE_VIDEO, m_iFreeChargeVideoCount = state.Videos };
            state.Videos++;
            return new PROTOCOL_L2C_FREE_CHARGE_VIDEO_CNT_RESP { m_iFreeChargeVideoCount = state.Videos };
        }
    }

    /// <summary>The wheel's video ticket: granted into the mailbox, which the house keeps for the storage box.</summary>
    public static PROTOCOL_L2C_TIMEBONUS_TICKET_RESP Ticket() => new();

    private Account Of(long user) => accounts.GetOrAdd(user, _ => new Account());

    private static List<TimeBonusRow> ReadRows()
    {
        var source = HouseContent.Source("Reward_TimebonusTableTemplate");
        long[] Numbers(string column) => [.. TableText.Column(source, column).Select(cell => long.Parse(cell.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture))];
        var ids = Numbers("m_ID");
        var chips = Numbers("m_TimeBonusChip");
        var gold = Numbers("m_TimeBonusGold");
        var seconds = Numbers("m_TimebonusSec");
        return [.. ids.Select((_, i) => new TimeBonusRow(chips[i], gold[i], seconds[i]))];
    }

    private sealed record TimeBonusRow(long Chips, long Gold, long Seconds);

    private sealed class Account
    {
        public DateTime Next { get; set; } = DateTime.MinValue;

        public int Claims { get; set; }

        public int Videos { get; set; }
    }
}
