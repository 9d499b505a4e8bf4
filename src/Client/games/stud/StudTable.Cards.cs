/*
 * Keeps a list of cards per drawn slot in m_Card_dict, in step with the card nodes on screen; a
 * card's index in its list is its place in the row. A street deal goes from Draw_CardSpread, which
 * checks the server's open cards against the lists, through Draw_SpreadCards_CR to ui_Draw_Card
 * for each seat, and the own card's landing sends the answer. Draw_Read_OpenCard rebuilds the
 * other seats from a card list instead. When a seat holds too few cards for the deal,
 * ReloadCardList drops everything and requests that list.
 */
using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The cards on the table: each card's flight from the shoe, the street deal seat by seat from the boss, the
// face-down cards of a watched game and the rebuild of every seat from the server's card list.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const int MaxCards = 7;
    public const float DealGapSeconds = 0.15f;
    public const float OwnCardStep = StudSeatArea.OwnCardStep;
    public const float OtherCardStep = 24f;
    /// <summary>
    /// Folded rows are drawn tighter: seven cards span 6 × 13 = 78 units instead of 6 × 24 = 144.
    /// </summary>
    public const float OtherFoldStep = 13f;
    public const float ChoiceCardStep = 145f;
    public const float WatcherCardScale = 0.5f;
    public const float WatcherFlightSeconds = 0.5f;
    public const float RebuildFlightSeconds = 0.5f;
    public const float RebuildSetOffSeconds = 0.1f;

    private const string DeliverySound = "se08_card_delivery";
    protected const string OpenSound = "se09_card_open";

    private static readonly Vector2 OwnCardSize = new(StudSeatArea.CardWidth, StudSeatArea.CardHeight);

    /// <summary>
    /// This name also serves as a test: Draw_CardSpread takes a card whose sprite equals it to be
    /// still face down.
    /// </summary>
    protected string CardBack => Utility.GetCardDeck_SpriteName(World.Client().Links.Lobby?.userInfo?.m_iCardDeck ?? 0, DeckSprite, string.Empty);

    protected TweenRunner Tweens => World.Tweens();

    /// <summary>Creates card <paramref name="cardIndex"/> of seat <paramref name="iChair"/> at the shoe and flies it to its place.</summary>
    public void ui_Draw_Card(int cardIndex, int iChair, CCard? throw_card, bool isOnlyBackCard, bool isDrawCard)
    {
        // A seat without a list in m_Card_dict gets no card, so the list must exist before the
        // deal; a full row of seven is left alone.
        if (!m_Card_dict.TryGetValue(iChair, out var cards) || cards.Count >= MaxCards)
        {
            return;
        }

        // With six cards held, the new one goes to place 6 whatever index the caller passed.
        if (cards.Count == MaxCards - 1)
        {
            cardIndex = MaxCards - 1;
        }

        bool mine = iChair == MySlot;
        // Through ThrowComplete a hand has at most four cards, so a further deal in these states
        // is dropped.
        if (Step <= StudStep.ThrowComplete && cards.Count >= 4)
        {
            return;
        }

        var card = new Card { m_Card = throw_card, m_CardCategory = isDrawCard ? eCardCategory.DRAW : eCardCategory.NONE };
        // The own opening cards go to the choice row, where they can be tapped; the other cards go
        // straight to their seat's row.
        bool opening = mine && !isDrawCard;
        var node = NewCard(obj_cardshoe, cardIndex, mine);
        if (node is null)
        {
            return;
        }

        card.m_CardObj = node;
        // The card counts from the moment it sets off, not when it lands, so the checks on
        // cards.Count include cards in flight. A missing node returned earlier, which keeps cards
        // that were not drawn out of the list.
        cards.Add(card);
        bool hidden = cards.Count == MaxCards;
        node.Transform.LocalPosition = StudCardMotion.ShoeStart;
        node.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        if (node.GetBehaviour<Sprite>() is { } sprite)
        {
            sprite.Color = Color4.White with { A = StudCardMotion.ShownAlpha };
        }

        if (opening)
        {
            int tapped = cardIndex;
            node.GetBehaviour<Button>()?.OnClick.Set(() => OnClick_OpenCard(tapped));
        }

        var parent = opening ? obj_open_card_ui : obj_player_obj_card_position[iChair];
        // The place follows from the row's step: the own choice card 2 lies at 145 × 2 = 290,
        // another seat's card 3 at 24 × 3 = 72.
        float x = (opening ? ChoiceCardStep : mine ? OwnCardStep : OtherCardStep) * cardIndex;
        float tilt = !mine && !isDrawCard ? RandomTilt() : 0f;
        var flight = StudCardMotion.Fly(Tweens, node, parent, x, tilt, () => PlaySound(DeliverySound));
        // Other seats' street cards turn over at places 3 to 5. The seventh stays face down, and
        // place 2 is opened separately by Draw_OverTurn_OpenCard.
        if (!mine && isDrawCard && cardIndex >= 3 && !hidden)
        {
            flight.Then(StudCardMotion.TurnOver(Tweens, node, 0.3f, () => StudCardMotion.SetFace(node, StudCards.FaceOrBack(card.m_Card, CardBack))));
        }

        if (mine)
        {
            flight.Then(() => OwnCardLanded(card, cardIndex, hidden, opening, isDrawCard));
        }
    }

    /// <summary>
    /// Runs when the own card's flight ends: it covers or turns the card, opens it to taps if it
    /// belongs to the choice row, and tells the server that the deal has arrived.
    /// </summary>
    private void OwnCardLanded(Card card, int cardIndex, bool hidden, bool opening, bool isDrawCard)
    {
        var node = card.m_CardObj!;
        bool answered = false;
        // While m_IsShowHiddenCard is set, the own seventh card is covered instead of turned, and
        // its value is not filled in here.
        if (hidden && m_IsShowHiddenCard)
        {
            CoverHiddenCard(node);
        }
        else
        {
            StudCardMotion.TurnOver(Tweens, node, 0f, () =>
            {
                if (hidden)
                {
                    // The seventh card's value comes from m_Hidden_Card when the turn reaches this
                    // callback, replacing whatever the deal passed in.
                    card.m_Card = m_Hidden_Card;
                }

                StudCardMotion.SetFace(node, StudCards.FaceOrBack(card.m_Card, CardBack));
                PlaySound(OpenSound);
                if (m_Current_MadeInfo is { } made)
                {
                    RestartMadeLabel(made);
                }
            }, () =>
            {
                // The cards can be destroyed while the turn is still running, so the node is
                // checked before it is touched.
                if (opening && node.IsAlive)
                {
                    if (node.GetBehaviour<PressOffset>() is { } press)
                    {
                        press.Enabled = true;
                    }

                    obj_open_card_ui?.FindChild("Card_" + cardIndex)?.SetActive(true);
                }
            });
            if (opening)
            {
                // NewCard switches taps off, so this is what makes the choice card tappable; it
                // happens as the turn starts, while the press effect waits for its end.
                SetTap(node, true);
            }

            // Index 3 is the last of the four opening cards. Its landing answers for the whole
            // opening deal and restarts the countdown for choosing the open card, stopping an
            // earlier one first so that two do not run together.
            if (Step is >= StudStep.Ready and <= StudStep.ThrowNOpenCard && cardIndex == 3 && card.m_CardCategory == eCardCategory.NONE)
            {
                SendSpreadAnswer();
                answered = true;
                m_OpenCardTimerCR?.Stop();
                m_OpenCardTimerCR = StartRoutine(OpenCheckCardTimer(m_OpenCard_EndTime, false), nameof(OpenCheckCardTimer));
                m_TimerSoundCR?.Stop();
            }
        }

        // An own street card is answered when it lands, the covered seventh included. The first
        // three opening cards send nothing.
        if (isDrawCard && !answered)
        {
            SendSpreadAnswer();
        }
    }

    /// <summary>A card object from the card template, face down, under <paramref name="parent"/>; null when the template is missing.</summary>
    protected Node? NewCard(Node? parent, int cardIndex, bool ownSize)
    {
        if (!obj_dict_pool.TryGetValue(StudPieces.Card, out var template) || parent is null)
        {
            Debug.LogError($"The card template {StudPieces.Card} is not loaded; the card is not drawn.");
            return null;
        }

        var node = template.Instantiate(parent, "Card_" + cardIndex);
        // Depth grows by two per place, so card 0 gets 20 and card 3 gets 26, leaving one depth
        // free between neighbours.
        StudCardMotion.SetDepth(node, 2 * cardIndex + 20);
        // The template must carry a Sprite; without one this line throws.
        node.GetBehaviour<Sprite>()!.SpriteName = CardBack;
        if (ownSize)
        {
            // The size goes to the card and its first three children, skipping any that are
            // missing or have no sprite.
            foreach (var widget in new[] { node, node.GetChildAt(0), node.GetChildAt(1), node.GetChildAt(2) })
            {
                if (widget?.GetBehaviour<Sprite>() is { } sprite)
                {
                    sprite.Size = OwnCardSize;
                }
            }
        }

        SetTap(node, false);
        return node;
    }

    private static void SetTap(Node card, bool enabled)
    {
        if (card.GetBehaviour<Button>() is { } button)
        {
            button.IsEnabled = enabled;
        }
    }

    /// <summary>
    /// NextDouble lies in [0, 1), so the tilt lies in [-3, 3) degrees.
    /// </summary>
    private float RandomTilt() => (float)(World.Client().Random.NextDouble() * 6.0 - 3.0);

    protected static void PlaySound(string name) => SoundManager.Instance?.PlaySound(name);

    /// <summary>Deals card <paramref name="draw_index"/> to every live seat, from the boss, once the running street deal has ended.</summary>
    public IEnumerator<Wait> Draw_CardSpread(int draw_index, List<TOpen>? openCardList)
    {
        // Waiting here keeps two streets from being dealt at once, and the checks below then count
        // the finished rows.
        if (m_SpreadCardsCR is { IsRunning: true } running)
        {
            yield return Wait.For(running);
        }

        if (openCardList is null)
        {
            yield break;
        }

        var remembered = new Dictionary<int, List<CCard>>();
        int boss = -1;
        bool stopped = false;
        foreach (var entry in openCardList.Select(Entry))
        {
            int slot = Find_Mapping_PlayerInfo(entry.UserSeq);
            // Unknown, absent and folded players are passed over and get no entry in remembered,
            // which also keeps them out of the deal.
            if (slot < 0 || !m_PlayerInfo_dict.ContainsKey(slot) || !m_Card_dict.TryGetValue(slot, out var cards) || entry.IsDie)
            {
                continue;
            }

            var open = entry.Cards ?? [];
            // Card draw_index needs places 0 to draw_index - 1 filled. With draw_index 4 and three
            // cards held, one was missed, so the whole table is read again instead of dealing onto
            // a gap.
            if (cards.Count < draw_index)
            {
                ReloadCardList();
                stopped = true;
                break;
            }

            // As many DRAW cards as open cards means this street already lies there: a seat
            // rebuilt from two open cards has two, at places 2 and 3. The test ends at three
            // because the seventh card is dealt closed; the list stays at four open cards while
            // that card is still due.
            if (open.Count <= 3 && cards.Count(card => card.m_CardCategory == eCardCategory.DRAW) == open.Count)
            {
                stopped = true;
                break;
            }

            Remove_Betting_Last_Icon(slot);
            if (open.Count == 4)
            {
                m_OpenCard_Index_dict[slot] = open;
            }

            remembered[slot] = open;
            // The third card is the first open one. If it still shows its back when the first
            // street completes, it is turned over before the new card arrives.
            if (Step == StudStep.CompleteFirstSpread && cards.Count >= 3
                && cards[2].m_CardObj?.GetBehaviour<Sprite>()?.SpriteName == CardBack)
            {
                Draw_OverTurn_OpenCard(slot, open);
            }

            if (entry.IsBoss)
            {
                boss = slot;
            }
        }

        // The deal starts from m_BossIndex as it stands now; the boss named in this list goes to
        // the icon routine below, which runs even when the deal was stopped. With no boss known,
        // nothing is dealt.
        if (!stopped && m_BossIndex != -1)
        {
            m_SpreadCardsCR = StartRoutine(Draw_SpreadCards_CR(draw_index, remembered, m_BossIndex), nameof(Draw_SpreadCards_CR));
        }

        if (boss != -1)
        {
            StartRoutine(Active_BossIconCR(boss), nameof(Active_BossIconCR));
        }
    }

    /// <summary>One card to each live seat with a remembered list, from <paramref name="next_turn_slot"/> up the seats, 0.15 s apart.</summary>
    public IEnumerator<Wait> Draw_SpreadCards_CR(int draw_index, Dictionary<int, List<CCard>> card_slot_dict, int next_turn_slot)
    {
        ArgumentNullException.ThrowIfNull(card_slot_dict);
        // The newest open card is the last in the list, so a list of three deals its third; an
        // empty list deals a card without a value. Folded seats and seats without a remembered
        // list are passed over.
        var round = StudDeal.Round(
            next_turn_slot,
            seat => m_PlayerInfo_dict.TryGetValue(seat, out var player) && !IsFolded(player) && card_slot_dict.ContainsKey(seat),
            seat => ui_Draw_Card(draw_index, seat, card_slot_dict[seat] is { Count: > 0 } open ? open[^1] : null, true, true),
            DealGapSeconds);
        // The round is stepped by hand so that m_SpreadCardsCR can be cleared after its last wait;
        // Draw_CardSpread waits on that field.
        while (round.MoveNext())
        {
            yield return round.Current;
        }

        m_SpreadCardsCR = null;
    }

    /// <summary>Four face-down cards at every other player of the game, for a player who watches it.</summary>
    public void Draw_Start_BackCard()
    {
        m_Intrusion_Game = true;
        foreach (var start in m_StartBettingData_list)
        {
            int slot = Find_Mapping_PlayerInfo(start.m_UserSeq);
            // Seats that already hold cards are skipped, so calling this again does not lay a
            // second row on top.
            if (slot < 0 || IsMyUserSeq(start.m_UserSeq) || (m_Card_dict.TryGetValue(slot, out var held) && held.Count > 0))
            {
                continue;
            }

            UpdateUI_PlayerBetMoney(slot, true, m_Min_BetMoney);
            Active_player_wait(slot, false);
            // Another player may sit at the own slot in a watched game, so that area's scale is
            // set before cards are laid.
            ScaleOwnArea();
            LayBackCards(slot);
        }
    }

    /// <summary>
    /// Lays four valueless backs at the slot, flown from the shoe or put straight in place as the
    /// rules say. If a card cannot be created it stops, keeping those already laid.
    /// </summary>
    private void LayBackCards(int slot)
    {
        var cards = CardsOf(slot);
        for (int index = 0; index < 4; index++)
        {
            var node = NewCard(obj_player_obj_card_position[slot], index, ownSize: false);
            if (node is null)
            {
                return;
            }

            var place = new Vector3(OtherCardStep * index, 0f, 0f);
            node.Transform.LocalEulerAngles = new Vector3(0f, 0f, RandomTilt());
            if (Rules.WatcherCardsFromShoe && obj_cardshoe is { } shoe)
            {
                FlyBackCard(node, shoe, place);
            }
            else
            {
                node.Transform.LocalPosition = place;
            }

            cards.Add(new Card { m_CardObj = node });
        }
    }

    /// <summary>A watched seat's back card leaves the shoe at half size, lands in 0.5 s and grows to full size in 0.5 s more.</summary>
    private void FlyBackCard(Node card, Node shoe, Vector3 place)
    {
        card.Transform.LocalScale = new Vector3(WatcherCardScale, WatcherCardScale, 1f);
        // The card is already a child of the seat's area; only its world position is moved to the
        // shoe, so the flight needs no change of parent.
        card.Transform.Position = shoe.Transform.Position;
        Tweens.Sequence()
            .Then(Tweens.Move(card, place, WatcherFlightSeconds))
            .Then(Tweens.Scale(card, 1f, WatcherFlightSeconds))
            .Targeting(card);
    }

    private List<Card> CardsOf(int slot)
    {
        if (!m_Card_dict.TryGetValue(slot, out var cards))
        {
            cards = [];
            // The new list is stored at once, so what callers add to the returned list lands in
            // m_Card_dict.
            m_Card_dict[slot] = cards;
        }

        return cards;
    }

    /// <summary>Rebuilds the other players' cards from the card list; false when a re-read has been started instead.</summary>
    public bool Draw_Read_OpenCard(List<TOpen> openCardList_player)
    {
        ArgumentNullException.ThrowIfNull(openCardList_player);
        if (Step > StudStep.ThrowComplete)
        {
            // Fewer entries than starters means some seats are not listed. Empty seats get backs
            // first, and RebuildSeat then replaces the backs of those that are listed.
            if (openCardList_player.Count < m_StartBettingData_list.Count)
            {
                Draw_Start_BackCard();
            }
        }

        ScaleOwnArea();
        // Done before any listed seat is touched, so a false result leaves their cards as they
        // were.
        if (Step <= StudStep.ThrowComplete && !BackCardsOfTheUnlisted(openCardList_player))
        {
            return false;
        }

        for (int k = 0; k < openCardList_player.Count; k++)
        {
            var entry = Entry(openCardList_player[k]);
            int slot = Find_Mapping_PlayerInfo(entry.UserSeq);
            // Skips players without a valid slot, the own row, and anyone who did not start this
            // game.
            if (slot is < 0 or >= SeatCount || OwnRowAt(slot) || !m_StartBettingData_list.Any(start => start.m_UserSeq == entry.UserSeq))
            {
                continue;
            }

            RebuildSeat(slot, entry, k);
        }

        return true;
    }

    /// <summary>
    /// The own slot's row follows the own cards' rules; where the game draws a watched own slot larger, that slot
    /// is another player's row like any other while he sits there.
    /// </summary>
    private bool OwnRowAt(int slot) =>
        slot == MySlot && (Rules.WatchedOwnAreaScale is null || !m_PlayerInfo_dict.TryGetValue(MySlot, out var player) || player is null || IsMyUserSeq(player.m_UserSeq));

    /// <summary>The own card area is drawn larger while another player sits at the own slot, where the game wants it so.</summary>
    protected void ScaleOwnArea()
    {
        if (Rules.WatchedOwnAreaScale is not { } watched || obj_player_obj_card_position[MySlot] is not { } area)
        {
            return;
        }

        // Returning to 1 matters once the own slot is the player's own again; otherwise the
        // watched scale would stay on it.
        float scale = OwnRowAt(MySlot) ? 1f : watched;
        area.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private bool BackCardsOfTheUnlisted(List<TOpen> listed)
    {
        foreach (var start in m_StartBettingData_list)
        {
            if (listed.Any(entry => Entry(entry).UserSeq == start.m_UserSeq))
            {
                continue;
            }

            int slot = Find_Mapping_PlayerInfo(start.m_UserSeq);
            if (slot >= 0 && OwnRowAt(slot))
            {
                continue;
            }

            // A starter without a slot cannot be drawn, so the room's card information is loaded
            // again and false tells the caller to stop.
            if (slot < 0)
            {
                ProjectManager.Instance.StartRoutine(Load_Room_Card_Info(), nameof(Load_Room_Card_Info));
                return false;
            }

            if (CardsOf(slot).Count == 0)
            {
                LayBackCards(slot);
            }
        }

        return true;
    }

    private void RebuildSeat(int slot, StudOpenEntry entry, int listIndex)
    {
        var open = entry.Cards ?? [];
        m_OpenCard_Index_dict[slot] = open;
        Active_player_wait(slot, false);
        // The old nodes are destroyed and a fresh list takes the old one's place, so the row is
        // built from nothing and not merged.
        foreach (var old in CardsOf(slot))
        {
            old.m_CardObj?.Destroy();
        }

        var cards = new List<Card>();
        m_Card_dict[slot] = cards;
        // The list stops at four open cards while the hand grows from six to seven. After
        // ThirdBetting, four therefore count as five: n + 2 gives 7 cards at step 18, but 6 at
        // step 15.
        int n = open.Count == 4 && Step > StudStep.ThirdBetting ? 5 : open.Count;
        bool folded = entry.IsDie;
        // A live seat takes its row length from the state where LiveCards knows it, for example 5
        // in SecondBetting. Folded seats and other states use the open cards plus two closed ones,
        // capped at seven.
        int count = Math.Min(!folded && LiveCards(Step) is int street ? street : n + 2, MaxCards);
        for (int j = 0; j < count; j++)
        {
            var node = NewCard(obj_player_obj_card_position[slot], j, ownSize: false);
            if (node is null)
            {
                return;
            }

            var card = new Card { m_CardObj = node };
            if (j is >= 2 and <= 5)
            {
                // Open card i lies at place i + 2, so place 4 shows open[2]. If the list is too
                // short, the card keeps no value.
                card.m_Card = j - 2 < open.Count ? open[j - 2] : null;
                // A single open card before FirstSpread has been chosen but not yet shown. NONE
                // keeps it face down below and keeps it out of the DRAW count in Draw_CardSpread.
                card.m_CardCategory = n == 1 && Step < StudStep.FirstSpread ? eCardCategory.NONE : eCardCategory.DRAW;
            }
            else if (j == 6)
            {
                // The seventh card counts as drawn, but the face is set for places up to 5, so it
                // stays closed.
                card.m_CardCategory = eCardCategory.DRAW;
            }

            var place = new Vector3((folded ? OtherFoldStep : OtherCardStep) * j, 0f, 0f);
            node.Transform.LocalPosition = place;
            if (Rules.RebuildFliesLastCard)
            {
                PlaceRebuilt(node, j, count, place, folded, listIndex);
            }

            if (folded)
            {
                // A folded row shows greyed backs, although its cards keep their values in the
                // list.
                StudCardMotion.GreyBack(node, CardBack);
            }
            else if (card.m_CardCategory == eCardCategory.DRAW && j <= 5)
            {
                StudCardMotion.SetFace(node, StudCards.FaceOrBack(card.m_Card, CardBack));
            }

            cards.Add(card);
        }
    }

    /// <summary>
    /// A row of three widens its third card; otherwise the last card of a live row leaves the shoe at half size,
    /// turned over, and seat k of the card list sets off 0.1 s × k after the first, landing face up and growing.
    /// </summary>
    private void PlaceRebuilt(Node node, int j, int count, Vector3 place, bool folded, int listIndex)
    {
        if (count == 3)
        {
            if (j == 2)
            {
                // Starting at zero width and growing to full makes the third card appear to open
                // in place, without a flight.
                node.Transform.LocalScale = new Vector3(0f, 1f, 1f);
                Tweens.Scale(node, 1f, RebuildFlightSeconds).Targeting(node);
            }

            return;
        }

        if (j != count - 1 || folded || obj_cardshoe is not { } shoe)
        {
            return;
        }

        // The index counts list entries, including skipped ones: if entry 0 is the own seat, the
        // first flight sets off at 0.1 s. Entry 2 sets off at 0.2 s, lands at 0.7 s and reaches
        // full size at 1.2 s.
        float setOff = RebuildSetOffSeconds * listIndex;
        node.Transform.LocalScale = new Vector3(WatcherCardScale, WatcherCardScale, 1f);
        node.Transform.Position = shoe.Transform.Position;
        Tweens.Sequence()
            .At(0, Tweens.Rotate(node, new Vector3(0f, 0f, 180f), RebuildFlightSeconds))
            .At(setOff, Tweens.Move(node, place, RebuildFlightSeconds))
            .With(Tweens.Rotate(node, Vector3.Zero, RebuildFlightSeconds))
            .Then(Tweens.Scale(node, 1f, RebuildFlightSeconds))
            .Targeting(node);
    }

    /// <summary>A live player's cards in a betting state, and all seven in the states between the last betting and the result.</summary>
    private int? LiveCards(int step) =>
        StudStep.BettingStreet(step) ?? (step > StudStep.FourthBetting && step < Rules.ResultStep ? MaxCards : null);

    /// <summary>Keeps the other players' open cards without drawing them.</summary>
    public void Add_OpenCard(List<TOpen> openCardList_player)
    {
        ArgumentNullException.ThrowIfNull(openCardList_player);
        foreach (var entry in openCardList_player.Select(Entry))
        {
            int slot = Find_Mapping_PlayerInfo(entry.UserSeq);
            if (!IsMyUserSeq(entry.UserSeq) && slot >= 0)
            {
                // An entry without cards stores an empty list, replacing what was kept for that
                // slot.
                m_OpenCard_Index_dict[slot] = entry.Cards ?? [];
            }
        }
    }

    /// <summary>Drops every card and asks the server for the card list under the loading panel.</summary>
    public void ReloadCardList()
    {
        World.Client().Screens.Game.SetNetworkLoadingPanel(true);
        // Clearing removes the seats' lists as well, so ui_Draw_Card and Draw_CardSpread pass
        // these seats over until a rebuild creates the lists again.
        Init_CardList();
        SendReadCardList();
    }

    /// <summary>Destroys every drawn card, each seat's card area emptied last child first, and forgets them.</summary>
    public void Init_CardList()
    {
        for (int slot = 0; slot < SeatCount; slot++)
        {
            if (obj_player_obj_card_position[slot] is { } area)
            {
                // Counting down keeps the remaining indexes valid if destroying a child shortens
                // the list.
                for (int i = area.Children.Count - 1; i >= 0; i--)
                {
                    area.Children[i].Destroy();
                }
            }
        }

        // This second pass reaches cards that lie outside the seat areas, such as the own opening
        // cards in the choice row.
        foreach (var card in m_Card_dict.Values.SelectMany(cards => cards))
        {
            card.m_CardObj?.Destroy();
        }

        m_Card_dict.Clear();
    }
}
