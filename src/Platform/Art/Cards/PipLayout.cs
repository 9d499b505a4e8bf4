using System.Numerics;

namespace Platform.Artwork.Cards;

/// <summary>
/// Where the pips of a number card go, the traditional arrangement for two to ten: columns left, middle, right and
/// rows as fractions from the top pip row (0) to the bottom one (1). Pips below the middle are printed upside down.
/// </summary>
internal static class PipLayout
{
    private const float L = 0f, M = 0.5f, R = 1f;

    private static readonly Vector2[][] Layouts =
    [
        [new(M, 0), new(M, 1)],
        [new(M, 0), new(M, 0.5f), new(M, 1)],
        [new(L, 0), new(R, 0), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(M, 0.5f), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(L, 0.5f), new(R, 0.5f), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(M, 0.25f), new(L, 0.5f), new(R, 0.5f), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(M, 0.25f), new(L, 0.5f), new(R, 0.5f), new(M, 0.75f), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(L, 1 / 3f), new(R, 1 / 3f), new(M, 0.5f), new(L, 2 / 3f), new(R, 2 / 3f), new(L, 1), new(R, 1)],
        [new(L, 0), new(R, 0), new(M, 1 / 6f), new(L, 1 / 3f), new(R, 1 / 3f), new(L, 2 / 3f), new(R, 2 / 3f), new(M, 5 / 6f), new(L, 1), new(R, 1)],
    ];

    /// <summary>
    /// The pips of ranks 2 to 10 in card pixels, with their height and whether each is printed upside down. Nine
    /// and ten use smaller pips spread wider, since their middle pips sit between the columns.
    /// </summary>
    public static IEnumerable<(Vector2 Center, float Height, bool UpsideDown)> For(int rank)
    {
        bool crowded = rank >= 9;
        float height = crowded ? CardGeometry.PipHeight - 3f : CardGeometry.PipHeight;
        float left = crowded ? CardGeometry.PipLeft - 3f : CardGeometry.PipLeft, right = CardGeometry.Width - left;
        float top = crowded ? CardGeometry.PipTop - 4f : CardGeometry.PipTop, bottom = CardGeometry.Height - top;
        foreach (Vector2 spot in Layouts[rank - 2])
        {
            var center = new Vector2(left + spot.X * (right - left), top + spot.Y * (bottom - top));
            yield return (center, height, spot.Y > 0.5f);
        }
    }
}
