using Platform.Animation;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// Forwards animation events to the behaviours of its target's object by method name: "name,argument" calls the
/// method with the text argument (a third part is ignored), "name" calls it without one. Only methods the target
/// lists as callable by name are reached; a name none has is logged.
/// </summary>
public sealed class CCFAnimEventReceiver : Behaviour, IAnimationEventReceiver
{
    private const string EventFunction = "SendAnimEventFunc";

    private static readonly MessageTable<CCFAnimEventReceiver> Table = new MessageTable<CCFAnimEventReceiver>()
        .On<string>(EventFunction, static (receiver, param) => receiver.SendAnimEventFunc(param));

    /// <summary>The behaviour whose object receives the calls; a scene setting.</summary>
    public Behaviour? Target { get; set; }

    protected override MessageTable Messages => Table;

    public void SendAnimEventFunc(string? param)
    {
        if (Target?.Node is not { } target || string.IsNullOrEmpty(param))
        {
            return;
        }

        string[] parts = param.Split(',');
        if (parts.Length >= 2)
        {
            target.CallMethod(parts[0], parts[1]);
        }
        else
        {
            target.CallMethod(param);
        }
    }

    public void OnAnimationEvent(string function, string parameter)
    {
        if (function == EventFunction)
        {
            SendAnimEventFunc(parameter);
        }
    }
}
