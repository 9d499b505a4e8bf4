using System.Globalization;
using System.Numerics;
using Client.Net.Game;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Badugi;

// Picking cards and the change and pass of an exchange round: in turn, or reserved ahead of it and sent by itself.
public sealed partial class badugi_manager
{
    public const string StayVoice = "V_UM_18_baduki_stay";
    public const string DiscardSound = "se19_discard";
    public const float PassMarkSeconds = 1.3f;
    public const float ReservedDelayPerCard = 0.6f;
    public const float ReservedDelayAfterPass = 0.7f;

    /// <summary>The player's own change voices by the number of cards changed.</summary>
    public static readonly string[] ChangeVoices = ["", "V_UM_17_baduki_onecut", "V_UM_16_baduki_twocut", "V_UM_15_baduki_threecut", "V_UM_14_baduki_box"];

    private bool ExchangeChosen => MySeatUi is { CardBetting: not System_Game_Card.None };

    /// <summary>
    /// A press on one of the player's own cards ("card1" to "card4", or "0" to "3"): picked or put back, also ahead
    /// of the exchange; refused while a choice is reserved, while the hand moves and after the evening choice.
    /// </summary>
    public void Button_Card(Node card)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (Me_Index == -1 || m_Change_CardPosition || m_ReserveExchange_Card || m_ReserveExchange_NotCard
            || MySeat is not { InGame: true, Room_User_Data.User_Live_State: true } || MySeatUi is not { } ui
            || RoundState > eRoundState.ThirdExchangeCard || (RoundState == eRoundState.ThirdExchangeCard && ExchangeChosen))
        {
            return;
        }

        int index = card.Name is "0" or "1" or "2" or "3"
            ? card.Name[0] - '0'
            : card.Name.Length > 4 && int.TryParse(card.Name.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number - 1 : -1;
        if (ui.Card is not { } hand || index < 0 || index >= hand.Count)
        {
            return;
        }

        var picks = ui.Change_Card ??= [];
        if (!picks.Remove(hand[index]))
        {
            picks.Add(hand[index]);
            SoundManager.Instance?.PlaySound(DiscardSound);
        }

        ui_Bottom_Card();
        if (IsExchangeRound(RoundState) && !ExchangeChosen)
        {
            m_Betting_Button_Active = false;
            ui_Bottom_Change(false, true, false);
        }
    }

    /// <summary>Keeps the hand: sent in turn, reserved ahead of it (the boss's waits in the request for his turn). Also the end of an exchange turn that ran out.</summary>
    public void Button_Pass() => Choose(System_Game_Card.Pass);

    /// <summary>Changes the picked cards (none picked is a change of none), in turn or reserved like the pass.</summary>
    public void Button_Change() => Choose(System_Game_Card.Change);

    private void Choose(System_Game_Card choice)
    {
        bool pass = choice == System_Game_Card.Pass;
        bool otherReserved = pass ? m_ReserveExchange_Card : m_ReserveExchange_NotCard;
        bool sameReserved = pass ? m_ReserveExchange_NotCard : m_ReserveExchange_Card;
        if (Me_Index == -1 || MySeat is not { } seat || MySeatUi is not { } ui || (otherReserved && !seat.Boss) || sameReserved || ExchangeChosen)
        {
            return;
        }

        foreach (var control in obj_CardBetting_num)
        {
            control?.FindChild("on")?.SetActive(false);
            control?.FindChild("off")?.SetActive(true);
        }

        if (m_Betting_Turn != Me_Index && !seat.Boss)
        {
            m_ReserveExchange_NotCard |= pass;
            m_ReserveExchange_Card |= !pass;
            return;
        }

        if (!IsExchangeRound(RoundState))
        {
            return;
        }

        if (pass)
        {
            ui.Change_Card?.Clear();
        }

        ui_Turn_Frame(Me_Index, false);
        ui.CardBetting = choice;
        StartExchange(ui);
    }

    private void StartExchange(CB_UserUIManager ui)
    {
        ui.Card_Change_Coroutine?.Stop();
        ui.Card_Change_Coroutine = StartRoutine(Packet_Send_ExChange_CARDSYN(), nameof(Packet_Send_ExChange_CARDSYN));
    }

    /// <summary>
    /// Waits for the player's exchange turn, then sends his choice: a pass, or the picked cards in picking order.
    /// The discards leave the hand, which closes up from the left; the new cards take the places at its right end.
    /// </summary>
    public IEnumerator<Wait> Packet_Send_ExChange_CARDSYN()
    {
        m_CardChange_Send = false;
        if (MySeatUi is not { } ui)
        {
            yield break;
        }

        var hand = ui.Card ??= [];
        if (RoundState == eRoundState.ThirdExchangeCard)
        {
            foreach (var cover in hand.Select(card => card.Card_obj?.FindChild(HiddenCover)).OfType<Node>())
            {
                ResetCover(cover);
            }
        }

        yield return Wait.Until(() => m_Betting_Turn == Me_Index);
        m_Card_Share_AniEND = false;
        int changed = 0;
        if (ui.CardBetting != System_Game_Card.Change)
        {
            foreach (var node in hand.Select(card => card.Card_obj).OfType<Node>())
            {
                node.FindChild(PickFrame)?.SetActive(false);
                node.Transform.LocalPosition = new Vector3(node.Transform.LocalPosition.X, 0f, 0f);
            }

            ui_CardChange_Turn(Me_Index, 0, RoundState);
            SendExchange(pass: true, []);
            m_Card_Share_AniEND = true;
        }
        else
        {
            // The same card searched from the fourth down, as the discards leave from the right.
            var discarded = (ui.Change_Card ?? []).Select(pick => hand.LastOrDefault(card => card.Card_num == pick.Card_num && card.Card_obj is not { ActiveSelf: false })).OfType<CB_CardManager>().Distinct().ToList();
            foreach (var node in hand.Select(card => card.Card_obj).OfType<Node>())
            {
                node.FindChild(PickFrame)?.SetActive(false);
            }

            changed = discarded.Count;
            ui_CardChange_Turn(Me_Index, discarded.Count, RoundState);
            SendExchange(pass: false, [.. discarded.Select(card => new CCard { m_eCardSuits = (eCardSuits)card.CardSuits, m_eRank = (eCardRank)card.CardRank })]);
            for (int k = 0; k < discarded.Count; k++)
            {
                ui_CardChange_Send(Me_Index, hand.IndexOf(discarded[k]), 0f, 0f, 0f);
                if (discarded[k].Card_obj is { } node)
                {
                    node.SetActive(false);
                    node.Name = "card" + (CardCount - k);
                    node.Transform.LocalPosition = new Vector3(171f - (57f * k), 0f, 0f);
                    SetDepth(node, 28 - (2 * k));
                    SetDepth(node.FindChild(PickFrame), 29 - (2 * k));
                    SetDepth(node.FindChild(HiddenCover), 29 - (2 * k));
                }

                yield return Wait.ForSeconds(DiscardPauseSeconds);
            }

            // The kept cards close up from the left; the discards' objects wait at the right end for the new cards.
            hand.RemoveAll(card => card.Card_obj is { ActiveSelf: false });
            for (int i = 0; i < hand.Count; i++)
            {
                if (hand[i].Card_obj is { } node)
                {
                    node.Name = "card" + (i + 1);
                    node.Transform.LocalPosition = new Vector3(node.Transform.LocalPosition.X, 0f, 0f);
                    SetCardDepths(node, i);
                    ui_Card_Move_Ani(node, 0.2f, Me_Index, i);
                }
            }

            ui.Change_Card?.Clear();
        }

        Me_Card_ani = false;
        if (RoundState == eRoundState.ThirdExchangeCard && changed > 0)
        {
            // The evening's new cards come covered unless the hidden-card option says to deal them face up.
            bool faceUp = InfoUI_Manager.Current?.InGame_Set[(int)InfoUI_Manager.GAMESET.HIDDEN] ?? false;
            m_Hiddne_Ani = faceUp;
            m_ui_Hidden_Open = !faceUp;
            if (faceUp && Copy_hidden_Back_card is { } back)
            {
                if (back.GetBehaviour<Platform.UI.Sprites.Sprite>() is { } picture)
                {
                    picture.Color = picture.Color with { A = 1f };
                }

                back.GetBehaviour<Platform.UI.Controls.DragMover>()?.Enabled = false;
            }
        }

        m_CardChange_Send = true;
        DrawingComplete();
    }

    private static void SendExchange(bool pass, List<CCard> cards) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2LB_EXCHANGE_CARD_REQ { m_UserSeq = Tcp_Manager.userData.m_UserSeq, m_bIsPass = pass, m_ExchangeCardList = cards }, false);

    /// <summary>How many cards a seat exchanged this round: a pass's mark for a moment then "0", or the count with the player's own voice for it.</summary>
    public void ui_CardChange_Turn(int seat, int count, eRoundState state)
    {
        string? suffix = state switch
        {
            eRoundState.FirstExchangeCard or eRoundState.SecondBetting => "1",
            eRoundState.SecondExchangeCard or eRoundState.ThirdBetting => "2",
            eRoundState.ThirdExchangeCard or eRoundState.FourthBetting => "3",
            _ => null,
        };
        if (seat < 0 || seat >= User_UI.Length || User_UI[seat]?.Player_UI_Area is not { } area || suffix is null)
        {
            return;
        }

        if (count == 0)
        {
            SoundManager.Instance?.PlaySound(StayVoice);
            Delay_UI_obj_Coroutine_Coroutine = StartRoutine(Delay_UI_obj_Coroutine(PassMarkSeconds, seat, suffix), nameof(Delay_UI_obj_Coroutine));
            return;
        }

        if (seat == Me_Index && count < ChangeVoices.Length)
        {
            SoundManager.Instance?.PlaySound(ChangeVoices[count]);
        }

        ShowCount(area, suffix, count);
    }

    /// <summary>A pass's mark over the seat for a while, then its count of "0".</summary>
    public IEnumerator<Wait> Delay_UI_obj_Coroutine(float seconds, int seat, string v)
    {
        var mark = seat >= 0 && seat < User_UI.Length ? User_UI[seat].Player_UI_Area?.FindDescendant("bet_pass" + v) : null;
        mark?.SetActive(true);
        yield return Wait.ForSeconds(seconds);
        if (seat < User_UI.Length && User_UI[seat].Player_UI_Area is { } area)
        {
            ShowCount(area, v, 0);
            mark?.SetActive(false);
        }
    }

    private static void ShowCount(Node area, string suffix, int count)
    {
        var label = area.FindDescendant("text_turn" + suffix);
        SetLabel(label, count.ToString(CultureInfo.InvariantCulture));
        label?.SetActive(true);
    }

    /// <summary>
    /// The server's answer to his exchange: the bet panel back, the reservations spent, then, once his own request and
    /// its discards are done, the new cards in his hand and, with the made hand, which cards stay outside it.
    /// </summary>
    public IEnumerator<Wait> ui_Card_Change_RESP(PROTOCOL_LB2C_EXCHANGE_CARD_RESP answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (MySeat is { InGame: true, Room_User_Data.User_Live_State: true } && MySeatUi is { } live)
        {
            m_Betting_Button_Active = true;
            live.GameBetting = eBetting.NONE;
            ui_Bottom_Change(true, false, false);
        }

        m_ReserveExchange_Card = m_ReserveExchange_NotCard = false;
        yield return Wait.Until(() => m_CardChange_Send);
        if (MySeatUi is not { } ui)
        {
            yield break;
        }

        ui.Made_num = [];
        var hand = ui.Card ??= [];
        hand.AddRange((answer.m_ExchangedCardList ?? []).Select(Numbered));
        if (answer.m_MadeInfo is not { } made)
        {
            yield break;
        }

        ui.Genealogy = (System_Game_Genealogy)made.m_eMade;
        ui.Made_num = OutsideMade(hand, made);
        if (answer.m_ExchangedCardList is not { Count: > 0 })
        {
            m_Card_Share_AniEND = true;
            DrawingComplete();
            yield break;
        }

        ui.Card_Change_Coroutine?.Stop();
        DealerChangeCard_Coroutine = StartRoutine(Card_Share_Exchange(Me_Index), nameof(Card_Share_Exchange));
    }

    /// <summary>The player's exchange turn after another player's exchange opens once his cards have landed.</summary>
    public IEnumerator<Wait> delay_Card_ChangeTurn(int time)
    {
        yield return Wait.Until(() => m_Card_Share_AniEND);
        m_Betting_Turn = Me_Index;
        ChipTime_DateTime(time);
    }

    /// <summary>A reserved choice is sent by itself: 0.6 s per card the player before changed, 0.7 s after his pass.</summary>
    public IEnumerator<Wait> delay_Auto_Card_Change(int card)
    {
        yield return Wait.ForSeconds(card != 0 ? card * ReservedDelayPerCard : ReservedDelayAfterPass);
        if (IsExchangeRound(RoundState) && MySeatUi is { } ui)
        {
            StartExchange(ui);
        }
    }
}
