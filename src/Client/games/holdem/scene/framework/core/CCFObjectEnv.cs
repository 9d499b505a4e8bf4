namespace Client.Games.Holdem;

/// <summary>The table's environment object: the table, its chairs and its camera anchor.</summary>
public abstract class CCFObjectEnv : CCFObjectBase;
