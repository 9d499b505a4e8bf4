using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The pieces of a hand's end both stud tables play: the own hidden card finished, a re-read seat's cards laid from
// the result, the seven cards of a showdown seat by position, the down cards turned up, and the popup's rolling digits.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const float ResultStartSeconds = 0.5f;
    public const float PopupHoldSeconds = 5f;
    public const float RevealTurnSeconds = 0.15f;
    public const float HiddenCardHomeX = 198f;
    public const string MadeBoardSprite = "common_card_stat_made";

    private static readonly Color4 FoldedCardTint = new(58f / 255f, 58f / 255f, 58f / 255f, 1f);

    // The animated form's own seventh card: the cover and hint go, the card is full size and slides home.
    protected void FinishHiddenCard(int listedCards, bool folded)
    {
        var cards = m_Card_dict.GetValueOrDefault(MySlot);
        if (listedCards < MaxCards || folded || cards is not { Count: MaxCards } || cards[6].m_CardObj is not { } hidden)
        {
            return;
        }

        hidden.FindChild("Drag")?.SetActive(false);
        hidden.FindChild("card_open")?.SetActive(false);
        if (hidden.Transform.LocalScale != Vector3.One)
        {
            hidden.Transform.LocalScale = Vector3.One;
            hidden.FindChild("Drag")?.Destroy();
            if (Math.Abs(hidden.Transform.LocalPosition.X - HiddenCardHomeX) > 0.01f)
            {
                m_HiddenCardDragCR?.Stop();
                m_HiddenCardDragCR = StartRoutine(CheckUseDragCardCR(hidden, new Vector3(HiddenCardHomeX, 0f, 0f)), nameof(CheckUseDragCardCR));
            }
        }

        RestartMadeLabel(m_Current_MadeInfo);
        obj_btn_cardopen?.SetActive(false);
    }

    // The instant form lays out the cards of a seat the re-read table has none for.
    protected void RebuildFromResult(int slot, List<CCard>? listed, bool folded)
    {
        if (slot is < 0 or >= SeatCount)
        {
            return;
        }

        var cards = m_Card_dict.TryGetValue(slot, out var held) ? held : m_Card_dict[slot] = [];
        var known = listed ?? [];
        var open = m_OpenCard_Index_dict.GetValueOrDefault(slot);
        if (slot == MySlot)
        {
            if (known.Count == 0 && cards.Count == 0 && folded)
            {
                Draw_My_Die_Card_Count(open is null ? 0 : open.Count + 2);
                ui_MyDie_Animation(MySlot, true);
            }

            if (folded || known.Count == 0)
            {
                return;
            }
        }

        if (cards.Count > 0)
        {
            return;
        }

        if (known.Count == 0 && open is { Count: > 0 })
        {
            int count = open.Count == 4 && intrusion_hiddenCard ? MaxCards : open.Count + 2;
            for (int i = 0; i < Math.Min(count, MaxCards); i++)
            {
                var face = i is >= 2 and <= 5 && i - 2 < open.Count && !folded ? open[i - 2] : null;
                LayResultCard(slot, cards, i, face, folded, folded ? OtherFoldStep : OtherCardStep);
            }
        }
        else if (known.Count > 0)
        {
            for (int i = 0; i < Math.Min(known.Count, MaxCards); i++)
            {
                LayResultCard(slot, cards, i, known[i], folded: false, OtherCardStep);
            }
        }
    }

    private void LayResultCard(int slot, List<Card> cards, int i, CCard? face, bool folded, float spacing)
    {
        if (NewCard(obj_player_obj_card_position[slot], i, ownSize: slot == MySlot) is not { } node)
        {
            return;
        }

        cards.Add(new Card { m_Card = face, m_CardObj = node, m_CardCategory = i is >= 2 and <= 5 ? eCardCategory.DRAW : eCardCategory.NONE });
        node.Transform.LocalPosition = new Vector3(i * spacing, 0f, 0f);
        node.Transform.LocalScale = Vector3.One;
        node.SetActive(true);
        if (folded)
        {
            node.GetBehaviour<Sprite>()!.Color = FoldedCardTint;
            node.GetChildAt(1)?.SetActive(false);
        }
        else if (face is not null)
        {
            StudCardMotion.SetFace(node, StudCards.FaceOrBack(face, CardBack));
        }
    }

    /// <summary>
    /// A showdown seat's seven cards by position: the listed ones as they are in the instant form; otherwise the
    /// open cards at 2 to 5 and the down cards at 0, 1 and 6, the own read back from their faces, another seat's
    /// taken from <paramref name="hidden"/> (the listed cards that are not open) in order.
    /// </summary>
    protected CCard?[] SevenOf(int slot, List<CCard> known, List<CCard> open, List<CCard> hidden, bool instant)
    {
        ArgumentNullException.ThrowIfNull(known);
        ArgumentNullException.ThrowIfNull(open);
        ArgumentNullException.ThrowIfNull(hidden);
        var seven = new CCard?[MaxCards];
        if (instant)
        {
            for (int i = 0; i < Math.Min(known.Count, MaxCards); i++)
            {
                seven[i] = known[i];
            }

            return seven;
        }

        for (int i = 2; i <= 5; i++)
        {
            seven[i] = i - 2 < open.Count ? open[i - 2] : null;
        }

        var objects = m_Card_dict.GetValueOrDefault(slot) ?? [];
        if (slot == MySlot)
        {
            seven[0] = FaceOf(objects.ElementAtOrDefault(0));
            seven[1] = FaceOf(objects.ElementAtOrDefault(1));
            seven[6] = objects.Count == MaxCards ? FaceOf(objects[6]) : null;
        }
        else
        {
            seven[0] = hidden.ElementAtOrDefault(0);
            seven[1] = hidden.ElementAtOrDefault(1);
            seven[6] = hidden.ElementAtOrDefault(2);
        }

        return seven;
    }

    protected static CCard? FaceOf(Card? card) =>
        card?.m_CardObj?.GetBehaviour<Sprite>()?.SpriteName is { } sprite && Utility.GetCardStatus(sprite) is { m_eRank: not eCardRank.NONE } face ? face : card?.m_Card;

    // Cards 0, 1 and 6 narrow to nothing, take their hidden faces, and widen back.
    protected void TurnUpHidden(List<Card> objects, List<CCard> hidden)
    {
        PlaySound(OpenSound);
        int[] positions = [0, 1, 6];
        for (int k = 0; k < positions.Length; k++)
        {
            var card = objects[positions[k]];
            var face = hidden.ElementAtOrDefault(k);
            if (card.m_CardObj is not { } node)
            {
                continue;
            }

            Tweens.Sequence()
                .Then(Tweens.Scale(node, new Vector3(0f, 1f, 1f), RevealTurnSeconds).Eased(Ease.Linear))
                .Then(() =>
                {
                    if (hidden.Count >= 3 && face is not null)
                    {
                        card.m_Card = face;
                        StudCardMotion.SetFace(node, StudCards.FaceOrBack(face, CardBack));
                    }
                })
                .Then(Tweens.Scale(node, Vector3.One, RevealTurnSeconds).Eased(EaseKind.OutQuart))
                .Targeting(node);
        }
    }

    public void Result_Popup_visible() => obj_result_popup?.SetActive(false);

    /// <summary>A rolling count of <paramref name="moneyLabel"/> up to <paramref name="money"/>.</summary>
    public IEnumerator<Wait> MoneyRolling(Platform.UI.Labels.Label? moneyLabel, string money) => Client.Games.Common.MoneyRolling.Roll(moneyLabel, money, World.Client().Random);

    public const float PileMoveSeconds = 0.4f;
    public const float PileFadeSeconds = 0.7f;
    public const float CentreRiseSeconds = 0.4f;

    private static readonly Color4 ResultShade = new(0f, 0f, 0f, 0.5f);

    /// <summary>The pot's pile slides to the one winner's seat and fades there.</summary>
    protected void PileToWinner(int slot)
    {
        if (obj_play_ui?.FindChild(PileClone) is not { } pile || obj_poker_area[slot] is not { } area)
        {
            return;
        }

        pile.Name = StudPieces.Pile;
        SlidePile(pile, area, slot);
    }

    /// <summary>
    /// A split pot's share: the winner's own pile is stacked for <paramref name="potMoney"/>, and a second later it
    /// slides to the seat and fades there.
    /// </summary>
    public IEnumerator<Wait> PileUp_BettingChip_Anim_Move(long potMoney, int iChair)
    {
        var pileUp = StartRoutine(PileUp_BettingChip_Anim(potMoney, iChair), nameof(PileUp_BettingChip_Anim));
        yield return Wait.Until(() => !pileUp.IsRunning);
        yield return Wait.ForSeconds(1f);
        if (obj_play_ui?.FindChild(PileName(iChair)) is { } pile && obj_player_obj.ElementAtOrDefault(iChair) is { } seat)
        {
            SlidePile(pile, seat, iChair);
        }
    }

    private void SlidePile(Node pile, Node seat, int slot)
    {
        pile.SetParent(seat, worldPositionStays: true);
        pile.SetActive(false);
        pile.SetActive(true);
        var to = StudSeatArea.PileRest(slot);
        var fades = pile.GetBehavioursInDescendants<Sprite>(includeInactive: true);
        Tweens.Sequence()
            .Then(Tweens.Move(pile, to, PileMoveSeconds).Eased(EaseKind.OutQuad))
            .Then(Tweens.Float(1f, 0f, PileFadeSeconds, alpha =>
            {
                foreach (var sprite in fades)
                {
                    sprite.Color = sprite.Color with { A = alpha };
                }
            }))
            .Targeting(pile);
        pile.Destroy(PileMoveSeconds + 3f);
    }

    /// <summary>The won amount over the table's centre, counting up by its groups of four digits.</summary>
    public void CentreAmount(long amount, bool instant)
    {
        if (CentreAmountLayout.Of(amount) is not { } centre || obj_center_result_money.ElementAtOrDefault(centre.Object) is not { } target)
        {
            return;
        }

        bool gold = GoldGameRoom();
        if (centre.Object == 0)
        {
            StudSeats.SetText(target.GetChildAt(0), centre.Groups[0]);
            target.FindChild("gold_text")?.SetActive(gold);
            target.FindChild("chip_text")?.SetActive(!gold);
        }
        else
        {
            if (centre.X is float x)
            {
                var place = target.Transform.LocalPosition;
                target.Transform.LocalPosition = place with { X = x };
            }

            for (int k = 0; k < centre.Groups.Count; k++)
            {
                var group = target.GetChildAt(k);
                var label = group?.GetBehaviour<Label>();
                if (instant)
                {
                    StudSeats.SetText(group, centre.Groups[k]);
                }
                else
                {
                    StartRoutine(MoneyRolling(label, CentreAmountLayout.Value(centre.Groups[k]).ToString(CultureInfo.InvariantCulture)), nameof(MoneyRolling));
                }

                var unit = group?.GetChildAt(0)?.GetBehaviour<Sprite>();
                if (centre.Units[k] is { } sprite)
                {
                    target.FindChild("gold_text")?.SetActive(gold);
                    target.FindChild("chip_text")?.SetActive(!gold);
                    unit?.SpriteName = sprite;
                    group?.GetChildAt(1)?.SetActive(false);
                }
                else
                {
                    unit?.SpriteName = gold ? "common_hangul_gold" : "common_hangul_chip";
                    target.FindChild("gold_text")?.SetActive(false);
                    target.FindChild("chip_text")?.SetActive(false);
                }
            }
        }

        target.SetActive(true);
        var at = target.Transform.LocalPosition;
        target.Transform.LocalPosition = at with { Y = 100f };
        Tweens.Move(target, at with { Y = 130f }, CentreRiseSeconds).Eased(EaseKind.OutBack).Targeting(target);
    }

    // A folded seat and a seat with no marks lose the hidden-card leftovers; the others shade all but the five marked cards.
    protected void ShadeCards(int slot, bool folded)
    {
        if (slot is < 0 or >= SeatCount)
        {
            return;
        }

        var cards = obj_player_obj_card_position[slot]?.Children ?? [];
        if (!folded)
        {
            foreach (var card in cards)
            {
                // The card's first child doubles as the throw mark during the choice; at the result it is a plain shade.
                if (card.GetChildAt(0) is { } shade)
                {
                    shade.FindChild("text")?.SetActive(false);
                    if (shade.GetBehaviour<Sprite>() is { } tint)
                    {
                        tint.Color = ResultShade;
                    }

                    shade.SetActive(true);
                }
            }
        }

        if (folded || !m_Visible_index_dict.TryGetValue(slot, out var marked) || marked.Count == 0)
        {
            Clear_HiddenCardObj();
            return;
        }

        foreach (int position in marked)
        {
            cards.ElementAtOrDefault(position)?.GetChildAt(0)?.SetActive(false);
        }
    }
}
