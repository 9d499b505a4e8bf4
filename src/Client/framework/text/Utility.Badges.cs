namespace Client.Framework;

public static partial class Utility
{
    /// <summary>The level badge of levels 1 to 30, one badge per five levels; null for any other level.</summary>
    public static string? GetLevelSpriteName(int level) =>
        level is >= 1 and <= 30 ? "common_level_icon2_" + ((level - 1) / 5) : null;

    /// <summary>The small image of the avatar (the table answers avatar 1001 for an unknown id).</summary>
    public static string? GetAvatarHeadSpriteName(long avatarSeq) => ClientContext.Current.Data.DataTables.GetAvatar(unchecked((uint)avatarSeq))?.m_simageName;

    public static string? GetFullAvatarSpriteName(long avatarSeq) => ClientContext.Current.Data.DataTables.GetAvatar(unchecked((uint)avatarSeq))?.m_imageName;

    /// <summary>Horizontal offset of the full avatar image in the player's own info view; the same for every avatar.</summary>
    public static float AvatarOffsetX_myinfo(int avatarId) => 0f;

    public static float AvatarOffsetY_myinfo(int avatarId) => -360f;

    /// <summary>The small membership badge; null for no membership (0).</summary>
    public static string? Get_Members_small_SpriteName(int membersID) =>
        membersID == 0 ? null : ClientContext.Current.Data.DataTables.GetMembers(membersID)?.m_smallicon;

    /// <summary>The big membership badge; null for no membership (0).</summary>
    public static string? Get_members_big_sprite(int membersID) =>
        membersID == 0 ? null : ClientContext.Current.Data.DataTables.GetMembers(membersID)?.m_bigicon;

    /// <summary>The round user frame of the gold, diamond and VIP memberships; empty text for the others.</summary>
    public static string Get_Members_round_name(int membersID) => membersID switch
    {
        3112 => "userframe_gold",
        3113 => "userframe_dia",
        3114 => "userframe_vip",
        _ => string.Empty,
    };
}
