namespace Common.Util;

/// <summary>The dispatch key of a record: category in the high byte, index in the low byte.</summary>
public class KeyPair
{
    public ushort m_First;
    public int m_Second;

    public KeyPair(ushort first, int second)
    {
        m_First = first;
        m_Second = second;
    }

    public ushort GetKey() => (ushort)((ushort)(m_First << 8) | (ushort)m_Second);

    public uint GetKey32() => ((uint)m_First << 24) | (uint)m_Second;
}
