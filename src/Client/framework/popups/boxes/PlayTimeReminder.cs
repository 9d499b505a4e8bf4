using Client.Services;

namespace Client.Framework;

/// <summary>The popup factory's builder of the play-time reminder every two hours of play.</summary>
internal sealed class PlayTimeReminder(MessageManager factory) : PopupBuilder(factory)
{
    private const string PlayTimeCall = "PlayTime";
    private const string LobbyScene = "2.Lobby";
    private const float PlayTimeNoticeSeconds = 2.5f;

    /// <inheritdoc cref="MessageManager.invoke_PlayTime"/>
    public void invoke_PlayTime() => Factory.CallRepeating(PlayTimeCall, MessageManager.PlayTimePeriod, MessageManager.PlayTimePeriod, CheckPlayTime);

    /// <summary>Tells the player, on every even whole hour since login, how long they have played: a toast in the lobby, a notice at the tables.</summary>
    private void CheckPlayTime()
    {
        if (ClientContext.Current.Links.Network?.currentTime is not { } login)
        {
            return;
        }

        int hours = (int)Math.Floor((WallClock.LocalNow - login).TotalHours);
        if (hours < 1 || hours % 2 != 0)
        {
            return;
        }

        var scene = ActiveScene;
        if (scene.Contains(LobbyScene, StringComparison.Ordinal))
        {
            Factory.CreatePopupBox(
                Localize_manager.Localize(1507, "게임 이용이 {0}시간 경과하였습니다.\r\n잠깐의 휴식은 게임 하는데 집중력을\r\n 올려줍니다.", hours),
                PlayTimeNoticeSeconds);
        }
        else if (scene != MessageManager.TitleScene)
        {
            ShowTimeLapse(hours);
        }
    }

    /// <summary>The table scenes' notice, placed on the interface root outside the container and not counted.</summary>
    private void ShowTimeLapse(int hours)
    {
        if (World.FindWithTag(PopupNames.UiRootTag) is not { } uiRoot || TemplateOf(MESSAGE_TYPE.TIMELAPS) is not { } template)
        {
            return;
        }

        var notice = template.Instantiate(uiRoot);
        SetLabel(notice, PopupNames.TimeLapseText, Localize_manager.Localize(1508, "게임 이용시간이{0}시간 경과하였습니다.", hours));
        notice.Destroy(PlayTimeNoticeSeconds);
    }
}
