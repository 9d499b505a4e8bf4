using System.Diagnostics;
using Client.Framework;
using Client.Games.HiLo;
using Client.Games.Stud;
using Client.Lobby;
using Client.Net;
using Client.Rooms;
using Client.Startup;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.Tests.House.Games;
using Peers.Wire;
using Platform.Core;
using Platform.Hosting;
using Platform.Tests.Window;
using Platform.UI.Controls;

namespace Client.Tests.Games.HiLo.Support;

/// <summary>
/// A newcomer's first Hi-Lo hand in the real window, in this process, against the house, by real pointer and key
/// events on the display: a new id typed into the title's form, the terms, the nickname, the Hi-Lo card, a gold
/// channel, then the hand: the throw and the open card tapped, Check or Call pressed at every turn, the cover of
/// the seventh card dragged aside, the hand's declaration made. The house deals a stacked <see cref="SplitDeal"/>,
/// so the result is known before the hand. The canvas is saved as a player sees it at each moment worth a picture.
/// </summary>
internal sealed class HiLoWindowRun : IDisposable
{
    private const string Id = "hilowin";
    private const string Nickname = "hilowin";
    private const string Password = "password123";

    // Every wait of the road is bounded by the wall clock, generous for a loaded machine.
    private static readonly TimeSpan StepBound = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan HandBound = TimeSpan.FromSeconds(120);

    // A press the screen did not take yet is tried again after this long.
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    // Frames a screen settles (its pop-in and slides) before it is photographed.
    private const int SettleFrames = 20;

    // Frames of the split pot's two piles sliding to their winners before they are photographed half way.
    private const int PileFrames = 10;

    // Where the pointer rests between presses: the window's left edge, beside the table, over nothing.
    private static readonly (int X, int Y) ParkedPointer = (8, 360);

    private const ulong BackSpace = 0xFF08;

    // Where the window is photographed when the road stops, for the person reading the failure.
    private const string Failed = "window-failed";
    private static readonly string FailureFolder = Path.Combine(AppContext.BaseDirectory, "artifacts");

    private readonly string folder = Directory.CreateTempSubdirectory("client-hilo-window-").FullName;
    private readonly HouseHost house;
    private readonly XTestInput display = new();
    private readonly List<string> pictures = [];
    private readonly string pictureFolder;
    private HouseGameServers? games;
    private readonly HiLoWindowHand hand;

    // The player's account, known once he signed in; the house's threads read it, which see no client context.
    private long playerSeq;
    private WindowHost? host;
    private WindowPlacement placement;

    public HiLoWindowRun(string pictureFolder) : this(pictureFolder, HiLoWindowHand.LowBesideKings)
    {
    }

    public HiLoWindowRun(string pictureFolder, HiLoWindowHand hand)
    {
        this.hand = hand;
        TestCodecKeys.EnsureConfigured();
        this.pictureFolder = pictureFolder;
        Directory.CreateDirectory(pictureFolder);
        house = new HouseHost(Path.Combine(folder, "house"), (ledger, log) =>
            games = new HouseGameServers(ledger, log, new StackedDeckSource(SecureRandomSource.Instance, StackedHand)));
    }

    public HouseHost House => house;

    /// <summary>The account the newcomer signed in with.</summary>
    public long PlayerSeq => Interlocked.Read(ref playerSeq);

    /// <summary>The pictures saved, in order, by name.</summary>
    public IReadOnlyList<string> Pictures => pictures;

    /// <summary>Whether the road leaves the table once the hand is acknowledged and photographs the lobby it returns to.</summary>
    public bool BackToLobby { get; init; }

    /// <summary>The lobby top bar's gold when it was photographed after the table.</summary>
    public string? LobbyGold { get; private set; }

    /// <summary>The result popup's winner marks when it was photographed ("win_icon_hi", "win_icon_low", ...).</summary>
    public IReadOnlyList<string> WinMarks { get; private set; } = [];

    /// <summary>Runs the window until the house has the hand's acknowledgement; rethrows whatever stopped the road.</summary>
    public void Play()
    {
        host = new WindowHost(new WindowHostOptions { Title = "Card Client", FrameLimit = 60 * 240 }, new PlatformLogBridge());
        Exception? failure = null;
        using (host.World.Enter())
        {
            Program.Install(host, ["--settings", WindowClientSettings.Write(folder, house.Peers)]);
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
            throw new TimeoutException($"{failure.Message}\nthe window as it stood: {Path.Combine(FailureFolder, hand.Name + "-" + Failed + ".png")}\nthe house's last records:\n{LastRecords()}", failure);
        if (pictures.Count == 0 || House.Log.Records<PROTOCOL_C2HL_RESULT_RESP>().Count == 0)
            throw new TimeoutException($"the window closed before the hand ended; pictures: {string.Join(", ", pictures)}");
    }

    private IEnumerable<bool> Road()
    {
        foreach (var frame in SignIn()) yield return frame;
        foreach (var frame in OpenHiLo()) yield return frame;
        foreach (var frame in PlayHand()) yield return frame;
        if (BackToLobby)
            foreach (var frame in LeaveToLobby()) yield return frame;
    }

    private IEnumerable<bool> LeaveToLobby()
    {
        // One leave request: a second press would take back a leave the house reserved for a hand's end.
        foreach (var frame in PressUntil(() => Table.obj_bt_close!.Node,
            () => House.Log.Records<PROTOCOL_C2G_LEAVE_ROOM_REQ>().Count > 0 || HL_manager.Instance is null, "the leave press")) yield return frame;
        var left = Stopwatch.StartNew();
        while (!(host!.World.Scenes.Active.Name == ClientScenes.Lobby && Renewal_Head.instance is { HighLow_Button.ActiveInHierarchy: true }))
        {
            if (left.Elapsed > HandBound) throw new TimeoutException($"waited {HandBound.TotalSeconds} s for the lobby after the leave");
            yield return true;
        }

        var shown = Stopwatch.StartNew();
        while (shown.Elapsed < TimeSpan.FromSeconds(PageLoadingTemplate.ShownSeconds + 0.5)) yield return true;
        foreach (var frame in Settle()) yield return frame;
        LobbyGold = Renewal_Head.instance?.Gold_Field_Btn.GetBehaviourInDescendants<Platform.UI.Labels.Label>(includeInactive: true)?.Text;
        Save("lobby-after-table");
    }

    private ClientContext Client => host!.World.Client();

    private IEnumerable<bool> SignIn()
    {
        login_pop_handler? form = null;
        foreach (var frame in Until(() => (form = Client.Instances.Get<login_pop_handler>()) is { Btn_platform.Node.ActiveInHierarchy: true }, "the title's own-account button")) yield return frame;
        foreach (var frame in PressUntil(() => form!.Btn_platform!.Node, () => form!.Id_field is { Node.ActiveInHierarchy: true }, "the own-account form")) yield return frame;
        foreach (var frame in TypeInto(form!.Id_field!, Id)) yield return frame;
        foreach (var frame in TypeInto(form.Pw_field!, Password)) yield return frame;
        var auth = Client.Instances.Get<AuthManager>()!;
        foreach (var frame in PressUntil(() => form.login!.Node, () => auth.CCF_TERM is { Node.ActiveInHierarchy: true }, "the terms for the new account")) yield return frame;
        var terms = auth.CCF_TERM!;
        foreach (var frame in PressUntil(() => terms.obj_agree!.Node, () => terms.obj_agree!.Value, "the terms agreed")) yield return frame;
        foreach (var frame in PressUntil(() => terms.obj_bt_ok!.Node, () => host!.World.Scenes.Active.Name == ClientScenes.Lobby, "the lobby")) yield return frame;

        Node? box = null;
        foreach (var frame in Until(() => (box = HouseNewcomer.NicknameBox(host!.World)) is { ActiveInHierarchy: true }, "the nickname box")) yield return frame;
        var input = box!.FindDescendant(AccountNames.Input)!.GetBehaviour<TextInput>()!;
        foreach (var frame in PressUntil(() => input.Node, () => input.IsFocused, "the nickname field's focus")) yield return frame;
        foreach (var frame in Until(() => input.Value.Length == 0, "the suggested nickname erased", () => Key(BackSpace))) yield return frame;
        foreach (var frame in Type(input, Nickname)) yield return frame;
        Interlocked.Exchange(ref playerSeq, LobbyTcpManager.m_userSeq);
        foreach (var frame in PressUntil(() => box.FindDescendant(AccountNames.OneButton)!.FindChild(AccountNames.OkButton)!,
            () => house.Ledger.Read(PlayerSeq, a => a.Nickname) == Nickname, "the nickname kept")) yield return frame;
        // The front page takes the pointer once the nickname's confirmation and the loading overlay are gone.
        foreach (var frame in Until(() => HouseNewcomer.NicknameBox(host!.World) is null && Client.Screens.Game.message_count == 0
            && host!.World.FindActive(HouseNewcomer.SmallBox) is null && Client.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true,
            "the front page to settle")) yield return frame;
    }

    private IEnumerable<bool> OpenHiLo()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { HighLow_Button.ActiveInHierarchy: true }, "the Hi-Lo card")) yield return frame;
        GoldChannel? channel = null;
        foreach (var frame in PressUntil(() => head!.HighLow_Button, () => (channel = FirstOpenChannel(head!)) is not null, "the Hi-Lo gold channels")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        foreach (var frame in PressUntil(() => channel!.Node, () => HL_manager.Instance is { m_RoomJoinDraw: true }, "the house's Hi-Lo room")) yield return frame;
    }

    private static GoldChannel? FirstOpenChannel(Renewal_Head head) =>
        head.HL_Middle.Children.Select(c => c.GetBehaviour<GoldChannel>()).FirstOrDefault(c => c is { obj_on.ActiveInHierarchy: true });

    private static HL_manager Table => HL_manager.Instance ?? throw new InvalidOperationException("the Hi-Lo table closed");

    private static List<HL_manager.Card> OwnCards() => HL_manager.Instance?.m_Card_dict.GetValueOrDefault(HL_manager.MySlot) ?? [];

    private IEnumerable<bool> PlayHand()
    {
        var deadline = Stopwatch.StartNew();
        foreach (var frame in Until(() => Table.m_RoundState == eHighLowRoundState.ThrowNOpenCard && OwnCards().Count == 4
            && Table.obj_open_card_ui?.FindChild("lock") is not { ActiveSelf: true }, "the four first cards to land")) yield return frame;
        foreach (var frame in TapOwnCard(hand.Deal.PlayerThrows, HL_manager.eCardCategory.Throw)) yield return frame;
        foreach (var frame in TapOwnCard(hand.Deal.PlayerOpens, HL_manager.eCardCategory.OPEN)) yield return frame;

        bool coverOff = false, photographedResult = false, photographedTurning = false;
        int pileFrames = 0;
        while (House.Log.Records<PROTOCOL_C2HL_RESULT_RESP>().Count == 0)
        {
            if (deadline.Elapsed > HandBound) throw new TimeoutException($"the hand did not end within {HandBound.TotalSeconds} s; {TableState()}");
            if (!photographedTurning && LowGroupTurning())
            {
                Save("low-group-turning");
                photographedTurning = true;
            }

            if (!photographedResult && Table.obj_result_popup is { ActiveInHierarchy: true } popup && PilesOnTheirWay() >= hand.SplitPiles && ++pileFrames > PileFrames)
            {
                WinMarks = [.. ShownWinMarks(popup)];
                Save("result-piles");
                photographedResult = true;
            }

            if (!coverOff && Cover() is { } cover)
            {
                foreach (var frame in DragAside(cover)) yield return frame;
                coverOff = true;
            }
            else if (Table.obj_choice_hand is { ActiveInHierarchy: true } && !Table.m_Already_Select_Result)
            {
                foreach (var frame in Declare()) yield return frame;
            }
            else if (Pressable() is { } button)
            {
                foreach (var frame in PressUntil(() => button.Node, () => !button.Enabled || !button.Node.ActiveInHierarchy, "the betting button to take the press")) yield return frame;
            }

            yield return true;
        }
    }

    private static IEnumerable<string> ShownWinMarks(Node node) =>
        node.Children.SelectMany(child => child.Name.StartsWith("win_icon", StringComparison.Ordinal) && child.ActiveInHierarchy ? [child.Name] : ShownWinMarks(child));

    /// <summary>The seats a pot's pile left the centre for.</summary>
    private static int PilesOnTheirWay() =>
        Table.obj_player_obj.Count(seat => seat?.Children.Any(child => child.Name.StartsWith(StudPieces.Pile + "_", StringComparison.Ordinal)) == true);

    /// <summary>
    /// The pointer leaves a button once it has clicked, as a player's hand does: left on the place of a betting
    /// button, the bar that comes back after the declaration would show that button's amount plate until the next press.
    /// </summary>
    private void ParkPointer() => display.MoveTo(placement.X + ParkedPointer.X, placement.Y + ParkedPointer.Y);

    /// <summary>The regular who declared low is turning his down cards over, half way.</summary>
    private bool LowGroupTurning()
    {
        if (Table.m_RoundState != eHighLowRoundState.Result) return false;
        var slot = Table.Find_Mapping_PlayerInfo(SplitDeal.LowRegular(games!.RoomOf(eGameType.HighLow)!.Seats(), PlayerSeq));
        return Table.m_Card_dict.GetValueOrDefault(slot) is { Count: 7 } cards && cards[0].m_CardObj?.Transform.LocalScale.X is > 0.2f and < 0.8f;
    }

    /// <summary>The declaration once every regular has declared and his mark turned, photographed; then the hand's own, photographed taken.</summary>
    private IEnumerable<bool> Declare()
    {
        foreach (var frame in Until(() => Table.m_PlayerInfo_dict.Keys.Where(slot => slot != HL_manager.MySlot).All(slot => Mark((int)slot, "choice_after")),
            "every regular's declared mark")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("declaration");
        var button = Table.obj_choice_btns[ChoiceButtons.IndexOf(hand.Declared)]!;
        foreach (var frame in PressUntil(() => button.Node, () => Table.m_Already_Select_Result, $"the {hand.Declared} button to take the press")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("declared");
    }

    /// <summary>The declaration panel's buttons, left to right.</summary>
    private static readonly eHighLowResultSelect[] ChoiceButtons = [eHighLowResultSelect.High, eHighLowResultSelect.Swing, eHighLowResultSelect.Low];

    private static bool Mark(int slot, string name) => Table.obj_choice.ElementAtOrDefault(slot)?.FindChild(name) is { ActiveInHierarchy: true };

    /// <summary>The cover over the seventh card, while it lies there.</summary>
    private static Node? Cover() => OwnCards() is { Count: 7 } cards && cards[6].m_CardObj?.FindChild("Drag") is { ActiveInHierarchy: true } cover ? cover : null;

    /// <summary>Presses on the cover, pulls it sideways, photographs it half off, and drags it past a card's width.</summary>
    private IEnumerable<bool> DragAside(Node cover)
    {
        foreach (var frame in Settle()) yield return frame;
        var (x, y) = OnScreen(cover);
        var width = (int)(StudPieces.CoverDragDistance * CardScale(cover));
        display.MoveTo(x, y);
        yield return true;
        display.Press();
        yield return true;
        const int steps = 12;
        for (int i = 1; i <= steps; i++)
        {
            display.MoveTo(x + width * 2 * i / steps, y);
            yield return true;
            if (i == steps / 3)
            {
                yield return true;
                Save("cover-drag");
            }
        }

        display.Release();
        foreach (var frame in Until(() => !cover.IsAlive && Table.obj_btn_cardopen is not { ActiveSelf: true }, "the cover and the open button to go")) yield return frame;
    }

    /// <summary>How many screen pixels a unit of the card's own space spans (the player's cards are drawn larger).</summary>
    private static float CardScale(Node node)
    {
        float scale = 1f;
        for (var at = node.Parent; at is not null; at = at.Parent) scale *= at.Transform.LocalScale.X;
        return scale;
    }

    /// <summary>Check when it is offered, else Call, at the player's turn.</summary>
    private static Button? Pressable() =>
        new[] { eBetting.Check, eBetting.Call }
            .Select(kind => Table.obj_bottom_btns.ElementAtOrDefault(StudButtons.HiLo.IndexOf(kind)))
            .FirstOrDefault(button => button is { Enabled: true } && button.Node.ActiveInHierarchy);

    /// <summary>
    /// Presses the card as a person does: the button held for the hand's press, then let go with the pointer still
    /// over the card for a second, in which the card must become <paramref name="becomes"/>; a throw changes no other
    /// card and leaves the panel asking for the card to open.
    /// </summary>
    private IEnumerable<bool> TapOwnCard(CCard card, HL_manager.eCardCategory becomes)
    {
        var own = OwnCards().Single(c => c.m_Card is { } held && held.m_eRank == card.m_eRank && held.m_eCardSuits == card.m_eCardSuits);
        var before = OwnCards().Where(c => c != own).Select(c => c.m_CardCategory).ToList();
        if (Located(own.m_CardObj!) is not var (x, y)) throw new InvalidOperationException($"the {card.m_eRank} is not on the screen");
        display.MoveTo(x, y);
        display.Press();
        var held = Stopwatch.StartNew();
        while (held.Elapsed < hand.CardPress) yield return true;
        display.Release();
        var still = Stopwatch.StartNew();
        while (still.Elapsed < TimeSpan.FromSeconds(1)) yield return true;
        ParkPointer();
        if (own.m_CardCategory != becomes)
            throw new InvalidOperationException($"the {card.m_eRank} is {own.m_CardCategory} after a person's press, not {becomes}");
        // The throw leaves the other cards as they were; the open card's choice lays them all out anew.
        var after = OwnCards().Where(c => c != own).Select(c => c.m_CardCategory).ToList();
        if (becomes == HL_manager.eCardCategory.Throw && !before.SequenceEqual(after))
            throw new InvalidOperationException($"a press on the {card.m_eRank} changed other cards: {string.Join(",", before)} → {string.Join(",", after)}");
        if (becomes == HL_manager.eCardCategory.Throw && Table.obj_Open_Card_text is not { ActiveInHierarchy: true })
            throw new InvalidOperationException($"the panel does not ask for the card to open after the throw of the {card.m_eRank}");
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

    /// <summary>A key held down for one frame and let go in the next, as a finger does.</summary>
    private IEnumerable<bool> Key(ulong keysym)
    {
        display.PressKey(keysym);
        yield return true;
        display.ReleaseKey(keysym);
        yield return true;
    }

    /// <summary>Clicks the node where the screen shows it, again each second while it is still shown, until <paramref name="done"/>.</summary>
    private IEnumerable<bool> PressUntil(Func<Node> node, Func<bool> done, string what)
    {
        var bound = Stopwatch.StartNew();
        while (!done())
        {
            if (bound.Elapsed > StepBound) throw new TimeoutException($"waited {StepBound.TotalSeconds} s for {what}; {TableState()}");
            if (node() is { IsAlive: true, ActiveInHierarchy: true } shown && Located(shown) is var (x, y))
            {
                display.MoveTo(x, y);
                display.Tap(1);
                // The loop takes a quick press in one frame and its release in the next, each where the pointer is then;
                // the pointer leaves before the frame after, which would find the screen the click changed under it.
                for (int frame = 0; frame < 2; frame++) yield return true;
                ParkPointer();
            }

            var retry = Stopwatch.StartNew();
            while (!done() && retry.Elapsed < RetryAfter) yield return true;
        }
    }

    /// <summary>Waits for <paramref name="condition"/>, doing <paramref name="meanwhile"/> (its frames) while it does not hold.</summary>
    private static IEnumerable<bool> Until(Func<bool> condition, string what, Func<IEnumerable<bool>>? meanwhile = null)
    {
        var bound = Stopwatch.StartNew();
        while (!condition())
        {
            if (bound.Elapsed > StepBound) throw new TimeoutException($"waited {StepBound.TotalSeconds} s for {what}; {TableState()}");
            foreach (var frame in meanwhile?.Invoke() ?? [true]) yield return frame;
        }
    }

    private static IEnumerable<bool> Settle() => Enumerable.Repeat(true, SettleFrames);

    /// <summary>The display pixel of a node's centre: the locator counts from the window's bottom left.</summary>
    private (int X, int Y) OnScreen(Node node) => Located(node) ?? throw new InvalidOperationException($"{node.Name} is not on the screen");

    private (int X, int Y)? Located(Node node) => DisplayPoint.Of(host!.World, placement, node);

    private void Save(string name)
    {
        Directory.CreateDirectory(FailureFolder);
        if (host!.Renderer?.SaveScreenshot(host.Loop, Path.Combine(name == Failed ? FailureFolder : pictureFolder, hand.Name + "-" + name + ".png")) == true && name != Failed)
            pictures.Add(name);
    }

    private static string TableState() => HL_manager.Instance is { } table
        ? $"table in state {table.m_RoundState}, cards {string.Join(", ", table.m_Card_dict.Select(seat => $"{seat.Key}: {seat.Value.Count}"))}"
        : "no table";

    private string LastRecords() => string.Join("\n", House.Log.Snapshot().Where(entry => entry.Record is not PROTOCOL_C2G_KEEP_ALIVE_NTF).TakeLast(20));

    private IReadOnlyDictionary<int, CCard> StackedHand() =>
        games?.RoomOf(eGameType.HighLow) is { } room ? hand.Deal.For(room.Seats(), PlayerSeq) : new Dictionary<int, CCard>();

    public void Dispose()
    {
        display.Dispose();
        house.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>
/// A hand of the window road: the deal the house stacks, what the player declares, how many seats a split pot's
/// own piles slide to (none when one seat takes the whole pot), and the name its pictures start with.
/// </summary>
internal sealed record HiLoWindowHand(string Name, SplitDeal Deal, eHighLowResultSelect Declared, int SplitPiles, TimeSpan CardPress)
{
    // A quick person's press on a card, and a slow one's: the open choice must take neither release for its own.
    private static readonly TimeSpan QuickPress = TimeSpan.FromMilliseconds(80);
    private static readonly TimeSpan SlowPress = TimeSpan.FromMilliseconds(600);

    /// <summary>Low with the wheel: the low half is the player's, the high half the three kings'.</summary>
    public static readonly HiLoWindowHand LowBesideKings = new("hilo", SplitDeal.Wheel, eHighLowResultSelect.Low, 2, QuickPress);

    /// <summary>A swing with the wheel, a straight that is the best hand both ways: both halves to the player's seat.</summary>
    public static readonly HiLoWindowHand SwingWinsBoth = new("hilo-swing-wins", SplitDeal.Wheel, eHighLowResultSelect.Swing, 0, SlowPress);

    /// <summary>A swing with a straight that loses the low way: out of both, the halves go to the kings and the six low.</summary>
    public static readonly HiLoWindowHand SwingLosesLow = new("hilo-swing-loses", SplitDeal.StraightUnderSixLow, eHighLowResultSelect.Swing, 2, SlowPress);
}
