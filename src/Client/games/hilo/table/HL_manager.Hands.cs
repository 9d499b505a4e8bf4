using System.Numerics;
using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Layout;

namespace Client.Games.HiLo;

// The player's own high and low made hands: the status beside the cards, the two hand-name lists, the effects and
// voices of a hand that rises, and the names of both hands as the seats and results write them.
public sealed partial class HL_manager
{
    public const float MadeLabelSeconds = 0.5f;

    /// <summary>A made effect stays this long.</summary>
    public const float MadeEffectSeconds = 2.5f;

    /// <summary>The lists spring to their rows at this strength.</summary>
    public const float HandListStrength = 10f;

    private const string MadeVoice = "V_DM04_poker_made";
    private const string GreatMadeVoice = "V_DM05_poker_greatmade";

    // The effects by their place in obj_my_made.
    private const int LowMade = 0;
    private const int HighMade = 1;
    private const int LowGreatMade = 2;
    private const int HighGreatMade = 3;

    /// <summary>Refreshes the own status half a second late: the display the hands call for, the lists and any rise's effect.</summary>
    public IEnumerator<Wait> Draw_Card_Stat_Me(CHighLowMadeInfo madeInfo)
    {
        if (!IsSeated())
        {
            yield break;
        }

        yield return Wait.ForSeconds(MadeLabelSeconds);
        if (madeInfo is null)
        {
            yield break;
        }

        obj_card_stat_me?.GetChildAt(0)?.SetActive(false);
        obj_card_stat_me?.GetChildAt(1)?.SetActive(false);
        foreach (var effect in obj_my_made)
        {
            effect?.SetActive(false);
        }

        var display = obj_card_stat_me?.GetChildAt(StatusDisplay(madeInfo));
        string text = GetString_ResultMade(madeInfo);
        if (text.Length == 0)
        {
            yield break;
        }

        StudSeats.SetText(display?.GetChildAt(0), text);
        StopRoutines(nameof(ui_Off_MadeEffect));
        Update_MaxHighMade(madeInfo);
        Update_MaxLowMade(madeInfo);
        display?.SetActive(true);
    }

    /// <summary>Display 1 for a triple or better, or a low of a top of eight or less and any great low; display 0 otherwise.</summary>
    public static int StatusDisplay(CHighLowMadeInfo madeInfo)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        if (madeInfo.m_eMadeHigh >= eHighLowMadeList_High.Triple)
        {
            return 1;
        }

        return madeInfo.m_eMadeLow switch
        {
            <= eHighLowMadeList_Low.OnePair => 0,
            eHighLowMadeList_Low.Top => madeInfo.m_MadeCardListLow is not { Count: > 0 } low || (int)low[0].m_eRank <= 8 ? 1 : 0,
            _ => 1,
        };
    }

    public void Update_MaxHighMade(CHighLowMadeInfo madeInfo)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        Move_HandTitle_High(madeInfo.m_eMadeHigh);
        if (madeInfo.m_eMadeHigh > m_Current_Round_Max_High_Made)
        {
            m_Current_Round_Max_High_Made = madeInfo.m_eMadeHigh;
            Active_My_MadeEffect_High(madeInfo.m_eMadeHigh);
        }
    }

    public void Update_MaxLowMade(CHighLowMadeInfo madeInfo)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        Move_HandTitle_Low(madeInfo);
        if (madeInfo.m_eMadeLow > m_Current_Round_Max_Low_Made)
        {
            m_Current_Round_Max_Low_Made = madeInfo.m_eMadeLow;
            Active_My_MadeEffect_Low(madeInfo, TopRank(madeInfo));
        }
    }

    /// <summary>Lights the high hand's row (best first) and springs the list to show it.</summary>
    public void Move_HandTitle_High(eHighLowMadeList_High made_high)
    {
        int made = (int)made_high;
        float y = made < 8 ? 55f + 32f * Math.Min(9 - made, 7) : 55f;
        MoveHandList(obj_hand_scroll_high, 10 - made, y);
    }

    /// <summary>Lights the low hand's row and springs the list to it; with no record nothing is lit and the list sits at its foot.</summary>
    public void Move_HandTitle_Low(CHighLowMadeInfo? madeInfo)
    {
        if (madeInfo is null)
        {
            MoveHandList(obj_hand_scroll_low, -1, 343f);
            return;
        }

        MoveHandList(obj_hand_scroll_low, GetLowMadeIndex(madeInfo), 32f * GetLowMade_MoveCnt(madeInfo) + 55f);
    }

    private static void MoveHandList(Node? list, int row, float y)
    {
        if (list is null)
        {
            return;
        }

        var rows = list.GetChildAt(0);
        for (int i = 0; i < (rows?.ChildCount ?? 0); i++)
        {
            var entry = rows!.GetChildAt(i);
            entry?.GetChildAt(0)?.SetActive(i == row);
            entry?.GetChildAt(1)?.SetActive(i != row);
        }

        SpringPanel.Begin(list, new Vector3(0f, y, 0f), HandListStrength);
    }

    /// <summary>The low list's row: the great lows first, then the tops from 6 to K, then the paired lows, then none.</summary>
    public static int GetLowMadeIndex(CHighLowMadeInfo madeInfo)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        return madeInfo.m_eMadeLow switch
        {
            eHighLowMadeList_Low.FourCard or eHighLowMadeList_Low.StraightFlush or eHighLowMadeList_Low.LoyalStraightFlush => 10 - (int)madeInfo.m_eMadeLow,
            eHighLowMadeList_Low.Top when OnlyLowCard(madeInfo) is { } rank => rank < 3 ? 0 : Math.Min(rank, 13) - 3,
            >= eHighLowMadeList_Low.FullHouse and <= eHighLowMadeList_Low.OnePair => 11,
            _ => 12,
        };
    }

    /// <summary>The low list's scroll step for a hand.</summary>
    public static int GetLowMade_MoveCnt(CHighLowMadeInfo madeInfo)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        return madeInfo.m_eMadeLow switch
        {
            eHighLowMadeList_Low.Top => OnlyLowCard(madeInfo) is { } rank ? (rank < 4 ? 0 : Math.Min(rank, 13) - 4) : -1,
            eHighLowMadeList_Low.LoyalStraightFlush or eHighLowMadeList_Low.StraightFlush => 0,
            eHighLowMadeList_Low.FourCard => 1,
            _ => 9,
        };
    }

    // The rank of a low top's one made card; null when the list holds any other number of cards.
    private static int? OnlyLowCard(CHighLowMadeInfo madeInfo) => madeInfo.m_MadeCardListLow is [var card] ? (int)card.m_eRank : null;

    private static eCardRank TopRank(CHighLowMadeInfo madeInfo) =>
        madeInfo.m_eMadeLow == eHighLowMadeList_Low.Top && madeInfo.m_MadeCardListLow is [var card] ? card.m_eRank : eCardRank.NONE;

    /// <summary>Straight to full house shows the made effect, four of a kind and better the great one, which also opens the swing.</summary>
    public void Active_My_MadeEffect_High(eHighLowMadeList_High made)
    {
        int effect;
        string voice;
        switch (made)
        {
            case >= eHighLowMadeList_High.Straight and <= eHighLowMadeList_High.FullHouse:
                (effect, voice) = (HighMade, MadeVoice);
                break;
            case >= eHighLowMadeList_High.FourCard and <= eHighLowMadeList_High.LoyalStraightFlush:
                m_Is_My_MoreThan_FourCard = true;
                (effect, voice) = (HighGreatMade, GreatMadeVoice);
                break;
            default:
                return;
        }

        ShowMadeEffect(effect, "hand_hi_text", GetPokerMadeName_High(made), voice);
    }

    /// <summary>A 7 or 8 top shows the made effect, a 6 top and the great lows the great one; other lows nothing.</summary>
    public void Active_My_MadeEffect_Low(CHighLowMadeInfo madeInfo, eCardRank topRank)
    {
        ArgumentNullException.ThrowIfNull(madeInfo);
        (int Effect, string Voice)? shown = madeInfo.m_eMadeLow switch
        {
            eHighLowMadeList_Low.Top when topRank is eCardRank.Seven or eCardRank.Eight => (LowMade, MadeVoice),
            eHighLowMadeList_Low.Top when topRank == eCardRank.Six => (LowGreatMade, GreatMadeVoice),
            >= eHighLowMadeList_Low.FourCard and <= eHighLowMadeList_Low.LoyalStraightFlush => (LowGreatMade, GreatMadeVoice),
            _ => null,
        };
        if (shown is { } effect)
        {
            ShowMadeEffect(effect.Effect, "hand_low_text", GetPokerMadeName_Low(madeInfo.m_eMadeLow, topRank), effect.Voice);
        }
    }

    private void ShowMadeEffect(int index, string label, string name, string voice)
    {
        SoundManager.Instance?.PlaySound(voice, 1f, SoundManager.DefaultSeconds, playOnce: true);
        if (obj_my_made.ElementAtOrDefault(index) is not { } effect)
        {
            return;
        }

        StudSeats.SetText(effect.FindDescendant(label), name);
        effect.SetActive(true);
        StartRoutine(ui_Off_MadeEffect(effect), nameof(ui_Off_MadeEffect));
    }

    public IEnumerator<Wait> ui_Off_MadeEffect(Node made_trans)
    {
        ArgumentNullException.ThrowIfNull(made_trans);
        yield return Wait.ForSeconds(MadeEffectSeconds);
        made_trans.SetActive(false);
    }

    /// <summary>The effect's name of a high hand, leading blanks included; empty below a straight.</summary>
    public static string GetPokerMadeName_High(eHighLowMadeList_High madeHigh) => madeHigh switch
    {
        eHighLowMadeList_High.Straight => "스트레이트",
        eHighLowMadeList_High.Flush => " 플러쉬",
        eHighLowMadeList_High.FullHouse => " 풀하우스",
        eHighLowMadeList_High.FourCard => " 포카드",
        eHighLowMadeList_High.StraightFlush => "스티플",
        eHighLowMadeList_High.LoyalStraightFlush => "로티플",
        _ => string.Empty,
    };

    /// <summary>The effect's name of a low hand: a top by its rank from 6 to 8, the great lows by their names.</summary>
    public static string GetPokerMadeName_Low(eHighLowMadeList_Low madeLow, eCardRank madeRank) => madeLow switch
    {
        eHighLowMadeList_Low.Top when madeRank is >= eCardRank.Six and <= eCardRank.Eight => (int)madeRank + " 탑",
        eHighLowMadeList_Low.FourCard => " 포카드",
        eHighLowMadeList_Low.StraightFlush => "스티플",
        eHighLowMadeList_Low.LoyalStraightFlush => "로티플",
        _ => string.Empty,
    };

    /// <summary>Both hands' names, "high / low"; empty without a record or while either hand has no made cards.</summary>
    public static string GetString_ResultMade(CHighLowMadeInfo? madeInfo)
    {
        if (madeInfo?.m_MadeCardListHigh is not { Count: > 0 } high || madeInfo.m_MadeCardListLow is not { Count: > 0 } low)
        {
            return string.Empty;
        }

        return GetString_ResultMade_High(madeInfo.m_eMadeHigh, high) + " / " + GetString_ResultMade_Low(madeInfo.m_eMadeLow, low);
    }

    public static string GetString_ResultMade_High(eHighLowMadeList_High made, List<CCard> cards) => made switch
    {
        eHighLowMadeList_High.NONE => "None",
        eHighLowMadeList_High.Top => Utility.GetHighCardScore(cards) + " 탑",
        eHighLowMadeList_High.OnePair => StudMadeNames.RankAt(cards, 0) + " 원페어",
        eHighLowMadeList_High.TwoPair => StudMadeNames.TwoPair(cards) + " 투페어",
        eHighLowMadeList_High.Triple => StudMadeNames.RankAt(cards, 0) + " 트리플",
        eHighLowMadeList_High.Straight => Utility.GetHighCardScore(cards) + " 스트레이트",
        eHighLowMadeList_High.Flush => Utility.GetHighCardScore(cards) + " 플러쉬",
        eHighLowMadeList_High.FullHouse => StudMadeNames.ThreeOfFullHouse(cards) + " 풀하우스",
        eHighLowMadeList_High.FourCard => StudMadeNames.RankAt(cards, 0) + " 포카드",
        eHighLowMadeList_High.StraightFlush => "스티플",
        eHighLowMadeList_High.LoyalStraightFlush => "로티플",
        _ => string.Empty,
    };

    /// <summary>A low hand's name; a top is named by its first made card, not its highest.</summary>
    public static string GetString_ResultMade_Low(eHighLowMadeList_Low made, List<CCard> cards) => made switch
    {
        eHighLowMadeList_Low.NONE => "None",
        eHighLowMadeList_Low.FullHouse => StudMadeNames.ThreeOfFullHouse(cards) + " 풀하우스",
        eHighLowMadeList_Low.Flush => Utility.GetHighCardScore(cards) + " 플러쉬",
        eHighLowMadeList_Low.Straight => Utility.GetHighCardScore(cards) + " 스트레이트",
        eHighLowMadeList_Low.Triple => StudMadeNames.RankAt(cards, 0) + " 트리플",
        eHighLowMadeList_Low.TwoPair => StudMadeNames.TwoPair(cards) + " 투페어",
        eHighLowMadeList_Low.OnePair => StudMadeNames.RankAt(cards, 0) + " 원페어",
        eHighLowMadeList_Low.Top => StudMadeNames.RankAt(cards, 0) + " 탑",
        eHighLowMadeList_Low.FourCard => StudMadeNames.RankAt(cards, 0) + " 포카드",
        eHighLowMadeList_Low.StraightFlush => "스티플",
        eHighLowMadeList_Low.LoyalStraightFlush => "로티플",
        _ => string.Empty,
    };

    /// <summary>The lowest rank from 6 to K among the cards; 14 when there is none.</summary>
    public static int GetLowCardScore(List<CCard> cardList)
    {
        ArgumentNullException.ThrowIfNull(cardList);
        var ranks = cardList.Select(card => (int)card.m_eRank).Where(rank => rank is >= 6 and <= 13).ToArray();
        return ranks.Length == 0 ? 14 : ranks.Min();
    }
}
