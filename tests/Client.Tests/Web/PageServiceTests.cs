/*
 * Fetches web-flow pages and posts account calls over HTTP against a PeerHost, and judges the
 * answers by a marker text or by status. xUnit builds a new instance for every test case, so each
 * case has its own host and client, and Dispose ends the client before the host it talks to.
 */
using System.Net;
using Peers.Hosting;
using Peers.Http;

namespace Client.Tests.Web;

/// <summary>The loopback page service's web-flow pages, on the main site and on the second one, and the web account API's defaults.</summary>
public sealed class PageServiceTests : IDisposable
{
    private readonly PeerHost host = new(TimeSpan.FromSeconds(30));
    private readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(3) };

    public void Dispose()
    {
        http.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("/certificategoogle/success.php", "post('success')")]
    [InlineData("/certificategoogle/error_adult.php", "post('error_adult')")]
    [InlineData("/certificategoogle/changepw/eyJhY2NvdW50IjoiYSJ9", "비밀번호 변경")]
    [InlineData("/certificategoogle/find", "verify_key=" + PageService.VerifyKey)]
    [InlineData("/notice/700001/5e55104e3b9c4d6f", "공지사항")]
    [InlineData("/game/slot", "type: 'close'")]
    public async Task Both_sites_serve_the_web_flow_pages(string path, string holds)
    {
        // GetStringAsync throws on an error status, so a page missing on either site fails there,
        // before its marker is compared.
        foreach (var site in new[] { host.Http.BaseAddress, host.Foreign.BaseAddress })
        {
            var page = await http.GetStringAsync(new Uri(site + path));
            Assert.Contains(holds, page, StringComparison.Ordinal);
        }
    }

    [Fact]
    public async Task An_unknown_certification_page_is_not_found()
    {
        // GetAsync hands back the 404 as an answer, where GetStringAsync would throw.
        var answer = await http.GetAsync(new Uri(host.Http.BaseAddress + "/certificategoogle/nothing"));
        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }

    [Theory]
    [InlineData("user/register", "\"200\"")]
    [InlineData("find/accounts", "web-user-7")]
    [InlineData("find/reset", "\"200\"")]
    public async Task The_web_account_api_accepts_sign_ups_and_recoveries(string call, string holds)
    {
        using var form = new FormUrlEncodedContent([new("cp_code", "7442"), new("verify_key", PageService.VerifyKey)]);
        // The body alone decides here, since PostAsync does not throw on an error status.
        var answer = await http.PostAsync(new Uri(host.Http.BaseAddress + "/api/" + call), form);
        Assert.Contains(holds, await answer.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }
}
