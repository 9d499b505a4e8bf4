using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.SevenPoker;

// Seven Poker's side of the round: the reset between games and the player's made-hand label.
public sealed partial class PokerManager
{
    public const float MadeLabelSeconds = 0.5f;

    private static readonly string[] SeatEffects = ["royal_sf", "straight_f", "four_card"];
    private static readonly string[] ResultEffects = ["other_jackpot", "stflush", "fourcard", "rtflush", "light_me", "player1", "player2", "player4", "player5"];

    /// <summary>Resets the whole table between games; <paramref name="isGameResult"/> keeps the waiting notice for the result's end.</summary>
    public void Init_PokerGame(bool isGameResult) => ResetGame(isGameResult);

    protected override void HideEffects()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            foreach (var name in slot == MySlot ? SeatEffects.Append("jackpot") : SeatEffects)
            {
                obj_poker_area[slot]?.FindDescendant(name)?.SetActive(false);
            }
        }

        foreach (var name in ResultEffects)
        {
            obj_result_effect?.FindDescendant(name)?.SetActive(false);
        }
    }

    /// <summary>Restarts the player's made-hand label with <paramref name="made"/>, stopping the one running.</summary>
    protected override void RestartMadeLabel(CSevenPokerMadeInfo? made)
    {
        m_MadeInfoCR?.Stop();
        m_MadeInfoCR = StartRoutine(Draw_Card_Stat_Me(made), nameof(Draw_Card_Stat_Me));
    }

    /// <summary>After 0.5 s writes the player's made hand; a hand better than any announced in this game is also shown off.</summary>
    public IEnumerator<Wait> Draw_Card_Stat_Me(CSevenPokerMadeInfo? madeInfo)
    {
        yield return Wait.ForSeconds(MadeLabelSeconds);
        if (madeInfo is null)
        {
            yield break;
        }

        var made = madeInfo.m_eMade;
        bool high = made >= eSevenPokerMadeList.Triple;
        var holder = obj_card_stat_me?.GetChildAt(high ? 1 : 0);
        obj_card_stat_me?.GetChildAt(high ? 0 : 1)?.SetActive(false);
        Stud.StudSeats.SetText(holder?.GetChildAt(0), GetString_ResultMade(madeInfo) ?? string.Empty);
        if (made > m_RoundMadeMax)
        {
            m_RoundMadeMax = made;
            holder?.SetActive(true);
            Move_HandTitle(made);
            Active_My_MadeEffect(made);
        }
    }
}
