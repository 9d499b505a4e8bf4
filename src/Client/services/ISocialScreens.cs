using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby asks of the settings and friend screens after the answers they awaited.</summary>
public interface ISocialScreens
{
    /// <summary>The friend row the coming friend answer is about; null when none.</summary>
    IFriendRow? TargetFriend { get; set; }

    /// <summary>Redraws the settings from the option answer.</summary>
    void UpdateUI_Setting(PROTOCOL_L2C_OPTION_INFO_RESP answer);

    /// <summary>Shows the outcome of a friend request made from the search screen.</summary>
    void ReqFriendRequest(int result);
}
