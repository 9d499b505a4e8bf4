using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A reference to another behaviour that the template sets on an object for other widgets to read.</summary>
public sealed class UIParamComponent : Behaviour
{
    public Behaviour? Value;
}
