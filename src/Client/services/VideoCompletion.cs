namespace Client.Services;

/// <summary>How a shown video ended: watched to the end, skipped by the player, or the service cannot say.</summary>
public enum VideoCompletion
{
    Completed,
    Skipped,
    Unknown,
}
