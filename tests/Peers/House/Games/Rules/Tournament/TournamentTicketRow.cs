using System.Globalization;
using Peers.House.Content;

namespace Peers.House.Games.Rules.Tournament;

/// <summary>One row of the content's tournament-ticket table: the item it is, its category (2 gold, else chip) and the buy-in it pays.</summary>
public sealed record TournamentTicketRow(uint ItemId, int Category, long Value)
{
    private const string Table = "HT_ticket_infoTemplate";

    /// <summary>The table's rows by item id; the first row of an item wins.</summary>
    public static IReadOnlyDictionary<uint, TournamentTicketRow> ByItem { get; } = Load();

    private static Dictionary<uint, TournamentTicketRow> Load()
    {
        var source = HouseContent.Source(Table);
        string[] Column(string name) => [.. TableText.Column(source, name)];
        long Number(string text) => long.Parse(text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture);
        var items = Column("m_ItemIndex");
        var categories = Column("m_Category");
        var values = Column("m_Value");
        var rows = new Dictionary<uint, TournamentTicketRow>();
        for (var i = 0; i < items.Length; i++)
        {
            var item = (uint)Number(items[i]);
            rows.TryAdd(item, new TournamentTicketRow(item, (int)Number(categories[i]), Number(values[i])));
        }
        return rows;
    }
}
