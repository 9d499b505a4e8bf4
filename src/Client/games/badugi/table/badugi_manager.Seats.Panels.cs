using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Common;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Badugi;

// The seat panels: built when a player sits, filled with his marks and today's record, cleared when he goes.
public sealed partial class badugi_manager
{
    /// <summary>The info popups of the two side slots, which reach over the middle of the table, open eleven steps over the others.</summary>
    public const int SideInfoPopupDepth = BadugiKit.InfoPopupDepth + 11;

    private const string OwnSlotName = "player3";

    // The slot's own words for a free chair, hidden while a player sits there.
    private const string EmptyChair = "empty";

    /// <summary>
    /// Builds the panel of an occupied seat that has none, in the seat's screen slot, then shows the seat's waiting
    /// mark, binds its turn gauge and writes its money.
    /// </summary>
    public void ui_init_User(int index)
    {
        if (index < 0 || index >= User.Length || index >= User_UI.Length || User[index].turn_ID <= 0)
        {
            return;
        }

        var seat = User[index];
        var ui = User_UI[index];
        if (ui.Player_UI_Area is null)
        {
            BuildPanel(index, seat, ui);
        }

        ui_Player_Join(true, index);
        ui.Turn_progress = ui.Player_UI_Area?.FindDescendant("progress");
        ui.Turn_sprite = ui.Turn_progress?.FindChild("Foreground")?.GetBehaviour<Sprite>();
        ui.Card ??= [];
        ui_UserMoney(index);
    }

    private void BuildPanel(int index, CB_UserManager seat, CB_UserUIManager ui)
    {
        int slot = SeatSlot(index);
        if (slot >= obj_player_ui.Length || slot >= obj_player_template.Length || obj_player_ui[slot] is not { } place)
        {
            return;
        }

        var panel = obj_player_template[slot].Instantiate(place);
        Settle(panel);
        place.FindChild(EmptyChair)?.SetActive(false);
        panel.SetActive(true);
        ui.Player_UI_Area = panel;
        ui.card_stat = place.FindChild("card_position");
        ui.player_info = panel.FindChild("player_info");
        ui.obj_player_index = slot;

        var marks = panel.FindChild("bet_icon");
        ui.player_beticon = [PlaceCopy(0 < Betting_icon.Length ? Betting_icon[0] : null, marks?.FindChild("last")),
            PlaceCopy(1 < Betting_icon.Length ? Betting_icon[1] : null, marks?.FindChild("now"))];

        bool large = seat.Me || (Me_Index < 0 && place.Name == OwnSlotName);
        var hand = PlaceCopy(obj_Card_position.Length > (large ? 1 : 0) ? obj_Card_position[large ? 1 : 0] : null, panel.FindChild("card_position"));
        if (hand is not null)
        {
            hand.Name = "hand_card";
        }

        ui.player_Hand_Card = hand;
        if (!large && Baduki_RoomType is eGameSubType.Friend or eGameSubType.FriendGold)
        {
            // The slot is taken: its invitation goes.
            foreach (var invite in m_Obj_Friend_Invite.Where(button => button.Parent?.Name == place.Name))
            {
                invite.SetActive(false);
            }
        }

        ui.Card1_position_X = hand?.FindChild("card1")?.Transform.LocalPosition.X ?? 0f;
        if (ui.player_info?.FindDescendant("user_face")?.GetBehaviour<Sprite>() is { } face)
        {
            face.SpriteName = World.Client().Data.DataTables.GetAvatar(unchecked((uint)seat.Avatar))?.m_simageName ?? face.SpriteName;
        }

        ui.Change_Card = [];
        ui.Made_num = [];
        ui.ChangeCard_Count = [];
        ui.GameBetting = eBetting.NONE;
        if (seat.Me && hand is not null)
        {
            BindOwnHand(hand);
        }

        ui.isJackpot = false;
        SetLabel(ui.player_info?.FindChild("username"), seat.User_Name);
        if (ui.player_info?.FindChild("flag")?.GetBehaviour<Sprite>() is { } flag)
        {
            flag.SpriteName = seat.nation.ToLowerInvariant();
        }

        ui.Info_Popup = panel.FindChild("player_info_popup");
        if (slot is 1 or 4 && ui.Info_Popup?.GetBehaviour<Panel>() is { } popupPanel)
        {
            popupPanel.Depth = SideInfoPopupDepth;
        }

        var popup = ui.Info_Popup;
        ui.player_info?.FindChild("frame")?.GetBehaviour<Button>()?.OnClick.Add(() => Button_player_info(popup));
        if (seat.Boss)
        {
            ui_Boss_Icon(index);
        }
    }

    private static Node? PlaceCopy(Template? template, Node? parent)
    {
        if (template is null || parent is null)
        {
            return null;
        }

        var copy = template.Instantiate(parent);
        Settle(copy);
        return copy;
    }

    private static void Settle(Node node)
    {
        node.Transform.LocalPosition = Vector3.Zero;
        node.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Shows or hides the seat's mark of a player waiting for the next game.</summary>
    public void ui_Player_Join(bool view, int index)
    {
        if (index >= 0 && index < User_UI.Length)
        {
            User_UI[index].Player_UI_Area?.FindChild("waiting")?.SetActive(view && !User[index].InGame);
        }
    }

    /// <summary>One seat's money: what he holds, "0" when nothing; his round's bet is emptied.</summary>
    public void ui_UserMoney(int index)
    {
        if (index < 0 || index >= User_UI.Length || User_UI[index].player_info is not { } info)
        {
            return;
        }

        SetLabel(info.FindChild("bet_money"), string.Empty);
        long money = User[index].User_Money;
        SetLabel(info.FindChild("money"), money > 0 ? Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture), string.Empty) : "0");
    }

    /// <summary>Fills the info popup of the user's seat with his membership mark and today's record.</summary>
    public void Set_PlayerInfo(CRoomUserData user)
    {
        ArgumentNullException.ThrowIfNull(user);
        if (user.m_PlayerInfo is not { } player || user.m_BaseUserData is not { } data)
        {
            return;
        }

        int index = return_Index(player.m_UserSeq);
        if (index < 0 || User_UI[index] is not { player_info: { } info, Info_Popup: { } popup })
        {
            return;
        }

        if (ProjectManager.Instance.Market_Platform != eMarketType.PC && info.FindChild("level_icon") is { } level)
        {
            level.SetActive(true);
            if (level.GetBehaviour<Sprite>() is { } sprite)
            {
                sprite.SpriteName = Utility.GetLevelSpriteName(data.m_iLevel) ?? string.Empty;
            }
        }

        if (info.FindChild("members_icon") is { } members)
        {
            string? badge = Utility.Get_Members_small_SpriteName(unchecked((int)data.m_iMembers));
            members.SetActive(!string.IsNullOrEmpty(badge));
            if (members.GetBehaviour<Sprite>() is { } sprite && badge is not null)
            {
                sprite.SpriteName = badge;
            }
        }

        int games = data.m_iTodayWinCount + data.m_iTodayDrawCount + data.m_iTodayLoseCount;
        string winRate = games < 1 || data.m_iTodayWinCount < 1 ? "0" : RateText.GetN2((float)data.m_iTodayWinCount / games * 100f);
        string madeRate = games < 1 || data.m_iMadeCount < 1 ? "0" : RateText.GetN2((float)data.m_iMadeCount / games * 100f);
        SetLabel(popup.FindChild("score_body"), Localize_manager.Localize(451, "{0}승 {1}패", data.m_iTodayWinCount, data.m_iTodayLoseCount) + "\r\n"
            + Localize_manager.Localize(452, "승률 ({0}%)", winRate));
        SetLabel(popup.FindChild("money_get_title"), Localize_manager.Localize(1759, "금일 획득 머니"));
        SetLabel(popup.FindChild("money_get_body"), data.m_TodayWinMoney == 0 ? "0"
            : Util.GetLimitNumber(data.m_TodayWinMoney.ToString(CultureInfo.InvariantCulture), MoneyUnit));
        ui_Set_voteKick(index);
        SetLabel(popup.FindChild("allin_body"), Localize_manager.Localize(513, "{0}회", data.m_iAllinCount));
        SetLabel(popup.FindChild("made_chance_body"), madeRate + "%");
    }

    /// <summary>Shows the seat's boss mark and clears every other live seat's; the caller sets the seat's own flag.</summary>
    public void ui_Boss_Icon(int index)
    {
        if (index < 0 || index >= User.Length || User[index].User_Seq == 0)
        {
            return;
        }

        User_UI[index].player_info?.FindChild("boss_icon")?.SetActive(true);
        for (int seat = 0; seat < User.Length; seat++)
        {
            if (seat != index && User_UI[seat].player_info is { } info && User[seat] is { Room_User_Data.User_Live_State: true, turn_ID: > 0 } other)
            {
                other.Boss = false;
                info.FindChild("boss_icon")?.SetActive(false);
            }
        }
    }

    /// <summary>Makes the seat the room master and clears the mark everywhere else.</summary>
    public void ui_MasterIcon(int index)
    {
        if (index < 0 || index >= User.Length)
        {
            return;
        }

        for (int seat = 0; seat < User.Length; seat++)
        {
            if (seat != index && User_UI[seat].player_info is { } info && User[seat] is { Room_User_Data: not null, turn_ID: > 0 } other)
            {
                other.RoomMaster = false;
                info.FindChild("master_icon")?.SetActive(false);
                if (index == Me_Index)
                {
                    ui_Set_voteKick(seat);
                }
            }
        }

        User[index].RoomMaster = true;
        User_UI[index].player_info?.FindChild("master_icon")?.SetActive(true);
    }

    /// <summary>Opens a player's info popup.</summary>
    public void Button_player_info(Node? popup) => popup?.SetActive(true);

    /// <summary>Stops the seat's running routines, so none animates a panel about to go.</summary>
    public void Clear_User_Coroutine(int index)
    {
        if (index < 0 || index >= User_UI.Length || User_UI[index] is not { } ui)
        {
            return;
        }

        ui.Card_Change_Coroutine?.Stop();
        ui.Fold_array_Sequence?.Kill();
        ui.BettingChip_Coroutine?.Stop();
        ui.PlayTurn_Coroutine?.Stop();
        ui.PlayTurn_Coroutine = null;
        ui.BetIcon_Coroutine?.Stop();
        ui.BetIcon_Coroutine = null;
    }

    /// <summary>
    /// Whether clearing a seat takes the player out of the table: a forced removal of nobody or of his own seat, or
    /// his own seat with a reserved leave when not every seat is cleared at once.
    /// </summary>
    public bool LeavesTable(int index, bool compulsion, bool allClear) =>
        (index == -1 && compulsion) || (index >= 0 && index == Me_Index && (compulsion || (User[index].User_Exit && !allClear)));

    /// <summary>
    /// Clears a seat (put off while the cards are dealt, ignored when the seat has another player by now) and takes
    /// the player out of the table when that is asked of it; −1 stands for no seat.
    /// </summary>
    public void PlayerOut(int index, bool compulsion, bool allClear, string name)
    {
        if (User.Length == 0 || index >= User.Length || index < -1 || (index >= 0 && User[index] is null))
        {
            return;
        }

        if (index >= 0)
        {
            var seat = User[index];
            if (!allClear && !seat.User_Exit && RoundState is eRoundState.Start or eRoundState.Spread)
            {
                seat.StartKick = true;
                return;
            }

            if (!string.IsNullOrEmpty(name) && name != seat.User_Name)
            {
                return;
            }
        }

        bool leaves = LeavesTable(index, compulsion, allClear);
        if (index >= 0)
        {
            ClearSeat(index);
        }

        if (leaves)
        {
            Baduki_Game_EXIT();
        }
    }

    private void ClearSeat(int index)
    {
        var seat = User[index];
        var ui = User_UI[index];
        bool mine = index == Me_Index;
        Clear_User_Coroutine(index);
        int listed = m_PlayerInfoList.FindIndex(entry => entry.m_PlayerInfo?.m_UserSeq == seat.User_Seq);
        if (listed >= 0)
        {
            m_PlayerInfoList.RemoveAt(listed);
        }

        if (seat is { turn_ID: > 0, InGame: true, Room_User_Data.User_Live_State: true } && ui.player_beticon[0] is { } marks)
        {
            foreach (var mark in Util.Select_FindChild_Remove_List(marks, "text").Take(9))
            {
                mark.SetActive(false);
            }
        }

        ui.card_stat?.SetActive(false);
        if (mine && ui.obj_player_index < obj_player_ui.Length && obj_player_ui[ui.obj_player_index]?.Name == OwnSlotName)
        {
            ResetHiddenCard();
        }

        ui_Turn_Frame(index, false);
        User[index] = new CB_UserManager();
        if (ui.Player_UI_Area is { } panel)
        {
            panel.Parent?.FindChild(EmptyChair)?.SetActive(true);
            panel.SetActive(false);
            panel.Destroy();
            ui.Player_UI_Area = null;
        }

        int active = User.Count(other => other is { turn_ID: > 0, InGame: true, User_Exit: false, Room_User_Data.User_Live_State: true });
        m_Master_Active_Start = active != 1;
        if (OneToOne && !mine && MySeat is { } me)
        {
            me.RoomMaster = true;
            m_Master_Active_Start = false;
        }

        ui_Popup_Start(m_Master_Active_Start);
        if (Baduki_RoomType is eGameSubType.Friend or eGameSubType.FriendGold)
        {
            ulong login = Client.Net.NetworkManager.userInfo.userSeq;
            for (int masters = User.Count(other => other.RoomMaster && unchecked((ulong)other.User_Seq) == login); masters > 0; masters--)
            {
                ui_Friend_Update_invite();
            }
        }

        if (InfoUI_Manager.Current is { bt_Emoticon: { } emoticon } menu)
        {
            emoticon.GetBehaviour<Button>()?.Enabled = true;
            emoticon.FindChild("on")?.SetActive(true);
            emoticon.FindChild("off")?.SetActive(false);
            emoticon.SetActive(menu.InGame_Set[(int)InfoUI_Manager.GAMESET.EMOTICON]);
        }
    }

    // The player's own seat goes: the hidden card's pieces are put back as a new deal finds them.
    private void ResetHiddenCard()
    {
        obj_Made_effect?.SetActive(false);
        if (tension_m_ui_Hidden_Open is { } open)
        {
            open.Transform.LocalScale = new Vector3(1f, 1f, 0f);
            open.Transform.LocalPosition = new Vector3(540f, -43f, 0f);
            open.SetActive(true);
            open.FindChild("card_open")?.SetActive(true);
        }

        if (Copy_hidden_Back_card is { } back)
        {
            back.SetActive(true);
            if (back.GetBehaviour<Sprite>() is { } picture)
            {
                picture.Color = picture.Color with { A = 1f };
            }

            back.Transform.LocalPosition = new Vector3(0f, -310f, 0f);
            back.GetBehaviour<DragMover>()?.Enabled = false;
        }

        Copy_hidden_card?.SetActive(true);
        m_Hidden_CardList.Clear();
        obj_hidden_card_open?.SetActive(false);
    }
}
