namespace Client.Games.Holdem;

/// <summary>A per-game manager of the hold'em scene: it builds its table when the game starts and tears it down when it ends.</summary>
public class CCFGameManagerBase
{
    public string gameName = "";

    public virtual void GM_Start()
    {
    }

    /// <summary>Tears the game down; the base only lets go of what nothing holds any more.</summary>
    public virtual void End()
    {
    }
}
