using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Lobby.Reminder;

/// <summary>
/// The start reminder that follows the player across scenes: the first one made with the lobby is kept, a later
/// copy removes itself. Once a second it looks at the start of the tournament it was armed with: a box before the
/// start and one in its first minute ask whether to enter, and "확인" takes the player straight to his table.
/// </summary>
public sealed partial class HT_time_manager : Behaviour, ITournamentReminder
{
    /// <summary>The before-start box is due while the start is more than this and less than <see cref="BeforeStartLatest"/> ahead, in ticks.</summary>
    public const long BeforeStartEarliest = 1_200_000_001, BeforeStartLatest = 1_649_999_999;

    /// <summary>The after-start box is due in the start's first minute: from this many ticks past it to one tick past it.</summary>
    public const long AfterStartLatest = -599_999_999;

    /// <summary>How long each box stays unanswered before it closes by itself, in seconds.</summary>
    public const float BeforeStartBoxSeconds = 60f, AfterStartBoxSeconds = 30f;

    private const float CheckSeconds = 1f;

    /// <summary>The start of the reminded tournament in date-time ticks; −1 while disarmed.</summary>
    public long my_HT_time = -1;

    /// <summary>Whether the before-start box is still due.</summary>
    public bool five_min_pop;

    /// <summary>Whether the after-start box is still due.</summary>
    public bool start_pop;

    /// <summary>The running timer that closes the box shown last.</summary>
    public Routine? IE_pop_breaker;

    /// <summary>The reminded tournament's id; 0 for none, and then no box is shown.</summary>
    public long reserve_tid;

    public static HT_time_manager? instance => ClientContext.Current.Instances.Get<HT_time_manager>() is { IsAlive: true } manager ? manager : null;

    /// <summary>Shows a reminder box and gives its node, or null when the screens give none; tests give their own.</summary>
    public Func<MessageBoxRequest, Node?> ShowBox { get; set; } = ShowThroughMessageManager;

    /// <summary>Arms the reminder for a registration (<paramref name="arm"/>) or disarms it; the same tournament id again changes nothing.</summary>
    public void set_time(bool arm, long startTicks, long tid)
    {
        if (tid == reserve_tid)
        {
            return;
        }

        reserve_tid = tid;
        // A start only minutes ahead is armed as well: a registration in a tournament's last minutes still gets its box at the start.
        (my_HT_time, five_min_pop, start_pop) = arm ? (startTicks, true, true) : (-1L, false, false);
    }

    /// <summary>Starts the timer that closes <paramref name="box"/> after <paramref name="seconds"/>, in place of any running one.</summary>
    public void init_popup_breaker(Node? box, float seconds)
    {
        stop_popup_breaker();
        IE_pop_breaker = StartRoutine(BreakPopup(box, seconds), nameof(BreakPopup));
    }

    public void stop_popup_breaker()
    {
        IE_pop_breaker?.Stop();
        IE_pop_breaker = null;
    }

    protected override void OnCreated()
    {
        if (instance is null)
        {
            ClientContext.Current.Instances.Set(this);
            ClientContext.Current.Screens.TournamentReminder = this;
            Node.MarkPersistent();
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStarted()
    {
        if (instance == this)
        {
            StartRoutine(CheckEverySecond(), nameof(CheckEverySecond));
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(ClientContext.Current.Screens.TournamentReminder, this))
        {
            ClientContext.Current.Screens.TournamentReminder = null;
        }

        ClientContext.Current.Instances.Clear(this);
    }

    private IEnumerator<Wait> CheckEverySecond()
    {
        while (true)
        {
            Check();
            yield return Wait.ForSeconds(CheckSeconds);
        }
    }

    /// <summary>
    /// One look at the clock: with no registration left in the lobby the reminded tournament is forgotten; a box whose
    /// window has come is spent whether or not it can be shown, so a window missed is not caught up later.
    /// </summary>
    private void Check()
    {
        if (Renewal_Head.instance?.HT_manager is { my_signed.Count: 0 })
        {
            reserve_tid = 0;
        }

        if (my_HT_time == 0)
        {
            return;
        }

        if (my_HT_time - Now >= 1)
        {
            if (five_min_pop && my_HT_time - Now is >= BeforeStartEarliest and <= BeforeStartLatest)
            {
                five_min_pop = false;
                Remind(beforeStart: true);
            }
        }
        else if (start_pop && my_HT_time - Now is >= AfterStartLatest and <= -1)
        {
            start_pop = false;
            Remind(beforeStart: false);
        }
    }

    private long Now => World.WallClock.LocalNow.Ticks;

    /// <summary>Over the lobby only, a box for the reminded tournament asking whether to enter; "확인" joins it directly.</summary>
    private void Remind(bool beforeStart)
    {
        if (reserve_tid == 0 || Renewal_Head.instance is null)
        {
            return;
        }

        var request = new PROTOCOL_C2TL_TOURNAMENT_INFO_REQ { m_Tid = reserve_tid, m_UserSeq = LobbyTcpManager.m_userSeq };
        var body = beforeStart
            ? Localize_manager.Localize(1782, "토너먼트 시작 3분 전\r\n 게임에 입장하시겠습니까?")
            : Localize_manager.Localize(1783, "토너먼트가 시작되었습니다.\r\n게임에 입장하시겠습니까?");
        var box = ShowBox(new MessageBoxRequest(MESSAGE_TYPE.M, 2, Localize_manager.Localize(478, "홀덤 토너먼트"), body,
            [Localize_manager.Localize(596, "취소"), Localize_manager.Localize(333, "확인")],
            [null, () =>
            {
                stop_popup_breaker();
                StartRoutine(DIRECT_JOIN(request, null), nameof(DIRECT_JOIN));
            }]));
        init_popup_breaker(box, beforeStart ? BeforeStartBoxSeconds : AfterStartBoxSeconds);
    }

    private static IEnumerator<Wait> BreakPopup(Node? box, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        if (box is { IsAlive: true })
        {
            box.Destroy();
            MessageManager.Instance?.DestoryMessageBox();
        }
    }

    private static Node? ShowThroughMessageManager(MessageBoxRequest box)
    {
        if (MessageManager.Instance is { } manager)
        {
            return manager.CreateMessageBox(box.type, box.btnCount, box.title, box.body, box.btn_title, box.calls, box.isDestory, box.closeButton, box.isFullDim, box.name);
        }

        ClientContext.Current.Screens.Game.CreateMessageBox(box);
        return null;
    }
}
