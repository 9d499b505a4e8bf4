using Common.Protocol;

namespace Client.Services;

/// <summary>
/// What the lobby's top bar, categories and bottom menu ask of the feature screens that open over the lobby: the
/// trophy room, the free-charge, safe, piggy-bank, storage-box, shop and settings screens, the attendance
/// panel, the quick-slot mark, the game banner mask, and the avatar picture. Until they exist
/// the default does nothing and no avatar picture is picked.
/// </summary>
public interface ILobbyFeatureScreens
{
    /// <summary>Hides the trophy room, which opens over the storage box.</summary>
    void HideTrophyRoom() => Client.Profile.Collection_Manager.instance?.HideTrophyRoom();

    /// <summary>Writes today's count of free-charge videos on the free-charge page.</summary>
    void GetFreeChargeCount() => Client.Framework.ClientContext.Current.Screens.Events?.GetFreeChargeCount();

    /// <summary>Shows the safe's membership state.</summary>
    void Reset_Safe_Member_info() => Client.Framework.ClientContext.Current.Screens.Safe?.Reset_Member_info();

    /// <summary>Shows the piggy bank's membership state and its balance from the account.</summary>
    void Reset_Piggy(CUserInfo user)
    {
        var piggy = Client.Framework.ClientContext.Current.Screens.Piggy;
        piggy?.Reset_Member_info();
        piggy?.Parse_Info(user);
    }

    /// <summary>Asks for the letters of the storage box.</summary>
    void REQ_LETTER_ITEM() => Client.Profile.Inven_Manager.instance?.REQ_LETTER_ITEM();

    /// <summary>Shows one tab of the storage box.</summary>
    void Switch_Inven_Cat(inven_category cat) => Client.Profile.Inven_Manager.instance?.Switch_Cat((category_in_inven)(int)cat);

    /// <summary>Shows the shop screen's own root object.</summary>
    void ShowShopMaster() { }

    /// <summary>Writes the player's recommendation code on the settings screen.</summary>
    void SetUserCode(string code) => Client.Social.SettingManager.Instance?.SetUserCode(code);

    /// <summary>Asks whether to log out.</summary>
    void Logout() => Client.Social.SettingManager.Instance?.Logout();

    /// <summary>Shows the monthly attendance panel.</summary>
    void ShowMonthlyAttendance() => Client.Social.AttendManager.Instance?.ShowPanel();

    /// <summary>Marks the slot lobby as opened by the quick-slot button.</summary>
    void QuickSlotIn() => Client.Web.req_slot_lobby2.Instance?.QuickSlotIn();

    /// <summary>Shows or hides the mask over the game banners.</summary>
    void act_gamebanner_mask(bool on) { }

    /// <summary>The picture the player picked for the avatar, as a PNG file; null when none is picked.</summary>
    string? PickedAvatarPath => null;
}

/// <summary>The storage box's tabs that the lobby opens.</summary>
public enum inven_category
{
    letter = 1,
    members = 2,
}

/// <summary>The feature screens over the lobby, not built yet.</summary>
internal sealed class NoLobbyFeatureScreens : ILobbyFeatureScreens
{
}
