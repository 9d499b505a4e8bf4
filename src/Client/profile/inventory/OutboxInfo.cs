using Platform.Core;

namespace Client.Profile;

/// <summary>Names the present a present row shows, by the present's number.</summary>
public sealed class OutboxInfo : Behaviour
{
    public long m_key;
}
