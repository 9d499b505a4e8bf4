using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The observer panel's look, on the left edge under the room's blinds: the watching mark (the "관전" pill) with the
/// observer count, a plain playing mark with the same count over it, one button place that the panel's state fills (observe reservation and
/// its cancel while seated; join, seat reservation and its cancel while watching) and my place in the waiting line.
/// </summary>
public static class UIGameObserveHoldemTemplate
{
    public const string NodeName = "gameObserve";

    private const int Depth = 44;
    private static readonly Vector2 ButtonSize = new(120f, 40f);
    private static readonly Vector2 MarkSize = new(140f, 30f);
    private static readonly Color4 Badge = new(0.05f, 0.08f, 0.14f, 1f);

    public static UIGameObserveHoldem Build(Node hudRoot, CCFUIGameHoldem hud)
    {
        var root = Place(hudRoot, NodeName, -560f, 110f);
        var panel = root.AddBehaviour(new UIGameObserveHoldem { hud = hud });
        panel.objWatching = Mark(root, "objWatching", "lobby_watch", Depth, out var watchers);
        // Over the watching mark in the same place: it covers it while I play.
        panel.objNotWatching = Mark(root, "objNotWatching", null, Depth + 3, out var players);
        panel.labelObserverNumber = [watchers, players];

        panel.buttonObserveReservation = Choice(root, "buttonObserveReservation", "ui_button_blue", "관전 예약", panel.OnClickObserveReservation);
        panel.buttonObserveReservationCancel = Choice(root, "buttonObserveReservationCancel", "ui_button_grey", "관전 예약 취소", panel.OnClickObserveReservationCancel);
        panel.buttonGameJoin = Choice(root, "buttonGameJoin", "ui_button_green", "게임 참여", panel.OnClickJoin);
        panel.buttonGameJoinReservation = Choice(root, "buttonGameJoinReservation", "ui_button_gold", "자리 예약", panel.OnClickJoinReservation);
        panel.buttonGameJoinReservationCancel = Choice(root, "buttonGameJoinReservationCancel", "ui_button_grey", "자리 예약 취소", panel.OnClickJoinReservationCancel);
        // Nobody watches until the game tells otherwise.
        panel.UpdateUI_ChangeObserver();
        panel.labelJoinReserveNumber = Text(panel.buttonGameJoinReservationCancel.Node, "waiting", "", 15, StudLook.Gold, new Vector2(160f, 22f), Depth + 7, 0f, -36f);
        return panel;
    }

    /// <summary>A small mark with the observer count, after the icon when it has one.</summary>
    private static Node Mark(Node root, string name, string? icon, int depth, out Platform.UI.Labels.Label count)
    {
        var mark = Place(root, name, 0f, 34f);
        if (icon is null)
        {
            // The plain mark covers the other one whole: the panel art alone lets its edges through.
            mark.AddBehaviour(new FillLayer { Size = MarkSize - new Vector2(4f), Color = Badge, Depth = depth });
        }

        Art(mark, "bg", "ui_panel", MarkSize, depth + 1, color: Badge);
        if (icon is not null)
        {
            Art(mark, "icon", icon, new Vector2(40f, 22f), depth + 2, -44f, 0f);
        }

        count = Text(mark, "count", "", 15, StudLook.Ink, new Vector2(icon is null ? 128f : 84f, 22f), depth + 2, icon is null ? 0f : 20f, 0f);
        return mark;
    }

    /// <summary>One of the panel's buttons, all in the one place under the marks, hidden until the game shows it.</summary>
    private static Button Choice(Node root, string name, string face, string caption, Action onClick)
    {
        var button = PushButton(root, name, face, caption, ButtonSize, Depth + 5, 0f, 0f, 16);
        button.OnClick.Set(onClick);
        button.Node.SetActive(false);
        return button;
    }
}
