using Client.Tables;

namespace Client.Games.Holdem;

/// <summary>One hold'em template table: its records by id, read from its file under the data folder's "AssetBundles/BinFile/".</summary>
public class CCFTemplateLoader<T> : ICCFTemplateLoader
    where T : CTableDatabase, ITableRecord<T>
{
    private readonly Dictionary<uint, T> dic = [];

    /// <summary>
    /// Reads the file's records into the table; true when the whole file was read. A missing file, a record cut
    /// short or an id already present ends the read, keeping the records before it.
    /// </summary>
    public bool _Load(string filename) => TableFile.ReadRecords<T>(filename, record => dic.TryAdd(record.m_ID, record)).IsComplete;

    public bool GetTableData(uint index, out T? data) => dic.TryGetValue(index, out data);

    public Dictionary<uint, T> GetDictionary() => dic;

    public bool GetData(uint id, out T? record) => GetTableData(id, out record);

    public Dictionary<uint, T> GetDic() => dic;
}

/// <summary>What the template manager does with any of its loaders.</summary>
public interface ICCFTemplateLoader
{
    bool _Load(string filename);
}

public sealed class CCFHoldemObjectDataLoader : CCFTemplateLoader<CCFData.CCFObjectData>;

public sealed class CCFHoldemResourceDataLoader : CCFTemplateLoader<CCFData.CCFResourceData>;

public sealed class CCFTexaspokerChannelLoader : CCFTemplateLoader<CCFData.CCFTexaspokerChannel>;

public sealed class CCFHoldemPokerCardLoader : CCFTemplateLoader<CCFData.CCFPokerCard>
{
    /// <summary>The first card, in table order, of that suit and rank; null when none is. Ranks run 1 to 13: the caller turns the high ace into the ace.</summary>
    public CCFData.CCFPokerCard? GetData(CCFData.CardSuit suit, CCFData.CardRank rank)
    {
        foreach (var card in GetDic().Values)
        {
            if (card.m_CardRanks == rank && card.m_CardSuits == suit)
            {
                return card;
            }
        }

        return null;
    }
}
