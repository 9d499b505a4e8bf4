namespace Common.Util;

/// <summary>Sign-in provider of a world-server login, registration or withdrawal cancel.</summary>
public enum eLoginType : byte
{
    Guest = 0,
    Google = 1,
    VendorAccount = 2,
    Quorvel = 3,
    Apple = 4,
}
