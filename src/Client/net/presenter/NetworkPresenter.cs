namespace Client.Net;

/// <summary>Where the network code finds its presenter: the logging one until the popup factory, overlays and scene loader exist.</summary>
internal static class NetworkPresenter
{
    public static INetworkPresenter Current { get; set; } = new LoggingNetworkPresenter();
}
