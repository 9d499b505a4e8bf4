using Client.Framework;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// The earlier friends screen, of which only the reference to the other players' profile popup is in use: the
/// profile popup shows that object at the end of its fill.
/// </summary>
public static class FriendManager
{
    /// <summary>The lobby scene's profile popup object, set when the scene is built; null outside the lobby.</summary>
    public static Node? obj_popup_player_info
    {
        get => ClientContext.Current.Instances.Get<ProfilePopupHolder>()?.Popup is { IsAlive: true } popup ? popup : null;
        set => ClientContext.Current.Instances.Set(value is null ? null : new ProfilePopupHolder(value));
    }

    private sealed record ProfilePopupHolder(Node Popup);
}
