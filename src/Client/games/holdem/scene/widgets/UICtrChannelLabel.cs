using Platform.Core;
using Platform.Rendering;

namespace Client.Games.Holdem;

/// <summary>A channel's name in a list, returned to the interface pool when the list is cleared.</summary>
public sealed class UICtrChannelLabel : Behaviour
{
    public UILabelExtension? labelChannel;

    // Kept with the control although no list paints with them.
    public Color4 ColorPossible = new(1f, 1f, 1f, 1f);
    public Color4 ColorImpossible = new(1f, 0f, 0f, 1f);

    public int index = -1;

    public int Index => index;

    public string GetChannelLabel() => labelChannel?.Text ?? string.Empty;

    public void SetChannelLabel(string str)
    {
        labelChannel?.Text = str;
        Node.SetActive(true);
    }

    public void Remove()
    {
        CCFS.Pool?.DeSpawn(EPoolType.UI, Node);
        Node.SetActive(false);
    }

    public void RequestTableInfo()
    {
    }
}
