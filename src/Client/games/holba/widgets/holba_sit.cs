using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Holba;

/// <summary>A seat button of the watcher's sit-button group: its press asks for its chair.</summary>
public sealed class holba_sit : Behaviour
{
    public Button? this_btn;

    /// <summary>The chair the button asks for; a scene value.</summary>
    public int sit_idx;

    public void try_sit(int idx) => HolbaPacket_Send.PROTOCOL_C2BH_PLAY_JOIN_REQ(idx);

    protected override void OnStarted()
    {
        this_btn = Node.GetBehaviour<Button>();
        this_btn?.OnClick.Set(() => try_sit(sit_idx));
    }
}
