using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;

namespace Client.Games.Blackjack.Menu;

/// <summary>
/// The casino tables' in-room menu as a scene object: under its first child the collapsed button "menu_open", the
/// opened "menu_close" (its close button, then "menu_List" with the five buttons in menu order) and the settings
/// popup "set_popup_gold" (the room line "room_info_bg", and "gold_room_set" with the five sound switches of
/// "soundset" and the emoticon switch of "gameset"). The watcher's dim lies under the table's seats.
/// </summary>
public static class OptionInfoLayout
{
    public const string Name = "OptionInfo";
    public const int Depth = 400;

    public static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    public static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    public static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    public static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);

    /// <summary>The five menu buttons' captions in <see cref="OptionInfo.MAINMENU"/> order; the last is the leave label.</summary>
    public static readonly string[] ButtonCaptions = ["설정", "방 이동", "새로운 방", "관전하기", "나가기"];

    /// <summary>The five sound switches' captions and their on and off faces, in the preference order of <see cref="OptionInfo.SoundPreferences"/>.</summary>
    public static readonly (string Caption, string On, string Off)[] SoundSwitches =
        [("효과음", "ON", "OFF"), ("음성", "ON", "OFF"), ("딜러 음성", "여성", "남성"), ("유저 음성", "여성", "남성"), ("배경음", "ON", "OFF")];

    private static readonly Vector2 ButtonSize = new(150f, 50f);
    private static readonly Vector2 PopupSize = new(420f, 420f);
    private static readonly Vector2 SwitchSize = new(180f, 44f);

    /// <summary>
    /// Builds the menu under <paramref name="parent"/> at <paramref name="corner"/> (the collapsed button's place) and the
    /// watcher's dim under <paramref name="dimParent"/> at <paramref name="dimDepth"/>, and returns the menu.
    /// </summary>
    public static OptionInfo Build(Node parent, Vector2 corner, Node dimParent, int dimDepth)
    {
        var root = Place(parent, Name, corner.X, corner.Y);
        root.AddBehaviour(new Panel { Depth = Depth });
        var menu = Place(root, "menu");

        var open = PushButton(menu, "menu_open", "ui_button_blue", "메뉴", new Vector2(96f, 48f), Depth + 2, 0f, 0f, 20, Ink);
        open.HoverScale = 1.04f;

        var close = Hidden(menu, "menu_close");
        PushButton(close, "btn_close", "ui_button_grey", "닫기", new Vector2(96f, 48f), Depth + 2, 0f, 0f, 20, Ink);
        var list = Place(close, "menu_List", -30f, -40f);
        Art(list, "bg", "ui_panel", new Vector2(ButtonSize.X + 24f, ButtonCaptions.Length * (ButtonSize.Y + 8f) + 16f), Depth + 1,
            0f, -(ButtonCaptions.Length * (ButtonSize.Y + 8f)) / 2f, new Color4(0.06f, 0.09f, 0.16f, 0.94f)).Node.SiblingIndex = 0;
        Label? exit = null;
        for (int i = 0; i < ButtonCaptions.Length; i++)
        {
            var button = PushButton(list, "btn_" + ((OptionInfo.MAINMENU)i).ToString().ToLowerInvariant(), i == 4 ? "ui_button_red" : "ui_button_gold",
                ButtonCaptions[i], ButtonSize, Depth + 3, 0f, -(ButtonSize.Y / 2f + 8f) - i * (ButtonSize.Y + 8f), 20, i == 4 ? Ink : GoldInk);
            button.Node.SiblingIndex = i;
            if (i == 4)
            {
                exit = button.Node.FindChild("label")!.GetBehaviour<Label>();
            }
        }

        list.FindChild("bg")!.SiblingIndex = ButtonCaptions.Length;
        var switches = SettingsPopup(menu, new Vector2(-corner.X, -corner.Y));

        var dim = Hidden(dimParent, "Observe_dim");
        Art(dim, "shade", "ui_panel", new Vector2(Canvas.Width, Canvas.Height), dimDepth, color: new Color4(0f, 0f, 0f, 0.35f));
        var banner = Art(dim, "banner", "ui_button_blue", new Vector2(220f, 40f), dimDepth + 1, 0f, Canvas.Height / 2f - 36f);
        Text(banner.Node, "text", "관전 중입니다", 20, Ink, new Vector2(200f, 30f), dimDepth + 2);

        return root.AddBehaviour(new OptionInfo { EXIT_text = exit, Observe_dim = dim, obj_soundset_btn = switches });
    }

    // The settings popup in the middle of the screen, hidden; its own close button only hides it.
    private static Toggle?[] SettingsPopup(Node menu, Vector2 middle)
    {
        var popup = Hidden(menu, "set_popup_gold", middle.X, middle.Y);
        Art(popup, "bg", "middle_popup_bg", PopupSize, Depth + 10);
        Text(popup, "title", "설정", 24, Gold, new Vector2(200f, 32f), Depth + 11, 0f, PopupSize.Y / 2f - 32f);
        var shut = PushButton(popup, "btn_x", "ui_button_grey", "X", new Vector2(44f, 40f), Depth + 12, PopupSize.X / 2f - 36f, PopupSize.Y / 2f - 32f, 20, Ink);
        shut.OnClick.Add(() => popup.SetActive(false));

        var info = Place(popup, "room_info_bg", 0f, PopupSize.Y / 2f - 74f);
        Text(info, "text", "사운드와 이모티콘을 설정합니다", 16, DimInk, new Vector2(PopupSize.X - 60f, 24f), Depth + 11);

        var set = Place(popup, "gold_room_set", 0f, -10f);
        var sounds = Place(set, "soundset", 0f, 40f);
        var toggles = new Toggle?[SoundSwitches.Length];
        for (int i = 0; i < SoundSwitches.Length; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * (SwitchSize.X / 2f + 8f);
            float y = 40f - (i / 2) * (SwitchSize.Y + 10f);
            toggles[i] = Switch(sounds, "btn" + i, SoundSwitches[i], x, y);
        }

        var game = Place(set, "gameset", 0f, -130f);
        Switch(game, "game_emoticon", ("이모티콘", "ON", "OFF"), 0f, 0f);
        return toggles;
    }

    private static Toggle Switch(Node group, string name, (string Caption, string On, string Off) faces, float x, float y)
    {
        var row = Art(group, name, "ui_row", SwitchSize, Depth + 11, x, y);
        Text(row.Node, "caption", faces.Caption, 16, Ink, new Vector2(96f, 30f), Depth + 12, x: -36f);
        var on = Art(row.Node, "on", "ui_button_green", new Vector2(62f, 30f), Depth + 12, 50f);
        Text(on.Node, "label", faces.On, 14, Ink, new Vector2(56f, 22f), Depth + 13);
        var off = Art(row.Node, "off", "ui_button_grey", new Vector2(62f, 30f), Depth + 12, 50f);
        Text(off.Node, "label", faces.Off, 14, DimInk, new Vector2(56f, 22f), Depth + 13);
        off.Node.SetActive(false);
        Clickable(row.Node);
        return row.Node.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = off.Node, Value = true });
    }
}
