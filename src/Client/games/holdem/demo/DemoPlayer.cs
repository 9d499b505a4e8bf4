namespace Client.Games.Holdem.Demo;

/// <summary>A seated player of the demo: a seq and nothing to show until the 3D players exist.</summary>
public sealed class DemoPlayer : CCFObjectPlayer;
