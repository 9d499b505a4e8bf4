using Client.Framework;
using Client.Net;
using Client.Net.Game;

namespace Client.Games.Holba;

// Reserved withdrawals from the safe, applied by the server at a game's end: its notices wait here until the next
// Wait state, then set the money of the players they name, on their seats too. The result label hides itself 3 s after showing.
public sealed partial class UIManagerHolba
{
    public const float WithdrawLabelSeconds = 3f;

    private const string WithdrawLabelCall = "withdraw_label";

    /// <summary>Applies every waiting notice in arrival order and empties the list; a notice for nobody at the table is logged and skipped.</summary>
    public void ReserveWithdrawAction()
    {
        foreach (var notice in ReserveWithdrawNotices)
        {
            if (GameManagerHolba.Instance?.GetUserData(notice.m_UserSeq) is not { } user)
            {
                SilentPrint.print("출금 하는 유저를 발견 하지 못함!!!");
                continue;
            }

            if (user.userInfo.UserSeq == Tcp_Manager.userData.m_UserSeq)
            {
                if (notice.m_Withdraw != 0)
                {
                    if (LobbyTcpManager.Instance is { } lobby)
                    {
                        lobby.userInfo.m_SafeGold = notice.m_SafeGold;
                    }

                    Tcp_Manager.userData.m_GameMoney = notice.m_GameMoney;
                    ShowWithdrawResult("금고에서 출금이 완료되었습니다.");
                    WithdrawPanel.SettingWithdraw(0, false);
                }
                else
                {
                    ShowWithdrawResult("출금이 실패했습니다.");
                }
            }

            user.userInfo.Money = notice.m_GameMoney;
            // The seat shows it now: the next snapshot may be a whole hand away.
            GameManagerHolba.Instance?.GetPlayerArea(notice.m_UserSeq)?.SetUserMoney(notice.m_GameMoney);
        }

        ReserveWithdrawNotices.Clear();
    }

    /// <summary>The withdrawal panel this scene placed; the games' service stands in where none was placed.</summary>
    public static Client.Services.IReserveWithdraw WithdrawPanel =>
        (Client.Services.IReserveWithdraw?)Client.Shop.ReserveWithdrawManager.Instance ?? ClientContext.Current.Games.ReserveWithdraw;

    private void ShowWithdrawResult(string text)
    {
        if (Label_ReserveWithdraw is not { } label)
        {
            return;
        }

        label.Text = text;
        label.Node.SetActive(true);
        CallLater(WithdrawLabelCall, WithdrawLabelSeconds, () => label.Node.SetActive(false));
    }
}
