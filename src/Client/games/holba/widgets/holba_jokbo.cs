using Client.Framework;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holba;

/// <summary>The badugi chart: one row per made class, golf at the top; my current class is the one lit. One live chart per scene.</summary>
public sealed class holba_jokbo : Behaviour
{
    public const int RowCount = 6;

    /// <summary>The rows: 0 golf, 1 second, 2 third, 3 made, 4 base, 5 two-base.</summary>
    public Node?[] On_made_list = new Node?[RowCount];

    /// <summary>The one live chart; none before a chart has started or after its scene went.</summary>
    public static holba_jokbo? ins
    {
        get => ClientContext.Current.Instances.Get<holba_jokbo>() is { IsAlive: true } live ? live : null;
    }

    /// <summary>The row of a made class: 6 − class for the six classes, −1 for anything else.</summary>
    public static int jokbo_parse(eMadeList made) => made is >= eMadeList.TwoBase and <= eMadeList.Golf ? 6 - (int)made : -1;

    protected override void OnStarted()
    {
        if (ins is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
    }

    protected override void OnDestroyed() => World.Client().Instances.Clear(this);

    /// <summary>Lights the row of <paramref name="made"/> alone; any other value lights none.</summary>
    public void act_made(eMadeList made)
    {
        int lit = jokbo_parse(made);
        for (int i = 0; i < On_made_list.Length; i++)
        {
            On_made_list[i]?.SetActive(i == lit);
        }
    }
}
