using Client.Games.Texas;

namespace Client.Games.Holba;

/// <summary>The base of the Holba packet table: the hold'em tables' keyed handlers, the first registration of a key winning.</summary>
public class CPROTOCOL_H_Holba : CPROTOCOL_H_TexasHoldem
{
}
