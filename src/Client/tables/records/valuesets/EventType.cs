namespace Client.Tables;

/// <summary>The kind of an event of the event table.</summary>
public enum EventType
{
    None = 0,
    FirstDoubleGem = 1,
    PaybackGem = 2,
    StartPack = 3,
    WebCheck = 4,
}
