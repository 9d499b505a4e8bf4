using Client.Framework;
using Client.Net.Game;
using Platform.Artwork;
using Platform.Core;

namespace Client.Games.Holdem.Demo;

/// <summary>
/// The scene "holdem-demo": the hold'em scene played on a demo channel by the demo's manager and game behaviour,
/// registered on this client's Texas descriptor in place of the game's own.
/// </summary>
public static class HoldemDemo
{
    public const string SceneName = "holdem-demo";
    public const uint DemoChannel = 10001;

    public static void Build(World world) => Build(world, DemoScript.Start);

    /// <summary>Builds the demo's scene to play <paramref name="script"/> (the whole demo, or <see cref="DemoScript.Busiest"/>).</summary>
    public static void Build(World world, IReadOnlyList<DemoStep> script)
    {
        ArgumentNullException.ThrowIfNull(world);
        DemoTemplates.Register(world.Templates);
        var client = world.Client();
        if (client.Games.Kinds.Find(Tcp_Manager.GAME_TYPE.TEXASHOLDEM) is { } texas)
        {
            client.Games.Kinds.Register(texas with { HoldemManager = () => new DemoGameManager(script) });
        }

        client.LobbySession.SelectTexasHoldemChannelID = DemoChannel;
        client.Games.HoldemSenders = new DemoSenders();
        if (Tcp_Manager.Instance is null)
        {
            world.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        }

        HoldemScene.Build(world);
        _ = ArtSpriteSource.PaintAhead(world, DemoRooms.Art);
    }
}
