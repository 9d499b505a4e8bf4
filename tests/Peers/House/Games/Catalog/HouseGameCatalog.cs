using Common.Protocol;
using Common.Util;

namespace Peers.House.Games.Catalog;

/// <summary>The games the house serves, one server each: every table the client has, omaha aside (it has no game type of its own).</summary>
public static class HouseGameCatalog
{
    public static readonly IReadOnlyList<HouseGame> All =
    [
        new(eGameType.LowBadugi, "로우바둑이 초보방 환영합니다", 5, 2, 1_000,
            () => new CLowBadugiRoomData { m_eRoundState = eRoundState.Wait },
            chair => new CLowBadugiPlayerInfo { m_iChair = chair, m_CardExchangeCountList = [] }),
        Rules.SevenPoker.SevenPokerHost.Game,
        new(eGameType.Baccarat, "바카라 한판 승부", 7, 3, 1_000,
            () => new CBaccaratRoomData { m_eRoundState = eBaccaratRoundState.Wait },
            chair => new CBaccaratPlayerInfo { m_Position = chair }),
        new(eGameType.BlackJack, "블랙잭 딜러를 이겨라", 5, 2, 1_000,
            () => new CBlackjackRoomData { m_eRoundState = eBlackjackRoundState.Wait },
            chair => new CBlackjackPlayerInfo { m_Position = chair }),
        Rules.HiLo.HiLoHost.Game,
        Rules.Texas.TexasHost.Game,
        new(eGameType.BadugiHoldem, "홀바 고수만 오세요", 6, 2, 1_000,
            () => new CBadugiHoldemRoomData { m_eRoundState = eBadugiHoldemRoundState.Wait, m_LastWinMadeList = [] },
            chair => new CBadugiHoldemPlayerInfo { m_iChair = chair, m_CardExchangeCountList = [] }),
        new(eGameType.Tournament_TexasHoldem, "주간 홀덤 토너먼트", 9, 3, 1_000,
            () => new CTexasHoldemRoomData { m_eRoundState = eTexasHoldemRoundState.Wait, m_LastWinMadeList = [] },
            chair => new CTexasHoldemPlayerInfo { m_iChair = chair }),
    ];
}
