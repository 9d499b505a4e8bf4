using System.Collections.Concurrent;
using System.Text;
using Peers.Log;

namespace Peers.Http;

/// <summary>
/// Small HTML pages by path, for in-app browser views: the web-account login page at "/game/login" from the
/// start, and whatever pages a test adds. A page reaches the client through its message bridge
/// (<c>window.webkit.messageHandlers.bridge.postMessage</c>).
/// </summary>
public sealed class PageService : IHttpService
{
    public const string PathPrefix = "/game/";
    public const string LoginPath = "/game/login";

    /// <summary>The account the login page signs in.</summary>
    public const string LoginUserId = "web-user-7";

    private readonly ConcurrentDictionary<string, string> pages = new(StringComparer.Ordinal);

    public PageService() => pages[LoginPath] = LoginPage(LoginUserId);

    /// <summary>Serves <paramref name="html"/> at <paramref name="path"/> (the query is not part of it).</summary>
    public void Add(string path, string html) => pages[path] = html;

    public HttpAnswer Answer(LogEntry request) =>
        pages.TryGetValue(request.Http!.Path, out var html)
            ? new HttpAnswer(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html))
            : HttpAnswer.Text("no page here", 404);

    /// <summary>
    /// The operator's login page as far as the client sees it: its "로그인" button posts the signed-in message
    /// the web-account road expects.
    /// </summary>
    public static string LoginPage(string userId) => $$"""
        <!doctype html>
        <html><head><meta charset="utf-8"><title>웹 계정 로그인</title>
        <style>
          body { margin: 0; font-family: sans-serif; background: #f4f1ea; color: #222; }
          main { max-width: 420px; margin: 80px auto; padding: 32px; background: #fff; border-radius: 12px; box-shadow: 0 2px 12px #0002; }
          h1 { font-size: 26px; margin: 0 0 24px; }
          input, button { display: block; width: 100%; box-sizing: border-box; font-size: 18px; padding: 10px; margin: 0 0 14px; }
          button { background: #c8102e; color: #fff; border: 0; border-radius: 6px; }
        </style></head>
        <body><main>
          <h1>웹 계정 로그인</h1>
          <input id="id" value="{{userId}}" placeholder="아이디">
          <input id="pw" type="password" value="password" placeholder="비밀번호">
          <button id="login" onclick="signIn()">로그인</button>
        </main>
        <script>
          function signIn() {
            window.webkit.messageHandlers.bridge.postMessage(JSON.stringify(
              { status: true, access_key: "web-key-1", code: "web-code-1", userid: document.getElementById("id").value }));
          }
        </script></body></html>
        """;
}
