namespace Client.Tables;

/// <summary>
/// What the start-up loader shares with the network manager: whether the client version check of this title start
/// has passed, which the loader waits for, and whether the table files are in place, which the loader reports.
/// </summary>
public interface IVersionCheckState
{
    bool m_isVersionCheck { get; }

    bool m_isResourcesDown { get; set; }
}
