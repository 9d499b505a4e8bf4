/*
 * Creates the settings panel's nodes and hands them to a SettingManager through its public fields.
 * Build makes the manager first, lets each builder fill its share of those fields, and only then
 * attaches it to a node, because its start-up code goes through the toggles, buttons and labels.
 * Behaviour stays with the manager, apart from the tab switching, which is wired here. Several
 * arrays are matched to option numbers or enum values by position, so their order is part of the
 * contract.
 */
using System.Numerics;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using static Client.Lobby.LobbyPanelKit;
using static Client.Startup.TitleKit;

namespace Client.Social;

/// <summary>
/// Builds the settings panel into the lobby's option panel at 1280×720: the two tabs (options, information), the
/// sound, game and push check boxes, the table colours with their marks, the information buttons, the labels and
/// the password form. The screen object sits beside the lobby's panels, so the option answer reaches it before the
/// panel is first opened; the reminder manager is made with the lobby too.
/// </summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Both tab toggles carry this same group number.
    /// </summary>
    private const int TabGroup = 50;
    private const int ContentPanelDepth = 10;
    private const int FormPanelDepth = 30;
    /// <summary>
    /// Row r of a column lies at 150 - 50 - 52r, so row 0 is at 100 and row 5 at -160.
    /// </summary>
    private const float RowStep = 52f;
    private const float TopRow = 150f;

    /// <summary>The hold'em table felts the four colour buttons stand for.</summary>
    private static readonly Color4[] Felts =
    [
        Color4.FromBytes(0x1E, 0x6B, 0x3A), Color4.FromBytes(0x1D, 0x4E, 0x8C), Color4.FromBytes(0x8C, 0x22, 0x2B), Color4.FromBytes(0x5A, 0x2F, 0x86),
    ];

    /// <summary>Captions of the information buttons by type; the colour type has no button.</summary>
    private static readonly (SettingManager.BUTTON_TYPE Type, string Caption)[] InfoButtons =
    [
        (SettingManager.BUTTON_TYPE.MORE_VIEW, "공지사항"),
        (SettingManager.BUTTON_TYPE.UPDATE, "버전 확인"),
        (SettingManager.BUTTON_TYPE.TERM, "이용약관"),
        (SettingManager.BUTTON_TYPE.privacy, "개인정보 처리방침"),
        (SettingManager.BUTTON_TYPE.CS, "고객 지원"),
        (SettingManager.BUTTON_TYPE.GAME_GUIDE, "게임 가이드"),
        (SettingManager.BUTTON_TYPE.COUPON, "쿠폰 등록"),
        (SettingManager.BUTTON_TYPE.KAKAO, "카카오톡 채널"),
        (SettingManager.BUTTON_TYPE.ACCOUNT_CHANGE, "로그아웃"),
        (SettingManager.BUTTON_TYPE.ACCOUNT_INFO, "회원 탈퇴"),
    ];

    /// <summary>
    /// Called with the lobby's head, whose Option_HEAD becomes the parent of the visible panel,
    /// while the manager goes on a separate node under the ui node.
    /// </summary>
    public static void Build(Node ui, Renewal_Head head)
    {
        var panel = Place(head.Option_HEAD, "Setting_Screen");
        panel.AddBehaviour(new Panel { Depth = ContentPanelDepth });
        Shape(panel, "card", new Vector2(1220f, 540f), CardFill, TitleLook.GoldDeep, radius: 18f, y: -6f);
        var manager = new SettingManager();
        BuildTabs(panel, manager);
        BuildOptions(manager);
        BuildInformation(manager);
        BuildPasswordForm(panel, manager);
        // Attached last: OnStarted wires the toggle arrays, the buttons and the user number label,
        // and fields still null there would throw.
        Place(ui, "SettingManager").AddBehaviour(manager);
        ui.World!.CreateRoot("LocalPushManager").AddBehaviour<LocalPushManager>();
    }

    /// <summary>The tab bar switches its two panels itself.</summary>
    private static void BuildTabs(Node panel, SettingManager manager)
    {
        manager.setting_menu_tab = Place(panel, "setting_menu_tab", y: 222f);
        var options = Tab(manager.setting_menu_tab, "tab_setting", "게임 설정", -470f);
        var information = Tab(manager.setting_menu_tab, "tab_info", "게임 정보", -270f);
        manager.sub_game = Place(panel, "sub_game");
        manager.sub_push = Place(panel, "sub_push");
        manager.sub_gameinfo = Place(panel, "sub_gameinfo");
        // The starting view is set by hand: information hidden, the two option nodes left active.
        // This agrees with the options tab being switched on at the end.
        manager.sub_gameinfo.SetActive(false);
        // The options tab drives two nodes, since the sound and game columns are under sub_game
        // while the push column and colours are under sub_push.
        options.Changed.Add(t =>
        {
            manager.sub_game.SetActive(t.Value);
            manager.sub_push.SetActive(t.Value);
        });
        information.Changed.Add(t => manager.sub_gameinfo.SetActive(t.Value));
        // Set after both handlers are added, so a change raised by this assignment finds them in
        // place.
        options.Value = true;
    }

    /// <summary>
    /// Fills the three toggle arrays and the colour buttons. A box's last argument is only its row
    /// on screen; its place in the array decides which option it saves.
    /// </summary>
    private static void BuildOptions(SettingManager manager)
    {
        var sound = Column(manager.sub_game, "set_sound", "사운드", -520f, 6);
        // Same order as SettingOption.Sound: the manager pairs the two by index, both when showing
        // and when saving. Swapping two boxes here would make each store the other's option.
        manager.toggle_Sound_Set =
        [
            Check(sound, "sound_bgm", "배경 음악", 0), Check(sound, "sound_sfx", "효과음", 1), Check(sound, "sound_voice", "음성", 2),
            Check(sound, "sound_dealer", "딜러 음성", 3), Check(sound, "sound_user", "플레이어 음성", 4),
        ];
        var game = Column(manager.sub_game, "set_game", "게임", -170f, 6);
        // Paired by index with SettingOption.Game in the same way, so a new box needs an entry at
        // the same position there.
        manager.toggle_Game_Set =
        [
            Check(game, "game_emoticon", "이모티콘 보기", 0), Check(game, "game_hidden", "히든 카드 직접 보기", 1), Check(game, "game_hand", "족보 안내", 2),
            Check(game, "game_cardCut", "카드 컷", 3), Check(game, "broad_cast_mode", "방송 모드", 4), Check(game, "slot_portait", "슬롯 세로 화면", 5),
        ];
        // Three boxes use rows 0 to 2, ending at y -4, but the well is six rows tall to leave room
        // for the colour title at -70 and the swatches at -140. The boxes' order is fixed too: the
        // manager reads index 0 as push, 1 as item push and 2 as night push.
        var push = Column(manager.sub_push, "set_push", "푸시 알림", 180f, 6);
        // The colour choice shares the push column's well, below its check boxes.
        manager.toggle_pushSetting = [Check(push, "push", "푸시 알림 받기", 0), Check(push, "push_item", "아이템 알림", 1), Check(push, "push_night", "야간 알림", 2)];
        var colours = Place(manager.sub_push, "set_color", 180f);
        Words(colours, "title", "홀덤 테이블 색상", 24, TitleLook.Gold, x: -10f, y: -70f, pivot: LeftPivot);
        // The swatches stand at x 36, 110, 184 and 258. Their index is the number save_table_color
        // stores, so reordering the felts changes what an already stored colour means.
        manager.color_toggles = [.. Felts.Select((felt, i) => Swatch(colours, "color_" + i, felt, 36f + i * 74f, -140f))];
    }

    private static void BuildInformation(SettingManager manager)
    {
        var info = manager.sub_gameinfo;
        Shape(info, "notice_well", new Vector2(1140f, 56f), WellFill, null, radius: 12f, depth: 1, y: 160f);
        // The empty labels are filled later: the notice and version when the option answer
        // arrives, the user number in OnStarted and the code through SetUserCode.
        manager.obj_gameinfo_top_text = Words(info, "obj_gameinfo_top_text", "", 22, TitleLook.Ink, x: -550f, y: 160f, pivot: LeftPivot);
        manager.obj_gameversion_top_text = Words(info, "obj_gameversion_top_text", "", 22, TitleLook.Muted, x: 550f, y: 160f, pivot: RightPivot);
        Words(info, "userseq_caption", "회원 번호", 22, TitleLook.Muted, x: -550f, y: 96f, pivot: LeftPivot);
        manager.obj_userseq = Words(info, "obj_userseq", "", 22, TitleLook.Ink, x: -420f, y: 96f, pivot: LeftPivot);
        Words(info, "code_caption", "추천 코드", 22, TitleLook.Muted, x: -100f, y: 96f, pivot: LeftPivot);
        // The recommendation code is the text the copy button copies.
        manager.User_code = Words(info, "User_code", "", 22, TitleLook.Gold, x: 30f, y: 96f, pivot: LeftPivot);
        // One label under two names: SetUserCode writes to User_code and the copy button reads
        // obj_userid, so they have to stay the same object.
        manager.obj_userid = manager.User_code;
        manager.Copy_Recommend_key = Small(info, "Copy_Recommend_key", "복사", 120f, 360f, 96f);
        // One slot per enum value, indexed by the value itself. The colour slot stays null, which
        // OnStarted skips.
        manager.obj_gameInfo_list = new Button?[Enum.GetValues<SettingManager.BUTTON_TYPE>().Length];
        for (var i = 0; i < InfoButtons.Length; i++)
        {
            var (type, caption) = InfoButtons[i];
            // The slot follows the type, but the place follows the list order, five to a row with
            // integer division. Entry 7 lands in column 2 of row 1, at x 0 and y -70.
            manager.obj_gameInfo_list[(int)type] = Small(info, type.ToString(), caption, 250f, -440f + i % 5 * 220f, 10f - i / 5 * 80f);
        }

        // These buttons have no BUTTON_TYPE and so no slot in the array; they are handed over
        // through fields of their own.
        manager.notice = Small(info, "notice", "공지 목록", 250f, -440f, -170f);
        manager.Guide = Small(info, "Guide", "게임 안내서", 250f, -220f, -170f);
        manager.pw_change_button = Small(info, "pw_change_button", "비밀번호 변경", 250f, 0f, -170f, primary: true);
    }

    private static void BuildPasswordForm(Node panel, SettingManager manager)
    {
        // The form draws in a panel of its own over the settings, so its dim takes every press meant for what is behind.
        var form = Hidden(panel, "pw_change_pop");
        form.AddBehaviour(new Panel { Depth = FormPanelDepth });
        manager.pw_change_pop = form;
        Dim(form, 0);
        Shape(form, "card", new Vector2(620f, 380f), CardFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(form, "title", "비밀번호 변경", 28, TitleLook.Gold, y: 150f, depth: 4);
        manager.old_pw = Field(form, "old_pw", "현재 비밀번호", 80f, password: true);
        manager.new_pw = Field(form, "new_pw", "새 비밀번호", 16f, password: true);
        manager.check_new_pw = Field(form, "check_new_pw", "새 비밀번호 확인", -48f, password: true);
        foreach (var field in new[] { manager.old_pw, manager.new_pw, manager.check_new_pw })
        {
            // The shift is added to the position each field already has, so their heights of 80,
            // 16 and -48 are kept.
            field.Node.Transform.LocalPosition += new Vector3(70f, 0f, 0f);
        }

        manager.cofirm_new_pw = PushButton(form, "cofirm_new_pw", "변경", primary: true, width: 180f, x: 110f, y: -130f);
        manager.cancel_new_pw = PushButton(form, "cancel_new_pw", "취소", primary: false, width: 180f, x: -110f, y: -130f);
    }

    /// <summary>
    /// A tab is a push button whose node also carries a Toggle; the lit shape starts hidden and is
    /// given to the toggle as its OnLook node.
    /// </summary>
    private static Toggle Tab(Node bar, string name, string caption, float x)
    {
        var button = PushButton(bar, name, caption, primary: false, width: 180f, x: x);
        var lit = Shape(button.Node, "lit", new Vector2(186f, 66f), new Color4(1f, 0.85f, 0.4f, 0.28f), TitleLook.Gold, radius: 14f, depth: 4);
        lit.Node.SetActive(false);
        return button.Node.AddBehaviour(new Toggle { OnLook = lit.Node, Group = TabGroup });
    }

    /// <summary>A titled column in a well as tall as <paramref name="rows"/> check boxes, its check boxes below the title.</summary>
    private static Node Column(Node parent, string name, string title, float x, int rows)
    {
        var column = Place(parent, name, x);
        // With 6 rows the well is 372 tall and its y comes to 180 - 171 = 9. The height grows with
        // the row count and the y drops by half as much, which keeps the top edge in place.
        Shape(column, "well", new Vector2(320f, 60f + rows * RowStep), WellFill, null, radius: 14f, depth: 1, x: 140f, y: TopRow + 30f - (30f + rows * RowStep) / 2f);
        Words(column, "title", title, 24, TitleLook.Gold, x: -10f, y: TopRow, pivot: LeftPivot);
        return column;
    }

    private static Toggle Check(Node column, string name, string caption, int row) => CheckBox(column, name, caption, 10f, TopRow - 50f - row * RowStep);

    /// <summary>A felt swatch pressed as a button, with its "check" mark.</summary>
    private static Button Swatch(Node parent, string name, Color4 felt, float x, float y)
    {
        var swatch = Shape(parent, name, new Vector2(62f, 62f), felt, TitleLook.GoldDeep, radius: 31f, depth: 3, x: x, y: y);
        swatch.Node.AddBehaviour(new TouchArea());
        // save_table_color finds this node by the name "check" and skips a missing one without an
        // error, so a rename would lose the mark silently. It starts hidden; OnStarted then marks
        // the stored colour.
        var check = Place(swatch.Node, "check");
        check.AddBehaviour(new TickWidget { Size = new Vector2(34f), Color = TitleLook.Gold, Depth = 5 });
        check.SetActive(false);
        return swatch.Node.AddBehaviour(new Button { HoverScale = 1.05f, PressedScale = 0.95f });
    }
}
