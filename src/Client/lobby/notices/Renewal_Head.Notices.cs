using System.Globalization;
using Client.Framework;
using Client.Social;
using Client.Tables;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Lobby;

// What the lobby shows outside any menu: who hit a jackpot, the lottery result pages, the day's notices and the
// once-only membership mark.
public sealed partial class Renewal_Head
{
    /// <summary>How long the jackpot-win strip stays.</summary>
    public const float JackpotNoticeSeconds = 3f;

    public const string MembersKey = "isMemebers";
    public const string MembersShownKey = "isShowpopup";

    /// <summary>The jackpot-win strip (scene-assigned); its first label gets the text.</summary>
    public Node? Jackpot_popup;

    public void RESP_JacpotNotice_NTF(PROTOCOL_L2C_JACKPOT_NTF notice)
    {
        if (notice.m_Ntf is not { } win)
        {
            return;
        }

        var (game, unit) = win.m_GameType switch
        {
            eGameType.LowBadugi => ("로우 바둑이", "칩을"),
            eGameType.TexasHoldem => ("텍사스 홀덤", "골드를"),
            _ => ("게임", "골드를"),
        };
        StartRoutine(Draw_NTF_jackpot(game, win.m_Nickname ?? string.Empty, win.m_JackpotMoney, unit), nameof(Draw_NTF_jackpot));
    }

    /// <summary>Shows the strip and hides it 3 s later; a newer notice only replaces the text meanwhile.</summary>
    public IEnumerator<Wait> Draw_NTF_jackpot(string gameName, string nickname, long amount, string unit)
    {
        if (Jackpot_popup is not { } strip)
        {
            yield break;
        }

        strip.SetActive(true);
        SetText(strip, Localize_manager.Localize(1921, "{0}님이 {1}에서 {2} {3} 획득 하였습니다!",
            nickname, gameName, amount.ToString(CultureInfo.InvariantCulture), unit));
        yield return Wait.ForSeconds(JackpotNoticeSeconds);
        strip.SetActive(false);
    }

    public void MakeGoldTicket(long reward, bool isFriend) =>
        LotteryPage.Open(LotteryPage.GoldTemplate, reward, isFriend ? "Img_lottery_05" : "Img_lottery_02");

    /// <summary>Opens the club coupon's result page; the flag is not used.</summary>
    public void MakeClubTicket(long reward, bool ignored) => LotteryPage.Open(LotteryPage.ClubTemplate, reward, "lottery_club");

    public void init_notice_table() => DailyNotices.Show(CTableManager.notice_loader?.Loader_dic.Values);

    /// <summary>
    /// Marks the one-time membership notice as shown after a membership purchase; nothing is shown, as the notice box
    /// has no place in the lobby yet.
    /// </summary>
    public void ShowMembersPopup()
    {
        var prefs = ClientPrefs.Store;
        if (Net.LobbyTcpManager.Instance?.m_membersInfo is { m_iMembersType: not 0 }
            && prefs.GetString(MembersKey) == "true" && prefs.GetString(MembersShownKey) == "false")
        {
            prefs.SetString(MembersShownKey, "true");
            prefs.Save();
        }
    }
}
