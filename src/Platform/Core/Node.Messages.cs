namespace Platform.Core;

public sealed partial class Node
{
    /// <summary>
    /// Calls the method registered as <paramref name="method"/> on every behaviour of this node that has it and
    /// returns how many did; when none did, that is logged as an error (an animation event naming a method the
    /// object lacks is a fault of the data).
    /// </summary>
    public int CallMethod(string method, object? argument = null)
    {
        CheckThread();
        int received = Deliver(method, argument);
        if (received == 0)
        {
            World?.Log.Write(LogLevel.Error, $"Call of '{method}' on '{Path}' reached no behaviour: none has a method of that name taking that argument.");
        }

        return received;
    }

    /// <summary>
    /// Sends <paramref name="method"/> to every behaviour of this node and of its descendants that are active in
    /// the hierarchy, in tree order; behaviours without the method are passed over silently. Returns how many received it.
    /// </summary>
    public int BroadcastMethod(string method, object? argument = null)
    {
        CheckThread();
        return Spread(this, method, argument);

        static int Spread(Node node, string method, object? argument)
        {
            if (!node.IsActiveForLookup)
            {
                return 0;
            }

            int received = node.Deliver(method, argument);
            foreach (var child in node.children.ToArray())
            {
                received += Spread(child, method, argument);
            }

            return received;
        }
    }

    private int Deliver(string method, object? argument)
    {
        if (behaviours.Count == 0)
        {
            return 0;
        }

        int received = 0;
        foreach (var behaviour in behaviours.ToArray())
        {
            if (behaviour.Receive(method, argument) == MessageOutcome.Handled)
            {
                received++;
            }
        }

        return received;
    }
}
