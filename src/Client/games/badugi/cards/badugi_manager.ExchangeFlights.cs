using System.Numerics;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The cards an exchange moves: the discards flying back to the shoe, the new cards coming to the free places, and
// another player's exchange as the table sees it (the count from the right end of his hand, the same count back).
public sealed partial class badugi_manager
{
    public const float DiscardFlySeconds = 0.5f;
    public const float DiscardPauseSeconds = 0.05f;
    public const float NewCardPauseSeconds = 0.03f;

    /// <summary>One discarded card flies from its place to just under the shoe, shrinking and fading, and is put away.</summary>
    public void ui_CardChange_Send(int seat, int cardindex, float x, float y, float z)
    {
        var ui = User_UI[seat];
        if (ui.Card is not { } hand || cardindex < 0 || cardindex >= hand.Count || hand[cardindex].Card_obj is not { } card
            || obj_Card_Back is not { } shoe || obj_Baduki_parent is not { } table)
        {
            return;
        }

        var from = ui.Player_UI_Area?.Parent?.Transform.LocalPosition ?? Vector3.Zero;
        var at = card.Transform.LocalPosition;
        var copy = new Node("Card_Back", table);
        var back = copy.AddBehaviour(new Sprite { SpriteName = DeckSprite(CardBack), Size = shoe.GetBehaviour<Sprite>()?.Size ?? new Vector2(40f, 56f), Depth = FlyingCardDepth });
        copy.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        // The card's place on the table: its seat's, its hand's within the seat, and its own within the hand.
        var offset = HandOffset(ui);
        copy.Transform.LocalPosition = new Vector3(from.X + offset.X + at.X, from.Y + offset.Y + at.Y, 0f);
        copy.SetActive(true);
        var tweens = World.Tweens();
        var deck = shoe.Transform.LocalPosition;
        tweens.Sequence()
            .Then(tweens.Move(copy, new Vector3(deck.X, deck.Y - 30f, 0f), DiscardFlySeconds).Eased(EaseKind.OutQuad))
            .With(tweens.Scale(copy, Vector3.One, 0.3))
            .At(0.2, tweens.Alpha(() => back.Color, c => back.Color = c, 0.2f, 0.2))
            .Then(copy.Destroy)
            .Targeting(copy);
    }

    // Where the seat's hand object lies within its panel's slot.
    private static Vector3 HandOffset(CB_UserUIManager ui)
    {
        var offset = ui.player_Hand_Card?.Transform.LocalPosition ?? Vector3.Zero;
        for (var node = ui.player_Hand_Card?.Parent; node is not null && node != ui.Player_UI_Area?.Parent; node = node.Parent)
        {
            offset += node.Transform.LocalPosition;
        }

        return offset;
    }

    /// <summary>
    /// The new cards come to the player's free places; with the hidden reveal offered they stay covered and the
    /// drag hint shows over the last, else the hand is sorted and its picks for the next round made.
    /// </summary>
    public IEnumerator<Wait> Card_Share_Exchange(int seat)
    {
        m_Card_Share_AniEND = false;
        if (!IsExchangeRound(RoundState))
        {
            yield break;
        }

        var ui = User_UI[seat];
        if (seat == Me_Index)
        {
            m_Change_CardPosition = true;
        }

        foreach (var card in (ui.Card ?? []).ToList())
        {
            if (card.Card_obj is null)
            {
                ui.Card_Change_Coroutine?.Stop();
                ui.Card_Change_Coroutine = StartRoutine(ui_CardShare_Ani(seat), nameof(ui_CardShare_Ani));
                yield return Wait.ForSeconds(NewCardPauseSeconds);
            }
        }

        yield return Wait.Until(() => m_Card_Share_AniEND && Me_Card_ani);
        if (m_ui_Hidden_Open)
        {
            OfferHiddenReveal(ui);
            DrawingComplete();
            yield break;
        }

        yield return Wait.Until(() => Card_Position_Num(seat, false));
        yield return Wait.ForSeconds(0.3f);
        yield return Wait.Until(() => Card_Num_Form_Check(seat));
        DrawingComplete();
    }

    /// <summary>
    /// Another player's exchange of the cards the notice counted: as many fly from the right end of his hand to
    /// the shoe, the rest close up, the count shows, and as many new backs come to the free places.
    /// </summary>
    public IEnumerator<Wait> Send_ExChange_CARD_USer(int seat)
    {
        var ui = User_UI[seat];
        var hand = ui.Card ??= [];
        var picks = ui.Change_Card ??= [];
        if (ui.CardBetting != System_Game_Card.Change)
        {
            ui_CardChange_Turn(seat, 0, RoundState);
            yield return Wait.ForSeconds(0.2f);
        }
        else
        {
            float step = PanelName(ui) == OwnSlotName ? OwnCardStep : OtherCardStep;
            int k = 0;
            while (picks.Count > 0 && hand.Count > 0)
            {
                int last = hand.Count - 1;
                ui_CardChange_Send(seat, last, 0f, 0f, 0f);
                if (hand[last].Card_obj is { } node)
                {
                    node.SetActive(false);
                    node.Name = "card" + (CardCount - k);
                    node.Transform.LocalPosition = new Vector3(ui.Card1_position_X + ((CardCount - 1 - k) * step), 0f, 0f);
                }

                hand.RemoveAt(last);
                picks.RemoveAt(picks.Count - 1);
                k++;
                yield return Wait.ForSeconds(DiscardPauseSeconds);
            }

            for (int i = 0; i < hand.Count; i++)
            {
                if (hand[i].Card_obj is { } node)
                {
                    node.Name = "card" + (i + 1);
                    node.Transform.LocalPosition = node.Transform.LocalPosition with { Y = 0f, Z = 0f };
                    SetDepth(node, CardDepth(i));
                }
            }

            ui_CardChange_Turn(seat, k, RoundState);
            yield return Wait.ForSeconds(0.2f);
        }

        while (hand.Count < m_m_MAX_CARD)
        {
            hand.Add(new CB_CardManager());
        }

        foreach (var card in hand.Where(card => card.Card_obj is null))
        {
            (card.Card_num, card.CardSuits, card.CardRank) = (FaceDown, 0, 0);
        }

        ui.Card_Change_Coroutine = StartRoutine(Player_uiCardShare_Ani(seat), nameof(Player_uiCardShare_Ani));
    }

    /// <summary>Shows another player's exchange of <paramref name="count"/> cards: the last ones of his hand go, whichever he really changed.</summary>
    private void ShowOtherExchange(int seat, int count)
    {
        var ui = User_UI[seat];
        var hand = ui.Card ?? [];
        ui.Change_Card = [.. hand.Skip(Math.Max(hand.Count - count, 0)).Reverse()];
        ui.CardBetting = System_Game_Card.Change;
        ui.Card_Change_Coroutine?.Stop();
        ui.Card_Change_Coroutine = StartRoutine(Send_ExChange_CARD_USer(seat), nameof(Send_ExChange_CARD_USer));
    }
}
