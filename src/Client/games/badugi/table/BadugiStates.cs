namespace Client.Games.Badugi;

/// <summary>Whether the player plays at the table or watches it.</summary>
public enum PLAY_OBSERVER
{
    PLAY = 0,
    OBSERVER = 1,
}

/// <summary>Where the player stands between playing and watching, a change asked for included.</summary>
public enum OBSERVER_STATE
{
    None = -1,
    InGamePLAYER = 0,
    PLAY_TO_OBSERVER_RES = 1,
    InGameOBSERVER = 2,
    OBSERVER_TO_PLAY_RES = 3,
}

/// <summary>Why the table is being left.</summary>
public enum NETWORK_ERROR
{
    NONE = 0,
    CALL_STATE = 1,
    FORCE_QUIT = 2,
    NETWORK_ERROR = 3,
    MULTI_LOGIN = 4,
    PAUSED_SECONDS = 5,
}

/// <summary>A seat's made hand as the table names it.</summary>
public enum System_Game_Genealogy
{
    None = 0,
    TwoBase = 1,
    Base = 2,
    Made = 3,
    Third = 4,
    Second = 5,
    Golf = 6,
}

/// <summary>A seat's choice in an exchange round.</summary>
public enum System_Game_Card
{
    None = 0,
    Change = 1,
    Pass = 2,
}
