/*
 * Makes the banner directly under the interface root instead of through Spawn, so it neither shows
 * the popup container nor changes message_count. Check_Notice is an iterator, so calling it does
 * nothing until a routine steps through it. It first decides by scene name whether to drop or hold
 * the notice, then makes, places and fills the banner, and removes it after a wait.
 */
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI;

namespace Client.Framework;

/// <summary>The popup factory's builder of the server's notice banner.</summary>
internal sealed class NoticeBannerBuilder(MessageManager factory) : PopupBuilder(factory)
{
    private const string SlotGameScene = "Slot_Game";
    private const string HoldemScene = "Holdem";
    private const string OneLobbyScene = "2.Lobby_One";
    private const string TournamentScene = "Tournament_Holdem";
    private const string DailyLimitWords = "일일 초과";
    private const int LobbyNoticeDepth = 200;
    private const int InterfaceLayer = 5;
    private const float NoticeSeconds = 5f;

    /// <inheritdoc cref="MessageManager.Check_Notice"/>
    public IEnumerator<Wait> Check_Notice(string? notice)
    {
        if (ActiveScene.Contains(SlotGameScene, StringComparison.Ordinal))
        {
            yield break;
        }

        // The name must match exactly, so "Tournament_Holdem", which a Contains test would accept
        // too, does not wait here.
        if (ActiveScene == HoldemScene && notice is not null && notice.Contains(DailyLimitWords, StringComparison.Ordinal))
        {
            if (ClientContext.Current.Games.HoldemGame is not { } game)
            {
                yield break;
            }

            if (!game.isActiveWinInfoPopup)
            {
                yield return Wait.Until(() => game.isActiveWinInfoPopup);
            }
        }

        // Looked up after the possible wait, so the banner goes under the interface root present
        // at that moment.
        if (World.FindWithTag(PopupNames.UiRootTag) is not { } uiRoot || TemplateOf(MESSAGE_TYPE.NOTICE) is not { } template)
        {
            yield break;
        }

        var banner = template.Instantiate(uiRoot);
        if (ActiveScene.Contains(OneLobbyScene, StringComparison.Ordinal) && banner.GetBehaviour<Panel>() is { } panel)
        {
            panel.Depth = LobbyNoticeDepth;
        }

        SetLabel(banner, PopupNames.NoticeText, notice);
        if (ActiveScene == TournamentScene)
        {
            PutOnLayer(banner, InterfaceLayer);
        }

        yield return Wait.ForSeconds(NoticeSeconds);
        // The banner may have gone during the wait, for example with its scene.
        if (banner.IsAlive)
        {
            banner.Destroy();
        }
    }

    private static void PutOnLayer(Node banner, int layer)
    {
        banner.Layer = layer;
        // Background gives "bg" for NOTICE, so neither name is null; a child not found is skipped.
        foreach (var childName in new[] { PopupNames.NoticeText, PopupNames.Background(MESSAGE_TYPE.NOTICE)! })
        {
            if (banner.FindDescendant(childName) is { } child)
            {
                child.Layer = layer;
            }
        }
    }
}
