using System.Diagnostics;
using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.House;
using Peers.House.Games;
using Peers.Log;
using Peers.Wire;
using Platform.Core;
using Platform.Hosting;
using Platform.Tests.Window;
using Platform.UI.Controls;

namespace Client.Tests.House.Support;

/// <summary>
/// A newcomer's road in the real window, in this process, against the house, by real pointer and key events on the
/// display: a new id typed into the title's form, the terms, the nickname, then whatever the road of a table does.
/// The canvas is saved as a player sees it at each moment worth a picture; a road that stops saves the window as it stood.
/// </summary>
internal abstract class HouseWindowRoad : IDisposable
{
    private const string Password = "password123";
    private const string Failed = "window-failed";
    private const ulong BackSpace = 0xFF08;

    // Every wait of the road is bounded by the wall clock, generous for a loaded machine.
    private static readonly TimeSpan StepBound = TimeSpan.FromSeconds(30);

    // A press the screen did not take yet is tried again after this long.
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    // Where the pointer rests between presses: the window's left edge, over nothing.
    private static readonly (int X, int Y) ParkedPointer = (8, 360);

    // Frames a screen settles (its pop-in and slides) before it is photographed.
    private const int SettleFrames = 20;

    private static readonly string FailureFolder = Path.Combine(AppContext.BaseDirectory, "artifacts");

    private readonly string folder = Directory.CreateTempSubdirectory("client-house-window-").FullName;
    private readonly XTestInput display = new();
    private readonly List<string> pictures = [];
    private readonly string pictureFolder;
    private readonly string prefix;
    private readonly string id;
    private readonly TimeProvider? clock;
    private WindowHost? host;
    private WindowPlacement placement;

    /// <summary>
    /// A road against a house of its own, whose game servers are <paramref name="startGames"/> where the road needs
    /// others than the run command's. The newcomer's id, and so his nickname, is <paramref name="id"/>, else the
    /// prefix's word with "win" (eight letters at most). The device's clock and the house's tournament calendar are
    /// <paramref name="clock"/> where the road moves the time on.
    /// </summary>
    protected HouseWindowRoad(string pictureFolder, string prefix, Func<IHouseLedger, RequestLog, IHouseGameServers>? startGames = null, string? id = null, TimeProvider? clock = null)
    {
        this.id = id ?? prefix.TrimEnd('-') + "win";
        this.clock = clock;
        TestCodecKeys.EnsureConfigured();
        this.pictureFolder = pictureFolder;
        this.prefix = prefix;
        Directory.CreateDirectory(pictureFolder);
        House = new HouseHost(Path.Combine(folder, "house"), startGames, tournamentClock: clock);
    }

    public HouseHost House { get; }

    /// <summary>The pictures saved, in order, by name.</summary>
    public IReadOnlyList<string> Pictures => pictures;

    protected World World => host!.World;

    protected ClientContext Client => World.Client();

    /// <summary>Runs the window along the road until it ends; rethrows whatever stopped it.</summary>
    public void Play()
    {
        host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * 240 }, new PlatformLogBridge());
        Exception? failure = null;
        using (host.World.Enter())
        {
            if (clock is not null) host.World.WallClock = new Platform.Time.WallClock(clock);
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, House.Peers)]);
            var road = Road().GetEnumerator();
            host.EachFrame = at =>
            {
                placement = at;
                try
                {
                    if (!road.MoveNext()) host.World.RequestQuit();
                }
                catch (Exception stop) when (stop is TimeoutException or InvalidOperationException)
                {
                    failure = stop;
                    Save(Failed);
                    host.World.RequestQuit();
                }
            };
            host.Run(ClientScenes.Start);
        }

        if (failure is not null)
            throw new TimeoutException($"{failure.Message}\nthe window as it stood: {Path.Combine(FailureFolder, prefix + Failed + ".png")}\nthe house's last records:\n{LastRecords()}", failure);
    }

    /// <summary>The table's own road, after the sign-in.</summary>
    protected abstract IEnumerable<bool> TableRoad();

    private IEnumerable<bool> Road()
    {
        foreach (var frame in SignIn()) yield return frame;
        foreach (var frame in TableRoad()) yield return frame;
    }

    private IEnumerable<bool> SignIn()
    {
        login_pop_handler? form = null;
        foreach (var frame in Until(() => (form = Client.Instances.Get<login_pop_handler>()) is { Btn_platform.Node.ActiveInHierarchy: true }, "the title's own-account button")) yield return frame;
        foreach (var frame in PressUntil(() => form!.Btn_platform!.Node, () => form!.Id_field is { Node.ActiveInHierarchy: true }, "the own-account form")) yield return frame;
        foreach (var frame in TypeCredentials(form!, id, Password)) yield return frame;
        var auth = Client.Instances.Get<AuthManager>()!;
        foreach (var frame in PressUntil(() => form!.login!.Node, () => auth.CCF_TERM is { Node.ActiveInHierarchy: true }, "the terms for the new account")) yield return frame;
        var terms = auth.CCF_TERM!;
        foreach (var frame in PressUntil(() => terms.obj_agree!.Node, () => terms.obj_agree!.Value, "the terms agreed")) yield return frame;
        foreach (var frame in PressUntil(() => terms.obj_bt_ok!.Node, () => World.Scenes.Active.Name == ClientScenes.Lobby, "the lobby")) yield return frame;

        Node? box = null;
        foreach (var frame in Until(() => (box = HouseNewcomer.NicknameBox(World)) is { ActiveInHierarchy: true }, "the nickname box")) yield return frame;
        var input = box!.FindDescendant(AccountNames.Input)!.GetBehaviour<TextInput>()!;
        foreach (var frame in AtNicknameBox(input)) yield return frame;
        foreach (var frame in PressUntil(() => input.Node, () => input.IsFocused, "the nickname field's focus")) yield return frame;
        foreach (var frame in Until(() => input.Value.Length == 0, "the suggested nickname erased", () => Key(BackSpace))) yield return frame;
        foreach (var frame in Type(input, id)) yield return frame;
        foreach (var frame in PressUntil(() => box.FindDescendant(AccountNames.OneButton)!.FindChild(AccountNames.OkButton)!,
            () => HouseNewcomer.NicknameBox(World) is null, "the nickname kept")) yield return frame;
        // The front page takes the pointer once the nickname's confirmation and the loading overlay are gone.
        foreach (var frame in Until(() => HouseNewcomer.NicknameBox(World) is null && Client.Screens.Game.message_count == 0
            && World.FindActive(HouseNewcomer.SmallBox) is null && Client.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true,
            "the front page to settle")) yield return frame;
    }

    /// <summary>Types the id and the password into the opened form: each field clicked, then its keys one a frame.</summary>
    protected virtual IEnumerable<bool> TypeCredentials(login_pop_handler form, string typedId, string password)
    {
        foreach (var frame in TypeInto(form.Id_field!, typedId)) yield return frame;
        foreach (var frame in TypeInto(form.Pw_field!, password)) yield return frame;
    }

    /// <summary>What the road does when the first nickname's box has shown, before its field is touched.</summary>
    protected virtual IEnumerable<bool> AtNicknameBox(TextInput field) => [];

    /// <summary>
    /// Sends <paramref name="keysyms"/> to the display at once, all before the next frame, each a couple of
    /// milliseconds after the last: the display stamps events by the millisecond, and two presses of one key in the
    /// same millisecond are one press to the window system, which no person's typing makes.
    /// </summary>
    protected void Burst(IEnumerable<ulong> keysyms)
    {
        foreach (ulong keysym in keysyms)
        {
            Thread.Sleep(2);
            display.TapKey(keysym);
        }
    }

    /// <summary>Clicks the node where the screen shows it, again each second while it is still shown, until <paramref name="done"/>.</summary>
    protected IEnumerable<bool> PressUntil(Func<Node> node, Func<bool> done, string what)
    {
        var bound = Stopwatch.StartNew();
        while (!done())
        {
            if (bound.Elapsed > StepBound) throw new TimeoutException($"waited {StepBound.TotalSeconds} s for {what}");
            if (node() is { IsAlive: true, ActiveInHierarchy: true } shown && DisplayPoint.Of(World, placement, shown) is var (x, y))
            {
                display.MoveTo(x, y);
                display.Tap(1);
                // The loop takes a quick press in one frame and its release in the next, each where the pointer is then.
                for (int frame = 0; frame < 2; frame++) yield return true;
                display.MoveTo(placement.X + ParkedPointer.X, placement.Y + ParkedPointer.Y);
            }

            var retry = Stopwatch.StartNew();
            while (!done() && retry.Elapsed < RetryAfter) yield return true;
        }
    }

    /// <summary>
    /// Presses <paramref name="node"/> as a person does: the button held <paramref name="held"/> and let go with the
    /// pointer still over it, which stays there a second more, the time a later effect of the press would take to show.
    /// </summary>
    protected IEnumerable<bool> PersonPress(Node node, TimeSpan held)
    {
        if (DisplayPoint.Of(World, placement, node) is not var (x, y)) throw new InvalidOperationException($"{node.Name} has no place on the screen to press");
        display.MoveTo(x, y);
        display.Press();
        var pressed = Stopwatch.StartNew();
        while (pressed.Elapsed < held) yield return true;
        display.Release();
        var still = Stopwatch.StartNew();
        while (still.Elapsed < TimeSpan.FromSeconds(1)) yield return true;
        display.MoveTo(placement.X + ParkedPointer.X, placement.Y + ParkedPointer.Y);
    }

    /// <summary>Rests the pointer over <paramref name="node"/> for <paramref name="frames"/> frames, as a person reads what it shows on hover; it stays there.</summary>
    protected IEnumerable<bool> Hover(Node node, int frames = 30)
    {
        if (DisplayPoint.Of(World, placement, node) is not var (x, y)) throw new InvalidOperationException($"{node.Name} has no place on the screen to hover");
        display.MoveTo(x, y);
        for (int frame = 0; frame < frames; frame++) yield return true;
    }

    /// <summary>Waits for <paramref name="condition"/>, doing <paramref name="meanwhile"/> (its frames) while it does not hold.</summary>
    protected static IEnumerable<bool> Until(Func<bool> condition, string what, Func<IEnumerable<bool>>? meanwhile = null)
    {
        var bound = Stopwatch.StartNew();
        while (!condition())
        {
            if (bound.Elapsed > StepBound) throw new TimeoutException($"waited {StepBound.TotalSeconds} s for {what}");
            foreach (var frame in meanwhile?.Invoke() ?? [true]) yield return frame;
        }
    }

    protected static IEnumerable<bool> Settle() => Enumerable.Repeat(true, SettleFrames);

    /// <summary>Tells the client the app went to the background (true) or came back (false), as a minimised window does.</summary>
    protected void NotifyPause(bool paused) => host!.Loop.NotifyPause(paused);

    /// <summary>Saves the canvas as the player sees it now under <paramref name="name"/>.</summary>
    protected void Save(string name)
    {
        Directory.CreateDirectory(FailureFolder);
        if (host!.Renderer?.SaveScreenshot(host.Loop, Path.Combine(name == Failed ? FailureFolder : pictureFolder, prefix + name + ".png")) == true && name != Failed)
            pictures.Add(name);
    }

    private IEnumerable<bool> TypeInto(TextInput field, string text)
    {
        foreach (var frame in PressUntil(() => field.Node, () => field.IsFocused, $"the focus of {field.Node.Name}")) yield return frame;
        foreach (var frame in Type(field, text)) yield return frame;
    }

    /// <summary>Types lower-case letters and digits into the focused field, each key held for a frame, until the field reads <paramref name="text"/>.</summary>
    private IEnumerable<bool> Type(TextInput field, string text)
    {
        foreach (char c in text)
            foreach (var frame in Key(c)) yield return frame;
        foreach (var frame in Until(() => field.Value == text, $"\"{text}\" in {field.Node.Name} (it reads \"{field.Value}\")")) yield return frame;
    }

    /// <summary>Presses on <paramref name="node"/>, draws the pointer <paramref name="dx"/> pixels across over <paramref name="frames"/> frames and lets go, as a finger scrolls a strip.</summary>
    protected IEnumerable<bool> Drag(Node node, int dx, int frames = 20)
    {
        if (DisplayPoint.Of(World, placement, node) is not var (x, y)) throw new InvalidOperationException($"{node.Name} has no place on the screen to drag from");
        display.MoveTo(x, y);
        display.Press();
        yield return true;
        for (int frame = 1; frame <= frames; frame++)
        {
            display.MoveTo(x + dx * frame / frames, y);
            yield return true;
        }

        display.Release();
        yield return true;
        display.MoveTo(placement.X + ParkedPointer.X, placement.Y + ParkedPointer.Y);
    }

    /// <summary>A key held down for one frame and let go in the next, as a finger does.</summary>
    protected IEnumerable<bool> Key(ulong keysym)
    {
        display.PressKey(keysym);
        yield return true;
        display.ReleaseKey(keysym);
        yield return true;
    }

    private string LastRecords() => string.Join("\n", House.Log.Snapshot().Where(entry => entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF).TakeLast(20));

    public void Dispose()
    {
        display.Dispose();
        House.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
