namespace Client.Games.Holdem.Demo;

/// <summary>The demo's per-game manager: its game start plays the demo script.</summary>
public sealed class DemoGameManager : CCFGameManagerBase
{
    public DemoGameManager() => gameName = "Holdem";

    public DemoTable Table { get; } = new();

    public override void GM_Start()
    {
        CCFS.Resource?.loadComplete = false;
        CCFS.System?.StartRoutine(Table.Play(DemoScript.Start));
    }
}
