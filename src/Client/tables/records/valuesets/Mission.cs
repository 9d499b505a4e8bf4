namespace Client.Tables;

/// <summary>Whether a mission restarts daily or counts on.</summary>
public enum Mission
{
    Daily = 1,
    Counting = 2,
}
