using Client.Tests.Framework.Support;
using Client.Tests.Startup.Support;

namespace Client.Tests.Startup;

/// <summary>
/// Keys typed into the title's form the moment it opens, in bursts faster than frames, reach the id and the password
/// in full, and the first nickname's box offers its name as a hint; photographed for a person to look at.
/// </summary>
[Trait("Category", "Window")]
[Collection(DisplayCollection.Name)]
public sealed class LoginTypingWindowTests
{
    private static readonly string Pictures = Path.Combine(AppContext.BaseDirectory, "artifacts", "login-typing");

    [WindowFact]
    public void Keys_typed_the_moment_the_form_opens_and_in_bursts_reach_the_id_and_password_in_full()
    {
        using var run = new LoginTypingWindowRun(Pictures);

        run.Play();

        Assert.True(run.IdFocusedAtOpen, "the id field had no focus when the form opened");
        Assert.Equal((LoginTypingWindowRun.Id, "password123"), run.Read);
        Assert.Equal(["typed-in-bursts", LoginTypingWindowRun.NicknameHint], run.Pictures);
        // The box's name is a hint for the first key to replace, not text to delete first.
        Assert.Equal(("new_user", true), run.Nickname);
    }
}
