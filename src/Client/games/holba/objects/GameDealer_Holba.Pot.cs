using Client.Framework;
using Client.Games.Common;
using Common.Protocol;

namespace Client.Games.Holba;

// The pot on the screen, its chips, and the community card record.
public sealed partial class GameDealer_Holba
{
    public void UpdateUIPotMoney() => GameManagerHolba.Instance?.uiManager?.UpdatePotMoney(dealerInfo?.potMoney ?? 0);

    public void AllClearObjPotChip()
    {
        foreach (var chip in PotChipList)
        {
            chip.Remove();
        }

        PotChipList.Clear();
    }

    /// <summary>A pot of something clears the pile; no chip is laid.</summary>
    public void CreatePotChips(long potMoney)
    {
        if (potMoney >= 1)
        {
            AllClearObjPotChip();
        }
    }

    public static string GetPotMoneySpriteName(long potMoney, long minBetMoney) =>
        PotChipSplit.SpriteOf(potMoney, color => GameManagerHolba.GetPotMoneyByChip(color, minBetMoney));

    public static List<EChipColor> GetPotMoneyToColorList(long potMoney, long minBetMoney) =>
        PotChipSplit.ColorsOf(potMoney, color => GameManagerHolba.GetMoneyByChip(color, minBetMoney));

    /// <summary>The community card with its row's names; none changes nothing.</summary>
    public void SetCardInfo(CCard? card)
    {
        if (card is not null)
        {
            communityCard = Client.Games.Holdem.CardTH.From(card);
        }
    }

    public bool CheckSameCard(CCard card) =>
        communityCard.card is { } held && card is not null && held.m_eCardSuits == card.m_eCardSuits && held.m_eRank == card.m_eRank;

    public void ResetBettingLookAround() => Array.Clear(dealerLookAround_Available);
}
