using System.Numerics;
using Client.Games.Stud;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Holdem;

/// <summary>
/// The in-room menu of the HUD: the gear that opens it, the option list (game settings, room information, the
/// hand chart, close), and the page of the settings switches or of the room's figures and recent wins, which is
/// the room information popup.
/// </summary>
public static class RoomOptionTemplate
{
    private const int Depth = 60;

    // The switches by place in the list and the option each carries; the music switch is seventh.
    private static readonly (string Caption, UIRoomInfoPopup.ESettingOptions Option)[] Switches =
    [
        ("효과음", UIRoomInfoPopup.ESettingOptions.Effect),
        ("음성", UIRoomInfoPopup.ESettingOptions.Voice),
        ("딜러 음성", UIRoomInfoPopup.ESettingOptions.Dealer),
        ("플레이어 음성", UIRoomInfoPopup.ESettingOptions.User),
        ("이모티콘", UIRoomInfoPopup.ESettingOptions.Emoticon),
        ("3D 카드 오픈", UIRoomInfoPopup.ESettingOptions.CardOpen),
        ("배경 음악", UIRoomInfoPopup.ESettingOptions.BGM),
        ("간편 베팅 버튼", UIRoomInfoPopup.ESettingOptions.HoldemBettingOption),
    ];

    public static OptionInfo_Holdem Build(Node root, CCFUIGameHoldem hud)
    {
        ArgumentNullException.ThrowIfNull(hud);
        var holder = Place(root, "option_info");
        holder.AddBehaviour(new Platform.UI.Panel { Depth = HoldemHudTemplate.MenuPanelDepth });
        var option = new OptionInfo_Holdem();
        var menu = Place(holder, "menu");
        var open = Place(menu, "menu_open", 470f, 318f);
        Clickable(Art(open, "gear", "common_btn_setting", new Vector2(54f), Depth).Node).OnClick.Set(option.OnClickOption);
        var close = Hidden(menu, "menu_close", 470f, 318f);
        Clickable(Art(close, "close", "common_close", new Vector2(54f), Depth).Node).OnClick.Set(option.ClosePage);
        // The blackjack table's extra buttons would line up here; the grid stays off elsewhere.
        Place(close, "extra").AddBehaviour(new Grid { Enabled = false });
        // The option list and the pages open under the close button's part, so closing the menu hides them all.
        Ingame(close, option, hud);
        var page = Hidden(close, "menu_gameOption", -470f, -318f);
        Art(page, "bg", "middle_popup_bg", new Vector2(640f, 480f), Depth + 10);
        PushButton(page, "back", "common_close", "", new Vector2(44f), Depth + 12, 290f, 210f).OnClick.Set(option.ClosePage);
        var popup = new UIRoomInfoPopup();
        Settings(page, popup);
        RoomInfo(page, popup);
        // On the menu's own node, which stays active, so the switches are bound before the page first shows.
        holder.AddBehaviour(popup);
        holder.AddBehaviour(option);
        hud.optionInfo = option;
        hud.roomInfoPopup = popup;
        return option;
    }

    private static void Ingame(Node close, OptionInfo_Holdem option, CCFUIGameHoldem hud)
    {
        var ingame = Hidden(close, "menu_ingame", 0f, -148f);
        Art(ingame, "bg", "middle_popup_bg", new Vector2(200f, 250f), Depth);
        var buttons = Place(ingame, "buttons");
        // The last two also close the menu, which the menu binds itself.
        (string Caption, Action? Click)[] entries =
        [
            ("게임 설정", option.OnClickSetting),
            ("방 정보", option.OnClickRoomInfo),
            ("족보", hud.OnClickHnadPopup),
            ("닫기", null),
        ];
        for (int i = 0; i < entries.Length; i++)
        {
            var button = PushButton(buttons, "btn" + i, i == 3 ? "ui_button_grey" : "ui_button_blue", entries[i].Caption, new Vector2(160f, 46f), Depth + 1, 0f, 81f - i * 54f, 20);
            if (entries[i].Click is { } click)
            {
                button.OnClick.Set(click);
            }
        }
    }

    private static void Settings(Node page, UIRoomInfoPopup popup)
    {
        var list = Hidden(page, "menu_List");
        Text(list, "title", "게임 설정", 28, StudLook.Gold, new Vector2(300f, 36f), Depth + 12, 0f, 200f);
        for (int i = 0; i < Switches.Length; i++)
        {
            var (caption, option) = Switches[i];
            var toggle = Switch(list, "option" + i, caption, i < 5 ? -150f : 150f, 124f - (i % 5) * 68f);
            toggle.Node.AddBehaviour(new UIParamInt { Value = (int)option });
            popup.optionToggles.Add(toggle);
        }

        popup.Broad_optionToggle = Switch(list, "broad_cast", "방송 모드", 150f, 124f - 3 * 68f);
    }

    /// <summary>A row of caption and ON/OFF switch, the whole row taking the click.</summary>
    private static Toggle Switch(Node list, string name, string caption, float x, float y)
    {
        var row = Place(list, name, x, y);
        Art(row, "bg", "ui_row", new Vector2(280f, 52f), Depth + 11);
        Text(row, "caption", caption, 20, StudLook.Ink, new Vector2(160f, 28f), Depth + 12, -50f, 0f, TextAlignment.Left);
        var on = Art(row, "on", "ui_button_green", new Vector2(76f, 36f), Depth + 12, 92f, 0f);
        Text(on.Node, "label", "ON", 17, StudLook.Ink, new Vector2(60f, 24f), Depth + 13);
        var off = Art(row, "off", "ui_tab_off", new Vector2(76f, 36f), Depth + 12, 92f, 0f);
        Text(off.Node, "label", "OFF", 17, StudLook.DimInk, new Vector2(60f, 24f), Depth + 13);
        row.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(280f, 52f) });
        return row.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = off.Node });
    }

    private static void RoomInfo(Node page, UIRoomInfoPopup popup)
    {
        var info = Hidden(page, "room_info");
        Text(info, "title", "방 정보", 28, StudLook.Gold, new Vector2(300f, 36f), Depth + 12, 0f, 200f);
        Art(info, "figures_bg", "ui_panel", new Vector2(580f, 150f), Depth + 11, 0f, 95f, new Color4(0.05f, 0.08f, 0.14f, 0.8f));
        Text(info, "rule_caption", "블라인드", 20, StudLook.DimInk, new Vector2(120f, 28f), Depth + 12, -210f, 140f, TextAlignment.Left);
        popup.labelGameRule = Text(info, "rule", "", 20, StudLook.Gold, new Vector2(140f, 28f), Depth + 12, -70f, 140f, TextAlignment.Left);
        Text(info, "pot_caption", "평균 팟", 20, StudLook.DimInk, new Vector2(120f, 28f), Depth + 12, 70f, 140f, TextAlignment.Left);
        popup.labelAveragePotMoney = Text(info, "pot", "", 20, StudLook.Gold, new Vector2(140f, 28f), Depth + 12, 200f, 140f, TextAlignment.Left);
        popup.labelTotalPlayCnt = Text(info, "play_count", "", 20, StudLook.Ink, new Vector2(260f, 28f), Depth + 12, -140f, 90f, TextAlignment.Left);
        popup.labelTotalPlayerCnt = Text(info, "player_count", "", 20, StudLook.Ink, new Vector2(260f, 28f), Depth + 12, 140f, 90f, TextAlignment.Left);
        Text(info, "wins_caption", "최근 다섯 판의 승리 족보", 20, StudLook.DimInk, new Vector2(560f, 28f), Depth + 12, 0f, 40f, TextAlignment.Left);
        Art(info, "wins_bg", "ui_panel", new Vector2(580f, 190f), Depth + 11, 0f, -90f, new Color4(0.05f, 0.08f, 0.14f, 0.8f));
        popup.labelLatelyFiveWinMade = Text(info, "wins", "", 22, StudLook.Ink, new Vector2(540f, 176f), Depth + 12, 0f, -90f, TextAlignment.Left);
    }
}
