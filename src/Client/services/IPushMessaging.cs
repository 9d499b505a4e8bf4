namespace Client.Services;

/// <summary>
/// The push messaging service of the platform: a dependency check that may complete on a worker thread, start and
/// stop, topic subscriptions and the device token it reports.
/// </summary>
public interface IPushMessaging
{
    /// <summary>The token the service reports for this device; null until it has one.</summary>
    string? Token { get; }

    /// <summary>Checks what the service needs on this device; <paramref name="completed"/> may run on any thread, with whether it is available.</summary>
    void CheckDependencies(Action<bool> completed);

    void Start();

    void Stop();

    void Subscribe(string topic);

    void Unsubscribe(string topic);
}
