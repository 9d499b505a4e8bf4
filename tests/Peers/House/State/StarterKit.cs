namespace Peers.House.State;

/// <summary>
/// What a new account starts with: money to play, avatars that complete the first collection and one more, a
/// nickname-change ticket and one item of every kind the storage box tells apart (an equipped card deck, tickets
/// counted in uses and pieces, tournament tickets, seed tickets (this month's chip seed ticket among them), a class
/// refill ticket the box never lists); no history, nothing in the safe or the savings, as a real service starts one.
/// The demo account (a login id beginning with <see cref="DemoLoginId"/>) looks used: some gold and chips in the safe,
/// savings with a fraction, a history at every game (<see cref="StarterRecords"/>), missions under way and a
/// month's attendance.
/// </summary>
public static class StarterKit
{
    public const long Gold = 1_000_000;
    public const long Chip = 5_000_000_000;
    /// <summary>The login id (or the beginning of one) of the used account that shows every screen filled.</summary>
    public const string DemoLoginId = "demo";

    public const long SafeGold = 500_000;
    public const long SafeChip = 2_000_000_000;

    /// <summary>The demo account's rakeback savings, with a fraction, as the tables' fees leave them.</summary>
    public const double Savings = 12_345.6;

    /// <summary>Avatar ids of the avatar table; the first is worn, the first four complete the first collection.</summary>
    public static readonly uint[] Avatars = [101, 201, 102, 202, 103];

    /// <summary>The nickname-change ticket of the item table.</summary>
    public const uint NicknameTicket = 3001;

    /// <summary>The ticket kind of the item table's item types.</summary>
    public const int TicketType = 3;

    /// <summary>The time card of the item table: a hold'em turn made longer.</summary>
    public const uint TimeCard = 5000;

    /// <summary>The forced-exit ticket of the item table: a room master forces a player out with one.</summary>
    public const uint KickTicket = 2022;

    /// <summary>The card deck a new account has on.</summary>
    public const uint EquippedDeck = 2001;

    /// <summary>Item id, the kind the lobby reports, amount and days until it runs out (0: no end).</summary>
    public static readonly (uint Id, int Type, int Amount, int Days)[] Items =
    [
        (NicknameTicket, TicketType, 1, 0),
        (EquippedDeck, 1, 1, 0),
        (2002, 1, 1, 20),
        (2004, TicketType, 1, 30),
        (2005, TicketType, 3, 0),
        (KickTicket, TicketType, 5, 0),
        (3301, TicketType, 1, 15),
        (TimeCard, TicketType, 3, 0),
        (5150, TicketType, 2, 0),
        (5155, TicketType, 1, 0),
        (5160, TicketType, 1, 0),
        (4001, 119, 1, 7),
        (4001, 119, 1, 9),
        (4002, 120, 1, 12),
        (5130, 9, 50_000, 0),
    ];

    /// <summary>The item kind the lobby reports for a seed ticket.</summary>
    public const int SeedTicketType = 9;

    /// <summary>This month's chip seed ticket (4, the month in two digits, 01).</summary>
    public static uint ChipSeedTicket(DateTime localNow) => (uint)(40001 + (localNow.Month * 100));

    public static bool IsDemo(string? loginId) => loginId?.StartsWith(DemoLoginId, StringComparison.OrdinalIgnoreCase) == true;

    public static void Fill(HouseAccount account)
    {
        account.Gold = Gold;
        account.Chip = Chip;
        if (IsDemo(account.LoginId))
        {
            account.SafeGold = SafeGold;
            account.SafeChip = SafeChip;
            account.Savings = Savings;
            account.Records = StarterRecords.For(DateOnly.FromDateTime(DateTime.Now));
        }

        account.Avatars = [.. Avatars];
        account.Avatar = (int)Avatars[0];
        account.CardDeck = EquippedDeck;
        var now = DateTimeOffset.UtcNow;
        (uint Id, int Type, int Amount, int Days)[] kit = [.. Items, (ChipSeedTicket(DateTime.Now), SeedTicketType, 1, 0)];
        account.Items = [.. kit.Select((item, i) => new HouseItem
        {
            ItemSeq = (account.UserSeq * 100) + i + 1,
            ItemId = item.Id,
            ItemType = item.Type,
            Amount = item.Amount,
            Expires = item.Days == 0 ? 0 : (uint)now.AddDays(item.Days).ToUnixTimeSeconds(),
        })];
    }
}
