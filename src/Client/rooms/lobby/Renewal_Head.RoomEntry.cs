using System.Globalization;
using Client.Framework;
using Client.Games.Common;
using Client.Net;
using Client.Rooms;
using Client.Net.Game;
using Common.Protocol;
using Common.Util;

namespace Client.Lobby;

// The last step before a table: the entry range of the chosen channel, the entry values the table reads, and the
// hand-over to the table scene or to the channel's game server; the two channel pickers of the quick joins.
public sealed partial class Renewal_Head
{
    public const int NoChannel = -1000;

    private const float EntryToastSeconds = 1.5f;
    private const int EntryToastDepth = 70;
    private const int PickerToastDepth = 150;

    /// <summary>Checks the money against the channel of <see cref="Current_Type"/>'s table and enters game <paramref name="T"/>; a room is joined only with <paramref name="Is_Join"/>.</summary>
    public void Room_Procedure(bool Is_Join, eGameType T, eGameSubType ST, int channel_id, string? RoomId)
    {
        if (Room_Info_Ctrl.instance is { } list)
        {
            list.Room_join_holder = false;
        }

        if (channel_id == 0)
        {
            return;
        }

        var buyIn = World.Client().Screens.HoldemBuyIn;
        buyIn.rdy_play = false;
        buyIn.setting_rdy = false;
        if (EntryOf(Current_Type) is not { Money: { } moneyRule } entry || moneyRule(ST) is not { } money)
        {
            return;
        }

        entry.BeforeLookup?.Invoke(ST);
        if (GradeOf(entry, channel_id) is not { } row)
        {
            return;
        }

        entry.BeforeTest?.Invoke(channel_id, RoomId);
        var amount = unchecked((ulong)(money.Gold ? my_gold : my_chip));
        if (amount < row.Min || amount > row.Max)
        {
            Presenter.CreatePopupBox(EntryRangeText(row, money.Gold), EntryToastSeconds, 0f, EntryToastDepth);
            return;
        }

        Implant_InGamePlay(T, channel_id, false, money.HandedOn, false, Is_Join ? RoomId : null);
    }

    /// <summary>Records the entry for the table and starts it: a named room through its server, else the lobby server seats a low-badugi player or the table scene loads.</summary>
    public void Implant_InGamePlay(eGameType gameType, int channelId, bool oneToOne, eGameSubType subType, bool oneToOne2, string? roomId)
    {
        var game = Tcp_Manager.Instance;
        if (game is not null)
        {
            game.isReconnect_loading = false;
        }

        SetSoundSubType(subType);
        var entry = EntryOf(gameType);
        if (entry is not null)
        {
            RecordEntry(entry);
            if (entry.SubModes is { } modes)
            {
                ProjectManager.Instance.game_SubMode = oneToOne ? modes.OneToOne : modes.Other;
            }
        }

        var lobby = LobbyTcpManager.Instance;
        if (lobby is not null)
        {
            lobby.m_b1vs1 = oneToOne;
            lobby.Current_ID = unchecked((uint)channelId);
        }

        if (roomId is not (null or "create" or "auto"))
        {
            lobby?.ReqChannelInfo(gameType, subType, unchecked((uint)channelId), roomId);
            return;
        }

        if (gameType == eGameType.LowBadugi)
        {
            lobby?.ReqChannelInfo(gameType, subType, unchecked((uint)channelId), string.Empty);
            return;
        }

        if (game is null)
        {
            return;
        }

        game.isReconnect_loading = true;
        if (entry?.Direct is { } direct)
        {
            game.StartRoutine(Presenter.LoadAsyncScene(direct.Scene, direct.Delay), nameof(Utility.LoadAsyncScene));
        }
    }

    /// <summary>Enters a gold friend room through the channel's server, with the room id already stored for the table.</summary>
    public void InGamePlay_for_glod_friend(eGameType gameType, int channelId, bool oneToOne, eGameSubType subType, bool oneToOne2)
    {
        var game = Tcp_Manager.Instance;
        if (game is not null)
        {
            game.isReconnect_loading = true;
        }

        SetSoundSubType(subType);
        ProjectManager.Instance.game_SubMode = Game_SubMode.None;
        if (EntryOf(gameType) is { FriendEntry: true } entry)
        {
            RecordEntry(entry);
        }

        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_b1vs1 = oneToOne;
            lobby.ReqChannelInfo(gameType, subType, unchecked((uint)channelId), game?.roomID ?? string.Empty);
        }
    }

    /// <summary>The first row of the game's room table, in file order, with this base bet (and sub type where the game has them); 0 when none.</summary>
    public static int Backtracking_By_Minbet(long bet, eGameType type, eGameSubType subType) => Util.Backtracking_By_Minbet(bet, type, subType);

    /// <summary>The channel, scanning from the table's last row, whose range holds the player's gold or chips; -1000 after a toast when none does.</summary>
    public int Examine_Enter_Via_money_MAX(eGameType T, eGameSubType ST, bool Gold) => PickChannel(T, ST, Gold, fromLast: true);

    /// <summary>As <see cref="Examine_Enter_Via_money_MAX"/>, scanning from the table's first row.</summary>
    public int Examine_Enter_Via_money_MIN(eGameType T, eGameSubType ST, bool Gold) => PickChannel(T, ST, Gold, fromLast: false);

    /// <summary>No channel, no room and the five-choice bet type, as before any entry.</summary>
    public void NetworkTCP_ChannelInit()
    {
        if (Tcp_Manager.Instance is { } game)
        {
            game.channelInfo = new CChannelInfo();
            game.roomID = string.Empty;
            game.roomBetType = eRoomBetType.ChoiceFive;
        }
    }

    /// <summary>Shows page 1 of the room list with only the rooms that have a free seat.</summary>
    public void OnClick_Only_Can_Join() => Room_Info_Ctrl.instance?.Room_Info_Parser(1, true, false, false);

    internal static LobbyEntry? EntryOf(eGameType gameType) => GameKinds.ForServerType(gameType)?.Lobby;

    internal static EntryRange? GradeOf(LobbyEntry entry, long channel) =>
        entry.Grades().FirstOrDefault(row => row.Id == channel);

    private int PickChannel(eGameType T, eGameSubType ST, bool gold, bool fromLast)
    {
        var amount = gold ? my_gold : my_chip;
        var entry = EntryOf(T);
        IEnumerable<EntryRange> rows = entry?.Grades() ?? [];
        if (fromLast)
        {
            rows = rows.Reverse();
        }

        var answer = NoChannel;
        foreach (var row in rows)
        {
            if (!AdmitsSubType(row, ST) || !Holds(row, amount, entry!.Picker == PickerRule.MinimumOnly))
            {
                continue;
            }

            answer = unchecked((int)row.Id);
            if (entry.Picker == PickerRule.FirstMatch)
            {
                break;
            }

            amount = unchecked((long)row.Min);
        }

        if (answer == NoChannel)
        {
            Presenter.CreatePopupBox(Localize_manager.Localize(1452, "잔액이 부족하여 입장이 불가합니다.\r\n잔액 확인 후 다시 시도해주세요."), EntryToastSeconds, 0f, PickerToastDepth);
        }

        return answer;
    }

    private static bool AdmitsSubType(EntryRange row, eGameSubType subType) => row.SubType is not { } rowSubType || subType switch
    {
        eGameSubType.Normal => rowSubType == (int)eGameSubType.Normal,
        eGameSubType.GoldGame => rowSubType == (int)eGameSubType.GoldGame,
        _ => true,
    };

    private static bool Holds(EntryRange row, long amount, bool minimumOnly) =>
        unchecked((long)row.Min) <= amount && (minimumOnly || amount <= unchecked((long)row.Max));

    private static void RecordEntry(LobbyEntry entry)
    {
        var app = ProjectManager.Instance;
        app.GameType = entry.GameName;
        app.LoadSceneName = entry.EntryScene;
        app.Poker_Game_Mode = entry.Mode;
    }

    private static void SetSoundSubType(eGameSubType subType)
    {
        if (SoundManager.Instance is { } sound)
        {
            sound.inGameType = subType;
        }
    }

    private static string EntryRangeText(EntryRange row, bool gold)
    {
        var min = row.Min.ToString(CultureInfo.InvariantCulture);
        var max = row.Max.ToString(CultureInfo.InvariantCulture);
        return gold
            ? Localize_manager.Localize(1407, "입장 골드를 확인해주세요.\r\n최소 입장 금액 : {0}골드\r\n최대 입장 금액: {1}골드", Util.GetLimitNumberComma(min), Util.GetLimitNumberComma(max))
            : Localize_manager.Localize(1408, "입장 칩을 확인해주세요.\r\n최소 입장 금액 : {0}칩\r\n최대 입장 금액: {1}칩", Util.GetLimitNumber(min), Util.GetLimitNumber(max));
    }
}
