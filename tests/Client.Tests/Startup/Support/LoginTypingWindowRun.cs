using Client.Startup;
using Client.Tests.House.Support;
using Platform.UI.Controls;

namespace Client.Tests.Startup.Support;

/// <summary>
/// A newcomer's sign-in in the real window against the house, typed the moment the title's form opens, with no click
/// in a field first: the id in one burst of keys within a frame, with a typo taken back by three Backspaces, a Tab,
/// and the password in a burst of its own. The form is photographed filled in, and the first nickname's box as it
/// first shows.
/// </summary>
internal sealed class LoginTypingWindowRun(string pictureFolder) : HouseWindowRoad(pictureFolder, "login-", id: Id)
{
    public const string Id = "burstwin";
    public const string Typo = "xyz";
    public const string Typed = "login-typed-in-bursts";
    public const string NicknameHint = "nickname-box-hint";

    private const ulong BackSpace = 0xFF08;
    private const ulong Tab = 0xFF09;

    /// <summary>Whether the id field held the focus in the frame the form opened.</summary>
    public bool IdFocusedAtOpen { get; private set; }

    /// <summary>What the two fields read once the bursts were handled.</summary>
    public (string Id, string Password) Read { get; private set; }

    /// <summary>What the first nickname's field showed, and whether as a hint, before anything was typed in it.</summary>
    public (string Value, bool IsHint) Nickname { get; private set; }

    protected override IEnumerable<bool> TypeCredentials(login_pop_handler form, string typedId, string password)
    {
        var id = form.Id_field!;
        var pw = form.Pw_field!;
        IdFocusedAtOpen = id.IsFocused;
        Burst([.. (typedId + Typo).Select(c => (ulong)c), BackSpace, BackSpace, BackSpace]);
        foreach (var frame in Until(() => id.Value == typedId, $"\"{typedId}\" in the id field (it reads \"{id.Value}\")")) yield return frame;
        Burst([Tab]);
        foreach (var frame in Until(() => pw.IsFocused, "the Tab to the password field")) yield return frame;
        Burst(password.Select(c => (ulong)c));
        foreach (var frame in Until(() => pw.Value == password, $"the password in full (it holds {pw.Value.Length} characters)")) yield return frame;
        Read = (id.Value, pw.Value);
        foreach (var frame in Settle()) yield return frame;
        Save(Typed["login-".Length..]);
    }

    protected override IEnumerable<bool> AtNicknameBox(TextInput field)
    {
        foreach (var frame in Settle()) yield return frame;
        Nickname = (field.Value, field.IsHint);
        Save(NicknameHint);
    }

    protected override IEnumerable<bool> TableRoad() => [];
}
