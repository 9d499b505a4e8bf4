using Client.Net.Game;
using Common.Protocol;
using Platform.Core;

namespace Benchmarks;

/// <summary>
/// Hands a benchmark's table what a server would send: the next step of its script each time the last step's wait
/// has run out and the table is there, through the link's packet table as a received record would go.
/// </summary>
internal abstract class ScriptedTableServer<TTable> : Behaviour
    where TTable : class
{
    /// <summary>Seconds until the next step.</summary>
    protected float Wait { get; set; }

    /// <summary>The step handed next; a script starts over by setting it back.</summary>
    protected int Step { get; set; }

    protected abstract TTable? TableOf(World world);

    protected abstract IEnumerable<PROTOCOL_BASE> Next(TTable table);

    protected override void OnUpdate()
    {
        if ((Wait -= World.Time.DeltaTime) > 0f || TableOf(World) is not { } table)
        {
            return;
        }

        foreach (var record in Next(table))
        {
            Tcp_Manager.packetHandler?._ParseRequest(record);
        }
    }
}
