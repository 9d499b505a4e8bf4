using Common.Protocol;

namespace Peers.House.Answers;

/// <summary>
/// The house's spotlight posts: a few players' words, in Korean as the service's players write them, the newest
/// first, posted in the last hours before the question.
/// </summary>
public static class HouseSpotlight
{
    private static readonly (string Nickname, string Message, int MinutesAgo)[] Posts =
    [
        ("바둑왕", "오늘 골드 바둑이 5연승 했습니다! 다들 즐거운 게임 되세요", 3),
        ("포커페이스", "세븐포커 로열 스트레이트 플러시 처음 떴어요 ㅎㅎ", 17),
        ("하이로우장인", "스윙 선언은 신중하게! 하이로우 고수 구합니다", 42),
        ("홀덤러버", "주말 토너먼트 같이 나가실 분 친구 신청 주세요", 95),
        ("행운의여신", "타임 보너스 룰렛에서 100억 칩 당첨됐습니다", 180),
    ];

    public static PROTOCOL_L2C_SPOTLIGHT_RESP List() => new()
    {
        m_vSpotlights = [.. Posts.Select(post => new CSpotlight { nickname = post.Nickname, msg = post.Message, reg_date = DateTime.Now.AddMinutes(-post.MinutesAgo) })],
    };
}
