using Common.Protocol;
using Platform.Core;

namespace Client.Services;

/// <summary>
/// What the shared senders and the room panel use of the Seven Poker and Hi-Lo table controllers: the seats, the
/// vote-kick target, the object that runs requests and the three things the panel's game switches change.
/// </summary>
public interface IStudTable
{
    /// <summary>The seated players by seat number.</summary>
    Dictionary<int, CBaseUserData> m_CBaseUserData_dict { get; }

    /// <summary>User sequence number of the vote-kick target.</summary>
    long m_Votekick_Seq { get; set; }

    /// <summary>The table's behaviour, on which its requests run.</summary>
    Behaviour Host { get; }

    /// <summary>True: the own hidden card lands under a cover the player drags away; false: it turns over by itself.</summary>
    bool m_IsShowHiddenCard { get; set; }

    void ShowEmoticonButton(bool shown);

    /// <summary>Shows or hides the own made-hand title, by the table's own rule of who sees it.</summary>
    void ShowHandTitle(bool shown);

    /// <summary>The table's created-room window; null while it has none.</summary>
    ICreatedRoomNotice? createRoomNotify => null;
}
