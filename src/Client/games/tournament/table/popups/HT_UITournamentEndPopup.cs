using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The end of the player's tournament: a win view (trophy, his nickname, the place and the prize) or a lose view
/// (the tournament's title, the prize line and the place), and the button back to the lobby. The re-entry offer
/// block stays hidden: the server offers a re-entry from the lobby.
/// </summary>
public sealed class HT_UITournamentEndPopup : Behaviour
{
    public const string SecondPlaceBackground = "tm_2nd";
    public const string GoldTrophy = "trophy_gold";
    public const string SilverTrophy = "trophy_silver";
    private const string LobbyScene = "2.Lobby";

    public Node? windObj;
    public Sprite? win_bg;
    public Node? loseObj;
    public Label? winTitle;
    public Label? winRank;
    public Label? win_ths;
    public Label? winMoney;
    public Label? notice;
    public Label? noticeTicket;
    public Node? loseTitle_1;
    public Node? loseTitle_2;
    public Label? loseTitleName;
    public Label? LoseMoney;
    public Label? loseNotice;
    public Node? re_entry;
    public Sprite? trophy;

    /// <summary>The win view's background as the template gives it, which first place keeps.</summary>
    private string? firstPlaceBackground;

    /// <summary>Guaranteed and non-guaranteed tournaments: the win view for a prize in money, else the lose view with the place.</summary>
    public void SetWinInfo_ChampionShip(string title, int rank, long money, int tickets)
    {
        if (money < 1)
        {
            ShowLose(title);
            LoseMoney?.Text = rank == 2 && tickets >= 1 ? Localize_manager.Localize(1981, "이벤트 티켓 x{0}", tickets) : "-";
            loseNotice?.Text = Localize_manager.Localize(1907, "{0}등", rank);
            loseNotice?.Node.SetActive(true);
            return;
        }

        ShowWin(rank, tickets >= 1 ? Localize_manager.Localize(1980, "{0} / 이벤트 티켓 x{1}", Money(money), tickets) : Money(money));
    }

    /// <summary>Other tournaments with a prize: the win view, the tickets after the money.</summary>
    public void SetWinInfo(string title, int rank, long money, int tickets) =>
        ShowWin(rank, tickets >= 1 ? Money(money) + " / " + Localize_manager.Localize(789, "티켓") + " x" + tickets.ToString(CultureInfo.InvariantCulture) : Money(money));

    public void SetLoseInfo(string title)
    {
        ShowLose(title);
        LoseMoney?.Text = Localize_manager.Localize(790, "상금 없음");
        loseNotice?.Node.SetActive(true);
    }

    /// <summary>Ordinal suffix of a place from the second on.</summary>
    public static string Suffix(int rank) => rank switch
    {
        2 => "nd",
        3 => "rd",
        _ => "TH",
    };

    private void ShowWin(int rank, string prize)
    {
        firstPlaceBackground ??= win_bg?.SpriteName;
        win_bg?.SpriteName = rank > 1 ? SecondPlaceBackground : firstPlaceBackground ?? "";
        trophy?.Node.SetActive(false);
        winRank?.Node.SetActive(false);
        win_ths?.Node.SetActive(false);
        winMoney?.Node.SetActive(true);
        notice?.Node.SetActive(true);
        winTitle?.Node.SetActive(true);
        if (rank < 2)
        {
            trophy?.SpriteName = GoldTrophy;
        }
        else
        {
            trophy?.SpriteName = SilverTrophy;
            winRank?.Text = rank.ToString(CultureInfo.InvariantCulture);
            win_ths?.Text = Suffix(rank);
            winRank?.Node.SetActive(true);
            win_ths?.Node.SetActive(true);
        }

        winTitle?.Text = ClientContext.Current.Links.Lobby?.userInfo?.m_sNickname ?? "";
        winMoney?.Text = prize;
        noticeTicket?.Node.SetActive(false);
        windObj?.SetActive(true);
        loseObj?.SetActive(false);
    }

    private void ShowLose(string title)
    {
        loseTitleName?.Text = title;
        loseTitle_1?.SetActive(false);
        loseTitle_2?.SetActive(false);
        windObj?.SetActive(false);
        re_entry?.SetActive(false);
        loseObj?.SetActive(true);
    }

    /// <summary>Back to the lobby; the link's coming close is expected, and the load outlives the table scene.</summary>
    public void OnClickBtn()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
        }

        ClientContext.Current.Screens.Game.LoadAsyncScene(LobbyScene);
    }

    private static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);
}
