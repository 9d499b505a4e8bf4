using Platform.Core;

namespace Client.Framework;

/// <summary>A marker some scene objects carry; it does nothing.</summary>
public sealed class self_destroyer : Behaviour
{
}
