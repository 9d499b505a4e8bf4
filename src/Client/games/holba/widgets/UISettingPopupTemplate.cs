using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Games.Common.TableKit;
using Option = Client.Games.Holba.UISettingPopup.ESettingOptions;

namespace Client.Games.Holba;

/// <summary>
/// The room-information popup in the middle of the table: the room's figures along the top, the last five winning
/// hands on the left, and the option switches in two columns on the right, each row a caption and an ON/OFF switch.
/// </summary>
public static class UISettingPopupTemplate
{
    public const string NodeName = "roomInfoPopup";

    private const int Depth = 80;
    private static readonly Vector2 Size = new(860f, 520f);
    private static readonly Vector2 RowSize = new(250f, 50f);
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    private static readonly Color4 Well = new(0.05f, 0.08f, 0.14f, 0.85f);

    // The switches in place order: the four sounds and emoticons first, music tenth.
    private static readonly (string Caption, Option Option)[] Switches =
    [
        ("효과음", Option.Effect),
        ("음성", Option.Voice),
        ("딜러 음성", Option.Dealer),
        ("플레이어 음성", Option.User),
        ("이모티콘", Option.Emoticon),
        ("3D 카드 오픈", Option.CardOpen),
        ("족보 보기", Option.ShowMadeNavi),
        ("카드 커팅", Option.CardCutting),
        ("스퀴즈", Option.SqueezeAble),
        ("배경 음악", Option.bgm),
    ];

    public static UISettingPopup Build(Node screenRoot, UIManagerHolba screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        // The behaviour sits on an always-active holder, so the switches are bound before the page first shows.
        var holder = Place(screenRoot, NodeName);
        var page = Hidden(holder, "page");
        page.AddBehaviour(new Panel { Depth = Depth });
        Art(page, "dim", "ui_panel", new Vector2(1280f, 720f), Depth, color: new Color4(0f, 0f, 0f, 0.55f));
        page.AddBehaviour(new TouchArea { FollowsWidget = false, Size = new Vector2(1280f, 720f) });
        Art(page, "bg", "middle_popup_bg", Size, Depth + 1);
        Text(page, "title", "방 정보", 28, Gold, new Vector2(300f, 36f), Depth + 2, 0f, 226f);
        Clickable(Art(page, "close", "common_close", new Vector2(44f), Depth + 3, 396f, 226f).Node).OnClick.Set(screen.CloseRoomInfo);
        var popup = new UISettingPopup();
        Figures(page, popup);
        Wins(page, popup);
        for (int i = 0; i < Switches.Length; i++)
        {
            var (caption, option) = Switches[i];
            var toggle = Switch(page, "option" + i, caption, i < 5 ? 22f : 280f, 106f - (i % 5) * 60f);
            toggle.Node.AddBehaviour(new UIParamInt { Value = (int)option });
            popup.optionToggles.Add(toggle);
        }

        screen.roomInfoPage = page;
        return holder.AddBehaviour(popup);
    }

    private static void Figures(Node page, UISettingPopup popup)
    {
        Art(page, "figures_bg", "ui_panel", new Vector2(800f, 60f), Depth + 2, 0f, 176f, Well);
        Text(page, "rule_caption", "기본 베팅", 18, DimInk, new Vector2(100f, 24f), Depth + 3, -330f, 188f, TextAlignment.Left);
        popup.labelGameRule = Text(page, "labelGameRule", "", 19, Gold, new Vector2(160f, 24f), Depth + 3, -190f, 188f, TextAlignment.Left);
        Text(page, "pot_caption", "평균 팟", 18, DimInk, new Vector2(100f, 24f), Depth + 3, -330f, 162f, TextAlignment.Left);
        popup.labelAveragePotMoney = Text(page, "labelAveragePotMoney", "", 19, Gold, new Vector2(160f, 24f), Depth + 3, -190f, 162f, TextAlignment.Left);
        popup.labelTotalPlayCnt = Text(page, "labelTotalPlayCnt", "", 19, Ink, new Vector2(240f, 24f), Depth + 3, 60f, 188f, TextAlignment.Left);
        popup.labelTotalPlayerCnt = Text(page, "labelTotalPlayerCnt", "", 19, Ink, new Vector2(240f, 24f), Depth + 3, 60f, 162f, TextAlignment.Left);
    }

    private static void Wins(Node page, UISettingPopup popup)
    {
        Text(page, "wins_caption", "최근 5판 승리 족보", 19, DimInk, new Vector2(300f, 26f), Depth + 3, -250f, 114f);
        Art(page, "wins_bg", "ui_panel", new Vector2(300f, 290f), Depth + 2, -250f, -38f, Well);
        // The list hangs from the box's top, so that a short one does not float in the middle.
        popup.labelLatelyFiveWinMade = Text(page, "labelLatelyFiveWinMade", "", 20, Ink, new Vector2(270f, 270f), Depth + 3, -250f, 97f, TextAlignment.Left);
        popup.labelLatelyFiveWinMade.Pivot = new Vector2(0.5f, 1f);
    }

    /// <summary>A row of caption and ON/OFF switch, the whole row taking the press.</summary>
    private static Toggle Switch(Node page, string name, string caption, float x, float y)
    {
        var row = Place(page, name, x, y);
        Art(row, "bg", "ui_row", RowSize, Depth + 2);
        Text(row, "caption", caption, 19, Ink, new Vector2(150f, 26f), Depth + 3, -40f, 0f, TextAlignment.Left);
        var on = Art(row, "on", "ui_button_green", new Vector2(72f, 34f), Depth + 3, 80f, 0f);
        Text(on.Node, "label", "ON", 16, Ink, new Vector2(60f, 22f), Depth + 4);
        var off = Art(row, "off", "ui_tab_off", new Vector2(72f, 34f), Depth + 3, 80f, 0f);
        Text(off.Node, "label", "OFF", 16, DimInk, new Vector2(60f, 22f), Depth + 4);
        row.AddBehaviour(new TouchArea { FollowsWidget = false, Size = RowSize });
        return row.AddBehaviour(new Toggle { OnLook = on.Node, OffLook = off.Node });
    }
}
