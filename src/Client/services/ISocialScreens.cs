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

    /// <summary>Opens the friends category on its list tab and asks for the list again.</summary>
    void OpenFriendList() { }

    /// <summary>Builds the friend list screen from the answer.</summary>
    void Friend_List_Info_Paser(PROTOCOL_L2C_FRIEND_LIST_RESP answer);

    /// <summary>Shows the recommendations stored on the lobby.</summary>
    void GetFriendRecommendList();

    void GetSearchFriend(int result, CFriendInfo? friend);

    void set_all_info(PROTOCOL_L2C_FRIEND_PROFILE_RESP answer);

    void ReqAllPresentGold(int result);

    /// <summary>Opens a friend's game invitation.</summary>
    void CreateInvitePopup(PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF notice);

    /// <summary>Reports the outcome of the account withdrawal to the settings.</summary>
    void GetAccountDelete(int result);
}
