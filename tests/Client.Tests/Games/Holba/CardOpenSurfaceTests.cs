using System.Numerics;
using Client.Games.Holba;
using Client.Games.Holdem;
using Client.Tests.Games.Holba.Support;

namespace Client.Tests.Games.Holba;

/// <summary>The peel view's touch surface on the Holba screen: hidden, and forwarding a press, a drag and a release to the view, which ignores them while closed.</summary>
public sealed class CardOpenSurfaceTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly CCFCardOpenHoldem view;

    public CardOpenSurfaceTests()
    {
        table = rig.JoinedTable();
        view = table.tableObj!.cardOpenTh!;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>Presses the surface's middle, drags up a way and reports whether the view was dragging midway; then lets go.</summary>
    private bool DraggingMidway()
    {
        var host = rig.Net.Host;
        var middle = new Vector2(640f, 360f);
        host.MovePointer(middle);
        host.PressPointer();
        host.Step();
        for (int i = 1; i <= 4; i++)
        {
            host.MovePointer(middle - new Vector2(0f, 20f * i));
            host.Step();
        }

        bool dragging = view.isDrag;
        host.ReleasePointer();
        host.Step(2);
        return dragging;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_drag_over_the_shown_surface_reaches_the_view_which_drags_only_while_open(bool open, bool drags)
    {
        var screen = table.uiManager!;
        Assert.False(screen.objCardOpen3D!.ActiveSelf);
        screen.objCardOpen3D.SetActive(true);
        view.isOpen = open;
        view.isDragAvailable = open;

        Assert.Equal(drags, DraggingMidway());
        Assert.False(view.isDrag);
        Assert.Equal(open, view.isOpen);
    }
}
