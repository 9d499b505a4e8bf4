namespace Client.Services;

/// <summary>A hold'em table's sliding hand-ranking window, which the created-room notice closes before it opens.</summary>
public interface IHandRankingWindow
{
    bool IsOpen { get; }

    /// <summary>Slides the window shut and then runs <paramref name="completed"/>.</summary>
    void Hide(Action completed);
}
