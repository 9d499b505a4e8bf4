using Client.Tests.Games.Texas.Support;

namespace Client.Tests.Games.Texas.Omaha;

/// <summary>The house's Omaha server and the rig playing at it.</summary>
internal sealed class OmahaHouse() : HoldemHouse(omaha: true);
