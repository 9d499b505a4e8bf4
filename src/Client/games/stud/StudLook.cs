using Platform.Rendering;

namespace Client.Games.Stud;

/// <summary>The stud tables' inks and draw depths, shared by every piece of their screens.</summary>
internal static class StudLook
{
    public static readonly Color4 Ink = Color4.FromBytes(0xF2, 0xF4, 0xF8);
    public static readonly Color4 DimInk = Color4.FromBytes(0x9A, 0xA2, 0xB0);
    public static readonly Color4 Gold = Color4.FromBytes(0xFF, 0xD8, 0x6B);
    public static readonly Color4 GoldInk = Color4.FromBytes(0x3A, 0x22, 0x05);
    public static readonly Color4 Shade = new(0.02f, 0.04f, 0.08f, 0.62f);
    public static readonly Color4 Locked = new(0.75f, 0.75f, 0.8f, 0.45f);
    public static readonly Color4 EmptySeat = new(1f, 1f, 1f, 0.7f);

    // Draw order within the table's panel: felt, then the seats and centre, then the bar, then what slides over it.
    public const int FeltDepth = -100;
    public const int TableDepth = 0;
    public const int SeatDepth = 10;
    public const int CardDepth = 30;
    public const int BarDepth = 50;
    public const int ControlDepth = 60;
    public const int PanelDepth = 80;
    public const int PopupDepth = 100;

    // The result popup and the centre amounts are panels of their own at this depth: the pot's chips stack and fly
    // deeper than any widget depth of the table's panel, and the result must read above them, below the table's popups.
    public const int ResultPanelDepth = 90;
}
