/*
 * Checks that a secret kept as plain text in the preferences file is moved into a secret store.
 * Each case writes a real preferences file in a temporary folder, runs the move against an
 * in-memory store, then reopens the file to see what reached the disk.
 */
using Platform.Core;
using Platform.Secrets;
using Platform.Storage;

namespace Platform.Tests.Secrets;

public sealed class PlainSecretMigrationTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("secret-migration-").FullName;
    private readonly MemorySecretStore store = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PreferencesFile => Path.Combine(folder, "preferences.json");

    /// <summary>Plain entry (null for none), the store's value before, whether a plain entry was found, the store's value after.</summary>
    public static TheoryData<string?, string?, bool, string?> Cases => new()
    {
        { "old-password", null, true, "old-password" },
        { "old-password", "newer-password", true, "newer-password" },
        { "", null, true, null },
        { null, "kept", false, "kept" },
        { null, null, false, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_plain_entry_moves_into_the_store_once_and_leaves_no_trace_in_the_preferences_file(string? plain, string? before, bool found, string? after)
    {
        var preferences = Preferences.Open(PreferencesFile, new RecordingLog());
        preferences.SetString("id", "player");
        if (plain is not null)
        {
            preferences.SetString("pwd", plain);
        }

        preferences.Save();
        if (before is not null)
        {
            store.Set("pwd", before);
        }

        Assert.Equal(found, PlainSecretMigration.Move(preferences, "pwd", store, "pwd"));

        Assert.Equal(after, store.Get("pwd"));
        // Reading the file afresh shows that the move saved the removal itself, and that the
        // unrelated "id" entry survived it.
        var reopened = Preferences.Open(PreferencesFile, new RecordingLog());
        Assert.False(reopened.HasKey("pwd"));
        Assert.Equal("player", reopened.GetString("id"));
        Assert.False(PlainSecretMigration.Move(reopened, "pwd", store, "pwd"));
        if (plain is { Length: > 0 })
        {
            Assert.DoesNotContain(plain, File.ReadAllText(PreferencesFile), StringComparison.Ordinal);
        }
    }
}
