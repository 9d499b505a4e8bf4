namespace Client.Tables;

/// <summary>The version-check flag kept here until the network manager provides its own.</summary>
public sealed class VersionCheckFlag : IVersionCheckState
{
    public bool m_isVersionCheck { get; set; }
}
