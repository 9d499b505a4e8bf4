namespace Peers.House.State;

/// <summary>What a new account starts with: money to play, some in the safe and the savings, two avatars to choose from, and a nickname-change ticket.</summary>
public static class StarterKit
{
    public const long Gold = 1_000_000;
    public const long Chip = 5_000_000_000;
    public const long SafeGold = 500_000;
    public const long SafeChip = 2_000_000_000;

    /// <summary>Rakeback savings with a fraction, as the tables' fees leave them.</summary>
    public const double Savings = 12_345.6;

    /// <summary>Avatar ids of the avatar table; the first is worn.</summary>
    public static readonly uint[] Avatars = [101, 201];

    /// <summary>The nickname-change ticket of the item table.</summary>
    public const uint NicknameTicket = 3001;

    /// <summary>The ticket kind of the item table's item types.</summary>
    public const int TicketType = 3;

    public static void Fill(HouseAccount account)
    {
        account.Gold = Gold;
        account.Chip = Chip;
        account.SafeGold = SafeGold;
        account.SafeChip = SafeChip;
        account.Savings = Savings;
        account.Avatars = [.. Avatars];
        account.Avatar = (int)Avatars[0];
        account.Items = [new HouseItem { ItemSeq = account.UserSeq * 100 + 1, ItemId = NicknameTicket, ItemType = TicketType, Amount = 1 }];
    }
}
