using System.Globalization;
using System.Numerics;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Badugi;

// A hand kept in rank order, the cards outside its made hand picked for the next exchange, a folded hand closed up
// and turned down, and the markers of the exchange rounds.
public sealed partial class badugi_manager
{
    public const float OwnCardStep = 57f;
    public const float OtherCardStep = 46f;
    public const float OwnFoldStep = 17f;
    public const float OtherFoldStep = 13f;

    // The hand's own size and spacing: the player's, and whoever sits on the bottom panel while he watches.
    private bool LargeHand(int seat) => seat == Me_Index || PanelName(User_UI[seat]) == OwnSlotName;

    /// <summary>
    /// Sorts the seat's hand by rank alone, ace lowest, equal ranks keeping their order; when a card moved, the
    /// objects take the new order's names, faces and depths and go to their places, at once or sliding.
    /// </summary>
    public bool Card_Position_Num(int seat, bool instant)
    {
        var ui = User_UI[seat];
        var hand = ui.Card ?? [];
        bool swapped = false;
        for (int i = 0; i < hand.Count - 1 && i < CardCount - 1; i++)
        {
            for (int j = i + 1; j < hand.Count && j < CardCount; j++)
            {
                if (hand[j].CardRank < hand[i].CardRank)
                {
                    (hand[i], hand[j]) = (hand[j], hand[i]);
                    swapped = true;
                }
            }
        }

        if (!swapped || User[seat].Room_User_Data is not { User_Live_State: true })
        {
            m_Change_CardPosition = false;
            return true;
        }

        for (int k = 0; k < hand.Count && k < CardCount; k++)
        {
            if (hand[k].Card_obj is not { } node)
            {
                continue;
            }

            node.Name = "card" + (k + 1);
            card_change_depth(node, FaceOrBack(hand[k].Card_num), k);
            if (instant)
            {
                node.Transform.LocalPosition = new Vector3(ui.Card1_position_X + (OwnCardStep * k), 0f, 0f);
                SetCardDepths(node, k);
                if (seat == Me_Index)
                {
                    m_Change_CardPosition = false;
                }
            }
            else
            {
                ui_Card_Move_Ani(node, 0.3f, seat, k);
            }
        }

        return true;
    }

    /// <summary>Slides a card to the hand's place <paramref name="k"/> and gives it that place's depths.</summary>
    public void ui_Card_Move_Ani(Node obj, float duration, int seat, int k)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var ui = User_UI[seat];
        float step = LargeHand(seat) ? OwnCardStep : OtherCardStep;
        var target = new Vector3(ui.Card1_position_X + (step * k), 0f, 0f);
        bool own = seat == Me_Index;
        if (Vector3.DistanceSquared(obj.Transform.LocalPosition, target) < 1e-10f)
        {
            if (own)
            {
                m_Change_CardPosition = false;
            }

            return;
        }

        var tweens = World.Tweens();
        tweens.Sequence()
            .Then(tweens.Move(obj, target, duration).Eased(EaseKind.OutSine))
            .Then(() =>
            {
                SetCardDepths(obj, k);
                if (own)
                {
                    m_Change_CardPosition = false;
                }
            })
            .Targeting(obj);
    }

    /// <summary>
    /// Names the made hand when the seat's cards are seen, and before the evening's choice picks the cards outside
    /// it for the next exchange (with the card-cut option on); the player's exchange panel shows the picks.
    /// </summary>
    public bool Card_Num_Form_Check(int seat)
    {
        var ui = User_UI[seat];
        var hand = ui.Card ?? [];
        if (hand.Count > 0 && hand[0].Card_num != FaceDown)
        {
            Set_Genealogy(seat);
        }

        if (RoundState <= eRoundState.ThirdExchangeCard && CardCutOption && User[seat].Room_User_Data is { User_Live_State: true })
        {
            var picks = ui.Change_Card ??= [];
            picks.Clear();
            picks.AddRange(hand.Where(card => ui.Made_num?.Contains(card.Card_num) == true));
        }

        if (seat == Me_Index && RoundState < eRoundState.FourthBetting)
        {
            ui_Bottom_Card();
        }

        return true;
    }

    private static bool CardCutOption => InfoUI_Manager.Current?.InGame_Set[(int)InfoUI_Manager.GAMESET.CARDCUT] ?? true;

    /// <summary>
    /// Closes a folded hand up: animated, the player's own card turns down as it goes and every card drops to the
    /// line and slides together; at once for the redraw. A player who reserved leaving goes once his cards are in.
    /// </summary>
    public void ui_Card_Fold(int seat, int k, bool instant)
    {
        if (seat < 0 || seat >= User_UI.Length || k > CardCount - 1 || User_UI[seat].Card is not { } hand || k >= hand.Count || hand[k].Card_obj is not { } card)
        {
            return;
        }

        var ui = User_UI[seat];
        bool large = LargeHand(seat);
        float x = ui.Card1_position_X + ((large ? OwnFoldStep : OtherFoldStep) * k);
        if (instant)
        {
            card.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            ui.Fold_array_Sequence?.Kill();
            ui.Fold_array_Sequence = null;
            ui.Fold_Animation = false;
            return;
        }

        ui.Fold_Animation = true;
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        if (large)
        {
            card.FindChild(PickFrame)?.SetActive(false);
            var turned = hand[k];
            sequence.Then(tweens.Rotate(card, new Vector3(0f, -90f, 0f), 0.2).Eased(EaseKind.Linear))
                .Then(() =>
                {
                    turned.Card_num = FaceDown;
                    card_change(card, CardBack);
                })
                .Then(tweens.Rotate(card, Vector3.Zero, 0.2).Eased(EaseKind.Linear));
        }

        sequence.Then(tweens.MoveY(card, 0f, 0.2))
            .Wait(0.15)
            .Then(tweens.MoveX(card, x, 0.2).Eased(EaseKind.InOutExpo))
            .Then(() =>
            {
                ui.Fold_Animation = false;
                if (seat == Me_Index && User[seat].User_Exit && RoundState <= eRoundState.FourthBetting)
                {
                    PlayerOut(seat, false, false, string.Empty);
                }
            })
            .Targeting(card);
        ui.Fold_array_Sequence = sequence;
    }

    /// <summary>Lights the marker of exchange round <paramref name="t"/> (1 to 3): earlier ones dark, later ones dark too.</summary>
    public IEnumerator<Wait> ui_Card_Turn_Ani(int t)
    {
        for (int n = 1; n <= obj_Betting_trun.Length && n <= 3; n++)
        {
            var marker = obj_Betting_trun[n - 1];
            string name = n.ToString(CultureInfo.InvariantCulture);
            if (n == t)
            {
                marker?.FindChild(name + "_turn_on")?.SetActive(true);
                marker?.FindChild(name + "_turn_off")?.SetActive(false);
            }
            else if (n < t)
            {
                marker?.FindChild(name + "_turn_on")?.SetActive(false);
                marker?.FindChild(name + "_turn_off")?.SetActive(true);
            }
            else
            {
                marker?.FindChild(name + "_turn_off")?.SetActive(true);
            }
        }

        yield break;
    }
}
