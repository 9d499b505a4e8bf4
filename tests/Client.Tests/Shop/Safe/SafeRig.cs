using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Shop;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Peers.Scenarios;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Shop.Safe;

/// <summary>
/// The lobby over the loopback lobby peer with the scenario's membership rows, the safe or the piggy bank opened
/// through the lobby's category; the channel parts and the web pages are recorded.
/// </summary>
internal sealed class SafeRig : LobbyPeerRig
{
    public SafeRig() : base(Prepare)
    {
    }

    public RecordingRoomPages RoomPages { get; } = new();

    public RecordingWebPages WebPages { get; } = new();

    public StandInWebSlotHost WebSlot { get; } = new();

    public CUserInfo User => Lobby.userInfo;

    public static Gold_Bank Bank => Gold_Bank.instance ?? throw new InvalidOperationException("no safe");

    public static piggy_manager Piggy => piggy_manager.instance ?? throw new InvalidOperationException("no piggy bank");

    public IEnumerable<string> ToastTexts => Toasts.Select(t => t.Body);

    /// <summary>Sets the balances and limits, then opens the category, as the top bar's button does.</summary>
    public void Open(Renewal_Head.Category category, long gold = 1_000_000, long safeGold = 50_000, long chips = 5_000_000_000, long safeChips = 2_000_000_000,
        long safeMax = 10_000_000, long safeChipMax = 100_000_000_000, int members = 0, double savings = 0)
    {
        (User.m_Gold, User.m_SafeGold, User.m_Chip, User.m_SafeChip, User.m_RakeBackGold) = (gold, safeGold, chips, safeChips, savings);
        (Lobby.m_MaximumMaxSafeGold, Lobby.m_MaximumMaxSafeChip) = (safeMax, safeChipMax);
        Lobby.m_moneyInfio = new CMoneyInfo { m_MaxGold = 10_000_000_000, m_MaxChip = 1_000_000_000_000 };
        Lobby.m_membersInfo = new CMembersInfo { m_iMembersType = members };
        var screens = World.Client().Screens;
        (screens.LobbyRoomPages, screens.LobbyWebPages, screens.WebSlotHost) = (RoomPages, WebPages, WebSlot);
        // The lobby's own feature screens, so the category switch reaches the safe and the piggy bank.
        screens.LobbyFeatures = new LobbyFeatures();
        Renewal_Head.instance!.Category_Change(category);
        Step();
    }

    /// <summary>Presses the keys of the text one by one: digits, or "000" for the triple-zero key.</summary>
    public void Type(Node screen, string keys)
    {
        string[] names = ["Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];
        for (int i = 0; i < keys.Length; i++)
        {
            if (keys[i..].StartsWith("000", StringComparison.Ordinal))
            {
                Press(screen, "T_Zero");
                i += 2;
                continue;
            }

            Press(screen, names[keys[i] - '0']);
        }
    }

    /// <summary>Clicks a button of the screen by its name, where the screen shows it.</summary>
    public void Press(Node screen, string name)
    {
        var node = screen.FindDescendant(name) ?? throw new InvalidOperationException($"no {name}");
        Assert.True(World.ScreenLocator!.TryLocate(node, out var point), $"{name} is not on the screen");
        Shell.Lobby.Net.Host.Click(point);
        Step();
    }

    public static string Text(Node screen, string name) => screen.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    private static void Prepare(LobbyPeerRig rig)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var (name, file) in GuestLobbyScenario.ShopTables())
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, file);
        }

        var tables = rig.World.FindFirst<CTableManager>() ?? rig.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(MoneyKeypad.ClickSound, 1f));
        if (SoundManager.Instance is null)
        {
            rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }

        var screens = rig.World.Client().Screens;
        (screens.Safe, screens.Piggy) = (null, null);
    }

    private sealed class LobbyFeatures : ILobbyFeatureScreens
    {
    }

    public sealed class RecordingRoomPages : ILobbyRoomPages
    {
        public List<string> Calls { get; } = [];

        public void RefreshChannelButtons(Node page) => Calls.Add("refresh " + page.Name);

        public void Reposit_Access_rooms(IReadOnlyList<Node> buttons, Node? parent) => Calls.Add("order " + parent?.Name);

        public void Break_list_and_refresh() => Calls.Add("seeds");
    }

    public sealed class RecordingWebPages : ILobbyWebPages
    {
        public List<long> TopGold { get; } = [];

        public bool SlotPageOpen => true;

        public void Create_WebView(string url, string title, bool backBar)
        {
        }

        public void refresh_top_gold(long gold) => TopGold.Add(gold);
    }
}
