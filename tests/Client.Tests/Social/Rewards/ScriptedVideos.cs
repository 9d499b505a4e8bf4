using Client.Services;

namespace Client.Tests.Social.Rewards;

/// <summary>
/// A rewarded-video service whose start and loads succeed and whose shows end as the test says: completed, skipped
/// or failed (null). Every call is recorded as "Initialize(game id, test mode)", "Load(placement)", "Show(placement)".
/// </summary>
internal sealed class ScriptedVideos : IRewardedVideoService
{
    public List<string> Calls { get; } = [];

    /// <summary>How the next shows end; null reports a show failure.</summary>
    public VideoCompletion? ShowEnds { get; set; } = VideoCompletion.Completed;

    public int Shows => Calls.Count(c => c.StartsWith("Show", StringComparison.Ordinal));

    public void Initialize(string gameId, bool testMode, IRewardedVideoListener listener)
    {
        Calls.Add($"Initialize({gameId}, {testMode})");
        listener.OnInitializationComplete();
    }

    public void Load(string placementId, IRewardedVideoListener listener)
    {
        Calls.Add($"Load({placementId})");
        listener.OnAdLoaded(placementId);
    }

    public void Show(string placementId, IRewardedVideoListener listener)
    {
        Calls.Add($"Show({placementId})");
        if (ShowEnds is { } end)
        {
            listener.OnShowStart(placementId);
            listener.OnShowComplete(placementId, end);
        }
        else
        {
            listener.OnShowFailure(placementId, "no fill");
        }
    }
}
