using Platform.Core;

namespace Client.Games.Badugi;

// Picking cards and the change and pass buttons of an exchange round; they come with the exchanges.
public sealed partial class badugi_manager
{
    /// <summary>A press on one of the player's own cards ("card1" to "card4").</summary>
    public void Button_Card(Node card)
    {
        ArgumentNullException.ThrowIfNull(card);
    }

    public void Button_Pass()
    {
    }

    public void Button_Change()
    {
    }
}
