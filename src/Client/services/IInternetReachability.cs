namespace Client.Services;

/// <summary>The device's internet reachability. A desktop counts as reachable through its local network; tests switch it off.</summary>
public interface IInternetReachability
{
    NetworkReachability InternetReachability { get; }
}
