using Client.Tests.Framework.Support;
using Client.Tests.Startup;
using static Client.Lobby.Renewal_Head;

namespace Client.Tests.Lobby.Shell;

/// <summary>
/// Escape in the real lobby, pressed as a person presses it, closes what stands on top, screen after screen, and only
/// the bare lobby asks to quit; the gear and the menu's 무료충전 answer their presses. Photographed for a person to look at.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class BackKeyWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "lobby-escape");

    [WindowFact]
    public void Escape_closes_the_event_page_then_the_event_screen_and_only_the_bare_lobby_asks_to_quit()
    {
        using var run = new BackKeyWindowRun(Pictures);

        run.Play();

        Assert.Equal(
            [BackKeyWindowRun.EventPage, BackKeyWindowRun.EventScreenAfterEscape, BackKeyWindowRun.LobbyAsksToQuit, BackKeyWindowRun.QuestionTakenBack,
             BackKeyWindowRun.GearOpensTheOptions, BackKeyWindowRun.FreeChargeOpensItsPanel],
            run.Pictures);
        Assert.Equal(
            [(Category.C_event, false, false), (Category.C_Lobby, false, false), (Category.C_Lobby, false, true), (Category.C_Lobby, false, false),
             (Category.C_Lobby, false, false), (Category.C_Lobby, false, false)],
            run.AfterEscapes);
        Assert.Equal([Category.C_Option, Category.C_Free], run.Opened);
    }
}
