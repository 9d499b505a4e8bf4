using Client.Framework;
using Client.Social;
using Client.Tests.Lobby.Support;
using Platform.Core;

namespace Client.Tests.Social;

/// <summary>
/// The lobby over the loopback lobby peer with the reward screens it builds (the attendance panel and the quest page)
/// serving their own slots; what a test must set before the lobby is built goes in <c>before</c>.
/// </summary>
internal sealed class RewardsRig : LobbyPeerRig
{
    public RewardsRig(Action<RewardsRig>? before = null)
        : base(rig => ((RewardsRig)rig).BeforeLobby(before))
    {
    }

    public AttendManager Attendance => World.FindFirst<AttendManager>(includeInactive: true) ?? throw new InvalidOperationException("no attendance panel");

    public Quest_Manager Quests => World.FindFirst<Quest_Manager>(includeInactive: true) ?? throw new InvalidOperationException("no quest page");

    /// <summary>Opens the quest category, which brings the quest page to life.</summary>
    public void OpenQuests()
    {
        Shell.Head.Category_Change(Client.Lobby.Renewal_Head.Category.C_Quest);
        Step();
    }

    private void BeforeLobby(Action<RewardsRig>? before)
    {
        // The lobby rigs' recorders stand in these slots; here the lobby's own screens serve them.
        (World.Client().Screens.Attendance, World.Client().Screens.Quests) = (null, null);
        before?.Invoke(this);
    }
}
