/*
 * Decides whether the player's gold admits them to the selected channel and prepares that entry.
 * The selection lives in LobbyTcpManager, where 0 means none, 1 means no affordable channel and
 * other values are looked up as row ids. ShowCreateRoomPopup confirms and then runs
 * OnClickCreateRoom, while enterGameRoom picks between creating and starting by isMake. Both paths
 * find the row, test it with InRange and finish in Prepare, which only stores settings and sends
 * nothing itself.
 */
using Client.Framework;
using Client.Net;
using Client.Net.Game;
using Client.Services;
using Common.Util;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using static Client.Rooms.PanelControls;

namespace Client.Rooms;

/// <summary>
/// A hold'em room group of the gold hold'em and hold'em-badugi channels: the create-room confirmation and the
/// game-start check of the selected channel, which prepare the entry (seed, room title) for the lobby's room entry.
/// </summary>
public sealed class CCFUIGroupHoldem : Behaviour
{
    /// <summary>The selected-channel value of a player who can afford no channel.</summary>
    public const uint NoAffordableChannel = 1;

    /// <summary>Channels tried for the highest affordable one, highest stakes first.</summary>
    public static readonly uint[] HighestFirst = [10006, 10005, 10008, 10004, 10003, 10002, 10000, 10007];

    /// <summary>
    /// OnClickCreateRoom draws one of these as the room title, so the array must hold at least one
    /// entry or the indexing fails.
    /// </summary>
    public string[] roomNames = ["한판 치자!", "함께 즐겨봐요!", "여기서 승부를 내보자!", "같이 Vantor 어때요?", "모여서 게임 한판 해요!", "베팅은 나의 인생"];
    /// <summary>
    /// Decides through isHolba which seed table Row searches, so the same channel id can give a
    /// different row or none after a change.
    /// </summary>
    public eGameType gameType = eGameType.TexasHoldem;
    /// <summary>
    /// Compared with the gold only while the selection is NoAffordableChannel; for real channels
    /// the limits come from the row.
    /// </summary>
    public long minChannelEnterMinMoney = 30;
    public bool isMake;
    public int maxPlayer = 9;
    public List<Node> channelTabOnOffs = [], omahaChannelTabOnOffs = [], holbaChannelTabOnOffs = [];
    public Node? makeRommPanel, makeRommPanel_omaha, makeAMFRoomPanel, makeRoomPanel_HoldemBaduki;
    public List<Toggle> sizeToggles = [], sizeToggles_omaha = [], sizeToggles_Holba = [];
    public Label? titleText, mainTitle, titleText_omaha, mainTitle_omaha, titleText_AMF, mainTitle_AMF, titleText_HoldemBaduki, mainTitle_HoldemBaduki;
    public Node? goldchannelHoldemBtn, goldchannelAMFBtn;
    public bool isAMF;
    public Node? holdemGoldChannel, holbaGoldChannel;

    public IReadOnlyList<Node> ChannelTabOnOffs => channelTabOnOffs;

    public IReadOnlyList<Node> OmahaChannelTabOnOffs => omahaChannelTabOnOffs;

    public IReadOnlyList<Node> HolbaChannelTabOnOffs => holbaChannelTabOnOffs;

    public bool isOmaha => false;

    public bool isHolba => gameType == eGameType.BadugiHoldem;

    private static long Gold => LobbyTcpManager.Instance?.userInfo.m_Gold ?? 0;

    /// <summary>
    /// Shared through the lobby manager rather than held per group. Without a lobby it reads 0, the
    /// same as no selection, and an assignment is dropped.
    /// </summary>
    private static uint Selected
    {
        get => LobbyTcpManager.Instance?.m_SelectTexasHoldemChannelID ?? 0;
        set => LobbyTcpManager.Instance?.m_SelectTexasHoldemChannelID = value;
    }

    /// <summary>The channel name of an amount: whole 억, 만 or 천 of gold, truncated; below 1,000 the amount itself.</summary>
    public static string ConvertToChannelTab(long money) => money switch
    {
        >= 100_000_000 => $"{(long)(money / 100_000_000f)}억 골드",
        >= 10_000 => $"{(long)(money / 10_000f)}만 골드",
        >= 1_000 => $"{(long)(money / 1_000f)}천 골드",
        _ => $"{money} 골드",
    };

    /// <summary>
    /// Named after the base bet, not the entry minimum: a bet of 50,000 gives "5만 골드". An unknown
    /// channel is shown with amount 0.
    /// </summary>
    public string GetChannelName() => ConvertToChannelTab(Row(Selected) is { } row ? Signed(row.Bet) : 0);

    /// <summary>The first channel, highest stakes first, whose entry minimum the gold reaches; 1 when none does.</summary>
    public uint SetEnterHighRoomChannelID()
    {
        // The array order decides, not the id: 10008 is tried after 10005 and before 10004. Ids
        // missing from the current game's table are skipped. Only the minimum is tested here; the
        // maximum is left to InRange.
        foreach (var id in HighestFirst)
        {
            if (Row(id) is { } row && Signed(row.Min) <= Gold)
            {
                return id;
            }
        }

        return NoAffordableChannel;
    }

    public void OnClickGameStart()
    {
        if (Selected == 0)
        {
            Toast(ChooseAChannel, 0);
            return;
        }

        if (Selected == NoAffordableChannel && Gold < minChannelEnterMinMoney)
        {
            CannotEnter(Localize_manager.Localize(1546, "금액이 부족하여 입장할 수 없습니다."));
            return;
        }

        // InRange has already shown its toast when it returns false, so nothing more is reported
        // here.
        if (Row(Selected) is not { } row || !InRange(row))
        {
            return;
        }

        // The title is empty because no room is being created.
        Prepare(row, createRoom: false, string.Empty);
    }

    public void OnClickCreateRoom()
    {
        if (Row(Selected) is not { } row)
        {
            return;
        }

        // Besides the toast from InRange, a failed check closes the create panels.
        if (!InRange(row))
        {
            OnClickCreateRoom_Cancel();
            return;
        }

        Prepare(row, createRoom: true, roomNames[World.Client().Random.Next(roomNames.Length)]);
    }

    public void OnClickCreateRoom_Cancel()
    {
        makeRommPanel?.SetActive(false);
        makeRommPanel_omaha?.SetActive(false);
        makeAMFRoomPanel?.SetActive(false);
        makeRoomPanel_HoldemBaduki?.SetActive(false);
    }

    public void ShowCreateRoomPopup()
    {
        if (Selected == 0)
        {
            Toast(ChooseAChannel, 0);
            return;
        }

        // Captured by the confirm action, so it acts on the case the message described even if the
        // selection changes while the box is open.
        var highest = Selected == NoAffordableChannel;
        if (highest && Gold < minChannelEnterMinMoney)
        {
            CannotEnter(CannotCreate);
            return;
        }

        var body = highest
            ? Localize_manager.Localize(1847, "입장할 수 있는 가장 높은 방으로 생성됩니다.")
            : Localize_manager.Localize(1848, "{0} 방을 생성합니다.", GetChannelName());
        // Captions and actions are given in the same order: null goes with the cancel caption, the
        // lambda with the confirm caption.
        ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(
            2,
            Localize_manager.Localize(429, "방 만들기"),
            body,
            [Localize_manager.Localize(638, "취소"), Localize_manager.Localize(326, "확인")],
            [null, () =>
            {
                // The channel is worked out on confirming, not on opening, so it reflects the gold
                // held at that moment.
                if (highest)
                {
                    Selected = SetEnterHighRoomChannelID();
                }

                // SetEnterHighRoomChannelID returns 1 when no minimum is met, and that value was
                // just stored as the selection. It must be caught here, before OnClickCreateRoom
                // looks it up as a row.
                if (Selected == NoAffordableChannel)
                {
                    CannotEnter(CannotCreate);
                    return;
                }

                OnClickCreateRoom();
            }
            ]));
    }

    public void enterGameRoom()
    {
        // Stricter than OnClickGameStart: here the value 1 is refused whatever the gold, without
        // comparing minChannelEnterMinMoney.
        if (Selected == NoAffordableChannel)
        {
            CannotEnter(Localize_manager.Localize(1546, "금액이 부족하여 입장할 수 없습니다."));
        }
        else if (isMake)
        {
            OnClickCreateRoom();
        }
        else
        {
            OnClickGameStart();
        }
    }

    public void ResetUI()
    {
    }

    public void Close()
    {
    }

    public void OnClickRefreshRoomList()
    {
    }

    public void OnClickAMF()
    {
    }

    public void ResetGoldChannel()
    {
    }

    public void OnClickBadukiHoldem()
    {
    }

    public void SetBadukiHoldem()
    {
    }

    public void OnClickTexas()
    {
    }

    private static string ChooseAChannel => Localize_manager.Localize(1544, "입장할 채널을 먼저 선택해주세요.");

    private static string CannotCreate => Localize_manager.Localize(1846, "금액이 부족하여 방을 생성할 수 없습니다.");

    /// <summary>
    /// The cast to a nullable row makes FirstOrDefault return null for an unknown id, which is what
    /// the callers test for.
    /// </summary>
    private RoomSeedRow? Row(uint id) =>
        (isHolba ? RoomSeedRow.BadugiHoldem : RoomSeedRow.TexasHoldem).Where(r => r.Id == id).Select(r => (RoomSeedRow?)r).FirstOrDefault();

    /// <summary>Whether the gold lies in the row's entry range; a toast names the limit it misses.</summary>
    private static bool InRange(RoomSeedRow row)
    {
        if (Gold < Signed(row.Min))
        {
            Toast(Localize_manager.Localize(1547, "입장 골드가 부족합니다.\r\n최소 입장 금액 : {0} 골드", Money(row.Min)), 0);
            return false;
        }

        // A maximum above long.MaxValue is capped by Signed to long.MaxValue, which no balance can
        // exceed, so such a row has no upper limit in effect.
        if (Gold > Signed(row.Max))
        {
            Toast(Localize_manager.Localize(1548, "최대 입장 골드를 초과하였습니다.\r\n최대 입장 금액 : {0} 골드", Money(row.Max)), 0);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Callers must have passed InRange first, as nothing is checked here. Each manager is filled
    /// only if present.
    /// </summary>
    private static void Prepare(RoomSeedRow row, bool createRoom, string roomId)
    {
        if (LobbyTcpManager.Instance is { } lobby)
        {
            lobby.m_GoldRoom_List = false;
            lobby.m_isHoldemCreateRoom = createRoom;
        }

        if (Tcp_Manager.Instance is { } game)
        {
            game.roomID = roomId;
            game.etc_roommake_info.m_nSeedMoney = Signed(row.Bet);
        }
    }

    private static void CannotEnter(string body) => ClientContext.Current.Screens.Presenter.CreateMessageBox(MessageBoxRequest.Small(
        1,
        Localize_manager.Localize(1545, "입장 불가"),
        body,
        [Localize_manager.Localize(326, "확인")],
        [null]));

    /// <summary>
    /// Caps before casting, so a large unsigned limit does not become negative and turn the
    /// comparisons around.
    /// </summary>
    private static long Signed(ulong value) => (long)Math.Min(value, long.MaxValue);
}
