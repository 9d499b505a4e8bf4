/*
 * Builds each stud table's node tree in a headless host and measures where its pieces lie, with no
 * game played. Most tests turn widgets into world rectangles with WorldRect and demand that pairs
 * of them do not overlap; one compares panel draw orders, one follows a pile's rest point, and one
 * checks that two labels meet. Seats are reached through their area nodes, with the player's own
 * seat often treated apart. Node paths and names are looked up as strings, so renaming a node in a
 * table's layout breaks the tests that look for it.
 */
using System.Numerics;
using Client.Games.Stud;
using Client.Tests.Games.Stud.Support;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using static Client.Tests.Games.Stud.Support.StudTableLayout;

namespace Client.Tests.Games.Stud;

/// <summary>Where the result's pieces of both stud tables draw: above the pot's chips, below the table's popups, clear of the cards.</summary>
public sealed class StudResultLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees nodes another
    /// one built.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly WorldScope scope;

    /// <summary>
    /// The host's field initializer runs before this, so its world exists when it is entered; the
    /// scope stays open until Dispose.
    /// </summary>
    public StudResultLayoutTests() => scope = host.World.Enter();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// MemberData looks the name up on the test class itself, so the using static above is not
    /// enough.
    /// </summary>
    public static TheoryData<string> Tables => StudTableLayout.Tables;

    private Node Build(string table) => StudTableLayout.Build(host, table);

    /// <summary>
    /// Searches upward for a panel, so a piece without one of its own reports the table's order and
    /// fails the strict comparisons below.
    /// </summary>
    private static int DrawOrder(Node node) => node.GetBehaviourInParent<Panel>()!.RenderOrder;

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_popup_and_the_centre_amount_draw_above_every_chip_of_the_table_and_below_its_popups(string table)
    {
        var root = Build(table);
        // Piles and flying chips are widgets of the table's own panel, whatever depth they stack to.
        int chips = DrawOrder(root);
        var popup = root.FindByPath("play_ui/result/result_popup")!;
        var amount = root.FindByPath("play_ui/Chip_area/result_effect/resultcenter_money2")!;
        // The upper bound: the result must fit strictly between the table's own panel and this
        // one.
        int popups = DrawOrder(root.FindChild("ui_popup")!);

        Assert.True(DrawOrder(popup) > chips, "the popup draws in the table's panel, under the chips");
        Assert.True(DrawOrder(amount) > chips, "the centre amount draws in the table's panel, under the chips");
        Assert.True(DrawOrder(popup) < popups && DrawOrder(amount) < popups, "the result draws over the table's popups");
    }

    /// <summary>
    /// Maps two opposite corners to world space and orders them again, since a negative scale swaps
    /// them: corners at x 50 and -50 give left -50 and width 100. Two corners are enough only while
    /// a widget is not turned at a slant.
    /// </summary>
    private static RectF WorldRect(Widget widget)
    {
        var local = widget.LocalRect;
        var matrix = widget.Node.Transform.LocalToWorld;
        var low = Vector2.Transform(new Vector2(local.X, local.Y), matrix);
        var high = Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), matrix);
        return new RectF(Math.Min(low.X, high.X), Math.Min(low.Y, high.Y), Math.Abs(high.X - low.X), Math.Abs(high.Y - low.Y));
    }

    /// <summary>
    /// Hidden widgets count as well, because a result piece may be inactive in a freshly built
    /// table and would otherwise go unchecked. Widgets of zero size cover nothing and are dropped.
    /// </summary>
    private static IEnumerable<Widget> Drawn(Node node) => node.GetBehavioursInDescendants<Widget>(includeInactive: true).Where(widget => widget.Size != Vector2.Zero);

    [Theory]
    [MemberData(nameof(Tables))]
    public void Another_seats_result_badge_and_win_marks_lie_clear_of_every_seats_cards_and_hand_name(string table)
    {
        var root = Build(table);
        var areas = Areas(root).ToList();
        var cards = areas.Select(Cards).ToList();
        // Holds only the other seats' hand names; the own seat's is left out here.
        var names = areas.Where(area => !IsOwn(area)).Select(area => WorldRect(area.FindChild("cardstat_normal")!.GetBehaviour<Sprite>()!)).ToList();
        foreach (var area in areas.Where(area => !IsOwn(area)))
        {
            // Each widget is tested by itself, not the badge's outer bounds, so cards may lie in a
            // gap between two widgets.
            foreach (var widget in Drawn(area.FindChild("result_stat")!))
            {
                var rect = WorldRect(widget);
                Assert.False(cards.Any(card => Overlap(card, rect)), $"{area.Parent!.Name}'s {widget.Node.Name} lies on cards at {rect}");
                Assert.False(names.Any(name => Overlap(name, rect)), $"{area.Parent!.Name}'s {widget.Node.Name} lies on a hand name at {rect}");
            }

            // A win mark over the badge hides neither of its two lines.
            var win = area.FindByPath("result_stat/win")!;
            // Only the two text lines matter here: a win mark may cover other parts of the badge.
            var lines = win.GetBehavioursInDescendants<Label>(includeInactive: true).Where(label => label.Node.Name is "made" or "money").Select(WorldRect).ToList();
            foreach (var mark in win.Children.Where(child => child.Name.StartsWith("winner_", StringComparison.Ordinal)))
            {
                // The mark's background sprite stands for the whole mark.
                var plate = WorldRect(mark.FindChild("bg")!.GetBehaviour<Sprite>()!);
                Assert.False(lines.Any(line => Overlap(line, plate)), $"{area.Parent!.Name}'s {mark.Name} hides its badge's text at {plate}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_own_result_badge_and_its_win_marks_lie_clear_of_every_seats_cards_and_of_the_popup(string table)
    {
        var root = Build(table);
        var cards = Areas(root).Select(Cards).ToList();
        var frame = WorldRect(root.FindByPath("play_ui/result/result_popup/frame")!.GetBehaviour<Sprite>()!);
        // Single also demands that exactly one area is the player's own; none or two would throw
        // before any rectangle is compared.
        foreach (var widget in Drawn(Areas(root).Single(IsOwn).FindChild("result_stat")!))
        {
            var rect = WorldRect(widget);
            Assert.False(cards.Any(card => Overlap(card, rect)), $"the own {widget.Node.Name} lies on cards at {rect}");
            Assert.False(Overlap(frame, rect), $"the own {widget.Node.Name} lies under the popup at {rect}");
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Another_seats_result_badge_and_win_marks_lie_clear_of_the_result_popup(string table)
    {
        var root = Build(table);
        var frame = WorldRect(root.FindByPath("play_ui/result/result_popup/frame")!.GetBehaviour<Sprite>()!);
        // The own seat is skipped because the test of the own badge makes this check for it.
        foreach (var area in Areas(root).Where(area => !IsOwn(area)))
        {
            foreach (var widget in Drawn(area.FindChild("result_stat")!))
            {
                var rect = WorldRect(widget);
                Assert.False(Overlap(frame, rect), $"{area.Parent!.Name}'s {widget.Node.Name} lies under the popup at {rect}");
            }
        }
    }

    /// <summary>
    /// Every chair's name plate, its betting marks (the one of the moment and the lasting one stand in one place),
    /// its bet, its leave-reserved mark and, at Hi-Lo, its declaration marks, as a betting turn or the declaration
    /// shows them together: none covers another, at its own chair or another's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void The_seats_plates_betting_marks_bets_and_marks_lie_clear_of_one_another_at_every_chair(string table)
    {
        var root = Build(table);
        // Must come before the loop, which finds the betting mark's template under this same
        // "layout" prefix.
        StudPieces.Register(host.World, "layout");
        var pieces = new List<(string Name, RectF Rect)>();
        foreach (var area in Areas(root))
        {
            // The mark is not part of the built table, so one is created under each seat's icon
            // node and takes that seat's position and scale. Its "check" sprite is the one
            // measured.
            var mark = host.World.Templates.Find("layout/" + StudPieces.BetNow)!.Instantiate(area.FindByPath("bet_icon/" + StudPieces.BetNow)!);
            var seat = area.Parent!.Name;
            pieces.Add((seat + " plate", WorldRect(area.FindByPath("player_info/user_info/plate")!.GetBehaviour<Sprite>()!)));
            pieces.Add((seat + " betting mark", WorldRect(mark.FindChild("check")!.GetBehaviour<Sprite>()!)));
            pieces.Add((seat + " bet", WorldRect(area.FindByPath("player_info/bet_money")!.GetBehaviour<Label>()!)));
            pieces.Add((seat + " leave mark", WorldRect(area.FindChild("exit")!.GetBehaviour<Sprite>()!)));
            // A table without this node, or without a sprite on it, adds no piece instead of
            // failing.
            if (area.FindByPath("choice/choice_after")?.GetBehaviour<Sprite>() is { } declared)
            {
                pieces.Add((seat + " declaration mark", WorldRect(declared)));
            }
        }

        // Pairs each piece with the later ones only, so no piece meets itself and no pair is
        // tested twice: four pieces give 3 + 2 + 1 = 6 pairs. Pieces of the same seat are compared
        // too.
        foreach (var (first, second) in pieces.SelectMany((a, i) => pieces.Skip(i + 1).Select(b => (a, b))))
        {
            Assert.False(Overlap(first.Rect, second.Rect), $"the {first.Name} at {first.Rect} and the {second.Name} at {second.Rect} overlap");
        }
    }

    // A seat's player: the avatar over the name plate.
    private static RectF Player(Node area)
    {
        // Returns the smallest rectangle around both sprites, with Y as the lower edge. An avatar
        // from x -40 to 40 over a plate from -60 to 60 gives left -60 and width 120. Space beside
        // the avatar therefore counts as the player, which suits a landing spot but not an overlap
        // test.
        var info = area.FindByPath("player_info/user_info")!;
        var avatar = WorldRect(info.FindChild("avatar")!.GetBehaviour<Sprite>()!);
        var plate = WorldRect(info.FindChild("plate")!.GetBehaviour<Sprite>()!);
        float left = Math.Min(avatar.X, plate.X), bottom = Math.Min(avatar.Y, plate.Y);
        return new RectF(left, bottom, Math.Max(avatar.Right, plate.Right) - left, Math.Max(avatar.Top, plate.Top) - bottom);
    }

    // What a seat shows of its player: the avatar, the name and money plate, the bet written under it and, at
    // Hi-Lo, the swing bonus under that.
    private static IEnumerable<(string Name, RectF Rect)> PlayerPieces(Node area)
    {
        // Yields the pieces one by one, unlike Player, so that empty space between them is not
        // taken as covered. The seat's name goes along for the failure message.
        var info = area.FindChild("player_info")!;
        var userInfo = info.FindChild("user_info")!;
        string seat = area.Parent!.Name;
        yield return ($"{seat}'s avatar", WorldRect(userInfo.FindChild("avatar")!.GetBehaviour<Sprite>()!));
        yield return ($"{seat}'s plate", WorldRect(userInfo.FindChild("plate")!.GetBehaviour<Sprite>()!));
        yield return ($"{seat}'s bet", WorldRect(info.FindChild("bet_money")!.GetBehaviour<Label>()!));
        // Present only where the table has the node; otherwise the sequence ends after the bet.
        if (area.FindByPath("extramoney/money") is { } bonus)
        {
            yield return ($"{seat}'s swing bonus", WorldRect(bonus.GetBehaviour<Label>()!));
        }
    }

    // Hi-Lo's high and low hand lists beside the card shoe; Seven Poker has none up there.
    private static IEnumerable<(string Name, RectF Rect)> HandLists(Node root) => root.FindChild("play_ui")!.Children
        .Where(child => child.Name.StartsWith("hand_title_", StringComparison.Ordinal))
        .Select(list => (list.Name, WorldRect(list.FindChild("bg")!.GetBehaviour<Sprite>()!)));

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_seats_cards_and_hand_name_lie_clear_of_every_player_and_of_the_hand_lists(string table)
    {
        var root = Build(table);
        var areas = Areas(root).ToList();
        var cards = areas.Select(area => (Seat: area.Parent!.Name, Rect: Cards(area))).ToList();
        var names = areas.Where(area => !IsOwn(area))
            .Select(area => (Seat: area.Parent!.Name, Rect: WorldRect(area.FindChild("cardstat_normal")!.GetBehaviour<Sprite>()!))).ToList();
        // Made a list so the rectangles are measured once, not again for each card area or name in
        // the loop.
        var players = areas.SelectMany(PlayerPieces).Concat(HandLists(root)).ToList();
        // Cards and hand names go through one loop with their labels. A seat's own player is among
        // the obstacles, so cards must clear their own avatar, plate and bet as well.
        foreach (var (piece, rect) in cards.Select(card => ($"{card.Seat}'s cards", card.Rect)).Concat(names.Select(name => ($"{name.Seat}'s hand name", name.Rect))))
        {
            foreach (var (other, cover) in players)
            {
                Assert.False(Overlap(rect, cover), $"{piece} at {rect} covers {other} at {cover}");
            }
        }

        // A hand name stands under its own seat's cards and must not cover another seat's, the player's big ones above all.
        foreach (var name in names)
        {
            // Seats are told apart by node name, so those names must differ: two seats sharing one
            // would skip each other's cards.
            foreach (var card in cards.Where(card => card.Seat != name.Seat))
            {
                Assert.False(Overlap(name.Rect, card.Rect), $"{name.Seat}'s hand name at {name.Rect} covers {card.Seat}'s cards at {card.Rect}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_pile_slid_to_its_rest_spot_in_a_seats_frame_ends_on_that_seats_player_and_no_other(string table)
    {
        var root = Build(table);
        // The order of the children is the slot number: the same index picks the rest spot, the
        // seat and its player's rectangle.
        var seats = root.FindByPath("play_ui/players")!.Children.ToList();
        var players = seats.Select(seat => Player(seat.GetChildAt(0)!)).ToList();
        for (int slot = 0; slot < seats.Count; slot++)
        {
            // The spot is local to a seat's frame, so it means nothing until transformed below.
            var rest = StudSeatArea.PileRest(slot);
            // One table hands the pile to the seat node, the other to its area: both frames must bring it home.
            foreach (var frame in new[] { seats[slot], seats[slot].GetChildAt(0)! })
            {
                // Depth is dropped, as only the place on the screen plane matters.
                var at = Vector3.Transform(rest, frame.Transform.LocalToWorld);
                var point = new Vector2(at.X, at.Y);
                Assert.True(players[slot].Contains(point), $"{frame.Name} of slot {slot} rests its pile at {point}, off its player {players[slot]}");
                // Together with the check above this rules out a point shared with a neighbour:
                // the slot's own player holds it, and exactly one player does.
                Assert.Single(players, player => player.Contains(point));
            }
        }
    }

    /// <summary>
    /// A fact for one table, since it reads a "choice" node in every area.
    /// </summary>
    [Fact]
    public void Every_seats_declaration_marks_lie_clear_of_every_seats_cards()
    {
        var root = Build("hilo");
        var cards = Areas(root).Select(Cards).ToList();
        foreach (var area in Areas(root))
        {
            // Every child must carry a sprite, whichever declaration it shows; a child without one
            // would throw here.
            foreach (var mark in area.FindChild("choice")!.Children)
            {
                var rect = WorldRect(mark.GetBehaviour<Sprite>()!);
                Assert.False(cards.Any(card => Overlap(card, rect)), $"{area.Parent!.Name}'s {mark.Name} lies on cards at {rect}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_rake_back_box_covers_no_cards_and_not_the_popup(string table)
    {
        var root = Build(table);
        var frame = WorldRect(root.FindByPath("play_ui/result/result_popup/frame")!.GetBehaviour<Sprite>()!);
        // Covers the box's texts and its background alike, and hidden ones too.
        foreach (var widget in Drawn(root.FindByPath("play_ui/result/rakeback")!))
        {
            var rect = WorldRect(widget);
            Assert.False(Areas(root).Any(area => Overlap(Cards(area), rect)), $"the rake-back's {widget.Node.Name} lies on cards at {rect}");
            Assert.False(Overlap(frame, rect), $"the rake-back's {widget.Node.Name} lies on the popup at {rect}");
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_rake_back_amounts_whole_parts_end_where_their_decimals_begin(string table)
    {
        var box = Build(table).FindByPath("play_ui/result/rakeback")!;
        // Each amount is split over two labels, the whole part and its decimals, which must read
        // as one number.
        foreach (var (whole, decimals) in new[] { ("money_text", "money_text_2"), ("total_rake_text", "total_rake_text_2") })
        {
            var wholeLabel = box.FindChild(whole)!.GetBehaviour<Label>()!;
            var decimalLabel = box.FindChild(decimals)!.GetBehaviour<Label>()!;

            // The edges compared next say something about the text only with these alignments:
            // right-aligned text ends at its label's right edge, and left-aligned text starts at
            // its left edge.
            Assert.Equal((TextAlignment.Right, TextAlignment.Left), (wholeLabel.Alignment, decimalLabel.Alignment));
            // The last argument is a tolerance: edges at 120 and 120.4 pass, at 120 and 121 they
            // fail, whether the labels part or overlap.
            Assert.Equal(WorldRect(wholeLabel).Right, WorldRect(decimalLabel).Left, 0.5f);
        }
    }
}
