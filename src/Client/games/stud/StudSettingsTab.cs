using System.Numerics;
using Client.Games.Common;
using Platform.Core;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// The slide-out room panel of a stud table, closed: the tab button, and the popup with the four room-information
/// pages over the sound and game switches, each switch a button whose toggle shows "ON"/"OFF" (or the voice chosen).
/// The created-room notice window sits beside them.
/// </summary>
internal static class StudSettingsTab
{
    public const float PopupWidth = 300f;
    public const float PopupHeight = 560f;

    private static readonly (string Name, string Title)[] Pages = [("gamerule", "게임 규칙"), ("gameinfo", "방 정보"), ("gamepot", "평균 판돈"), ("gamehand", "최근 승리 족보")];
    private static readonly string[] PageBodies = ["rule_body", "info_body", "pot_body", "hand_body"];
    private static readonly string[] SoundCaptions = ["효과음", "음성", "딜러 음성", "유저 음성"];
    private static readonly string[] GameCaptions = ["이모티콘", "히든 오픈", "족보 표시", "카드 컷"];

    // Dealer and player voices choose between two recordings rather than switching off.
    private static readonly (string On, string Off)[] SoundFaces = [("ON", "OFF"), ("ON", "OFF"), ("여성", "남성"), ("여성", "남성")];

    /// <summary>Builds the panel under <paramref name="infoUi"/> as its first child, at <paramref name="position"/>.</summary>
    public static Node Build(Node infoUi, Vector2 position)
    {
        var panel = Place(infoUi, "room_info_set", position.X, position.Y);
        panel.SiblingIndex = 0;
        panel.AddBehaviour(new Panel { Depth = StudLook.PanelDepth });

        var popup = Place(panel, "room_info_popup", PokerGameSetting.ClosedX);
        popup.SetActive(false);
        Art(popup, "bg", "middle_popup_bg", new Vector2(PopupWidth, PopupHeight), StudLook.PanelDepth);
        RoomInfo(popup);
        RoomSet(popup);

        // The tab's picture slides a little as the popup comes and goes; the button's touch area stays put.
        var tab = Place(panel, "bt_info", PopupWidth / 2f + 35f, PopupHeight / 2f - 60f);
        var face = Art(tab, "tab", "ui_tab_on", new Vector2(56f, 120f), StudLook.PanelDepth + 10, PokerGameSetting.TabClosedX);
        Text(face.Node, "label", "방\n정보", 18, StudLook.Gold, new Vector2(40f, 90f), StudLook.PanelDepth + 11);
        tab.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(100f, 130f) });
        tab.AddBehaviour(new Button());

        RoomNoticeWindow.Build(panel, -PopupWidth, new Vector2(PopupWidth + 215f, 110f), StudLook.PopupDepth + 20, StudLook.PanelDepth + 12);
        panel.AddBehaviour(new PokerGameSetting());
        return panel;
    }

    private static void RoomInfo(Node popup)
    {
        var info = Place(popup, "room_info", 0f, PopupHeight / 2f - 150f);
        for (int i = 0; i < Pages.Length; i++)
        {
            var page = Place(info, Pages[i].Name, 0f, 105f - i * 64f);
            Text(page, "title", Pages[i].Title, 16, StudLook.Gold, new Vector2(PopupWidth - 60f, 20f), StudLook.PanelDepth + 2, y: 14f, alignment: Platform.UI.Labels.TextAlignment.Left);
            Text(page, PageBodies[i], "-", 15, StudLook.Ink, new Vector2(PopupWidth - 60f, 34f), StudLook.PanelDepth + 2, y: -12f, alignment: Platform.UI.Labels.TextAlignment.Left);
        }
    }

    private static void RoomSet(Node popup)
    {
        var set = Place(popup, "room_set", 0f, -PopupHeight / 2f + 140f);
        Switches(set, "soundset", "사운드", SoundCaptions, SoundFaces, 62f);
        Switches(set, "gameset", "게임", GameCaptions, [("ON", "OFF"), ("ON", "OFF"), ("ON", "OFF"), ("ON", "OFF")], -62f);
    }

    private static void Switches(Node set, string name, string title, string[] captions, (string On, string Off)[] faces, float y)
    {
        var group = Place(set, name, 0f, y);
        for (int i = 0; i < captions.Length; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * 64f;
            float rowY = 8f - (i / 2) * 46f;
            Switch(group, "btn" + i, captions[i], faces[i], x, rowY);
        }

        Text(group, "title", title, 16, StudLook.Gold, new Vector2(PopupWidth - 60f, 20f), StudLook.PanelDepth + 2, y: 44f, alignment: Platform.UI.Labels.TextAlignment.Left);
    }

    private static void Switch(Node group, string name, string caption, (string On, string Off) faces, float x, float y)
    {
        var size = new Vector2(124f, 40f);
        var row = Art(group, name, "ui_row", size, StudLook.PanelDepth + 2, x, y);
        Text(row.Node, "caption", caption, 14, StudLook.Ink, new Vector2(70f, 30f), StudLook.PanelDepth + 3, x: -24f);
        var on = Art(row.Node, "on", "ui_button_green", new Vector2(48f, 28f), StudLook.PanelDepth + 3, 36f);
        Text(on.Node, "label", faces.On, 13, StudLook.Ink, new Vector2(44f, 22f), StudLook.PanelDepth + 4);
        var off = Art(row.Node, "off", "ui_button_grey", new Vector2(48f, 28f), StudLook.PanelDepth + 3, 36f);
        Text(off.Node, "label", faces.Off, 13, StudLook.DimInk, new Vector2(44f, 22f), StudLook.PanelDepth + 4);
        // A locked switch fades with everything on it, so the player sees it cannot be changed.
        Clickable(row.Node).DisabledColor = StudLook.Locked;
        row.Node.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = off.Node });
    }
}
