using Common.Protocol;
using Platform.Routines;

namespace Client.Games.Texas;

// The showdown and the hand's results.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>The turn widgets back to their start after a hand.</summary>
    public void ResetResult()
    {
    }

    public IEnumerator<Wait> ShowDownProcCR()
    {
        yield break;
    }

    public void GameResultProc(List<CTexasHoldemGameResult>? results, long reBuyMoney, bool isInstant, bool isLevelup, ulong overmax)
    {
    }
}
