namespace Common.Util;

/// <summary>How the world server found the account at login.</summary>
public enum eLoginState : byte
{
    Normal = 0,
    Created = 1,
    Duplicated = 2,
}
