using Platform.Rendering;

namespace Platform.Artwork.Chips;

/// <summary>How one chip looks: body colour, the colour of its edge inlays and centre label (none for colour-only chips).</summary>
public sealed record ChipLook(Color4 Body, Color4 Inlay, string? Label, bool GoldTrim);
