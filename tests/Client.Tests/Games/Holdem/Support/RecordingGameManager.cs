using Client.Games.Holdem;

namespace Client.Tests.Games.Holdem.Support;

/// <summary>A per-game manager that only counts its starts and ends.</summary>
internal sealed class RecordingGameManager : CCFGameManagerBase
{
    public RecordingGameManager() => gameName = "Holdem";

    public int Starts { get; private set; }

    public int Ends { get; private set; }

    public override void GM_Start() => Starts++;

    public override void End() => Ends++;
}
