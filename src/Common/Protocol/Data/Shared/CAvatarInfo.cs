/*
 * Pairs an owned avatar's 64-bit sequence with its unsigned 32-bit avatar id.
 */
namespace Common.Protocol;

/// <summary>An owned avatar.</summary>
[Serializable]
public class CAvatarInfo
{
    public long m_AvatarSeq;
    public uint m_iAvatarId;
}
