namespace Client.Services;

/// <summary>The shop's tabs that the shared popups and the lobby open.</summary>
public enum shop_in_category
{
    gem = 0,
    card = 1,
    item = 3,
    member = 4,
}
