using Platform.Routines;

namespace Platform.Core;

/// <summary>
/// The named methods of behaviour type <typeparamref name="T"/>:
/// <c>new MessageTable&lt;Receiver&gt;().On("change_local", static r => r.Relocalise()).On&lt;string&gt;("show", static (r, text) => r.Show(text))</c>.
/// A later entry under the same name replaces an earlier (or inherited) one.
/// </summary>
public sealed class MessageTable<T>(MessageTable? inherited = null) : MessageTable(inherited)
    where T : Behaviour
{
    /// <summary>A method without argument; an argument sent with the message is ignored.</summary>
    public MessageTable<T> On(string name, Action<T> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        Add(name, new MessageHandler(null, isRoutine: false, (b, _) => Called(() => method((T)b))));
        return this;
    }

    /// <summary>A method with one argument; a message without one passes the argument type's default.</summary>
    public MessageTable<T> On<TArg>(string name, Action<T, TArg> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        Add(name, new MessageHandler(typeof(TArg), isRoutine: false, (b, a) => Called(() => method((T)b, ArgumentOf<TArg>(a)))));
        return this;
    }

    /// <summary>A routine without argument; calling it by name starts it on the receiving behaviour under its name.</summary>
    public MessageTable<T> OnRoutine(string name, Func<T, IEnumerator<Wait>> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Add(name, new MessageHandler(null, isRoutine: true, (b, _) => routine((T)b)));
        return this;
    }

    /// <summary>A routine with one argument.</summary>
    public MessageTable<T> OnRoutine<TArg>(string name, Func<T, TArg, IEnumerator<Wait>> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Add(name, new MessageHandler(typeof(TArg), isRoutine: true, (b, a) => routine((T)b, ArgumentOf<TArg>(a))));
        return this;
    }

    private static TArg ArgumentOf<TArg>(object? argument) => argument is TArg value ? value : default!;
}
