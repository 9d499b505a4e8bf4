namespace Platform.UI.Sprites;

/// <summary>Mirroring of a sprite about its rectangle's centre.</summary>
[Flags]
public enum SpriteFlip
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
