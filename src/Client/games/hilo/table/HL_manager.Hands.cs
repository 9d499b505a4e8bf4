using Platform.Routines;
using Common.Protocol;

namespace Client.Games.HiLo;

// The player's own high and low made hands.
public sealed partial class HL_manager
{
    public const float MadeLabelSeconds = 0.5f;

    public IEnumerator<Wait> Draw_Card_Stat_Me(CHighLowMadeInfo madeInfo)
    {
        yield return Wait.ForSeconds(MadeLabelSeconds);
    }
}
