using Client.Services;

namespace Client.Tests.Net.Game.Support;

public sealed class FakeReachability : IInternetReachability
{
    public NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
}
