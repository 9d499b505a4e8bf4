namespace Common.Util;

/// <summary>Platform the client runs on, as the lobby and world server expect it at login and registration.</summary>
public enum eOSType : byte
{
    Android = 0,
    Test = 1,
    PC = 2,
    IOS = 3,
}
