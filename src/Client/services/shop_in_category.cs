namespace Client.Services;

/// <summary>The shop's tabs that the shared popups open.</summary>
public enum shop_in_category
{
    item = 3,
}
