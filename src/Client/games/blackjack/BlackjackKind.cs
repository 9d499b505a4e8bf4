/*
 * Describes Blackjack to the shared game code as a single GameKind, built once by the static
 * initializer, so every reader gets the same instance. Its lambdas run only when called, which
 * puts off reading CTableManager.BJ_Loader until rooms or grades are asked for.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Blackjack;

/// <summary>The Blackjack table as the shared parts see it; no received record makes a close expected, and its rooms keep 32-bit bets.</summary>
public static class BlackjackKind
{
    /// <summary>
    /// Rooms and Grades both read m_BaseBetMoney from the same loader, so a change of bet column
    /// must be made in both. PacketTable builds a new handler per call, and Money ignores its
    /// argument, giving GoldGame every time.
    /// </summary>
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.BLACKJACK,
        ServerType = eGameType.BlackJack,
        KeepAlive = GameKeepAlive.BlackJack,
        LeaveSafe = LeaveSafeRule.None,
        Login = GameLogins.Game,
        PacketTable = () => new CBlackJack_PacketH(),
        Scenes = new("BlackJack"),
        Rooms = (tables, bet, _) => tables.FirstRoomWith32BitBet(CTableManager.BJ_Loader, bet, row => row.m_BaseBetMoney),
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.BlackJack,
            GameName = "BlackJack",
            EntryScene = "BlackJack",
            Mode = Poker_Game_Mode.BlackJack,
            FriendEntry = true,
            Direct = new("BlackJack"),
            Grades = () => RoomGrades.Of(CTableManager.BJ_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, null, row.m_BaseBetMoney)),
            Money = _ => new(true, eGameSubType.GoldGame),
        },
    };
}
