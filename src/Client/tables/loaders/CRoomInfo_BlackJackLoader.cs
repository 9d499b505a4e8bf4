namespace Client.Tables;

/// <summary>The loaded table of blackjack room grades.</summary>
public sealed class CRoomInfo_BlackJackLoader : CTableLoader<CRoomInfo_BlackJackTemplate>;
