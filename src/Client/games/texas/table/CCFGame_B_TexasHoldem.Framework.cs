/*
 * Exposes the table controller through IHoldemGameBehaviour, whose members are implemented
 * explicitly and so are reached only through a reference of that interface type. Inside each body
 * the plain name binds to the class's own member, which is why a getter that returns its own name
 * does not call itself. Nothing is stored here: reads give the controller's current value, and the
 * setters write straight back to it without a range check or a notification. The pause flag is the
 * exception, being worked out from two kept requests.
 */
using Client.Framework;
using Client.Games.Holdem;
using Client.Net;
using Client.Tables;
using Common.Util;
using Platform.Core;

namespace Client.Games.Texas;

// The table as the hold'em framework and its widgets reach it: the behaviour interface over the controller's fields.
public sealed partial class CCFGame_B_TexasHoldem
{
    /// <summary>
    /// Null is passed on as it stands, so callers need the same null check the table makes with
    /// `widget?.`.
    /// </summary>
    CCFUIGameHoldem? IHoldemGameBehaviour.widget => widget;

    CCFObj_E_TexasHoldem? IHoldemGameBehaviour.env_Holdem => env_Holdem;

    CCFObj_Deal_TexasHoldem? IHoldemGameBehaviour.dealer => dealer;

    IReadOnlyList<Node> IHoldemGameBehaviour.pos_9 => pos_9;

    IReadOnlyList<Node> IHoldemGameBehaviour.pos_6 => pos_6;

    IReadOnlyList<Node> IHoldemGameBehaviour.pos_2 => pos_2;

    Game_SubMode IHoldemGameBehaviour.holdemSubType => holdemSubType;

    CommonDefine.eBattingOption IHoldemGameBehaviour.battingOption => battingOption;

    CRoomInfo_TexasHoldemTemplate? IHoldemGameBehaviour.ChannelData => ChannelData;

    string IHoldemGameBehaviour.CardBackSpriteName => CardBackSpriteName;

    bool IHoldemGameBehaviour.isShowDown => isShowDown;

    int IHoldemGameBehaviour.m_iMaxMember
    {
        get => m_iMaxMember;
        set => m_iMaxMember = value;
    }

    /// <summary>
    /// Get-only, so the round cannot be moved through this interface; WaitSessionErrorCR compares
    /// the same member with River.
    /// </summary>
    eTexasHoldemRoundState IHoldemGameBehaviour.m_CurrentRoundState => m_CurrentRoundState;

    long IHoldemGameBehaviour.MinBetMoney
    {
        get => MinBetMoney;
        set => MinBetMoney = value;
    }

    int IHoldemGameBehaviour.allChipCount
    {
        get => allChipCount;
        set => allChipCount = value;
    }

    bool IHoldemGameBehaviour.isMyBettingTurn
    {
        get => isMyBettingTurn;
        set => isMyBettingTurn = value;
    }

    /// <summary>Whether a betting request is kept from a pause; clearing it drops the kept requests.</summary>
    bool IHoldemGameBehaviour.AppPause_RecvBettingReqPacket
    {
        // Either kept request is enough: with only the Omaha one held, the first test is false,
        // the second true, and the result is true.
        get => AppPause_RecvBettingReqPacket is not null || AppPause_RecvBettingReqPacket_Omaha is not null;
        set
        {
            // Setting true changes nothing, since a flag cannot supply a request; with both null
            // the getter still reads false afterwards.
            if (!value)
            {
                // Both must go, because one left behind would keep the getter true.
                AppPause_RecvBettingReqPacket = null;
                AppPause_RecvBettingReqPacket_Omaha = null;
            }
        }
    }

    bool IHoldemGameBehaviour.isObserveMode => isObserveMode;

    bool IHoldemGameBehaviour.isPlayerGame => isPlayerGame;

    bool IHoldemGameBehaviour.isChangeBattingOptoin
    {
        get => isChangeBattingOptoin;
        set => isChangeBattingOptoin = value;
    }

    CommonDefine.eBattingOption IHoldemGameBehaviour.nextBattingOption
    {
        get => nextBattingOption;
        set => nextBattingOption = value;
    }

    long IHoldemGameBehaviour.kickUserSeq
    {
        get => kickUserSeq;
        set => kickUserSeq = value;
    }

    int IHoldemGameBehaviour.ObserverCount => ObserverCount;

    bool IHoldemGameBehaviour.can_observe => can_observe;

    bool IHoldemGameBehaviour.isObserve2Join
    {
        get => isObserve2Join;
        set => isObserve2Join = value;
    }

    CCFBetThControl IHoldemGameBehaviour.bettingHoldemCtrl => bettingHoldemCtrl;
}
