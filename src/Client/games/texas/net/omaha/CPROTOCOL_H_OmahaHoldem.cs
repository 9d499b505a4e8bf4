namespace Client.Games.Texas;

/// <summary>The base of the Omaha packet table: the same keyed handlers as the Texas table, the first registration of a key winning.</summary>
public class CPROTOCOL_H_OmahaHoldem : CPROTOCOL_H_TexasHoldem;
