using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Holba;

// A seat's cards and, on my seat, the client side of an exchange: the choice, its sending, the flights of the cards,
// the counts of the three rounds, the sort, the made text and the hand-over to the squeeze view.
public sealed partial class UIPlayerAreaInfo
{
    public const string StayVoice = "V_UM_18_baduki_stay";

    /// <summary>Seconds the no-exchange mark shows before the count reads "0".</summary>
    public const float NoExchangeSeconds = 1.3f;

    /// <summary>Seconds the hand's cards take to slide to their places after a sort.</summary>
    public const float SortSeconds = 0.4f;

    /// <summary>A chosen change waits this long after the server's exchange request before it is sent.</summary>
    public const float SyncSendSeconds = 0.5f;

    private const float PlaceTolerance = 1e-10f;

    public PlayerCard_Holba playerCard = new();
    public float[] cardIndexPos = new float[MAX_CARD];
    public Label?[] changeTurnLabel = new Label?[MAX_CARD];
    public Node?[] changeObj = new Node?[MAX_CARD];
    public Routine? Delay_UI_obj_Handle;
    public bool m_Change_CardPosition;
    public List<CardChangeInfo> Change_Card = [];
    public Label? madeLabel;
    public Node?[] obj_Made_effect = new Node?[2];
    public int madeEffectIndex;
    public int madeEffectSubIndex;
    public Node? cardSqueeze;
    public Node? cardHand;
    public CardState cardState;
    private bool squeezing;

    /// <summary>My seat's exchange choice.</summary>
    public enum CardState
    {
        None = 0,
        Sorting = 1,
        Change = 2,
        Change_End = 3,
        Change_Get = 4,
        Change_Pass = 5,
    }

    /// <summary>A card of the last exchange the seat sent: its place in the selection, suit and rank.</summary>
    public sealed record CardChangeInfo(int arrIndex, eCardSuits CardSuits, eCardRank CardRank);

    /// <summary>The squeeze view is open on this seat; the table screen then ignores the card and exchange buttons.</summary>
    public bool bSqueeze => squeezing;

    /// <summary>The per-round index of the count labels: the afternoon 1, the evening 2, any other state 0.</summary>
    public static int RoundIndex(eBadugiHoldemRoundState state) => state switch
    {
        eBadugiHoldemRoundState.Afternoon_Exchange or eBadugiHoldemRoundState.Afternoon_Betting => 1,
        eBadugiHoldemRoundState.Evening_Exchange or eBadugiHoldemRoundState.Evening_Betting => 2,
        _ => 0,
    };

    /// <summary>The exchange voice by how many cards were changed; none for 0 or more than 4.</summary>
    public static string? ExchangeVoice(int count) => count switch
    {
        1 => "V_UM_17_baduki_onecut",
        2 => "V_UM_16_baduki_twocut",
        3 => "V_UM_15_baduki_threecut",
        4 => "V_UM_14_baduki_box",
        _ => null,
    };

    /// <summary>The per-game card marks off: counts and no-exchange marks hidden, the made highlight and the squeeze forgotten.</summary>
    private void ResetCardUI()
    {
        foreach (var label in changeTurnLabel)
        {
            label?.Node.SetActive(false);
        }

        foreach (var mark in changeObj)
        {
            mark?.SetActive(false);
        }

        foreach (var effect in obj_Made_effect)
        {
            effect?.SetActive(false);
        }

        madeEffectIndex = 0;
        madeEffectSubIndex = 0;
        squeezing = false;
        cardSqueeze?.SetActive(false);
    }

    private static GameManagerHolba? Table => GameManagerHolba.Instance;

    private static void Speak(string voice) => SoundManager.Instance?.PlaySound(voice, 1f, 3f, false);

    // --- Cards of a seat ---

    /// <summary>The three records from the first three cards, each card object taking its record face up (first made clear when hiding).</summary>
    public void SetCardInfo(CCard?[]? cards, bool hide)
    {
        if (cards is not { Length: > 0 })
        {
            return;
        }

        for (int i = 0; i < cards.Length && i < MAX_CARD; i++)
        {
            playerCards[i] = cards[i] is { } card ? CardTH.From(card) : null;
        }

        for (int i = 0; i < cards.Length; i++)
        {
            if (hide)
            {
                playerCard.GetCardObject(i)?.HideCard();
            }

            playerCard.SetCardInfo(false, i < MAX_CARD ? playerCards[i] : null, i);
        }
    }

    public void SetCardAt(CCard card, int idx)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (idx is < 0 or >= MAX_CARD)
        {
            return;
        }

        playerCards[idx] = CardTH.From(card);
        playerCard.SetCardInfo(false, playerCards[idx], idx);
    }

    public void ShowCardInfo(bool isBackCard, CCard card, int cardIndex)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (cardIndex is < 0 or >= MAX_CARD)
        {
            return;
        }

        playerCards[cardIndex] = CardTH.From(card);
        playerCard.SetCardInfo(isBackCard, playerCards[cardIndex], cardIndex);
    }

    public void ShowCardInfo(bool isBackCard, int cardIndex) =>
        playerCard.SetCardInfo(isBackCard, cardIndex is >= 0 and < MAX_CARD ? playerCards[cardIndex] : null, cardIndex);

    public void force_card_set() => playerCard.cards.ForEach(card => card.force_set_card());

    public void all_card_off_ON(bool isOn) => playerCard.cards.ForEach(card => card.RootObject?.SetActive(isOn));

    public Node? GetCardhandTrans() => cardHand;

    public PlayerCard_Holba GetPlayerCard() => playerCard;

    /// <summary>The hand sorted by the cards' own order (the ace first), each card given its new place, then moved there.</summary>
    public void CardSort(bool immediateMove)
    {
        playerCard.cards.Sort((a, b) => a.CompareTo(b));
        for (int i = 0; i < playerCard.cards.Count; i++)
        {
            playerCard.cards[i].SetCardIndex(i);
        }

        if (immediateMove)
        {
            ImmediateCardMove();
        }
        else
        {
            CardSortMove(SortSeconds);
        }
    }

    /// <summary>Each card's holder slides to its place; a hand already in place moves nothing.</summary>
    public void CardSortMove(float time)
    {
        var tweens = World.Tweens();
        for (int i = 0; i < playerCard.cards.Count && i < cardIndexPos.Length; i++)
        {
            if (HolderOf(playerCard.cards[i]) is not { } holder)
            {
                continue;
            }

            var place = new Vector3(cardIndexPos[i], 0f, 0f);
            if (Vector3.DistanceSquared(holder.Transform.LocalPosition, place) < PlaceTolerance)
            {
                ClearCardPositionFlag();
                continue;
            }

            tweens.Move(holder, place, time).Eased(EaseKind.OutSine).WhenCompleted(ClearCardPositionFlag);
        }
    }

    public void ImmediateCardMove()
    {
        for (int i = 0; i < playerCard.cards.Count && i < cardIndexPos.Length; i++)
        {
            if (HolderOf(playerCard.cards[i]) is { } holder)
            {
                holder.Transform.LocalPosition = new Vector3(cardIndexPos[i], 0f, 0f);
            }
        }
    }

    private static Node? HolderOf(ObjectCard_Holba card) => (card.RootObject ?? card.Node).Parent;

    private void ClearCardPositionFlag()
    {
        if (mySlot)
        {
            m_Change_CardPosition = false;
        }
    }

    public void ForceCardReset()
    {
        if (cardState == CardState.None)
        {
            return;
        }

        playerCard.cards.ForEach(card => card.ForceCardReset(mySlot));
        Change_Card.Clear();
        cardState = CardState.None;
    }

    /// <summary>A press on one of my cards toggles its choice, while I am in the hand and the exchanges are not over.</summary>
    public void OnClickCard(Node card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (Table is not { MyPlayer: { statusInfo.isDie: false } } table || table.m_CurrentRoundState > eBadugiHoldemRoundState.Evening_Exchange)
        {
            return;
        }

        if (playerCard.cards.Find(c => (c.RootObject ?? c.Node) == card || c.Node == card) is { } chosen)
        {
            table.uiManager?.SetChangeCard(chosen.cardIndex);
        }
    }

    // --- The exchange choice and its sending ---

    public void SetCardState(int state) => cardState = (CardState)state;

    public void clear_change_card() => Change_Card.Clear();

    public List<CardChangeInfo> list_change_card() =>
        [.. playerCard.change_activated_card().Select((card, index) => new CardChangeInfo(index, card.cardSuit, card.cardRank))];

    /// <summary>The change or pass button: sent at once in my exchange turn; before it, the choice waits for the server's request.</summary>
    public void SetButtonCardChange()
    {
        if (Table?.isMyturn == true)
        {
            OnChangeCard();
        }
    }

    public void OnChangeCard()
    {
        switch (cardState)
        {
            case CardState.Change:
                SetCardExchange();
                break;
            case CardState.Change_Pass:
                playerCard.ShowCardFrame(false);
                SetCardExchange();
                break;
        }
    }

    /// <summary>My exchange turn has come: a choice pressed before it is sent half a second later.</summary>
    public void SetSyncCardExchange()
    {
        if (Table?.uiManager?.cardChange is { } panel && panel.IsClickButton() && cardState is CardState.Change or CardState.Change_Pass)
        {
            StartRoutine(OnChangeCardIE(), nameof(OnChangeCardIE));
        }
    }

    private IEnumerator<Wait> OnChangeCardIE()
    {
        yield return Wait.ForSeconds(SyncSendSeconds);
        OnChangeCard();
    }

    public void SetCardExchange()
    {
        Change_Card.Clear();
        List<CCard> cards = [];
        List<int> indexes = [];
        if (cardState == CardState.Change)
        {
            var chosen = playerCard.change_activated_card();
            cards = [.. chosen.Select(card => new CCard { m_eCardSuits = card.cardSuit, m_eRank = card.cardRank })];
            indexes = playerCard.change_activated_card_idx();
            Change_Card = list_change_card();
        }

        if (cards.Count == 0)
        {
            Change_Card.Clear();
        }

        SendExchangeCard(cards, indexes);
    }

    public void SendExchangeCard(List<CCard> changeCardList, List<int> c_card_idx)
    {
        if (cardState == CardState.Change_Pass)
        {
            ui_CardChange_Turn(0, Table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait);
        }

        HolbaPacket_Send.Send_Exchange_RESP(changeCardList, c_card_idx);
        Table?.uiManager?.cardChange?.all_click_return();
        Table?.uiManager?.bettingWidgetMgr?.ShowBettingWidget(UIBettingWidgetMgr.eBettingWidget.eBettingWidget);
        cardState = CardState.None;
    }

    /// <summary>The server passed for me (my time ran out): the choice cleared, the no-exchange display.</summary>
    public void TimeoutPass()
    {
        playerCard.ShowCardFrame(false);
        ui_CardChange_Turn(0, Table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait);
    }

    // --- Counts and voices ---

    /// <summary>A round's count: none changed speaks "stay" and shows the no-exchange mark a while, then "0"; else the count.</summary>
    public void ui_CardChange_Turn(int count, eBadugiHoldemRoundState state)
    {
        int round = RoundIndex(state);
        if (count == 0)
        {
            Speak(StayVoice);
            Delay_UI_obj_Handle = StartRoutine(Delay_UI_obj(NoExchangeSeconds, round), nameof(Delay_UI_obj));
            return;
        }

        ShowCount(round, count.ToString(CultureInfo.InvariantCulture));
    }

    public IEnumerator<Wait> Delay_UI_obj(float time, int objectIndex)
    {
        var mark = objectIndex >= 0 && objectIndex < changeObj.Length ? changeObj[objectIndex] : null;
        mark?.SetActive(true);
        yield return Wait.ForSeconds(time);
        ShowCount(objectIndex, "0");
        mark?.SetActive(false);
        Delay_UI_obj_Handle = null;
    }

    public void SetChangeTurnLabel(List<int>? changeTurnInfo)
    {
        for (int j = 0; j < (changeTurnInfo?.Count ?? 0); j++)
        {
            ShowCount(j, changeTurnInfo![j].ToString(CultureInfo.InvariantCulture));
        }
    }

    private void ShowCount(int index, string text)
    {
        if (index >= 0 && index < changeTurnLabel.Length && changeTurnLabel[index] is { } label)
        {
            label.Text = text;
            label.Node.SetActive(true);
        }
    }

    /// <summary>My exchange's voice, by the cards I sent.</summary>
    public void CardChangeSound()
    {
        if (mySlot)
        {
            CardChangeSound(Change_Card.Count);
        }
    }

    public void CardChangeSound(int num)
    {
        if (ExchangeVoice(num) is { } voice)
        {
            Speak(voice);
        }
    }

    // --- Card flights ---

    public TweenSequence CardChange_Send(int index)
    {
        var sequence = World.Tweens().Sequence();
        if (playerCard.GetCardObject(index) is { } card)
        {
            card.ShowCardBack(true);
            sequence.With(card.CardChangeSendTween(slotIndex));
        }

        return sequence;
    }

    public TweenSequence CardChange_Get(int index, bool not_mine)
    {
        var sequence = World.Tweens().Sequence();
        if (playerCard.GetCardObject(index) is { } card)
        {
            sequence.With(card.CardChangeGetTween(slotIndex, not_mine));
        }

        return sequence;
    }

    /// <summary>My new cards fly in together; then the round's count, and the sort and made hand (or the squeeze, in the evening).</summary>
    public TweenSequence GetCardChange(CardState state, List<CCard>? changeCard, CMadeInfo? madeInfo, List<CCard>? exchangeRecommend, List<int> req_idx)
    {
        ArgumentNullException.ThrowIfNull(req_idx);
        var tweens = World.Tweens();
        var sequence = tweens.Sequence().Wait(0.05).Then(() => playerCard.ShowCardFrame(false));
        foreach (int index in req_idx)
        {
            sequence.With(CardChange_Get(index, false));
        }

        return sequence.WhenCompleted(() => ArrivalDone(madeInfo, exchangeRecommend));
    }

    private void ArrivalDone(CMadeInfo? madeInfo, List<CCard>? exchangeRecommend)
    {
        int received = Change_Card.Count;
        ui_CardChange_Turn(received, Table?.m_CurrentRoundState ?? eBadugiHoldemRoundState.Wait);
        Change_Card.Clear();
        // Without a squeeze view on the seat the evening's cards are sorted and named at once, as in the other rounds;
        // with no card received the view has already finished.
        if (Table?.GetSqueezeAble() == true && cardSqueeze is { } view && received > 0)
        {
            if (!squeezing)
            {
                squeezing = true;
                view.SetActive(true);
            }

            return;
        }

        cardState = CardState.None;
        CardSort(false);
        ReportMade(madeInfo, exchangeRecommend);
    }

    private static void ReportMade(CMadeInfo? madeInfo, List<CCard>? exchangeRecommend)
    {
        if (Table is not { } table)
        {
            return;
        }

        table.SetChangeMadeCheck(madeInfo, false);
        if (madeInfo is { m_eMade: not eMadeList.NONE } made)
        {
            table.PlaySound_Made(made.m_eMade);
        }

        table.ShowMyPlayerMadeInfo(exchangeRecommend);
    }

    // --- The made hand ---

    /// <summary>
    /// The seat's made text; on my seat the chart's row, the made voice and, with automatic cutting, the recommended
    /// cards chosen. Once change or pass is pressed the choice is his: a report that lands before it goes out (the
    /// community card's, named while he chose) leaves it, so the cards he picked are the cards sent.
    /// </summary>
    public void SetMadeInfo(eMadeList made, List<CCard>? madeCards, bool is_quick)
    {
        var table = Table;
        if (madeCards is not null)
        {
            if (mySlot && table is not null)
            {
                holba_jokbo.ins?.act_made(made);
            }

            if (madeLabel is { } label)
            {
                label.Text = MadeText(made, madeCards, table);
            }

            bool choiceInFlight = mySlot && cardState != CardState.None;
            if (!choiceInFlight)
            {
                playerCard.ShowCardFrame(false);
            }

            if (mySlot && table is not null)
            {
                table.PlaySound_Made(made);
                if (!choiceInFlight)
                {
                    table.uiManager?.cardChange?.ResetNumberButton();
                    Change_Card.Clear();
                    if (table.bCardCutting && table.m_CurrentRoundState <= eBadugiHoldemRoundState.Afternoon_Betting && madeCards.Count > 0)
                    {
                        ChooseRecommended(madeCards, table);
                    }
                }
            }
        }

        madeInfoObj?.SetActive(made != eMadeList.NONE);
    }

    private string MadeText(eMadeList made, List<CCard> madeCards, GameManagerHolba? table)
    {
        var namer = table?.uiManager?.UINavigationMadeInfo;
        var own = table?.MyPlayer?.madeInfo?.m_eMadeRankList;
        if (made == eMadeList.Base)
        {
            var ranks = (mySlot ? own?.Select(c => (int)c.m_eRank) : madeCards.Select(c => (int)c.m_eRank)) ?? [];
            var sorted = ranks.Order().ToList();
            return namer?.SetGenealogy_Base(sorted, mySlot) ?? MadeInfo.BaseText(sorted);
        }

        int highest = mySlot
            ? own?.Select(c => (int)c.m_eRank).DefaultIfEmpty(0).Max() ?? 0
            : madeCards.Select(c => MadeInfo.GetCardNum(c.m_eCardSuits, c.m_eRank)).DefaultIfEmpty(0).Max();
        return namer?.SetGenealogy(made, highest, mySlot) ?? MadeInfo.GenealogyText(made, highest);
    }

    private void ChooseRecommended(List<CCard> madeCards, GameManagerHolba table)
    {
        foreach (var wanted in madeCards)
        {
            int index = playerCard.cards.FindIndex(card => card.cardSuit == wanted.m_eCardSuits && card.cardRank == wanted.m_eRank);
            if (index < 0)
            {
                continue;
            }

            table.uiManager?.cardChange?.SetNumberButtonActive(index, true);
            playerCard.cards[index].SetActiveMadeEffect(true);
        }
    }

    /// <summary>My made text waits until no exchange choice is pending.</summary>
    public IEnumerator<Wait> SetMadeInfoSync(CardState state, eMadeList made, List<CCard>? madeCards)
    {
        while (cardState != state)
        {
            yield return Wait.NextFrame;
        }

        SetMadeInfo(made, madeCards, false);
    }

    /// <summary>
    /// Whether a made highlight is stronger than the one shown since the game began: a higher kind, or for the made
    /// and the top three hands (kinds 1 and 2) a higher marker of the same kind. A stronger one is kept.
    /// </summary>
    public bool SetMadeEffect(int index, int subIndex)
    {
        if (index > madeEffectIndex)
        {
            madeEffectIndex = index;
            madeEffectSubIndex = subIndex;
            return true;
        }

        if (index == madeEffectIndex && index is 1 or 2 && subIndex > madeEffectSubIndex)
        {
            madeEffectSubIndex = subIndex;
            return true;
        }

        return false;
    }

    // --- The squeeze hand-over ---

    public bool SetSqueeze(bool flag)
    {
        if (flag == squeezing)
        {
            return false;
        }

        squeezing = flag;
        return true;
    }

    /// <summary>The squeeze view is done: the hand sorted and its made hand reported.</summary>
    public void CompleteSqueeze(CMadeInfo? madeInfo, List<CCard>? exchangeRecommend)
    {
        cardState = CardState.None;
        squeezing = false;
        cardSqueeze?.SetActive(false);
        CardSort(false);
        ReportMade(madeInfo, exchangeRecommend);
    }

    /// <summary>A bet or the result closes a squeeze at once, with the made hand the view was given.</summary>
    public void DisableSqueeze()
    {
        if (!squeezing)
        {
            return;
        }

        if (SqueezeView is { } view)
        {
            view.OnSqueezComplete();
        }
        else
        {
            CompleteSqueeze(Table?.MyPlayer?.madeInfo, Table?.communityExchangeRecommend);
        }
    }

    /// <summary>The squeeze view of my seat; none on another seat's.</summary>
    public UICardSqueez? SqueezeView => cardSqueeze?.GetBehaviour<UICardSqueez>();

    /// <summary>The squeeze view's card order: the cards kept first, then the changed ones, each ascending.</summary>
    public List<int> SetSqueezeIndex(List<int> chnageList)
    {
        ArgumentNullException.ThrowIfNull(chnageList);
        int count = playerCard.cards.Count;
        var all = Enumerable.Range(0, count);
        return [.. all.Where(i => !chnageList.Contains(i)), .. all.Where(chnageList.Contains)];
    }
}
