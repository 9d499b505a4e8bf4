using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The evening's new cards dealt under covers the player drags away; the tension reveal shows the first one large
// under a cover of its own. A bet in the last round, or the "+" key, opens them all; at the result every hand still
// in turns over.
public sealed partial class badugi_manager
{
    public const string TensionOpen = "card_open";

    /// <summary>Sorts out the reveal offered: the hint over the last covered card, the covers draggable, the made-hand box out of the way.</summary>
    private void OfferHiddenReveal(CB_UserUIManager ui)
    {
        if (obj_hidden_card_open is { } hint && m_Hidden_CardList.Count > 0)
        {
            hint.Transform.LocalPosition = new Vector3(40f * m_Hidden_CardList[^1], -13f, 0f);
            hint.SetActive(true);
        }

        ui.card_stat?.SetActive(false);
        m_TensionCheck = false;
        foreach (int slot in m_Hidden_CardList)
        {
            Cover(ui, slot)?.GetBehaviour<DragMover>()?.Enabled = true;
        }
    }

    private static Node? Cover(CB_UserUIManager ui, int slot) =>
        ui.Card is { } hand && slot >= 0 && slot < hand.Count ? hand[slot].Card_obj?.FindChild(HiddenCover) : null;

    /// <summary>A dragged cover let go: the reveal ends, with the tension panel's close when that reveal ran.</summary>
    public void HiddenCard_Rest(Node? transform)
    {
        m_ui_Hidden_Open = false;
        obj_hidden_card_open?.SetActive(false);
        tension_m_ui_Hidden_Open?.FindChild(TensionOpen)?.SetActive(false);
        if (m_TensionCheck)
        {
            hidden_Card_Tension_End();
        }
        else
        {
            hidden_Card_Ani_Coroutine?.Stop();
            hidden_Card_Ani_Coroutine = StartRoutine(hidden_Card_Ani(), nameof(hidden_Card_Ani));
        }
    }

    /// <summary>The tension reveal: the first covered card drops away and comes back large in the tension panel under a cover to drag.</summary>
    public void hidden_Card_Tension_Ani()
    {
        if (MySeatUi is not { } ui || m_Hidden_CardList.Count == 0 || ui.Card is not { } hand || m_Hidden_CardList[0] >= hand.Count
            || hand[m_Hidden_CardList[0]].Card_obj is not { } card || tension_m_ui_Hidden_Open is not { } panel)
        {
            return;
        }

        m_TensionCheck = true;
        var face = hand[m_Hidden_CardList[0]];
        var tweens = World.Tweens();
        tweens.Sequence()
            .Then(tweens.MoveY(card, -330f, 0.3))
            .Then(() =>
            {
                card.SetActive(false);
                card.Transform.LocalPosition = card.Transform.LocalPosition with { Y = 0f };
                card_change(Copy_hidden_card, FaceOrBack(face.Card_num));
                panel.SetActive(true);
                panel.FindChild(TensionOpen)?.SetActive(false);
            })
            .Then(tweens.MoveY(panel, 410f, 0.3))
            .Then(() =>
            {
                Copy_hidden_Back_card?.GetBehaviour<DragMover>()?.Enabled = true;
                panel.FindChild(TensionOpen)?.SetActive(true);
            })
            .Targeting(panel);
    }

    /// <summary>The tension panel goes back toward the hand and shrinks; the card it showed is back in the hand, uncovered.</summary>
    public void hidden_Card_Tension_End()
    {
        if (MySeatUi is not { } ui || m_Hidden_CardList.Count == 0 || ui.Card is not { } hand || m_Hidden_CardList[0] >= hand.Count
            || hand[m_Hidden_CardList[0]].Card_obj is not { } card || tension_m_ui_Hidden_Open is not { } panel)
        {
            return;
        }

        var tweens = World.Tweens();
        tweens.Sequence()
            .Wait(0.5)
            .Then(tweens.Move(panel, new Vector3(176f, 233f, 0f), 0.3))
            .With(tweens.Scale(panel, new Vector3(0.75f, 0.75f, 1f), 0.25))
            .Then(() =>
            {
                if (card.FindChild(HiddenCover) is { } cover)
                {
                    ResetCover(cover);
                }

                card.SetActive(true);
                panel.SetActive(false);
            })
            .At(1.1, () =>
            {
                hidden_Card_Ani_Coroutine?.Stop();
                hidden_Card_Ani_Coroutine = StartRoutine(hidden_Card_Ani(), nameof(hidden_Card_Ani));
                m_Card_Share_AniEND = false;
            })
            .Targeting(panel);
    }

    /// <summary>After a reveal: the hand sorted, its picks and made hand, and in his exchange turn the hand answered.</summary>
    public IEnumerator<Wait> hidden_Card_Ani()
    {
        if (Me_Index == -1 || MySeatUi is not { } ui)
        {
            yield break;
        }

        yield return Wait.ForSeconds(0.5f);
        Card_Position_Num(Me_Index, false);
        yield return Wait.ForSeconds(0.3f);
        Card_Num_Form_Check(Me_Index);
        Set_Genealogy(Me_Index);
        ui.card_stat?.SetActive(true);
        obj_hidden_card_open?.SetActive(false);
        if (m_Betting_Turn == Me_Index && IsExchangeRound(RoundState))
        {
            Packet_Send_HandSYN();
        }
    }

    /// <summary>
    /// Opens the covered cards in the last betting round (a key, a bet, or a game resumed there with
    /// <paramref name="paused"/>, which skips the sort); a fold leaves the covers. The made hand is named in any case.
    /// </summary>
    public void ui_Hidden_Open(bool paused)
    {
        if (RoundState == eRoundState.FourthBetting && m_ui_Hidden_Open)
        {
            m_ui_Hidden_Open = false;
            obj_hidden_card_open?.SetActive(false);
            if (tension_m_ui_Hidden_Open is { } panel)
            {
                panel.SetActive(false);
                panel.Transform.LocalPosition = new Vector3(540f, -43f, 0f);
                panel.Transform.LocalScale = new Vector3(1f, 1f, 1f);
                panel.FindChild(TensionOpen)?.SetActive(true);
            }

            if (MySeatUi is { } ui && ui.GameBetting != eBetting.Die)
            {
                foreach (var card in (ui.Card ?? []).Select(card => card.Card_obj).OfType<Node>())
                {
                    card.SetActive(true);
                    if (card.FindChild(HiddenCover) is { } cover)
                    {
                        ResetCover(cover);
                    }
                }

                if (!paused)
                {
                    hidden_button_Opne_Coroutine?.Stop();
                    hidden_button_Opne_Coroutine = StartRoutine(hidden_button_Opne(), nameof(hidden_button_Opne));
                }
            }
        }

        if (Me_Index >= 0 && MySeatUi is { Card.Count: > 0 })
        {
            Set_Genealogy(Me_Index);
        }
    }

    /// <summary>After the covers came off by a key or a bet: the hand sorted and its made-hand box shown.</summary>
    public IEnumerator<Wait> hidden_button_Opne()
    {
        yield return Wait.ForSeconds(0.1f);
        if (Me_Index >= 0)
        {
            Card_Position_Num(Me_Index, false);
            MySeatUi?.card_stat?.SetActive(true);
        }
    }

    /// <summary>Turns another player's card over at the result: edge on, its face, and back.</summary>
    public void ui_CardOpen_hidden(int seat, int k)
    {
        if (seat < 0 || seat >= User_UI.Length || User_UI[seat].Card is not { } hand || k < 0 || k >= hand.Count || hand[k].Card_obj is not { } card)
        {
            return;
        }

        SoundManager.Instance?.PlaySound(DeliverySound);
        var shown = hand[k];
        var tweens = World.Tweens();
        tweens.Sequence()
            .Then(tweens.Rotate(card, new Vector3(0f, -90f, 0f), 0.25).Eased(EaseKind.Linear))
            .Then(() => card_change(card, FaceOrBack(shown.Card_num)))
            .Then(tweens.Rotate(card, Vector3.Zero, 0.2).Eased(EaseKind.Linear))
            .Targeting(card);
    }

    // A cover back on its card at rest: opaque, in place, hidden and not draggable.
    private static void ResetCover(Node cover)
    {
        if (cover.GetBehaviour<Sprite>() is { } picture)
        {
            picture.Color = picture.Color with { A = 1f };
        }

        cover.Transform.LocalPosition = Vector3.Zero;
        cover.SetActive(false);
        cover.GetBehaviour<DragMover>()?.Enabled = false;
    }

    /// <summary>
    /// The player's own cards: a press picks one; a cover dragged and let go comes off (put back on its card,
    /// hidden) and ends the reveal. The tension reveal starts from the hint's button and ends the same way, when
    /// its large cover is let go.
    /// </summary>
    private void BindOwnHand(Node hand)
    {
        foreach (var node in hand.Children.ToList())
        {
            node.AddBehaviour(new Platform.UI.Input.TouchArea());
            node.AddBehaviour(new Button()).OnClick.Add(() => Button_Card(node));
            if (node.FindChild(HiddenCover)?.GetBehaviour<DragMover>() is { } drag)
            {
                drag.Released.Add(_ =>
                {
                    ResetCover(drag.Node);
                    HiddenCard_Rest(drag.Node);
                });
            }
        }
    }

    /// <summary>The hint's tension button and the large cover's release, bound once the table's objects are found.</summary>
    private void BindHiddenReveal()
    {
        obj_hidden_card_open?.FindDescendant("bt_tension")?.GetBehaviour<Button>()?.OnClick.Add(hidden_Card_Tension_Ani);
        if (Copy_hidden_Back_card?.GetBehaviour<DragMover>() is { } drag)
        {
            drag.Released.Add(_ =>
            {
                drag.Enabled = false;
                HiddenCard_Rest(drag.Node);
            });
        }
    }
}
