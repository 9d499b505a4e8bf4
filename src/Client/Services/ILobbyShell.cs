using Platform.Core;

namespace Client.Services;

/// <summary>
/// What the account and shop popups ask of the lobby scene's controller (the first-nickname box it opened, its
/// category switch, the free-chip guide and a refresh of the player's data), and what the lobby's answers refresh on
/// it: the top bar, the money checks, the gold jackpot and the video reward.
/// </summary>
public interface ILobbyShell
{
    /// <summary>The first-nickname box the lobby opened; null when it opened none.</summary>
    Node? Nick_holder { get; }

    /// <summary>Switches the lobby's main category; the shop asks the server for the inventory and opens its panel.</summary>
    void Category_Change(LobbyCategory cat);

    /// <summary>Shows the free-chip guide box.</summary>
    void GoWatchMoviePopup();

    /// <summary>Asks the lobby server for the player's data, so that the lobby redraws it.</summary>
    void ReqUpdateUserInfo();

    /// <summary>Checks the player's gold against what the lobby offers.</summary>
    void Check_Gold();

    /// <summary>Checks the player's chips against what the lobby offers.</summary>
    void Chip_check();

    /// <summary>Redraws the top bar.</summary>
    void Refreshing_Top_Info();

    /// <summary>Redraws what the lobby shows of the account record.</summary>
    void Update_info_via_userinfo();

    /// <summary>Gives the reward of a watched video with the result of its ticket answer.</summary>
    void Reward(int result);

    /// <summary>Shows the gold jackpot on the lobby's gold jackpot widget, when it has one.</summary>
    void SetGoldJackpotMoney(ulong money);
}
