using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>The records of a hand and of the player's money and presence, handed to the parts that draw them.</summary>
public sealed partial class Tournament_Manager
{
    private const string LobbyScene = "2.Lobby";

    /// <summary>My turn: the betting panel opens and my seat's gauge runs, closing the panel when it runs out; nothing without a seat of mine.</summary>
    public void Recv_SetMyBettingInfo(bool callOnly, long callAmount, int remainTime)
    {
        var me = Client.Links.Lobby?.m_userSeq ?? 0;
        if (!parts.HasSeat(me))
        {
            return;
        }

        isMyBettingTurn = true;
        parts.Recv_SetMyBettingInfo(callOnly, callAmount, remainTime);
        parts.StartTurnGauge(me, remainTime, whenOut: parts.SetEndMyTurn);
    }

    public void AnteBetting(long userSeq, eBetting betting, long amount) => parts.AnteBetting(userSeq, betting, amount);

    public void SetPlayerCard_Immediate() => parts.SetPlayerCard_Immediate();

    public void Recv_SetTurnOrder(PROTOCOL_TG2C_TURN_ORDER_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        serverTime = notice.m_ServerTime;
        roundTurn = notice.m_eRoundTurn;
        SetOtherPlayerTime(notice.m_TurnUserSeq, notice.m_EndTime - notice.m_ServerTime);
    }

    /// <summary>Another player's turn runs on his seat's gauge alone; mine opens with the betting request instead.</summary>
    public void SetOtherPlayerTime(long turnUserSeq, int remainTime)
    {
        if (parts.IsMySeat(turnUserSeq))
        {
            parts.VisibleStraddle(false);
            return;
        }

        parts.VisibleStraddle(true);
        parts.StopAllTimeGuage();
        parts.SetEndMyTurn();
        parts.StartTurnGauge(turnUserSeq, remainTime, whenOut: null);
    }

    public void Recv_OpenMyHandCard() => parts.Recv_OpenMyHandCard();

    public void Recv_OpenHands(long userSeq, List<CCard> hands) => parts.Recv_OpenHands(userSeq, hands);

    public void Recv_StraddleOption(bool reserved) => parts.Recv_StraddleOption(reserved);

    /// <summary>A box whose one button only closes it.</summary>
    public void ShowGamePopup(string title, string body) =>
        Client.Screens.Game.CreateMessageBox(MessageBoxRequest.Small(1, title, body, [Localize_manager.Localize(326, "확인")], [null]));

    /// <summary>A box whose one button "확인" marks the leave as safe and loads the lobby.</summary>
    public void ShowExitGamePopup(string title, string body) =>
        Client.Screens.Game.CreateMessageBox(MessageBoxRequest.Medium(title, body, Localize_manager.Localize(326, "확인"), LeaveForLobby, isFullDim: false));

    private static void LeaveForLobby()
    {
        if (Tcp_Manager.Instance is { } link)
        {
            link.m_Complete_Leave_Safe = true;
        }

        Client.Screens.Game.LoadAsyncScene(LobbyScene);
    }

    public void EnableAutoBettingToggle(bool enabled) => parts.EnableAutoBettingToggle(enabled);

    public void UpdateAllOffBettingButtons(bool allOff) => parts.UpdateAllOffBettingButtons(allOff);

    public void SetToastPopup(string text) => parts.SetToastPopup(text);

    public void SetComeBackBtn(bool hide) => parts.SetComeBackBtn(hide);

    public void SetStraddleOption(bool on) => parts.SetStraddleOption(on);

    public void SetSeatChips(long userSeq, long chips) => parts.SetSeatChips(userSeq, chips);
}
