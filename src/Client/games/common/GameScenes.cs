namespace Client.Games.Common;

/// <summary>The scene a game's table is played in, on phones and on the PC market.</summary>
public sealed record GameScenes(string Phone, string Pc)
{
    /// <summary>A game whose table scene is the same on every market.</summary>
    public GameScenes(string everywhere)
        : this(everywhere, everywhere)
    {
    }

    public bool Contains(string scene) => scene == Phone || scene == Pc;
}
