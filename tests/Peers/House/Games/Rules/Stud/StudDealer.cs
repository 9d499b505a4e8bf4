using Common.Protocol;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;

namespace Peers.House.Games.Rules.Stud;

/// <summary>
/// The house's stud dealer: while a human sits at the table and two players can pay the start bet it deals hand
/// after hand to those who can (at a one-to-one table each hand waits for the room master's start). Between hands,
/// at each beat, the table's regulars come and go as its kind has them (<see cref="HouseRoom.Tend"/>). A seated player who cannot hears the hand like everyone else, and its start
/// bets, which leave him out, keep his seat waiting. Every record is built when its step runs, so the end times it
/// carries follow the house's clock. The players' answers arrive on their links' threads and are handed to the hand
/// in play under one lock; someone who sits down meanwhile is shown the hand as it stands.
/// </summary>
internal abstract class StudDealer<THand> : IGameRules
    where THand : StudHand
{
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();
    private readonly string name;
    private readonly long startBet;
    private volatile THand? hand;

    protected StudDealer(GameTable table, string name, long startBet)
    {
        Table = table;
        this.name = name;
        this.startBet = startBet;
        table.Room.DescribeHand = view => hand?.Describe(view);
        _ = RunAsync();
    }

    protected GameTable Table { get; }

    /// <summary>The hand in play, or null between hands.</summary>
    protected THand? Current
    {
        get
        {
            lock (gate) return hand;
        }
    }

    public abstract void Handle(IRoomMember member, PROTOCOL_BASE record);

    public void Dispose()
    {
        stop.Cancel();
    }

    protected abstract THand NewHand(IReadOnlyList<RoomSeat> players, IBotPolicy bots, CancellationToken token);

    /// <summary>The notice that the table waits for the next hand, at <paramref name="now"/> on the house's clock.</summary>
    protected abstract PROTOCOL_BASE WaitNotice(int now);

    /// <summary>A throw-and-open choice: answered with <paramref name="answer"/>'s result, or dropped when it came after the phase closed.</summary>
    protected void Choose(IRoomMember member, CCard? thrown, CCard? opened, Func<bool, PROTOCOL_BASE> answer)
    {
        var userSeq = member.Account.UserSeq;
        // A choice that comes after the phase closed is dropped: the table completes it on its own.
        if (Current?.Choose(userSeq, thrown, opened) is not { } taken)
            Table.Note($"user {userSeq}: a throw-and-open choice outside the phase or after his first: dropped");
        else
            member.Send(answer(taken));
    }

    protected void NotServed(PROTOCOL_BASE record) => Table.Note($"{record.GetType().Name} is not served by the {name} dealer: dropped");

    private async Task RunAsync()
    {
        try
        {
            while (true)
            {
                await Task.Delay(StudPace.Between, Table.Time, stop.Token);
                Table.Room.Tend();
                var seated = Table.Room.Seats().Where(s => !s.IsWatching).ToArray();
                var players = seated.Where(s => s.Money >= startBet).ToArray();
                if (players.Length < 2 || seated.All(s => s.IsBot)) continue;
                if (!Table.Room.TakeStart()) continue;
                var next = NewHand(players, new SimpleBotPolicy(), stop.Token);
                lock (gate) hand = next;
                Table.Room.BeginHand();
                try
                {
                    await next.PlayAsync();
                }
                finally
                {
                    lock (gate) hand = null;
                    Table.Room.EndHand();
                    Table.Room.Broadcast(WaitNotice((int)Table.Time.GetUtcNow().ToUnixTimeSeconds()));
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception e)
        {
            // A fault of the dealer stops the dealing, never the server: the players can still leave.
            Table.Note($"the {name} dealer stopped: {e.Message}");
        }
    }
}
