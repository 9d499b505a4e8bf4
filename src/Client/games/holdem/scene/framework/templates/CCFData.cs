/*
 * Row types for the hold'em template tables, and the suit and rank numbers the card rows use. Each
 * row type has a static Load that takes one row from a TableReader, and CCFTemplateLoader stores
 * the results in a dictionary keyed by m_ID. C# runs an object initializer from top to bottom, so
 * the order of assignments in a Load is the column order of the file: moving a line changes which
 * bytes a property gets.
 */
using Client.Services;
using Client.Tables;
using Common.Util;

namespace Client.Games.Holdem;

/// <summary>The records of the hold'em template tables, each read field by field in file order.</summary>
public static class CCFData
{
    /// <summary>One bit per suit, as the card table numbers them.</summary>
    public enum CardSuit
    {
        /// <summary>
        /// The values are single bits, but CCFHoldemPokerCardLoader.GetData compares a suit by
        /// equality, so a combination such as Spade | Heart (5) matches no row holding one suit.
        /// </summary>
        NONE = 0,
        Spade = 1,
        Diamond = 2,
        Heart = 4,
        Clover = 8,
    }

    /// <summary>
    /// The ace is 1, below the two, and the king is 13; a high ace counted as 14 has no member here
    /// and must be turned into 1 before a lookup.
    /// </summary>
    public enum CardRank
    {
        NONE = 0,
        ACE = 1,
        TWO = 2,
        THREE = 3,
        FOUR = 4,
        FIVE = 5,
        SIX = 6,
        SEVEN = 7,
        EIGHT = 8,
        NINE = 9,
        TEN = 10,
        JACK = 11,
        QUEEN = 12,
        KING = 13,
    }

    /// <summary>Which resource row builds a 3D object.</summary>
    public class CCFObjectData : CTableDatabase, ITableRecord<CCFObjectData>, IObjectDataRow
    {
        public uint m_ResourceID { get; init; }

        public static CCFObjectData Load(TableReader reader) => new() { m_ID = reader.ReadUInt32(), m_ResourceID = reader.ReadUInt32() };
    }

    /// <summary>Folder and name of an asset under the "TexasHoldem/" resources.</summary>
    public class CCFResourceData : CTableDatabase, ITableRecord<CCFResourceData>, IResourceDataRow
    {
        /// <summary>
        /// The empty default keeps the string non-null on a row built without Load.
        /// </summary>
        public string m_path { get; init; } = "";

        public string m_name { get; init; } = "";

        public static CCFResourceData Load(TableReader reader) => new() { m_ID = reader.ReadUInt32(), m_path = reader.ReadString(), m_name = reader.ReadString() };
    }

    /// <summary>The 3D resource, material and 2D sprite of one card.</summary>
    public class CCFPokerCard : CTableDatabase, ITableRecord<CCFPokerCard>, IPokerCardRow
    {
        public CardSuit m_CardSuits { get; init; }

        public CardRank m_CardRanks { get; init; }

        public string m_ResourceName { get; init; } = "";

        /// <summary>
        /// CCFCardOpenHoldem.DressCards looks up a card's front by its m_MaterialName and skips an
        /// empty one, leaving the model's own material.
        /// </summary>
        public string m_MaterialName { get; init; } = "";

        public string m_2DSpriteName { get; init; } = "";

        /// <summary>
        /// The interface's enum is reached by a cast through the number, so eCardSuits has to
        /// number the suits as CardSuit does; the compiler would not notice a difference.
        /// </summary>
        eCardSuits IPokerCardRow.m_CardSuits => (eCardSuits)m_CardSuits;

        eCardRank IPokerCardRow.m_CardRanks => (eCardRank)m_CardRanks;

        /// <summary>
        /// Suit and rank are stored as 32-bit integers and cast unchecked, so a number without an
        /// enum member is kept as it is rather than refused.
        /// </summary>
        public static CCFPokerCard Load(TableReader reader) => new()
        {
            m_ID = reader.ReadUInt32(),
            m_CardSuits = (CardSuit)reader.ReadInt32(),
            m_CardRanks = (CardRank)reader.ReadInt32(),
            m_ResourceName = reader.ReadString(),
            m_MaterialName = reader.ReadString(),
            m_2DSpriteName = reader.ReadString(),
        };
    }

    /// <summary>Blinds, limits and chip values of a Texas channel.</summary>
    public sealed class CCFTexaspokerChannel : CTableDatabase, ITableRecord<CCFTexaspokerChannel>
    {
        /// <summary>
        /// The amounts are unsigned, so subtracting a larger one from a smaller wraps round to a
        /// huge number instead of going negative.
        /// </summary>
        public ulong m_SmallBlindMoney { get; init; }

        public ulong m_MaxBeMoney { get; init; }

        public ulong m_EnterMoneyMin { get; init; }

        public ulong m_EnterMoneyMax { get; init; }

        public ulong m_RedChipBet { get; init; }

        public ulong m_RedChipPot { get; init; }

        public ulong m_GreenChipBet { get; init; }

        public ulong m_GreenChipPot { get; init; }

        public ulong m_BlueChipBet { get; init; }

        public ulong m_BlueChipPot { get; init; }

        public ulong m_YellowChipBet { get; init; }

        public ulong m_YellowChipPot { get; init; }

        public ulong m_PurpleChipBet { get; init; }

        public ulong m_PurpleChipPot { get; init; }

        /// <summary>
        /// After the 4-byte id come fourteen columns of equal width. Swapping two of them would
        /// still read the file to its end and merely exchange the two values, so no error would
        /// show it.
        /// </summary>
        public static CCFTexaspokerChannel Load(TableReader reader) => new()
        {
            m_ID = reader.ReadUInt32(),
            m_SmallBlindMoney = reader.ReadUInt64(),
            m_MaxBeMoney = reader.ReadUInt64(),
            m_EnterMoneyMin = reader.ReadUInt64(),
            m_EnterMoneyMax = reader.ReadUInt64(),
            m_RedChipBet = reader.ReadUInt64(),
            m_RedChipPot = reader.ReadUInt64(),
            m_GreenChipBet = reader.ReadUInt64(),
            m_GreenChipPot = reader.ReadUInt64(),
            m_BlueChipBet = reader.ReadUInt64(),
            m_BlueChipPot = reader.ReadUInt64(),
            m_YellowChipBet = reader.ReadUInt64(),
            m_YellowChipPot = reader.ReadUInt64(),
            m_PurpleChipBet = reader.ReadUInt64(),
            m_PurpleChipPot = reader.ReadUInt64(),
        };
    }

    /// <summary>The object record under its other name; no loader reads it.</summary>
    public sealed class CCFHoldemObjectData : CCFObjectData, ITableRecord<CCFHoldemObjectData>
    {
        /// <summary>
        /// Hides the base Load because ITableRecord needs one that returns this type. The reads are
        /// repeated here, so a column added to CCFObjectData.Load must be added here too.
        /// </summary>
        public static new CCFHoldemObjectData Load(TableReader reader) => new() { m_ID = reader.ReadUInt32(), m_ResourceID = reader.ReadUInt32() };
    }

    /// <summary>The card record under its other name; no loader reads it.</summary>
    public sealed class CCFHoldemPokerCard : CCFPokerCard, ITableRecord<CCFHoldemPokerCard>
    {
        public static new CCFHoldemPokerCard Load(TableReader reader)
        {
            // The base Load does the reading, so the column order is kept in one place; a new card
            // column still has to be copied below, or it keeps its default here.
            var card = CCFPokerCard.Load(reader);
            return new()
            {
                m_ID = card.m_ID,
                m_CardSuits = card.m_CardSuits,
                m_CardRanks = card.m_CardRanks,
                m_ResourceName = card.m_ResourceName,
                m_MaterialName = card.m_MaterialName,
                m_2DSpriteName = card.m_2DSpriteName,
            };
        }
    }

    /// <summary>The resource record under its other name; no loader reads it.</summary>
    public sealed class CCFHoldemResourceData : CCFResourceData, ITableRecord<CCFHoldemResourceData>
    {
        public static new CCFHoldemResourceData Load(TableReader reader) => new() { m_ID = reader.ReadUInt32(), m_path = reader.ReadString(), m_name = reader.ReadString() };
    }
}
