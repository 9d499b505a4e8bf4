using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The game logic object of a table: the game fills in each step.</summary>
public class CCFGameBehaviour : Behaviour
{
    /// <summary>The player's own user sequence number, set by the game.</summary>
    public long myPlayerSeq;

    public virtual void GameInit()
    {
    }

    public virtual void GameRemove()
    {
    }

    public virtual void SetEnvironment(CCFObjectEnv env)
    {
    }

    public virtual void SetPlayer(CCFObjectPlayer player)
    {
    }

    public virtual void SetDealer(CCFObjectDealer objDealer)
    {
    }
}
