#if DEBUG
using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>The developers' table checks, in development builds only: nothing in a player's build reaches them.</summary>
public sealed partial class Tournament_Manager
{
    public void TestSetting() => minBetMoney = 500;

    public void SetTestCard(List<CStartBettingData> startBets)
    {
        playerList = startBets;
        startBetSlotList = startBets;
    }
}
#endif
