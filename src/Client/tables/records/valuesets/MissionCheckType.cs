namespace Client.Tables;

/// <summary>What a mission counts.</summary>
public enum MissionCheckType
{
    Play = 1,
    SendPresent = 2,
    Win = 3,
    SequenceWin = 4,
    Buy = 5,
    CardOpen = 6,
    Mission = 7,
}
