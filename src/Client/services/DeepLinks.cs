using Platform.Core;

namespace Client.Services;

/// <summary>
/// The platform's deep-link notice, as the desktop gives it: an address given on the command line (<c>--deeplink</c>) or through <see cref="Deliver"/>
/// reaches each subscriber once, in the next frame; one that comes while nobody listens waits for the first subscriber.
/// </summary>
public sealed class DeepLinks
{
    private readonly List<Action<string>> subscribers = [];
    private readonly Queue<string> waiting = new();

    /// <summary>Hands <paramref name="address"/> over in the coming frame of the current world; call on the main loop's thread.</summary>
    /// <exception cref="InvalidOperationException">No world is current on this thread.</exception>
    public void Deliver(string address)
    {
        var world = World.Current ?? throw new InvalidOperationException("A deep link is delivered on the main loop's thread, inside its world.");
        world.Dispatcher.Post(() => Hand(address));
    }

    /// <summary>Listens for links; links that came before anyone listened are handed to the first subscriber.</summary>
    public void Subscribe(Action<string> onLink)
    {
        subscribers.Add(onLink);
        while (waiting.TryDequeue(out string? address))
        {
            onLink(address);
        }
    }

    public void Unsubscribe(Action<string> onLink) => subscribers.Remove(onLink);

    private void Hand(string address)
    {
        if (subscribers.Count == 0)
        {
            waiting.Enqueue(address);
            return;
        }

        foreach (var subscriber in subscribers.ToArray())
        {
            subscriber(address);
        }
    }
}
