namespace Client.Framework;

/// <summary>Which embedded web page is open.</summary>
public enum eWebViewType
{
    NONE = 0,
    LOGIN_AUTH = 1,
    ADULT_AUTH = 2,
    GAME_GUIDE = 3,
    SIGN_OUT = 4,
}
