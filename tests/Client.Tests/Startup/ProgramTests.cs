namespace Client.Tests.Startup;

/// <summary>Refusals happen before any window opens, so these run anywhere.</summary>
public class ProgramTests
{
    [Theory]
    [InlineData(new[] { "--scene", "2.Lobby_Nowhere" }, "unknown scene '2.Lobby_Nowhere'. Registered scenes: 0.GRADE, 1.Title, 2.Lobby_One, test-text, table-demo, gallery, popup-demo, art-sheet, loading-demo, account-demo, shop-demo, Holdem, holdem-demo.")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    public void Bad_command_line_is_a_clear_error_and_a_non_zero_exit(string[] args, string message)
    {
        var errors = new StringWriter();

        int exit = Program.Run(args, errors);

        Assert.Equal(Program.ExitUsage, exit);
        Assert.Contains(message, errors.ToString());
    }
}
