using Common.Protocol;

namespace Client.Games.Tournament.Table;

/// <summary>What a hand's result offers the player about buying back in.</summary>
public enum RebuyOfferKind
{
    None,
    RebuyPopup,
    NoRebuyNotice,
}

/// <summary>The offer of a result notice: its kind, for how many seconds, and the players out to announce (0 for none).</summary>
public readonly record struct RebuyOffer(RebuyOfferKind Kind, int Seconds, int PlayersOut)
{
    /// <summary>
    /// The server's own offer wins; otherwise a player out of chips is offered a re-buy only while the levels still
    /// take them, with the ticket that pays for it and re-buys left, and is told there is none in every other case.
    /// </summary>
    public static RebuyOffer Of(PROTOCOL_TG2C_RESULT_NTF notice, long myUserSeq, int breakCycle, int currentLevel, bool ticketFound, int rebuysAllowed)
    {
        ArgumentNullException.ThrowIfNull(notice);
        var seconds = notice.m_WaitRebuyinTime;
        if (notice.m_PossibleRebuyin)
        {
            return new(RebuyOfferKind.RebuyPopup, seconds, 0);
        }

        var mine = notice.m_GameResultList?.FirstOrDefault(result => result?.m_PlayerInfo?.user_seq == myUserSeq)?.m_PlayerInfo;
        if (mine is null)
        {
            return new(seconds > 0 ? RebuyOfferKind.NoRebuyNotice : RebuyOfferKind.None, seconds, 0);
        }

        var playersOut = Math.Max(mine.giveup, 0);
        if (breakCycle < currentLevel || seconds <= 0)
        {
            return new(RebuyOfferKind.None, seconds, playersOut);
        }

        var canRebuy = mine.chip <= 0 && ticketFound && mine.re_buy < rebuysAllowed;
        return new(canRebuy ? RebuyOfferKind.RebuyPopup : RebuyOfferKind.NoRebuyNotice, seconds, playersOut);
    }
}
