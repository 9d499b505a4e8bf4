using System.Numerics;
using Platform.Rendering;

namespace Client.Games.Blackjack;

/// <summary>The table's colours, draw depths and places on the 1280×720 canvas (origin in the middle, y up).</summary>
public static class BlackjackLook
{
    public static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    public static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    public static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    public static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    public static readonly Color4 Shade = new(0.04f, 0.06f, 0.1f, 0.82f);

    public const int FeltDepth = -100;
    public const int SpotDepth = 4;
    public const int SeatDepth = 10;
    public const int CardDepth = 30;
    public const int BarDepth = 60;
    public const int PopupDepth = 100;

    /// <summary>The five seats in an arc round the dealer, seat 0 on the player's left.</summary>
    public static readonly Vector2[] Seats = [new(-470f, -120f), new(-240f, -185f), new(0f, -210f), new(240f, -185f), new(470f, -120f)];

    public static readonly Vector2 Dealer = new(0f, 170f);
    public static readonly Vector2 Shoe = new(420f, 255f);
    public static readonly Vector2 BettingClock = new(-240f, 190f);
    public static readonly Vector2 DiscardPile = new(-420f, 255f);
    public static readonly Vector2 RoomLine = new(-505f, 318f);
    public static readonly Vector2 MenuCorner = new(580f, 320f);

    /// <summary>Where the bottom bars rest when shown; they slide in from below the canvas.</summary>
    public static readonly Vector2 Bars = new(0f, -318f);
}
