namespace Client.Framework;

/// <summary>Colour of a hold'em chip object.</summary>
public enum EChipColor
{
    None = -1,
    Red = 1,
    Green = 2,
    Blue = 3,
    Yellow = 4,
    Purple = 5,
}
