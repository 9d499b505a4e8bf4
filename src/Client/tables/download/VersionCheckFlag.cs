namespace Client.Tables;

/// <summary>The loader's shared flags kept here until the network manager provides its own.</summary>
public sealed class VersionCheckFlag : IVersionCheckState
{
    public bool m_isVersionCheck { get; set; }

    public bool m_isResourcesDown { get; set; }
}
