using Client.Framework;

namespace Client.Tests.Startup;

/// <summary>Refusals happen before any window opens, so these run anywhere.</summary>
public class ProgramTests
{
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    public void Bad_command_line_is_a_clear_error_and_a_non_zero_exit(string[] args, string message)
    {
        var errors = new StringWriter();

        int exit = Program.Run(args, TextWriter.Null, errors);

        Assert.Equal(Program.ExitUsage, exit);
        Assert.Contains(message, errors.ToString());
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_every_registered_scene_named_in_order()
    {
        var errors = new StringWriter();

        int exit = Program.Run(["--scene", "2.Lobby_Nowhere"], TextWriter.Null, errors);

        Assert.Equal(Program.ExitUsage, exit);
        Assert.Contains("unknown scene '2.Lobby_Nowhere'. Registered scenes: 0.GRADE, 1.Title, 2.Lobby_One, Poker, Poker_pc, Highlow, Highlow_pc, ", errors.ToString());
        Assert.Contains("Registered scenes: " + string.Join(", ", ClientScenes.Names) + ".", errors.ToString());
    }

    [Fact]
    public void Every_scene_the_client_names_is_registered_and_named_once()
    {
        var host = new Platform.Hosting.HeadlessHost();
        ClientScenes.Register(host.World.Scenes);

        Assert.Equal(ClientScenes.Names.Distinct(), ClientScenes.Names);
        Assert.All(ClientScenes.Names, name => Assert.True(host.World.Scenes.Contains(name), $"{name} is not registered"));
    }

    [Fact]
    public void Every_screen_painting_its_opening_art_ahead_is_a_registered_scene_and_names_art_the_client_paints()
    {
        var catalog = Platform.Artwork.StandardArt.Catalog();

        // A misspelt name is skipped without a word, and its family is then painted by the first frame again.
        Assert.All(ClientScenes.OpeningArt(), opening =>
        {
            Assert.Contains(opening.Scene, ClientScenes.Names);
            Assert.All(opening.Art, name => Assert.True(catalog.TryFind(name, out _, out _, out _), $"{opening.Scene}: no art paints \"{name}\""));
        });
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "1.Title", "--help")]
    public void Help_prints_every_option_and_every_scene_and_exits_zero(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        int exit = Program.Run(args, output, errors);

        Assert.Equal(Program.ExitOk, exit);
        Assert.Empty(errors.ToString());
        string help = output.ToString();
        Assert.StartsWith("usage: Client ", help);
        foreach (string option in new[] { "--settings PATH", "--scene NAME", "--screenshot PATH", "--frames N", "--help", "CARDCLIENT_SETTINGS", "CARDCLIENT_FONT" })
            Assert.Contains(option, help);
        Assert.Contains("scenes: " + string.Join(", ", ClientScenes.Names), help);
        Assert.Contains("0.GRADE, 1.Title, 2.Lobby_One", help);
    }
}
