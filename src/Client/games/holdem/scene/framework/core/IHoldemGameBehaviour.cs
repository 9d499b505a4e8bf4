using Client.Framework;
using Client.Net;
using Client.Tables;
using Common.Util;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// The hold'em game behaviour as the framework and the table objects reach it: the Texas and Omaha game and the
/// demo implement it on their <see cref="CCFGameBehaviour"/>. The members typed by the table's own objects (betting control, players)
/// join as those objects are built.
/// </summary>
public interface IHoldemGameBehaviour : IUpdate
{
    /// <summary>The table's HUD, once the game found it.</summary>
    CCFUIGameHoldem? widget { get; }

    CCFObj_E_TexasHoldem? env_Holdem { get; }

    CCFObj_Deal_TexasHoldem? dealer { get; }

    /// <summary>The seat layout nodes of a nine-, six- and two-seat room, by seat index.</summary>
    IReadOnlyList<Node> pos_9 { get; }

    IReadOnlyList<Node> pos_6 { get; }

    IReadOnlyList<Node> pos_2 { get; }

    Game_SubMode holdemSubType { get; }

    CommonDefine.eBattingOption battingOption { get; }

    /// <summary>The room row of the channel being played.</summary>
    CRoomInfo_TexasHoldemTemplate? ChannelData { get; }

    /// <summary>My card-back sprite: "card_back", or a package deck's "card_back_b", "card_back_g", "card_back_c".</summary>
    string CardBackSpriteName { get; }

    bool isShowDown { get; }

    /// <summary>Seats of the room: 2, 6 or 9.</summary>
    int m_iMaxMember { get; set; }

    eTexasHoldemRoundState m_CurrentRoundState { get; }

    long MinBetMoney { get; set; }

    /// <summary>Running count of chip sprites made at the table, for their depths.</summary>
    int allChipCount { get; set; }

    bool isMyBettingTurn { get; set; }

    bool AppPause_RecvBettingReqPacket { get; set; }

    bool isObserveMode { get; }

    bool isPlayerGame { get; }

    bool isChangeBattingOptoin { get; set; }

    CommonDefine.eBattingOption nextBattingOption { get; set; }

    bool isCardOpen3D { get; set; }

    long kickUserSeq { get; set; }

    int ObserverCount { get; }

    bool can_observe { get; }

    bool isObserve2Join { get; set; }

    /// <summary>True when I hold a seat.</summary>
    bool am_i_sit { get; }

    bool isMyRoomMaster { get; }

    bool IsOmaha { get; }

    int InGameUserCount { get; }

    /// <summary>The actions the game allows me at my turn, written before it calls the betting bar.</summary>
    CCFBetThControl bettingHoldemCtrl { get; }

    /// <summary>Shows or stops the time card effect on the seat of <paramref name="seq"/>.</summary>
    void act_time_card_eff(bool act, long seq);

    /// <summary>My seat's player object, while I hold a seat.</summary>
    CCFObj_PlayerHoldem? myPlayer { get; }

    /// <summary>The card peel view's one closing routine, run on the game; a new one stops the old.</summary>
    Platform.Routines.Routine? EndCardOpen_Coroutine { get; set; }

    /// <summary>The turn timer that closes an open peel view when it runs out; a press on the view stops it.</summary>
    Platform.Routines.Routine? CRStartBettingTimer { get; set; }

    /// <summary>My pocket rank or made hand, after my cards turned up (with the made-hand voice when asked).</summary>
    void ShowMyCardInfo(bool isPlaySound);

    /// <summary>Names my two hole cards and looks up their starting-hand score.</summary>
    void SetPlayerPoketRank();

    /// <summary>The skin index of the table for its game and size.</summary>
    int GetGameType();

    long GetMoneyByChip(EChipColor color);

    long GetPotMoneyByChip(EChipColor color);

    void ChangeBettingBtn(CommonDefine.eBattingOption option);

    void ChangeGameRoom();

    void TryGameExit();

    void SendLeaveRoom_Force();

    void GameExit();

    /// <summary>A seated user, or null for an unknown seq or -1.</summary>
    HoldemUserInfo? GetUserData(long userSeq);

    /// <summary>Ticks the turn timer every 0.7 s while <paramref name="gauge"/> stays active, at most int(<paramref name="bettingTime"/>) times.</summary>
    void PlaySound_Timer(float bettingTime, Node gauge);

    /// <summary>Told once the table is built and the loading is over.</summary>
    void LoadCompleted();
}
