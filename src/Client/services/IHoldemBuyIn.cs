using Common.Util;

namespace Client.Services;

/// <summary>The hold'em buy-in popup: opened for a channel, it sets <see cref="setting_rdy"/> when the player is done and <see cref="rdy_play"/> on confirm.</summary>
public interface IHoldemBuyIn
{
    bool setting_rdy { get; set; }

    bool rdy_play { get; set; }

    /// <summary>The popup is for a password room.</summary>
    bool is_pw_room { get; set; }

    /// <summary>The popup's window is on show.</summary>
    bool IsShown { get; }

    void awake_up_with_table(int channelId, eGameSubType subType, bool isPasswordRoom, bool isCreate);
}
