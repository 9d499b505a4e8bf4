namespace Client.Games.Badugi;

// The bet buttons; the hot keys and the betting bar press them. What each sends comes with the betting turn.
public sealed partial class badugi_manager
{
    public void Button_Betting_Die()
    {
    }

    public void Button_Betting_Check()
    {
    }

    public void Button_Betting_Bbing()
    {
    }

    public void Button_Betting_Call()
    {
    }

    public void Button_Betting_Ddadang()
    {
    }

    public void Button_Betting_Quarter()
    {
    }

    public void Button_Betting_Half()
    {
    }

    public void Button_Betting_Max()
    {
    }

    public void Button_Betting_Allin()
    {
    }
}
