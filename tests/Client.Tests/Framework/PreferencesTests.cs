/*
 * Checks that the UserPrefsManager switches and texts have the expected defaults and reach the
 * preferences file. The tests write through the setters or straight into state.Prefs, which is the
 * store the getters read. To prove that a value was saved, they open the same file a second time
 * through Reopen and read it there, so a value held only in memory would not pass.
 */
using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Core;
using Platform.Storage;

namespace Client.Tests.Framework;

public sealed class PreferencesTests : IDisposable
{
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    [Fact]
    public void Fresh_install_defaults()
    {
        // Both sound switches read as on when nothing is stored, and the other switches as off.
        // Missing texts come back empty, not null.
        Assert.True(UserPrefsManager.getOptionBGM());
        Assert.True(UserPrefsManager.getOptionSFX());
        Assert.False(UserPrefsManager.getPrefWideMode());
        Assert.False(UserPrefsManager.getOptionLowOp());
        Assert.False(UserPrefsManager.getEasyControlOp());
        Assert.False(UserPrefsManager.getPrefFullscreenExperienced());
        Assert.Equal("", UserPrefsManager.getLanguage());
        Assert.Equal("", UserPrefsManager.getSurpriseDealPopupTime());
        Assert.Equal("", UserPrefsManager.getOneTimeOfferPopupTime());
    }

    /// <summary>
    /// Switches are stored as integers, and 1 is the only value tested here that means on; 2 and -1
    /// read as off.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_one_reads_as_on(int stored, bool expected)
    {
        state.Prefs.SetInt(UserPrefsManager.OptionSfx, stored);
        Assert.Equal(expected, UserPrefsManager.getOptionSFX());
    }

    /// <summary>
    /// Each row must name the setter, the getter and the key of the same switch, since the test
    /// writes through the first and checks the file through the last.
    /// </summary>
    public static TheoryData<Action<bool>, Func<bool>, string> Switches => new()
    {
        { UserPrefsManager.setPrefBGM, UserPrefsManager.getOptionBGM, UserPrefsManager.OptionBgm },
        { UserPrefsManager.setPrefSFX, UserPrefsManager.getOptionSFX, UserPrefsManager.OptionSfx },
        { UserPrefsManager.setPrefWideMode, UserPrefsManager.getPrefWideMode, UserPrefsManager.WideMode },
        { UserPrefsManager.setOptionLowOp, UserPrefsManager.getOptionLowOp, UserPrefsManager.LowOp },
        { UserPrefsManager.setEasyControlOp, UserPrefsManager.getEasyControlOp, UserPrefsManager.EasyControlOp },
        { UserPrefsManager.setFullscreenExprienced, UserPrefsManager.getPrefFullscreenExperienced, UserPrefsManager.FullscreenExperienced },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Every_setter_writes_its_key_and_saves_at_once(Action<bool> set, Func<bool> get, string key)
    {
        set(true);
        Assert.True(get());
        set(false);
        Assert.False(get());
        // The fallback 7 is a value the setter does not write, so reading 0 shows that the key is
        // in the file and was not just missing.
        Assert.Equal(0, Reopen().GetInt(key, 7));
    }

    [Fact]
    public void Switching_music_off_in_the_settings_leaves_both_keys_off()
    {
        // The settings screen writes its own key, then mirrors it.
        state.Prefs.SetInt(FrameworkPrefs.SoundBgm, 0);
        UserPrefsManager.setPrefBGM(false);
        var saved = Reopen();
        // Both fallbacks are 1, so a key that never reached the file would read as on and fail the
        // test.
        Assert.Equal((0, 0), (saved.GetInt(FrameworkPrefs.SoundBgm, 1), saved.GetInt(UserPrefsManager.OptionBgm, 1)));
    }

    [Fact]
    public void The_popup_time_setters_only_save()
    {
        // The setters take no value. The text placed here must come back from the file unchanged,
        // and the key that was never set must not appear.
        state.Prefs.SetString(UserPrefsManager.SurpriseDealPopupTime, "2025-03-05");
        UserPrefsManager.setSurpriseDealPopupTime();
        UserPrefsManager.setOneTimeOfferPopupTime();
        Assert.Equal("2025-03-05", Reopen().GetString(UserPrefsManager.SurpriseDealPopupTime));
        Assert.False(state.Prefs.HasKey(UserPrefsManager.OneTimeOfferPopupTime));
    }

    [Fact]
    public void The_language_option_text_is_stored()
    {
        UserPrefsManager.setLanguage("en");
        Assert.Equal("en", Reopen().GetString(UserPrefsManager.OptionLanguage));
    }

    /// <summary>
    /// Reads the file afresh from the path of the live store, so it sees only what has been saved
    /// by then.
    /// </summary>
    private Preferences Reopen() => Preferences.Open(state.Prefs.FilePath, new RecordingLog());
}
