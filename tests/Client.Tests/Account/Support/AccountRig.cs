using Client.Framework;
using Client.Net;
using Client.Tests.Net.Support;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.Secrets;
using Platform.UI.Controls;

namespace Client.Tests.Account.Support;

/// <summary>
/// The popup world with the account and shop popups installed, a lobby connection manager that is not connected,
/// an in-memory secret store and recording fakes for every neighbour the popups call. Disposing puts them back.
/// </summary>
internal sealed class AccountRig : IDisposable
{
    public AccountRig(string scene = PopupRig.Lobby)
    {
        Popups = new PopupRig(scene);
        AccountPopups.Install(World);
        ShopPopups.Install(World);
        World.Client().Stores.Secrets = Secrets;
        World.Client().Data.PopupTables = Tables;
        World.Client().Screens.SignIn = SignIn;
        World.Client().Screens.SignInAccount = Account;
        World.Client().Screens.LobbyShell = Shell;
        World.Client().Screens.ShopScreen = Shop;
        World.Client().Screens.Profile = Profile;
        World.Client().Screens.Events = Events;
        Lobby = World.CreateRoot(nameof(LobbyTcpManager)).AddBehaviour<LobbyTcpManager>();
        Lobby.Node.MarkPersistent();
        // Only its player data is needed; its link watch would report the link it never opened as lost.
        Lobby.Enabled = false;
    }

    public PopupRig Popups { get; }

    public World World => Popups.World;

    public MessageManager Manager => Popups.Manager;

    public Node Container => Popups.Container;

    public LobbyTcpManager Lobby { get; }

    public MemorySecretStore Secrets { get; } = new();

    public FakePopupTables Tables { get; } = new();

    public FakeSignIn SignIn { get; } = new();

    public FakeSignInAccount Account { get; } = new();

    public FakeLobbyShell Shell { get; } = new();

    public FakeShopScreen Shop { get; } = new();

    public FakeProfile Profile { get; } = new();

    public FakeEvents Events { get; } = new();

    /// <summary>The toasts shown so far, oldest first, with their depths.</summary>
    public IReadOnlyList<(string Text, int Depth)> Toasts =>
        [.. Popups.Container.Children
            .Where(c => c.Name == "popup_xsmall(Clone)")
            .Select(c => (PopupRig.LabelText(c, "text"), c.GetBehaviour<Platform.UI.Panel>()!.Depth))];

    public Node? Find(string name) => Container.FindChild(name);

    public static Button ButtonIn(Node popup, string name) => popup.FindDescendant(name)!.GetBehaviour<Button>()!;

    public static TextInput InputIn(Node popup, string name) => popup.FindDescendant(name)!.GetBehaviour<TextInput>()!;

    /// <summary>Ends the frame, so destroyed popups are gone from the container.</summary>
    public void Step(int frames = 1) => Popups.Host.Step(frames);

    /// <summary>Steps frames until <paramref name="condition"/> holds, giving work off the main loop time to finish; false after three seconds.</summary>
    public bool RunUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(3);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                return false;
            }

            Step();
            Thread.Sleep(1);
        }

        return true;
    }

    public void Dispose()
    {
        Popups.Dispose();
    }
}
