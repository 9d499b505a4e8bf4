/*
 * Implements ITableSteps by writing each request down, so a test can assert which steps were asked
 * for, with what values and in what order. Nearly all the methods format their arguments into one
 * line and hand it to Add, which appends it to Calls; nothing is drawn or dealt. Round differs by
 * keeping the record itself in RoundRecords, and DealerCardsValue by answering from DealerValue
 * without leaving a line. A test assigns the recorder to table.Steps before the call it examines
 * and compares the lines literally, so changing a format here breaks those expectations.
 */
using System.Globalization;
using Client.Games.Blackjack;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Tests.Games.Blackjack.Support;

/// <summary>The table's later operations as calls written down with their values, in the order they came.</summary>
internal sealed class RecordingSteps : ITableSteps
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Kept apart from Calls, so neither list tells where a round record came among the other
    /// steps.
    /// </summary>
    public List<PROTOCOL_BASE> RoundRecords { get; } = [];

    /// <summary>
    /// The opening bracket is part of the prefix, so only the whole name matches: "Split" finds
    /// "Split(1)" but not "SplitNow(1)". Overloads share a name and come back together. The query
    /// is lazy and reads Calls when it is enumerated.
    /// </summary>
    public IEnumerable<string> Named(string name) => Calls.Where(call => call.StartsWith(name + "(", StringComparison.Ordinal));

    public void UpdateLeaveUserSlot(long seq) => Add($"UpdateLeaveUserSlot(seq {seq})");

    public void UpdateLeaveUserSlot(int pos) => Add($"UpdateLeaveUserSlot(pos {pos})");

    public void RemoveObjects() => Add("RemoveObjects()");

    public void SetBottomUIWindow(Node? bar, bool isActive, bool is_quick) => Add($"SetBottomUIWindow({bar?.Name}, {isActive}, {is_quick})");

    public void HideBettingTimer() => Add("HideBettingTimer()");

    public void DrawBettingEff(int pos, long bet, long pair, long plus21, long bustIt, bool quick) => Add($"DrawBettingEff({pos}, {bet}, {pair}, {plus21}, {bustIt}, {quick})");

    public void DrawMoneyLabel(CBlackjackPlayerInfo player) => Add($"DrawMoneyLabel({player.m_Position})");

    public void DrawBettingEff(int pos, long chip, BetKind kind, long amount) => Add($"DrawBettingEff({pos}, {chip}, {kind}, {amount})");

    public void Check_betGold_Status() => Add("Check_betGold_Status()");

    /// <summary>
    /// Writes the name of the node's parent, not of the node itself; a missing effect reads "none"
    /// and a missing node or parent leaves its place blank.
    /// </summary>
    public void PlayEff(Template? effect, Node? at) => Add($"PlayEff({effect?.Name ?? "none"}, {at?.Parent?.Name})");

    public void DrawInsureEff(int pos, long insuranceMoney) => Add($"DrawInsureEff({pos}, {insuranceMoney})");

    public void CardSupply(int pos, CCard card, bool doubled, bool faceDown, int gameIdx, bool delayed) =>
        Add($"CardSupply({pos}, {(int)card.m_eRank}{card.m_eCardSuits.ToString()[0]}, {doubled}, {faceDown}, {gameIdx}, {delayed})");

    public void Card_Dim(int pos, int gameIdx) => Add($"Card_Dim({pos}, {gameIdx})");

    public void SwapHands(int pos, int gameidx, bool immediate) => Add($"SwapHands({pos}, {gameidx}, {immediate})");

    public void ConsumePairChips(UserInfoUI seat, bool fast, CBlackjackGame? hand, CBlackjackPlayerInfo? player) =>
        Add($"ConsumePairChips({seat.index}, {fast}, {(hand is null ? "none" : "hand")}, {(player is null ? "none" : "player")})");

    public void TurnInfoUISet(float t) => Add($"TurnInfoUISet({Seconds(t)})");

    public void ApplyTurn(int position, int gameIdx, float t, bool is_quick) => Add($"ApplyTurn({position}, {gameIdx}, {Seconds(t)}, {is_quick})");

    public void ShowResult(List<CBlackjackResult> results, float delay, bool pass) => Add($"ShowResult({results.Count}, {Seconds(delay)}, {pass})");

    public void BettingStart(float seconds, bool quick) => Add($"BettingStart({Seconds(seconds)}, {quick})");

    public void dealer_numset() => Add("dealer_numset()");

    public void BetplzNotice() => Add("BetplzNotice()");

    public void SpreadCard(PROTOCOL_BJ2C_ROOM_INFO_NTF notice) => Add($"SpreadCard({notice.m_Players?.Count ?? 0} players)");

    public void Show_Insurance_popup(int pos, bool even_money) => Add($"Show_Insurance_popup({pos}, {even_money})");

    public void DealerCardFlip(CCard card) => Add($"DealerCardFlip({Card(card)})");

    public void DelayCardSup(int pos, CCard card, float delay) => Add($"DelayCardSup({pos}, {Card(card)}, {Seconds(delay)})");

    public void ApplyActionBtns(CBlackjackGame hand) => Add($"ApplyActionBtns({string.Join(" ", (hand.m_Hands ?? []).Select(Card))})");

    public void Split(CBlackjackPlayerInfo p) => Add($"Split({p.m_Position})");

    public void ShowHandValue(int pos, int gameIdx, List<CCard> cards) => Add($"ShowHandValue({pos}, {gameIdx}, {cards.Count} cards)");

    /// <summary>
    /// Rank as a number, then the first letter of the suit's name: the four of spades reads "4S".
    /// </summary>
    private static string Card(CCard card) => $"{(int)card.m_eRank}{card.m_eCardSuits.ToString()[0]}";

    /// <summary>What the dealer's cards on the table count.</summary>
    public int DealerValue { get; set; }

    /// <summary>
    /// Adds no line to Calls, since it is a question the table asks and not a step it takes.
    /// </summary>
    public int DealerCardsValue() => DealerValue;

    public void CheckDealerBJ() => Add("CheckDealerBJ()");

    public void c_PairEff(int pos) => Add($"c_PairEff({pos})");

    public void Dealer_Busted() => Add("Dealer_Busted()");

    public void PlayEff_Delay(Template? effect, Node? at, UserHands? dimHands, float delay) => Add($"PlayEff_Delay({effect?.Name ?? "none"}, {Seconds(delay)})");

    public void ConsumeInsureChip(bool isGain) => Add($"ConsumeInsureChip({isGain})");

    public void ShowEmoticon(long seq, int emoticonId) => Add($"ShowEmoticon({seq}, {emoticonId})");

    /// <summary>
    /// Being an iterator, it writes its line only when the returned routine is first advanced; a
    /// caller that merely obtains the enumerator leaves no trace in Calls.
    /// </summary>
    public IEnumerator<Wait> Leave_Reserve(bool isReserve)
    {
        Add($"Leave_Reserve({isReserve})");
        yield break;
    }

    public void Reserve_Observe() => Add("Reserve_Observe()");

    public void ReserveWithdrawEvent(PROTOCOL_G2C_RESERVE_WITHDRAW_NTF notice) => Add($"ReserveWithdrawEvent({notice.m_Withdraw})");

    public void Round(PROTOCOL_BASE record) => RoundRecords.Add(record);

    /// <summary>
    /// At most three decimals and always a point, whatever the machine's culture: 0.5 reads "0.5",
    /// 2 reads "2" and -1 reads "-1".
    /// </summary>
    private static string Seconds(float seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);

    private void Add(string call) => Calls.Add(call);
}
