using Client.Framework;
using Platform.Core;

namespace Client.Lobby;

/// <summary>The front page's game chooser: one live instance; a card closing needs nothing of it on the desktop.</summary>
public sealed class Front_GameChooserCtrl : Behaviour
{
    public static Front_GameChooserCtrl? FG_instance => ClientContext.Current.Instances.Get<Front_GameChooserCtrl>() is { IsAlive: true } live ? live : null;

    public void OnClose_Front_Card(Node card)
    {
    }

    protected override void OnCreated()
    {
        if (FG_instance is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
    }
}
