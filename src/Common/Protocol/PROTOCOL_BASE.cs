namespace Common.Protocol;

/// <summary>
/// Root of every packet record. Category and index travel with the record and route it on arrival;
/// concrete records stamp both in their constructors.
/// </summary>
[Serializable]
public class PROTOCOL_BASE
{
    public ePROTOCOL_CATEGORY m_Category;
    public ushort m_PacketIndex;

    public PROTOCOL_BASE()
    {
        m_Category = 0;
        m_PacketIndex = 0;
    }

    public ePROTOCOL_CATEGORY Category
    {
        get => m_Category;
        set => m_Category = value;
    }

    public ushort PacketIndex
    {
        get => m_PacketIndex;
        set => m_PacketIndex = value;
    }
}
