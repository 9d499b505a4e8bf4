namespace Client.Games.Holdem.Demo;

/// <summary>The demo's dealer: nothing to show until the 3D dealer exists.</summary>
public sealed class DemoDealer : CCFObjectDealer;
