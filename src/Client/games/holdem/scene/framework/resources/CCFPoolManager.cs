using Client.Framework;
using Platform.Core;
using Platform.Pooling;

namespace Client.Games.Holdem;

/// <summary>One pool per pool kind; spawns and returns table objects by template name.</summary>
public sealed class CCFPoolManager : SingletonMonoBase<CCFPoolManager>
{
    public ObjectPool? PoolCommon { get; set; }

    public ObjectPool? PoolUI { get; set; }

    public ObjectPool? PoolGame { get; set; }

    public ObjectPool? PoolTournament { get; set; }

    public ObjectPool? PoolSound { get; set; }

    /// <summary>The node the pools hang under; a scene setting.</summary>
    public Node? Root { get; set; }

    public void Init()
    {
    }

    public void Remove()
    {
    }

    public ObjectPool? GetPool(EPoolType poolType) => poolType switch
    {
        EPoolType.Common => PoolCommon,
        EPoolType.UI => PoolUI,
        EPoolType.Game => PoolGame,
        EPoolType.Tournament => PoolTournament,
        EPoolType.Sound => PoolSound,
        _ => null,
    };

    public Node? Spawn(EPoolType poolType, string spawnName) => GetPool(poolType)?.Spawn(spawnName);

    public T? SpawnAndGetComp<T>(EPoolType poolType, string spawnName)
        where T : class => Spawn(poolType, spawnName)?.GetBehaviour<T>();

    public void DeSpawn(EPoolType poolType, Node? t) => GetPool(poolType)?.Despawn(t);

    /// <summary>Destroys everything the pool made and forgets its templates.</summary>
    public void ClearPool(EPoolType poolType) => GetPool(poolType)?.Clear();

    /// <summary>Makes the sub-pool of a loaded template; a template already pooled under its name is left alone. Widget groups are one at a time.</summary>
    public void AddResourceToPool(CCFResourceData data, Template go)
    {
        if (GetPool(data.poolType) is not { } pool || pool.Contains(data.name))
        {
            return;
        }

        pool.Add(data.name, go, data.type == EResourceType.CCFUIGroup ? 1 : int.MaxValue);
    }

    public bool AlreadyExistInPool(CCFResourceData data) => GetPool(data.poolType)?.Contains(data.name) == true;

    protected override void OnDestroyed() => ShuttingDown = false;
}
