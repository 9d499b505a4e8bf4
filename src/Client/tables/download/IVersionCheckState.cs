namespace Client.Tables;

/// <summary>Whether the client version check of this title start has passed; the start-up loader waits for it.</summary>
public interface IVersionCheckState
{
    bool m_isVersionCheck { get; }
}
