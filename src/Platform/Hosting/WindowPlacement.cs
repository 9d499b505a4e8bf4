namespace Platform.Hosting;

/// <summary>Where the game window's client area is on the screen, in pixels, and whether it is minimised.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Minimised);
