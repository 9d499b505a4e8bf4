using Peers.Hosting;

namespace Peers.Scenarios;

/// <summary>A named set of scripts for the peers, runnable from the command line and usable from tests.</summary>
public interface IScenario
{
    string Name { get; }

    /// <summary>One line on what the client can do against this scenario.</summary>
    string Summary { get; }

    /// <summary>Writes the scripts into a host that is already listening, so answers can name its ports.</summary>
    void Apply(PeerHost host);
}
