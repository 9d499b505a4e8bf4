namespace Client.Games.Badugi;

// Watching and playing: the requests of the watch panel's buttons; they come with the observers.
public sealed partial class badugi_manager
{
    /// <summary>Asks to watch after this game (<paramref name="reserve"/>) or cancels that.</summary>
    public void Packet_Send_Observer(bool reserve)
    {
    }

    /// <summary>Asks a watcher's seat, or cancels the asking.</summary>
    public void Packet_Send_PlayJoin()
    {
    }

    /// <summary>Shows the watch panel for the watching state, or hides it.</summary>
    public void ui_Watcing_Popup()
    {
    }
}
