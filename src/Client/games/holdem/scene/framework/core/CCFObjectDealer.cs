namespace Client.Games.Holdem;

/// <summary>The table's dealer object.</summary>
public abstract class CCFObjectDealer : CCFObjectBase;
