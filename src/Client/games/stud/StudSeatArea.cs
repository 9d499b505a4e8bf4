using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Sprites;
using static Client.Games.Stud.StudKit;

namespace Client.Games.Stud;

/// <summary>
/// One seat of a stud table: the seat node with its empty-chair plate and, as child 0, the seat area the table
/// binds (information popup first, then the player plate, card position, marks, gauge and chip anchors). The own
/// seat adds the card choice, the open button, the made-hand marks and its card status board.
/// </summary>
internal static class StudSeatArea
{
    public const float CardWidth = 134f;
    public const float CardHeight = 178f;

    /// <summary>How far apart the player's own seven cards fan.</summary>
    public const float OwnCardStep = 33f;

    /// <summary>Cards of the other seats are drawn smaller than the player's own.</summary>
    public const float OtherCardScale = 0.62f;

    private static readonly Vector2 PlateSize = new(170f, 64f);

    // The row under the plate where the betting mark stands; a bet beside it stands a little higher, clear of the
    // betting bar, and one under it clears the mark's height.
    private const float BetRowY = -89f;
    private const float BetBesideY = -84f;
    private const float BetUnderY = -119f;

    /// <summary>
    /// Over another seat's avatar, between it and the betting mark of the seat above, there is room for one row:
    /// the leave mark takes its window side, Hi-Lo's declaration marks its middle side, here.
    /// </summary>
    public static Vector2 MarkBesideLeave(Placement place) => new(MathF.Sign(place.Cards.X) * MarkRowHalfGap, MarkRowY);

    private const float MarkRowY = 100f;
    private const float MarkRowHalfGap = 50f;

    private static Vector2 LeaveMarkPlace(Placement place) => place.Own ? new Vector2(0f, MarkRowY) : new Vector2(-MathF.Sign(place.Cards.X) * MarkRowHalfGap, MarkRowY);

    private static Vector2 BetPlace(Placement place) => place.BetBeside is { } x ? new Vector2(x, BetBesideY) : new Vector2(0f, BetUnderY);
    private static readonly Vector2 AvatarSize = new(96f, 96f);
    private const float AvatarY = 28f;

    // The turn ring and the clock's gauge hug the avatar and draw under the plate, as the avatar does: their lower
    // arc goes behind the plate rather than across the name on it, and their top clears the mark row above.
    private const float RingMargin = 10f;
    private const int RingDepth = StudLook.SeatDepth + 3;

    /// <summary>
    /// Where a seat's plate and its cards sit, and which way its cards fan; the result badge centres across over the
    /// first card unless <paramref name="BadgeX"/> (from the seat) moves it. The seat's bet stands under its betting
    /// mark unless <paramref name="BetBeside"/> puts it beside the mark, on the side the sign gives.
    /// </summary>
    public sealed record Placement(Vector2 Seat, Vector2 Cards, bool Own, float? BadgeX = null, float? BetBeside = null);

    /// <summary>
    /// Both stud tables' seats by drawn slot: left top, left bottom, the player's own, right bottom, right top.
    /// Another seat's cards fit between its plate and Hi-Lo's hand lists beside the card shoe, and stand high enough
    /// that the lower left seat's hand name clears the player's own avatar; the badges stay between the result
    /// popup's edge and the plates, and clear of the top buttons. A seat's bet stands beside its betting mark,
    /// toward the middle (under the mark only at the lower left seat, whose middle side holds the player's avatar);
    /// the own seat's on the window's side, its cards and the made-hand list being on the other.
    /// </summary>
    public static readonly Placement[] Seats =
    [
        new(new Vector2(-470f, 150f), new Vector2(135f, 28f), Own: false, BadgeX: 160f, BetBeside: 130f),
        new(new Vector2(-470f, -70f), new Vector2(135f, 28f), Own: false, BadgeX: 160f),
        new(new Vector2(-330f, -205f), new Vector2(290f, 15f), Own: true, BetBeside: -130f),
        new(new Vector2(470f, -70f), new Vector2(-224f, 28f), Own: false, BadgeX: -180f, BetBeside: -130f),
        new(new Vector2(470f, 150f), new Vector2(-224f, 28f), Own: false, BadgeX: -180f, BetBeside: -130f),
    ];

    // The hand name stands under another seat's cards with its right end at the fan's, so it clears a right
    // seat's plate and the player's own cards.
    private const float HandNameShift = 56f;

    /// <summary>Builds the seat of drawn slot <paramref name="slot"/>, with a table's own <paramref name="extras"/> added to its area.</summary>
    public static Node Build(Node players, int slot, Placement place, Action<Node, Placement>? extras = null)
    {
        var seat = Place(players, "player" + (slot + 1), place.Seat.X, place.Seat.Y);
        var area = Place(seat, "poker_area");
        InfoPopup(area, place);
        PlayerInfo(area, place);
        CardPosition(area, place);
        var badge = BadgePlace(place);
        StudResultPieces.Badge(Hidden(area, "result_stat", badge.X, badge.Y));
        // The betting marks hang under the plate, clear of it.
        var bets = Place(area, "bet_icon", 0f, BetRowY);
        Place(bets, "bet_last");
        Place(bets, "bet_now");
        // An all-in lasts beside the betting marks of the moment, so it stands over the avatar, clear of the plate, its
    // side-bet word under it and the master and boss marks over it.
        var allIn = Art(bets, "allin", "bet_icon_allin", new Vector2(96f, 38f), StudLook.SeatDepth + 9, 0f, AvatarY - 4f - BetRowY);
        Text(allIn.Node, "sidebetting", "사이드", 15, StudLook.Gold, new Vector2(90f, 20f), StudLook.SeatDepth + 10, 0f, -22f).Node.SetActive(false);
        allIn.Node.SetActive(false);
        var turn = Art(area, "turn_frame", "userframe_02", AvatarSize + new Vector2(RingMargin), RingDepth, 0f, AvatarY, StudLook.Gold);
        turn.Node.SetActive(false);
        Gauge(area);
        var waiting = Hidden(area, "waiting_message", place.Cards.X, place.Cards.Y);
        Art(waiting, "bg", "ui_panel", new Vector2(150f, 40f), StudLook.CardDepth + 10, color: StudLook.Shade);
        Text(waiting, "text", "다음 게임 대기중", 18, StudLook.Ink, new Vector2(140f, 30f), StudLook.CardDepth + 11);
        var chips = Place(area, "chip_area", place.Cards.X * 0.5f, place.Cards.Y * 0.5f + 60f);
        Place(chips, "chip_end");
        Place(chips, "chip_start", -place.Seat.X * 0.3f, -place.Seat.Y * 0.3f);
        StudResultPieces.SeatMarks(area, place.Own);
        var leave = LeaveMarkPlace(place);
        var exit = Art(area, "exit", "ui_button_red", new Vector2(96f, 28f), StudLook.SeatDepth + 7, leave.X, leave.Y);
        Text(exit.Node, "text", "나가기 예약", 14, StudLook.Ink, new Vector2(90f, 22f), StudLook.SeatDepth + 8);
        exit.Node.SetActive(false);
        Hidden(area, "out_warning", leave.X, leave.Y);
        if (place.Own)
        {
            OwnSeat(area, place);
        }
        else
        {
            // The showdown writes the seat's hand name into the board's first child.
            var stat = Art(area, "cardstat_normal", "common_card_stat", new Vector2(150f, 30f), StudLook.CardDepth + 12, place.Cards.X + HandNameShift, place.Cards.Y - 70f);
            Text(stat.Node, "text", "", 18, StudLook.Gold, new Vector2(140f, 24f), StudLook.CardDepth + 13);
            stat.Node.SetActive(false);
        }

        EmptyChair(seat);
        extras?.Invoke(area, place);
        MoveOrigin(seat, area, PileRest(slot));
        return seat;
    }

    /// <summary>
    /// Where a won pile comes to rest in the frame of the seat of drawn slot <paramref name="slot"/> (the seat node
    /// and its area share it): left seats, the own seat and right seats each have their spot.
    /// </summary>
    public static Vector3 PileRest(int slot) => slot switch
    {
        0 or 1 => new Vector3(-80f, -175f, 0f),
        2 => new Vector3(80f, -165f, 0f),
        _ => new Vector3(65f, -175f, 0f),
    };

    // The seat's pieces were placed around its centre; its origin moves so that the pile's rest spot lies on that
    // centre, between avatar and plate, and a won pile ends on its winner. Nothing moves on the screen.
    private static void MoveOrigin(Node seat, Node area, Vector3 rest)
    {
        seat.Transform.LocalPosition -= rest;
        foreach (var piece in seat.Children.Where(child => child != area).Concat(area.Children))
        {
            piece.Transform.LocalPosition += rest;
        }
    }

    // The seat's statistics popup: the plate's button opens it, its own background closes it. Child 0 holds the
    // record line, "game_before" today's money, all-ins and made hands (captions at even children, values at odd).
    // It opens toward the table's centre, beside the plate, so it covers no other seat; the own seat's opens above.
    private static void InfoPopup(Node area, Placement place)
    {
        bool own = place.Own;
        var popup = own ? Hidden(area, "player_info_popup", 0f, 170f) : Hidden(area, "player_info_popup", MathF.Sign(place.Cards.X) * 230f, 10f);
        var record = Place(popup, "record", 0f, 48f);
        Text(record, "title", "오늘의 전적", 16, StudLook.Gold, new Vector2(200f, 22f), StudLook.PopupDepth + 1, y: 22f);
        Text(record, "win_lose", "", 16, StudLook.Ink, new Vector2(220f, 40f), StudLook.PopupDepth + 1, y: -8f);
        var bg = Art(popup, "user_info_bg", "middle_popup_bg", new Vector2(250f, own ? 190f : 236f), StudLook.PopupDepth, 0f, own ? 0f : -22f);
        Clickable(bg.Node);
        var before = Place(popup, "game_before", 0f, -22f);
        string[] captions = ["오늘 수익", "올인", "메이드"];
        for (int i = 0; i < captions.Length; i++)
        {
            float y = 10f - i * 26f;
            Text(before, "caption" + i, captions[i], 15, StudLook.DimInk, new Vector2(90f, 22f), StudLook.PopupDepth + 1, -62f, y);
            Text(before, "value" + i, "", 15, StudLook.Ink, new Vector2(130f, 22f), StudLook.PopupDepth + 1, 48f, y);
        }

        if (!own)
        {
            Text(popup, "user_out", "강제퇴장", 18, StudLook.DimInk, new Vector2(120f, 30f), StudLook.PopupDepth + 2, 0f, -112f);
            PushButton(popup, "btn_out", "ui_button_red", "강제퇴장", new Vector2(120f, 38f), StudLook.PopupDepth + 2, 0f, -112f, 18).Node.SetActive(false);
            Text(popup, "out_off", "퇴장 요청됨", 17, StudLook.DimInk, new Vector2(140f, 30f), StudLook.PopupDepth + 2, 0f, -112f).Node.SetActive(false);
        }
    }

    // The player plate: user_info holds the name and money plate (child 0), the avatar (child 1, its face child 0)
    // and the button that opens the popup; the marks and the seat's bet sit beside it. The betting mark stands
    // under the plate; the seat's bet stands beside the mark, so neither covers the other.
    private static void PlayerInfo(Node area, Placement place)
    {
        var info = Place(area, "player_info");
        info.SetActive(false);
        var userInfo = Place(info, "user_info");
        var plate = Art(userInfo, "plate", "ui_panel", PlateSize, RingDepth + 1, 0f, -40f);
        Text(plate.Node, "username", "", 18, StudLook.Ink, new Vector2(156f, 22f), StudLook.SeatDepth + 5, y: 12f);
        Text(plate.Node, "money", "", 17, StudLook.Gold, new Vector2(156f, 22f), StudLook.SeatDepth + 5, y: -12f);
        var avatar = Art(userInfo, "avatar", "userframe_00_bg", AvatarSize, StudLook.SeatDepth + 1, 0f, AvatarY);
        Art(avatar.Node, "face", "avatar_001", AvatarSize - new Vector2(12f), StudLook.SeatDepth + 2);
        var frame = Place(userInfo, "frame", 0f, 10f);
        var touch = frame.AddBehaviour(new Platform.UI.Input.TouchArea { FollowsWidget = false });
        touch.Size = new Vector2(PlateSize.X, 150f);
        frame.AddBehaviour(new Button());

        var bet = BetPlace(place);
        Text(info, "bet_money", "", 18, StudLook.Gold, new Vector2(150f, 24f), StudLook.SeatDepth + 6, bet.X, bet.Y);
        // The membership and level marks stand on the plate's upper corners, beside the avatar and clear of the name,
        // the membership mark on the right, away from the lower left seat's bet beside the own seat; the master mark
        // keeps inside the avatar's width, so the own seat's clears the money of the seat beside it.
        Art(info, "members_icon", "common_members_big", new Vector2(34f), StudLook.SeatDepth + 6, 70f, 12f).Node.SetActive(false);
        Art(info, "level_icon", "common_level_icon2_0", new Vector2(30f), StudLook.SeatDepth + 6, -70f, 12f);
        Art(info, "boss_icon", "Ingame_icon_big", new Vector2(34f), StudLook.SeatDepth + 6, 50f, 66f).Node.SetActive(false);
        Art(info, "master_icon", "Ingame_icon_master", new Vector2(40f), StudLook.SeatDepth + 6, -40f, 66f).Node.SetActive(false);
        // A broadcast emoticon pops up over the avatar, above the seat's marks.
        Art(info, "emoticon", "emoticon_happy", new Vector2(72f), StudLook.SeatDepth + 8, 0f, AvatarY + 4f).Node.SetActive(false);
    }

    // Another seat's badge stands on its small cards, its lower edge just clear of them, so the cards and the
    // badge's hand name and money both read. Above the own big cards the result popup stands, and beyond their far
    // end the next seat begins, so the own badge stands between the own avatar and the first big card, where it
    // reads as the player's own.
    private static Vector2 BadgePlace(Placement place) => place.Own
        ? new Vector2(place.Cards.X - CardWidth / 2f - OwnBadgeGap - StudResultPieces.BadgeSize.X / 2f, OwnBadgeY)
        : new Vector2(place.BadgeX ?? place.Cards.X, place.Cards.Y + CardHeight * OtherCardScale / 2f + StudResultPieces.BadgeSize.Y / 2f + 2f);

    private const float OwnBadgeGap = 4f;

    // Level with the avatar, clear of the plate's level mark under it.
    private const float OwnBadgeY = 30f;

    private static void CardPosition(Node area, Placement place)
    {
        var position = Place(area, "card_position", place.Cards.X, place.Cards.Y);
        var cards = Place(position, "cards");
        if (!place.Own)
        {
            cards.Transform.LocalScale = new Vector3(OtherCardScale, OtherCardScale, 1f);
        }
        else
        {
            var open = PushButton(position, "btn_cardopen", "ui_button_gold", "카드 오픈", new Vector2(140f, 46f), StudLook.ControlDepth, 0f, CardHeight / 2f + 34f, 20,
                StudLook.GoldInk);
            open.Node.SetActive(false);
        }
    }

    private static void Gauge(Node area)
    {
        var progress = Place(area, "progress", 0f, AvatarY);
        progress.SetActive(false);
        var gauge = Art(progress, "gauge", "userframe_00", AvatarSize + new Vector2(RingMargin + 2f), RingDepth);
        gauge.DrawMode = SpriteDrawMode.Filled;
        gauge.FillDirection = FillDirection.Radial360;
        gauge.Node.AddBehaviour(new Slider { Foreground = gauge });
    }

    private static void OwnSeat(Node area, Placement place)
    {
        // Child 0 names hands below a triple, child 1 a triple and better.
        var stat = Place(area, "card_stat_me", place.Cards.X + 100f, place.Cards.Y - CardHeight / 2f - 22f);
        var low = Place(stat, "stat_low");
        Text(low, "text", "", 20, StudLook.Ink, new Vector2(220f, 28f), StudLook.CardDepth + 13);
        Art(low, "bg", "common_card_stat", new Vector2(240f, 36f), StudLook.CardDepth + 12);
        low.SetActive(false);
        var high = Art(stat, "stat_high", "common_card_stat_made", new Vector2(240f, 36f), StudLook.CardDepth + 12);
        Text(high.Node, "text", "", 20, StudLook.GoldInk, new Vector2(220f, 28f), StudLook.CardDepth + 13);
        high.Node.SetActive(false);

        // The four first cards lie 145 apart in open_card, above the seat; its first child, the lock, covers them
        // while they may not be tapped.
        var choice = Hidden(area, "poker_cardchoice", -place.Seat.X - 100f, -place.Seat.Y);
        var check = Place(choice, "open_check");
        Art(check, "bg", "ui_panel", new Vector2(640f, 252f), StudLook.SeatDepth + 7, color: StudLook.Shade with { A = 0.92f });
        Text(check, "Del_Card_text", "버릴 카드를 선택하세요", 22, StudLook.Ink, new Vector2(400f, 28f), StudLook.SeatDepth + 8, y: 104f);
        Text(check, "Open_Card_text", "오픈할 카드를 선택하세요", 22, StudLook.Ink, new Vector2(400f, 28f), StudLook.SeatDepth + 8, y: 104f).Node.SetActive(false);
        var row = Place(check, "open_card", -1.5f * 145f, -4f);
        var lockCover = Art(row, "lock", "ui_panel", new Vector2(3f * 145f + CardWidth + 10f, CardHeight + 10f), StudLook.CardDepth + 8, 1.5f * 145f, 0f,
            new Color4(0.05f, 0.07f, 0.1f, 0.45f));
        lockCover.Node.AddBehaviour(new Platform.UI.Input.TouchArea());
        var track = Art(check, "open_card_gauge", "ui_gauge_track", new Vector2(560f, 12f), StudLook.SeatDepth + 8, 0f, -110f);
        var fill = Art(track.Node, "fill", "ui_gauge_fill", new Vector2(560f, 12f), StudLook.SeatDepth + 9);
        fill.DrawMode = SpriteDrawMode.Filled;
        fill.FillDirection = FillDirection.Horizontal;
        track.Node.AddBehaviour(new Slider { Foreground = fill });

        var made = Place(area, "made", place.Cards.X, place.Cards.Y);
        MadeEffect(made, "made_mark", "메이드!", "ui_button_green");
        MadeEffect(made, "made_effect", "대박 메이드!", "ui_button_gold");
    }

    // The player's own made-hand effects over the cards: child 0 for straight to full house, child 1 for four card and better.
    private static void MadeEffect(Node made, string name, string caption, string sprite)
    {
        var effect = Hidden(made, name, 100f, 40f);
        Art(effect, "bg", sprite, new Vector2(220f, 56f), StudLook.CardDepth + 24);
        Text(effect, "text", caption, 26, StudLook.GoldInk, new Vector2(200f, 40f), StudLook.CardDepth + 25);
    }

    // Shown under the seat area, so a seated player's plate covers it.
    private static void EmptyChair(Node seat)
    {
        var chair = Art(seat, "empty_seat", "userframe_00_bg", AvatarSize, StudLook.TableDepth + 1, 0f, AvatarY, StudLook.EmptySeat);
        Text(chair.Node, "text", "빈 자리", 18, StudLook.DimInk, new Vector2(90f, 24f), StudLook.TableDepth + 2);
    }
}
