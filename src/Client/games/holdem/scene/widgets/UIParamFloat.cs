using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A number the template sets on an object for other widgets to read.</summary>
public sealed class UIParamFloat : Behaviour
{
    public float Value;
}
