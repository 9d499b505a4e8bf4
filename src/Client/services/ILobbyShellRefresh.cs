namespace Client.Services;

/// <summary>What the lobby's answers refresh on the lobby scene's controller: the top bar, the money checks, the gold jackpot and the video reward.</summary>
public interface ILobbyShellRefresh
{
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
