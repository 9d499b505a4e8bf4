using Platform.Routines;

namespace Platform.Core;

public abstract partial class Behaviour
{
    /// <summary>The methods of this type that may be called by name; none unless the type registers some.</summary>
    protected virtual MessageTable? Messages => null;

    /// <summary>
    /// Calls this behaviour's method registered as <paramref name="method"/>, with <paramref name="argument"/>
    /// when it takes one; a registered routine is started under its name. An unknown name or an argument of the
    /// wrong type is logged as an error and returns false.
    /// </summary>
    public bool CallMethod(string method, object? argument = null)
    {
        var outcome = Receive(method, argument);
        if (outcome != MessageOutcome.Handled)
        {
            LogRefusedMessage(method, argument, outcome);
        }

        return outcome == MessageOutcome.Handled;
    }

    /// <summary>
    /// Calls the registered <paramref name="method"/> after <paramref name="delaySeconds"/> of scaled time, as a
    /// delayed call of that name: scheduling it again replaces the pending one, and <see cref="CancelCall"/>,
    /// <see cref="IsCallPending"/> take the method's name. An unknown name is logged and nothing is scheduled.
    /// </summary>
    public bool CallMethodLater(string method, float delaySeconds, object? argument = null)
    {
        var outcome = Check(method, argument);
        if (outcome != MessageOutcome.Handled)
        {
            LogRefusedMessage(method, argument, outcome);
            return false;
        }

        Schedule(method, delaySeconds, 0f, () => CallMethod(method, argument));
        return true;
    }

    /// <summary>
    /// Starts the routine registered as <paramref name="method"/> under that name, so <see cref="StopRoutines"/>
    /// stops it by name. An unknown name, a plain method or a wrong argument is logged and gives a finished handle.
    /// </summary>
    public Routine StartRoutine(string method, object? argument = null)
    {
        var outcome = Check(method, argument);
        var handler = Messages?.Find(method);
        if (outcome == MessageOutcome.Handled && handler is { IsRoutine: true })
        {
            return StartRoutine(handler.Invoke(this, argument)!, method);
        }

        LogRefusedMessage(method, argument, outcome == MessageOutcome.Handled ? MessageOutcome.NotRoutine : outcome);
        return new Routine(this, steps: null, method);
    }

    /// <summary>Delivers a message if this behaviour has the method; refusals are left to the caller to report.</summary>
    internal MessageOutcome Receive(string method, object? argument)
    {
        var outcome = Check(method, argument);
        if (outcome != MessageOutcome.Handled)
        {
            return outcome;
        }

        var handler = Messages!.Find(method)!;
        if (handler.IsRoutine)
        {
            StartRoutine(handler.Invoke(this, argument)!, method);
        }
        else
        {
            World.Guard(this, method, (b, a) => handler.Invoke(b, a), argument);
        }

        return MessageOutcome.Handled;
    }

    internal void LogRefusedMessage(string method, object? argument, MessageOutcome outcome)
    {
        string reason = outcome switch
        {
            MessageOutcome.WrongArgument => $"does not take an argument of type {argument?.GetType().Name}",
            MessageOutcome.NotRoutine => "has a plain method of that name, not a routine",
            _ => "has no method of that name",
        };
        Node.World?.Log.Write(LogLevel.Error, $"Call of '{method}' refused: {this} {reason}.");
    }

    private MessageOutcome Check(string method, object? argument)
    {
        if (!IsAlive || Node.World == null || Messages?.Find(method) is not { } handler)
        {
            return MessageOutcome.Unknown;
        }

        return handler.Accepts(argument) ? MessageOutcome.Handled : MessageOutcome.WrongArgument;
    }
}
