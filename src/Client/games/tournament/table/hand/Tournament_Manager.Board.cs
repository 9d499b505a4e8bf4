using Common.Protocol;
using Common.Util;

namespace Client.Games.Tournament.Table;

/// <summary>The board's notices and the showdown: the community cards kept, revealed by the states they lead to.</summary>
public sealed partial class Tournament_Manager
{
    private const float ShowdownIconsClear = 0.1f;

    /// <summary>The street's cards are kept; the state they come with starts their reveal.</summary>
    public void Recv_SetCommunityCard(eTournamentRoundState state, List<CCard>? communityCards)
    {
        communityCard = communityCards ?? [];
        SetRoundState(state, 0);
    }

    /// <summary>The board of a showdown holds the cards shown so far and those it adds when everyone is all in.</summary>
    public void Recv_SHOWDOWN_info(PROTOCOL_TG2C_SHOWDOWN_NTF notice)
    {
        ArgumentNullException.ThrowIfNull(notice);
        var remain = Math.Max(0, notice.m_TurnEndTime - notice.m_ServerTime);
        communityCard = [.. notice.m_CommunityCard ?? [], .. notice.m_AddedCard ?? []];
        Set_showdwon(remain, notice.m_Showdown ?? []);
    }

    /// <summary>The flash and the hands turned up come once per showdown; the board and icons follow every notice.</summary>
    public void Set_showdwon(int remain, List<CTournamentShowDown> hands)
    {
        if (curState != eTournamentRoundState.Showdown)
        {
            parts.Showdown_anim(remain, [.. hands.Where(hand => hand?.m_PlayerInfo is { } player && parts.HasSeat(player.user_seq))]);
        }

        curState = eTournamentRoundState.Showdown;
        bSceneSetting = false;
        if (communityCard.Count > 0)
        {
            parts.RevealCommunity(true, 0);
            parts.AllPlayerClearBettingIconIE(ShowdownIconsClear);
        }
    }
}
