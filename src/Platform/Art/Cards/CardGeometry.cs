namespace Platform.Artwork.Cards;

/// <summary>
/// The card's measures: faces and backs are painted at the size the tables show them (134 × 178), and the index
/// column stays inside the 33 pixels that remain visible when a hand fans out.
/// </summary>
internal static class CardGeometry
{
    public const int Width = 134;
    public const int Height = 178;
    public const float Corner = 10f;

    public const float IndexCenterX = 17.5f;
    public const float IndexTop = 9f;
    public const float IndexCapHeight = 25f;
    public const float IndexMaxWidth = 26f;
    public const float IndexSuitHeight = 16f;

    public const float PipHeight = 27f;
    public const float PipLeft = 49f;
    public const float PipTop = 35f;
}
