namespace Client.Services;

/// <summary>How the device reaches the internet, numbered as the platform reports it.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}
