using Platform.Core;

namespace Client.Framework;

/// <summary>The sound a button names for itself; it plays nothing by itself.</summary>
public sealed class UIButtonSound : Behaviour
{
    public string SoundName { get; set; } = "";

    public ESoundEffect SoundEffect { get; set; } = ESoundEffect.None;
}
