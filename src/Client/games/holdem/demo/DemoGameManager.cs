namespace Client.Games.Holdem.Demo;

/// <summary>The demo's per-game manager: its game start plays the demo script it was made with.</summary>
public sealed class DemoGameManager : CCFGameManagerBase
{
    private readonly IReadOnlyList<DemoStep> script;

    public DemoGameManager(IReadOnlyList<DemoStep> script)
    {
        this.script = script;
        gameName = "Holdem";
    }

    public DemoTable Table { get; } = new();

    public override void GM_Start()
    {
        CCFS.Resource?.loadComplete = false;
        CCFS.System?.StartRoutine(Table.Play(script));
    }
}
