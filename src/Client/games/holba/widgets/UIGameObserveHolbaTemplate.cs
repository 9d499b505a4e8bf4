using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using static Client.Games.Common.TableKit;

namespace Client.Games.Holba;

/// <summary>
/// The observer panel's look at the table's left edge, under the room plate and its blinds: the playing mark with the observer
/// count, and one button place that the panel's mode fills (the observe reservation and its cancel while seated;
/// join, seat reservation and its cancel while watching) with my place in the waiting line under it.
/// </summary>
public static class UIGameObserveHolbaTemplate
{
    public const string NodeName = "gameObserve";

    private const int Depth = 44;
    private static readonly Vector2 ButtonSize = new(132f, 42f);
    private static readonly Vector2 MarkSize = new(132f, 28f);
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Badge = new(0.03f, 0.05f, 0.1f, 0.86f);

    public static UIGameObserveHolba Build(Node screenRoot)
    {
        var root = Place(screenRoot, NodeName, -560f, 215f);
        var panel = root.AddBehaviour(new UIGameObserveHolba());
        panel.objWatching = Mark(root, "objWatching", out var watchers);
        panel.objWatching.SetActive(false);
        panel.objNotWatching = Mark(root, "objNotWatching", out var players);
        panel.labelObserverNumber = [watchers, players];
        panel.buttonObserveReservation = Choice(root, "buttonObserveReservation", "ui_button_blue", "관전 예약", panel.OnClickObserveReservation);
        panel.buttonObserveReservationCancel = Choice(root, "buttonObserveReservationCancel", "ui_button_grey", "관전 예약 취소", panel.OnClickObserveReservationCancel);
        panel.buttonGameJoin = Choice(root, "buttonGameJoin", "ui_button_green", "게임 참여", panel.OnClickJoin);
        panel.buttonGameJoinReservation = Choice(root, "buttonGameJoinReservation", "ui_button_gold", "자리 예약", panel.OnClickJoinReservation);
        panel.buttonGameJoinReservationCancel = Choice(root, "buttonGameJoinReservationCancel", "ui_button_grey", "자리 예약 취소", panel.OnClickJoinReservationCancel);
        panel.labelJoinReserveNumber = Text(panel.buttonGameJoinReservationCancel.Node, "waiting", "", 15, Gold, new Vector2(180f, 22f), Depth + 7, 0f, -34f);
        return panel;
    }

    private static Node Mark(Node root, string name, out Platform.UI.Labels.Label count)
    {
        var mark = Place(root, name, 0f, 38f);
        Art(mark, "bg", "ui_panel", MarkSize, Depth + 1, color: Badge);
        count = Text(mark, "count", "0명 관전 중", 15, Ink, MarkSize - new Vector2(8f, 4f), Depth + 2);
        return mark;
    }

    /// <summary>One of the panel's buttons, all in the one place under the mark, hidden until the mode shows it.</summary>
    private static Button Choice(Node root, string name, string face, string caption, Action onClick)
    {
        var button = PushButton(root, name, face, caption, ButtonSize, Depth + 5, 0f, 0f, 17, Ink);
        button.OnClick.Set(onClick);
        button.Node.SetActive(false);
        return button;
    }
}
