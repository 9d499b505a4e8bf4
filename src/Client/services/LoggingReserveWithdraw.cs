using Client.Framework;

namespace Client.Services;

/// <summary>The reserved withdrawal until the shop side exists: each call is logged.</summary>
internal sealed class LoggingReserveWithdraw : IReserveWithdraw
{
    public void SettingWithdraw(long nWithdraw, bool isRegist) => Debug.Log($"reserved withdrawal set to {nWithdraw}; no withdrawal panel yet");

    public void StepInit(long seedMoney) => Debug.Log($"reserved withdrawal panel asked (step {seedMoney}); no withdrawal panel yet");
}
