/*
 * Describes Baccarat to the shared game code through one static object, built once. Its plain
 * values are fixed then, while the packet table, room search and grades are lambdas evaluated at
 * each call, so the room table is read only when asked for. Room search and grades both take a
 * room's bet from m_BaseBetMoney.
 */
using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Net.Game;
using Client.Tables;
using Common.Util;

namespace Client.Games.Baccarat;

/// <summary>The Baccarat table as the shared parts see it; no received record makes a close expected, and its rooms keep 32-bit bets.</summary>
public static class BaccaratKind
{
    public static GameKind Descriptor { get; } = new()
    {
        Type = Tcp_Manager.GAME_TYPE.BACCARAT,
        ServerType = eGameType.Baccarat,
        KeepAlive = GameKeepAlive.Baccarat,
        LeaveSafe = LeaveSafeRule.None,
        Login = GameLogins.Game,
        PacketTable = () => new Baccarat_PacketH(),
        Scenes = new("Baccarat_new"),
        Rooms = (tables, bet, _) => tables.FirstRoomWith32BitBet(CTableManager.BC_Loader, bet, row => row.m_BaseBetMoney),
        Lobby = new()
        {
            SavedPage = LoadSceneManager.Save_Lobby_Scene_Type.Baccarat,
            GameName = "Baccarat",
            EntryScene = "Baccarat_new",
            Mode = Poker_Game_Mode.Baccart,
            SubModes = (Game_SubMode.Baccarat_Super6, Game_SubMode.Baccarat_Normal),
            Direct = new("Baccarat_new"),
            Grades = () => RoomGrades.Of(CTableManager.BC_Loader, row => new EntryRange(row.m_ID, row.m_EnterMoneyMin, row.m_EnterMoneyMax, null, row.m_BaseBetMoney)),
            Money = _ => new(true, eGameSubType.GoldGame),
            BeforeTest = (_, roomId) =>
            {
                // Only the room id "create" raises the flag, and only while a lobby manager
                // exists; with another id or no lobby, nothing changes.
                if (roomId == "create" && LobbyTcpManager.Instance is { } lobby)
                {
                    lobby.m_isBaccaratCreateRoom = true;
                }
            },
        },
    };
}
