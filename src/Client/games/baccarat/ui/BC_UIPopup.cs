using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Baccarat;

/// <summary>The short notice over the felt: the opening game's stays until it is closed, the last round's goes after 2 s.</summary>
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
