using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The opening of a game: the start bets, the four cards dealt in start-bet order, the choice of the card to
// throw and the card to open with its countdown, the other players' thrown cards and turned open cards, the
// automatic choice at the time-out and the redraw of the player's cards from a re-read card list.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const float ChoiceLockSeconds = 0.3f;
    public const float AfterDealSeconds = 2f;
    public const float DealtChoiceSeconds = 8f;
    public const float GaugeStepSeconds = 0.01f;
    public const float LayOutSeconds = 0.3f;

    private const string StartVoice = "V_DM03_game_start";
    private const string ChipsSound = "se11_chips";
    private const string DiscardSound = "se19_discard";
    private const string ChoiceSound = "se20_choice_open_card";

    private static readonly Vector3 EmoticonPopupPlace = new(EmoticonPopupClosedX, StudTopBar.EmoticonPopupY, 0f);

    private Node? ChoiceLock => obj_open_card_ui?.FindChild("lock");

    /// <summary>The server dealt the player's four cards: the opening deal starts unless the player already holds cards.</summary>
    public void Draw_OpenDiscard_Start(List<CCard> cardList, TMade? madeinfo)
    {
        if (m_Card_dict.TryGetValue(MySlot, out var own) && own.Count > 0)
        {
            return;
        }

        m_OpenCardDrawCR?.Stop();
        m_OpenCardDrawCR = StartRoutine(Draw_OpenDisCard(cardList, madeinfo), nameof(Draw_OpenDisCard));
    }

    /// <summary>Takes the start bets, opens the choice panel and deals four passes in start-bet order, 0.15 s apart.</summary>
    public IEnumerator<Wait> Draw_OpenDisCard(List<CCard> cardList, TMade? madeinfo)
    {
        ArgumentNullException.ThrowIfNull(cardList);
        if (m_Start_turnUserSeq <= 0)
        {
            yield return Wait.Until(() => m_Start_turnUserSeq > 0);
        }

        if (!m_StartBettingData_list.Any(start => IsMyUserSeq(start.m_UserSeq)))
        {
            yield break;
        }

        m_GameStart = true;
        PlaySound(StartVoice);
        Draw_OpenDisCard_FirstBetting(m_Min_BetMoney);
        Active_OpenCardUI();
        var order = m_StartBettingData_list.Select(start => Find_Mapping_PlayerInfo(start.m_UserSeq)).ToList();
        foreach (int slot in order.Where(slot => slot >= 0))
        {
            UpdateUI_PlayerBetMoney(slot, true, m_Min_BetMoney);
            Active_player_wait(slot, false);
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            m_Card_dict[slot] = [];
        }

        Active_BossIcon(Find_Mapping_PlayerInfo(m_Start_turnUserSeq));
        ScaleOwnArea();
        var passes = StudDeal.Passes(order, 4, (k, slot) => ui_Draw_Card(k, slot, (slot == MySlot || Rules.OpeningCardsCarryOwn) && k < cardList.Count ? cardList[k] : null, slot == MySlot, false), DealGapSeconds);
        while (passes.MoveNext())
        {
            yield return passes.Current;
        }
    }

    /// <summary>Every player's start bet flies to the pot; a start bet of a seat without a player ends the step.</summary>
    public void Draw_OpenDisCard_FirstBetting(long betMoney)
    {
        foreach (var start in m_StartBettingData_list)
        {
            int slot = Find_Mapping_PlayerInfo(start.m_UserSeq);
            if (!m_PlayerInfo_dict.TryGetValue(slot, out var player))
            {
                return;
            }

            UpdateUI_Player_GameMoney(slot, player.m_GameMoney - betMoney);
            m_PotMoney += betMoney;
            BettingChip_Animation(slot, betMoney, false);
        }

        SoundManager.Instance?.PlaySound(ChipsSound, 1f, SoundManager.DefaultSeconds, playOnce: true);
        StartRoutine(PileUp_BettingChip_Anim(m_PotMoney), nameof(PileUp_BettingChip_Anim));
        UpdateUI_TotalMoney(m_PotMoney);
    }

    /// <summary>Opens the choice panel: an empty row, the settings panel closed, the emoticons away, the prompt to throw once it has popped up.</summary>
    public void Active_OpenCardUI()
    {
        ClearChoiceRow();
        HideForChoice();
        obj_poker_cardchoice?.SetActive(true);
        if (obj_open_Check is not { } check)
        {
            return;
        }

        check.Transform.LocalScale = Vector3.Zero;
        SetGauge(1f);
        ChoiceLock?.SetActive(true);
        Tweens.Scale(check, 1f, 0.4).Eased(EaseKind.OutBack).WhenCompleted(() => ShowPrompt(throwing: true));
    }

    private void ClearChoiceRow()
    {
        if (obj_open_card_ui is not { } row)
        {
            return;
        }

        for (int i = row.Children.Count - 1; i >= 1; i--)
        {
            row.Children[i].Destroy();
        }
    }

    private void HideForChoice()
    {
        m_GameSetting?.CloseUI_RoomInfoSetting(true);
        Set_BtnEmoticon(false);
        if (obj_btn_emoticon_popup is { } popup)
        {
            popup.SetActive(false);
            popup.Transform.LocalPosition = EmoticonPopupPlace;
        }
    }

    private void ShowPrompt(bool throwing)
    {
        obj_Del_Card_text?.SetActive(throwing);
        obj_Open_Card_text?.SetActive(!throwing);
    }

    private void SetGauge(float fill)
    {
        if (obj_open_card_gauge is { } gauge)
        {
            gauge.Value = fill;
        }
    }

    /// <summary>The choice countdown: the lock lifts after 0.3 s, the gauge drains, and at its end the lock covers the cards; nothing is sent.</summary>
    public IEnumerator<Wait> OpenCheckCardTimer(float time, bool instancly)
    {
        m_AutoOpenCard = true;
        yield return Wait.ForSeconds(ChoiceLockSeconds);
        ChoiceLock?.SetActive(false);
        if (!instancly)
        {
            yield return Wait.ForSeconds(AfterDealSeconds);
            time -= AfterDealSeconds;
        }

        m_TimerSoundCR?.Stop();
        m_TimerSoundCR = StartRoutine(PlayTimerSound(time, obj_open_Check), nameof(PlayTimerSound));
        float full = !instancly ? DealtChoiceSeconds : Step == StudStep.Spread ? 20f : 10f;
        float start = time / full;
        SetGauge(start);
        double began = World.Time.Time;
        while (true)
        {
            yield return Wait.ForSeconds(GaugeStepSeconds);
            float fill = start - (float)(World.Time.Time - began) / full;
            SetGauge(Math.Max(fill, 0f));
            if (fill <= 0f)
            {
                if (Step is >= StudStep.Ready and <= StudStep.ThrowNOpenCard)
                {
                    ChoiceLock?.SetActive(true);
                }

                yield break;
            }
        }
    }

    /// <summary>A tap on one of the player's four cards: the first names the card to throw, the second the card to open and sends the choice.</summary>
    public void OnClick_OpenCard(int cardIndex)
    {
        if (!m_Card_dict.TryGetValue(MySlot, out var cards) || cardIndex < 0 || cardIndex >= cards.Count || !m_OpenDisCard_dict.TryGetValue(MySlot, out var choice))
        {
            return;
        }

        var card = cards[cardIndex];
        if (card.m_CardCategory == eCardCategory.OPEN)
        {
            return;
        }

        int throwIndex = choice.m_ThrowCardIndex;
        int openIndex = choice.m_OpenCardIndex;
        var outcome = StudOpenChoice.Tap(ref throwIndex, ref openIndex, cardIndex);
        choice.m_ThrowCardIndex = throwIndex;
        choice.m_OpenCardIndex = openIndex;
        switch (outcome)
        {
            case StudOpenChoice.Outcome.ThrowTakenBack:
                card.m_CardCategory = eCardCategory.NONE;
                card.m_CardObj?.GetChildAt(0)?.SetActive(false);
                ShowPrompt(throwing: true);
                break;
            case StudOpenChoice.Outcome.ThrowChosen:
                card.m_CardCategory = eCardCategory.Throw;
                card.m_CardObj?.GetChildAt(0)?.SetActive(true);
                ShowPrompt(throwing: false);
                PlaySound(DiscardSound);
                break;
            case StudOpenChoice.Outcome.OpenChosen:
                m_AutoOpenCard = false;
                openCcard = card.m_Card;
                card.m_CardCategory = eCardCategory.OPEN;
                PlaySound(ChoiceSound);
                if (card.m_Card is { } open && throwIndex < cards.Count && cards[throwIndex].m_Card is { } thrown)
                {
                    SendThrowOpen(open, thrown);
                }

                m_OpenCardTimerCR?.Stop();
                m_TimerSoundCR?.Stop();
                MyUser_SelectOpenCard();
                break;
        }
    }

    /// <summary>Lays the player's cards out after the choice: the open card third, the thrown one back to the shoe, the other two hidden.</summary>
    public void MyUser_SelectOpenCard()
    {
        if (!m_Card_dict.TryGetValue(MySlot, out var cards))
        {
            return;
        }

        var area = obj_player_obj_card_position[MySlot];
        int hidden = 0;
        Card? thrown = null;
        foreach (var card in cards.ToList())
        {
            if (card.m_CardObj is not { } node)
            {
                continue;
            }

            SetTap(node, false);
            if (node.GetBehaviour<PressOffset>() is { } press)
            {
                press.Enabled = false;
            }

            switch (card.m_CardCategory)
            {
                case eCardCategory.OPEN:
                    StudCardMotion.SetDepth(node, 24);
                    node.Name = "Card_2";
                    node.SetParent(area, worldPositionStays: true);
                    node.SetAsLastSibling();
                    Tweens.Move(node, new Vector3(2 * OwnCardStep, 0f, 0f), LayOutSeconds).Eased(EaseKind.OutQuad);
                    break;
                case eCardCategory.Throw:
                    thrown = card;
                    StudCardMotion.SetDepth(node, 30);
                    node.GetChildAt(0)?.SetActive(false);
                    StudCardMotion.Throw(Tweens, node, obj_cardshoe, () => PlaySound(DeliverySound));
                    break;
                default:
                    StudCardMotion.SetDepth(node, 20 + 2 * hidden);
                    node.Name = "Card_" + hidden;
                    node.SetParent(area, worldPositionStays: true);
                    node.SiblingIndex = hidden;
                    Tweens.Move(node, new Vector3(OwnCardStep * hidden, 0f, 0f), LayOutSeconds).Eased(EaseKind.OutQuad);
                    ShowHiddenMark(node);
                    hidden++;
                    break;
            }
        }

        if (thrown is not null)
        {
            cards.Remove(thrown);
        }

        cards.Sort((a, b) => NameNumber(a).CompareTo(NameNumber(b)));
        Set_BtnEmoticon(true);
        obj_poker_cardchoice?.SetActive(false);
        ShowPrompt(throwing: true);
    }

    private static int NameNumber(Card card) =>
        card.m_CardObj?.Name is { } name && name.StartsWith("Card_", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out int number) ? number : int.MaxValue;

    private void ShowHiddenMark(Node card)
    {
        var mark = card.GetChildAt(1);
        if (mark?.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.SpriteName = m_hidden_sprite;
        }

        mark?.SetActive(true);
    }

    /// <summary>The time ran out without a full choice: the first card is thrown and the second opened, nothing is sent.</summary>
    public IEnumerator<Wait> AutoLeaveOpenCard()
    {
        obj_poker_cardchoice?.SetActive(false);
        if (m_OpenDisCard_dict.TryGetValue(MySlot, out var choice))
        {
            choice.m_ThrowCardIndex = 0;
        }

        List<Card>? cards;
        while (!m_Card_dict.TryGetValue(MySlot, out cards))
        {
            yield return Wait.NextFrame;
        }

        for (int i = 0; i < cards.Count && i < 4; i++)
        {
            cards[i].m_CardCategory = i switch { 0 => eCardCategory.Throw, 1 => eCardCategory.OPEN, _ => eCardCategory.NONE };
            cards[i].m_CardObj?.GetChildAt(0)?.SetActive(false);
        }

        if (choice is not null)
        {
            choice.m_OpenCardIndex = 1;
        }

        openCcard = cards.Count > 1 ? cards[1].m_Card : null;
        MyUser_SelectOpenCard();
    }

    /// <summary>Another player has chosen: the seat's bet label goes and its fourth card flies to the shoe.</summary>
    public IEnumerator<Wait> ui_Other_player_cardLeave(long openUserSeq)
    {
        if (!m_RoomJoinDraw)
        {
            yield return Wait.Until(() => m_RoomJoinDraw);
        }

        UpdateUI_PlayerBetMoney(Find_Mapping_PlayerInfo(openUserSeq), false, 0);
        if (!IsMyUserSeq(openUserSeq))
        {
            Draw_OpenCard_Move_Dealer(openUserSeq);
        }
    }

    public void Draw_OpenCard_Move_Dealer(long userSeq)
    {
        int slot = Find_Mapping_PlayerInfo(userSeq);
        if (slot is >= 0 and < SeatCount)
        {
            StartRoutine(ThrowCard_Anim(slot), nameof(ThrowCard_Anim));
        }
    }

    /// <summary>A seat's fourth card flies back to the shoe and leaves its list.</summary>
    public IEnumerator<Wait> ThrowCard_Anim(int iSlot)
    {
        if (m_Card_dict.TryGetValue(iSlot, out var cards) && cards.Count > 3 && cards[3].m_CardObj is { } node)
        {
            var card = cards[3];
            StudCardMotion.Throw(Tweens, node, obj_cardshoe, () => PlaySound(DeliverySound)).WhenCompleted(() => cards.Remove(card));
        }

        yield break;
    }

    /// <summary>
    /// For a player who joined during the game: every dealt seat still showing its fourth card's back throws it;
    /// the own seat only while its choice is still automatic or the player stands up.
    /// </summary>
    public void LeaveCard_All(bool isAnim, bool isStand = false)
    {
        var rows = Rules.ThrowWalksStartBets
            ? m_StartBettingData_list.Select(start => Find_Mapping_PlayerInfo(start.m_UserSeq)).Where(slot => slot >= 0 && m_Card_dict.ContainsKey(slot)).ToList()
            : [.. m_Card_dict.Keys];
        foreach (int slot in rows)
        {
            var cards = m_Card_dict[slot];
            bool four = Rules.ThrowWalksStartBets ? cards.Count == 4 : cards.Count > 3;
            if (four && cards[3].m_CardObj?.GetBehaviour<Sprite>()?.SpriteName == CardBack && (slot != MySlot || isStand || m_AutoOpenCard))
            {
                StartRoutine(ThrowCard_Anim(slot), nameof(ThrowCard_Anim));
            }
        }
    }

    /// <summary>Turns another seat's third card up to its first open card, straightening the first three.</summary>
    public void Draw_OverTurn_OpenCard(int iSlot, List<CCard> openCardList)
    {
        ArgumentNullException.ThrowIfNull(openCardList);
        if (!m_Card_dict.TryGetValue(iSlot, out var cards) || cards.Count < 3 || cards[2].m_CardObj is not { } node)
        {
            return;
        }

        var face = openCardList.Count > 0 ? openCardList[0] : null;
        cards[2].m_Card = face ?? cards[2].m_Card;
        StudCardMotion.TurnOver(Tweens, node, 0f, () =>
        {
            StudCardMotion.SetFace(node, StudCards.FaceOrBack(face, CardBack));
            foreach (var straight in cards.Take(3))
            {
                if (straight.m_CardObj is { } card && card.Transform.LocalEulerAngles.Z != 0f)
                {
                    Tweens.Rotate(card, Vector3.Zero, StudCardMotion.TurnSeconds).Eased(Ease.Linear);
                }
            }
        });
    }

    /// <summary>Redraws the choice panel from a re-read card list while the player has not chosen.</summary>
    public void ui_OpenCardCheck(List<CCard> cardList)
    {
        ArgumentNullException.ThrowIfNull(cardList);
        var cards = CardsOf(MySlot);
        if (cards.Count > 0)
        {
            return;
        }

        HideForChoice();
        obj_poker_cardchoice?.SetActive(true);
        if (obj_open_Check is { } check)
        {
            check.Transform.LocalScale = Vector3.One;
        }

        ShowPrompt(throwing: true);
        m_OpenCardTimerCR?.Stop();
        m_OpenCardTimerCR = StartRoutine(OpenCheckCardTimer(m_OpenCard_EndTime, true), nameof(OpenCheckCardTimer));
        m_TimerSoundCR?.Stop();
        PlaySound(OpenSound);
        for (int i = 0; i < cardList.Count && i < 4; i++)
        {
            var node = NewCard(obj_open_card_ui, i, ownSize: true);
            if (node is null)
            {
                return;
            }

            node.Transform.LocalPosition = new Vector3(ChoiceCardStep * i, 0f, 0f);
            StudCardMotion.SetFace(node, StudCards.FaceOrBack(cardList[i], CardBack));
            SetTap(node, true);
            if (node.GetBehaviour<PressOffset>() is { } press)
            {
                press.Enabled = true;
            }

            int tapped = i;
            node.GetBehaviour<Button>()?.OnClick.Set(() => OnClick_OpenCard(tapped));
            cards.Add(new Card { m_Card = cardList[i], m_CardObj = node });
        }
    }

    /// <summary>
    /// Redraws the player's cards after the choice from a re-read card list. The open card goes to place 2: the
    /// remembered open card, or else the first open card of the player's entry; without either the server's
    /// order stays.
    /// </summary>
    public void Draw_OpenDisCard_My(List<CCard> cardList, List<TOpen>? openCardList)
    {
        ArgumentNullException.ThrowIfNull(cardList);
        var found = openCardList?.FirstOrDefault(entry => IsMyUserSeq(Entry(entry).UserSeq));
        if (found is null)
        {
            return;
        }

        var mine = Entry(found);
        m_OpenCard_Index_dict[MySlot] = mine.Cards ?? [];
        Active_player_wait(MySlot, false);
        foreach (var old in CardsOf(MySlot))
        {
            old.m_CardObj?.Destroy();
        }

        var cards = new List<Card>();
        m_Card_dict[MySlot] = cards;
        bool folded = mine.IsDie;
        var open = openCcard ?? mine.Cards?.FirstOrDefault();
        int at = cardList.FindIndex(card => StudCards.SameCard(card, open));
        if (at >= 0 && cardList.Count > 2)
        {
            (cardList[at], cardList[2]) = (cardList[2], cardList[at]);
        }

        for (int i = 0; i < cardList.Count && i < MaxCards; i++)
        {
            var node = NewCard(obj_player_obj_card_position[MySlot], i, ownSize: true);
            if (node is null)
            {
                return;
            }

            node.Transform.LocalPosition = new Vector3((folded ? 17f : OwnCardStep) * i, 0f, 0f);
            if (folded)
            {
                StudCardMotion.GreyBack(node, CardBack);
            }
            else
            {
                StudCardMotion.SetFace(node, StudCards.FaceOrBack(cardList[i], CardBack));
                if (i < 2 && Step <= StudStep.FourthBetting)
                {
                    ShowHiddenMark(node);
                }
            }

            cards.Add(new Card { m_Card = cardList[i], m_CardObj = node, m_CardCategory = i is >= 2 and <= 5 ? eCardCategory.DRAW : eCardCategory.NONE });
        }
    }
}
