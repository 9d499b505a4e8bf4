using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>Base of the nodes holders of a casino table's root.</summary>
public class CCFGameRoot : Behaviour;
