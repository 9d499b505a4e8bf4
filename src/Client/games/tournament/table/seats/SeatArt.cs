using System.Collections.Concurrent;
using Client.Framework;
using Platform.Artwork.Flags;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The sprite names a seat shows from server data. A nation code is used only as a flag the art paints; any other
/// name (unknown, malformed, or another atlas's sprite) shows no flag and is logged once.
/// </summary>
public static class SeatArt
{
    public const string NoAvatar = "Img_avatar_none";

    private static readonly FlagFamily Flags = new();
    private static readonly ConcurrentDictionary<string, bool> Reported = new(StringComparer.Ordinal);

    /// <summary>The flag of a nation code, in lower case; null when the art has no flag of that name.</summary>
    public static string? FlagOf(string? nation)
    {
        var name = (nation ?? "").ToLowerInvariant();
        if (name.Length > 0 && Flags.Recipe(name) is not null)
        {
            return name;
        }

        if (Reported.TryAdd(name, true))
        {
            Debug.LogWarning($"tournament seat: nation \"{nation}\" has no flag; none shown");
        }

        return null;
    }

    /// <summary>The portrait of an avatar id; the silhouette for one the avatar table lacks.</summary>
    public static string AvatarOf(int costume) => CCFUtil.GetAvatarSpriteName(costume) is { Length: > 0 } name ? name : NoAvatar;

    /// <summary>The round membership badge, for a membership that has a small icon; null for none.</summary>
    public static string? MembershipOf(int membersId) =>
        Utility.Get_Members_small_SpriteName(membersId) is { Length: > 0 } ? Utility.Get_Members_round_name(membersId) is { Length: > 0 } round ? round : null : null;
}
