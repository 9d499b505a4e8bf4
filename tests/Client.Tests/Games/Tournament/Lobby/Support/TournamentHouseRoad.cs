using Client.Framework;
using Client.Games.Tournament.Lobby;
using Client.Lobby;
using Client.Net;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;

namespace Client.Tests.Games.Tournament.Lobby.Support;

/// <summary>
/// The house's clock: the system's, moved ahead by hand, in a time zone of the test's choosing. Its timers run in
/// real time, and <see cref="MoveOn"/> also fires at once those whose time the move has passed, so a tournament the
/// house starts on a timer starts when the clock is moved past its start.
/// </summary>
internal sealed class HouseTime : TimeProvider
{
    private readonly List<MovedTimer> timers = [];

    public TimeSpan Ahead { get; set; }

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Local;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new MovedTimer(this, callback, state);
        lock (timers)
        {
            timers.Add(timer);
        }

        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves the clock on and fires, on this thread, every timer whose time is now past.</summary>
    public void MoveOn(TimeSpan by)
    {
        Ahead += by;
        MovedTimer[] all;
        lock (timers)
        {
            all = [.. timers];
        }

        foreach (var timer in all)
        {
            timer.FireIfDue();
        }
    }

    private void Forget(MovedTimer timer)
    {
        lock (timers)
        {
            timers.Remove(timer);
        }
    }

    /// <summary>A timer due at a time of the moved clock: a real timer waits for it, and a move past it fires it at once.</summary>
    private sealed class MovedTimer : ITimer
    {
        private readonly HouseTime owner;
        private readonly TimerCallback callback;
        private readonly object? state;
        private readonly ITimer real;
        private readonly object gate = new();
        private DateTimeOffset? dueAt;
        private TimeSpan period = Timeout.InfiniteTimeSpan;

        public MovedTimer(HouseTime owner, TimerCallback callback, object? state)
        {
            (this.owner, this.callback, this.state) = (owner, callback, state);
            real = System.CreateTimer(_ => FireIfDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (gate)
            {
                this.period = period;
                dueAt = dueTime == Timeout.InfiniteTimeSpan ? null : owner.GetUtcNow() + dueTime;
                return real.Change(dueTime, Timeout.InfiniteTimeSpan);
            }
        }

        public void FireIfDue()
        {
            lock (gate)
            {
                if (dueAt is not { } due)
                {
                    return;
                }

                if (due > owner.GetUtcNow())
                {
                    // A real timer that fired a little early waits again for the rest.
                    real.Change(due - owner.GetUtcNow() + TimeSpan.FromMilliseconds(1), Timeout.InfiniteTimeSpan);
                    return;
                }

                dueAt = period > TimeSpan.Zero && period != Timeout.InfiniteTimeSpan ? owner.GetUtcNow() + period : null;
                real.Change(dueAt is null ? Timeout.InfiniteTimeSpan : period, Timeout.InfiniteTimeSpan);
            }

            callback(state);
        }

        public void Dispose()
        {
            lock (gate)
            {
                dueAt = null;
            }

            real.Dispose();
            owner.Forget(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}

/// <summary>The lobby's screens as the player meets them: toasts are kept and shown, boxes kept for the test to press.</summary>
internal sealed class SeenScreens(Client.Net.INetworkPresenter shown) : Client.Net.INetworkPresenter
{
    public List<(string Body, float Seconds, int Depth)> Toasts { get; } = [];

    public List<Client.Services.MessageBoxRequest> Boxes { get; } = [];

    public Platform.Core.Node? Networkd_Loading_Panel => shown.Networkd_Loading_Panel;

    public Platform.Core.Node? Loading_Panel_Manual => shown.Loading_Panel_Manual;

    public Platform.Core.Node? Packet_Locker => shown.Packet_Locker;

    public void CreateMessageBox(Client.Services.MessageBoxRequest box) => Boxes.Add(box);

    public void CreatePopupBox(string body, float removeTime = 1.5f, float startDelay = 0f, int depth = 0)
    {
        Toasts.Add((body, removeTime, depth));
        shown.CreatePopupBox(body, removeTime, startDelay, depth);
    }

    public void invoke_PlayTime() => shown.invoke_PlayTime();

    public void SendPacketDeleteAccount_Cancel() => shown.SendPacketDeleteAccount_Cancel();

    public IEnumerator<Platform.Routines.Wait> LoadAsyncScene(string name, float delay = 0f, float new_delay = 0f, bool force = false) => shown.LoadAsyncScene(name, delay, new_delay, force);
}

/// <summary>
/// A newcomer in the lobby of a house of his own, headless, through the lobby's screens at the window's pace: the
/// chip page, a row's detail, the registration, and the tournament servers' records in the order they came.
/// </summary>
internal sealed class TournamentHouseRoad : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    public TournamentHouseRoad(string data, HouseTime clock, string id)
    {
        House = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, global::Peers.House.Games.Cards.SecureRandomSource.Instance, clock), tournamentClock: clock);
        Rig = new StartupRig(peers: House.Peers, realPopups: true);
        AccountPopups.Install(Rig.World);
        HouseNewcomer.EnterLobby(Rig, House, id, "토너손님");
        var screens = ClientContext.Of(Rig.World).Screens;
        screens.Presenter = Seen = new SeenScreens(screens.Presenter);
        Head = Renewal_Head.instance!;
        Screen = Head.HT_manager!;
        Assert.True(Until(() => Screen.chip_channels.Count > 0), "the scheduled chip list did not come");
    }

    public HouseHost House { get; }

    public StartupRig Rig { get; }

    public Renewal_Head Head { get; }

    public Lobby_holdem_tournament Screen { get; }

    public static long UserSeq => LobbyTcpManager.m_userSeq;

    public SeenScreens Seen { get; }

    public List<(string Body, float Seconds, int Depth)> Toasts => Seen.Toasts;

    /// <summary>The tournament records the house's tournament servers received, keep-alives left out.</summary>
    public IReadOnlyList<string> GameHeard => [.. House.Log.Records<PROTOCOL_BASE>()
        .Where(r => r.GetType().Name.StartsWith("PROTOCOL_C2TG_", StringComparison.Ordinal)).Select(r => r.GetType().Name["PROTOCOL_C2TG_".Length..])];

    public bool Until(Func<bool> condition) => WindowPace.Until(Rig, condition, Bound);

    /// <summary>The chip tournament card: the chip page, whose first row's detail opens by itself and is left.</summary>
    public void OpenChipPage()
    {
        OpenChipPageWithItsFirstDetail();
        Rig.Click(Screen.EXIT!);
    }

    /// <summary>The chip tournament card: the chip page, whose first row's detail opens by itself and stays open.</summary>
    public void OpenChipPageWithItsFirstDetail()
    {
        // A screen left just before may still be sliding away over the card.
        Assert.True(Until(() => Head.HT_button.ActiveInHierarchy), "the chip tournament card is not on the front page");
        Rig.Click(Head.HT_button);
        Assert.True(Until(() => Screen.Entry_pop!.ActiveInHierarchy), "the first row's detail did not open by itself");
    }

    /// <summary>The storage box, opened from the bottom menu and left for the front page; it lists the items it was sent.</summary>
    public void OpenStorageBox(Func<IReadOnlyList<CItemInfo>, bool> listed)
    {
        Rig.Click(Head.B_Inven_Button);
        // The box's first opening sends two reads, and the loading panel covers the box until both are answered: the
        // first answer lists the items, but a press on the box's own buttons before the second lands on the panel.
        Assert.True(
            Until(() => ClientContext.Of(Rig.World).Screens.Inventory?.itemInfo_list is { } items && listed(items) && Seen.Loading_Panel_Manual?.ActiveInHierarchy != true),
            $"the storage box did not list the items, or its loading panel stayed (shown {Seen.Loading_Panel_Manual?.ActiveInHierarchy})");
    }

    /// <summary>A chip row of the list in registration that starts at least four minutes from now, of the kind whose title has this word.</summary>
    public holdem_tournament_channel Row(string word) => Screen.chip_channels.First(r =>
        r.channel_stat == eTournamentStatus.Regist && r.body_title.Contains(word, StringComparison.Ordinal) && r.time_info > House.Tournaments.Now.AddMinutes(4));

    public void OpenDetail(holdem_tournament_channel row)
    {
        // The row may lie below the list's fold; a player scrolls to it.
        row.entry!.GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        Assert.True(Until(() => Screen.Entry_pop!.ActiveInHierarchy && Screen.watching_tid == row.id), $"the detail of {row.id} did not open: {string.Join(" | ", Screen.HandedOn)}; {string.Join(" | ", Toasts.Select(t => t.Body))}; active {row.Node.ActiveInHierarchy}");
    }

    /// <summary>The entry press, the confirmation's second button and the buy-in popup's ticket box (when asked) and confirm.</summary>
    public void Register(bool withTicket = false)
    {
        Seen.Boxes.Clear();
        Rig.Click(Screen.entry!);
        var box = Assert.Single(Seen.Boxes);
        Assert.Equal("토너먼트 등록", box.title);
        StartupPresenter.Press(box, 1);
        Assert.True(Screen.buy_in_pop_master!.ActiveInHierarchy, "the buy-in popup did not open");
        if (withTicket)
        {
            Rig.Click(Screen.check_ticket!);
        }

        Rig.Click(Screen.confirm!);
    }

    public void Dispose()
    {
        Rig.Dispose();
        House.Dispose();
    }
}

