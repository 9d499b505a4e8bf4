namespace Client.Profile;

/// <summary>The sub-tabs of the storage box's avatar tab.</summary>
public enum category_in_avatar
{
    avatar = 0,
    collection = 1,
}
