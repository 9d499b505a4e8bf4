using Client.Games.Tournament.Table;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Platform.Core;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>The table's seat manager as the scene builds it, on a manual clock, its chairs and my turns recorded.</summary>
public sealed class SeatRig : IDisposable
{
    public const long Me = 7001;

    private readonly FrameworkState state = new();

    public SeatRig(bool sixSeats)
    {
        Slots = TournamentScene.BuildSeats(World.CreateRoot("HTSlot_Manager"));
        Slots.host = Host;
        Slots.Init(Me, sixSeats);
        state.Host.Step();
    }

    public HTSlot_Manager Slots { get; }

    public RecordingSeatHost Host { get; } = new();

    public World World => state.World;

    public RecordingSink Log => state.Log;

    /// <summary>That many seconds of the manual clock, in frames of a hundredth of a second at most, as a window would draw them.</summary>
    public void Run(float seconds)
    {
        var left = (decimal)seconds;
        while (left > 0m)
        {
            var frame = Math.Min(left, 0.01m);
            state.Host.StepSeconds((float)frame);
            left -= frame;
        }
    }

    public HT_UserSlot Seat(long userSeq) => Slots.GetPlayerData(userSeq) ?? throw new InvalidOperationException($"no seat for {userSeq}");

    public static CTournamentPlayer Player(long userSeq, int chair, string nation = "KR") =>
        new() { user_seq = userSeq, m_iChair = chair, nickname = "p" + userSeq, chip = 10_000, nation = nation, m_bSeated = true };

    public void Dispose() => state.Dispose();

    /// <summary>The chairs the seats hid and showed, and the gauges my turns started.</summary>
    public sealed class RecordingSeatHost : ITournamentSeatHost
    {
        public SortedSet<int> HiddenChairs { get; } = [];

        public List<float> MyTurns { get; } = [];

        public void MyTurnGaugeStarted(float seconds, Node gauge) => MyTurns.Add(seconds);

        public void SetObjectChairVisual(bool visible, int slot)
        {
            if (visible)
            {
                HiddenChairs.Remove(slot);
            }
            else
            {
                HiddenChairs.Add(slot);
            }
        }
    }
}
