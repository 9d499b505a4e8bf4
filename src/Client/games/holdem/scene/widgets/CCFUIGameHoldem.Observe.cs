namespace Client.Games.Holdem;

// The observer panel the game updates as I move between playing and watching.
public partial class CCFUIGameHoldem
{
    public UIGameObserveHoldem? gameObserve;

    public UIGameObserveHoldem? GameObserve => gameObserve;
}
