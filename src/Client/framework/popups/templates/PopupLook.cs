using Platform.Rendering;

namespace Client.Framework;

/// <summary>The one look every popup shares: night-navy cards with gold trim, gold and navy buttons, light text.</summary>
internal static class PopupLook
{
    public const string Atlas = "CommonUI";

    public static readonly Color4 NavyTop = Color4.FromBytes(0x26, 0x3C, 0x60);
    public static readonly Color4 NavyBottom = Color4.FromBytes(0x0E, 0x19, 0x2C);
    public static readonly Color4 GoldLight = Color4.FromBytes(0xF8, 0xE0, 0x96);
    public static readonly Color4 GoldDeep = Color4.FromBytes(0xB7, 0x84, 0x2E);
    public static readonly Color4 Night = Color4.FromBytes(0x03, 0x07, 0x10);

    /// <summary>Titles.</summary>
    public static readonly Color4 TitleInk = Color4.FromBytes(0xF6, 0xD3, 0x72);

    /// <summary>Body texts.</summary>
    public static readonly Color4 BodyInk = Color4.FromBytes(0xEC, 0xF1, 0xF8);

    /// <summary>Captions on gold buttons.</summary>
    public static readonly Color4 GoldButtonInk = Color4.FromBytes(0x3A, 0x22, 0x04);

    /// <summary>Captions on navy buttons.</summary>
    public static readonly Color4 NavyButtonInk = Color4.FromBytes(0xF4, 0xF7, 0xFB);

    /// <summary>The dim layer behind the boxes: the scene stays visible but clearly out of reach.</summary>
    public static readonly Color4 Dim = new(1f, 1f, 1f, 0.62f);

    /// <summary>The shade of the loading overlays, lighter than the boxes' dim.</summary>
    public static readonly Color4 OverlayShade = new(1f, 1f, 1f, 0.45f);

    public const int TitleSize = 30;
    public const int BodySize = 24;
    public const int ButtonSize = 24;
    public const int ToastSize = 22;
    public const float BodyLineSpacing = 8f;
    public const float ButtonHeight = 60f;

    /// <summary>Larger than the canvas, so a scaled pop-in never shows the dim's edge.</summary>
    public const float DimWidth = 1600f;
    public const float DimHeight = 960f;
}
