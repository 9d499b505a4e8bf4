namespace Client.Services;

/// <summary>The lobby's main categories that the shared popups switch to.</summary>
public enum LobbyCategory
{
    C_inven = 1,
    C_shop = 2,
    C_Free = 7,
    C_Lobby = 9,
}
