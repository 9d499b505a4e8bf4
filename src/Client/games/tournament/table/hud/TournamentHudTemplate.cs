/*
 * Builds the HUD's node tree in code and stores the created nodes, labels and buttons in the
 * fields of HT_UIGame and HT_UIGameInfo, which run it afterwards. Build makes the table layer and
 * the side panel first, then the popup layer that both of them use, and finally ties the two
 * together in an HTUI_Manager on the root node. Positions are relative to the parent node and laid
 * out for a 1280 by 720 screen with its origin in the centre. Parts made with Hidden wait for the
 * two behaviours to show them. Click handlers are mostly bound here, directly to the behaviours'
 * methods.
 */
using System.Numerics;
using Client.Games.Holdem;
using Platform.Core;
using Platform.Rendering;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament HUD over the 3D table: the pot over the board, the blind line and its countdown at the top left,
/// the table number, rank and running time at the top right beside the menu button and its sliding menu, the chart,
/// emoticon, come-back and add-on buttons along the bottom, the charts themselves, the dealer button, the showdown
/// flash, the card-open button and the final-table notice.
/// </summary>
public static class TournamentHudTemplate
{
    public const string Name = "HTUI";

    /// <summary>
    /// The base drawing depth; offsets from it set the stacking. Plates take the base, their texts
    /// one more, the bottom buttons 2, the menu 10 and the final-table notice 20, so a new part
    /// needs an offset that fits between its neighbours.
    /// </summary>
    private const int Depth = 60;
    private static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    private static readonly Color4 DimInk = Color4.FromBytes(0xB8, 0xC0, 0xCC);
    private static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    /// <summary>
    /// Partly transparent, so the 3D table still shows through the plates.
    /// </summary>
    private static readonly Color4 Plate = new(0.03f, 0.05f, 0.1f, 0.78f);

    /// <summary>Builds the HUD under <paramref name="root"/>; the controller and the seats are handed in once the scene has them.</summary>
    public static HTUI_Manager Build(Node root)
    {
        var node = Place(root, Name);
        var game = TableLayer(node);
        var info = SidePanel(node);
        // One popup layer serves both sides: the table layer passes Init, ResetInit and OnUpdate
        // on to it, and the side panel opens the add-on popup on it.
        game.uiPopup = TournamentPopupTemplate.Build(node);
        info.popups = game.uiPopup;
        // The re-buy count label stands in the table layer's blind line, but the info tab holds a
        // reference to it, so the link can be made only once both exist.
        info.tournamentInfoTab?.hudRebuyCount = game.TableRightRebuy_count_Label;
        return node.AddBehaviour(new HTUI_Manager { uiGame = game, uiGameInfo = info });
    }

    private static HT_UIGame TableLayer(Node root)
    {
        var layer = Place(root, "HT_UIGame");
        // The layer is the dealer button's home: TweenDealerMark parents the button to a seat to
        // take its position there, then brings it back under this node.
        var game = new HT_UIGame { original_parent = layer };
        // Has the same coordinates as the button below; HT_UIGame.Init copies this position to
        // send the button back to its start.
        game.dealerstartPos = Place(layer, "dealerstartPos", 0f, 150f);
        game.dealerIcon = Hidden(layer, "dealerIcon", 0f, 150f);
        Art(game.dealerIcon, "button", "ui_button_gold", new Vector2(36f), Depth + 6);
        Text(game.dealerIcon, "label", "D", 22, Color4.FromBytes(0x3A, 0x22, 0x05), new Vector2(30f), Depth + 7);
        game.dieCardPos = Place(layer, "dieCardPos", 0f, 190f);

        // Stays hidden until UpdatePotMoney gets an amount above zero, and hides again when the
        // pot returns to zero.
        game.gamePotmoneyObj = Hidden(layer, "pot", 0f, 100f);
        Art(game.gamePotmoneyObj, "plate", "ui_panel", new Vector2(220f, 40f), Depth, color: Plate);
        Text(game.gamePotmoneyObj, "caption", "POT", 18, DimInk, new Vector2(50f, 30f), Depth + 1, -72f, 0f);
        game.gamePotmoneyLabel = Text(game.gamePotmoneyObj, "label", "0", 24, Gold, new Vector2(140f, 32f), Depth + 1, 24f, 0f);

        // Centred at -520 with a plate 230 wide, the line spans -635 to -405 and so keeps 5 units
        // from the left edge at -640. Its three rows stand 22 apart, the height of one label.
        game.TableBlindInfoObj = Place(layer, "blind_line", -520f, 322f);
        Art(game.TableBlindInfoObj, "plate", "ui_panel", new Vector2(230f, 74f), Depth, color: Plate);
        game.current_blind_LV = Text(game.TableBlindInfoObj, "level", "", 18, Gold, new Vector2(210f, 22f), Depth + 1, 0f, 22f);
        game.TableBlindLeftLabel = Text(game.TableBlindInfoObj, "blinds", "", 18, Ink, new Vector2(210f, 22f), Depth + 1, 0f, 0f);
        game.TableBlindTimeLabel = Text(game.TableBlindInfoObj, "countdown", "", 18, Ink, new Vector2(210f, 22f), Depth + 1, 0f, -22f);
        game.TableBlindRightLabel = Text(game.TableBlindInfoObj, "right", "", 16, DimInk, new Vector2(10f, 10f), Depth + 1, 200f, 0f);
        // Lies outside the plate: the label runs from 120 to 240 while the plate ends at 115.
        game.TableRightRebuy_count_Label = Text(game.TableBlindInfoObj, "rebuys", "", 16, DimInk, new Vector2(120f, 22f), Depth + 1, 180f, -22f);

        game.blindLevelUpPopup = Hidden(layer, "blind_level_up", 0f, 40f);
        Art(game.blindLevelUpPopup, "plate", "ui_panel", new Vector2(360f, 50f), Depth + 8, color: Plate);
        game.blindInfoLabel = Text(game.blindLevelUpPopup, "label", "", 22, Gold, new Vector2(340f, 40f), Depth + 9);

        // ShowdownFlash switches this node on, shakes it and switches it off again after its time.
        game.showdownEff = Hidden(layer, "showdown", 0f, 40f);
        Art(game.showdownEff, "plate", "ui_panel", new Vector2(360f, 70f), Depth + 8, color: new Color4(0.35f, 0.05f, 0.08f, 0.9f));
        Text(game.showdownEff, "label", "SHOWDOWN", 40, Gold, new Vector2(340f, 60f), Depth + 9);

        // The position given here doesn't matter, because SetResultCardOpenBtn places the button
        // anew before each showing.
        var open = PushButton(layer, "resultCardOpenBtn", "ui_button_blue", "카드 오픈", new Vector2(120f, 40f), Depth + 4, 0f, 0f, 18, Ink);
        open.OnClick.Set(game.OnClickCardOpen);
        game.resultCardOpenBtn = open.Node;
        open.Node.SetActive(false);
        // Attached last, when the fields above are filled, so the behaviour joins its node
        // complete.
        return layer.AddBehaviour(game);
    }

    private static HT_UIGameInfo SidePanel(Node root)
    {
        var panel = Place(root, "HT_UIGameInfo");
        var info = new HT_UIGameInfo();
        info.main_bg = Art(panel, "main_bg", HT_UIGameInfo.ChipBackground, new Vector2(1280f, 720f), 0);
        // The 3D room is the table's background; a flat picture over it would hide the room, so the table's cloth
        // takes the background instead (HTWorldObject_Manager.SetTableFelt).
        info.main_bg.Node.SetActive(false);

        // Spans 370 to 570, which leaves room for the menu button, whose left edge is at 574.
        var corner = Place(panel, "table_info", 470f, 318f);
        Art(corner, "plate", "ui_panel", new Vector2(200f, 80f), Depth, color: Plate);
        info.curTableLabel = Text(corner, "table", "", 18, Ink, new Vector2(180f, 22f), Depth + 1, 0f, 24f);
        info.curRankLabel = Text(corner, "rank", "현재 순위 -:", 18, Gold, new Vector2(180f, 22f), Depth + 1, 0f, 0f);
        info.gameTimeLabel = Text(corner, "time", "00:00", 18, DimInk, new Vector2(180f, 22f), Depth + 1, 0f, -24f);

        // The helpers fill fields of the same `info` object, so the panel behaviour is attached
        // only after they have run.
        Menu(panel, info);
        Buttons(panel, info);
        Charts(panel, info);
        info.tournamentInfoTab = TournamentInfoTabTemplate.Build(panel);

        info.last_notice = Hidden(panel, "last_notice", 0f, 40f);
        Art(info.last_notice, "plate", "ui_panel", new Vector2(460f, 90f), Depth + 20, color: new Color4(0.28f, 0.12f, 0.02f, 0.94f));
        Text(info.last_notice, "title", "파이널 테이블", 36, Gold, new Vector2(440f, 44f), Depth + 21, 0f, 12f);
        Text(info.last_notice, "body", "마지막 테이블입니다. 행운을 빕니다!", 20, Ink, new Vector2(440f, 26f), Depth + 21, 0f, -24f);
        // Makes the whole notice tappable; what a tap does is set in Shot_last_round, each time
        // the notice is shown.
        info.last_notice_button = Clickable(info.last_notice);
        return panel.AddBehaviour(info);
    }

    /// <summary>The menu button at the top right, and the menu that slides in from the right edge under it.</summary>
    private static void Menu(Node panel, HT_UIGameInfo info)
    {
        var anchor = Place(panel, "menu_anchor", 1142f, 0f);
        // Must agree with MenuHiddenX and the y used in CloseMenuPopup, or the first slide would
        // start from a different place than later ones.
        info.settingPopup = Hidden(anchor, "settingPopup", -372f, -360f);
        // Undoes the parent's -360, so the 600 high plate is centred and runs from 300 down to
        // -300.
        var menu = Place(info.settingPopup, "body", 0f, 360f);
        // The plate has a touch area of its own, so a tap between the buttons lands on the menu.
        Art(menu, "plate", "middle_popup_bg", new Vector2(250f, 600f), Depth + 10).Node.AddBehaviour(new Platform.UI.Input.TouchArea());
        Text(menu, "title", "메뉴", 24, Gold, new Vector2(200f, 32f), Depth + 11, 0f, 270f);
        info.roomSettings = TournamentSettingsTemplate.Build(menu, Depth + 11);
        var exit = PushButton(menu, "exit", "ui_button_red", "나가기", new Vector2(200f, 46f), Depth + 11, 0f, -185f, 20, Ink);
        exit.OnClick.Set(info.OnClickExit);
        // The collider and the "on" object are the same button: one field switches its input, the
        // other its visibility.
        info.exitCollider = exit;
        info.exitOnObj = exit.Node;
        // The grey double has no click handler and stands exactly where the live button does;
        // SetRoomInfo swaps the two.
        info.exitOffObj = Hidden(menu, "exit_off", 0f, -185f);
        Art(info.exitOffObj, "plate", "ui_button_grey", new Vector2(200f, 46f), Depth + 11);
        PushButton(menu, "close", "ui_button_grey", "닫기", new Vector2(200f, 46f), Depth + 11, 0f, -245f, 20, Ink).OnClick.Set(info.OnClickMenuClose);

        // A child of the panel, not of the menu, so it stays in place while the menu slides.
        PushButton(panel, "btn_menu", "ui_button_blue", "메뉴", new Vector2(62f, 80f), Depth + 2, 605f, 318f, 20, Ink).OnClick.Set(info.OnClickSettingMenu);
        var tabs = Place(panel, "menu_tab_anchor", 580f, 290f);
        // Starts where CloseMenuPopup puts it, at 580 + 26 = 606 on the panel; opening the menu
        // slides it left to 558.
        info.settingImgTrans = Place(tabs, "tab", 26f, -1f);
        Text(info.settingImgTrans, "arrow", "◀", 18, Gold, new Vector2(24f, 24f), Depth + 3);
    }

    private static void Buttons(Node panel, HT_UIGameInfo info)
    {
        var emoticon = PushButton(panel, "btn_emoticon", "ui_button_green", "이모티콘", new Vector2(110f, 44f), Depth + 2, -570f, -330f, 18, Ink);
        info.emoticon_btn = emoticon.Node;
        // Gets the button itself, since no click handler is bound to it here.
        info.emoticon = TournamentSettingsTemplate.EmoticonPanel(panel, emoticon, Depth + 2);
        var hand = PushButton(panel, "btn_hand", "ui_button_blue", "족보", new Vector2(84f, 44f), Depth + 2, -465f, -330f, 18, Ink);
        hand.OnClick.Set(info.OnClickHandPopup);
        info.hand_btn = hand.Node;
        // A child of the hand button, so hiding that button for an observer hides the badge as
        // well.
        info.objhandIndexNum = Hidden(hand.Node, "hand_number", 38f, 20f);
        Art(info.objhandIndexNum, "dot", "ui_button_red", new Vector2(24f), Depth + 4);
        info.labelHandIndexNum = Text(info.objhandIndexNum, "label", "0", 14, Ink, new Vector2(20f), Depth + 5);
        var rank = PushButton(panel, "btn_poket_rank", "ui_button_blue", "핸드 순위", new Vector2(110f, 44f), Depth + 2, -360f, -330f, 18, Ink);
        rank.OnClick.Set(info.OnClickHoldemRankPopup);
        info.pketR_btn = rank.Node;
        // The lambda looks the tab up at each click. It has to, because SidePanel builds the tab
        // after this method, and the field is still null here.
        PushButton(panel, "btn_tournament_info", "ui_button_blue", "대회 정보", new Vector2(110f, 44f), Depth + 2, -245f, -330f, 18, Ink)
            .OnClick.Set(() => info.tournamentInfoTab?.OnClickTournamentPopup());

        var comeBack = PushButton(panel, "btn_come_back", "ui_button_green", "자리 복귀", new Vector2(130f, 46f), Depth + 2, 330f, -330f, 20, Ink);
        comeBack.OnClick.Set(info.OnClickComeBack);
        // Created visible, like the add-on button; HT_UIGameInfo.Init hides both until
        // SetComeBackBtn or SetAddonBtn shows them.
        info.comeBackObj = comeBack.Node;
        var addon = PushButton(panel, "btn_addon", "ui_button_gold", "애드온", new Vector2(110f, 46f), Depth + 2, 470f, -330f, 20, Color4.FromBytes(0x3A, 0x22, 0x05));
        addon.OnClick.Set(info.OnClickAddon);
        info.addonObj = addon.Node;
        info.straddle = Straddle(panel);
    }

    /// <summary>The straddle switch over the emoticon button: dark while no straddle is reserved, gold while one is.</summary>
    private static HT_UIStraddle Straddle(Node panel)
    {
        var size = new Vector2(110f, 38f);
        // Shares the emoticon button's x and stands 48 higher: that button's top is at -308 and
        // this one's bottom at -301, which leaves a gap of 7.
        var node = Place(panel, "straddle", -570f, -282f);
        // Both faces have the same place and size, and HT_UIStraddle receives them as its off and
        // on objects.
        var off = Art(node, "off", "ui_button_grey", size, Depth + 2);
        Text(off.Node, "label", "스트래들", 17, Ink, size - new Vector2(12f, 8f), Depth + 3);
        var on = Art(node, "on", "ui_button_gold", size, Depth + 2);
        Text(on.Node, "label", "스트래들 ✓", 17, Color4.FromBytes(0x3A, 0x22, 0x05), size - new Vector2(12f, 8f), Depth + 3);
        // The node has no picture of its own, only the two child faces, so the touch area takes a
        // fixed size and doesn't follow a widget.
        var touch = node.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false, Size = size });
        var button = node.AddBehaviour(new Platform.UI.Controls.Button());
        var straddle = node.AddBehaviour(new HT_UIStraddle { straddleObj = node, onObj = on.Node, offObj = off.Node, buttonCollider = touch });
        button.OnClick.Set(straddle.OnClickButton);
        return straddle;
    }

    private static void Charts(Node panel, HT_UIGameInfo info)
    {
        var anchor = HoldemChartTemplate.ChartAnchor(panel, "infoPopupHandmade", -440f, 5f);
        // The chart has to exist before its window is built, because the builder's callback adds
        // each hand's cards to its list and the builder is also given its effect list.
        var chart = anchor.AddBehaviour(new C_UIHandMadeInfoHoldem());
        chart.tfRoot = HoldemChartTemplate.HandChartWindow(anchor, (made, cards) => chart.handInfoCardList.Add(new C_UIHandMadeInfoHoldem.HandInfoCard { made = made, spriteCardList = cards }), chart.madeEffectList);
        // Goes under the window that the line above returned, so it opens and closes with it, at a
        // depth well above the chart.
        var close = PushButton(chart.tfRoot, "btn_close", "common_close", "", new Vector2(34f), Depth + 40, 168f, 280f, 14, Ink);
        close.OnClick.Set(chart.OnClose);
        info.infoPopupHandmade = chart;
        info.holdemRankPopup = HoldemChartTemplate.PocketRankChart(panel, 0f, 20f);
    }
}
