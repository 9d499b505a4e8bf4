using System.Numerics;
using Client.Lobby;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Input;
using Platform.UI.Labels;
using Platform.UI.Layout;
using Platform.UI.Sprites;
using static Client.Startup.TitleKit;

namespace Client.Games.Tournament.Lobby;

/// <summary>
/// The front page's tournament cards in a grid of their own at the end of the row of small game cards: the gold
/// and chip tournament cards on the first line and, while their lists have rows, the two sit-and-go cards on a
/// second. One line sits on the row's middle; two lines share the row's height.
/// </summary>
public sealed class TournamentCardGrid : Behaviour
{
    public const float CellWidth = 108f;
    public const float CellHeight = 46f;
    private static readonly Vector2 CardSize = new(100f, 42f);

    /// <summary>Where the middle of the row of small cards stands.</summary>
    public float RowY { get; set; }

    /// <summary>Lays the shown cards out and centres their lines on the row.</summary>
    public void Reposition()
    {
        Node.GetBehaviour<Grid>()?.Reposition();
        var shown = Node.Children.Count(child => child.ActiveSelf);
        var lines = (shown + 1) / 2;
        var position = Node.Transform.LocalPosition;
        Node.Transform.LocalPosition = position with { Y = RowY + (lines > 1 ? CellHeight / 2f : 0f) };
    }

    /// <summary>Gathers the four tournament cards of the front page into the grid, the sit-and-go cards given their look.</summary>
    public static void Build(Renewal_Head head)
    {
        var first = head.HT_gold_button.Transform.LocalPosition;
        var node = Place(head.Button_Master, "Tournament_cards", first.X, first.Y);
        node.AddBehaviour(new Grid { Arrangement = GridArrangement.Horizontal, CellWidth = CellWidth, CellHeight = CellHeight, MaxPerLine = 2, SkipInactive = true });
        var grid = node.AddBehaviour(new TournamentCardGrid { RowY = first.Y });
        Compact(head.HT_gold_button, node);
        Compact(head.HT_button, node);
        Dress(head.SAG_gold_button, "골드 싯앤고", Color4.FromBytes(0x5E, 0x46, 0x10), "common_coin");
        Dress(head.SAG_chip_button, "칩 싯앤고", Color4.FromBytes(0x10, 0x3E, 0x5A), "common_chip_icon");
        Compact(head.SAG_gold_button, node);
        Compact(head.SAG_chip_button, node);
        head.gold_tournament_cheif = head.HT_gold_button;
        grid.Reposition();
    }

    /// <summary>A sit-and-go card's face, mark and name, like the small cards beside it.</summary>
    private static void Dress(Node card, string title, Color4 felt, string mark)
    {
        card.AddBehaviour(new Client.Lobby.CardFace { Size = CardSize, Felt = felt, Rim = TitleLook.Gold, Radius = 12f, RimWidth = 2f, Depth = 4 });
        card.AddBehaviour(new TouchArea());
        if (card.GetBehaviour<Platform.UI.Controls.Button>() is { } button)
        {
            button.HoverScale = 1.05f;
            button.PressedScale = 0.97f;
        }

        Place(card, "suits").AddBehaviour(new Sprite { SpriteName = mark, Size = new Vector2(30f), Depth = 5 });
        Words(card, "title", title, 16, TitleLook.LogoInk, depth: 6);
    }

    /// <summary>Puts a card in the grid at the grid's cell size: its mark on the left, its name beside it.</summary>
    private static void Compact(Node card, Node grid)
    {
        card.SetParent(grid, worldPositionStays: false);
        card.Transform.LocalPosition = Vector3.Zero;
        if (card.GetBehaviour<Client.Lobby.CardFace>() is { } face)
        {
            face.Size = CardSize;
        }

        if (card.FindChild("suits") is { } suits)
        {
            suits.Transform.LocalPosition = new Vector3(-37f, 0f, 0f);
            if (suits.GetBehaviour<Sprite>() is { } sprite)
            {
                sprite.Size = sprite.Size.X < sprite.Size.Y ? new Vector2(18f, 26f) : new Vector2(20f);
            }
        }

        if (card.FindChild("title") is { } title)
        {
            title.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
            if (title.GetBehaviour<Label>() is { } label)
            {
                label.FontSize = 14;
            }
        }
    }
}
