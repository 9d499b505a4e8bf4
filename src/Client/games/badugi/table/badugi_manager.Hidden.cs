namespace Client.Games.Badugi;

// The hidden evening cards; their reveal comes with the hidden card.
public sealed partial class badugi_manager
{
    /// <summary>Reveals the hidden cards (<paramref name="tension"/>: by the tension reveal).</summary>
    public void ui_Hidden_Open(bool tension)
    {
    }
}
