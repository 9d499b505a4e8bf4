using System.Globalization;
using Common.Protocol;

namespace Client.Tests.Games.Tournament.Table.Support;

public sealed partial class RecordingTableParts
{
    /// <summary>The calls in order, the per-frame updates aside.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The per-frame updates of the HUD and the betting panel.</summary>
    public int FrameUpdates { get; private set; }

    /// <summary>The seats placed, by user, with their chairs.</summary>
    public Dictionary<long, int> Seats { get; } = [];

    public long MyUserSeq { get; set; }

    /// <summary>The seated users out of the hand.</summary>
    public HashSet<long> Folded { get; } = [];

    public bool MySeatSeated { get; set; } = true;


    public long total_potmoney { get; set; }

    public bool AnyPotChipActive { get; set; }

    public int coms_count { get; set; }

    public long raise_min_money { get; set; }

    public bool isFirstBetting { set => Call($"isFirstBetting {value}"); }

    public long dealerPotMoney { set => Call($"dealerPotMoney {value}"); }

    public int SeatCount => Seats.Count;

    public bool HasSeat(long userSeq) => Seats.ContainsKey(userSeq);

    public bool IsMySeat(long userSeq) => userSeq == MyUserSeq;

    public long GetDealerSeq(int chair) => Seats.FirstOrDefault(seat => seat.Value == chair).Key;

    public bool WaitPopupShown { get; set; }

    /// <summary>The calls whose name is one of <paramref name="names"/>, in order.</summary>
    public List<string> Named(params string[] names) => [.. Calls.Where(call => names.Contains(call.Split(' ')[0]))];

    private void Call(string text) => Calls.Add(text);

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => text,
        bool flag => flag ? "True" : "False",
        CInfoBlind blind => $"L{blind.level}",
        CTournamentRoomData room => $"room{room.m_iRoomIdx}",
        System.Collections.ICollection list => $"[{list.Count}]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.GetType().Name,
    };
}
