using Platform.Core;

namespace Client.Rooms;

/// <summary>Stand-in of the baccarat table's on/off button until it exists: its "on" child shows while it is on, its "off" child while it is off.</summary>
public sealed class OnOffObject : Behaviour
{
    public bool IsOn { get; private set; } = true;

    public void On() => Set(true);

    public void Off() => Set(false);

    private void Set(bool on)
    {
        IsOn = on;
        Node.FindChild("on")?.SetActive(on);
        Node.FindChild("off")?.SetActive(!on);
    }
}
