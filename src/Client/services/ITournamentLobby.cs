using Common.Protocol;

namespace Client.Services;

/// <summary>What the lobby's answers hand the lobby's tournament page: a used seed ticket and the player's tournament records.</summary>
public interface ITournamentLobby
{
    void RESP_use_seed_ticket(PROTOCOL_L2C_USE_SEED_TICKET_RESP answer);

    void HT_my_tournament_ticket(PROTOCOL_TL2C_TOURNAMENT_USERDATA_RESP answer);
}
