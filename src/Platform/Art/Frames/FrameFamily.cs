/*
 * Pairs sprite names with a pixel size, slice borders and a painting delegate for the interface's
 * stretchable frames, buttons and plates. Looks used by a plain name live in static FrameStyle
 * values, while one-off looks are built inline in Members. Frame joins a name to a style, and its
 * lambda hands that style to FramePainter when the recipe is painted, so listing the members draws
 * nothing. The two round buttons go to RoundButton instead, and the white square is filled in
 * place.
 */
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Rendering;

namespace Platform.Artwork.Frames;

/// <summary>
/// Sliced frames in one atlas: popup backgrounds ("middle_popup_bg", "friend_add_bg"), panels and list rows
/// ("room_info_bg", "lobby_info_bg2", the highlighted "lobby_info_bg3"), markers ("common_blank_bg" off,
/// "common_blank_bg2" on), hand boards ("common_card_stat", "common_card_stat_made"), the in-game buttons
/// ("Ingame_btn_ingame_ui2", "Ingame_btn_ingame_ui_off"), the blackjack score plates ("icon_CardNumber", "_21",
/// "_Bust"), the round top-bar buttons ("common_btn_setting", "common_close"), and the client's own building blocks named "ui_…" (buttons by colour, panel, popup, row, tabs,
/// gauge track and fill, and a white square for tinted fills).
/// </summary>
public sealed class FrameFamily : SpriteFamily
{
    /// <summary>
    /// Static fields initialise in textual order, so both ramps must stay above the styles that
    /// take them; moved below, those styles would receive the field's default value instead of the
    /// ramp.
    /// </summary>
    private static readonly ColorRamp Gold = ArtPalette.GoldRamp();
    private static readonly ColorRamp Silver = ArtPalette.SilverRamp();

    /// <summary>
    /// The body is inset by the shadow margin plus half a pixel, so the corner ends at 10 + 0.5 +
    /// 18 = 28.5 pixels from the image edge, inside the 32-pixel border used in Members. Raising
    /// the radius or the margin means checking that sum again.
    /// </summary>
    private static readonly FrameStyle Popup = FrameStyle.Panel("22304F", "121A2E", 1f, Gold, 18f, 10);
    private static readonly FrameStyle SmallPopup = FrameStyle.Panel("2A3A5E", "172139", 1f, Gold, 16f, 10);
    private static readonly FrameStyle InfoPanel = FrameStyle.Panel("1C2640", "0E1424", 0.92f, Silver, 12f);
    /// <summary>
    /// A null ramp gives a rim width of 0 and no rim is stroked. Panel leaves Edge unset too, so
    /// the outline has to be added through the with expression.
    /// </summary>
    private static readonly FrameStyle Row = FrameStyle.Panel("2A3552", "1B2339", 1f, null, 10f) with { Edge = Premultiplied.Hex("3C4A6C") };
    private static readonly FrameStyle HotRow = FrameStyle.Panel("7A2430", "431119", 1f, Gold, 10f);
    private static readonly FrameStyle MarkerOff = FrameStyle.Panel("3A4256", "262C3B", 1f, null, 12f) with { Edge = Premultiplied.Hex("566079") };
    /// <summary>
    /// Button brings a 3-pixel shadow margin and radius 14; radius 12 ends the corner at 3.5 + 12 =
    /// 15.5 pixels, within the marker's border of 16.
    /// </summary>
    private static readonly FrameStyle MarkerOn = FrameStyle.Button("FFD86B", "C88E1E", Gold) with { Radius = 12f };
    private static readonly FrameStyle HandBoard = FrameStyle.Panel("141A28", "0A0E17", 0.82f, Gold, 19f) with { RimWidth = 1.4f };
    private static readonly FrameStyle HandBoardMade = FrameStyle.Button("FFD46A", "B87A12", new ColorRamp(ArtPalette.GoldLight, ArtPalette.GoldDeep)) with { Radius = 19f };

    public override string Name => "frames";

    /// <summary>
    /// Builds a new list and new recipes on each read. Names that share a style, such as
    /// "middle_popup_bg" and "ui_popup", differ in name only. The round buttons pass no slice
    /// borders, unlike the frames.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Members =>
    [
        Frame("middle_popup_bg", 96, 96, 32, Popup),
        Frame("friend_add_bg", 96, 96, 32, SmallPopup),
        Frame("ui_popup", 96, 96, 32, Popup),
        Frame("room_info_bg", 48, 48, 16, InfoPanel),
        Frame("ui_panel", 48, 48, 16, InfoPanel),
        Frame("lobby_info_bg2", 64, 48, 14, Row),
        Frame("ui_row", 64, 48, 14, Row),
        Frame("lobby_info_bg3", 64, 48, 14, HotRow),
        Frame("common_blank_bg", 48, 40, 16, MarkerOff),
        Frame("common_blank_bg2", 48, 40, 16, MarkerOn),
        Frame("common_card_stat", 64, 40, 19, HandBoard),
        Frame("common_card_stat_made", 64, 40, 19, HandBoardMade),
        Frame("Ingame_btn_ingame_ui2", 72, 56, 22, FrameStyle.Button("3C66B8", "1A3168", Gold)),
        Frame("Ingame_btn_ingame_ui_off", 72, 56, 22, FrameStyle.Button("4A4F5A", "2B2E35")),
        Frame("ui_button_gold", 72, 56, 22, FrameStyle.Button("FFD66A", "C48A1C", new ColorRamp(ArtPalette.GoldLight, ArtPalette.GoldDeep))),
        Frame("ui_button_blue", 72, 56, 22, FrameStyle.Button("3D7BE0", "1B3E8C")),
        Frame("ui_button_green", 72, 56, 22, FrameStyle.Button("3BBE6E", "15703A")),
        Frame("ui_button_red", 72, 56, 22, FrameStyle.Button("E5484D", "8E1620")),
        Frame("ui_button_grey", 72, 56, 22, FrameStyle.Button("6B7384", "3A404C")),
        Frame("ui_tab_on", 64, 48, 16, FrameStyle.Button("34497A", "1C2A4C", Gold) with { Radius = 10f }),
        Frame("ui_tab_off", 64, 48, 16, FrameStyle.Panel("1A2236", "121827", 1f, null, 10f) with { Edge = Premultiplied.Hex("2C3754") }),
        Frame("ui_gauge_track", 40, 20, 10, FrameStyle.Panel("0A0E17", "1E2638", 1f, null, 10f) with { Edge = Premultiplied.Hex("050709") }),
        Frame("ui_gauge_fill", 40, 20, 10, FrameStyle.Button("FFE27A", "D08A12") with { Radius = 10f, ShadowMargin = 0 }),
        Frame("icon_CardNumber", 56, 40, 18, FrameStyle.Panel("24314F", "111828", 0.95f, Silver, 18f) with { RimWidth = 1.4f }),
        Frame("icon_CardNumber_21", 56, 40, 18, FrameStyle.Button("FFD66A", "C48A1C", new ColorRamp(ArtPalette.GoldLight, ArtPalette.GoldDeep)) with { Radius = 18f, ShadowMargin = 0 }),
        Frame("icon_CardNumber_Bust", 56, 40, 18, FrameStyle.Panel("4B4F59", "2A2C33", 0.95f, new ColorRamp(Premultiplied.Hex("F0646A"), Premultiplied.Hex("8E1620")), 18f) with { RimWidth = 1.6f }),
        new SpriteRecipe("common_btn_setting", 64, 64, (image, _) => RoundButton.Paint(image, RoundButton.Mark.Gear)),
        new SpriteRecipe("common_close", 64, 64, (image, _) => RoundButton.Paint(image, RoundButton.Mark.Cross)),
        new SpriteRecipe("ui_white", 8, 8, (image, _) => image.Fill(new RoundedBox(image.Box, 0f), Color4.White), SliceBorders.All(3)),
    ];

    /// <summary>
    /// Keeps the side borders as given but limits the second and fourth to height / 2 - 1, so at
    /// least two rows remain to stretch. The gauges, 20 high with border 10, get min(10, 9) = 9; a
    /// 40-high hand board keeps its 19. Width has no such limit, so a new entry needs a width above
    /// twice its border.
    /// </summary>
    private static SpriteRecipe Frame(string name, int width, int height, int border, FrameStyle style) =>
        new(name, width, height, (image, _) => FramePainter.Paint(image, style), new SliceBorders(border, Math.Min(border, height / 2 - 1), border, Math.Min(border, height / 2 - 1)));
}
