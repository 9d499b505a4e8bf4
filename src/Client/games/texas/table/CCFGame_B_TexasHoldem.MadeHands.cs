using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Texas;

// My made hand as the server names it, its label, chart, glow and voice, and the pocket rank of my two Texas cards.
public sealed partial class CCFGame_B_TexasHoldem
{
    private const int TexasHandSize = 2;

    public int HandSize => IsOmaha ? 4 : TexasHandSize;

    /// <summary>Stores my made hand; an improvement on the one before raises the change flag, which only the voice lowers.</summary>
    public void SetMyPlayerMadeInfo(CTexasHoldemMadeInfo madeInfo)
    {
        if (madeInfo is null || GetPlayer(myPlayerSeq) is not { } me || me.statusInfo.isDie)
        {
            return;
        }

        var before = me.madeInfo?.m_eMade ?? eTexasHoldemMadeList.NONE;
        me.madeInfo = madeInfo;
        if (before < madeInfo.m_eMade)
        {
            me.isChangeMade = true;
        }
    }

    public void SetMyPlayerMadeInfo(COmahaHoldemMadeInfo madeInfo)
    {
        if (madeInfo is null)
        {
            return;
        }

        SetMyPlayerMadeInfo(new CTexasHoldemMadeInfo { m_eMade = getTexasMade((byte)madeInfo.m_eMade), m_MadeCardList = madeInfo.m_MadeCardList });
    }

    /// <summary>The Texas made hand of the same number; a number outside the list is none.</summary>
    public static eTexasHoldemMadeList getTexasMade(byte made) =>
        Enum.IsDefined((eTexasHoldemMadeList)made) ? (eTexasHoldemMadeList)made : eTexasHoldemMadeList.NONE;

    /// <summary>Before the flop my pocket rank once both cards have landed, and then the made hand; from the flop on the made hand alone.</summary>
    public void ShowMyCardInfo(bool isPlaySound)
    {
        if (MyPlayer is not { madeInfo: { } made })
        {
            return;
        }

        bool showMade;
        if (m_CurrentRoundState is >= eTexasHoldemRoundState.Start and <= eTexasHoldemRoundState.Blind_Betting)
        {
            showMade = ShowPoketRank();
        }
        else
        {
            HidePoketRank();
            showMade = true;
        }

        SetMyPlayerMadeInfo(made);
        if (isPlaySound)
        {
            PlaySound_Made(made.m_eMade, false);
        }

        if (showMade)
        {
            ShowMyPlayerMadeInfo(isPlaySound);
        }
    }

    public void ShowMyPlayerMadeInfo(bool isPlaySound)
    {
        if (MyPlayerData is not { } mine || MyPlayer is not { statusInfo.isDie: false, madeInfo: { } made } || m_CurrentRoundState > eTexasHoldemRoundState.River)
        {
            return;
        }

        ShowMadeHand(mine, made, isPlaySound);
    }

    /// <summary>Lights the cards of my made hand after a street: mine where I hold the card, the board's otherwise.</summary>
    public void UI_MyMadeffect(bool isPlaySound)
    {
        if (MyPlayer is not { statusInfo.isDie: false } me)
        {
            return;
        }

        SetMadeGlow(me.cardInfo, false);
        SetMadeGlow(dealer?.cardInfo, false);
        if (me.madeInfo is not { m_MadeCardList: { } madeCards, m_eMade: not eTexasHoldemMadeList.NONE } made)
        {
            return;
        }

        bool changed = me.isChangeMade;
        if (isPlaySound)
        {
            PlaySound_Made(made.m_eMade, false);
        }

        if (MyPlayerData is { } mine)
        {
            ShowMadeHand(mine, made, changed);
        }

        if (made.m_eMade < eTexasHoldemMadeList.OnePair)
        {
            return;
        }

        foreach (var card in madeCards)
        {
            var glowing = FindCard(me.cardInfo, card) ?? FindCard(dealer?.cardInfo, card);
            if (glowing is not null)
            {
                glowing.isMadeEffect = true;
                glowing.ActiveMadeEffect(true);
            }
        }
    }

    /// <summary>Speaks a made hand; unless forced, only an improvement is spoken, and speaking it lowers the flag.</summary>
    public void PlaySound_Made(eTexasHoldemMadeList made, bool force)
    {
        if (!force)
        {
            if (MyPlayer is not { isChangeMade: true } me)
            {
                return;
            }

            me.isChangeMade = false;
        }

        if (MadeHandVoices.Of(made) is { } voice)
        {
            SoundManager.Instance?.PlaySound(voice, 1f, 3f);
        }
    }

    /// <summary>Rates my first two hole cards by the starting-hand table.</summary>
    public void SetPlayerPoketRank()
    {
        if (MyPlayer is not { playerCards: [{ card: { } first }, { card: { } second }, ..] } me)
        {
            return;
        }

        (me.poketRank, me.poketScore) = StartingHands.Rate(PoketRankDict, first, second);
    }

    public static string GetPoketRankUnit(eCardRank rank) => StartingHands.Unit(rank);

    /// <summary>At a Texas table, shows my pocket rank when my last hole card has landed; true when shown.</summary>
    public bool ShowPoketRank()
    {
        if (IsOmaha || MyPlayer is not { statusInfo.isDie: false } me)
        {
            return false;
        }

        cardTweenAniEndCount++;
        if (cardTweenAniEndCount != TexasHandSize)
        {
            return false;
        }

        MyPlayerData?.uiCtrUerInfo?.texasHoldemInfo?.poketRank?.Show(me.poketScore);
        widget?.poketRank?.ActiveSelectRank(me.poketRank);
        widget?.poketRank?.ActiveRankFrame(me.poketScore);
        return true;
    }

    public void HidePoketRank()
    {
        cardTweenAniEndCount = 0;
        if (MyPlayer is not { } me)
        {
            return;
        }

        MyPlayerData?.uiCtrUerInfo?.texasHoldemInfo?.poketRank?.Hide();
        widget?.poketRank?.InActiveRankFrame();
        widget?.poketRank?.InActiveSelectRank();
        me.poketRank = string.Empty;
        me.poketScore = 0;
    }

    private void ShowMadeHand(HoldemUserInfo mine, CTexasHoldemMadeInfo made, bool playTween)
    {
        var cards = made.m_MadeCardList ?? [];
        mine.uiCtrUerInfo?.SetLabelMyMadeInfo(made.m_eMade, cards);
        widget?.HandInfo?.HighMadeChange(made.m_eMade, cards, playTween);
        widget?.ActiveHandNumber((int)made.m_eMade);
    }

    private static void SetMadeGlow(CCFPlayerCardInfo? holder, bool lit)
    {
        foreach (var card in holder?.objCardList ?? [])
        {
            card.isMadeEffect = lit;
            card.ActiveMadeEffect(lit);
        }
    }

    private static CCFObjectCardHoldem? FindCard(CCFPlayerCardInfo? holder, CCard card) =>
        holder?.objCardList.FirstOrDefault(held => held.cardRank == (byte)card.m_eRank && held.cardSuit == (byte)card.m_eCardSuits);
}
