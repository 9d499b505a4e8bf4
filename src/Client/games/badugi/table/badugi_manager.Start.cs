/*
 * Brings the table from a loaded scene to a room request and a prepared screen. OnStarted creates
 * the lock panels in shared Util fields, marks the player as seatless and starts
 * Game_Start_Coroutine. That routine waits for the scene and then the link, sends the room
 * request, and fills the fields and nodes other parts of the controller use. Its last steps wire
 * the watch buttons, whose presses send packets, leave the table or, for a reservation, pass
 * through OnWatchReservation.
 */
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The table's start: the screen lock's panels made, the start routine that waits for the scene and the link and
// asks for the room, and the watch buttons wired.
public sealed partial class badugi_manager
{
    public const string LoadingPanelTemplate = "Loading_panel";
    public const string LockScreenTemplate = "emptyLockScreen";
    public const float BackKeyRearmSeconds = 0.5f;
    public const float WatchButtonHoldSeconds = 0.3f;

    /// <summary>
    /// The order is a contract: WireWatchButtons pairs each name with the click at the same index
    /// and stores the button in m_Watch_Button at that index.
    /// </summary>
    public static readonly string[] WatchButtonNames =
        ["btn_reservation", "btn_reservation_cancel", "btn_join", "btn_join_res", "btn_join_res_cancel", "btn_ObserveMade_cancel"];

    protected override void OnStarted()
    {
        // Only the controller that claimed the scene goes on; a duplicate would otherwise replace
        // the shared lock panels and ask for the room a second time.
        if (!claimed)
        {
            return;
        }

        ui_root = World.FindWithTag(PopupNames.UiRootTag);
        if (ui_root is not null)
        {
            // The panels must exist before the start routine locks the screen, because
            // ui_ScreenLock only toggles these Util fields and skips a null one.
            Util.obj_Loading_panel = World.Templates.Find(BadugiTemplates.Folder + "/" + LoadingPanelTemplate)?.Instantiate(ui_root);
            Util.obj_emptyLockScreen = World.Templates.Find(BadugiTemplates.Folder + "/" + LockScreenTemplate)?.Instantiate(ui_root);
        }

        // With no link or channel the comparison is against null, so the notice is hidden then
        // too.
        if (Tcp_Manager.Instance?.channelInfo?.m_eGameSubType != eGameSubType.GoldGame)
        {
            new_notice?.SetActive(false);
        }

        Me_Index = -1;
        Start_Coroutine = StartRoutine(Game_Start_Coroutine(), nameof(Game_Start_Coroutine));
        SetLabel(Chip_limit_notic, Localize_manager.Localize(1749, "친구모드에서는 골드보상을 획득할 수 없으며, 1인당 베팅 한도는 최대 {0} 입니다.",
            Constans_numbers.instance.str_Get_Badugi_friend_Max_bet));
    }

    /// <summary>
    /// Locks the screen, waits for the scene and then the link without a time-out, asks for the room once, sets the
    /// card backs from the player's deck, wires the watch buttons and unlocks the back key half a second later.
    /// </summary>
    public IEnumerator<Wait> Game_Start_Coroutine()
    {
        // With a time of 0 the panels still appear one frame later, as ui_ScreenLock waits at
        // least a frame.
        StartScreenLock(true, 0f);
        var scenes = World.Scenes;
        // The count must be 1 as well, so the routine holds while another scene is still loaded
        // beside the table.
        yield return Wait.Until(() => scenes.Active.Name.Contains("Baduki", StringComparison.Ordinal) && scenes.LoadedCount == 1);
        yield return Wait.Until(() => Tcp_Manager.Instance is { isReconnect_loading: true });
        // The wait above ends only with a non-null Instance, and no yield follows, so the rest
        // runs in one step on this link.
        var connection = Tcp_Manager.Instance!;
        Send_Room_CreateJoinMake();

        // Without lobby data the deck falls back to 0.
        int deck = World.Client().Links.Lobby?.userInfo?.m_iCardDeck ?? 0;
        m_CardspriteName = Utility.GetCardDeck_SpriteName(deck, "common_cardshoe_front", string.Empty);
        SetSprite(deck_card?.FindDescendant("cardshoe"), m_CardspriteName);
        // The field is reused: the card shoe's name is applied first, and the back's name, set
        // last, is what it keeps.
        m_CardspriteName = Utility.GetCardDeck_SpriteName(deck, "card_back", string.Empty);
        SetSprite(obj_Card_Back, m_CardspriteName);
        SetSprite(Copy_hidden_Back_card, m_CardspriteName);

        if (shadow_button is null && ProjectManager.Instance.shadow_button is { } shield)
        {
            shadow_button = shield.Instantiate(World, System.Numerics.Vector3.Zero);
            shadow_button.SetActive(false);
        }

        Chip_Coroutine = new Routine?[2];
        connection.m_drawingCompleted = true;
        SaveBonus = obj_Ui_Popup?.FindChild("SaveBonus_popup");
        Obj_watch_mode = obj_Ui_Popup?.FindChild("watchgame");
        // Needs Obj_watch_mode from the line above, since the buttons are looked up beneath it.
        WireWatchButtons();
        // Always yields three entries, resultcenter_money0 to resultcenter_money2; a missing node
        // leaves a null in its place.
        obj_center_result_money = [.. Enumerable.Range(0, 3).Select(i => obj_Result_effect?.FindDescendant("resultcenter_money" + i))];
        foreach (var money in obj_center_result_money)
        {
            money?.SetActive(false);
        }

        Util.Change_Room = false;
        var subType = connection.channelInfo?.m_eGameSubType;
        m_FriendGold = subType == eGameSubType.FriendGold;
        if (subType == eGameSubType.Friend)
        {
            Friend_chip = true;
        }

        // The limit notice speaks of friend rooms only.
        Chip_limit_notic?.SetActive(Friend_chip);

        network_state = NETWORK_ERROR.NONE;
        CallLater(nameof(BackKey_Lock), BackKeyRearmSeconds, BackKey_Lock);
        Active_limit_betting_popup_1vs1(true);
        Start_Coroutine = null;
    }

    private void WireWatchButtons()
    {
        // Index 1 withdraws the reservation with false, 2 to 4 all send the join, and 5 exits.
        Action[] clicks = [OnWatchReservation, () => Packet_Send_Observer(false), Packet_Send_PlayJoin, Packet_Send_PlayJoin, Packet_Send_PlayJoin, Button_Exit];
        for (int i = 0; i < WatchButtonNames.Length; i++)
        {
            m_Watch_Button[i] = Obj_watch_mode?.FindDescendant(WatchButtonNames[i])?.GetBehaviour<Platform.UI.Controls.Button>();
            m_Watch_Button[i]?.OnClick.Set(clicks[i]);
        }
    }

    /// <summary>The watch reservation: held for 0.3 s after each press; the room master is asked first, as he loses the mastership.</summary>
    public void OnWatchReservation()
    {
        if (!btn_goahead)
        {
            return;
        }

        // The hold starts before the master check, so it covers the confirmation box as well as
        // the direct send.
        StartRoutine(button_holder(WatchButtonHoldSeconds), nameof(button_holder));
        // A watcher has no seat, so MySeat is null and he takes this direct path too.
        if (MySeat is not { RoomMaster: true })
        {
            Packet_Send_Observer(true);
            return;
        }

        // Labels and actions pair by index: the first button has no action, the second sends the
        // reservation.
        World.Client().Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            2,
            Localize_manager.Localize(68, "알림"),
            Localize_manager.Localize(1317, "방장일 때 관전으로 이동하거나\r\n관전 예약 시 방장 권한을 잃게 됩니다.\r\n관전예약 하시겠습니까?"),
            [Localize_manager.Localize(343, "취소"), Localize_manager.Localize(326, "확인")],
            [null, () => Packet_Send_Observer(true)]));
    }

    private static void SetSprite(Node? node, string sprite)
    {
        if (node?.GetBehaviour<Sprite>() is { } picture)
        {
            picture.SpriteName = sprite;
        }
    }
}
