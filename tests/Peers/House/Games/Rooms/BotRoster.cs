using Peers.House.Games.Cards;

namespace Peers.House.Games.Rooms;

/// <summary>
/// The house's regulars: nicknames, money, levels and avatars a Korean player would take for other players. Their user
/// sequence numbers sit far above any account's, so a bot is never mistaken for a signed-in player.
/// </summary>
public static class BotRoster
{
    public const long FirstBotSeq = 9_000_000_000;

    private static readonly string[] Nicknames =
    [
        "부산갈매기", "달빛포커", "한방승부사", "행운의여신", "새벽감성", "강남불주먹", "올인장인", "제주감귤",
        "포커페이스", "대박기원", "조용한타짜", "광안리바람", "삼겹살먹자", "인생은한방", "카드의신", "월급루팡",
    ];

    /// <summary>The costume ids of the house's avatar table; a seat shows its avatar only for one of these.</summary>
    public static readonly int[] Avatars = [101, 201, 102, 202, 103, 203, 104, 204];

    /// <summary>Bots for the given chairs, each a different regular, with money between 3 and 80 million, levels 5 to 60 and one of the table's avatars.</summary>
    public static IReadOnlyList<RoomSeat> Seat(IReadOnlyList<int> chairs, IRandomSource random)
    {
        var names = Nicknames.ToList();
        return chairs.Select((chair, i) =>
        {
            var name = names[random.Next(names.Count)];
            names.Remove(name);
            var money = (3 + random.Next(78)) * 1_000_000L + random.Next(100) * 10_000L;
            return new RoomSeat(chair, FirstBotSeq + chair, name, money, 5 + random.Next(56), Avatars[random.Next(Avatars.Length)], member: null);
        }).ToArray();
    }
}
