/*
 * Exercises the HTTP side of PeerHost through a real HttpClient: server info, help pages, version
 * check, web account, world server and content server. A test usually scripts a peer or edits
 * host.Document, sends requests, then checks both the answer and the entry the peer left in
 * host.Log. The malformed request goes through RawClient instead. Tests change the host freely
 * because xUnit builds a new instance of the class, and so a new host, for each one.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Peers.Hosting;
using Peers.Http;
using Peers.Log;
using Peers.Wire;

namespace Client.Tests.Peers;

public sealed class HttpPeerTests : IDisposable
{
    private readonly PeerHost host = new(TimeSpan.FromSeconds(30));
    // The client's time-out ends a whole answer, but not the body of one whose headers it handed over already.
    private static readonly TimeSpan BodyBound = TimeSpan.FromSeconds(3);

    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(3) };

    public void Dispose()
    {
        http.Dispose();
        host.Dispose();
    }

    private string Url(string path) => host.Http.BaseAddress + path;

    /// <summary>
    /// A null token sends no Authorization header at all, which is a different case from sending a
    /// wrong one.
    /// </summary>
    private Task<HttpResponseMessage> GetServerInfo(string? token)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, host.ServerInfoAddress + "1.0.46");
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return http.SendAsync(request);
    }

    [Fact]
    public async Task ServerInfoNeedsTheBearerTokenAndPointsAtThePeers()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, (await GetServerInfo(null)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await GetServerInfo(host.AccessToken + "x")).StatusCode);

        // Must be set before the request: the list below compares the answer's keys by name and
        // order, and expects these eleven with no HTTP lobby in the document.
        host.Document.HttpLobby = null;
        var answer = await GetServerInfo(host.AccessToken);
        using var json = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        var keys = json.RootElement.EnumerateObject().Select(p => p.Name);

        Assert.Equal(["api", "desc", "web_lobby", "web_world", "cdn", "slot_lobby", "server_status", "server_notice",
            "version", "tournament_lobby", "slot_server"], keys);
        Assert.Equal("1.0.46", json.RootElement.GetProperty("version").GetString());
        Assert.Equal(0, json.RootElement.GetProperty("server_status").GetInt32());
        // The key has to be present with a JSON null, since GetProperty throws when a key is
        // missing.
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("server_notice").ValueKind);
        Assert.StartsWith("http://127.0.0.1:", json.RootElement.GetProperty("web_world").GetString());
    }

    /// <summary>The help host is the site itself: a left slot game's view is turned to its blank page, and the guides open there.</summary>
    [Theory]
    [InlineData("/Guide/LIVE/blank.html")]
    [InlineData("/game/guides/ko/gameInfo.html")]
    public async Task TheHelpHostServesTheBlankPageAndTheGameGuides(string path)
    {
        var answer = await http.GetAsync(Url(path));

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal("text/html", answer.Content.Headers.ContentType?.MediaType);
    }

    /// <summary>
    /// Both calls ask about 1.0.46, yet the second gets 1.0.47, so the answer follows the document
    /// and not the version in the query. The document is read again for each request, with no
    /// restart of the host.
    /// </summary>
    [Fact]
    public async Task VersionReCheckAnswersTheDocumentsRequiredVersion()
    {
        var asked = await http.GetStringAsync(Url("/api/version/info?version=1.0.46"));
        host.Document.Version = "1.0.47";
        var required = await http.GetStringAsync(Url("/api/version/info?version=1.0.46"));

        Assert.Equal("{\"version\":\"1.0.46\"}", asked);
        Assert.Equal("{\"version\":\"1.0.47\"}", required);
    }

    /// <summary>
    /// The first value only selects the check in the test's switch; the second is the answer to
    /// inject. The cut row stops a 24-byte body after 5 bytes, so the headers arrive but the body
    /// cannot be completed.
    /// </summary>
    public static TheoryData<string, HttpAnswer> Faults => new()
    {
        { "status", HttpAnswer.Text("down", 503) },
        { "non-json", HttpAnswer.Text("<html>maintenance</html>") },
        { "delay", HttpAnswer.Json("{}").After(TimeSpan.FromMilliseconds(250)) },
        { "cut", HttpAnswer.Json("{\"code\":\"200\",\"data\":{}}").CutAt(5) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public async Task OverrideAnswersOnceWithTheFault(string fault, HttpAnswer answer)
    {
        // The usual answer is scripted first, so the override has something to take precedence
        // over and to give way to after one request.
        host.WebAccount.Script.OnPath("/api/user/login", _ => HttpAnswer.Json("{\"code\":\"200\"}"));
        host.Http.Override("/api/user/login", answer);
        var watch = Stopwatch.StartNew();

        // Returning at the headers keeps the cut body's failure out of this call; with the default
        // option SendAsync would read the body itself and throw here, before the switch.
        var response = await http.SendAsync(new HttpRequestMessage(HttpMethod.Post, Url("/api/user/login")),
            HttpCompletionOption.ResponseHeadersRead);

        switch (fault)
        {
            case "status":
                Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
                break;
            case "non-json":
                var text = await response.Content.ReadAsStringAsync().WaitAsync(BodyBound);
                Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(text));
                break;
            case "delay":
                // The scripted delay is 250 ms; the 10 ms of slack allows for timer rounding.
                Assert.True(watch.Elapsed >= TimeSpan.FromMilliseconds(240), $"answered after {watch.Elapsed}");
                break;
            case "cut":
                await Assert.ThrowsAnyAsync<HttpRequestException>(() => response.Content.ReadAsByteArrayAsync().WaitAsync(BodyBound));
                break;
        }
        // A second post to the same path must get the scripted answer, which shows that the
        // override was used up by the first.
        var usual = await http.PostAsync(Url("/api/user/login"), new StringContent("userid=a"));
        Assert.Equal("{\"code\":\"200\"}", await usual.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task FormPostIsLoggedWithItsFieldsInOrder()
    {
        host.WebAccount.Script.OnPath("/api/user/login", _ => HttpAnswer.Json("{\"code\":\"403\"}"));
        // The values need escaping on the wire: the space goes as a plus sign and the ampersand as
        // %26. The log must give them back decoded, without splitting the password into two
        // fields.
        var form = new FormUrlEncodedContent([new("api_key", "k"), new("cp_code", "7442"), new("userid", "이용자 1"), new("password", "p&w")]);

        var answer = await http.PostAsync(Url("/api/user/login"), form);

        Assert.Equal("{\"code\":\"403\"}", await answer.Content.ReadAsStringAsync());
        var entry = host.Log.WaitFor(e => e.Peer == "web", TimeSpan.FromSeconds(1));
        Assert.Equal(["api_key", "cp_code", "userid", "password"], entry.Http!.Form().Select(f => f.Key));
        Assert.Equal("이용자 1", entry.Http.FormValue("userid"));
        Assert.Equal("p&w", entry.Http.FormValue("password"));
        // An ordinary form body leaves Frame null; the framed body in the next test fills it.
        Assert.Null(entry.Frame);
    }

    [Fact]
    public async Task FramedBodyOnAGetReachesTheWorldServer()
    {
        var frame = FrameLayout.Wrap("QUJD"u8);
        // The rule matches only if the peer recognised the body as a frame, so receiving the echo
        // already proves that the body of a GET was read.
        host.World.Script.When(e => e.Frame is not null, _ => HttpAnswer.Bytes(frame));
        var request = new HttpRequestMessage(HttpMethod.Get, Url(PeerHost.WorldPath)) { Content = new ByteArrayContent(frame) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");

        var answer = await http.SendAsync(request);

        Assert.Equal(frame, await answer.Content.ReadAsByteArrayAsync());
        var entry = host.Log.WaitFor(e => e.Peer == "world", TimeSpan.FromSeconds(1));
        Assert.Equal("GET", entry.Http!.Method);
        Assert.Equal(frame, entry.Frame);
    }

    [Fact]
    public async Task ContentServerListsAndServesEachGroup()
    {
        // The version and files are put in place before the first request; TableB.bytes is the one
        // fetched back, with its single byte 4.
        host.Content.Tables.Version = "7";
        host.Content.Tables.Put("TableA.bytes", [1, 2, 3]).Put("TableB.bytes", [4]);
        var cdn = host.Document.Cdn + "/1.0.46/";

        var names = await http.GetStringAsync(cdn + "BinFile/BinNameList.xml");
        var version = await http.GetStringAsync(cdn + "BinFile/AssetBundleVersion.xml");
        var file = await http.GetByteArrayAsync(cdn + "BinFile/TableB.bytes");
        var banners = await http.GetStringAsync(cdn + "Banner/BannerNameList.xml");
        var missing = await http.GetAsync(cdn + "BinFile/Nope.bytes");

        Assert.Equal(["TableA.bytes", "TableB.bytes"], System.Xml.Linq.XElement.Parse(names).Elements().Select(e => e.Value));
        Assert.Equal("fileName", System.Xml.Linq.XElement.Parse(names).Name.LocalName);
        Assert.Equal("7", System.Xml.Linq.XElement.Parse(version).Value);
        Assert.Equal([4], file);
        // Nothing was put in the Banner group, and its list is still served, as a root without
        // elements and not as a 404.
        Assert.Empty(System.Xml.Linq.XElement.Parse(banners).Elements());
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        // Five requests were made under the content address, and the one answered with 404 is
        // logged like the others.
        Assert.Equal(5, host.Log.Where(e => e.Peer == "content").Count);
    }

    [Fact]
    public void MalformedRequestGetsBadRequest()
    {
        using var client = RawClient.Connect(new IPEndPoint(IPAddress.Loopback, host.Http.Port));

        // HttpClient cannot send a broken request line, hence the bare socket. The text has the
        // blank line that ends a header block, so the peer has a complete request to reject and
        // need not wait for more.
        client.Send(Encoding.ASCII.GetBytes("NONSENSE\r\n\r\n"));

        Assert.StartsWith("HTTP/1.1 400", Encoding.ASCII.GetString(client.Read().Bytes));
        Assert.DoesNotContain(host.Log.Snapshot(), e => e.Kind == EntryKind.Http);
    }
}
