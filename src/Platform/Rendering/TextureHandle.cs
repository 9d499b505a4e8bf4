namespace Platform.Rendering;

/// <summary>
/// A texture known to the active renderer. The headless renderer hands out handles with sizes but keeps no pixels,
/// so widget code is the same with and without a window.
/// </summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public static readonly TextureHandle None = new(0, 0, 0);
    public bool IsValid => Id != 0;
}
