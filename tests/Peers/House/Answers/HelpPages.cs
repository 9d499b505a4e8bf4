/*
 * Serves short help pages and builds the links that lead to them. Links and Answer both work from
 * the Pages table, so a new entry there gets its address and its page together.
 */
using System.Net;
using System.Text;
using Common.Util;
using Peers.Http;
using Peers.Log;

namespace Peers.House.Answers;

/// <summary>The customer-service pages the lobby's option answer points at: one short page per kind, served by the house's web server.</summary>
public sealed class HelpPages(string site) : IHttpService
{
    public const string PathPrefix = "/help/";

    private static readonly Dictionary<eCsUrlType, (string Title, string Body)> Pages = new()
    {
        [eCsUrlType.Notice] = ("공지사항", "로컬 하우스 서버입니다. 모든 게임 머니는 이 컴퓨터에만 저장됩니다."),
        [eCsUrlType.GameInfo] = ("게임 안내", "세븐포커, 로우바둑이, 하이로우, 텍사스 홀덤, 블랙잭, 바카라를 즐길 수 있습니다."),
        [eCsUrlType.Policy] = ("운영 정책", "닉네임은 2~8자의 한글, 영문, 숫자로 정해 주세요."),
        [eCsUrlType.HelpNotice] = ("도움말", "쿠폰 번호는 로비의 쿠폰 입력 창에 넣어 주세요."),
        [eCsUrlType.NoticeList] = ("공지 목록", "새 공지가 없습니다."),
        [eCsUrlType.FaqList] = ("자주 묻는 질문", "게임 머니가 부족하면 무료 충전을 이용해 주세요."),
    };

    /// <summary>
    /// The address ends in the kind's name in lower case, such as /help/faqlist, which Answer
    /// matches without regard to case.
    /// </summary>
    public List<Common.Protocol.CCsUrlInfo> Links() =>
        [.. Pages.Keys.Select(kind => new Common.Protocol.CCsUrlInfo { m_iCsUrlType = kind, m_sCsUrl = site + PathPrefix + kind.ToString().ToLowerInvariant() })];

    public HttpAnswer Answer(LogEntry request)
    {
        // The path must begin with PathPrefix; one shorter than the prefix would throw here.
        var name = request.Http!.Path[PathPrefix.Length..];
        var page = Pages.FirstOrDefault(p => p.Key.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));
        // A failed search gives a default pair, not null, so the missing title is what tells that
        // no page matched.
        if (page.Value.Title is null) return HttpAnswer.Text("no such page", 404);
        var html = $"<!doctype html><meta charset=\"utf-8\"><title>{WebUtility.HtmlEncode(page.Value.Title)}</title>" +
                   $"<h1>{WebUtility.HtmlEncode(page.Value.Title)}</h1><p>{WebUtility.HtmlEncode(page.Value.Body)}</p>";
        return new HttpAnswer(200, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(html));
    }
}
