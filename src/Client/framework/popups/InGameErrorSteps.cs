namespace Client.Framework;

/// <summary>What an in-game error does before it shows anything.</summary>
[Flags]
public enum InGameErrorSteps
{
    None = 0,

    /// <summary>Hide and forget the table's network loading panel.</summary>
    ForgetTableLoadingPanel = 1,

    /// <summary>Hide the network manager's manual panel and the shared network loading panel.</summary>
    HideLoadingPanels = 2,

    CloseGameSocket = 4,

    CloseLobbySocket = 8,

    /// <summary>Tell the lobby the player left for exceeding the daily loss limit.</summary>
    MarkLossLimit = 16,
}
