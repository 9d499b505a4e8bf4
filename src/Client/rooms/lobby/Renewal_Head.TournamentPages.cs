using Client.Games.Tournament.Lobby;
using Platform.Core;
using Platform.UI.Layout;

namespace Client.Lobby;

// The order of a tournament page's rows: soonest first, the enterable ones before the dimmed ones.
public sealed partial class Renewal_Head
{
    /// <summary>The tournament lobby screen; it sets itself here when it starts.</summary>
    public Lobby_holdem_tournament? HT_manager;

    /// <summary>The highlight of the tournament row whose detail was opened last.</summary>
    public Node? selected_HT;

    /// <summary>The gold tournament card; its parent is the grid of the front page's tournament cards.</summary>
    public Node? gold_tournament_cheif;

    /// <summary>
    /// Puts the rows back under <paramref name="parent"/> soonest first, those that can be entered before those
    /// dimmed, and lays the parent out again; with no rows or no parent nothing moves.
    /// </summary>
    public static void Reposit_Access_rooms_tournament(IReadOnlyList<holdem_tournament_channel>? rows, Node? parent)
    {
        if (rows is not { Count: > 0 } || parent is null)
        {
            return;
        }

        var sorted = channel_sort(rows);
        foreach (var child in parent.Children.ToList())
        {
            child.SetParent(null);
        }

        foreach (var row in sorted.Where(r => r.dim is not { ActiveSelf: true }).Concat(sorted.Where(r => r.dim is { ActiveSelf: true })))
        {
            row.Node.SetParent(parent);
        }

        if (parent.GetBehaviour<Grid>() is { } grid)
        {
            grid.Enabled = true;
            grid.Reposition();
        }
    }

    /// <summary>The rows by start time, soonest first; rows that start together keep their order.</summary>
    public static IReadOnlyList<holdem_tournament_channel> channel_sort(IEnumerable<holdem_tournament_channel> rows) =>
        [.. rows.OrderBy(r => r.time_info)];
}
