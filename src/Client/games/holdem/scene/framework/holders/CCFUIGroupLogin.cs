namespace Client.Games.Holdem;

/// <summary>A login widget group whose button does nothing yet.</summary>
public sealed class CCFUIGroupLogin : CCFUIGroup
{
    public void OnClickLogin()
    {
    }
}
