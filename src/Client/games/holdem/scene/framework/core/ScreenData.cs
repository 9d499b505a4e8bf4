namespace Client.Games.Holdem;

/// <summary>The screen size the hold'em scene lays its full-screen layers out for.</summary>
public record struct ScreenData(int width, int height);
