/*
 * Builds a lobby with a working shop for the store tests and records what that shop asks of the
 * services around it. The base constructor is handed BeforeLobby as a callback, which writes and
 * loads the tables and puts the recorders and the market in place. Tests then press a tile with
 * Buy, or act on a tile directly, feed server answers through the base rig, and read the requests
 * and recorders. The scripted store clients keep their listener, so a test can raise store events
 * itself.
 */
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Shop;
using Client.Tables;
using Client.Tests.Lobby.Support;
using Common.Util;
using Peers.Scenarios;
using Platform.Core;

namespace Client.Tests.Shop;

/// <summary>
/// The lobby over the loopback lobby peer with the shop it builds, over the guest-lobby scenario's shop tables; the
/// market, the store clients and the storage box are the test's, set before the lobby is built.
/// </summary>
internal sealed class ShopRig : LobbyPeerRig
{
    /// <summary>
    /// C# runs this class's property initialisers before the base constructor, so the recorders
    /// already exist when the callback uses them. The cast holds because the rig passed back is
    /// this same object. ProductBoxes is assigned only in the body, since Shop throws until the
    /// shop manager exists.
    /// </summary>
    public ShopRig(eMarketType market = eMarketType.PC, Action<ShopRig>? before = null)
        : base(rig => ((ShopRig)rig).BeforeLobby(market, before)) => Shop.ProductBoxes = ProductBoxes;

    public RecordingStorageBox StorageBox { get; } = new();

    public ScriptedBilling Billing { get; } = new();

    public ScriptedOneStore OneStore { get; } = new();

    public RecordingProductBoxes ProductBoxes { get; } = new();

    /// <summary>
    /// Throws instead of returning null, so a test that reaches for the shop too early stops here
    /// and not at some later member access.
    /// </summary>
    public static Shop_manager Shop => Shop_manager.instance ?? throw new InvalidOperationException("no shop");

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it reflects the toasts present at the
    /// assertion.
    /// </summary>
    public IEnumerable<string> ToastTexts => Toasts.Select(t => t.Body);

    /// <summary>
    /// Replaces a file of the same name. The name is appended directly to the folder path, so that
    /// path has to end with its separator, and the folder must exist first.
    /// </summary>
    public static void WriteTable(string name, byte[] file) => File.WriteAllBytes(TableCache.BinFolderPath + name, file);

    /// <summary>
    /// Reuses the world's table manager when there is one, so a repeated call reloads it and adds
    /// no second manager. The step lets the world run once before the caller goes on.
    /// </summary>
    public void LoadTables()
    {
        var tables = World.FindFirst<CTableManager>() ?? World.CreateRoot("TableManager").AddBehaviour<CTableManager>();
        tables.LoadLobyTable();
        tables.Temple_Loader_Init();
        Step();
    }

    /// <summary>The tiles of a container, in order.</summary>
    public static List<ProductObj> Tiles(Node container) => [.. container.Children.Select(c => c.GetBehaviour<ProductObj>()!)];

    /// <summary>
    /// Inactive tiles are searched too, so a product is found whichever tab is open. The match is
    /// on shopPackage1, not cShopPackage, so a tile is still found by its own id after a test has
    /// swapped its cShopPackage. An id without a tile throws.
    /// </summary>
    public ProductObj Tile(int productId) =>
        World.FindAll<ProductObj>(includeInactive: true).First(t => t.shopPackage1?.productId == productId);

    public void OpenShop(shop_in_category tab)
    {
        // The shop category is selected in the lobby head first, and only then the tab inside it.
        Shell.Head.Category_Change(Renewal_Head.Category.C_shop);
        Shop.Switch_Cat(tab);
        Step();
    }

    /// <summary>Presses a tile's buy button.</summary>
    public void Buy(int productId)
    {
        Tile(productId).obj_button.Click();
        Step();
    }

    /// <summary>
    /// The order matters: the folder must exist before the tables are written, and they must be
    /// written before they are loaded.
    /// </summary>
    private void BeforeLobby(eMarketType market, Action<ShopRig>? before)
    {
        Directory.CreateDirectory(TableCache.BinFolderPath);
        foreach (var (name, file) in GuestLobbyScenario.ShopTables())
        {
            WriteTable(name, file);
        }

        LoadTables();
        // The lobby rigs' recorders stand in the shop's slots; here the shop itself serves them.
        (World.Client().Screens.ShopScreen, World.Client().Screens.ShopRefresh, World.Client().Screens.Shop) = (null, null, null);
        // These recorders go in before the lobby is built, so the store code meets them on its
        // first use, such as the connect call at the start on the ONE store market.
        World.Client().Screens.StorageBox = StorageBox;
        World.Client().Device.GooglePlayBilling = Billing;
        World.Client().Device.OneStore = OneStore;
        ProjectManager.Instance.Market_Platform = market;
        // Runs last, so a test's hook can still replace a table, a recorder or the market chosen
        // above before the lobby comes up.
        before?.Invoke(this);
    }

    /// <summary>
    /// Records the calls and opens nothing. Letter tabs are counted on their own and do not appear
    /// in Calls.
    /// </summary>
    public sealed class RecordingStorageBox : IStorageBox
    {
        public int LetterTabs { get; private set; }

        public void OpenLetterTab() => LetterTabs++;

        /// <summary>The tabs opened and refreshes asked, in order: "avata", "item/Non_equip", "my bag".</summary>
        public List<string> Calls { get; } = [];

        public void OpenTab(category_in_inven tab, item_in_inven? sub = null) => Calls.Add(sub is { } inner ? $"{tab}/{inner}" : $"{tab}");

        public void OnClick_MyBag() => Calls.Add("my bag");
    }

    /// <summary>
    /// Keeps each box's callbacks without running them. A test plays a button press by invoking the
    /// entry of Calls with that button's index; an entry may be null.
    /// </summary>
    public sealed class RecordingProductBoxes : IShopProductBoxes
    {
        public List<(ShopPackage Package, bool Membership, string Title, IReadOnlyList<string> Buttons, IReadOnlyList<Action?> Calls)> Shown { get; } = [];

        public void Show(ShopPackage package, bool withMembership, string title, IReadOnlyList<string> buttons, IReadOnlyList<Action?> calls) =>
            Shown.Add((package, withMembership, title, buttons, calls));
    }

    /// <summary>A Google Play billing service that is ready at once, knows every id and records purchases and confirmations.</summary>
    public sealed class ScriptedBilling : IGooglePlayBilling
    {
        public IGooglePlayBillingListener? Listener { get; private set; }

        /// <summary>
        /// Read once, inside Initialize, so a test that wants a failed start has to set it to false
        /// before the store code initialises, for instance in the rig's hook.
        /// </summary>
        public bool Ready { get; set; } = true;

        public List<(string StoreId, string Payload)> Purchases { get; } = [];

        public List<StorePurchase> Confirmed { get; } = [];

        /// <summary>
        /// Answers inside the call itself. The listener is stored first, so it can already be used
        /// while its own callback runs.
        /// </summary>
        public void Initialize(IReadOnlyList<string> consumableIds, IGooglePlayBillingListener listener)
        {
            Listener = listener;
            if (Ready)
            {
                listener.OnInitialized();
            }
            else
            {
                listener.OnInitializeFailed("scripted");
            }
        }

        public bool IsAvailable(string storeId) => true;

        public void Purchase(string storeId, string developerPayload) => Purchases.Add((storeId, developerPayload));

        /// <summary>
        /// Confirmation is only noted, so a test can tell a settled purchase from one still pending
        /// by looking here.
        /// </summary>
        public void ConfirmPendingPurchase(StorePurchase purchase) => Confirmed.Add(purchase);

        /// <summary>A store report of a paid purchase with its receipt.</summary>
        public StorePurchase Report(string storeId, string token)
        {
            // Three JSON layers are nested as strings: the product id and token sit in "json",
            // that sits in "Payload", and that sits in the receipt. A reader has to parse three
            // times to reach the token.
            var data = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["productId"] = storeId, ["purchaseToken"] = token });
            var payload = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["json"] = data, ["signature"] = "sig" });
            var receipt = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["Store"] = "GooglePlay", ["Payload"] = payload });
            var purchase = new StorePurchase(storeId, receipt);
            // Needs Initialize to have run, as there is no listener before it. The report is
            // delivered before the method returns, and the purchase is handed back for comparison
            // with Confirmed.
            Listener!.ProcessPurchase(purchase);
            return purchase;
        }
    }

    /// <summary>A ONE store client that records its calls; the test answers the sign-in.</summary>
    public sealed class ScriptedOneStore : IOneStoreClient
    {
        public IOneStoreListener? Listener { get; private set; }

        public string? PublicKey { get; private set; }

        public List<string> Calls { get; } = [];

        public Action<bool>? PendingSignIn { get; private set; }

        /// <summary>
        /// Only records the connection and reports nothing back, so success and failure events come
        /// from the test through Listener.
        /// </summary>
        public void Connect(string publicKey, IOneStoreListener listener)
        {
            PublicKey = publicKey;
            Listener = listener;
            Calls.Add("connect");
        }

        /// <summary>
        /// The product and payload are written into one string, such as "purchase gem_550 5151", so
        /// a single list shows the order of all calls.
        /// </summary>
        public void Purchase(string productId, string developerPayload) => Calls.Add($"purchase {productId} {developerPayload}");

        public void QueryPurchases() => Calls.Add("query");

        public void Consume(OneStorePurchase purchase) => Calls.Add("consume");

        /// <summary>
        /// The callback is held until the test invokes it with true or false; another sign-in
        /// request replaces it.
        /// </summary>
        public void LaunchSignIn(Action<bool> signedIn)
        {
            Calls.Add("sign-in");
            PendingSignIn = signedIn;
        }
    }
}
