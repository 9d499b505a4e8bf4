using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>
/// The small card a seat's portrait opens: the player's record and win rate, today's winnings, how many players he
/// forced all-in, and the force-out button that spends a ticket to remove him from the room. Any press closes it,
/// unless the force-out button is offered.
/// </summary>
public sealed class UIPlayerInfoPopup : Behaviour
{
    public const string ForceOutBoxName = "Popup_ForceOutItem";
    public const float BackgroundHeight = 150f;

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

    public Label? LabelPlayerScore => labelPlayerScore;

    public Label? LabelAllinCount => labelAllinCount;

    public bool IsOpen => tf_UserInfoBg?.ActiveSelf == true;

    private static IHoldemGameBehaviour? Game => CCFS.Game_B_Holdem;

    private static bool Observing => Game?.isObserveMode == true;

    /// <summary>The popup's titles in the player's language, and the player it shows; <paramref name="index"/> is not used.</summary>
    public void SetPosition(int index, long userSeq)
    {
        SetTitle("user_info_bg/score_before/score_title", Localize_manager.Localize(450, "전적"));
        SetTitle("user_info_bg/game_before/money_get_title", Localize_manager.Localize(453, "획득"));
        SetTitle("user_info_bg/game_before/allin_title", Localize_manager.Localize(1535, "올인시킨횟수"));
        playerSeq = userSeq;
    }

    public void ShowPlayerPopup() => tf_UserInfoBg?.SetActive(true);

    public void HidePlayerPopup() => tf_UserInfoBg?.SetActive(false);

    public void SetLabelPlayerScore() => labelPlayerScore?.Text = Localize_manager.Localize(793, "{0}승 {1}패/r/n(승률 {2}%)", winCount, loseCount, WinRate(winCount, loseCount));

    /// <summary>The win rate as written: "0" without a win, two decimals unless it is whole.</summary>
    public static string WinRate(int wins, int losses)
    {
        if (wins == 0)
        {
            return "0";
        }

        float rate = 100f * wins / (wins + losses);
        return rate.ToString(rate % 1f == 0f ? "0" : "N2", CultureInfo.InvariantCulture);
    }

    public void SetLabelTodatyWinMoney() => labelTodayWinMoney?.Text = Util.GetLimitNumber(todayWinMoney.ToString(CultureInfo.InvariantCulture), CCFUIGameHoldem.MoneyUnit);

    public void SetLabelAllinCount() => labelAllinCount?.Text = Localize_manager.Localize(513, "{0}회", allinCount);

    /// <summary>
    /// The body at its full height, and the force-out button offered only when the game allows it for this seat
    /// (I am the room master and the seat is not mine) and I hold a force-out ticket.
    /// </summary>
    public void SetSizeUserInfoBg(bool isPlayerOutAvailable)
    {
        if (spriteUserInfoBg is { } background)
        {
            background.Size = background.Size with { Y = BackgroundHeight };
        }

        if (isPlayerOutAvailable && LobbyTcpManager.Instance?.m_UserItemCnt?.m_iForceoutItemCnt is { } tickets && tickets != 0)
        {
            objPlayerOut?.Off();
            objPlayerOut?.On();
            return;
        }

        objPlayerOut?.AllDisable();
    }

    public void UpdateUI_PlayerKick() => objPlayerOut?.Off();

    /// <summary>The force-out button: closes the popup and asks to confirm, unless I watch or this is my own seat.</summary>
    public void OnClickPlayerOut()
    {
        HidePlayerPopup();
        if (Observing || playerSeq == Tcp_Manager.userData.m_UserSeq)
        {
            return;
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            2,
            Localize_manager.Localize(1760, "강제퇴장권 사용"),
            Localize_manager.Localize(1844, "강제퇴장권을 사용하시겠습니까?"),
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
            [null, UseForceOut],
            ForceOutBoxName));
    }

    /// <summary>Spends a ticket on the player shown: the kick request through the game's sender, or the box saying I hold none.</summary>
    public void UseForceOut()
    {
        if (Observing)
        {
            return;
        }

        if (Tcp_Manager.userData.m_iForceoutItemCnt > 0)
        {
            Game?.kickUserSeq = playerSeq;
            ClientContext.Current.Games.HoldemSenders.Send_UserKick(Game?.IsOmaha == true, playerSeq);
            return;
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(
            1,
            Localize_manager.Localize(1760, "강제퇴장권 사용"),
            Localize_manager.Localize(1836, "현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.\n\n수량을 확인해 주세요."),
            [],
            [null]));
    }

    public void Remove()
    {
        playerSeq = 0;
        winCount = 0;
        loseCount = 0;
        allinCount = 0;
        todayWinMoney = 0;
    }

    protected override void OnUpdate()
    {
        if (IsOpen && World.Input.PrimaryWentDown && objPlayerOut?.IsOnActive() != true)
        {
            HidePlayerPopup();
        }
    }

    private void SetTitle(string path, string text)
    {
        if (Node.FindByPath(path)?.GetBehaviour<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
