using Client.Lobby;
using Client.Rooms;
using Common.Util;
using Platform.UI.Controls;

namespace Client.Tests.Rooms;

/// <summary>Leaving a room page for another game's page while the room list keeps refreshing itself every 2 s.</summary>
public sealed class LeftPageTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public LeftPageTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_refreshed_list_of_a_page_left_for_another_game_does_not_show_that_page_again()
    {
        head.Bacarrat_Button.GetBehaviour<Button>()!.Click();
        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running && head.Bacarrat_Lobby_Parent.ActiveSelf));
        rig.Shell.Lobby.Net.StepSeconds(1f);
        head.HOME_btn.GetBehaviour<Button>()!.Click();
        rig.Shell.Lobby.Net.StepSeconds(1f);
        head.Badugi_Button.GetBehaviour<Button>()!.Click();
        rig.Shell.Lobby.Net.StepSeconds(3f);

        Assert.Equal(eGameType.Baccarat, Room_Info_Ctrl.instance!.Current_T);
        Assert.False(head.Bacarrat_Lobby_Parent.ActiveSelf);
        Assert.True(head.Badugi_Lobby_Parent.ActiveSelf);
    }
}
