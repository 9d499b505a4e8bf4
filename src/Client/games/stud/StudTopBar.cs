using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The stud tables' top controls as a template builds them: the leave and move buttons with their "on" and "off"
/// faces, and the emoticon button with its slide-out popup.
/// </summary>
public static class StudTopBar
{
    public static readonly Vector2 ButtonSize = new(120f, 48f);

    /// <summary>The popup's entries by the sprite name after "emoticon_", in id order.</summary>
    public static readonly string[] EmoticonEntries = ["angry", "busy", "happy", "laugh", "sweat"];

    public const float EmoticonPopupY = 85.5f;

    /// <summary>The leave button: "on", then as child 1 the caption's two looks (the second while a leave is reserved), then "off".</summary>
    public static Button LeaveButton(Node parent, float x, float y)
    {
        var close = Place(parent, "bt_close", x, y);
        Face(close, "on", "ui_button_red", string.Empty, StudLook.Ink);
        var looks = Place(close, "looks");
        Text(looks, "leave", "나가기", 20, StudLook.Ink, new Vector2(104f, 30f), StudLook.ControlDepth + 2, 0f, 1f);
        Text(looks, "reserved", "예약 취소", 18, StudLook.Gold, new Vector2(104f, 30f), StudLook.ControlDepth + 2, 0f, 1f).Node.SetActive(false);
        Face(close, "off", "Ingame_btn_ingame_ui_off", string.Empty, StudLook.DimInk).Node.SetActive(false);
        return Pressable(close);
    }

    public static Button MoveButton(Node parent, float x, float y)
    {
        var move = Place(parent, "bt_out", x, y);
        Face(move, "on", "ui_button_blue", "방 이동", StudLook.Ink);
        Face(move, "off", "Ingame_btn_ingame_ui_off", "방 이동", StudLook.DimInk).Node.SetActive(false);
        return Pressable(move);
    }

    /// <summary>The emoticon button (child 0 the look while it may be pressed, child 1 while it is locked) and its hidden popup "popup".</summary>
    public static Button EmoticonButton(Node parent, float x, float y)
    {
        var node = Place(parent, "emoticon", x, y);
        Art(node, "on", "emoticon_happy", new Vector2(64f), StudLook.ControlDepth);
        Art(node, "off", "emoticon_happy", new Vector2(64f), StudLook.ControlDepth, color: new Color4(0.45f, 0.45f, 0.5f, 0.8f)).Node.SetActive(false);
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(70f) });
        var button = node.AddBehaviour(new Button());

        var popup = Hidden(node, "popup", -440f, EmoticonPopupY);
        var bg = Art(popup, "bg", "ui_panel", new Vector2(400f, 90f), StudLook.PopupDepth, color: StudLook.Shade);
        Clickable(bg.Node);
        for (int i = 0; i < EmoticonEntries.Length; i++)
        {
            var entry = Art(bg.Node, EmoticonEntries[i], "emoticon_" + EmoticonEntries[i], new Vector2(64f), StudLook.PopupDepth + 1, (i - 2f) * 74f);
            Clickable(entry.Node);
        }

        return button;
    }

    private static Platform.UI.Sprites.Sprite Face(Node button, string name, string sprite, string caption, Color4 ink)
    {
        var face = Art(button, name, sprite, ButtonSize, StudLook.ControlDepth);
        if (caption.Length > 0)
        {
            Text(face.Node, "label", caption, 20, ink, new Vector2(104f, 30f), StudLook.ControlDepth + 1, y: 1f);
        }

        return face;
    }

    private static Button Pressable(Node node)
    {
        node.AddBehaviour(new TouchArea { FollowsWidget = false, Size = ButtonSize });
        node.AddBehaviour(new PressOffset());
        return node.AddBehaviour(new Button());
    }
}
