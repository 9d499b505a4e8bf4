using Platform.Routines;

namespace Platform.Core;

/// <summary>One entry of a <see cref="MessageTable"/>: how to call it and which argument it takes.</summary>
internal sealed class MessageHandler(Type? argumentType, bool isRoutine, Func<Behaviour, object?, IEnumerator<Wait>?> invoke)
{
    public bool IsRoutine { get; } = isRoutine;

    /// <summary>Null for a method without argument, which ignores whatever is sent.</summary>
    public Type? ArgumentType { get; } = argumentType;

    /// <summary>Runs a method (returns null) or builds a routine's steps.</summary>
    public Func<Behaviour, object?, IEnumerator<Wait>?> Invoke { get; } = invoke;

    /// <summary>Anything when it takes no argument; otherwise none (its type's default is passed) or one of its type.</summary>
    public bool Accepts(object? argument) => ArgumentType == null || argument == null || ArgumentType.IsInstanceOfType(argument);
}
