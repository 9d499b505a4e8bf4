namespace Client.Services;

/// <summary>The shop's tabs, by the number the callers pass.</summary>
public enum shop_in_category
{
    gem = 0,
    card = 1,
    avatar = 2,
    item = 3,
    member = 4,
}
