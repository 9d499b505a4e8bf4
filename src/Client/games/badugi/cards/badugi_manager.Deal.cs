using System.Numerics;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The deal: a card at a time round the table from the boss, each a back tossed from above the shoe to its place; the
// player's own turn face up as they land. The same flight brings the new cards of an exchange.
public sealed partial class badugi_manager
{
    public const string DeliverySound = "se08_card_delivery";
    public const string CardOpenSound = "se09_card_open";
    public const float DealPauseSeconds = 0.03f;
    public const float OwnNewCardPauseSeconds = 0.5f;
    public const float OtherNewCardPauseSeconds = 0.12f;
    public const float OwnCardScale = 1.6625f;
    public const float OtherCardScale = 1.25f;

    /// <summary>The flying back is drawn over the hands and their marks, under the bars.</summary>
    private const int FlyingCardDepth = 35;

    public Routine? Card_Spread_Tween_Coroutine;

    /// <summary>The kinds of card flight: the deal's, an exchange's new card for the player himself, for another player.</summary>
    private enum Flight
    {
        Deal,
        OwnNewCard,
        OtherNewCard,
    }

    /// <summary>Starts the deal of the hands just dealt.</summary>
    public void Card_Share()
    {
        Card_Spread_Tween_Coroutine?.Stop();
        Card_Spread_Tween_Coroutine = StartRoutine(Card_Share_Tween(), nameof(Card_Share_Tween));
    }

    /// <summary>
    /// Deals the four cards a round at a time from the boss's seat up, 0.03 s a card and a round; once his fourth
    /// has landed the player's hand is sorted and its cards outside the made hand picked, and the deal is answered.
    /// </summary>
    public IEnumerator<Wait> Card_Share_Tween()
    {
        int boss = Math.Max(Array.FindIndex(User, seat => seat.Boss), 0);
        m_Card_Share_AniEND = false;
        if (RoundState is not (eRoundState.Spread or eRoundState.Start))
        {
            yield break;
        }

        for (int round = 0; round < m_m_MAX_CARD; round++)
        {
            for (int step = 0; step < User.Length; step++)
            {
                int seat = (boss + step) % User.Length;
                if (User[seat] is { Room_User_Data: not null, InGame: true })
                {
                    ui_Card_Share_Spread(seat);
                    yield return Wait.ForSeconds(DealPauseSeconds);
                }
            }

            yield return Wait.ForSeconds(DealPauseSeconds);
        }

        if (!OwnHandDealt)
        {
            // No card of his lands to say the deal is over.
            Me_Card_ani = m_Card_Share_AniEND = true;
        }

        yield return Wait.Until(() => m_Card_Share_AniEND && Me_Card_ani);
        if (Me_Index != -1 && MySeat is { Room_User_Data: { } money, InGame: true })
        {
            money.Betting_money = 0;
            Card_Position_Num(Me_Index, false);
            yield return Wait.ForSeconds(0.3f);
            Card_Num_Form_Check(Me_Index);
        }

        Packet_Send_HandSYN();
    }

    // The player is dealt in: his fourth card's landing ends the deal.
    private bool OwnHandDealt => MySeat is { Room_User_Data: not null, InGame: true };

    /// <summary>Deals the seat's next card: the first of its hand without a place yet.</summary>
    public void ui_Card_Share_Spread(int seat)
    {
        int slot = FreeSlot(seat);
        SoundManager.Instance?.PlaySound(DeliverySound);
        if (slot is >= 0 and < CardCount)
        {
            Fly(seat, slot, Flight.Deal);
        }
    }

    /// <summary>The player's new cards after his exchange, one to each free place half a second apart.</summary>
    public IEnumerator<Wait> ui_CardShare_Ani(int seat) => DealNewCards(seat, Flight.OwnNewCard, OwnNewCardPauseSeconds);

    /// <summary>Another player's new cards, face down, one to each free place 0.12 s apart.</summary>
    public IEnumerator<Wait> Player_uiCardShare_Ani(int seat) => DealNewCards(seat, Flight.OtherNewCard, OtherNewCardPauseSeconds);

    private IEnumerator<Wait> DealNewCards(int seat, Flight flight, float pause)
    {
        while (FreeSlot(seat) is var slot and >= 0)
        {
            SoundManager.Instance?.PlaySound(DeliverySound);
            if (slot >= CardCount)
            {
                yield break;
            }

            Fly(seat, slot, flight);
            yield return Wait.ForSeconds(pause);
        }
    }

    private int FreeSlot(int seat) =>
        seat >= 0 && seat < User_UI.Length && User_UI[seat].Card is { } hand ? hand.FindIndex(card => card.Card_obj is null) : -1;

    // One card's flight: the slot is bound to its place's object, a copy of the shoe's back sets off above the shoe
    // turned over and large, and turns, shrinks and lands on the place, where the place takes over.
    private void Fly(int seat, int slot, Flight flight)
    {
        var ui = User_UI[seat];
        var card = ui.Card![slot];
        var place = ui.player_Hand_Card?.FindChild("card" + (slot + 1));
        if (place is null || ui.Player_UI_Area is not { } area || obj_Card_Back is not { } shoe)
        {
            // A hand with nowhere to be drawn must not hold the deal up: its card counts as landed.
            if (EndsDeal(seat, slot, flight))
            {
                Me_Card_ani = m_Card_Share_AniEND = true;
            }

            return;
        }

        card.Card_obj = place;
        string panel = PanelName(ui);
        bool own = seat == Me_Index;
        bool large = own || panel == OwnSlotName;
        bool ownNew = flight == Flight.OwnNewCard;
        float startX = ownNew ? 0f : panel is "player1" or "player2" ? -373f : panel is "player4" or "player5" ? 373f : 0f;
        float lift = ownNew || large ? 30f : 0f;
        var landing = ownNew ? Vector2.Zero
            : new Vector2(panel is "player4" or "player5" ? 52f : 0f, User[seat].User_Seq != Client.Net.Game.Tcp_Manager.userData.m_UserSeq ? 6f : 0f);
        float scale = ownNew || large ? OwnCardScale : OtherCardScale;
        float alpha = ownNew ? 1f : 0.95f;

        var copy = new Node("obj_Card_Back_" + seat, area);
        var back = copy.AddBehaviour(new Sprite { SpriteName = DeckSprite(CardBack), Size = shoe.GetBehaviour<Sprite>()?.Size ?? new Vector2(40f, 56f), Depth = FlyingCardDepth });
        back.Color = back.Color with { A = 0.4f };
        copy.Transform.LocalScale = new Vector3(2.3f, 2.3f, 1f);
        copy.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        copy.Transform.LocalPosition = new Vector3(startX, shoe.Transform.LocalPosition.Y + 90f + lift, 0f);
        copy.SetActive(true);

        bool hidden = own && m_ui_Hidden_Open;
        float start = own && !hidden ? 0.5f : 0.3f;
        var hand = ui.player_Hand_Card!.Transform.LocalPosition + (ui.player_Hand_Card.Parent is { } holder && holder != area ? holder.Transform.LocalPosition : Vector3.Zero);
        var target = new Vector3(hand.X + place.Transform.LocalPosition.X + landing.X, hand.Y + place.Transform.LocalPosition.Y + landing.Y, 0f);
        var tweens = World.Tweens();
        var sequence = tweens.Sequence()
            .At(start, tweens.Rotate(copy, Vector3.Zero, 0.4).Eased(EaseKind.OutQuart))
            .At(start, tweens.Scale(copy, new Vector3(scale, scale, 1f), 0.4))
            .At(start, tweens.Move(copy, target, 0.5))
            .At(start, tweens.Alpha(() => back.Color, c => back.Color = c, alpha, 0.3));
        if (!own)
        {
            sequence.At(start + 0.5, () =>
            {
                card_change_depth(place, CardBack, slot);
                copy.Destroy();
            });
        }
        else if (!hidden)
        {
            sequence.At(0.2, tweens.Scale(place, new Vector3(1.4f, 1.4f, 1f), 0.15))
                .At(1.0, () =>
                {
                    card_change_depth(place, CardBack, slot);
                    copy.Destroy();
                })
                .At(1.0, tweens.Rotate(place, new Vector3(0f, 90f, 0f), 0.15).Eased(EaseKind.Linear))
                .At(1.15, () =>
                {
                    SoundManager.Instance?.PlaySound(CardOpenSound);
                    card_change_depth(place, FaceOrBack(card.Card_num), slot);
                })
                .At(1.15, tweens.Rotate(place, Vector3.Zero, 0.15).Eased(EaseKind.Linear))
                .At(1.15, tweens.Scale(place, Vector3.One, 0.15));
        }
        else
        {
            ui.card_stat?.SetActive(false);
            sequence.At(0.8, () =>
                {
                    if (place.FindChild(HiddenCover) is { } cover)
                    {
                        cover.SetActive(true);
                        if (ownNew)
                        {
                            cover.GetBehaviour<Platform.UI.Controls.DragMover>()?.Enabled = false;
                        }
                    }

                    place.SetActive(true);
                    // Put away rather than kept hidden, so no hand leaves copies behind game after game.
                    copy.Destroy();
                    m_Hidden_CardList.Add(slot);
                })
                .At(ownNew ? 0.7 : 1.0, () => card_change_depth(place, FaceOrBack(card.Card_num), slot));
        }

        bool ends = EndsDeal(seat, slot, flight);
        sequence.Eased(EaseKind.OutQuart).Targeting(place).WhenCompleted(() =>
        {
            if (ends)
            {
                Me_Card_ani = m_Card_Share_AniEND = true;
            }
        });
    }

    // His fourth card ends the deal, or any card when he is not dealt in; another player's new cards say nothing of it.
    private bool EndsDeal(int seat, int slot, Flight flight) =>
        flight != Flight.OtherNewCard && ((seat == Me_Index && slot == CardCount - 1) || !OwnHandDealt);

    private string PanelName(CB_UserUIManager ui) =>
        ui.obj_player_index >= 0 && ui.obj_player_index < obj_player_ui.Length ? obj_player_ui[ui.obj_player_index]?.Name ?? string.Empty : string.Empty;

    /// <summary>Answers the dealt hand once its deal has run; a watcher answers as well.</summary>
    public void Packet_Send_HandSYN()
    {
        Client.Net.Game.Tcp_Manager.Instance?.SendDataToServer(new global::Common.Protocol.PROTOCOL_C2LB_SEND_HANDS_RESP { m_UserSeq = Client.Net.Game.Tcp_Manager.userData.m_UserSeq }, false);
        DrawingComplete();
    }
}
