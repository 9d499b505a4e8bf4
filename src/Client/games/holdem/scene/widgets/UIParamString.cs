using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>A text the template sets on an object for other widgets to read.</summary>
public sealed class UIParamString : Behaviour
{
    public string Value = string.Empty;
}
