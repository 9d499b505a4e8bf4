using Client.Lobby;
using Client.Rooms;
using Client.Startup;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Input;

namespace Client.Tests.Rooms;

/// <summary>The baccarat page's pager, once its list runs to a second page, standing clear of the top bar over it.</summary>
public sealed class BaccaratPagerTests : IDisposable
{
    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;

    public BaccaratPagerTests() => head = rig.Shell.Start();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_baccarat_pager_stands_under_the_top_bar()
    {
        head.Bacarrat_Button.GetBehaviour<Button>()!.Click();
        Assert.True(rig.RunUntil(() => !rig.Lobby.REQ_HTTP_ReqGameRoomList_running && head.Bacarrat_Lobby_Parent.ActiveSelf));
        // What the page writer does when the list holds a second page.
        head.Pre_Next_parent.SetActive(true);
        var bar = head.Piggy_Bank_Btn.Parent!.FindChild("bar")!;

        var barRows = Span(bar, bar.GetBehaviour<ShapeWidget>()!.Size.Y);
        var pagerRows = Span(Room_Info_Ctrl.instance!.Next_P, Room_Info_Ctrl.instance.Next_P.GetBehaviour<TouchArea>()!.Size.Y);

        Assert.True(pagerRows.High <= barRows.Low || pagerRows.Low >= barRows.High, $"the pager's rows {pagerRows} run into the top bar's {barRows}");
    }

    /// <summary>The screen rows a node of the given height covers.</summary>
    private (float Low, float High) Span(Node node, float height)
    {
        Assert.True(rig.Shell.World.ScreenLocator!.TryLocate(node, out var centre), $"{node.Name} has no place on the screen");
        return (centre.Y - (height / 2f), centre.Y + (height / 2f));
    }
}
