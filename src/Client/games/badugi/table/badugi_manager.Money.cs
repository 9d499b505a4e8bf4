namespace Client.Games.Badugi;

// The pot, call and seat money texts, the gold chip look and the turn frames; they come with the round flow.
public sealed partial class badugi_manager
{
    /// <summary>Writes the pot, call and seat money texts.</summary>
    public void ui_PlayerMoney()
    {
    }

    /// <summary>Gives the chip templates their gold pictures in gold rooms.</summary>
    public void ui_ChipSprite_Change()
    {
    }

    /// <summary>Lights or darkens the seat's turn frame.</summary>
    public void ui_Turn_Frame(int seat, bool on)
    {
    }
}
