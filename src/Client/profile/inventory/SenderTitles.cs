/*
 * Turns a present's numeric sender code into the opening words of its row. Of tries the two code
 * ranges first, the tournament ranks and the 40000 block, because their codes have no entries of
 * their own in the table. Any other code is looked up in Titles, whose entry gives the text id,
 * the Korean wording handed to Localize with it, and the separator to append.
 */
using Client.Framework;

namespace Client.Profile;

/// <summary>Who a present comes from, as the first words of its row: a title text and what follows it.</summary>
internal static class SenderTitles
{
    /// <summary>
    /// Follows a title that names a reason, so the row reads as reason, colon, then what was given.
    /// </summary>
    private const string Colon = " : ";
    /// <summary>
    /// Follows a title that runs straight on into the next words, such as "친구로부터".
    /// </summary>
    private const string Space = " ";

    /// <summary>Sender codes from this one down to <see cref="TournamentLast"/> are tournament ranks: the code is −1000 − rank.</summary>
    public const int TournamentFirst = -1001;

    /// <summary>
    /// The last code inside the range, standing for rank 999.
    /// </summary>
    public const int TournamentLast = -1999;

    /// <summary>
    /// Code -1000, the refund of a cancelled tournament, can stand here because the rank range only
    /// begins at -1001.
    /// </summary>
    private static readonly Dictionary<int, (int TextId, string Korean, string Separator)> Titles = new()
    {
        [0] = (1651, "[상점]", Space),
        [-1] = (2053, "[퀘스트] 보상", Colon),
        [-2] = (2054, "[클래스] 보상", Colon),
        [-3] = (2055, "[컬렉션 달성] 보상", Colon),
        [-4] = (2056, "[출석 체크] 보상", Colon),
        [-5] = (2057, "[이벤트] 7일 출석 보상", Colon),
        [-6] = (2058, "[친구] 친구로부터", Space),
        [-7] = (2059, "[룰렛] 보상", Colon),
        [-8] = (2060, "[레벨 업] 보상", Colon),
        [-9] = (2061, "[동영상 시청] 보상", Colon),
        [-10] = (2062, "[이벤트] 페이백 이벤트 보상", Colon),
        [-11] = (2063, "[이벤트] 첫 보석 구매 보상", Colon),
        [-12] = (2064, "[이벤트] 구매", Colon),
        [-13] = (2065, "[아바타 보상] 중복 아바타 보상", Colon),
        [-14] = (2066, "[클래스] 기존 클래스 출석 보상", Colon),
        [-15] = (2067, "[더보기 찬스] 보상", Colon),
        [-16] = (2068, "[무료리필] 보상", Colon),
        [-17] = (2069, "[Vantor] 특별 보상", Colon),
        [-18] = (2070, "[Vantor] 감사 보상", Colon),
        [-19] = (2071, "[Vantor 무료충전소] 보상", Colon),
        [-20] = (2072, "[쿠폰] 쿠폰을 사용", Colon),
        [-21] = (2073, "[이벤트] 홀짝 이벤트 보상", Colon),
        [-22] = (2074, "[이벤트] 레벨 달성 이벤트 보상", Colon),
        [-23] = (2075, "[1대1모드] 적립된 보너스", Colon),
        [-24] = (2076, "[보너스] 판수 보너스", Colon),
        [-25] = (2077, "보유 한도 초과 금액", Colon),
        [-27] = (2087, "[클래스] 가입", Colon),
        [-90] = (2081, "[이벤트] 이벤트에 당첨", Colon),
        [-98] = (2078, "[업데이트] 골드 개편", Colon),
        [-99] = (2079, "[클래스] 보유한도 초과", Colon),
        [-100] = (2080, "[금고 강화권] 보유 한도 초과", Colon),
        [-101] = (2082, "[운영자] 운영자 지급", Colon),
        [-204] = (2083, "[이벤트] 바둑이 랭킹전 보상", Colon),
        [-205] = (2084, "[이벤트] 하이로우 랭킹전 보상", Colon),
        [-206] = (2086, "[이벤트] 세븐포커 랭킹전 보상", Colon),
        [-207] = (2085, "[이벤트] 홀덤 랭킹전 보상", Colon),
        [-300] = (2088, "[Vantor슬롯]", Colon),
        [-1000] = (2089, "[토너먼트] 취소로 인한 환불", Colon),
        [-3001] = (2090, "[마스터] 마스터로부터", Space),
        [-3002] = (2091, "[본사] 본사로부터", Space),
        [-3003] = (2092, "[부본] 부본으로부터", Space),
        [3301] = (2093, "[토너먼트] ", Space),
        [3302] = (2093, "[토너먼트] ", Space),
    };

    /// <summary>
    /// The codes are negative, so TournamentFirst is the upper bound and TournamentLast the lower:
    /// -1001 and -1999 pass, -1000 and -2000 do not.
    /// </summary>
    public static bool IsTournament(int sender) => sender is <= TournamentFirst and >= TournamentLast;

    /// <summary>The title of a sender code; empty for a code no title names.</summary>
    public static string Of(int sender)
    {
        if (IsTournament(sender))
        {
            // Taking the offset off and flipping the sign gives the rank: -1003 + 1000 is -3, so
            // {0} becomes 3.
            return Localize_manager.Localize(2052, "[토너먼트]  {0}등 보상으로", -(sender + 1000));
        }

        // The whole block shares one title; the digits after the 4 play no part in the text.
        if (sender is >= 40000 and <= 49999)
        {
            return Localize_manager.Localize(2093, "[토너먼트] ") + Space;
        }

        // A code without an entry, such as -26, gives an empty string rather than an exception.
        return Titles.TryGetValue(sender, out var title) ? Localize_manager.Localize(title.TextId, title.Korean) + title.Separator : "";
    }
}
