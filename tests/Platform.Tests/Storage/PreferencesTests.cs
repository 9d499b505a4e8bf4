/*
 * Covers how Preferences keeps typed values through saves, reopening, damage and failed writes.
 * xUnit builds a new instance of the class for each test case, so each gets its own temporary
 * folder and its own log, and Dispose deletes the folder afterwards. Most tests follow one path:
 * open, set, save, then open a second Preferences on the same folders, so that the answer has to
 * come from the file and not from memory. The log is part of the contract too: a clean round trip
 * leaves it empty, damage gives a warning and a failed save gives an error.
 */
using System.Text;
using Platform.Core;
using Platform.Storage;

namespace Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The folder name gets a random part from the runtime, so tests running at the same time do
    /// not share a preferences file.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("prefs-").FullName;
    private readonly RecordingLog log = new();
    private readonly AppFolders folders;

    public PreferencesTests() => folders = new AppFolders(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types_and_the_empty_key()
    {
        var prefs = Preferences.Open(folders, log);
        prefs.SetInt("Auto_Login", 1);
        prefs.SetFloat("volume", 0.35f);
        // NaN has no literal in standard JSON and is not equal to itself under ==, so it needs a
        // round trip of its own, checked with IsNaN.
        prefs.SetFloat("odd", float.NaN);
        prefs.SetString("login_email", "이메일@example.com");
        prefs.SetInt("", 1);
        Assert.True(prefs.Save());

        var reopened = Preferences.Open(folders, log);

        Assert.Equal(1, reopened.GetInt("Auto_Login"));
        Assert.Equal(0.35f, reopened.GetFloat("volume"));
        Assert.True(float.IsNaN(reopened.GetFloat("odd")));
        Assert.Equal("이메일@example.com", reopened.GetString("login_email", "null"));
        Assert.Equal(1, reopened.GetInt(""));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void Readers_get_their_own_default_for_missing_keys_and_for_keys_of_another_type()
    {
        var prefs = Preferences.Open(folders, log);
        prefs.SetString("nation", "5");

        // The key exists but holds the string "5"; the int reader must return its default 6 and
        // not parse the text into 5.
        Assert.Equal(6, prefs.GetInt("nation", 6));
        Assert.Equal(5, prefs.GetInt("missing", 5));
        Assert.Equal("null", prefs.GetString("login_email", "null"));
        Assert.Equal("", prefs.GetString("missing"));
        // Keys are case-sensitive: "nation" was set, "Nation" was not.
        Assert.False(prefs.HasKey("Nation"));
    }

    [Fact]
    public void Delete_and_delete_all_take_effect_at_once_and_after_a_save()
    {
        var prefs = Preferences.Open(folders, log);
        prefs.SetString("pw", "legacy");
        prefs.SetInt("sound_bgm", 1);
        prefs.DeleteKey("pw");
        Assert.False(prefs.HasKey("pw"));
        prefs.Save();
        Assert.False(Preferences.Open(folders, log).HasKey("pw"));

        prefs.DeleteAll();
        prefs.Save();
        Assert.False(Preferences.Open(folders, log).HasKey("sound_bgm"));
    }

    [Fact]
    public void A_save_interrupted_while_writing_leaves_the_previous_file_readable()
    {
        var prefs = Preferences.Open(folders, log);
        prefs.SetInt("game_hand", 1);
        prefs.Save();

        // The exception leaves the callback after half a document has gone to the stream. It must
        // reach the caller, and the unfinished bytes must not replace the file saved just before.
        Assert.Throws<IOException>(() => AtomicFile.Write(folders.PreferencesFile, stream =>
        {
            stream.Write(Encoding.UTF8.GetBytes("{\"format\":1,\"entr"));
            throw new IOException("power cut");
        }));

        Assert.Equal(1, Preferences.Open(folders, log).GetInt("game_hand"));
    }

    [Fact]
    public void A_torn_temporary_file_from_a_crash_is_ignored_and_replaced_by_the_next_save()
    {
        var prefs = Preferences.Open(folders, log);
        prefs.SetInt("table_color", 2);
        prefs.Save();
        // Plants the leftover of a crash beside the good file, under the name AtomicFile uses for
        // its own temporary file. Open must not read it, and the next save must succeed although
        // the name is taken.
        File.WriteAllText(folders.PreferencesFile + AtomicFile.TemporarySuffix, "{\"format\":1,\"ent");

        var reopened = Preferences.Open(folders, log);
        Assert.Equal(2, reopened.GetInt("table_color"));
        reopened.SetInt("table_color", 3);
        reopened.Save();

        Assert.Equal(3, Preferences.Open(folders, log).GetInt("table_color"));
        // The suffix file must be gone after the save, which shows that the leftover was consumed
        // or replaced and not just stepped around.
        Assert.False(File.Exists(folders.PreferencesFile + AtomicFile.TemporarySuffix));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"format\":1,\"entries\":{\"a\":{\"int\":\"x\"},\"b\":{\"int\":7}}}")]
    public void A_damaged_file_is_reported_and_read_as_far_as_it_can_be(string content)
    {
        Directory.CreateDirectory(root);
        File.WriteAllText(folders.PreferencesFile, content);

        var prefs = Preferences.Open(folders, log);

        Assert.False(prefs.HasKey("a"));
        // Only the third row contains "b". There "a" claims to be an int but holds text, so that
        // entry alone is dropped and "b" still reads 7; the other two rows give no entries and so
        // the default 0.
        Assert.Equal(content.Contains("\"b\"") ? 7 : 0, prefs.GetInt("b"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_save_that_cannot_write_is_logged_and_keeps_the_values()
    {
        var prefs = Preferences.Open(Path.Combine(root, "blocker", "preferences.json"), log);
        // A plain file now takes the name that the preferences folder would need, so the save
        // cannot create its folder. It is put there after Open, so opening meets only a missing
        // path.
        File.WriteAllText(Path.Combine(root, "blocker"), "a file where the folder should be");
        prefs.SetInt("push_item", 1);

        Assert.False(prefs.Save());
        Assert.Equal(1, prefs.GetInt("push_item"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_persistent_data_folder_is_apart_from_the_preferences()
    {
        string cache = folders.EnsurePersistentData();

        Assert.True(Directory.Exists(cache));
        Assert.NotEqual(Path.GetDirectoryName(folders.PreferencesFile), cache);
        // The folder sits under the test's root, so Dispose removes it with the rest.
        Assert.StartsWith(root, cache, StringComparison.Ordinal);
    }
}
