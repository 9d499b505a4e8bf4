using Platform.Core;

namespace Client.Framework;

/// <summary>Makes its object, from its start, the one <see cref="Uber_Object_parent"/> names, for test objects to hang under.</summary>
public sealed class UBER_POWER : DevelopmentTool
{
    /// <summary>The object of the last started instance in this client; null before one.</summary>
    public static Node? Uber_Object_parent
    {
        get => ClientContext.Current.Instances.Get<UberParent>()?.Node;
        private set => ClientContext.Current.Instances.Set(value is null ? null : new UberParent(value));
    }

    protected override void OnToolStarted() => Uber_Object_parent = Node;

    private sealed record UberParent(Node Node);
}
