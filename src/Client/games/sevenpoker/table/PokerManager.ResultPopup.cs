using System.Globalization;
using Client.Framework;
using Client.Games.Stud;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.SevenPoker;

// What the table shows of a finished hand: the rows of every player's result, the seats' money, counters and
// badges, the next boss, the pot's pile to the winner, the won amount in the centre and the win or lose sound.
public sealed partial class PokerManager
{
    private const string WinSound = "se13_win";
    private const string GoldWinSound = "se13_win_Gold";
    private const string LoseSound = "se14_lose";

    public void ui_GameResult_Popup(List<CSevenPokerGameResult> gameResults, int eventPlayCnt, int eventGold, bool instancly_Anim)
    {
        ArgumentNullException.ThrowIfNull(gameResults);
        if (obj_result_popup is { ActiveSelf: true })
        {
            Result_Popup_visible();
        }

        obj_auto_betting?.SetActive(false);
        betMoney = 0;
        m_Autocall = false;
        Change_Betting_Btn(false);
        BottomBtn_Visible_ALL(false);
        if (!instancly_Anim)
        {
            Draw_Info_Body();
        }

        var winner = gameResults.FirstOrDefault(result => StudShowdown.Won(result.m_eOutcome));
        if (winner is null)
        {
            return;
        }

        List<CSevenPokerGameResult> rows = [winner, .. gameResults.Where(result => result != winner)];
        for (int row = 0; row < StudResultPieces.Rows; row++)
        {
            obj_result_popup?.GetChildAt(row)?.SetActive(false);
        }

        for (int slot = 0; slot < SeatCount; slot++)
        {
            Remove_Betting_Last_Icon(slot);
        }

        int busted = gameResults.Count(result => result.m_PlayerInfo!.m_GameMoney == 0 && result.m_eOutcome != eOutcome.Win);
        long ownSeq = Tcp_Manager.userData.m_UserSeq;
        bool ownWin = gameResults.Any(result => result.m_PlayerInfo!.m_UserSeq == ownSeq && StudShowdown.Won(result.m_eOutcome));
        saveBonus?.SetActive(m_GetSaveGold);
        Rakeback?.SetActive(false);
        for (int row = 0; row < rows.Count && row < StudResultPieces.Rows; row++)
        {
            ResultRow(row, rows[row], busted, ownWin, instancly_Anim);
        }

        obj_result_popup?.SetActive(true);
        obj_result_popup?.Parent?.SetActive(true);
    }

    private Node? Rakeback => obj_result_popup?.Parent?.FindChild("rakeback");

    private void ResultRow(int row, CSevenPokerGameResult result, int busted, bool ownWin, bool instant)
    {
        var player = result.m_PlayerInfo!;
        int slot = SlotOf(result);
        bool own = IsMyUserSeq(player.m_UserSeq);
        var line = obj_result_popup?.GetChildAt(row);
        line?.SetActive(true);
        line?.GetChildAt(row == 0 ? 0 : 1)?.SetActive(false);
        var layout = line?.GetChildAt(row == 0 ? 1 : 0);
        layout?.SetActive(true);
        // A chair outside the table is still listed, but touches no seat.
        bool seated = slot is >= 0 and < SeatCount;
        if (seated)
        {
            UpdateUI_PlayerBetMoney(slot, false, 0);
        }

        long change = result.m_ChangeMoney;
        string moneyText = (change > 0 ? "+" : string.Empty) + Util.GetLimitNumber(change.ToString(CultureInfo.InvariantCulture));
        StudSeats.SetText(layout?.GetChildAt(0), player.m_sNickname ?? string.Empty);
        StudSeats.SetText(layout?.GetChildAt(2), change == 0 ? "-" : moneyText + MoneyUnit);
        if (own)
        {
            OwnResult(player);
        }

        if (seated)
        {
            UpdateUI_Player_GameMoney(slot, player.m_GameMoney);
        }

        CountResult(slot, result, busted, instant);
        var madeName = GetString_ResultMade(result.m_MadeInfo) ?? string.Empty;
        if (StudShowdown.Won(result.m_eOutcome))
        {
            Winner(slot, result, own, madeName, moneyText, instant);
        }
        else if (result.m_eOutcome is eOutcome.Lose or eOutcome.SideWin && own)
        {
            SoundManager.Instance?.PlaySound(LoseSound, 1f, 5f);
            if (!instant && ClientPrefs.Store.GetInt(PokerGameSetting.GameKeys[0], 1) == 1)
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        if (slot is >= 0 and < SeatCount && m_AllIn_List[slot] && result.m_eOutcome is eOutcome.Lose or eOutcome.Draw or eOutcome.SideWin)
        {
            Active_Result_stat(slot, result.m_eOutcome, madeName, moneyText);
        }

        StudSeats.SetText(layout?.GetChildAt(1), result.m_eOutcome == eOutcome.Walkover ? "기권승" : OutUserinfo(result.m_eOutcome, result.m_MadeInfo));
        layout?.FindChild("bg")?.SetActive(own);
        ShadeCards(slot, player.m_bIsDie);
    }

    // The own row carries the day's loss into the limits and the rakeback earned in this hand.
    private void OwnResult(CSevenPokerPlayerInfo player)
    {
        m_OneDay_MaxLoseMoney = player.m_LoseChip;
        if (World.Client().Links.LobbyLink?.m_userInitInfo is { } today)
        {
            today.m_TodayChip = player.m_LoseChip;
        }

        if (player.m_TakeRakeBack <= 0 || Connection is not { rakeBack_view: true } connection || World.Client().Links.Lobby?.userInfo is not { } account)
        {
            return;
        }

        account.m_RakeBackGold += player.m_TakeRakeBack;
        var box = Rakeback;
        WriteSplit(box, "money_text", "money_text_2", player.m_TakeRakeBack, "+");
        WriteSplit(box, "total_rake_text", "total_rake_text_2", account.m_RakeBackGold, string.Empty);
        box?.SetActive(connection.channelInfo?.m_eGameSubType == eGameSubType.GoldGame && World.Client().Links.LobbyLink?.m_b1vs1 != true);
    }

    // Written in the fixed culture, so the cut at "." holds whatever the player's language.
    private static void WriteSplit(Node? box, string whole, string fraction, double value, string sign)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        int dot = text.IndexOf('.', StringComparison.Ordinal);
        long wholePart = long.Parse(dot < 0 ? text : text[..dot], NumberStyles.Integer, CultureInfo.InvariantCulture);
        string wholeText = wholePart == 0 ? "0" : wholePart.ToString("#,###", CultureInfo.InvariantCulture);
        StudSeats.SetText(box?.FindChild(whole), (wholePart == 0 ? string.Empty : sign) + wholeText);
        var tail = box?.FindChild(fraction);
        StudSeats.SetText(tail, dot < 0 ? string.Empty : text[dot..]);
        tail?.SetActive(dot >= 0);
    }

    private void CountResult(int slot, CSevenPokerGameResult result, int busted, bool instant)
    {
        if (!m_CBaseUserData_dict.TryGetValue(slot, out var data))
        {
            return;
        }

        if (!instant)
        {
            switch (result.m_eOutcome)
            {
                case eOutcome.NotPlay:
                    break;
                case eOutcome.Walkover:
                    data.m_iTodayWinCount++;
                    break;
                case eOutcome.Win:
                    data.m_iAllinCount += busted;
                    data.m_iTodayWinCount++;
                    break;
                default:
                    data.m_iTodayLoseCount++;
                    break;
            }

            if (result.m_MadeInfo?.m_eMade > eSevenPokerMadeList.Triple)
            {
                data.m_iMadeCount++;
            }

            data.m_TodayWinMoney += result.m_ChangeMoney;
        }

        Draw_PlayerInfo_popup(slot, data.m_iTodayWinCount, data.m_iTodayLoseCount, data.m_TodayWinMoney, data.m_iAllinCount, data.m_iMadeCount);
    }

    private void Winner(int slot, CSevenPokerGameResult result, bool own, string madeName, string moneyText, bool instant)
    {
        if (!instant)
        {
            Draw_LastFive_WinInfo(new CSevenPokerWinInfo { m_MadeInfo = result.m_MadeInfo, m_eOutcome = result.m_eOutcome });
        }

        if (slot is < 0 or >= SeatCount)
        {
            return;
        }

        Draw_AllIn_icon(slot, false);
        Draw_SideBetting_icon(slot, false);
        Active_Result_stat(slot, result.m_eOutcome, result.m_eOutcome == eOutcome.Walkover ? string.Empty : madeName, moneyText);
        Active_BossIcon(StudShowdown.NextBoss(slot, SeatCount, seat => m_PlayerInfo_dict.TryGetValue(seat, out var player) && !player.m_bIsDie));
        if (own)
        {
            SoundManager.Instance?.PlaySound(GoldGameRoom() ? GoldWinSound : WinSound, 1f, 6f, playOnce: true);
            obj_card_stat_me?.GetChildAt(0)?.SetActive(false);
            obj_card_stat_me?.GetChildAt(1)?.SetActive(false);
            if (!instant && ClientPrefs.Store.GetInt(PokerGameSetting.GameKeys[0], 1) == 1)
            {
                Active_GameResult_Bottom_Btns(true);
            }
        }

        PileToWinner(slot);
        if (result.m_MadeInfo?.m_eMade >= eSevenPokerMadeList.FourCard)
        {
            GreatHand(slot, result, own);
        }
        else
        {
            CentreAmount(result.m_ChangeMoney, instant);
        }
    }

    // Four card and better: the bonus or the jackpot, the seat's badge.
    private void GreatHand(int slot, CSevenPokerGameResult result, bool own)
    {
        if (result.m_MadeBonus > 0)
        {
            if (result.m_bIsJackpot)
            {
                var where = own ? obj_poker_area[slot]?.FindDescendant("jackpot") : obj_result_effect?.FindChild("other_jackpot");
                StudSeats.SetText(where?.FindDescendant(own ? "jackpot_money" : "other_jackpot_money"), Util.GetLimitNumber(result.m_MadeBonus.ToString(CultureInfo.InvariantCulture)));
                where?.SetActive(true);
                Draw_JackpotEffect(slot, true);
            }
            else
            {
                Draw_MadeBonusEffect(slot, true, result.m_MadeBonus);
            }
        }

        var made = result.m_MadeInfo!;
        (string badge, string centre, int shown) = made.m_eMade switch
        {
            eSevenPokerMadeList.FourCard => ("four_card", "fourcard", 4),
            eSevenPokerMadeList.StraightFlush => ("straight_f", "stflush", 5),
            _ => ("royal_sf", "rtflush", 5),
        };
        var badgeNode = obj_poker_area[slot]?.FindDescendant(badge);
        if (own)
        {
            obj_result_effect?.FindChild("light_me")?.SetActive(true);
            StartRoutine(ShowAfter(badgeNode, GreatBadgeSeconds), nameof(ShowAfter));
            return;
        }

        var cards = made.m_MadeCardList ?? [];
        var effect = obj_result_effect?.FindChild(centre);
        if (shown == 4 ? cards.Count > 3 : cards.Count == 5)
        {
            var faces = effect?.GetChildAt(0)?.Children ?? [];
            for (int i = 0; i < shown && i < faces.Count; i++)
            {
                faces[i].GetBehaviour<Sprite>()?.SpriteName = StudCards.FaceOrBack(cards[i], CardBack);
            }
        }

        effect?.SetActive(true);
        obj_result_effect?.FindChild(obj_player_obj[slot]?.Name ?? string.Empty)?.SetActive(true);
        badgeNode?.SetActive(true);
    }

    public const float GreatBadgeSeconds = 1f;

    private static IEnumerator<Platform.Routines.Wait> ShowAfter(Node? node, float seconds)
    {
        yield return Platform.Routines.Wait.ForSeconds(seconds);
        node?.SetActive(true);
    }

    public void Draw_JackpotEffect(int iSlot, bool isActive)
    {
        if (!isActive)
        {
            return;
        }

        World.Client().Links.Jackpot?.UpdateTcpJackpot(true);
        SoundManager.Instance?.PlaySound("se15_jackpot");
        SoundManager.Instance?.PlaySound("se16_jackpot_chips");
    }

    /// <summary>The seat's badge: "win" with the hand and the amount for a winner, "result_allin" for the others.</summary>
    public void Active_Result_stat(int iSlot, eOutcome outCome, string madeStr, string changeMoney_str)
    {
        if (obj_result_stat.ElementAtOrDefault(iSlot) is not { } badge)
        {
            return;
        }

        bool won = StudShowdown.Won(outCome);
        var win = badge.FindChild("win");
        win?.SetActive(won);
        badge.FindChild("result_allin")?.SetActive(!won);
        badge.GetChildAt(1)?.SetActive(!won);
        if (won)
        {
            var text = win?.FindChild("text");
            StudSeats.SetText(text?.GetChildAt(0), madeStr);
            StudSeats.SetText(text?.GetChildAt(1), changeMoney_str + (m_is_Chip_Game ? "칩" : "골드"));
        }

        badge.SetActive(true);
    }

    /// <summary>Adds a win to the last five and rewrites the settings panel's history, newest first.</summary>
    public void Draw_LastFive_WinInfo(CSevenPokerWinInfo lastWinInfo)
    {
        if (m_LastFive_WinInfo is null)
        {
            return;
        }

        if (m_LastFive_WinInfo.Count >= 5)
        {
            m_LastFive_WinInfo.RemoveAt(0);
        }

        m_LastFive_WinInfo.Add(lastWinInfo);
        StudSeats.SetText(m_GameSetting?.obj_hand_body?.Node, HistoryText(m_LastFive_WinInfo, totalPlayCount));
    }
}
