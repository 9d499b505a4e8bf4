/*
 * Gathers what sets Texas Hold'em apart from other games into one descriptor for shared code to
 * read. Plain values name the scenes, server type and login, while lambdas put off the work:
 * packet table, manager, room and grade lookups run only when called. The two lobby hooks differ,
 * as they write the player's choice into state held elsewhere.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Texas;

/// <summary>The Texas Hold'em table as the shared parts see it.</summary>
public static class TexasKind
{
    /// <summary>
    /// Built once, when the type is initialised; TH_Loader is read inside the lambdas, so the
    /// descriptor can exist before the room table is loaded.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.TEXASHOLDEM,
        ServerType = eGameType.TexasHoldem,
        PacketTable = static () => new CTexasHoldem_PacketH(),
        HoldemManager = static () => new CCFGameManagerHoldem(),
        KeepAlive = GameKeepAlive.PokerHighLow,
        LeaveSafe = LeaveSafeRule.LeaveCompleteOrRoomList,
        Login = GameLogins.Game,
        Scenes = new("Holdem"),
        Rooms = (tables, bet, subType) => tables.FirstRoomWithBetAndSubType(CTableManager.TH_Loader, bet, subType, row => (row.m_BaseBetMoney, row.m_GameSubType)),
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.Holdem,
            GameName = "Holdem",
            EntryScene = "Holdem",
            Mode = Poker_Game_Mode.Holdem,
            FriendEntry = true,
            Direct = new("Holdem", 1f),
            Grades = () => RoomGrades.Of(CTableManager.TH_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, (int)row.m_GameSubType, unchecked((long)row.m_BaseBetMoney))),
            Money = subType => subType == eGameSubType.GoldGame ? new(true, eGameSubType.GoldGame) : new(false, eGameSubType.Normal),
            BeforeLookup = subType => ClientContext.Current.Screens.RoomMaker.H_money_cat = subType,
            BeforeTest = (channel, _) =>
            {
                // With no lobby manager the channel choice is silently not stored.
                if (LobbyTcpManager.Instance is { } lobby)
                {
                    // Unchecked, so a channel outside the uint range wraps instead of throwing.
                    lobby.m_SelectTexasHoldemChannelID = unchecked((uint)channel);
                }
            },
        },
    };
}
