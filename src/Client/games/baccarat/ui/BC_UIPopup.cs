using Client.Framework;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>
/// The notices over the felt: the short notice (the opening game's stays until it is closed, the last round's goes
/// after 2 s) and the over-betting popup, which stays until the player presses it.
/// </summary>
public sealed class BC_UIPopup : Behaviour
{
    public const float LastRoundNoticeSeconds = 2f;

    public enum eShotNoticeType
    {
        NONE = -1,
        NOTICE_OPENING = 0,
        NOTICE_LASTROUND = 1,
    }

    public Node? shotNoticeObj;
    public Label? shotNoticeLabel;
    public Node? overBettingPopup;
    public Label? overBettingPopupLabel;

    /// <summary>Nothing shows when a room is set up or refreshed.</summary>
    public void Init()
    {
        overBettingPopup?.SetActive(false);
        CloseShotNotice();
    }

    /// <summary>A bet refused past the area's limit (1104) or past my money (1105): the excess sound and the reason.</summary>
    public void SetOverBettingPopup(eResult_Game code)
    {
        string? text = code switch
        {
            eResult_Game.ERR_INVALID_BET_MONEY => Localize_manager.Localize(1928, "최대 배팅 가능한 골드를\r\n 초과했습니다."),
            eResult_Game.ERR_NOT_ENOUGH_GOLD => Localize_manager.Localize(1262, "보유 골드가 부족합니다."),
            _ => null,
        };
        if (text is null || overBettingPopup is null)
        {
            return;
        }

        SoundManager.Instance?.PlaySound("se24_Excess", 1f, 3f);
        overBettingPopupLabel?.Text = text;
        overBettingPopup.SetActive(true);
    }

    public void CloseOverBettingPopup() => overBettingPopup?.SetActive(false);

    public void SetShotNotice(eShotNoticeType type)
    {
        if (shotNoticeObj is null || shotNoticeLabel is null)
        {
            return;
        }

        CancelCall(nameof(CloseShotNotice));
        switch (type)
        {
            case eShotNoticeType.NOTICE_OPENING:
                shotNoticeLabel.Text = Localize_manager.Localize(1929, "오프닝 게임 중입니다.");
                shotNoticeObj.SetActive(true);
                break;
            case eShotNoticeType.NOTICE_LASTROUND:
                shotNoticeLabel.Text = Localize_manager.Localize(1930, "마지막 라운드 입니다.");
                shotNoticeObj.SetActive(true);
                CallLater(nameof(CloseShotNotice), LastRoundNoticeSeconds, CloseShotNotice);
                break;
        }
    }

    public void CloseShotNotice() => shotNoticeObj?.SetActive(false);
}
