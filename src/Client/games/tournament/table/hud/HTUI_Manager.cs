/*
 * Passes the controller's calls on to two views, the side panel in uiGameInfo and the table layer
 * in uiGame, and through the table layer to its popups. Its only state is those two references. A
 * call to an absent view is dropped rather than queued, and a read falls back to 0 or false, so
 * both references must be set before HudInit for the setup to reach them. Only the
 * ITournamentUi.uiGame property throws instead.
 */
using Client.Services;
using Common.Protocol;
using Platform.Core;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament HUD's holder: the table layer with its popup layer and the side panel, and what the controller
/// asks of them. The straddle switch is a later part; the calls
/// that reach them do nothing until then.
/// </summary>
public sealed class HTUI_Manager : Behaviour, ITournamentHudParts, ITournamentUi
{
    public HT_UIGameInfo? uiGameInfo;
    public HT_UIGame? uiGame;

    /// <summary>
    /// Implemented explicitly because the public field of the same name may be null, while the
    /// interface promises a view. A caller going through the interface gets an exception at the
    /// point of access, not a null to trip over later.
    /// </summary>
    ITournamentGameView ITournamentUi.uiGame => uiGame ?? throw new InvalidOperationException("the HUD has no table layer");

    public void HudInit(bool isEmoticon, string title)
    {
        uiGameInfo?.Init(isEmoticon, title);
        uiGame?.Init();
    }

    public void HudResetInit()
    {
        uiGameInfo?.ResetInit();
        uiGame?.ResetInit();
    }

    /// <summary>
    /// Takes away both ways in: the button that the side panel shows and the popup that may already
    /// be open on the table layer.
    /// </summary>
    public void DisableAddonUI()
    {
        uiGameInfo?.SetAddonBtn(false);
        uiGame?.uiPopup?.HideAddonPopup();
    }

    public void SetRoomInfo(CTournamentRoomData room) => uiGameInfo?.SetRoomInfo(room);

    public void UpdatePotMoney(long total) => uiGame?.UpdatePotMoney(total);

    /// <summary>
    /// A 0 means either an empty pot or no table layer; the two can't be told apart here.
    /// </summary>
    public long total_potmoney => uiGame?.total_potmoney ?? 0;

    /// <summary>
    /// The text is set only if both the layer and its label exist; otherwise it is lost and must be
    /// sent again.
    /// </summary>
    public void SetLevelLabel(string text) => uiGame?.current_blind_LV?.Text = text;

    public void SetMinBettingMoney(long ante) => uiGameInfo?.SetMinBettingMoney(ante);

    public void SetPlayerNum(int count) => uiGameInfo?.SetPlayerNum(count);

    public void SetTableBlindInfo() => uiGame?.SetTableBlindInfo();

    public void Shot_last_round() => uiGameInfo?.Shot_last_round();

    public void SetWaitTimePopup(int seconds) => uiGame?.uiPopup?.SetWaitTimePopup(seconds);

    public void SetBreakTimePopup(int seconds) => uiGame?.uiPopup?.SetBreakTimePopup(seconds);

    public void DisableWaitPopup() => uiGame?.uiPopup?.DisableWaitPopup();

    /// <summary>
    /// Comparing with true turns the null of a missing layer or popup into false.
    /// </summary>
    public bool WaitPopupShown => uiGame?.uiPopup?.WaitPopupShown == true;

    public void ShowRebuyPopup(int seconds) => uiGame?.uiPopup?.ShowRebuyPopup(seconds);

    public void NoticePopup(string title, string body) => uiGame?.uiPopup?.NoticePopup(title, body);

    /// <summary>
    /// Without a popup layer the action is neither run nor kept, so the caller can't count on an
    /// answer.
    /// </summary>
    public void NoticePopupOkCancel(string title, string body, Action action) => uiGame?.uiPopup?.NoticePopupOkCancel(title, body, action);

    public void SetTournamentEnd(string title, int rank, long money, int rewardTickets) => uiGame?.SetTournamentEnd(title, rank, money, rewardTickets);

    public void init_select_reward(PROTOCOL_TG2C_SELECT_REWARD_REQ request) => uiGame?.uiPopup?.init_select_reward(request);

    /// <summary>
    /// Refreshes each popup's ticket rows once, with the flag choosing only the order: true gives
    /// add-on then re-buy, false gives re-buy then add-on. A missing popup is skipped without
    /// stopping the other.
    /// </summary>
    public void RefreshTicketRows(bool addonFirst)
    {
        if (uiGame?.uiPopup is not { } popups)
        {
            return;
        }

        if (addonFirst)
        {
            popups.addonPopup?.set_ticket_info();
        }

        popups.rebuyPopup?.set_ticket_info();
        if (!addonFirst)
        {
            popups.addonPopup?.set_ticket_info();
        }
    }

    public void SetAddonBtn(bool visible) => uiGameInfo?.SetAddonBtn(visible);

    public void TweenDealerMark(long userSeq) => uiGame?.TweenDealerMark(userSeq);

    public void SetTournamentPopup(PROTOCOL_TG2C_INGAME_UI_INFO_RESP info) => uiGameInfo?.SetTournamentPopup(info);

    public void SetRankLabel(string text) => uiGameInfo?.SetRankLabel(text);

    public void SetComeBackBtn(bool seated) => uiGameInfo?.SetComeBackBtn(seated);

    public void SetEmoticonAble(bool able) => uiGameInfo?.SetEmoticonAble(able);

    public void ActiveEmoticonBtn() => uiGameInfo?.ActiveEmoticonBtn();

    public void VisibleStraddle(bool visible) => uiGameInfo?.VisibleStraddle(visible);

    public void SetStraddleOption(bool on) => uiGameInfo?.SetStraddleOption(on);

    public void UpdateRoomTime(long elapsedSeconds) => uiGameInfo?.UpdateRoomTime(elapsedSeconds);

    public void try_high_light_blind(int level) => uiGameInfo?.tournamentInfoTab?.try_high_light_blind(level);

    public void SetBlindLevelUP(CInfoBlind level) => uiGame?.uiPopup?.SetBlindLevelUP(level);

    public void SetToastPopup(string text) => uiGame?.uiPopup?.SetToastPopup(text);

    /// <summary>
    /// Only the table layer receives the frame's delta; the side panel's clock moves through
    /// UpdateRoomTime, which takes the elapsed total.
    /// </summary>
    public void HudUpdate(float deltaTime) => uiGame?.OnUpdate(deltaTime);
}
