using Platform.Tweens;

namespace Client.Services;

/// <summary>The tournament table's community cards (<c>HT_CommunityCard</c>).</summary>
public interface ITournamentCommunityCards
{
    /// <summary>The tween sequence that deals <paramref name="card"/> as community card <paramref name="index"/>.</summary>
    TweenSequence SetCommunityCard(int index, IHoldemCard card);
}
