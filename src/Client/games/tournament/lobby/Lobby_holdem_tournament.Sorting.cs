using Platform.Core;
using Platform.UI.Layout;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Lobby;

// The sort buttons of the scheduled lists and the rows' stripes.
public sealed partial class Lobby_holdem_tournament
{
    public void sort_by_date(Node? container, List<holdem_tournament_channel> rows, Sprite? arrow) => Sort(container, rows, arrow, row => row.time_info.Ticks);

    public void sort_by_state(Node? container, List<holdem_tournament_channel> rows, Sprite? arrow) => Sort(container, rows, arrow, row => (long)row.channel_stat);

    public void sort_by_buyin(Node? container, List<holdem_tournament_channel> rows, Sprite? arrow) => Sort(container, rows, arrow, row => row.buy_in_amount);

    /// <summary>By the prize the row's tournament offers.</summary>
    public void sort_by_price(Node? container, List<holdem_tournament_channel> rows, Sprite? arrow) => Sort(container, rows, arrow, row => row.info?.reward ?? 0);

    /// <summary>The arrow of a sort button: the first sprite on the button or below it.</summary>
    public static Sprite? SortArrow(Node? button) => button?.GetBehaviour<Sprite>() ?? button?.GetBehaviourInDescendants<Sprite>(includeInactive: true);

    /// <summary>Flips the arrow upside down, or back.</summary>
    public static void ToggleArrow(Sprite? arrow)
    {
        if (arrow is not null)
        {
            arrow.Flip = arrow.Flip.HasFlag(SpriteFlip.Vertical) ? arrow.Flip & ~SpriteFlip.Vertical : arrow.Flip | SpriteFlip.Vertical;
        }
    }

    /// <summary>Shows the stripe (a row's first child) on the 1st, 3rd, 5th… active row and hides it on the others.</summary>
    public static void Stripe(IEnumerable<holdem_tournament_channel> rows)
    {
        var shown = 0;
        foreach (var row in rows.Where(row => row.Node.ActiveSelf))
        {
            if (row.Node.Children is { Count: > 0 } children)
            {
                children[0].SetActive(shown % 2 == 0);
            }

            shown++;
        }
    }

    /// <summary>Puts the rows under the container in this order, each last in turn; rows taken out by a filter come back too.</summary>
    public static void PutInOrder(Node container, IEnumerable<holdem_tournament_channel> rows)
    {
        foreach (var row in rows)
        {
            if (row.Node.Parent != container)
            {
                row.Node.SetParent(container, worldPositionStays: false);
            }

            row.Node.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Puts the rows back under their container in the order of <paramref name="key"/>, ascending while the arrow is
    /// upside down and descending otherwise, rows of equal keys in list order; the list keeps its own order. The
    /// container is laid out at once, whichever key sorted it.
    /// </summary>
    private static void Sort(Node? container, List<holdem_tournament_channel> rows, Sprite? arrow, Func<holdem_tournament_channel, long> key)
    {
        if (container is null)
        {
            return;
        }

        var ascending = arrow is not null && arrow.Flip.HasFlag(SpriteFlip.Vertical);
        var ordered = ascending ? rows.OrderBy(key).ToList() : rows.OrderByDescending(key).ToList();
        PutInOrder(container, ordered);
        Stripe(ordered);
        container.GetBehaviour<Grid>()?.Reposition();
    }
}
