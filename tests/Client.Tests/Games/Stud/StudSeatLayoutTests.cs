using Client.Games.Stud;
using Client.Tests.Games.Stud.Support;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;
using static Client.Tests.Games.Stud.Support.StudTableLayout;

namespace Client.Tests.Games.Stud;

/// <summary>
/// A seated player's name and money read at every chair of both stud tables, whatever the table shows with them:
/// the turn ring and its gauge, the marks of membership, level, boss and room master, an emoticon, the seat's bet,
/// its betting and all-in marks, its leave mark, Hi-Lo's declaration marks and swing bonus, and any seat's cards
/// and hand name.
/// </summary>
public sealed class StudSeatLayoutTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly WorldScope scope;

    public StudSeatLayoutTests() => scope = host.World.Enter();

    public void Dispose() => scope.Dispose();

    public static TheoryData<string> Tables => StudTableLayout.Tables;

    private Node Build(string table)
    {
        var root = StudTableLayout.Build(host, table);
        StudPieces.Register(host.World, "layout");
        return root;
    }

    // Everything a seat can show over the felt while its player sits, beside the plate itself, with its draw depth.
    private IEnumerable<(string Name, RectF Rect, int Depth)> Covers(Node area)
    {
        string seat = area.Parent!.Name;
        var mark = host.World.Templates.Find("layout/" + StudPieces.BetNow)!.Instantiate(area.FindByPath("bet_icon/" + StudPieces.BetNow)!);
        var paths = new List<string>
        {
            "turn_frame", "progress/gauge", "player_info/members_icon", "player_info/level_icon", "player_info/boss_icon",
            "player_info/master_icon", "player_info/emoticon", "player_info/bet_money", "bet_icon/allin", "exit",
        };
        paths.AddRange(new[] { "extramoney/money", "cardstat_normal" }.Where(path => area.FindByPath(path) is not null));
        paths.AddRange(area.FindChild("choice")?.Children.Select(child => "choice/" + child.Name) ?? []);
        foreach (var path in paths)
        {
            var widget = area.FindByPath(path)!.GetBehaviour<Widget>()!;
            yield return ($"{seat}'s {path}", CanvasRects.Of(widget.Node), widget.Depth);
        }

        var betting = mark.FindChild("check")!.GetBehaviour<Sprite>()!;
        yield return ($"{seat}'s betting mark", CanvasRects.Of(betting.Node), betting.Depth);
        yield return ($"{seat}'s cards", Cards(area), int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void No_piece_of_any_seat_covers_a_seated_players_name_or_money_at_any_chair(string table)
    {
        var root = Build(table);
        var areas = Areas(root).ToList();
        var covers = areas.SelectMany(Covers).ToList();
        var lines = areas.SelectMany(area => new[] { "username", "money" }.Select(line =>
            (Name: $"{area.Parent!.Name}'s {line}", Rect: CanvasRects.Of(area.FindByPath("player_info/user_info/plate/" + line)!))));

        // What draws under the plates (the avatar's turn ring and gauge tuck behind it) cannot cover a name.
        int plates = areas[0].FindByPath("player_info/user_info/plate")!.GetBehaviour<Sprite>()!.Depth;
        var covered = lines.SelectMany(line => covers.Where(cover => cover.Depth > plates && Overlap(line.Rect, cover.Rect)).Select(cover => $"{cover.Name} at {cover.Rect} covers {line.Name} at {line.Rect}")).ToList();

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    // A seat's marks and written amounts that can show together; the declaration marks take turns in one place, and
    // the table never shows the level mark on the PC.
    private IEnumerable<(string Name, RectF Rect)> Marks(Node area)
    {
        string seat = area.Parent!.Name;
        var mark = host.World.Templates.Find("layout/" + StudPieces.BetNow)!.Instantiate(area.FindByPath("bet_icon/" + StudPieces.BetNow)!);
        yield return ($"{seat}'s betting mark", CanvasRects.Of(mark.FindChild("check")!));
        string[] paths =
        [
            "player_info/bet_money", "bet_icon/allin", "bet_icon/allin/sidebetting", "exit", "player_info/members_icon",
            "player_info/boss_icon", "player_info/master_icon", "choice/choice_after",
        ];
        foreach (var path in paths.Where(path => area.FindByPath(path) is not null))
        {
            yield return ($"{seat}'s {path}", CanvasRects.Of(area.FindByPath(path)!));
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void No_mark_or_amount_of_any_seat_covers_another_at_any_chair(string table)
    {
        var root = Build(table);
        var marks = Areas(root).SelectMany(Marks).ToList();
        // The side-bet word belongs on its all-in mark.
        var covered = marks.SelectMany((a, i) => marks.Skip(i + 1).Where(b => Overlap(a.Rect, b.Rect) && !$"{b.Name}".StartsWith(a.Name + "/", StringComparison.Ordinal))
            .Select(b => $"the {a.Name} at {a.Rect} and the {b.Name} at {b.Rect} overlap")).ToList();

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
