using Client.Framework;
using Platform.Rendering;

namespace Client.Startup;

/// <summary>The look of the splash and the title: a night-blue room under a warm spotlight, gold lettering, the popups' gold and navy controls.</summary>
internal static class TitleLook
{
    public const string GameName = "골드 카드 클럽";
    public const string GameNameLatin = "G O L D   C A R D   C L U B";

    public static readonly Color4 SkyTop = Color4.FromBytes(0x0B, 0x12, 0x2A);
    public static readonly Color4 SkyBottom = Color4.FromBytes(0x03, 0x05, 0x0C);
    public static readonly Color4 Spotlight = Color4.FromBytes(0xFF, 0xC8, 0x6A);
    public static readonly Color4 Felt = Color4.FromBytes(0x0B, 0x4A, 0x38);
    public static readonly Color4 FeltDeep = Color4.FromBytes(0x05, 0x24, 0x1C);
    public static readonly Color4 Gold = PopupLook.GoldLight;
    public static readonly Color4 GoldDeep = PopupLook.GoldDeep;
    public static readonly Color4 LogoInk = Color4.FromBytes(0xFF, 0xD9, 0x6A);
    public static readonly Color4 LogoShadow = Color4.FromBytes(0x2A, 0x12, 0x02, 0xD0);
    public static readonly Color4 Ink = PopupLook.BodyInk;
    public static readonly Color4 Muted = Color4.FromBytes(0xA9, 0xBA, 0xD2);
    public static readonly Color4 FieldFill = Color4.FromBytes(0x07, 0x0E, 0x1C, 0xF0);
    public static readonly Color4 FieldRim = Color4.FromBytes(0x5C, 0x74, 0x9C);
    public static readonly Color4 BarTrack = Color4.FromBytes(0x05, 0x0A, 0x16, 0xE0);
    public static readonly Color4 CardIvory = Color4.FromBytes(0xFB, 0xF6, 0xE8);
    public static readonly Color4 CardRed = Color4.FromBytes(0xC8, 0x1E, 0x2A);
    public static readonly Color4 CardBlack = Color4.FromBytes(0x16, 0x18, 0x20);

    public const int LogoSize = 84;
    public const int TaglineSize = 20;
    public const int CaptionSize = 20;
    public const int SmallSize = 15;
    public const float ButtonWidth = 250f;
}
