using System.Globalization;
using Client.Framework;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;

namespace Client.Games.SevenPoker;

// Who sits where and what the room is: the seats of a room update, their marks and popups, the table's money
// labels, the room panel's pages, the history of the last winning hands, and a seat freed by a leave.
public sealed partial class PokerManager
{
    private const string RuleChangeSound = "23_choice_open_card";

    private string MoneyUnit => StudMoneyText.Unit(m_is_Chip_Game);

    /// <summary>Clears the per-game seat state and labels.</summary>
    public override void InitRoomInfo()
    {
        m_AllIn_List = new bool[SeatCount];
        m_OpenDisCard_dict.Clear();
        m_BettingChip.Clear();
        if (ChannelSubType != eGameSubType.GoldGame)
        {
            obj_info_ui?.FindByPath("info_ui_menu/new_notice")?.SetActive(false);
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            m_OpenDisCard_dict[slot] = new OpenThrowCard();
        }

        UpdateUI_CallMoney(0);
        UpdateUI_TotalMoney(0);
        m_PotMoney = 0;
        for (int slot = 0; slot < SeatCount; slot++)
        {
            UpdateUI_PlayerBetMoney(slot, false, 0);
        }

        Move_HandTitle(eSevenPokerMadeList.NONE);
        obj_invite_friend_popup?.SetActive(false);
    }

    public void UpdateUI_CallMoney(long money) => StudSeats.SetText(obj_Call_money_label?.Node, StudMoneyText.Of(money) + MoneyUnit);

    public override void UpdateUI_TotalMoney(long money) => StudSeats.SetText(obj_total_money_label?.Node, StudMoneyText.Of(money) + MoneyUnit);

    /// <summary>Adds <paramref name="money"/> to a seat's bet of this game and shows the sum, or empties the label.</summary>
    public override void UpdateUI_PlayerBetMoney(int iSlot, bool isVisible, long money)
    {
        if (iSlot < 0)
        {
            return;
        }

        long sum = m_BettingChip.GetValueOrDefault(iSlot) + money;
        m_BettingChip[iSlot] = sum;
        StudSeats.BetMoney(SeatNodes.Info(iSlot), isVisible && money >= 0 ? StudMoneyText.Of(sum) + MoneyUnit : string.Empty);
    }

    public void Draw_PlayerInfo_popup(int iSlot, int winCount, int loseCount, long todayWinMoney, int allinCnt, int madeCnt) =>
        StudSeats.InfoPopup(SeatNodes.Area(iSlot), winCount, loseCount, todayWinMoney, allinCnt, madeCnt, m_is_Chip_Game);

    public void Active_UserOut(int index) => StudSeats.UserOut(SeatNodes, m_PlayerInfo_dict, index);

    /// <summary>Moves the boss mark to <paramref name="iSlot"/>.</summary>
    public override void Active_BossIcon(int iSlot)
    {
        if (iSlot >= 0)
        {
            m_BossIndex = iSlot;
        }

        StudSeats.BossIcon(SeatNodes, iSlot);
    }

    public override void Active_player_wait(int iSlot, bool isActive) => StudSeats.Waiting(SeatNodes, iSlot, isActive);

    /// <summary>
    /// Draws a room update: the seats, the waiting notice, the room panel's pages, the rule notice and the history;
    /// then marks the room drawn and calls <paramref name="callback"/> with true.
    /// </summary>
    public void Draw_UpdateRoomInfo(bool isJoinACK, CSevenPokerRoomData roomData, List<CSevenPokerPlayerInfo> pInfoList, Action<bool>? callback, bool isOtherUserJoin)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        ArgumentNullException.ThrowIfNull(pInfoList);
        Set_MySlotIndex(pInfoList);
        StudSeats.Place(SeatNodes, m_PlayerInfo_dict, pInfoList, player => player.m_iChair, GetReal_PlayerCharIndex, (slot, player) =>
        {
            if (isJoinACK && player.m_bIsBoss)
            {
                Active_BossIcon(slot);
            }

            UpdateUI_Player_UserInfo(slot, player.m_sNickname, player.m_GameMoney, player.m_Costume);
        });

        if (roomData.m_eRoundState == eSevenPokerRoundState.Wait)
        {
            ui_Popup_Start(true);
        }
        else
        {
            obj_ui_popup?.FindChild("wait")?.SetActive(false);
        }

        totalPlayCount = roomData.m_iTotalPlayCount;
        avrPotMoney = roomData.m_AvrPotMoney;
        totalPlayerCount = roomData.m_iTotalPlayerCount;
        string rule = (roomData.m_eBetType == eRoomBetType.ChoiceFive ? "5" : "4") + "구룰 / " + StudMoneyText.Of(roomData.m_MinBetMoney) + MoneyUnit;
        StudSeats.SetText(m_GameSetting?.obj_rule_body?.Node, rule);
        Draw_Info_Text();
        Draw_AvrPotMoney(avrPotMoney);
        ShowRule(isJoinACK, rule, pInfoList.Count);
        m_TotalBetMoney = roomData.m_TotalBetMoney;
        m_Min_BetMoney = roomData.m_MinBetMoney;
        if (!isOtherUserJoin)
        {
            m_LastFive_WinInfo = roomData.m_LastWinMadeList ?? [];
            if (m_LastFive_WinInfo.Count > 0)
            {
                StudSeats.SetText(m_GameSetting?.obj_hand_body?.Node, HistoryText(m_LastFive_WinInfo, totalPlayCount));
            }
        }

        isDrawRoomInfo = true;
        callback?.Invoke(true);
    }

    /// <summary>The pot page: the average pot, without a money word.</summary>
    public void Draw_AvrPotMoney(long avrpotmoney) => StudSeats.SetText(m_GameSetting?.obj_pot_body?.Node, StudMoneyText.Of(avrpotmoney));

    /// <summary>Counts the game just played into the average pot and the info page.</summary>
    public void Draw_Info_Body()
    {
        avrPotMoney = NextAveragePot(avrPotMoney, m_PotMoney, totalPlayCount);
        Draw_AvrPotMoney(avrPotMoney);
        Draw_Info_Text();
    }

    /// <summary>A created friend room shows its number and the friend-room notice.</summary>
    public void Draw_MakeRoomInfo(CSevenPokerRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        if (roomData.m_eGameSubType is eGameSubType.Friend or eGameSubType.FriendGold)
        {
            obj_invite_friend?.SetActive(true);
            Draw_Friend_Room_Num(roomData.m_RoomId);
            Active_FriendWar_popup(true);
        }
    }

    /// <summary>
    /// The average pot after a game with <paramref name="pot"/>: the first pot seen, then a step of the difference
    /// over the games played, rounded half to even; never below 0.
    /// </summary>
    public static long NextAveragePot(long average, long pot, int playCount)
    {
        if (average == 0)
        {
            return pot;
        }

        long next = average + (long)Math.Round((pot - average) / (double)playCount, MidpointRounding.ToEven);
        return next <= 0 ? 0 : next;
    }

    /// <summary>The history page: the newest game first, numbered down from the games played; games numbered below 1 are left out.</summary>
    public static string HistoryText(IReadOnlyList<CSevenPokerWinInfo> history, int playCount)
    {
        ArgumentNullException.ThrowIfNull(history);
        var text = new System.Text.StringBuilder();
        int n = playCount;
        for (int i = history.Count - 1; i >= 0 && n > 0; i--, n--)
        {
            var game = history[i];
            text.Append(n.ToString(CultureInfo.InvariantCulture)).Append("판: ").Append(OutUserinfo(game?.m_eOutcome ?? eOutcome.None, game?.m_MadeInfo));
            if (i != 0)
            {
                text.Append("\r\n");
            }
        }

        return text.ToString();
    }

    private void Draw_Info_Text() =>
        StudSeats.SetText(m_GameSetting?.obj_info_body?.Node, "플레이 판수 : " + totalPlayCount + "\r\n총 플레이어 : " + totalPlayerCount);

    // The rule notice: a rule change heard between games, after 3 s in a friend room, at once in the others.
    private void ShowRule(bool isJoinACK, string rule, int listed)
    {
        if (!isJoinACK)
        {
            if (listed > 1)
            {
                SoundManager.Instance?.PlaySound(RuleChangeSound, 1f, SoundManager.DefaultSeconds);
            }

            return;
        }

        if (Is_FriendWar_Room())
        {
            StartRoutine(ActiveNewGameRule(rule), nameof(ActiveNewGameRule));
            return;
        }

        var notice = obj_ui_popup?.FindChild("game_rule");
        StudSeats.SetText(notice?.FindChild("game_rule"), rule);
        notice?.SetActive(true);
    }

}
