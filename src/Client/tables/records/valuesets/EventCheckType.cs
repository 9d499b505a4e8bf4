namespace Client.Tables;

/// <summary>How often an event can be taken part in.</summary>
public enum EventCheckType
{
    None = 0,
    OneTime = 1,
    Infinite = 2,
}
