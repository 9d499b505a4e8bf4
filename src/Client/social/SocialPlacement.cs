using Client.Lobby;
using Client.Startup;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// Places the reward screens in the lobby: the chip jackpot plate under the top bar (with the counter), the hidden
/// attendance panel over the middle, the mission page in the quest panel, the event area in the event panel, the free-charge page and the
/// rewarded-video component.
/// </summary>
internal static class SocialPlacement
{
    public static void Build(Node ui, Renewal_Head head)
    {
        head.FrontPageWidgets.Add(JackpotDisplay.Build(ui));
        AttendancePanel.Build(ui);
        QuestPage.Build(head.Quest_Parent);
        EventArea.Build(ui, head.Event_Parent, head.FreeCharge_Parent);
        head.aviFreeCharge = FreeChargePage.Build(head.FreeCharge_Parent);
        TitleKit.Place(ui, nameof(RewardedVideoAds)).AddBehaviour<RewardedVideoAds>();
    }
}
