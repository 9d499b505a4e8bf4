using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>One cell of the pocket-rank chart: its starting hand's name ("AA", "AKs", "K9s") and its score.</summary>
public sealed class poker_rank : Behaviour
{
    public string rankName = string.Empty;
    public int rankScore;
}
