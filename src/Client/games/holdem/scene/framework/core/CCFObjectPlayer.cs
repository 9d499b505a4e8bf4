namespace Client.Games.Holdem;

/// <summary>A seated player's table object.</summary>
public abstract class CCFObjectPlayer : CCFObjectBase
{
    public long PlayerSeq { get; set; }

    /// <summary>Returns the object to the game pool.</summary>
    public override void Remove()
    {
        if (CCFPoolManager.Existing is { } pool)
        {
            pool.DeSpawn(EPoolType.Game, RootTransform);
        }
    }

    public virtual bool IsMyPlayer() => PlayerSeq == CCFS.GameBehaviour?.myPlayerSeq;
}
