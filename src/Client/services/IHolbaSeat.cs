namespace Client.Services;

/// <summary>My seat widget at the Holba table, for the shared widgets that follow my turn.</summary>
public interface IHolbaSeat
{
    /// <summary>The seconds of my turn left and in total, as my seat's gauge shows them.</summary>
    void GetRemainBettingTime(out float remainTime, out float bettingtime);
}
