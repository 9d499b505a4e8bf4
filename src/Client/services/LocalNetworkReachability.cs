namespace Client.Services;

/// <summary>The desktop's reachability: always through the local network.</summary>
public sealed class LocalNetworkReachability : IInternetReachability
{
    public NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
}
