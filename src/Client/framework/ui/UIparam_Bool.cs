using Platform.Core;

namespace Client.Framework;

/// <summary>Carries one flag for its scene.</summary>
public sealed class UIparam_Bool : Behaviour
{
    public bool param { get; set; }
}
