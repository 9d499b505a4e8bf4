using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A whole number the template sets on an object for other widgets to read (the option number of a room-info toggle).</summary>
public sealed class UIParamInt : Behaviour
{
    public int Value;
}
