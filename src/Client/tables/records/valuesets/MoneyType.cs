namespace Client.Tables;

/// <summary>The money kind of a reward.</summary>
public enum MoneyType
{
    Chip = 2016,
    Gem = 2017,
    Gold = 2018,
    GoldTicket = 2019,
    GemEvent = 2025,
}
