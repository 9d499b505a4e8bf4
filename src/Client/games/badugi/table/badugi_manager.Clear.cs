/*
 * Takes the table down in separate degrees. Baduki_ALL_Clear halts what is running, NetWork_Reset
 * empties the room, limits and seat array, and ui_All_Clear rewinds the widgets and each seat's
 * game values. Between games restart is the gate: it starts Result_Data_Road, and m_AlluiClear
 * turns further calls away. ui_All_Clear sends each seat below m_Max_User through
 * ClearSeatForNextGame, which has PutCardsBack lay the hand out again. NetWork_Reset zeroes
 * m_Max_User and empties User, so a ui_All_Clear called after it touches no seat.
 */
using System.Numerics;
using Platform.Routines;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// Stopping everything the table runs and putting every widget and per-seat game value back as a new game finds them:
// used going to the background, leaving, and between games.
public sealed partial class badugi_manager
{
    /// <summary>The gap between the cards of the large hand (the player's own, or the bottom slot's while watching).</summary>
    public const float LargeCardGap = 57f;

    /// <summary>
    /// Used for hands that are not large: the card at index 3 stands 3 × 46 = 138 units right of
    /// the first, against 171 with the large gap.
    /// </summary>
    public const float SmallCardGap = 46f;
    /// <summary>
    /// ui_ChipMove aims its chips at the area's current Y less 73, so from this rest they head for
    /// about 146 − 73 = 73, give or take 30.
    /// </summary>
    public static readonly Vector3 ChipAreaRest = new(0f, 146f, 0f);

    /// <summary>
    /// Looked up at any depth under a seat's panel; a name the panel lacks is passed over.
    /// </summary>
    private static readonly string[] PanelResultMarks =
        ["result_stat", "win", "exit", "text_turn1", "text_turn2", "text_turn3", "die_dim", "allin_n", "sidebetting", "top_effect", "golf", "third", "second"];

    private static readonly string[] ResultEffects =
        ["etc_money", "me_light", "player1_light", "player2_light", "player4_light", "player5_light", "other_jackpot", "other_golf", "other_third", "other_second"];

    /// <summary>Stops everything that runs on the table: its named routines, the screen lock, every routine, delayed call and tween.</summary>
    public void Baduki_ALL_Clear()
    {
        Baduki_Game_Coroutin_Clear();
        ScreenLock_Coroutine?.Stop();
        StopAllRoutines();
        CancelAllCalls();
        // The tween runner is the world's, so this reaches beyond tweens started by the table's
        // own methods.
        World.Tweens().KillAll();
    }

    /// <summary>
    /// Stops the table's named routines; the handles stay, and stopping a stopped routine does nothing, but for the
    /// queue-number inquiry's, emptied so the watch panel starts the inquiry again.
    /// </summary>
    public void Baduki_Game_Coroutin_Clear()
    {
        Routine?[] named =
        [
            Result_Data_Road_Coroutine, delay_Card_ChangeTurn_Coroutine, delay_Auto_Card_Change_Coroutine, hidden_Card_Ani_Coroutine,
            hidden_button_Opne_Coroutine, Game_Result_Coroutine, Start_Coroutine, INQUIRY_RESERVE_Coroutine, Delay_UI_obj_Coroutine_Coroutine,
            card_turn_Coroutine, ui_ChipMove_Coroutine, Chip_Change_Coroutine, ui_RoomChange_Coroutine, DealerCard_Coroutine,
            DealerChangeCard_Coroutine, Card_Stat_Me_CR, Card_Spread_Tween_Coroutine,
        ];
        // A handle is null until its routine first starts, and Chip_Coroutine itself may be null,
        // hence the null checks.
        foreach (var routine in named.Concat(Chip_Coroutine ?? []))
        {
            routine?.Stop();
        }

        INQUIRY_RESERVE_Coroutine = null;
    }

    /// <summary>Prepares the next game once: the first call after a game starts the after-result routine, later ones do nothing.</summary>
    public void restart()
    {
        if (m_AlluiClear)
        {
            return;
        }

        m_Betting_Turn = 0;
        // Raised before the routine starts, so a call arriving while Result_Data_Road is still
        // running returns above.
        m_AlluiClear = true;
        // Not the m_MAX_CARD that NetWork_Reset zeroes; the two fields are set separately.
        m_m_MAX_CARD = CardCount;
        Result_Data_Road_Coroutine = StartRoutine(Result_Data_Road(), nameof(Result_Data_Road));
    }

    /// <summary>Resets the room, the limits and the seats before the table is left.</summary>
    public void NetWork_Reset()
    {
        RoundState = 0;
        m_Max_User = 0;
        room_Data.m_RoomId = string.Empty;
        room_Data.m_iRoomIdx = 0;
        room_Data.m_MinBetMoney = 0;
        room_Data.m_iMemberCount = 0;
        room_Data.m_eBetType = eRoomBetType.BadugiBase;
        m_MAX_CARD = 0;
        MAX_MONEY.Clear();
        m_Win_Genealogy.Clear();
        MIN_MONEY.Clear();
        m_PlayerInfoList.Clear();
        // Empty rather than null, so length checks such as the one in ui_ChipMove still work.
        // User_UI keeps its entries, so the two arrays can differ in length and loops over seats
        // must check both.
        User = [];
    }

    /// <summary>Every widget and per-seat game value back as a new game finds them: no result, bet, mark or card shows.</summary>
    public void ui_All_Clear()
    {
        // ui_Chip_Change builds the pile from this value; at 0 ChipKinds returns no stacks.
        Center_money[0] = 0;
        Center_money[1] = 0;
        Obj_Friend?.FindChild("friend_list")?.SetActive(false);
        m_Obj_BetButton = null;
        DestroyNamed(obj_Chip_area_High, PotPile);
        DestroyNamed(Chip_Area_UI, "Result_Chip_Root");
        DestroyNamed(obj_Baduki_parent, "Card_Back");

        obj_User_result_Ui?.SetActive(false);
        ui_Turn_Frame(-1, false);
        obj_User_result_Ui?.FindChild("rakeback")?.SetActive(false);
        ui_PlayerMoney();
        // Done before the seat pass below, because ClearSeatForNextGame leaves the cards and marks
        // of a seat without a panel alone.
        if (MySeatUi is { } mine && (mine.Player_UI_Area is null || mine.player_info is null || mine.player_Hand_Card is null))
        {
            ui_init_User(Me_Index);
        }

        m_Betting_Button_Active = true;
        // With all three false this falls through to the idle bar, which picks the room's bet
        // panel again, m_Obj_BetButton having been emptied above, and greys its buttons.
        ui_Bottom_Change(false, false, false);
        obj_genealogy?.SetActive(false);
        // Node names count from 1 and the array from 0: round 1 is entry 0 with "1_turn_off" and
        // "1_turn_on".
        for (int round = 1; round <= obj_Betting_trun.Length && round <= 3; round++)
        {
            obj_Betting_trun[round - 1]?.FindChild(round + "_turn_off")?.SetActive(true);
            obj_Betting_trun[round - 1]?.FindChild(round + "_turn_on")?.SetActive(false);
        }

        obj_Result_effect?.FindChild("etc_money")?.SetActive(false);
        for (int card = 0; card < CardCount; card++)
        {
            DestroyNamed(obj_Baduki_parent, "obj_Card_Back_" + card);
        }

        ui_Player_BettingIcon(-1, eBetting.NONE);
        // Entries below CardCount are the card picks, whose "off" face means not picked. The entry
        // at CardCount is the pass control, left lit; the change control after it lies outside the
        // loop.
        for (int entry = 0; entry < obj_CardBetting_num.Length && entry <= CardCount; entry++)
        {
            bool pass = entry == CardCount;
            obj_CardBetting_num[entry]?.FindChild("off")?.SetActive(!pass);
            if (pass)
            {
                obj_CardBetting_num[entry]?.FindChild("on")?.SetActive(true);
            }
        }

        for (int seat = 0; seat < m_Max_User && seat < User.Length && seat < User_UI.Length; seat++)
        {
            ClearSeatForNextGame(seat);
        }

        MySeatUi?.Player_UI_Area?.FindChild("jackpot")?.SetActive(false);
        tension?.SetActive(false);
        ui_money_effect?.SetActive(false);
        for (int round = 0; round < obj_Betting_trun.Length && round < 3; round++)
        {
            obj_Betting_trun[round]?.FindChild(round + 1 + "_turn_on")?.SetActive(false);
        }

        foreach (var effect in ResultEffects)
        {
            obj_Result_effect?.FindChild(effect)?.SetActive(false);
        }

        obj_Betting_Ui?.FindDescendant("auto_betting")?.SetActive(false);
        m_ui_Hidden_Open = false;
        foreach (var made in obj_Made_effect?.Children.Take(2) ?? [])
        {
            made.SetActive(false);
        }

        ResetHiddenCard();
        m_AllCardOpen = 0;
        obj_moreGet?.SetActive(false);
        Chip_Area_UI?.Transform.LocalPosition = ChipAreaRest;
        // A tween still moving a card or the chip area would pull it away again from the place
        // just set.
        World.Tweens().KillAll();
        m_GetSaveGold = false;
        SaveBonus?.SetActive(false);
        foreach (var money in obj_center_result_money)
        {
            money?.SetActive(false);
        }
    }

    /// <summary>
    /// Each block checks only what it needs, so a seat without user data still has its cards and
    /// marks cleared, and one without a panel still has its money zeroed.
    /// </summary>
    private void ClearSeatForNextGame(int seat)
    {
        var user = User[seat];
        var ui = User_UI[seat];
        string k = (seat + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        obj_User_result_Ui?.FindChild(k + "_off")?.SetActive(false);
        obj_User_result_Ui?.FindChild(k + "_on")?.SetActive(false);
        ui.isJackpot = false;
        if (user.Room_User_Data is { } money)
        {
            money.Allin = false;
            money.total_Betting_moeny = 0;
            money.Side_money = 0;
            // ui_ChipMove reads this as the stake, and at 0 it flies no chips.
            money.Betting_money = 0;
            money.Now_Turn_Bet_Money = 0;
            // ui_Bottom_Card does nothing for the player while this is false.
            money.User_Live_State = true;
            money.Wait_Popup = false;
            ui.Bonus_Made = 0;
            ui.Player_UI_Area?.FindChild("made_bonus")?.SetActive(false);
            ui.player_info?.FindChild("bet_money")?.SetActive(true);
        }

        if (ui.Card is not null && ui.player_info is not null && ui.Player_UI_Area is not null)
        {
            PutCardsBack(seat, ui);
            ui.Change_Card?.Clear();
        }

        ui.Card?.Clear();
        // Null marks a seat with no hand, so another clear skips PutCardsBack until a new hand is
        // set.
        ui.Card = null;
        if (ui.Player_UI_Area is not { } panel)
        {
            return;
        }

        ui_Player_Join(false, seat);
        ui.player_info?.FindChild("boss_icon")?.SetActive(false);
        SetLabel(panel.FindDescendant("result_card_txt"), string.Empty);
        SetLabel(panel.FindDescendant("result_money"), string.Empty);
        foreach (var mark in PanelResultMarks)
        {
            panel.FindDescendant(mark)?.SetActive(false);
        }

        ui.Select_Betting = false;
        ui.card_stat?.SetActive(false);
        ui.GameBetting = eBetting.NONE;
    }

    // The hand's cards back at their deal places, face down and unnamed by any exchange.
    private void PutCardsBack(int seat, CB_UserUIManager ui)
    {
        bool large = User[seat].Me || ui.Player_UI_Area?.Parent?.Name == OwnSlotName;
        float gap = large ? LargeCardGap : SmallCardGap;
        for (int i = 0; i < CardCount; i++)
        {
            if (ui.player_Hand_Card?.GetChildAt(i) is not { } card)
            {
                break;
            }

            card.SetActive(false);
            // BindBottom passes the same names, counted from 1, to PickCard.
            card.Name = "card" + (i + 1);
            card.Transform.LocalRotation = Quaternion.Identity;
            // With the large gap the third card (i = 2) lands 114 units right of Card1_position_X.
            // Y of 0 also lowers a card that picking had raised to PickedCardY.
            card.Transform.LocalPosition = new Vector3(ui.Card1_position_X + gap * i, 0f, 0f);
            if (!User[seat].Me)
            {
                continue;
            }

            // The cover goes back to the card's centre at full alpha, hidden and no longer
            // draggable.
            if (card.FindChild("hidden_card") is { } hidden)
            {
                if (hidden.GetBehaviour<Sprite>() is { } face)
                {
                    face.Color = face.Color with { A = 1f };
                }

                hidden.Transform.LocalPosition = Vector3.Zero;
                hidden.SetActive(false);
                hidden.GetBehaviour<Platform.UI.Controls.DragMover>()?.Enabled = false;
            }

            card.FindChild("change_fame")?.SetActive(false);
        }
    }

    /// <summary>
    /// Destroys every child of that name, since ui_Chip_Change only fades old piles and adds
    /// another under the same name. A null parent does nothing.
    /// </summary>
    private static void DestroyNamed(Node? parent, string name)
    {
        // The matches are copied to a list first, so destroying one cannot disturb the walk over
        // the parent's children.
        foreach (var child in parent?.Children.Where(child => child.Name == name).ToList() ?? [])
        {
            child.Destroy();
        }
    }
}
