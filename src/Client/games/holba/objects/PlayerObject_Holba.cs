using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>A seated player's object: whether its hand is folded, its hole cards as records, its made hand and pocket rank.</summary>
public sealed class PlayerObject_Holba : Behaviour
{
    public PlayerStatus statusInfo = new();
    public long playerSeq;
    public int slotIndex;
    public bool isRoomMaster;
    public PlayerCardInfo? cardInfo;
    public CardTH?[] playerCards = new CardTH?[UIPlayerAreaInfo.MAX_CARD];
    public CMadeInfo? madeInfo;
    public bool isChangeMade;
    public string poketRank = string.Empty;
    public int poketScore;

    /// <summary>Whether this is my seat's player; no seat is while I hold none (0 before I first sit, -1 after standing up).</summary>
    public bool IsMyPlayer() => GameManagerHolba.Instance is { myPlayerSeq: > 0 } table && playerSeq == table.myPlayerSeq;

    /// <summary>Between games: no made hand, no made change to announce, no pocket rank.</summary>
    public void ResetInfo()
    {
        if (madeInfo is { } made)
        {
            made.m_eMade = eMadeList.NONE;
            made.m_eMadeRankList?.Clear();
        }

        isChangeMade = false;
        poketRank = string.Empty;
    }

    /// <summary>Three or more cards replace the records; fewer leave them as they are.</summary>
    public void SetCardInfo(CCard?[]? cards)
    {
        if (cards is { Length: >= UIPlayerAreaInfo.MAX_CARD })
        {
            playerCards = [.. cards.Take(UIPlayerAreaInfo.MAX_CARD).Select(card => card is null ? null : CardTH.From(card))];
        }
    }

    /// <summary>What the round has made of the seat.</summary>
    public sealed class PlayerStatus
    {
        public bool isDie;
    }
}
