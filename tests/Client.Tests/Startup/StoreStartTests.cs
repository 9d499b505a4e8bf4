/*
 * Checks when a store-market title start sends the stored credentials to the web login, and that
 * they go out once. xUnit builds a new instance for every test, so each has its own rig and
 * request log. Credentials stored before StartTitle are used by the title's own start; stored
 * after it, they wait for a Lazy_start the test runs by hand. That no login comes is shown by
 * stepping frames for one second.
 */
using Client.Framework;
using Client.Net;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Util;
using Peers.Http;

namespace Client.Tests.Startup;

/// <summary>The title's start on the ONE store build: controls wired after the store, and one login of the stored credentials.</summary>
public sealed class StoreStartTests : IDisposable
{
    private const string LoginPath = "/api/user/login";

    private readonly StartupRig rig = new(market: eMarketType.OneStore);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Recounted from a fresh log snapshot on every read, so a RunUntil condition sees requests
    /// that arrive between frames.
    /// </summary>
    private int WebLogins => rig.Requests.Snapshot().Count(e => e.Http?.Path == LoginPath);

    [Fact]
    public void Stored_credentials_log_in_once_on_the_store_build_and_the_controls_work()
    {
        StoreAutoLogin();
        rig.StartTitle();
        Assert.True(rig.RunUntil(() => WebLogins > 0), "no web login was sent");

        Assert.False(rig.RunUntil(() => WebLogins > 1, TimeSpan.FromSeconds(1)), "the stored credentials were sent twice");
        Assert.Equal(("tester01", "password12"), (rig.Popup.S_ID, rig.Popup.S_PW));
        rig.Click(rig.Popup.Btn_platform!);
        Assert.True(rig.Popup.IsOwnAccountPanelOpen);
    }

    [Fact]
    public void Without_the_auto_login_the_store_start_hides_the_tick_and_sends_nothing()
    {
        rig.StartTitle();

        Assert.False(rig.RunUntil(() => WebLogins > 0, TimeSpan.FromSeconds(1)));
        Assert.False(rig.Popup.Auto_check!.ActiveSelf);
        rig.Click(rig.Popup.Btn_platform!);
        Assert.True(rig.Popup.IsOwnAccountPanelOpen);
    }

    /// <summary>The store's hold keeps a fresh start waiting; after a log-out (store ready) the start does not wait.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_fresh_start_waits_while_the_store_holds_it_and_a_start_after_log_out_does_not(bool storeReady, bool waits)
    {
        // The title starts before any credentials are stored, so the one login counted below comes
        // from the routine started by hand.
        rig.StartTitle();
        StoreAutoLogin();
        var network = NetworkManager.Instance!;
        network.Is_onestore_rdy = storeReady;
        // The start is held while this flag is true and Is_onestore_rdy is false: with (false,
        // true) no login appears within the second, with (true, false) one does.
        rig.Popup.One_platform_rdy = true;

        rig.Popup.StartRoutine(rig.Popup.Lazy_start(), "store start");
        Assert.Equal(!waits, rig.RunUntil(() => WebLogins > 0, TimeSpan.FromSeconds(1)));

        // Clearing the flag releases the held start. In the case that did not wait, the login is
        // already counted and the condition holds before another frame is stepped.
        rig.Popup.One_platform_rdy = false;
        Assert.True(rig.RunUntil(() => WebLogins == 1), "the held start never logged in");
    }

    [Fact]
    public void After_the_store_start_sent_the_stored_credentials_the_tables_being_loaded_sends_them_no_second_time()
    {
        rig.StartTitle();
        StoreAutoLogin();
        rig.Popup.StartRoutine(rig.Popup.Lazy_start(), "store start");
        Assert.True(rig.RunUntil(() => WebLogins == 1), "the store start did not log in");

        rig.Popup.primary_init_with_bin_Check();

        Assert.False(rig.RunUntil(() => WebLogins > 1, TimeSpan.FromSeconds(1)), "the stored credentials were sent twice");
    }

    [Fact]
    public void Before_the_web_lobby_is_known_the_store_start_leaves_the_login_to_the_start_after_the_tables()
    {
        rig.StartTitle();
        StoreAutoLogin();
        StaticStrings.ins!.account_Main = "";

        rig.Popup.StartRoutine(rig.Popup.Lazy_start(), "store start");

        Assert.False(rig.RunUntil(() => WebLogins > 0, TimeSpan.FromSeconds(1)));
        // The id reached the popup, so the start did read the stored credentials and held back
        // only the request.
        Assert.Equal("tester01", rig.Popup.S_ID);
    }

    private void StoreAutoLogin()
    {
        rig.State.Prefs.SetInt(LoginPrefs.AutoLogin, 1);
        rig.Secrets.Set(OwnAccountCredentials.IdKey, "tester01");
        rig.Secrets.Set(OwnAccountCredentials.PasswordKey, "password12");
        rig.Peers.WebAccount.Script.OnPath(LoginPath, _ => HttpAnswer.Json("""{"code":"403"}"""));
    }
}
