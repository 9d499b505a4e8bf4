using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Games.Tournament.Lobby;

// The detail popup's three lists as rows on screen: each drawing throws the old rows away, makes one row per line at
// the lists' row scale and puts the list back at its start, so a list scrolled for one tournament opens at its top
// for the next.
public sealed partial class Lobby_holdem_tournament
{
    /// <summary>The scale every row of the detail's lists is made at.</summary>
    public const float DetailRowScale = 0.69f;

    /// <summary>Where the ranking and prize lists rest, up and down in their page.</summary>
    public const float StandingListTop = -127f;

    /// <summary>Where the blind list rests in its page.</summary>
    public static readonly Vector3 BlindListRest = new(0f, 130f, 0f);

    /// <summary>The colour of the player's own name in the ranking and the prizes.</summary>
    public static readonly Color4 OwnNameColour = Color4.FromBytes(53, 255, 0);

    public Node? rank_list_parent, price_list_parent, blind_list_parent;
    public Template? rank_list_prf, price_list_prf, blind_list_prf, breake_list_prf;

    /// <summary>The prize list's winner column header, shown once the prizes are paid.</summary>
    public Node? price_nick;

    private void Show_rank_rows()
    {
        ShowRows(rank_list_parent, _ => rank_list_prf, rank_rows, (node, row) =>
        {
            Child(node, "bg")?.SetActive(row.Shaded);
            Write(node, "rank", row.Rank);
            if (Write(node, "nick", row.Nick) is { } nick && row.Mine)
            {
                nick.Color = OwnNameColour;
            }

            Write(node, "money", row.Money);
            Write(node, "table", row.Table);
        });
        ResetStandingList(rank_list_parent);
    }

    private void Show_price_rows(bool paidOut)
    {
        if (!paidOut)
        {
            price_nick?.SetActive(false);
        }
        else if (price_rows.Any(row => row.Name is not null))
        {
            price_nick?.SetActive(true);
        }

        ShowRows(price_list_parent, _ => price_list_prf, price_rows, (node, row) =>
        {
            Write(node, "rank", row.Rank);
            var name = Child(node, "name");
            if (!paidOut)
            {
                name?.SetActive(false);
            }
            else if (row.Name is not null && name?.GetBehaviour<Label>() is { } label)
            {
                name.SetActive(true);
                label.Text = row.Name;
                label.Color = row.Mine ? OwnNameColour : Color4.White;
            }

            Write(node, "price", row.Price);
            Child(node, "bg")?.SetActive(row.Shaded);
        });
        ResetStandingList(price_list_parent);
    }

    private void Show_blind_rows()
    {
        ShowRows(blind_list_parent, row => row.IsBreak ? breake_list_prf : blind_list_prf, blind_rows, (node, row) =>
        {
            if (row.IsBreak)
            {
                Write(node, "length", row.Length);
                Write(node, "title", row.Title);
                return;
            }

            Child(node, "bg")?.SetActive(row.Shaded);
            Write(node, "level", row.Level);
            Write(node, "blind", row.Blind);
            Write(node, "ante", row.Ante);
            Write(node, "lv_up", row.LevelUp);
        });
        ResetBlindList();
    }

    /// <summary>Removes every row of <paramref name="list"/> and makes one per line, under the list, at the row scale, dragging the list's scroll.</summary>
    private void ShowRows<T>(Node? list, Func<T, Template?> template, IReadOnlyList<T> rows, Action<Node, T> fill)
    {
        if (list is null)
        {
            return;
        }

        foreach (var old in list.Children.ToList())
        {
            old.DestroyNow();
        }

        var scroll = list.GetBehaviour<ScrollView>();
        foreach (var row in rows)
        {
            if (template(row) is not { } made)
            {
                continue;
            }

            var node = made.Instantiate(World, Node.Transform.Position);
            node.SetParent(list, worldPositionStays: false);
            node.Transform.LocalScale = new Vector3(DetailRowScale);
            if (scroll is not null)
            {
                (node.GetBehaviour<ScrollDragForwarder>() ?? node.AddBehaviour<ScrollDragForwarder>()).ScrollView = scroll;
            }

            fill(node, row);
        }
    }

    private static void ResetStandingList(Node? list)
    {
        if (list is null)
        {
            return;
        }

        var at = list.Transform.LocalPosition;
        Rest(list, at with { Y = StandingListTop });
        if (list.GetBehaviour<Grid>() is { } grid)
        {
            grid.Reposition();
            grid.RepositionLater();
        }
    }

    private void ResetBlindList()
    {
        if (blind_list_parent is null)
        {
            return;
        }

        Rest(blind_list_parent, BlindListRest);
        // Rows made in this drawing are laid out now, not only when the grid is next switched on.
        blind_list_parent.GetBehaviour<Grid>()?.Reposition();
    }

    private static void Rest(Node list, Vector3 at)
    {
        if (list.GetBehaviour<Grid>() is { } grid)
        {
            grid.Enabled = true;
        }

        list.GetBehaviour<ScrollView>()?.StopMoving();
        list.Transform.LocalPosition = at;
        if (list.GetBehaviour<Panel>() is { } panel)
        {
            panel.ClipOffset = Vector2.Zero;
        }
    }

    private static Node? Child(Node row, string name) => row.FindChild(name);

    private static Label? Write(Node row, string name, string text)
    {
        if (row.FindChild(name)?.GetBehaviour<Label>() is not { } label)
        {
            return null;
        }

        label.Text = text;
        return label;
    }
}
