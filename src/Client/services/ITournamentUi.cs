namespace Client.Services;

/// <summary>The tournament table's interface manager, holding its game view.</summary>
public interface ITournamentUi
{
    ITournamentGameView uiGame { get; }
}
