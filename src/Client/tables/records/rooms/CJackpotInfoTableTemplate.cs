namespace Client.Tables;

/// <summary>A jackpot share of a made hand in a room grade; the client knows its form but loads no such table.</summary>
public sealed class CJackpotInfoTableTemplate : CTableDatabase, ITableRecord<CJackpotInfoTableTemplate>
{
    public GameType m_GameType { get; init; }

    public MadeList m_MadeList { get; init; }

    public RoomGrade m_RoomGrade { get; init; }

    public float m_JackpotPercent { get; init; }

    public ulong m_MinJackpotChip { get; init; }

    public static CJackpotInfoTableTemplate Load(TableReader reader) => new()
    {
        m_ID = reader.ReadUInt32(),
        m_GameType = (GameType)reader.ReadInt32(),
        m_MadeList = (MadeList)reader.ReadInt32(),
        m_RoomGrade = (RoomGrade)reader.ReadInt32(),
        m_JackpotPercent = reader.ReadSingle(),
        m_MinJackpotChip = reader.ReadUInt64(),
    };
}
