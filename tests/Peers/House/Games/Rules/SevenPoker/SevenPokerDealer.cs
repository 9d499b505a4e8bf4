using Common.Protocol;
using Peers.House.Games.Bots;
using Peers.House.Games.Rooms;
using S = Common.Util.eSevenPokerRoundState;

namespace Peers.House.Games.Rules.SevenPoker;

/// <summary>
/// The house's Seven Poker dealer: while a human sits at the table and two players can pay the start bet it deals
/// hand after hand to those who can. A seated player who cannot hears the hand like everyone else, and its start
/// bets, which leave him out, keep his seat waiting. Every record is built when its step runs, so the end times it
/// carries follow the house's clock. The players' answers arrive on their links' threads and are handed to the hand
/// in play under one lock; someone who sits down meanwhile is shown the hand as it stands.
/// </summary>
internal sealed class SevenPokerDealer : IGameRules
{
    private readonly GameTable table;
    private readonly CancellationTokenSource stop = new();
    private readonly object gate = new();
    private volatile SevenPokerHand? hand;

    public SevenPokerDealer(GameTable table)
    {
        this.table = table;
        table.Room.DescribeHand = view => hand?.Describe(view);
        _ = RunAsync();
    }

    public void Handle(IRoomMember member, PROTOCOL_BASE record)
    {
        SevenPokerHand? current;
        lock (gate) current = hand;
        var userSeq = member.Account.UserSeq;
        switch (record)
        {
            case PROTOCOL_C2SP_THROW_OPEN_CARD_REQ choice:
                // A choice that comes after the phase closed is dropped: the table completes it on its own.
                if (current?.Choose(userSeq, choice.m_ThrowCard, choice.m_OpenCard) is not { } taken)
                    table.Note($"user {userSeq}: a throw-and-open choice outside the phase or after his first: dropped");
                else
                    member.Send(new PROTOCOL_SP2C_THROW_OPEN_CARD_RESP { m_eResult = taken ? eResult_Game.SUCCESS : eResult_Game.ERR_INVALID_CARD_LIST });
                break;
            case PROTOCOL_C2SP_BETTING_RESP bet:
                current?.Bet(userSeq, bet.m_eBetting);
                break;
            case PROTOCOL_C2SP_RESULT_RESP:
                current?.Acknowledge(userSeq);
                break;
            case PROTOCOL_C2SP_CARD_LIST_REQ:
                member.Send(current?.CardsOf(userSeq) ?? new PROTOCOL_SP2C_CARD_LIST_RESP { m_CardList = [], m_OpenCardList = [] });
                break;
            case PROTOCOL_C2SP_READY_REQ:
                member.Send(new PROTOCOL_SP2C_READY_RESP { m_eResult = eResult_Game.SUCCESS });
                break;
            case PROTOCOL_C2SP_SPREAD_CARD_RESP:
                break;
            default:
                table.Note($"{record.GetType().Name} is not served by the Seven Poker dealer: dropped");
                break;
        }
    }

    public void Dispose()
    {
        stop.Cancel();
    }

    private async Task RunAsync()
    {
        try
        {
            while (true)
            {
                await Task.Delay(SevenPokerPace.Between, table.Time, stop.Token);
                var seated = table.Room.Seats().Where(s => !s.IsWatching).ToArray();
                var players = seated.Where(s => s.Money >= SevenPokerHost.StartBet).ToArray();
                if (players.Length < 2 || seated.All(s => s.IsBot)) continue;
                var next = new SevenPokerHand(table, players, new SimpleBotPolicy(), stop.Token);
                lock (gate) hand = next;
                table.Room.BeginHand();
                try
                {
                    await next.PlayAsync();
                }
                finally
                {
                    lock (gate) hand = null;
                    table.Room.EndHand();
                    table.Room.Broadcast(new PROTOCOL_SP2C_ROOM_STATE_NTF { m_eRoundState = S.Wait, m_TurnEndTime = Now() });
                }
            }
        }
        catch (OperationCanceledException) { }
        catch (Exception e)
        {
            // A fault of the dealer stops the dealing, never the server: the players can still leave.
            table.Note($"the Seven Poker dealer stopped: {e.Message}");
        }
    }

    private int Now() => (int)table.Time.GetUtcNow().ToUnixTimeSeconds();
}
