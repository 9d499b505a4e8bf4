using System.Globalization;
using System.Text;
using Client.Framework;
using Client.Games.Common;
using Client.Games.Stud;
using Common.Protocol;
using Common.Util;
using Platform.Routines;

namespace Client.Games.HiLo;

// Who sits where and what the room is: the seat mapping, a room update's seats and pages, the seat marks and
// popups, the money labels, the history of the last five hands and a seat freed by a leave.
public sealed partial class HL_manager
{
    private const string RuleChangeSound = "23_choice_open_card";

    private static readonly Dictionary<eOutcome, string> Arrows = new()
    {
        [eOutcome.LowWin] = "[↓] ",
        [eOutcome.HighWin] = "[↑] ",
        [eOutcome.SwingWin] = "[↕] ",
    };

    private string MoneyWord => m_is_Chip_Game ? Localize_manager.Localize(54, "칩") : Localize_manager.Localize(55, "골드");

    private static bool OneToOne => ClientContext.Current.Links.LobbyLink?.m_b1vs1 ?? false;

    /// <summary>Takes the seat offset from the own entry of a list; a list without the own user keeps the offset in force.</summary>
    public void Set_MySlotIndex(List<CHighLowPlayerInfo> pInfoList) =>
        m_iChar_offset = StudSeatMap.OffsetOf(pInfoList, player => player.m_iChair, m_iChar_offset);

    /// <summary>
    /// Draws a room update. Every seated entry is drawn; an observer (chair -1) holds no seat and is passed over,
    /// so the drawing always finishes: the room is marked drawn and <paramref name="callback"/> is called with true.
    /// </summary>
    public void Draw_UpdateRoomInfo(bool isJoinACK, CHighLowRoomData roomData, List<CHighLowPlayerInfo> pInfoList, Action<bool>? callback, bool isOtherUserJoin)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        ArgumentNullException.ThrowIfNull(pInfoList);
        vacancySlot = roomData.m_iMaxMember - roomData.m_iMemberCount;
        Set_MySlotIndex(pInfoList);
        StudSeats.Place(SeatNodes, m_PlayerInfo_dict, pInfoList, player => player.m_iChair, GetReal_PlayerCharIndex, (slot, player) =>
        {
            if (isJoinACK && player.m_bIsBoss)
            {
                Active_BossIcon(slot);
            }

            UpdateUI_Player_UserInfo(slot, player.m_sNickname, player.m_GameMoney, player.m_Costume);
        });

        if (roomData.m_eRoundState == eHighLowRoundState.Wait)
        {
            ui_Popup_Start(true);
        }
        else
        {
            obj_ui_popup?.FindChild("wait")?.SetActive(false);
        }

        totalPlayCount = roomData.m_iTotalPlayCount;
        totalPlayerCount = roomData.m_iTotalPlayerCount;
        avrPotMoney = roomData.m_AvrPotMoney;
        Draw_AvrPotMoney(avrPotMoney);
        string rule = RuleText(roomData);
        StudSeats.SetText(m_GameSetting?.obj_rule_body?.Node, rule);
        StudSeats.SetText(m_GameSetting?.obj_info_body?.Node,
            Localize_manager.Localize(1314, "플레이 판수 : {0}", totalPlayCount) + "\r\n" + Localize_manager.Localize(1315, "총 플레이어 : {0}", totalPlayerCount));
        ShowSeatedOrWatching();
        ShowRule(isJoinACK, rule, pInfoList.Count);
        m_Min_BetMoney = roomData.m_MinBetMoney;
        m_TotalBetMoney = roomData.m_TotalBetMoney;
        if (!isOtherUserJoin)
        {
            m_LastFive_WinInfo = roomData.m_LastWinMadeList ?? [];
            if (m_LastFive_WinInfo.Count > 0)
            {
                StudSeats.SetText(m_GameSetting?.obj_hand_body?.Node,
                    LastFiveText(m_LastFive_WinInfo, totalPlayCount, n => Localize_manager.Localize(472, "{0}판", n) + ": ", Localize_manager.Localize(403, "기권승")));
            }
        }

        isDrawRoomInfo = true;
        callback?.Invoke(true);
    }

    /// <summary>The room's rule: four or five cards chosen from, then the minimum bet with the money word.</summary>
    public string RuleText(CHighLowRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        return (roomData.m_eBetType == eRoomBetType.ChoiceFive ? "5" : "4") + Localize_manager.Localize(1910, "구룰 /") + " "
            + StudMoneyText.Of(roomData.m_MinBetMoney) + " " + MoneyWord;
    }

    // A seated player sees the made-hand titles (as the room panel's switch says) and the stand-up panel, a
    // watching player the seat panel.
    private void ShowSeatedOrWatching()
    {
        if (IsSeated())
        {
            obj_sitUp?.SetActive(false);
            bool titles = ClientPrefs.Store.GetInt(PokerGameSetting.GameKeys[2], 1) == 1;
            obj_hand_title_high?.SetActive(titles);
            obj_hand_title_low?.SetActive(titles);
            m_WatchModeCoroutine?.Stop();
            m_WatchModeCoroutine = null;
            return;
        }

        obj_hand_title_high?.SetActive(false);
        obj_hand_title_low?.SetActive(false);
        obj_sitDown?.SetActive(false);
        obj_sitUp?.SetActive(true);
    }

    // The rule notice: a change between hands is heard; an entry shows it, after 3 s in a friend room.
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
        if (!IsSeated())
        {
            obj_btn_join?.Node.SetActive(false);
            obj_btn_join_res?.Node.SetActive(true);
            obj_btn_join_res_cancel?.Node.SetActive(false);
            isOBtoPlay = false;
        }
    }

    /// <summary>
    /// The history page: the newest hand first, numbered down from the hands played (older ones once the number
    /// reaches 0 are left out); each winner with the arrow of its side, a swing winner with both hands, the
    /// second winner's line indented under the first.
    /// </summary>
    public static string LastFiveText(IReadOnlyList<CHighLowWinInfo?> history, int playCount, Func<int, string> gameTitle, string walkover)
    {
        ArgumentNullException.ThrowIfNull(history);
        ArgumentNullException.ThrowIfNull(gameTitle);
        var text = new StringBuilder();
        int n = playCount;
        for (int i = history.Count - 1; i >= 0 && n > 0; i--, n--)
        {
            text.Append(gameTitle(n));
            string pad = new(' ', 9 + (3 * (n.ToString(CultureInfo.InvariantCulture).Length - 1)));
            var winners = history[i]?.m_Winners ?? [];
            for (int w = 0; w < winners.Count; w++)
            {
                var winner = winners[w];
                var outcome = winner?.m_eOutcome ?? eOutcome.None;
                var made = winner?.m_MadeInfo;
                switch (outcome)
                {
                    case eOutcome.LowWin or eOutcome.HighWin:
                        text.Append(w == 1 ? pad : string.Empty).Append(Arrows[outcome]).Append(OutUserinfo_LastFiveWin(outcome, made)).Append("\r\n");
                        break;
                    case eOutcome.SwingWin:
                        text.Append(Arrows[outcome]).Append(OutUserinfo_LastFiveWin(eOutcome.HighWin, made)).Append("\r\n")
                            .Append(pad).Append(Arrows[outcome]).Append(OutUserinfo_LastFiveWin(eOutcome.LowWin, made)).Append("\r\n");
                        break;
                    default:
                        text.Append(walkover).Append("\r\n");
                        break;
                }
            }
        }

        return text.ToString();
    }

    /// <summary>The result popup adds a hand to the history (five at most) and rebuilds the page.</summary>
    public void Draw_LastFive_WinInfo(CHighLowWinInfo info)
    {
        if (m_LastFive_WinInfo.Count > 4)
        {
            m_LastFive_WinInfo.RemoveAt(0);
        }

        m_LastFive_WinInfo.Add(info);
        Draw_LastFive_WinInfo();
    }

    public void Draw_LastFive_WinInfo() =>
        StudSeats.SetText(m_GameSetting?.obj_hand_body?.Node, LastFiveText(m_LastFive_WinInfo, totalPlayCount, n => n + "판: ", "기권승"));

    /// <summary>The hand name a winner line of the history shows for <paramref name="outcome"/>.</summary>
    public static string OutUserinfo_LastFiveWin(eOutcome outcome, CHighLowMadeInfo? made) => outcome switch
    {
        eOutcome.None or eOutcome.Lose or eOutcome.SideWin => made is not null && GetString_ResultMade(made) is { Length: > 0 } name ? name : "-",
        eOutcome.Draw => "무승부",
        eOutcome.Walkover => "기권승",
        eOutcome.HighWin => made?.m_MadeCardListHigh is { } high ? GetString_ResultMade_High(made.m_eMadeHigh, high) : string.Empty,
        eOutcome.LowWin => made?.m_MadeCardListLow is { } low ? GetString_ResultMade_Low(made.m_eMadeLow, low) : string.Empty,
        eOutcome.NotPlay => "-",
        _ => string.Empty,
    };

    /// <summary>Clears the per-hand seat state and labels.</summary>
    public override void InitRoomInfo()
    {
        m_AllIn_List = new bool[SeatCount];
        m_OpenDisCard_dict.Clear();
        m_BettingChip.Clear();
        for (int slot = 0; slot < SeatCount; slot++)
        {
            m_OpenDisCard_dict[slot] = new OpenThrowCard();
        }

        UpdateUI_CallMoney(0);
        UpdateUI_TotalMoney(0);
        m_PotMoney = 0;
        for (int slot = 0; slot < SeatCount; slot++)
        {
            StudSeats.BetMoney(SeatNodes.Info(slot), string.Empty);
        }

        Move_HandTitle_High(eHighLowMadeList_High.NONE);
        Move_HandTitle_Low(null);
        obj_invite_friend_popup?.SetActive(false);
        var sub = Connection?.channelInfo?.m_eGameSubType;
        obj_watchmode?.SetActive(sub == eGameSubType.GoldGame && !OneToOne);
        if (sub is not (eGameSubType.GoldGame or eGameSubType.FriendGold))
        {
            obj_info_ui?.FindByPath("info_ui_menu/new_notice")?.SetActive(false);
        }

        ScaleOwnArea();
    }

    public void UpdateUI_CallMoney(long money) => StudSeats.SetText(obj_Call_money_label?.Node, StudMoneyText.WithUnit(money, m_is_Chip_Game));

    public override void UpdateUI_TotalMoney(long money) => StudSeats.SetText(obj_total_money_label?.Node, StudMoneyText.WithUnit(money, m_is_Chip_Game));

    /// <summary>Adds <paramref name="money"/> to a seat's bet of this hand and shows the sum with the money word, or empties the label.</summary>
    public override void UpdateUI_PlayerBetMoney(int iSlot, bool isVisible, long money)
    {
        if (iSlot < 0)
        {
            return;
        }

        long sum = m_BettingChip.GetValueOrDefault(iSlot) + money;
        m_BettingChip[iSlot] = sum;
        StudSeats.BetMoney(SeatNodes.Info(iSlot), isVisible && money >= 0 ? StudMoneyText.Of(sum) + " " + MoneyWord : string.Empty);
    }

    /// <summary>
    /// The seat's statistics popup: wins, losses and the win rate (text 793, as at the hold'em table), today's
    /// money with the money word, all-ins and the made-hand rate; rates in single precision.
    /// </summary>
    public void Draw_PlayerInfo_popup(int iSlot, int winCount, int loseCount, long todayWinMoney, int allinCnt, int madeCnt)
    {
        var popup = SeatNodes.Area(iSlot)?.FindChild("player_info_popup");
        int games = winCount + loseCount;
        string rate = winCount == 0 ? "0" : RateText.GetN2((float)winCount / games * 100f);
        StudSeats.SetText(popup?.GetChildAt(0)?.GetChildAt(1), Localize_manager.Localize(793, "{0}승 {1}패/r/n(승률 {2}%)", winCount, loseCount, rate));
        var before = popup?.FindChild("game_before");
        StudSeats.SetText(before?.GetChildAt(1), StudMoneyText.Of(todayWinMoney) + " " + MoneyWord);
        StudSeats.SetText(before?.GetChildAt(3), Localize_manager.Localize(513, "{0}회", allinCnt));
        string made = madeCnt == 0 || games == 0 ? "0%" : RateText.GetN2(Math.Clamp((float)madeCnt / games * 100f, 0f, 100f)) + "%";
        StudSeats.SetText(before?.GetChildAt(5), made);
    }

    public void Active_UserOut(int index)
    {
        if (IsSeated())
        {
            StudSeats.UserOut(SeatNodes, m_PlayerInfo_dict, index);
            return;
        }

        // A watching player kicks nobody.
        var area = SeatNodes.Area(index);
        foreach (var name in (string[])["user_out", "btn_out", "out_off"])
        {
            area?.FindDescendant(name)?.SetActive(false);
        }
    }

    public override void Active_BossIcon(int iSlot)
    {
        if (iSlot < 0)
        {
            return;
        }

        m_BossIndex = iSlot;
        StudSeats.BossIcon(SeatNodes, iSlot);
    }

    /// <summary>The boss mark of a dealt street, shown a moment after the cards land.</summary>
    public override IEnumerator<Wait> Active_BossIconCR(int iSlot)
    {
        m_BossIndex = iSlot;
        yield return Wait.ForRealSeconds(0.3f);
        StudSeats.BossIcon(SeatNodes, iSlot);
        if (!m_PlayerInfo_dict.TryGetValue(MySlot, out var own))
        {
            yield break;
        }

        if (iSlot != MySlot)
        {
            own.m_bIsBoss = false;
        }
        else if (!m_Autocall && m_Betting_Check_Available && obj_bottom_btns[3]?.Node.ActiveSelf != true)
        {
            own.m_bIsBoss = true;
        }
    }

    /// <summary>Shows or hides a seat's waiting message; shown in a hand under way, the seat's cards go.</summary>
    public override void Active_player_wait(int iSlot, bool isActive)
    {
        if (iSlot == -1)
        {
            return;
        }

        StudSeats.Waiting(SeatNodes, iSlot, isActive);
        if (isActive && m_RoundState != eHighLowRoundState.Wait && StudSeatNodes.IsSlot(iSlot))
        {
            DestroyCardObjects(iSlot);
        }
    }

    public void Draw_AvrPotMoney(long money) => StudSeats.SetText(m_GameSetting?.obj_pot_body?.Node, StudMoneyText.Of(money));

    /// <summary>Counts the hand just played into the average pot and the info page.</summary>
    public void Draw_Info_Body()
    {
        avrPotMoney = NextAveragePot(avrPotMoney, m_PotMoney, totalPlayCount);
        Draw_AvrPotMoney(avrPotMoney);
        StudSeats.SetText(m_GameSetting?.obj_info_body?.Node, "플레이 판수 : " + totalPlayCount + "\r\n총 플레이어 : " + totalPlayerCount);
    }

    /// <summary>
    /// The average pot after a hand with <paramref name="pot"/>: the first pot seen, then a step of the difference
    /// over the hands played, in single precision rounded half to even; never below 0.
    /// </summary>
    public static long NextAveragePot(long average, long pot, int playCount)
    {
        if (average == 0 || playCount <= 0)
        {
            return average == 0 ? pot : average;
        }

        float next = MathF.Round(average + ((float)(pot - average) / playCount), MidpointRounding.ToEven);
        return next <= 0f ? 0 : (long)next;
    }

    /// <summary>A created friend room shows its number and the friend-room notice.</summary>
    public void Draw_MakeRoomInfo(CHighLowRoomData roomData)
    {
        ArgumentNullException.ThrowIfNull(roomData);
        if (roomData.m_eGameSubType is eGameSubType.Friend or eGameSubType.FriendGold)
        {
            obj_invite_friend?.SetActive(true);
            Draw_Friend_Room_Num(roomData.m_RoomId);
            Active_FriendWar_popup(true);
        }
    }

    protected override void LeaveReserved(bool reserved)
    {
        if (Connection is { } connection)
        {
            connection.m_CompleteLeave = reserved;
        }
    }

    protected override void SeatFreeing(int slot) => Active_player_wait(slot, false);
}
