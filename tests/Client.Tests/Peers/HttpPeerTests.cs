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
    private readonly PeerHost _host = new(TimeSpan.FromSeconds(30));
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(3) };

    public void Dispose()
    {
        _http.Dispose();
        _host.Dispose();
    }

    private string Url(string path) => _host.Http.BaseAddress + path;

    private Task<HttpResponseMessage> GetServerInfo(string? token)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, _host.ServerInfoAddress + "1.0.46");
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return _http.SendAsync(request);
    }

    [Fact]
    public async Task ServerInfoNeedsTheBearerTokenAndPointsAtThePeers()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, (await GetServerInfo(null)).StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await GetServerInfo(_host.AccessToken + "x")).StatusCode);

        _host.Document.HttpLobby = null;
        var answer = await GetServerInfo(_host.AccessToken);
        using var json = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        var keys = json.RootElement.EnumerateObject().Select(p => p.Name);

        Assert.Equal(["api", "desc", "web_lobby", "web_world", "cdn", "slot_lobby", "server_status", "server_notice",
            "version", "tournament_lobby", "slot_server"], keys);
        Assert.Equal("1.0.46", json.RootElement.GetProperty("version").GetString());
        Assert.Equal(0, json.RootElement.GetProperty("server_status").GetInt32());
        Assert.Equal(JsonValueKind.Null, json.RootElement.GetProperty("server_notice").ValueKind);
        Assert.StartsWith("http://127.0.0.1:", json.RootElement.GetProperty("web_world").GetString());
    }

    [Fact]
    public async Task VersionReCheckAnswersTheDocumentsRequiredVersion()
    {
        var asked = await _http.GetStringAsync(Url("/api/version/info?version=1.0.46"));
        _host.Document.Version = "1.0.47";
        var required = await _http.GetStringAsync(Url("/api/version/info?version=1.0.46"));

        Assert.Equal("{\"version\":\"1.0.46\"}", asked);
        Assert.Equal("{\"version\":\"1.0.47\"}", required);
    }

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
        _host.WebAccount.Script.OnPath("/api/user/login", _ => HttpAnswer.Json("{\"code\":\"200\"}"));
        _host.Http.Override("/api/user/login", answer);
        var watch = Stopwatch.StartNew();

        var response = await _http.SendAsync(new HttpRequestMessage(HttpMethod.Post, Url("/api/user/login")),
            HttpCompletionOption.ResponseHeadersRead);

        switch (fault)
        {
            case "status":
                Assert.Equal(HttpStatusCode.ServiceUnavailable, response.StatusCode);
                break;
            case "non-json":
                var text = await response.Content.ReadAsStringAsync();
                Assert.ThrowsAny<JsonException>(() => JsonDocument.Parse(text));
                break;
            case "delay":
                Assert.True(watch.Elapsed >= TimeSpan.FromMilliseconds(240), $"answered after {watch.Elapsed}");
                break;
            case "cut":
                await Assert.ThrowsAnyAsync<HttpRequestException>(() => response.Content.ReadAsByteArrayAsync());
                break;
        }
        var usual = await _http.PostAsync(Url("/api/user/login"), new StringContent("userid=a"));
        Assert.Equal("{\"code\":\"200\"}", await usual.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task FormPostIsLoggedWithItsFieldsInOrder()
    {
        _host.WebAccount.Script.OnPath("/api/user/login", _ => HttpAnswer.Json("{\"code\":\"403\"}"));
        var form = new FormUrlEncodedContent([new("api_key", "k"), new("cp_code", "7442"), new("userid", "이용자 1"), new("password", "p&w")]);

        var answer = await _http.PostAsync(Url("/api/user/login"), form);

        Assert.Equal("{\"code\":\"403\"}", await answer.Content.ReadAsStringAsync());
        var entry = _host.Log.WaitFor(e => e.Peer == "web", TimeSpan.FromSeconds(1));
        Assert.Equal(["api_key", "cp_code", "userid", "password"], entry.Http!.Form().Select(f => f.Key));
        Assert.Equal("이용자 1", entry.Http.FormValue("userid"));
        Assert.Equal("p&w", entry.Http.FormValue("password"));
        Assert.Null(entry.Frame);
    }

    [Fact]
    public async Task FramedBodyOnAGetReachesTheWorldServer()
    {
        var frame = FrameLayout.Wrap("QUJD"u8);
        _host.World.Script.When(e => e.Frame is not null, _ => HttpAnswer.Bytes(frame));
        var request = new HttpRequestMessage(HttpMethod.Get, Url(PeerHost.WorldPath)) { Content = new ByteArrayContent(frame) };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");

        var answer = await _http.SendAsync(request);

        Assert.Equal(frame, await answer.Content.ReadAsByteArrayAsync());
        var entry = _host.Log.WaitFor(e => e.Peer == "world", TimeSpan.FromSeconds(1));
        Assert.Equal("GET", entry.Http!.Method);
        Assert.Equal(frame, entry.Frame);
    }

    [Fact]
    public async Task ContentServerListsAndServesEachGroup()
    {
        _host.Content.Tables.Version = "7";
        _host.Content.Tables.Put("TableA.bytes", [1, 2, 3]).Put("TableB.bytes", [4]);
        var cdn = _host.Document.Cdn + "/1.0.46/";

        var names = await _http.GetStringAsync(cdn + "BinFile/BinNameList.xml");
        var version = await _http.GetStringAsync(cdn + "BinFile/AssetBundleVersion.xml");
        var file = await _http.GetByteArrayAsync(cdn + "BinFile/TableB.bytes");
        var banners = await _http.GetStringAsync(cdn + "Banner/BannerNameList.xml");
        var missing = await _http.GetAsync(cdn + "BinFile/Nope.bytes");

        Assert.Equal(["TableA.bytes", "TableB.bytes"], System.Xml.Linq.XElement.Parse(names).Elements().Select(e => e.Value));
        Assert.Equal("fileName", System.Xml.Linq.XElement.Parse(names).Name.LocalName);
        Assert.Equal("7", System.Xml.Linq.XElement.Parse(version).Value);
        Assert.Equal([4], file);
        Assert.Empty(System.Xml.Linq.XElement.Parse(banners).Elements());
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        Assert.Equal(5, _host.Log.Where(e => e.Peer == "content").Count);
    }

    [Fact]
    public void MalformedRequestGetsBadRequest()
    {
        using var client = RawClient.Connect(new IPEndPoint(IPAddress.Loopback, _host.Http.Port));

        client.Send(Encoding.ASCII.GetBytes("NONSENSE\r\n\r\n"));

        Assert.StartsWith("HTTP/1.1 400", Encoding.ASCII.GetString(client.Read().Bytes));
        Assert.DoesNotContain(_host.Log.Snapshot(), e => e.Kind == EntryKind.Http);
    }
}
