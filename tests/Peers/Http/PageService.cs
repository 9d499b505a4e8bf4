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

    /// <summary>The certification service's pages: outcomes, account finding, password change and the in-app verification.</summary>
    public const string CertificationPrefix = "/certificategoogle/";

    /// <summary>The notice list, whose address goes on with the user number and the session key.</summary>
    public const string NoticePrefix = "/notice/";

    public const string SlotPath = "/game/slot";

    /// <summary>The help host's pages: the game guides, and the blank page a left slot game's view is turned to.</summary>
    public const string GuidesPrefix = "/game/guides/";

    public const string HelpPrefix = "/Guide/";

    public const string BlankPath = "/Guide/LIVE/blank.html";

    /// <summary>A slot game as the web view host opens it: it reports "open" once loaded, and its buttons post "EXIT" and the JSON reports.</summary>
    public const string SlotGamePath = "/game/slotgame";

    /// <summary>The identity renewal page, which posts its result word once loaded.</summary>
    public const string RenewPrefix = CertificationPrefix + "renew/";

    /// <summary>The key the in-app verification page reports.</summary>
    public const string VerifyKey = "vk-5521";

    /// <summary>The outcome names of the certification service, each a page of its own.</summary>
    public static readonly string[] Outcomes = ["success", "error", "error_auth", "error_adult", "error_over", "error_not_match"];

    public PageService()
    {
        pages[LoginPath] = LoginPage(LoginUserId);
        foreach (var outcome in Outcomes)
        {
            pages[CertificationPrefix + outcome + ".php"] = Page(outcome, $"post('{outcome}');");
        }

        pages[CertificationPrefix + "findaccount"] = Page("아이디 찾기", "");
        pages[CertificationPrefix + "changepw/"] = Page("비밀번호 변경", "");
        pages[CertificationPrefix + "find"] = Page("본인 확인", $"post(location.origin + '/certificategoogle/verified?verify_key={VerifyKey}');");
        pages[NoticePrefix] = NoticeListPage();
        pages[RenewPrefix] = Page("본인 확인", "post('success');");
        pages[SlotGamePath] = SlotGamePage();
        pages[GuidesPrefix] = Page("게임 가이드", "");
        pages[BlankPath] = "<!doctype html><html><head><meta charset=\"utf-8\"></head><body></body></html>";
        pages[SlotPath] = Page("슬롯", "post(JSON.stringify({ type: 'open' }));",
            "<button onclick=\"post(JSON.stringify({ type: 'close', code: 0, gold: '1500000' }))\">나가기</button>"
            + "<button onclick=\"post(JSON.stringify({ type: 'error' }))\">오류</button>");
    }

    /// <summary>Serves <paramref name="html"/> at <paramref name="path"/> (the query is not part of it); a path ending in "/" serves everything under it.</summary>
    public void Add(string path, string html) => pages[path] = html;

    public HttpAnswer Answer(LogEntry request) =>
        Find(request.Http!.Path) is { } html
            ? new HttpAnswer(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html))
            : HttpAnswer.Text("no page here", 404);

    private string? Find(string path)
    {
        if (pages.TryGetValue(path, out var html))
        {
            return html;
        }

        return pages.Where(p => p.Key.EndsWith('/') && path.StartsWith(p.Key, StringComparison.Ordinal))
            .OrderByDescending(p => p.Key.Length).Select(p => p.Value).FirstOrDefault();
    }

    /// <summary>A plain page titled <paramref name="title"/> that runs <paramref name="script"/> once loaded, with <c>post</c> for the bridge.</summary>
    private static string Page(string title, string script, string body = "") => $$"""
        <!doctype html>
        <html><head><meta charset="utf-8"><title>{{title}}</title>
        <style>body { margin: 0; font-family: sans-serif; background: #f4f1ea; color: #222; } main { padding: 24px 40px; }</style></head>
        <body><main><h1>{{title}}</h1>{{body}}</main>
        <script>
          function post(text) { window.webkit.messageHandlers.bridge.postMessage(text); }
          {{script}}
        </script></body></html>
        """;

    /// <summary>A slot machine face with the buttons that post what a slot game posts.</summary>
    private static string SlotGamePage() => Page("골드 러시 슬롯", "post(JSON.stringify({ type: 'open', code: 0 }));",
        """
        <div style="display: flex; gap: 16px; margin: 24px 0; font-size: 64px;">
          <span style="background: #fff; padding: 12px 28px; border-radius: 12px;">7</span>
          <span style="background: #fff; padding: 12px 28px; border-radius: 12px;">BAR</span>
          <span style="background: #fff; padding: 12px 28px; border-radius: 12px;">★</span>
        </div>
        <button style="font-size: 22px; padding: 10px 24px;" onclick="post(JSON.stringify({ type: 'close', code: 0, gold: '1500000' }))">정산하고 나가기</button>
        <button style="font-size: 22px; padding: 10px 24px;" onclick="post('EXIT')">게임 목록</button>
        <button style="font-size: 22px; padding: 10px 24px;" onclick="post(JSON.stringify({ type: 'error', code: 9 }))">오류</button>
        """);

    /// <summary>The notice list as the lobby's notice button shows it: a few dated notices.</summary>
    private static string NoticeListPage() => Page("공지사항", "",
        """
        <ul style="font-size: 22px; line-height: 2;">
          <li>[점검] 12월 정기 점검 안내 <small>2026-12-20</small></li>
          <li>[이벤트] 연말 출석 보상 두 배 <small>2026-12-18</small></li>
          <li>[안내] 본인 인증 절차 변경 <small>2026-12-10</small></li>
        </ul>
        """);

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
