using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Blackjack;

/// <summary>
/// The table's operations that the entry, the handlers and the rebuilds call, each named as the controller names it
/// and carried out by the controller itself (a test may put a recorder in its place). An operation of a part not in
/// yet keeps its empty default, so its round records are taken without drawing.
/// </summary>
public interface ITableSteps
{
    void UpdateLeaveUserSlot(long seq) { }

    void UpdateLeaveUserSlot(int pos) { }

    void RemoveObjects() { }

    void SetBottomUIWindow(Node? bar, bool isActive, bool is_quick) { }

    void HideBettingTimer() { }

    void DrawBettingEff(int pos, long bet, long pair, long plus21, long bustIt, bool quick) { }

    void DrawMoneyLabel(CBlackjackPlayerInfo player) { }

    /// <summary>One chip group of <paramref name="amount"/> on one spot of a seat.</summary>
    void DrawBettingEff(int pos, long chip, BetKind kind, long amount) { }

    /// <summary>The chip buttons and bet spots brought in line with the player's money.</summary>
    void Check_betGold_Status() { }

    /// <summary>An outcome effect from its template at a hand's card anchor.</summary>
    void PlayEff(Template? effect, Node? at) { }

    void DrawInsureEff(int pos, long insuranceMoney) { }

    void CardSupply(int pos, CCard card, bool doubled, bool faceDown, int gameIdx, bool delayed) { }

    void Card_Dim(int pos, int gameIdx) { }

    void SwapHands(int pos, int gameidx, bool immediate) { }

    void ConsumePairChips(UserInfoUI seat, bool fast, CBlackjackGame? hand, CBlackjackPlayerInfo? player) { }

    void TurnInfoUISet(float t) { }

    void ApplyTurn(int position, int gameIdx, float t, bool is_quick) { }

    void ConsumeBettingChips(CBlackjackResult result) { }

    void ShowResult(List<CBlackjackResult> results, float delay, bool pass) { }

    void BettingStart(float time, bool quick) { }

    void dealer_numset() { }

    void SetCardSueImg() { }

    void BetplzNotice() { }

    /// <summary>The value of the dealer's cards on the table.</summary>
    int DealerCardsValue() => 0;

    /// <summary>The dealer's look at his hidden card for a blackjack.</summary>
    void CheckDealerBJ() { }

    /// <summary>The insurance chips settled, won or lost.</summary>
    void ConsumeInsureChip(bool isGain) { }

    void ShowEmoticon(long seq, int emoticonId) { }

    /// <summary>The opening deal of the round's cards, seat by seat.</summary>
    void SpreadCard(PROTOCOL_BJ2C_ROOM_INFO_NTF notice) { }

    /// <summary>The insurance (or even-money) question at the player's seat.</summary>
    void Show_Insurance_popup(int pos, bool even_money) { }

    /// <summary>The pair bet's spot lit for a seat dealt a pair.</summary>
    void c_PairEff(int pos) { }

    /// <summary>The dealer's bust: his voice, the effect over his cards, his cards dimmed.</summary>
    void Dealer_Busted() { }

    /// <summary>A made hand's effect (blackjack, bust) at its card anchor after <paramref name="delay"/>.</summary>
    void PlayEff_Delay(Template? effect, Node? at, UserHands? dimHands, float delay) { }

    /// <summary>The dealer's hidden card turned face up.</summary>
    void DealerCardFlip(CCard card) { }

    /// <summary>A card placed after a delay.</summary>
    void DelayCardSup(int pos, CCard card, float delay) { }

    /// <summary>The action bar for the player's hand.</summary>
    void ApplyActionBtns(CBlackjackGame hand) { }

    void Split(CBlackjackPlayerInfo p) { }

    /// <summary>A hand's final value on its hand panel.</summary>
    void ShowHandValue(int pos, int gameIdx, List<CCard> cards) { }

    IEnumerator<Wait> Leave_Reserve(bool isReserve)
    {
        yield break;
    }

    void Reserve_Observe() { }

    void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) { }

    /// <summary>A record of the round (bets, insurance, cards, turns, actions, results and the round state).</summary>
    void Round(PROTOCOL_BASE record) { }
}
