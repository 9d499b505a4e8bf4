using Client.Games.Holdem;
using Common.Protocol;
using Platform.Routines;

namespace Client.Games.Texas;

// Dealing, the card display, made hands, the pocket rank and the card peel view.
public sealed partial class CCFGame_B_TexasHoldem
{
    public Routine? EndCardOpen_Coroutine { get; set; }

    public bool isCardOpen3D => isRealCardOpen3D;

    public CCFObj_PlayerHoldem? myPlayer => MyPlayer;

    public void SpreadPlayerCards(CCard?[]? cards)
    {
    }

    public void SpreadCommunityCards(List<CCard>? communityCards)
    {
    }

    public void SetMyPlayerMadeInfo(CTexasHoldemMadeInfo madeInfo)
    {
    }

    /// <summary>Restores the cards of the hand in play from the card-list answer.</summary>
    public void GameReadCardInfo(PROTOCOL_TH2C_CARD_LIST_RESP answer)
    {
    }

    /// <summary>A player showed cards after the hand.</summary>
    public void PROTOCOL_TH2C_OPEN_HAND_NTF(global::Common.Protocol.PROTOCOL_TH2C_OPEN_HAND_NTF notice)
    {
    }

    public void TweenDealerMark(long dealerUserSeq)
    {
    }

    /// <summary>A watcher's deal of the hole cards at a hand's start.</summary>
    public IEnumerator<Wait> ObserveSpreadPlayerCards()
    {
        yield break;
    }

    public void RemoveAllCommunityCard()
    {
    }

    public void HidePoketRank()
    {
    }

    public void ShowMyCardInfo(bool isPlaySound)
    {
    }

    public void SetPlayerPoketRank()
    {
    }
}
