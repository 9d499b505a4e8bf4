using Client.Services;

namespace Client.Tests.Net.Game.Support;

public sealed class FakeReachability : IInternetReachability
{
    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
