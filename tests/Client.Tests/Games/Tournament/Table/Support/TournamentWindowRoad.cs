using System.Diagnostics;
using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Games.Tournament.Table;
using Client.Games.Holdem;
using Client.Lobby;
using Client.Tests.House.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Cards;
using Peers.Log;
using Peers.Tests.House.Games;
using Platform.Core;
using R = Common.Util.eCardRank;
using U = Common.Util.eCardSuits;

namespace Client.Tests.Games.Tournament.Table.Support;

/// <summary>
/// A newcomer's sit-and-go in the real window against the house, by the display's pointer at a person's pace: the
/// chip sit-and-go card, a row's registration box, the row again once the house has started the tournament, then
/// hands played on the betting panel: his turns in the first button set, the second set switched on in the settings
/// menu, a preset raise, the raise panel's step and confirm, and a box ticked before his turn. Each phase of the hands
/// is photographed as it comes; a regular's fold thrown to the pile, his made hand on the flop and a flush's result
/// are photographed whenever they come.
/// </summary>
internal sealed class TournamentWindowRoad(string pictureFolder) : HouseWindowRoad(pictureFolder, "tournament-road-",
    (ledger, log) => new HouseGameServers(ledger, log, new StackedDeckSource(new FoldNowAndThen(), () => SixDealt), new HurriedTime(Hurry)), id: "tourwin1")
{
    /// <summary>
    /// Every deal of six stacks the same cards, none a pocket pair, so no regular raises before the flop: five hands
    /// pair the flop (K♠ 8♠ 4♠) with a card of their own, and A♠ 3♥ makes a flush on the turn (2♠) that takes every
    /// showdown it reaches, with the flush's effect in the result popup. His seat moves round the deal, so his made
    /// hand on the flop is framed in five hands of six.
    /// </summary>
    private static readonly Dictionary<int, CCard> SixDealt = SixSeatDeal.Stacked(
        [(R.Ace, U.Spade), (R.King, U.Heart), (R.Eight, U.Heart), (R.Four, U.Heart), (R.King, U.Diamon), (R.Eight, U.Club),
         (R.Three, U.Heart), (R.Queen, U.Diamon), (R.Ten, U.Club), (R.Nine, U.Club), (R.Six, U.Club), (R.Five, U.Heart)],
        [(R.King, U.Spade), (R.Eight, U.Spade), (R.Four, U.Spade), (R.Two, U.Spade), (R.Jack, U.Heart)]);

    // A fold thrown is photographed this many frames after it began, with the cards in the air before they fade.
    private const int FoldInFlight = 3;

    // The house's hurried clock clears the table about two seconds after a result, so its pictures come soon.
    private const int PayoutAfter = 4;
    private const int ResultPopupAfter = 12;

    // The flop is photographed once its cards and frames have settled.
    private const int FlopSettles = 20;

    // The house's clock runs this many times faster: a turn of 15 s lasts 5 s, still longer than a person's press.
    private const int Hurry = 3;

    // The hurried turn lasts 5 s: a press later than this into it may reach the house after it has played the turn
    // out, and the house's next answer from him would be taken for the press's.
    private static readonly TimeSpan PressWithin = TimeSpan.FromSeconds(3);

    // A person looks at a screen for about this long before the next press.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Held = TimeSpan.FromSeconds(0.12);

    // Hands go by while the road waits for a phase; each wait is bounded by the hands it lets pass.
    private const int HandsPerPhase = 4;

    private readonly List<(string Name, int AnswersBefore)> pressed = [];

    // Since when the road has seen his turn stand; null out of his turn.
    private Stopwatch? turnBegan;

    // The last press was let go: his turn had run on too long to press in it.
    private bool missed;

    /// <summary>Each button he pressed on the betting panel, with the number of answers the house had heard from him before it.</summary>
    public IReadOnlyList<(string Name, int AnswersBefore)> Pressed => pressed;

    /// <summary>The betting answers the house received from him, in order.</summary>
    public IReadOnlyList<Common.Protocol.PROTOCOL_C2TG_BETTING_RESP> Answers => House.Log.Records<Common.Protocol.PROTOCOL_C2TG_BETTING_RESP>();

    private static Tournament_Manager Table => Tournament_Manager.Instance!;

    private static HT_UIBettingManager Panel => Table.bettingPanel!;

    protected override IEnumerable<bool> TableRoad()
    {
        foreach (var frame in EnterSitAndGo()) yield return frame;
        var (flop, flush) = (FlopWithHisMadeHand(), FlushResult());
        Moment[] moments = [FoldThrown(), flop, flush];
        foreach (var frame in Hands(() => flop.Taken && flush.Taken))
        {
            // Once his first hand is photographed (its final-table banner gone) and while no menu covers the table,
            // each moment is photographed when it comes, whatever the road is doing then.
            if (Pictures.Contains("pocket-rank") && Table.hudManager?.uiGameInfo?.settingPopup?.ActiveSelf != true)
            {
                foreach (var moment in moments) moment.Tick();
            }

            TrackTurn();

            yield return frame;
        }
    }

    /// <summary>A moment of the hands worth pictures, whenever it comes: what to take how many frames after it.</summary>
    private sealed class Moment(Func<bool> comes, params (int Frames, Action Take)[] shots)
    {
        private readonly int last = shots.Max(shot => shot.Frames);
        private int frames = -1;

        public bool Taken => frames >= last;

        public void Tick()
        {
            if (Taken) return;
            if (frames < 0 && !comes()) return;
            frames++;
            foreach (var shot in shots.Where(shot => shot.Frames == frames)) shot.Take();
        }
    }

    /// <summary>A regular's fold, in flight to the pile: a seat that was not folded a frame before.</summary>
    private Moment FoldThrown()
    {
        HashSet<HT_UserSlot>? before = null;
        bool Comes()
        {
            var folded = Table.seatManager!.playerList.Values.Where(seat => !seat.bMySlot && seat.playerInfo is { bDie: true } && seat.objCardList.Any(c => c.Node.ActiveInHierarchy)).ToHashSet();
            var fresh = before is not null && folded.Except(before).Any();
            before = folded;
            return fresh;
        }

        return new Moment(Comes, (FoldInFlight, () => Save("fold-thrown")));
    }

    private Moment FlopWithHisMadeHand() => new(
        () => Table.communityCard.Count >= 3 && Table.curState is >= eTournamentRoundState.Flop and < eTournamentRoundState.Turn_Spread && HisMadeHandFramed(),
        (FlopSettles, () =>
        {
            Save("flop");
            MadeHandFramedOnTheFlop = HisMadeHandFramed();
        }));

    private Moment FlushResult() => new(
        () => ResultPopup is { bShow: true } popup && popup.Node.ActiveInHierarchy && popup.labelWinCardMade!.Text.Contains("플러시", StringComparison.Ordinal)
            && popup.effectList.Any(e => e?.ActiveInHierarchy == true),
        (PayoutAfter, () => Save("payout")),
        (ResultPopupAfter, () =>
        {
            Save("result-popup");
            ResultNamed = ResultPopup!.labelWinCardMade!.Text;
        }));

    private static bool HisMadeHandFramed() => Mine is { } me && me.objCardList.Any(c => c.madeFrameSprite?.Node.ActiveInHierarchy == true);

    private IEnumerable<bool> EnterSitAndGo()
    {
        Renewal_Head? head = null;
        foreach (var frame in Until(() => (head = Renewal_Head.instance) is { SAG_chip_button.ActiveInHierarchy: true }, "the chip sit-and-go card")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var screen = head!.HT_manager!;
        holdem_tournament_channel? row = null;
        foreach (var frame in PressUntil(() => head.SAG_chip_button, () => (row = screen.chip_channels_sag.FirstOrDefault(r => r.Node.ActiveInHierarchy)) is not null,
            "the chip sit-and-go rows")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        foreach (var frame in PressUntil(() => row!.entry!, () => TwoButtonBox() is not null, "the sit-and-go's box")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var confirm = TwoButtonBox()!.GetChild(1);
        foreach (var frame in PressUntil(() => confirm, () => House.Log.Records<Common.Protocol.PROTOCOL_C2TG_REGIST_REQ>().Count == 1, "the registration")) yield return frame;

        // Bots fill the seats a few seconds after him; the row, pressed again, seats him at the table.
        foreach (var frame in Until(() => House.Log.Snapshot().Any(e => e.Kind == EntryKind.Note && e.Error!.Contains("started with", StringComparison.Ordinal)), "the sit-and-go's start")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var title = row!.ori_title;
        foreach (var frame in PressUntil(() => screen.chip_channels_sag.First(r => r.ori_title == title).entry!, () => TwoButtonBox() is not null || Tournament_Manager.Instance is not null,
            "the sit-and-go's box again")) yield return frame;
        if (TwoButtonBox() is { } again)
        {
            foreach (var frame in PressUntil(() => again.GetChild(1), () => Tournament_Manager.Instance is not null, "the table")) yield return frame;
        }

        foreach (var frame in Until(() => Tournament_Manager.Instance is { roomData: not null, bettingPanel: not null } && Client.Screens.Presenter.Loading_Panel_Manual?.ActiveInHierarchy != true,
            "the join answer applied")) yield return frame;
        CardRows = Client.Games.HoldemTemplates?.PokerCards?.Count ?? 0;
    }

    /// <summary>The poker-card rows the table found for the cards' faces once it was joined.</summary>
    public int CardRows { get; private set; }

    private IEnumerable<bool> Hands(Func<bool> momentsTaken)
    {
        // The first button set, as a newcomer's table shows it: the deal, his cards with their rank, his turn.
        foreach (var frame in Phase("the deal in flight", () => Mine is { } me && me.objCardList.Any(c => c.Node.ActiveInHierarchy) && me.cardTweenAniEndCount < 2, Answer)) yield return frame;
        Save("deal-in-flight");
        // The last hand's result popup may still stand over the next deal, and the cards of a hand he joined midway
        // are laid down without a deal: the picture waits for a hand dealt to him with no popup over it.
        foreach (var frame in Phase("his cards with their rank", () => Mine is { cardTweenAniEndCount: >= 2 } && ResultPopup is not { Node.ActiveInHierarchy: true }, Answer)) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("pocket-rank");
        foreach (var frame in Phase("his turn", IsMyTurn, Answer)) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("my-turn-classic");
        foreach (var frame in Press(CheckOrCallButton())) yield return frame;

        // The second button set, switched on in the settings menu while another acts; it shows from the next hand.
        foreach (var frame in Phase("a moment between his turns", () => !IsMyTurn(), Answer)) yield return frame;
        foreach (var frame in SwitchToPresets()) yield return frame;
        foreach (var frame in Phase("his turn with the presets", () => IsMyTurn() && Panel.bettingOption == 1, Answer)) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("my-turn-presets");
        // A loaded machine can spend his turn on the look and the picture: the preset is then pressed early in a later turn.
        while (true)
        {
            foreach (var frame in Phase("his turn with the presets, in time to press", () => IsMyTurn() && Panel.bettingOption == 1 && InTimeToPress, Answer)) yield return frame;
            foreach (var frame in Press(Panel.new_2bb_btn!.IsOnActive() ? (Panel.new_2bb_btn, "2BB") : CheckOrCallButton())) yield return frame;
            if (!missed) break;
        }
        foreach (var frame in Phase("chips in flight to the pot", () => Panel.AnyPotChipActive, Answer)) yield return frame;
        Save("chips-in-flight");

        // The raise panel: its + step, then its confirm.
        while (true)
        {
            foreach (var frame in Phase("his turn with the raise panel", () => IsMyTurn() && Panel.raise_btn_parent!.ActiveSelf && Panel.new_bet_btn!.IsOnActive() && InTimeToPress, Answer)) yield return frame;
            foreach (var frame in PersonPress(Panel.new_plus_btn!.OnObject.Parent!, Held)) yield return frame;
            if (!Pictures.Contains("raise-panel"))
            {
                foreach (var frame in Settle()) yield return frame;
                Save("raise-panel");
            }

            foreach (var frame in Press((Panel.new_bet_btn!, "raise panel"))) yield return frame;
            if (!missed) break;
        }

        // A box ticked while another acts answers by itself half a second into his turn.
        var checkOrCall = Panel.autoBettingToggles[1];
        foreach (var frame in Phase("the boxes while another acts", () => checkOrCall.Node.ActiveInHierarchy && !IsMyTurn() && Table.curState is > eTournamentRoundState.Blind and < eTournamentRoundState.River, Answer)) yield return frame;
        BoxTickedAfter = Answers.Count;
        foreach (var frame in PressUntil(() => checkOrCall.Node, () => checkOrCall.Value || IsMyTurn() || !checkOrCall.Node.ActiveInHierarchy, "the box ticked")) yield return frame;
        if (!checkOrCall.Value)
        {
            BoxTickedAfter = -1;
        }
        else
        {
            foreach (var frame in Settle()) yield return frame;
            Save("box-ticked");
            foreach (var frame in Phase("the ticked box's answer in his turn", () => Answers.Count > BoxTickedAfter, Answer)) yield return frame;
        }

        // The flop with his made hand framed and a result with the flush's effect, the pot paid to the winners,
        // are photographed when they come; the road plays on until they have.
        foreach (var frame in Phase("the flop with his made hand framed and a flush's result", momentsTaken, Answer)) yield return frame;
    }

    /// <summary>Whether his hole card of the made hand wore its frame when the flop was photographed.</summary>
    public bool MadeHandFramedOnTheFlop { get; private set; }

    /// <summary>The made hand the photographed result popup named.</summary>
    public string ResultNamed { get; private set; } = "";

    /// <summary>The number of answers the house had heard from him when the check-or-call box was ticked; -1 while it never was.</summary>
    public int BoxTickedAfter { get; private set; } = -1;

    private IEnumerable<bool> SwitchToPresets()
    {
        var info = Table.hudManager!.uiGameInfo!;
        foreach (var frame in PressUntil(() => info.Node.FindChild("btn_menu")!, () => info.settingPopup!.ActiveSelf && info.seqMenu is { IsPlaying: false }, "the settings menu")) yield return frame;
        foreach (var frame in Pause()) yield return frame;
        var toggle = info.roomSettings!.optionToggles.Single(t => t.Node.GetBehaviour<UIParamInt>()!.Value == (int)C_RoomSettingPopup.ESettingOptions.HoldemBettingOption);
        // A person presses the switch's pill, the part of the row that shows ON.
        foreach (var frame in PressUntil(() => toggle.OnLook!, () => !toggle.Value, "the betting buttons switched")) yield return frame;
        foreach (var frame in Settle()) yield return frame;
        Save("settings-betting-option");
        foreach (var frame in PressUntil(() => info.settingPopup!.FindChild("body")!.FindChild("close")!, () => !info.settingPopup!.ActiveSelf, "the settings menu closed")) yield return frame;
    }

    /// <summary>Waits for <paramref name="condition"/> over as many hands as <see cref="HandsPerPhase"/>, playing his turns meanwhile.</summary>
    private static IEnumerable<bool> Phase(string what, Func<bool> condition, Func<IEnumerable<bool>> meanwhile)
    {
        var bound = Stopwatch.StartNew();
        while (!condition())
        {
            if (bound.Elapsed > TimeSpan.FromSeconds(30 * HandsPerPhase)) throw new TimeoutException($"waited {HandsPerPhase} hands for {what}");
            foreach (var frame in meanwhile()) yield return frame;
        }
    }

    // A turn of his met while the road waits for something else is checked or called, as a patient player does.
    private IEnumerable<bool> Answer()
    {
        if (IsMyTurn())
        {
            foreach (var frame in CheckOrCall()) yield return frame;
            yield break;
        }

        yield return true;
    }

    private IEnumerable<bool> CheckOrCall()
    {
        foreach (var frame in Pause()) yield return frame;
        if (!IsMyTurn()) yield break;
        foreach (var frame in Press(CheckOrCallButton())) yield return frame;
    }

    private static (CCFOnOffObject Button, string Name) CheckOrCallButton() => Panel.isCheckAvailable ? (Panel.objBtnCheck!, "check") : (Panel.objBtnCall!, "call");

    /// <summary>Presses in his turn while there is time for it; a turn run on too long is let go (<see cref="missed"/>) and the house plays it out.</summary>
    private IEnumerable<bool> Press((CCFOnOffObject Button, string Name) press)
    {
        missed = !InTimeToPress;
        if (missed) yield break;
        pressed.Add((press.Name, Answers.Count));
        foreach (var frame in PersonPress(press.Button.OnObject.Parent!, Held)) yield return frame;
    }

    // Asked as the turn comes in, within a frame, it counts the turn from then.
    private bool InTimeToPress
    {
        get
        {
            TrackTurn();
            return turnBegan is { } began && began.Elapsed < PressWithin;
        }
    }

    private void TrackTurn() => turnBegan = IsMyTurn() ? turnBegan ?? Stopwatch.StartNew() : null;

    private static bool IsMyTurn() => Tournament_Manager.Instance?.bettingPanel is { } panel && panel.objBtnFold!.IsOnActive() && !panel.IsActiveBettingLock();

    private static HT_UserSlot? Mine => Table.seatManager?.playerList.Values.FirstOrDefault(seat => seat.bMySlot);

    private HT_UIResultPopup? ResultPopup => World.Roots.Select(root => root.GetBehaviourInDescendants<HT_UIResultPopup>(includeInactive: true)).FirstOrDefault(p => p is not null);

    private Node? TwoButtonBox() =>
        World.Roots.Select(root => root.FindDescendant(PopupNames.ButtonGroup(2))).FirstOrDefault(g => g is { ActiveInHierarchy: true });

    /// <summary>
    /// The regulars' moods: one decision in five rolls the lowest, on which a weak hand owing a bet folds, so a fold
    /// comes about once a hand; every other draw is chance.
    /// </summary>
    private sealed class FoldNowAndThen : IRandomSource
    {
        private const int BotChoice = 100;
        private const int FoldEvery = 5;
        private int choices;

        public int Next(int toExclusive) => toExclusive == BotChoice
            ? (Interlocked.Increment(ref choices) % FoldEvery == 0 ? 0 : BotChoice / 2)
            : SecureRandomSource.Instance.Next(toExclusive);
    }

    private static IEnumerable<bool> Pause()
    {
        var looked = Stopwatch.StartNew();
        while (looked.Elapsed < Look) yield return true;
    }
}
