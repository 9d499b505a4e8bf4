namespace Common.Util;

/// <summary>Whether a baccarat card is closed, open or a gold card.</summary>
public enum eBaccaratCardState : byte
{
    eClose = 0,
    eOpen = 1,
    eGoldCard = 2,
}
