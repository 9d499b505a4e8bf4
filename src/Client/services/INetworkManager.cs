using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Services;

/// <summary>What the game side uses of the network manager: the game server's address, the table-exit reasons, its panel and the world requests.</summary>
public interface INetworkManager
{
    /// <summary>The game server to connect to, written by the room choice and the tournament lobby.</summary>
    GameServerEndpoint? m_Res_ServerInfo { get; }

    /// <summary>The player left the last table for exceeding the daily loss limit.</summary>
    bool m_isForceLeaveLoseChipExceedMaxValue { get; set; }

    /// <summary>The player was voted out of the last table.</summary>
    bool m_VoteKicked { get; set; }

    /// <summary>The last table ended because no other player was left.</summary>
    bool PlayerCountZero { get; set; }

    /// <summary>When the last successful world login happened; null before one.</summary>
    DateTime? currentTime { get; }

    /// <summary>The loading panel that stays until hidden; null when the manager has none.</summary>
    Node? obj_Loading_panel_Not_Auto_TurnOFF { get; }

    /// <summary>The page-loading template, with its tip label loadign_text; null when the manager has none.</summary>
    Template? obj_page_loading { get; }

    /// <summary>A world-server request for <paramref name="record"/>; <paramref name="done"/> runs whatever the result.</summary>
    IEnumerator<Wait> Cor_Send_WorldServer(PROTOCOL_BASE record, bool isScreenLock, bool destroyLock, Action done);
}
