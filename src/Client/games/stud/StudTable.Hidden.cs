using System.Numerics;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

// The seventh card dealt face down: under its cover the player drags aside, enlarged in the middle of the table
// on a tense hand, and put back in its place once the cover is gone.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    public const float HiddenRestX = 6 * OwnCardStep;
    public const float SqueezeScale = 1.37f;
    public const float SqueezeMoveSeconds = 0.5f;
    public const float SqueezeBackSeconds = 0.2f;

    public static readonly Vector3 SqueezePlace = new(527.3f, -216f, 0f);
    public static readonly Vector3 SqueezeCoverPlace = new(4f, -4f, 0f);

    private const string CoverName = "Drag";
    private const string HintName = "card_open";

    /// <summary>The player's seventh card; null while the own seat holds another number of cards.</summary>
    private Node? HiddenCardNode =>
        m_Card_dict.TryGetValue(MySlot, out var cards) && cards.Count == MaxCards && cards[MaxCards - 1].m_CardObj is { IsAlive: true } node ? node : null;

    /// <summary>The seventh card lands under its cover: the face lies beneath the deck back, the open button shows.</summary>
    private void CoverHiddenCard(Node card)
    {
        if (card.FindChild(CoverName) is { } cover)
        {
            // The template builds the cover's drag switched off; the landed cover is the one the player slides aside.
            if (cover.GetBehaviour<DragMover>() is { } drag)
            {
                drag.Movement = new Vector3(1f, 0f, 0f);
                drag.Enabled = true;
            }

            if (cover.GetBehaviour<Sprite>() is { } back)
            {
                back.SpriteName = CardBack;
            }

            if (cover.GetBehaviour<StudCoverDrag>() is { } ending)
            {
                ending.TakenOff = () => obj_btn_cardopen?.SetActive(false);
            }

            cover.SetActive(true);
        }

        if (card.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = StudCards.FaceOrBack(m_Hidden_Card, CardBack);
        }

        if (obj_btn_cardopen is { } open)
        {
            open.SetActive(true);
            open.GetBehaviour<Button>()?.OnClick.Set(() =>
            {
                if (HiddenCardNode is { } seventh)
                {
                    ui_OpenHiddenCard(seventh);
                }
            });
        }
    }

    /// <summary>Opens the seventh card for dragging: in place, or enlarged in the middle of the table while the tension effect is on.</summary>
    public void ui_OpenHiddenCard(Node card_obj)
    {
        ArgumentNullException.ThrowIfNull(card_obj);
        var cover = card_obj.FindChild(CoverName);
        var drag = cover?.GetBehaviour<DragMover>();
        if (!m_tension_Effect)
        {
            CoverHiddenCard(card_obj);
            return;
        }

        var origin = card_obj.Transform.LocalPosition;
        if (card_obj.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = StudCards.FaceOrBack(m_Hidden_Card, CardBack);
            face.Depth = 33;
        }

        if (cover is not null)
        {
            if (cover.GetBehaviour<Sprite>() is { } back)
            {
                back.SpriteName = CardBack;
            }

            cover.SetActive(true);
        }

        if (drag is not null)
        {
            drag.Enabled = false;
            drag.Movement = new Vector3(1f, 1f, 0f);
        }

        Tweens.Sequence()
            .Then(Tweens.MoveY(card_obj, -300f, SqueezeMoveSeconds).Eased(EaseKind.OutQuart))
            .Then(() =>
            {
                card_obj.Transform.LocalPosition = SqueezePlace;
                card_obj.Transform.LocalScale = new Vector3(SqueezeScale, SqueezeScale, 0f);
                if (cover is { IsAlive: true })
                {
                    cover.Transform.LocalPosition = SqueezeCoverPlace;
                }
            })
            .Then(Tweens.MoveY(card_obj, 14.2f, SqueezeMoveSeconds).Eased(EaseKind.OutQuart))
            .Then(() =>
            {
                card_obj.FindChild(HintName)?.SetActive(true);
                if (cover is { IsAlive: true } && drag is not null)
                {
                    drag.Enabled = true;
                }

                RestartDragWatch(card_obj, origin);
            })
            .Targeting(card_obj);
    }

    private void RestartDragWatch(Node card, Vector3 origin)
    {
        m_HiddenCardDragCR?.Stop();
        m_HiddenCardDragCR = StartRoutine(CheckUseDragCardCR(card, origin), nameof(CheckUseDragCardCR));
    }

    /// <summary>Once the cover is gone the card goes back to <paramref name="origin_pos"/> at its own size.</summary>
    public IEnumerator<Wait> CheckUseDragCardCR(Node cardTrans, Vector3 origin_pos)
    {
        ArgumentNullException.ThrowIfNull(cardTrans);
        yield return Wait.Until(() => !cardTrans.IsAlive || cardTrans.Children.All(child => child.Name != CoverName || !child.IsAlive));
        if (!cardTrans.IsAlive)
        {
            yield break;
        }

        cardTrans.FindChild(HintName)?.SetActive(false);
        Tweens.Move(cardTrans, origin_pos, SqueezeBackSeconds).Eased(EaseKind.OutQuart);
        Tweens.Scale(cardTrans, 1f, SqueezeBackSeconds).Eased(Ease.Linear);
    }

    /// <summary>Takes the cover off the seventh card and puts an enlarged card back in its place; nothing without a seventh card.</summary>
    public void Clear_HiddenCardObj()
    {
        if (HiddenCardNode is not { } card)
        {
            return;
        }

        card.FindChild(CoverName)?.SetActive(false);
        card.FindChild(HintName)?.SetActive(false);
        if (Vector3.DistanceSquared(card.Transform.LocalScale, Vector3.One) > 1e-10f)
        {
            card.Transform.LocalScale = Vector3.One;
            card.FindChild(CoverName)?.Destroy();
            card.FindChild(HintName)?.SetActive(false);
            if (card.Transform.LocalPosition.X != HiddenRestX)
            {
                RestartDragWatch(card, new Vector3(HiddenRestX, 0f, 0f));
            }
        }

        RestartMadeLabel(m_Current_MadeInfo);
        obj_btn_cardopen?.SetActive(false);
    }
}
