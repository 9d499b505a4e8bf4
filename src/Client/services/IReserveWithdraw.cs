namespace Client.Services;

/// <summary>The reserved safe withdrawal of the game tables (the shop side fills it; until then calls are only logged).</summary>
public interface IReserveWithdraw
{
    /// <summary>Stores the reserved amount (0 = none); with <paramref name="isRegist"/> tells the player; hides the panel.</summary>
    void SettingWithdraw(long nWithdraw, bool isRegist);

    /// <summary>Opens the in-table withdrawal panel, stepping by <paramref name="seedMoney"/> when nothing is reserved yet.</summary>
    void StepInit(long seedMoney);
}
