using System.Numerics;
using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>
/// The player card of an alternative seat panel: the score with its rate, today's winnings, the all-in count and
/// the forced-exit button in its on/off holder. Nothing fills its counts; they are only ever cleared. It has no
/// closing tap of its own: its seat's portrait opens and closes it.
/// </summary>
public sealed class UIPlayerInfoPopup_Holba : Behaviour
{
    /// <summary>The background's height, whether or not the forced exit is offered.</summary>
    public const float BackgroundHeight = 121f;

    /// <summary>The height of a background grown for the button; only then does the kick's update take the button down.</summary>
    public const float KickBackgroundHeight = 172f;

    public Label? labelPlayerScore;
    public Label? labelTodayWinMoney;
    public Label? labelAllinCount;
    public Node? tf_UserInfoBg;
    public Sprite? spriteUserInfoBg;
    public CCFOnOffObject? objPlayerOut;
    public long playerSeq;
    public int winCount;
    public int loseCount;
    public int allinCount;
    public long todayWinMoney;

    public bool IsShown => Node.ActiveSelf;

    public void ShowPlayerPopup() => Node.SetActive(true);

    public void HidePlayerPopup() => Node.SetActive(false);

    public void SetLabelPlayerScore() =>
        labelPlayerScore?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}승 {1}패\r\n(승률 {2}%)", winCount, loseCount, UIPlayerSlotInfoPopup.RateText(winCount, loseCount));

    public void SetLabelTodatyWinMoney() =>
        labelTodayWinMoney?.Text = UIManagerHolba.MoneyText(todayWinMoney, LobbyTcpManager.Instance?.current_sub_t ?? global::Common.Util.eGameSubType.GoldGame);

    public void SetLabelAllinCount() => labelAllinCount?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}회", allinCount);

    /// <summary>The background at its one height; the button's holder all off, or switched off and on again to offer it.</summary>
    public void SetSizeUserInfoBg(bool available)
    {
        if (spriteUserInfoBg is { } bg)
        {
            bg.Size = new Vector2(bg.Size.X, BackgroundHeight);
        }

        if (objPlayerOut is not { } button)
        {
            return;
        }

        if (!available)
        {
            button.AllDisable();
            return;
        }

        button.Off();
        button.On();
    }

    public void UpdateUI_PlayerKick()
    {
        if (spriteUserInfoBg?.Size.Y == KickBackgroundHeight)
        {
            objPlayerOut?.Off();
        }
    }

    /// <summary>The forced-exit button: the card closes and a box asks to spend a ticket on this player.</summary>
    public void OnClickPlayerOut()
    {
        HidePlayerPopup();
        ForcedExitTicket.Ask(playerSeq, UseForceOut);
    }

    /// <summary>The kick asked for, its caption left as it was.</summary>
    public void UseForceOut() => ForcedExitTicket.Use(playerSeq);

    public void Remove()
    {
        todayWinMoney = 0;
        allinCount = 0;
        playerSeq = 0;
        winCount = 0;
        loseCount = 0;
    }
}
