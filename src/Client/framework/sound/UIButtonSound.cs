using Platform.Core;

namespace Client.Framework;

/// <summary>The sound a button names for itself; it plays nothing by itself.</summary>
public sealed class UIButtonSound : Behaviour
{
    public string soundName { get; set; } = "";

    public ESoundEffect soundEffect { get; set; } = ESoundEffect.None;
}
