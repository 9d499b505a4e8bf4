/*
 * Checks the addresses, keys and build values that a StaticStrings behaviour hands out, each test
 * in a fresh client world. The constructor attaches the behaviour to a root object in that world,
 * and the tests then set its fields, the context's settings or the lobby link and read the
 * resulting strings. Those inputs can change after the behaviour exists, because the derived
 * strings are worked out from the current values. Disposing the shared state destroys the world's
 * objects and restores the culture.
 */
using System.Globalization;
using Client.Framework;
using Client.Tests.Framework.Support;

namespace Client.Tests.Framework;

public sealed class StaticStringsTests : IDisposable
{
    private readonly FrameworkState state = new();
    private readonly StaticStrings strings;

    /// <summary>
    /// The state field is initialised before this body runs, so its world is already the current
    /// one on the thread when the behaviour is added.
    /// </summary>
    public StaticStringsTests() => strings = state.World.CreateRoot(Localize_manager.EndpointObjectName).AddBehaviour<StaticStrings>();

    public void Dispose() => state.Dispose();

    [Fact]
    public void Before_the_server_info_arrives_the_derived_addresses_are_their_paths_only()
    {
        // A null base adds nothing to the text, so the path stands alone; with no lobby linked the
        // notice path gets sequence 0 and an empty key.
        Assert.Null(strings.api);
        Assert.Equal("/certificategoogle", strings.adult_auth_url);
        Assert.Equal("/game/login", strings.account_login_url);
        Assert.Equal("/notice/0/", strings.NoticeList);
    }

    [Fact]
    public void Derived_addresses_follow_the_stored_values()
    {
        strings.api = "https://api.example.test";
        strings.account_Main = "https://account.example.test";
        Assert.Equal("https://api.example.test/certificategoogle", strings.adult_auth_url);
        Assert.Equal("https://account.example.test/game/login", strings.account_login_url);
        // These two stay bare paths even though api is set by now, unlike the addresses above.
        Assert.Equal(("/api/user/register", "/api/user/login"), (strings.Join_url, strings.login_url));
    }

    [Fact]
    public void Build_values_come_from_the_settings()
    {
        state.Context.Settings = new ClientSettings
        {
            WebApiKey = "0123456789abcdef0123456789abcdef",
            VersionInfoUrl = "https://account.example.test/api/version/info?",
            GoogleStoreUrl = "market://details?id=test.app",
            PrimaryUrlBody = "example.test",
        };
        Assert.Equal("0123456789abcdef0123456789abcdef", strings.web_api_key);
        Assert.Equal("https://account.example.test/api/version/info?", strings.DownLoad_URL);
        Assert.Equal("market://details?id=test.app", strings.googleStore_URL);
        Assert.Equal("example.test", strings.primary_url_body);
        Assert.Equal("", strings.appStore_URL);
    }

    [Fact]
    public void The_notice_page_carries_the_session_key_which_never_reaches_the_log()
    {
        strings.api = "https://api.example.test";
        // The lobby is linked before NoticeList is read, since sequence and key are taken from it
        // at that moment.
        state.Context.Links.Lobby = new FakeLobby { m_userSeq = 1234567890123L, m_userKey = "9c2f7e1ab44d" };
        var address = strings.NoticeList;
        Assert.Equal("https://api.example.test/notice/1234567890123/9c2f7e1ab44d", address);

        Debug.LogWarning("opening " + address);
        // The clock stands at 10:04:03 UTC, which is 19:04:03 in Korea. Only the key is masked,
        // and the user sequence stays readable.
        Assert.Equal("19:04:03 : opening https://api.example.test/notice/1234567890123/***", state.Log.Entries[0].Line);
    }

    [Fact]
    public void The_web_access_key_is_masked_in_the_log_once_set()
    {
        strings.access_key = "ak-55aa77bb";
        Debug.LogWarning("reply " + strings.access_key);
        Assert.DoesNotContain("ak-55aa77bb", state.Log.Entries[0].Line, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null nation creates no Localize_manager at all, and the guide then falls back to Korean;
    /// vn shares the English folder.
    /// </summary>
    [Theory]
    [InlineData(null, "ko")]
    [InlineData(Localize_manager.nation.ko, "ko")]
    [InlineData(Localize_manager.nation.en, "en")]
    [InlineData(Localize_manager.nation.vn, "en")]
    public void Game_guide_language(Localize_manager.nation? nation, string folder)
    {
        state.Context.Settings = new ClientSettings { HelpHost = "https://help.example.test" };
        if (nation is { } chosen)
        {
            state.World.CreateRoot("Localize_manager").AddBehaviour<Localize_manager>().cur_nation = chosen;
        }

        Assert.Equal($"https://help.example.test/game/guides/{folder}/gameInfo.html", strings.GameInfo);
    }

    [Fact]
    public void One_time_keys_stay_within_the_sum_of_their_four_ranges()
    {
        var keys = Enumerable.Range(0, 2000).Select(_ => StaticStrings.get_random).ToList();
        // Each of the four parts is at least 1, giving the minimum of 4; the maximum is
        // 101,010,096.
        Assert.All(keys, key =>
        {
            Assert.Matches("^[0-9]+$", key);
            Assert.InRange(long.Parse(key, CultureInfo.InvariantCulture), 4L, 99L + 9999 + 999999 + 99999999);
        });
        // The keys are random, so up to nine repeats in 2000 draws are tolerated.
        Assert.True(keys.Distinct().Count() > 1990);
    }

    [Fact]
    public void A_second_endpoint_object_destroys_itself()
    {
        // The fixture's behaviour came first and stays the instance; the copy is checked after one
        // host step.
        var copy = state.World.CreateRoot("Copy").AddBehaviour<StaticStrings>();
        state.Host.Step();
        Assert.False(copy.IsAlive);
        Assert.Same(strings, StaticStrings.ins);
    }
}
