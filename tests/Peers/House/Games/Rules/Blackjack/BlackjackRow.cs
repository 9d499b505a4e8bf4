using System.Globalization;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Blackjack;

/// <summary>One channel of the content's blackjack room table: the minimum bet, the main and Perfect Pairs maxima and the rake-back percent.</summary>
public sealed record BlackjackRow(uint Id, string Name, long MinBet, long MaxBet, long MaxPairBet, int RakeBack)
{
    private const string Table = "RoomInfo_BlackJackTemplate";

    /// <summary>Every row the house serves, in table order.</summary>
    public static IReadOnlyList<BlackjackRow> All { get; } = Load();

    private static BlackjackRow[] Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var ids = Column("m_ID");
        var names = Column("m_RoomName");
        var bases = Column("m_BaseBetMoney");
        var maxBets = Column("m_MaxBetMoney");
        var pairs = Column("m_MaxBetMoneyPair");
        var rakeBacks = Column("m_RakeBack");
        return [.. ids.Select((id, i) => new BlackjackRow((uint)Number(id), names[i], Number(bases[i]), Number(maxBets[i]), Number(pairs[i]), (int)Number(rakeBacks[i])))];
    }
}
