using System.Text.Json;
using Peers.Scripts;

namespace Peers.Http;

/// <summary>
/// The slot lobby service's standing answers, laid under a test's own rules: the two providers' game list at
/// "/slotlist" (long and short games, animated and picture tiles, new and not, orders out of sequence, and two
/// records that get no tile), a game session at "/sessions" whose "url" is the page service's slot game, the tile
/// pictures as small PNGs under "/img/", the provider list at "/api/slotlist" and a steady jackpot.
/// </summary>
public static class SlotCatalog
{
    public const string ListPath = "/slotlist";
    public const string SessionPath = "/sessions";
    public const string PicturePrefix = "/img/";
    public const string ProviderListPath = "/api/slotlist";
    public const string JackpotPath = "/get_jackpot_money";
    public const long Jackpot = 1_234_567_890;

    public const int PictureWidth = 180;
    public const int PictureHeight = 190;

    /// <summary>One game record as the list carries it; every member is text.</summary>
    public sealed record Game(string Id, string Name, string IsLong, string IsSpine, string IsNew, string Order);

    public static readonly IReadOnlyList<Game> Vantor =
    [
        new("gold_rush", "골드 러시", "true", "true", "true", "1"),
        new("dragon_pearl", "드래곤 펄", "false", "true", "true", "3"),
        new("fruit_party", "과일 파티", "false", "false", "false", "6"),
        new("lucky_seven", "럭키 세븐", "true", "true", "false", "5"),
        // A long game without an animated tile and a record of no known length get no tile.
        new("ocean_gems", "바다 보석", "true", "false", "false", "8"),
    ];

    public static readonly IReadOnlyList<Game> Bgaming =
    [
        new("wild_west", "와일드 웨스트", "false", "false", "false", "4"),
        new("aztec_sun", "아즈텍 태양", "true", "true", "true", "9"),
        new("star_burst", "스타 버스트", "false", "true", "false", "2"),
        new("candy_land", "캔디 랜드", "false", "false", "true", "7"),
        new("mystery_box", "미스터리 박스", "maybe", "false", "false", "10"),
    ];

    /// <summary>Installs the standing answers of the service mounted at <paramref name="mount"/> on the site <paramref name="site"/>.</summary>
    public static void Install(Rules<HttpAnswer> script, string site, string mount)
    {
        ArgumentNullException.ThrowIfNull(script);
        var service = site + mount;
        script.OnPath(mount + ListPath, _ => HttpAnswer.Json(List(service)));
        script.OnPath(mount + SessionPath, e => HttpAnswer.Json(new Dictionary<string, object>
        {
            ["result"] = 0,
            ["data"] = new Dictionary<string, string> { ["url"] = site + PageService.SlotGamePath + "?game=" + Uri.EscapeDataString(e.Http!.FormValue("game") ?? "") },
        }));
        script.When(e => e.Http?.Path is { } path && path.StartsWith(mount + PicturePrefix, StringComparison.Ordinal) && path.EndsWith(".png", StringComparison.Ordinal),
            e => Picture(e.Http!.Path[(mount + PicturePrefix).Length..^4]) is { } png ? new HttpAnswer(200, "image/png", png) : HttpAnswer.Empty(404));
        script.OnPath(mount + ProviderListPath, _ => HttpAnswer.Json(new Dictionary<string, object>
        {
            ["result"] = 0,
            ["message"] = "",
            ["slots"] = Vantor.Concat(Bgaming).Take(4).Select(g => new Dictionary<string, string>
            {
                ["slot_id"] = g.Id,
                ["slot_name"] = g.Name,
                ["url"] = site + PageService.SlotGamePath + "?game=" + g.Id,
            }).ToList(),
        }));
        script.OnPath(mount + JackpotPath, _ => HttpAnswer.Json(new Dictionary<string, object> { ["result"] = 0, ["data"] = Jackpot, ["message"] = "" }));
    }

    /// <summary>The list answer with the pictures at <paramref name="service"/>.</summary>
    public static string List(string service, IReadOnlyList<Game>? vantor = null, IReadOnlyList<Game>? bgaming = null) =>
        JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["result"] = 0,
            ["data"] = new Dictionary<string, object>
            {
                ["Vantor"] = Records(service, vantor ?? Vantor),
                ["bgaming"] = Records(service, bgaming ?? Bgaming),
            },
        });

    private static List<Dictionary<string, string>> Records(string service, IReadOnlyList<Game> games) =>
        [.. games.Select(g => new Dictionary<string, string>
        {
            ["game_id"] = g.Id,
            ["game_name"] = g.Name,
            ["img_url"] = service + PicturePrefix + g.Id + ".png",
            ["is_long"] = g.IsLong,
            ["is_spine"] = g.IsSpine,
            ["is_new"] = g.IsNew,
            ["order"] = g.Order,
        })];

    /// <summary>A game's tile picture: a diagonal two-colour ground from the game id, a gold rim and three reels.</summary>
    private static byte[]? Picture(string id)
    {
        if (!Vantor.Concat(Bgaming).Any(g => g.Id == id)) return null;
        var seed = id.Aggregate(17, (h, c) => (h * 31) + c) & 0xFFFFFF;
        (int R, int G, int B) top = (40 + (seed & 0x7F), 20 + ((seed >> 8) & 0x5F), 60 + ((seed >> 16) & 0x7F));
        (int R, int G, int B) bottom = (top.R / 4, top.G / 4, top.B / 4);
        return PngFile.Paint(PictureWidth, PictureHeight, (x, y) =>
        {
            if (x < 5 || y < 5 || x >= PictureWidth - 5 || y >= PictureHeight - 5) return (0xE8, 0xC0, 0x6A);
            var reel = (x - 24) / 46;
            if (reel is >= 0 and < 3 && (x - 24) % 46 < 40 && y is > 60 and < 120) return (0xFB, 0xF6, 0xE8);
            var t = (x + y) / (float)(PictureWidth + PictureHeight);
            return ((byte)(top.R + (bottom.R - top.R) * t), (byte)(top.G + (bottom.G - top.G) * t), (byte)(top.B + (bottom.B - top.B) * t));
        });
    }
}
