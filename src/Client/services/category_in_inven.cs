namespace Client.Services;

/// <summary>The storage box's tabs, by the number the callers pass.</summary>
public enum category_in_inven
{
    avata = 0,
    letter = 1,
    members = 2,
    item = 3,
}

/// <summary>The sub-tabs of the storage box's item tab.</summary>
public enum item_in_inven
{
    Equip = 0,
    Non_equip = 1,
}
