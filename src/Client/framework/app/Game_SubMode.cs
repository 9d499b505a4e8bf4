namespace Client.Framework;

/// <summary>Sub mode of the game being entered; AMF marks the AMF hold'em rooms.</summary>
public enum Game_SubMode
{
    None = 0,
    AMF = 1,
    Baccarat_Super6 = 2,
    Baccarat_Normal = 3,
}
