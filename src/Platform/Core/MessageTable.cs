using Platform.Routines;

namespace Platform.Core;

/// <summary>
/// The methods of a behaviour type that may be reached by name: animation events, messages sent through a
/// subtree, delayed calls and routines started by name. Only what a type registers here can be called, so a
/// name that arrives from data never reaches an arbitrary method. A type keeps one table in a static field and
/// returns it from <see cref="Behaviour.Messages"/>; a derived type may start its table from its base's.
/// </summary>
public abstract class MessageTable
{
    private readonly Dictionary<string, MessageHandler> handlers;

    private protected MessageTable(MessageTable? inherited)
    {
        handlers = inherited == null
            ? new Dictionary<string, MessageHandler>(StringComparer.Ordinal)
            : new Dictionary<string, MessageHandler>(inherited.handlers, StringComparer.Ordinal);
    }

    internal MessageHandler? Find(string name) => handlers.GetValueOrDefault(name);

    private protected void Add(string name, MessageHandler handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        handlers[name] = handler;
    }

    private protected static IEnumerator<Wait>? Called(Action call)
    {
        call();
        return null;
    }
}
