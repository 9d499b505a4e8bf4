using System.Globalization;
using System.Security.Cryptography;
using Platform.Core;

namespace Client.Framework;

/// <summary>
/// The one place that keeps the addresses of the servers and the service values that come with them. Most
/// arrive with the server-info document, the build's values come from the settings file, the rest are derived
/// on every read, so changing an environment never means changing a caller.
/// </summary>
public sealed class StaticStrings : Behaviour
{
    private string? accessKey;

    public static StaticStrings? ins => ClientContext.Current.Instances.Get<StaticStrings>();

    public string? api { get; set; }

    /// <summary>Environment tag: "LIVE", "PREVIEW" or "DEV".</summary>
    public string? Desc { get; set; }

    public string? Webserver_URL { get; set; }

    public string? account_Main { get; set; }

    public string? BASE_URL { get; set; }

    public string? World_URL { get; set; }

    /// <summary>The content server's folder of this client version.</summary>
    public string? cdn_URL { get; set; }

    public string? slotLobby_URL { get; set; }

    public string? Slot_Main_lobby { get; set; }

    public string? Slot_MainSever { get; set; }

    /// <summary>Service status: 0 open, 1 maintenance.</summary>
    public int status { get; set; }

    public string? server_notice { get; set; }

    public string? server_version { get; set; }

    public string? Tournament_www { get; set; }

    public string? http_lobby { get; set; }

    /// <summary>The client version the world login records carry.</summary>
    public string? version { get; set; }

    /// <summary>The server-info document has been applied.</summary>
    public bool DownLoad_Check { get; set; }

    /// <summary>The web account's access key; a secret, so the log learns it as soon as it is set.</summary>
    public string? access_key
    {
        get => accessKey;
        set
        {
            accessKey = value;
            Debug.Secrets.Register(value);
        }
    }

    public bool HIGHLOW_TEST_MODE { get; set; }

    public string? Policy { get; set; }

    public string? HelpNotice { get; set; }

    public string? FaqList { get; set; }

    public string primary_url_body => World.Client().Settings.PrimaryUrlBody;

    public string preview_api_host => World.Client().Settings.PreviewApiHost;

    public string live_api_host => World.Client().Settings.LiveApiHost;

    public string dev_api_host => World.Client().Settings.DevApiHost;

    /// <summary>The version-information endpoint, ending in "/api/version/info?".</summary>
    public string DownLoad_URL => World.Client().Settings.VersionInfoUrl;

    public string googleStore_URL => World.Client().Settings.GoogleStoreUrl;

    public string oneStore_URL => World.Client().Settings.OneStoreUrl;

    public string appStore_URL => World.Client().Settings.AppStoreUrl;

    /// <summary>The web account API's key, sent in the field "api_key"; a secret of the deployment.</summary>
    public string web_api_key => World.Client().Settings.WebApiKey;

    public string adult_auth_url => api + "/certificategoogle";

    public string account_login_url => account_Main + "/game/login";

    /// <summary>
    /// The player's notice page. Its path carries the session key, so the key is made known to the log before
    /// the address leaves here; the address must not be shown.
    /// </summary>
    public string NoticeList
    {
        get
        {
            var lobby = World.Client().Links.Lobby;
            var sessionKey = lobby?.m_userKey;
            Debug.Secrets.Register(sessionKey);
            return api + string.Format(CultureInfo.InvariantCulture, "/notice/{0}/{1}", lobby?.m_userSeq ?? 0, sessionKey);
        }
    }

    /// <summary>The game guide: Korean while there is no text manager or the language is Korean, else English.</summary>
    public string GameInfo
    {
        get
        {
            var manager = Localize_manager.ins;
            var language = manager is null || !manager.IsAlive || manager.cur_nation == Localize_manager.nation.ko ? "ko" : "en";
            return World.Client().Settings.HelpHost + "/game/guides/" + language + "/gameInfo.html";
        }
    }

    public string Join_url => "/api/user/register";

    public string login_url => "/api/user/login";

    public string identity_url => "/api/user/identification";

    public string info_url => "/api/user/info";

    public string CS_center_Back => "/game/cscenter/notice/NoticeList.html";

    /// <summary>
    /// A one-time key for the identity-verification page: the sum of four draws from [1, 100), [1, 10000),
    /// [1, 1000000) and [1, 100000000), taken from a cryptographic generator because the key must not be guessable.
    /// </summary>
    public static string get_random
    {
        get
        {
            long sum = RandomNumberGenerator.GetInt32(1, 100)
                + RandomNumberGenerator.GetInt32(1, 10000)
                + RandomNumberGenerator.GetInt32(1, 1000000)
                + RandomNumberGenerator.GetInt32(1, 100000000);
            return sum.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<StaticStrings>() is { IsAlive: true } kept && !ReferenceEquals(kept, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        Node.MarkPersistent();
    }
}
