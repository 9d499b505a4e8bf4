using Client.Framework;
using Client.Lobby;
using Client.Profile;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Client.Tests.Net.Support;
using Common.Protocol;
using Peers.Log;
using Peers.Tcp;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Tests.Profile.Storage;

/// <summary>
/// The lobby scene over the loopback lobby peer with the storage box opened once (so it exists; asked for, not yet),
/// a small item table, "now" fixed at 2025-03-05 in Korea, the box's effects audible, answers written by the peer on
/// the connection and requests read from the peer's log.
/// </summary>
internal sealed class StorageRig : LobbyPeerRig
{
    public static readonly string[] Effects = ["se01_basic", "06_box", "07_gate"];

    /// <summary>Item rows by id: id, group, type, image, Korean name.</summary>
    public static readonly Dictionary<uint, CGameItemInfoTableTemplate> Items = new[]
    {
        Row(2019, 119, ItemType.Lottery, "common_icon_lottery", "골드 티켓"),
        Row(3201, 320, ItemType.TournamentTicket, "item_ticket_tournament", "토너먼트 참가권"),
        Row(3250, 320, ItemType.Ticket, "item_ticket_tournament", "토너먼트 기념권"),
        Row(5102, 102, ItemType.AvatarCard, "", "아바타 카드"),
        Row(5103, 103, ItemType.Ticket, "", "금고 강화권"),
        Row(5105, 105, ItemType.Ticket, "", "닉네임 변경권"),
        Row(5107, 107, ItemType.Ticket, "", "룰렛 티켓"),
        Row(5108, 107, ItemType.Ticket, "", "룰렛 복권"),
        Row(5109, 109, ItemType.StartPackage, "", "초보 스타트 팩"),
        Row(5110, 110, ItemType.Lottery, "", "골드 복권"),
        Row(5115, 115, ItemType.Lottery, "", "프렌즈 복권"),
        Row(5120, 120, ItemType.Lottery, "", "클럽 쿠폰"),
        Row(5130, 107, ItemType.SeedTicket, "", "시드 티켓"),
        Row(5140, 140, ItemType.Package, "", "기타 상자"),
        Row(40301, 400, ItemType.Ticket, "item_ticket_event", "3월 티켓"),
        Row(40201, 400, ItemType.Ticket, "item_ticket_event", "2월 티켓"),
        Row(40101, 400, ItemType.Ticket, "item_ticket_event", "1월 티켓"),
        Row(41201, 400, ItemType.Ticket, "item_ticket_event", "12월 티켓"),
    }.ToDictionary(r => r.m_ID);

    public StorageRig(bool openBox = true)
        : base(MakeEffectsAudible)
    {
        if (!openBox)
        {
            return;
        }

        Shell.Head.Category_Change(Renewal_Head.Category.C_inven);
        Box.ItemRows = id => Items.GetValueOrDefault(id);
        Step();
        // The box's letter-list request is the last of its first ones: once it is in, every earlier request is too.
        Sent<PROTOCOL_C2L_POST_LIST_REQ>(1);
    }

    public Inven_Manager Box => World.Client().Instances.Get<Inven_Manager>() ?? throw new InvalidOperationException("no storage box");

    /// <summary>
    /// Lobby requests the peer has received, as "category:index", the login, the keep-alive and the spotlight's list
    /// request (which the spotlight sends on its own when it starts) left out.
    /// </summary>
    public List<string> Requests =>
    [
        .. Shell.Lobby.Net.Requests.Where(e => e.Peer == "lobby" && e.Kind == EntryKind.Frame
                && e.Record is not (null or PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_KEEP_ALIVE_NTF or PROTOCOL_C2L_SPOTLIGHT_REQ))
            .Select(e => $"{(int)e.Record!.Category}:{e.Record.PacketIndex}"),
    ];

    /// <summary>
    /// The requests after the first <paramref name="before"/>, once at least <paramref name="count"/> of them are in
    /// (bounded). The link writes on its own thread, so the wait runs no frame and the game clock stands still.
    /// </summary>
    public List<string> RequestsAfter(int before, int count)
    {
        SpinWait.SpinUntil(() => Requests.Count >= before + count, TimeSpan.FromSeconds(3));
        return [.. Requests.Skip(before)];
    }

    public IEnumerable<string> Playing => World.Audio().Playing.Select(s => s.ClipName);

    /// <summary>"Now" in Unix seconds, as the client's clock reads it.</summary>
    public uint Now => (uint)Shell.Lobby.Net.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The rows of the mail list in order, present and letter rows alike.</summary>
    public List<Node> Rows => [.. Box.Letter_List_Parent.Children.Where(c => c.IsAlive)];

    public static CGameItemInfoTableTemplate Row(int id, int group, ItemType type, string image, string name) =>
        new() { m_ID = (uint)id, m_Group = group, m_ItemType = type, m_imageName = image, m_ItemName = name };

    public static CPresentInfo Present(long seq, uint item, long amount = 1, long sender = -1, uint expiry = 0, bool unlimited = false) => new()
    {
        m_PresentSeq = seq,
        m_iItemId = item,
        m_ItemAmount = amount,
        m_SenderSeq = sender,
        m_iExpireTime = expiry,
        m_Unlimited = unlimited,
    };

    public static PROTOCOL_L2C_PRESENT_LIST_RESP PresentList(params CPresentInfo[] presents) => new() { m_PresentList = [.. presents] };

    public static PROTOCOL_L2C_POST_LIST_RESP Letters(params CPostInfo[] posts) => new() { m_PostList = [.. posts] };

    public static CPostInfo Letter(int seq, int type, string title, uint expiry) => new() { m_iPostSeq = seq, m_iPostType = type, m_sTitle = title, m_iExpTime = expiry };

    public static string Text(Node row, string name) => row.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    /// <summary>The icon a row shows; null when its icon is hidden.</summary>
    public static string? Icon(Node row) => row.FindDescendant("outbox_icon") is { ActiveSelf: true } icon ? icon.GetBehaviour<Sprite>()!.SpriteName : null;

    public static void Press(Node row) => row.FindDescendant("btn_get")!.GetBehaviour<Button>()!.Click();

    /// <summary>
    /// Has the lobby peer write the records on the connection and, once the link has received them all (bounded, no
    /// frame run meanwhile), runs the one frame that hands them on together: the game clock has not moved past it, so
    /// waits that start on an answer are timed from that frame.
    /// </summary>
    public void AnswerInOneFrame(params PROTOCOL_BASE[] answers)
    {
        Shell.Lobby.Net.Peers.Lobby.WaitForSession(1, NetFixture.Patience).Run([.. answers.Select(a => Do.Send(a))]);
        Assert.True(SpinWait.SpinUntil(() => Lobby.m_Recv_packet_queue.Count >= answers.Length, NetFixture.Patience), "the link did not receive the answers");
        Step();
    }

    /// <summary>The player's money and the holding limits the lobby keeps.</summary>
    public void Hold(long chips, long maxChips, long gold, long maxGold, int membersType = 0)
    {
        Lobby.userInfo.m_Chip = chips;
        Lobby.userInfo.m_Gold = gold;
        Lobby.m_DefaultMaxChip = maxChips;
        Lobby.m_DefaultMaxGold = maxGold;
        Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = membersType };
    }

    /// <summary>Moves the client's "now".</summary>
    public void SetNow(DateTimeOffset utc) => Shell.Lobby.Net.Clock.UtcNow = utc;

    private static void MakeEffectsAudible(LobbyPeerRig rig)
    {
        // The lobby's own event manager: it holds the reward wheel's template, which a roulette ticket opens.
        rig.World.Client().Screens.Events = null;
        var library = rig.World.Audio().Library;
        foreach (var effect in Effects)
        {
            library.Register(SoundManager.EffectFolder, AudioClip.Silent(effect, 2f));
        }

        if (SoundManager.Instance is null)
        {
            rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }
    }
}
