using System.Globalization;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// A seat's player card: today's wins and losses with the win rate, today's winnings and the all-in count, and for
/// the room master the button that spends a forced-exit ticket on this player. A tap anywhere closes it, unless the
/// button is offered.
/// </summary>
public sealed class UIPlayerSlotInfoPopup : Behaviour
{
    public const string ForceOutBoxName = ForcedExitTicket.BoxName;

    public Label? beforeScore;
    public Label? beforeGetMoney;
    public Label? beforeAllinCount;
    public Sprite? bgSpr;
    public Node? getOutObj;
    public Node? getoutLabel;
    public Node? progressGetoutLabel;
    public int winCount;
    public int loseCount;
    public int allinCount;
    public long todayWinMoney;
    public long userSeq;

    public bool IsShown => bgSpr?.Node.ActiveSelf == true;

    /// <summary>The win rate's text: "0" without wins, else the percentage, with two decimals when it has a fraction.</summary>
    public static string RateText(int wins, int losses)
    {
        if (wins == 0)
        {
            return "0";
        }

        float rate = (float)wins / (wins + losses) * 100f;
        return rate == MathF.Floor(rate) ? rate.ToString(CultureInfo.InvariantCulture) : rate.ToString("N2", CultureInfo.InvariantCulture);
    }

    public void SetInfo(int winCount, int loseCount, long todayWinMoney, int allinCount, float madePer, long userSeq)
    {
        this.winCount = winCount;
        this.loseCount = loseCount;
        this.todayWinMoney = todayWinMoney;
        this.allinCount = allinCount;
        SetLabelPlayerScore();
        SetLabelTodayWinMoney();
        SetLabelAllinCount();
        this.userSeq = userSeq;
    }

    public void AddWinCount(int count) => winCount += count;

    public void AddLoseCount(int count) => loseCount += count;

    public void AddAllinCount(int count) => allinCount += count;

    public void AddTodayWinMoney(long money) => todayWinMoney += money;

    /// <summary>The score in two lines; the rate goes on the second, so the fallback breaks the line where a "/r/n" would show as text.</summary>
    public void SetLabelPlayerScore() =>
        beforeScore?.Text = Localize_manager.Localize(793, ScoreFallback, winCount, loseCount, RateText(winCount, loseCount));

    public const string ScoreFallback = "{0}승 {1}패\r\n(승률 {2}%)";

    public void SetLabelTodayWinMoney() =>
        beforeGetMoney?.Text = UIManagerHolba.MoneyText(todayWinMoney, LobbyTcpManager.Instance?.current_sub_t ?? global::Common.Util.eGameSubType.GoldGame);

    public void SetLabelAllinCount() => beforeAllinCount?.Text = Localize_manager.Localize(513, "{0}회", allinCount);

    public void ShowPlayerPopup() => bgSpr?.Node.SetActive(true);

    public void HidePlayerPopup() => bgSpr?.Node.SetActive(false);

    /// <summary>The forced-exit button offered or not, its captions back to their normal state.</summary>
    public void InitGetoutBtn(bool flag)
    {
        getOutObj?.SetActive(flag);
        getoutLabel?.SetActive(true);
        progressGetoutLabel?.SetActive(false);
    }

    public void ShowPlayerKickBtn(bool flag) => getOutObj?.SetActive(flag);

    /// <summary>The forced-exit button: a box asks to spend a ticket on this player.</summary>
    public void OnClickPlayerOut()
    {
        HidePlayerPopup();
        ForcedExitTicket.Ask(userSeq, UseForceOut);
    }

    /// <summary>A kick asked for turns the button's caption to the one of a forced exit under way.</summary>
    public void UseForceOut()
    {
        if (ForcedExitTicket.Use(userSeq))
        {
            getoutLabel?.SetActive(false);
            progressGetoutLabel?.SetActive(true);
        }
    }

    /// <summary>A press anywhere closes the card, unless the forced-exit button is offered.</summary>
    protected override void OnUpdate()
    {
        if (World.Input.PrimaryWentDown && getOutObj is not { ActiveSelf: true } && IsShown)
        {
            HidePlayerPopup();
        }
    }
}
