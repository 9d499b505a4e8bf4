using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// What the handlers hand to the round: room states, deals, betting and exchange turns, results, room changes and
// the pause. The round's routines fill these in; until then a record that reaches them changes only what is kept here.
public sealed partial class GameManagerHolba
{
    /// <summary>One routine per room-state notice; it waits for the drawn table and applies the notice.</summary>
    public IEnumerator<Wait> UpdateRoomStateCR(PROTOCOL_BH2C_ROOM_STATE_NTF notice)
    {
        while (!m_Join_Room_Draw_Check)
        {
            yield return Wait.NextFrame;
        }

        m_CurrentRoundState = notice.m_eRoundState;
        curTurnUserSeq = notice.m_TurnUserSeq;
        ObserverCount = notice.m_nObserverCount;
        uiManager?.UpdateTableTurnEff(notice.m_eRoundState);
        if (notice.m_eRoundState == eBadugiHoldemRoundState.Wait)
        {
            // Withdrawals the server carried out at the game's end reach the seats between games.
            uiManager?.ReserveWithdrawAction();
        }
    }

    /// <summary>My hole cards are dealt; the dealing routine flies them out.</summary>
    public IEnumerator<Wait> SpreadPlayerCards(CCard?[]? cards)
    {
        yield break;
    }

    /// <summary>The community card comes out; the dealing routine flies it in.</summary>
    public IEnumerator<Wait> SpreadCommunityCards(CCard? community)
    {
        yield break;
    }

    /// <summary>Keeps the made hand and the recommended cards reported with the community card until the card has landed.</summary>
    public void ReservedCommunityInfo(CMadeInfo? made, List<CCard>? recommend)
    {
        communityMadeInfo = made;
        communityExchangeRecommend = recommend;
    }

    public void MyBettingTurn(bool isOnlyCall, long callMoney, long raiseMoney, int remainTime, int totalBettingTime, bool isBlindBetting) =>
        isMyBettingTurn = true;

    public void MyBettingTurnInstant(int remainTime, int totalBettingTime, bool isCheck, long callMoney) => isMyBettingTurn = true;

    public void OtherBettingTurn(long userSeq, int remainTime, int totalBettingTime, Action? onEnd)
    {
    }

    /// <summary>My exchange turn's gauge; the server decides when it ends.</summary>
    public void SetStartCardChangeTime(int remainTime, int totalTime)
    {
    }

    /// <summary>My exchange turn on my seat panel.</summary>
    public void SyncMyCardExchange()
    {
    }

    public void SetChangeCardData(List<CCard> newCards, CMadeInfo? made, List<CCard>? recommend, List<CCard>? wholeHand, List<int>? positions) =>
        communityExchangeRecommend = recommend;

    public void SetPlayerChangeTurnLabel(long userSeq, List<int>? exchangeCounts)
    {
    }

    /// <summary>A seat's action label from its last bet, when the seat is drawn.</summary>
    public void SetSeatBettingLabel(long userSeq, CCFBetThControl.BettingState state)
    {
    }

    /// <summary>The card-list answer finishes a redraw: my cards, the community card, and in Result the result at once.</summary>
    public void GameReadCardInfoSYN(PROTOCOL_BH2C_CARD_LIST_RESP answer)
    {
        m_Join_Room_Draw_Check = true;
        UI_JoinRoomLoading(false);
    }

    public void GameResultProc(List<CBadugiHoldemGameResult>? gameResults, long reBuyMoney, bool isInstant, bool isLevelup) =>
        isShowGameResult = true;

    /// <summary>The leave answer: my exit is reserved for the hand's end, or cancelled.</summary>
    public void MyReserveExitRoom(bool isReserveExit, bool isPlaySound)
    {
    }

    /// <summary>The server moved me to another room: the table is redrawn from the move's room.</summary>
    public void ChangeRoomSuccess(List<CRoomUserData>? playerList, PROTOCOL_G2C_MOVE_ROOM_RESP answer)
    {
        if (answer.m_MoveRoomData is CBadugiHoldemRoomData room && playerList is not null)
        {
            SetObserveMode(playerList, room);
        }
    }

    /// <summary>The room change's loading screen goes.</summary>
    public void DestoryLoading()
    {
        objLoading?.Destroy();
        objLoading = null;
    }

    public void UpdateEmoticon(long userSeq, int emoticonId)
    {
    }

    /// <summary>Going away and coming back; a return resynchronises the table.</summary>
    public void OnApplicationPause(bool pause)
    {
    }
}
