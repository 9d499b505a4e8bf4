/*
 * Builds, in code, the nodes behind the detail popup's main tab and entry buttons, then the buy-in
 * and seed-ticket popups, and stores each control that changes later in a field of the screen.
 * Nothing is wired to a click here: the screen's OnStarted binds actions to these fields, and its
 * Bind skips a null node, so Build has to run first or the buttons stay dead. The main tab pairs
 * each caption with a setter, so one loop both places a fact and hands its value label to the
 * right field. Positions are offsets from the parent node's centre.
 */
using System.Numerics;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI;
using Platform.UI.Layout;
using static Client.Startup.TitleKit;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// Builds what the detail popup's entry needs at 1280×720: the main tab's facts, the entry and observe buttons
/// beside the leave button, the buy-in popup with its ticket box, and the seed-ticket popup the storage box opens.
/// </summary>
internal static class TournamentEntryLayout
{
    /// <summary>
    /// Above the ranking, prize and blind lists, whose panels stand at depth 210, so their rows
    /// cannot cover the popup.
    /// </summary>
    private const int BuyInDepth = 300;
    /// <summary>
    /// Higher than the buy-in popup, so this one is on top if both are shown.
    /// </summary>
    private const int SeedDepth = 320;
    private static readonly Color4 FrameFill = Color4.FromBytes(0x0A, 0x14, 0x28, 0xF8);
    private static readonly Color4 RowFill = Color4.FromBytes(0x10, 0x1C, 0x36, 0xC0);

    /// <summary>
    /// The screen's info_master must already be set, since the main tab is built under it. The
    /// buttons go under popup, but the two popups go under ui, so their visibility is switched
    /// through their own nodes.
    /// </summary>
    public static void Build(Node ui, Node popup, Lobby_holdem_tournament screen)
    {
        MainTab(screen.info_master!, screen);
        Buttons(popup, screen);
        BuyInPopup(ui, screen);
        SeedTicketPopup(ui, screen);
    }

    /// <summary>
    /// The main tab: the title with the re-entry and add-on badge, the clock line (what the clock counts and the
    /// clock) beside the state line, over two columns of facts, each a caption and its value.
    /// </summary>
    private static void MainTab(Node page, Lobby_holdem_tournament screen)
    {
        screen.info_side_title = Box(page, "info_side_title", "", 28, TitleLook.LogoInk, new Vector2(640f, 40f), y: 200f, depth: 12);
        var badge = Shape(page, "entry_event_pop", new Vector2(170f, 30f), Color4.FromBytes(0x8A, 0x1C, 0x2C, 0xF0), TitleLook.LogoInk, radius: 15f, depth: 12, x: 380f, y: 200f).Node;
        Words(badge, "label", "리엔트리 + 애드온", 15, TitleLook.Ink, depth: 13);
        // Starts hidden, and the screen keeps the whole badge rather than its label, because only
        // its visibility changes and its words are fixed.
        badge.SetActive(false);
        screen.entry_event_pop = badge;
        var clock = Fact(page, "clock_line", -225f, 150f);
        // This caption is kept as a field because its text depends on what the clock counts; the
        // state line's caption beside it is fixed and is not kept.
        screen.time_state_txt = Words(clock, "time_state_txt", "시작시간", 18, TitleLook.Muted, x: -195f, pivot: LeftPivot, depth: 12);
        screen.start_time = Words(clock, "start_time", "", 20, TitleLook.Ink, x: 195f, pivot: RightPivot, depth: 12);
        var state = Fact(page, "state_line", 225f, 150f);
        Words(state, "caption", "진행 상태", 18, TitleLook.Muted, x: -195f, pivot: LeftPivot, depth: 12);
        screen.info_left_time = Words(state, "info_left_time", "-", 20, TitleLook.Ink, x: 195f, pivot: RightPivot, depth: 12);
        // Array order is the order on the page. Each setter receives the value label once
        // FactColumn has made it, so a fact can be moved or added here without touching the loop.
        var left = new (string Caption, Action<Label> Keep)[]
        {
            ("총 상금", l => screen.info_all_price = l),
            ("바이인", l => screen.info_buy_in = l),
            ("시작 칩", l => screen.info_start_amount = l),
            ("참가 인원", l => screen.current_members = l),
            ("최소/최대 인원", l => screen.info_min_max_count = l),
            ("입상 인원", l => screen.info_Price_amount = l),
            ("현재 블라인드", l => screen.info_current_blind = l),
        };
        var right = new (string Caption, Action<Label> Keep)[]
        {
            ("블라인드 업", l => screen.info_blind_level_up = l),
            ("휴식", l => screen.info_break_cycle = l),
            ("등록 마감 레벨", l => screen.info_end_entry = l),
            ("리바이", l => screen.info_re_buy = l),
            ("애드온", l => screen.info_add_on = l),
            ("리엔트리", l => screen.info_re_entry = l),
        };
        FactColumn(page, left, -225f);
        var rows = FactColumn(page, right, 225f);
        // Taken by position, not by name: a fact added after the re-entry line would become the
        // one that is hidden and shown in its place.
        screen.info_re_entry_parent = rows[^1];
    }

    /// <summary>The facts from the top down; the re-entry line is last, so hiding it leaves no gap.</summary>
    private static Node[] FactColumn(Node page, (string Caption, Action<Label> Keep)[] facts, float x)
    {
        var rows = new Node[facts.Length];
        for (var i = 0; i < facts.Length; i++)
        {
            // Lines are 38 high on a pitch of 44, leaving gaps of 6. The first stands at 100, and
            // the seventh at 100 - 6 * 44 = -164, so its lower edge is at -183, above the buttons'
            // row at -236.
            rows[i] = Fact(page, "fact_" + facts[i].Caption, x, 100f - (i * 44f));
            Words(rows[i], "caption", facts[i].Caption, 18, TitleLook.Muted, x: -195f, pivot: LeftPivot, depth: 12);
            facts[i].Keep(Words(rows[i], "value", "", 20, TitleLook.Ink, x: 195f, pivot: RightPivot, depth: 12));
        }

        return rows;
    }

    /// <summary>
    /// A line is 420 wide, so texts at -195 and 195 sit 15 inside its edges; columns centred at
    /// -225 and 225 leave 30 between them.
    /// </summary>
    private static Node Fact(Node page, string name, float x, float y) =>
        Shape(page, name, new Vector2(420f, 38f), RowFill, TitleLook.GoldDeep.WithAlpha(0.35f), radius: 8f, depth: 10, x: x, y: y).Node;

    /// <summary>The observe and entry buttons in a row that closes up when the observe button hides, left of the leave button.</summary>
    private static void Buttons(Node popup, Lobby_holdem_tournament screen)
    {
        var row = Place(popup, "entry_buttons", -40f, -236f);
        // Cells of 190 around buttons of 170 leave a gap of 20.
        screen.observe_grid = row.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = 190f, SkipInactive = true });
        screen.observe_btn = PushButton(row, "observe_btn", "관전하기", primary: false, width: 170f).Node;
        var entry = PushButton(row, "entry", "등록하기", primary: true, width: 170f);
        screen.entry = entry.Node;
        // Found by the child's name, so the field is null if the button has no child called
        // "label".
        screen.entry_label = entry.Node.FindChild("label")?.GetBehaviour<Label>();
        screen.observe_btn.SetActive(false);
        // Runs after the observe button is hidden, so that SkipInactive leaves its cell out; in
        // the other order the entry button would be placed as if both were shown.
        screen.observe_grid.Reposition();
    }

    /// <summary>The buy-in popup: the player's money, the buy-in, the ticket box with its line and count, confirm and cancel.</summary>
    private static void BuyInPopup(Node ui, Lobby_holdem_tournament screen)
    {
        var popup = Hidden(ui, "buy_in_pop_master");
        popup.AddBehaviour(new Panel { Depth = BuyInDepth });
        // Covers the full 1280×720 and carries a touch area, so touches beside the frame land on
        // the dim and not on the page beneath.
        Shape(popup, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0x90), radius: 0f, depth: 0).Node.AddBehaviour(new TouchArea());
        Shape(popup, "frame", new Vector2(600f, 420f), FrameFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(popup, "title", "바이인", 28, TitleLook.LogoInk, y: 170f, depth: 4);
        screen.my_gold = AmountRow(popup, "my_money", "보유 머니", 120f);
        screen.buy_in_gold = AmountRow(popup, "buy_in", "바이인", 70f);
        screen.tournament_gold = AmountRow(popup, "start_chips", "시작 칩", 20f);
        // The caption is empty at first; its label is kept below as ticket_ so the text can be set
        // later. The tick and caption are looked up by child name and come back null if those
        // names change.
        var box = TickBox(popup, "check_ticket", "", -250f, -30f);
        screen.check_ticket = box;
        screen.checker = box.FindChild("tick");
        screen.ticket_ = box.FindChild("caption")?.GetBehaviour<Label>();
        screen.ticket_remain = Words(popup, "ticket_remain", "", 18, TitleLook.Muted, x: -250f, y: -72f, pivot: LeftPivot, depth: 4);
        screen.confirm = PushButton(popup, "confirm", "확인", primary: true, width: 200f, x: 115f, y: -150f).Node;
        screen.abort = PushButton(popup, "abort", "취소", primary: false, width: 200f, x: -115f, y: -150f).Node;
        screen.buy_in_pop_master = popup;
    }

    /// <summary>
    /// Returns only the value label, as the caption never changes. Rows are 44 high and called 50
    /// apart, at 120, 70 and 20.
    /// </summary>
    private static Label AmountRow(Node popup, string name, string caption, float y)
    {
        var row = Shape(popup, name, new Vector2(520f, 44f), RowFill, TitleLook.GoldDeep.WithAlpha(0.35f), radius: 8f, depth: 2, y: y).Node;
        Words(row, "caption", caption, 19, TitleLook.Muted, x: -240f, pivot: LeftPivot, depth: 4);
        return Words(row, "value", "", 21, TitleLook.Ink, x: 240f, pivot: RightPivot, depth: 4);
    }

    /// <summary>The seed-ticket popup: which ticket is used, the confirmer and the amount, confirm and close.</summary>
    private static void SeedTicketPopup(Node ui, Lobby_holdem_tournament screen)
    {
        var popup = Hidden(ui, "use_seed_ticket_pop");
        popup.AddBehaviour(new Panel { Depth = SeedDepth });
        Shape(popup, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0x90), radius: 0f, depth: 0).Node.AddBehaviour(new TouchArea());
        Shape(popup, "frame", new Vector2(600f, 400f), FrameFill, TitleLook.Gold, radius: 18f, depth: 1);
        Words(popup, "title", "시드권 사용", 28, TitleLook.LogoInk, y: 160f, depth: 4);
        screen.use_seed_ticket_body = Box(popup, "use_seed_ticket_body", "", 21, TitleLook.Ink, new Vector2(520f, 60f), y: 100f, depth: 4);
        screen.use_seed_ticket_check_in_input = Field(popup, "use_seed_ticket_check_in_input", "확인자", 25f, password: false, width: 320f);
        screen.use_seed_ticket_check_in_input_itme_amount = Field(popup, "use_seed_ticket_check_in_input_itme_amount", "수량", -40f, password: false, width: 320f);
        // Set once, while building, and as text because the field holds a string; showing the
        // popup again does not pass through here.
        screen.use_seed_ticket_check_in_input_itme_amount.Value = "1";
        screen.use_seed_ticket_confirm = PushButton(popup, "use_seed_ticket_confirm", "사용", primary: true, width: 200f, x: 115f, y: -140f).Node;
        screen.use_seed_ticket_exit = PushButton(popup, "use_seed_ticket_exit", "닫기", primary: false, width: 200f, x: -115f, y: -140f).Node;
        screen.use_seed_ticket_pop = popup;
    }
}
