using System.Reflection;
using Common.Util;
using Platform.Storage;

namespace Client.Framework;

/// <summary>
/// The values a deployment gives the client: where the server-info document lives and the token that opens it,
/// the web account key, store links, the support address, the codec's key and IV. None of them is written in
/// the source; a run without a settings file gets empty addresses and fails to reach any server, visibly.
/// Read once at start by <see cref="ClientSettingsLoader"/>.
/// </summary>
public sealed class ClientSettings
{
    /// <summary>Address of the server-info document.</summary>
    public string ServerInfoUrl { get; init; } = "";

    /// <summary>Bearer token that opens the server-info document.</summary>
    [Secret]
    public string ServerInfoToken { get; init; } = "";

    /// <summary>Key the web account forms send as "api_key".</summary>
    [Secret]
    public string WebApiKey { get; init; } = "";

    /// <summary>Key the web-page and slot tokens are signed with; the web services verify with the same.</summary>
    [Secret]
    public string WebTokenKey { get; init; } = "";

    /// <summary>The service's primary domain, from which environment-specific hosts are built.</summary>
    public string PrimaryUrlBody { get; init; } = "";

    /// <summary>The API host of each service stage, as the name in front of <see cref="PrimaryUrlBody"/>; the web slot signs in there.</summary>
    public string PreviewApiHost { get; init; } = "";

    public string LiveApiHost { get; init; } = "";

    public string DevApiHost { get; init; } = "";

    /// <summary>Host of the recommenders' point site (no scheme: it is reached over TLS), and the one the development build uses.</summary>
    public string PointSiteHost { get; init; } = "";

    public string DevPointSiteHost { get; init; } = "";

    /// <summary>Version-information endpoint of the account host, ending in "/api/version/info?".</summary>
    public string VersionInfoUrl { get; init; } = "";

    /// <summary>Host of the game guide pages (scheme and host, no trailing slash).</summary>
    public string HelpHost { get; init; } = "";

    public string GoogleStoreUrl { get; init; } = "";

    public string OneStoreUrl { get; init; } = "";

    public string AppStoreUrl { get; init; } = "";

    /// <summary>The operator's support e-mail address shown in the blocked-account toasts.</summary>
    public string SupportMail { get; init; } = "";

    /// <summary>The text the settings screen's messenger button copies to the clipboard.</summary>
    public string KakaoText { get; init; } = "";

    /// <summary>The package name the Google Play purchase verification names this app by.</summary>
    public string AppPackageName { get; init; } = "com.cardclient.desktop";

    /// <summary>The app's game id at the rewarded-video service on Android, seven decimal digits.</summary>
    public string AndroidVideoGameId { get; init; } = "";

    /// <summary>The app's game id at the rewarded-video service on iOS, seven decimal digits.</summary>
    public string IosVideoGameId { get; init; } = "";

    /// <summary>The packet codec's AES key, base64.</summary>
    [Secret]
    public string CodecKey { get; init; } = "";

    /// <summary>The packet codec's AES IV, base64.</summary>
    [Secret]
    public string CodecIv { get; init; } = "";

    /// <summary>The PC web payment pages' AES key, a 16-character text.</summary>
    [Secret]
    public string PaymentKey { get; init; } = "";

    /// <summary>The PC web payment pages' AES IV, a 16-character text.</summary>
    [Secret]
    public string PaymentIv { get; init; } = "";

    /// <summary>The password a one-to-one hold'em room gets when the player gives none: one character from the server's configuration, never logged or shown.</summary>
    [Secret]
    public string OneToOnePassword { get; init; } = "";

    /// <summary>The ONE store purchase-signature public key (base64 of an RSA key), belonging to the app's ONE store registration.</summary>
    [Secret]
    public string OneStorePublicKey { get; init; } = "";

    /// <summary>Largest frame, in bytes, the connections accept from a server; 0 leaves the codec's own cap.</summary>
    public int MaxFrameLength { get; init; }

    /// <summary>The store market of this build; the desktop build is the PC market.</summary>
    public eMarketType Market { get; init; } = eMarketType.PC;

    /// <summary>Process culture (number and date texts, the log's time form).</summary>
    public string Culture { get; init; } = "ko-KR";

    /// <summary>Folder for preferences, logs and downloaded data; empty means the user's own data folder.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The folders of this run: <see cref="DataFolder"/> when set, else the current user's.</summary>
    public AppFolders ResolveFolders() => DataFolder.Length > 0 ? new AppFolders(DataFolder) : AppFolders.ForCurrentUser();

    /// <summary>How long the web view host waits for a view to get ready before it gives the opening up, in seconds.</summary>
    public float WebViewInitSeconds { get; init; } = 10f;

    /// <summary>How long the slot lobby waits for its tile pictures before it shows the tiles it has, in seconds.</summary>
    public float SlotPictureWaitSeconds { get; init; } = 10f;

    /// <summary>Host of the slot site whose "/slotlist" the older slot lobby asks (scheme and host, no trailing slash).</summary>
    public string SlotSiteHost { get; init; } = "";

    /// <summary>Host of the slot provider whose "/api/slotlist" the provider panel asks (scheme and host, no trailing slash).</summary>
    public string SlotProviderHost { get; init; } = "";

    /// <summary>The 32-hex key the provider list requests are signed with.</summary>
    [Secret]
    public string SlotSigningKey { get; init; } = "";

    /// <summary>How many runs' log files are kept.</summary>
    public int LogFilesKept { get; init; } = 5;

    /// <summary>The values of every setting marked <see cref="SecretAttribute"/>.</summary>
    public IEnumerable<string> SecretValues() =>
        typeof(ClientSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.IsDefined(typeof(SecretAttribute)) && p.PropertyType == typeof(string))
            .Select(p => (string?)p.GetValue(this) ?? "")
            .Where(v => v.Length > 0);
}
