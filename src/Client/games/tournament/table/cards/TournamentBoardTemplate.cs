using System.Numerics;
using Platform.Core;
using static Client.Games.Common.TableKit;

namespace Client.Games.Tournament.Table;

/// <summary>The board's row in the middle of the felt, under the pot: five places a card's width and a gap apart, and the hidden card every board card is copied from.</summary>
public static class TournamentBoardTemplate
{
    public const float CardGap = 74f;
    private const int Depth = 40;
    private static readonly Vector2 RowCentre = new(0f, 20f);

    public static HT_CommunityCard Build(Node root)
    {
        var row = Place(root, "HT_CommunityCard", RowCentre.X - (2 * CardGap), RowCentre.Y);
        var template = TournamentCardTemplate.Build(row, "communityCardPrefab", TournamentCardTemplate.BoardSize, Depth, pressable: false);
        template.Node.SetActive(false);
        return row.AddBehaviour(new HT_CommunityCard { communityCardPrefab = template, cardAddPos = CardGap });
    }
}
