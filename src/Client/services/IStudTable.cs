using Common.Protocol;
using Platform.Core;

namespace Client.Services;

/// <summary>What the shared senders use of the Seven Poker and Hi-Lo table controllers: the seats, the vote-kick target and the object that runs requests.</summary>
public interface IStudTable
{
    /// <summary>The seated players by seat number.</summary>
    Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; }

    /// <summary>User sequence number of the vote-kick target.</summary>
    long m_Votekick_Seq { get; set; }

    /// <summary>The table's behaviour, on which its requests run.</summary>
    Behaviour Host { get; }
}
