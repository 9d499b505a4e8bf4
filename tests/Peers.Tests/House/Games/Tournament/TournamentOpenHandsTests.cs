using Common.Protocol;
using Common.Util;

namespace Peers.Tests.House.Games.Tournament;

/// <summary>
/// A walkover's open hands at a calendar tournament played heads-up: the player the other always folds to wins
/// each hand uncontested and, while its result stands, shows his cards to the table.
/// </summary>
public sealed class TournamentOpenHandsTests : IDisposable
{
    // A result stands 6 s, here 0.3 s: the show is asked the moment the result comes.
    private const int Hurry = 20;
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private readonly CalendarTables house = new(Hurry);

    public void Dispose() => house.Dispose();

    [Fact]
    public void The_uncontested_winner_shows_both_his_cards_to_the_table_and_anyone_else_or_at_another_time_is_refused()
    {
        var tid = house.Soonest("토너먼트");
        using var winner = house.Registered(tid, 93, _ => eBetting.AllIn);
        using var folder = house.Registered(tid, 94, _ => eBetting.Die);
        bool Walkover(PROTOCOL_BASE record, TournamentSeat seat) => record is PROTOCOL_TG2C_RESULT_NTF result
            && result.m_GameResultList!.Any(line => line.m_PlayerInfo!.user_seq == winner.UserSeq && line.m_eOutcome == eOutcome.Walkover);
        // Each asks once, at the first walkover both hear.
        var asking = new[] { 0, 0 };
        var bothIn = false;
        Func<PROTOCOL_BASE, PROTOCOL_BASE?> ShowAtTheWalkover(TournamentSeat seat, int who) => record =>
            Volatile.Read(ref bothIn) && Walkover(record, seat) && Interlocked.Exchange(ref asking[who], 1) == 0 ? new PROTOCOL_C2TG_OPEN_HANDS_REQ { where = 2 } : null;
        winner.Reply = ShowAtTheWalkover(winner, 0);
        folder.Reply = ShowAtTheWalkover(folder, 1);
        Assert.Equal(eResult_Game.SUCCESS, winner.Join(Limit).m_eResult);
        // Before any result there is nothing to show.
        winner.Send(new PROTOCOL_C2TG_OPEN_HANDS_REQ { where = 2 });
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, winner.Next<PROTOCOL_TG2C_OPEN_HANDS_RESP>(_ => true, Limit).m_eResult);
        Assert.Equal(eResult_Game.SUCCESS, folder.Join(Limit).m_eResult);
        // A walkover the folder's link reads as his result comes after his join, so both read the same one first.
        folder.Next<PROTOCOL_TG2C_START_STATE_NTF>(_ => true, Limit);
        Volatile.Write(ref bothIn, true);

        // Both hear his two cards, those of the walkover just ended, and then he his answer; the one who folded, asking
        // the same, has no winner's cards to show.
        var seen = winner.Next<PROTOCOL_TG2C_OPEN_HANDS_NTF>(_ => true, Limit);
        Assert.Equal(eResult_Game.SUCCESS, winner.Next<PROTOCOL_TG2C_OPEN_HANDS_RESP>(_ => true, Limit).m_eResult);
        var won = winner.Heard.OfType<PROTOCOL_TG2C_RESULT_NTF>().Last(r => Walkover(r, winner));
        var dealt = winner.LineOf(won)!.m_CardList!;
        Assert.Equal(2, dealt.Count);
        var heard = new[] { folder.Next<PROTOCOL_BASE>(IsShow, Limit), folder.Next<PROTOCOL_BASE>(IsShow, Limit) };
        foreach (var shown in heard.OfType<PROTOCOL_TG2C_OPEN_HANDS_NTF>().Prepend(seen))
        {
            Assert.Equal(winner.UserSeq, shown.m_UserSeq);
            Assert.Equal(dealt.Select(Face), shown.m_Hands!.Select(Face));
        }
        Assert.Equal(eResult_Game.ERR_TMT_WRONG_STATUS, Assert.Single(heard.OfType<PROTOCOL_TG2C_OPEN_HANDS_RESP>()).m_eResult);
    }

    private static bool IsShow(PROTOCOL_BASE record) => record is PROTOCOL_TG2C_OPEN_HANDS_NTF or PROTOCOL_TG2C_OPEN_HANDS_RESP;

    private static (eCardSuits?, eCardRank?) Face(CCard? card) => (card?.m_eCardSuits, card?.m_eRank);
}
