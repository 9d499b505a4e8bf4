using Client.Framework;
using Client.Services;
using Client.Shop;
using Client.Social;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Common.Protocol;
using Peers.Scenarios;
using Platform.Audio;

namespace Client.Tests.Shop.Purchase;

/// <summary>
/// The lobby with its shop over the loopback lobby peer and the guest-lobby scenario's shop tables; the storage box's
/// tab switches are recorded, its refresh goes to the real box.
/// </summary>
internal sealed class PurchaseRig : LobbyPeerRig
{
    public PurchaseRig() : base(Prepare)
    {
    }

    public RecordingStorageBox StorageBox { get; } = new();

    public RecordingClassLine ClassLine { get; } = new();

    public static Shop_manager Shop => Shop_manager.instance ?? throw new InvalidOperationException("no shop");

    /// <summary>The lobby records sent so far, by category and index, the sign-in's own left out.</summary>
    public List<string> SentCodes => [.. Shell.Lobby.Net.Requests.Records<PROTOCOL_BASE>("lobby")
        .Where(r => r is not (PROTOCOL_C2L_LOGIN_REQ or PROTOCOL_C2L_CHECK_CONNECT_REQ))
        .Select(r => $"{(int)r.Category}:{r.PacketIndex}")];

    public IEnumerable<string> Playing => World.Audio().Playing.Select(s => s.ClipName);

    /// <summary>Chooses a package on the first tile of its group, as a tile press does.</summary>
    public ProductObj Choose(Shop_manager.SHOPTYPE group, ShopPackage package)
    {
        var tile = World.FindAll<ProductObj>(includeInactive: true).First(t => t.shopType == group);
        tile.cShopPackage = package;
        Shop.choiceProduct = tile;
        return tile;
    }

    /// <summary>The package the shop listed for a product row.</summary>
    public ShopPackage Package(int productId) =>
        World.FindAll<ProductObj>(includeInactive: true).Select(t => t.shopPackage1).First(p => p?.productId == productId)!;

    /// <summary>Taps where the screen shows the node: whatever lies in front there takes the tap.</summary>
    public void Tap(Platform.Core.Node node)
    {
        Assert.True(World.ScreenLocator!.TryLocate(node, out var point));
        Shell.Lobby.Net.Host.Click(point);
        Step();
    }

    /// <summary>Presses a box's button by its place, as the popup would run its action.</summary>
    public void Press(MessageBoxRequest box, int button)
    {
        box.calls[button]?.Invoke();
        Step();
    }

    public const string PurchaseSound = "07_gate";

    private static void Prepare(LobbyPeerRig rig)
    {
        var self = (PurchaseRig)rig;
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var (name, file) in GuestLobbyScenario.ShopTables())
        {
            File.WriteAllBytes(TableCache.BinFolderPath + name, file);
        }

        var tables = rig.World.FindFirst<CTableManager>() ?? rig.World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(PurchaseSound, 2f));
        rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(LotteryPage.RevealSound, 3f));
        if (SoundManager.Instance is null)
        {
            rig.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }

        var screens = rig.World.Client().Screens;
        (screens.ShopScreen, screens.ShopRefresh, screens.Shop) = (null, null, null);
        screens.StorageBox = self.StorageBox;
        screens.ProfileClassLine = self.ClassLine;
    }

    public sealed class RecordingStorageBox : IStorageBox
    {
        private readonly LobbyStorageBoxTabs real = new();

        public List<string> Tabs { get; } = [];

        public void OpenLetterTab() => Tabs.Add("letter");

        public void OpenTab(category_in_inven tab, item_in_inven? sub = null) => Tabs.Add(sub is { } inner ? $"{tab}/{inner}" : $"{tab}");

        public void OnClick_MyBag() => real.OnClick_MyBag();
    }

    public sealed class RecordingClassLine : IProfileClassLine
    {
        public int Redrawn { get; private set; }

        public void About_Members() => Redrawn++;
    }
}
