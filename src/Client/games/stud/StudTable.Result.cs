using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.Tweens;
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
    public IEnumerator<Wait> MoneyRolling(Platform.UI.Labels.Label? moneyLabel, string money) => StudMoneyRolling.Roll(moneyLabel, money, World.Client().Random);
}
