using Common.Protocol;

namespace Client.Games.Texas;

// The showdown and the hand's results.
public sealed partial class CCFGame_B_TexasHoldem
{
    public void GameResultProc(List<CTexasHoldemGameResult>? results, long reBuyMoney, bool isInstant, bool isLevelup, ulong overmax)
    {
    }
}
