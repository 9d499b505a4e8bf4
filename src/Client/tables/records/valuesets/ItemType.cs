namespace Client.Tables;

/// <summary>What a product sells or an item is.</summary>
public enum ItemType
{
    Money = 0,
    CardDeck = 1,
    AvatarCard = 2,
    Ticket = 3,
    RandomBox = 4,
    Package = 5,
    Members = 6,
    StartPackage = 7,
    Lottery = 8,
    SeedTicket = 9,
    TournamentTicket = 10,
}
