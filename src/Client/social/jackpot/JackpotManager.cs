/*
 * Shows the jackpot amount and the winner lines in one place on screen, by turns. UpdateTcpJackpot
 * starts Refresh, which waits, looks the display up and starts Spin, and Spin writes random digits
 * and then jackpotMoney; the amount therefore has to be set by the time Refresh wakes.
 * Jackpot_prize queues a line and starts Ticker, which blanks the counter, shows the queue line by
 * line and then asks for a refresh. Each routine is stopped by name before it is started again, so
 * two of a kind do not write over each other. OnSceneLoaded decides by scene name whether the
 * display is looked up, blanked or dropped.
 */
using System.Globalization;
using System.Text;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.Scenes;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>
/// The chip jackpot on screen: one counter that outlives scene loads until the title, finds each scene's display
/// tagged "Jackpot", spins the digits into its "jackpot_money" label, stops in the baccarat and hold'em scenes and
/// runs the lobby's winner ticker. While it lives the client's jackpot slot names it.
/// </summary>
public sealed class JackpotManager : Behaviour, IJackpotCounter
{
    public const string DisplayTag = "Jackpot";
    public const string MoneyLabelName = "jackpot_money";
    public const string NoticeTemplate = "CommonUI/notice";
    public const string NoticeLabelName = "jackpot_notice";

    private const string RefreshRoutine = "updateJackpotCR";
    private const string SpinRoutine = "ranNumCR";
    private const string RetryRoutine = "Re_Init_JackpotCR";
    private const string TickerRoutine = "Draw_JackPot_prizeCR";
    private const float ThrottleSeconds = 5f;
    private const float RefreshDelay = 0.3f;
    private const float RetryDelay = 0.2f;
    private const float SpinSeconds = 0.8f;
    private const float LineSeconds = 5f;
    private const int MaxRetries = 2;

    public Node? obj_jackpot;
    public Label? obj_jackpot_money;
    public Node? obj_jackpot_notice;
    public List<Label> label_jackpot_notice = [];
    /// <summary>
    /// World time of the last accepted update; 0 lets the next one through, which is why the scene
    /// branches reset it.
    /// </summary>
    public double jackpot_time;
    /// <summary>
    /// Counts the misses of Search; only a retry that finds the display sets it back to 0.
    /// </summary>
    public int m_Jackpot_fail_count;
    /// <summary>
    /// Lines waiting for the ticker; the one on screen stays at index 0 until its full time is
    /// over.
    /// </summary>
    public List<string> JackPot_List = [];

    /// <summary>
    /// True for the counter that took the slot; a surplus one keeps false, so OnStarted and
    /// OnDestroyed leave the display and the slot alone.
    /// </summary>
    private bool owner;

    /// <summary>The living counter of the running client, or null.</summary>
    public static JackpotManager? Instance => ClientContext.Current.Links.Jackpot as JackpotManager;

    public ulong jackpotMoney { get; set; }

    /// <summary>No world request of the counter's runs here; the flag only answers the network manager.</summary>
    public bool IsSendData { get; set; }

    /// <summary>Makes the counter unless the slot is held; the lobby scene calls this when it is built.</summary>
    public static void Ensure(World world)
    {
        if (world.Client().Links.Jackpot is not null)
        {
            return;
        }

        world.CreateRoot(nameof(JackpotManager)).AddBehaviour<JackpotManager>();
    }

    public void UpdateTcpJackpot(bool isTcp)
    {
        var now = World.Time.Time;
        // After an update at 12 s, calls up to and including 17 s are dropped unless isTcp is set;
        // a dropped call does not move the time.
        if (!isTcp && jackpot_time != 0 && now <= jackpot_time + ThrottleSeconds)
        {
            return;
        }

        jackpot_time = now;
        // Restarting begins the 0.3 s delay anew, so a burst of pushes ends in a single spin.
        StopRoutines(RefreshRoutine);
        StartRoutine(Refresh(), RefreshRoutine);
    }

    public void StopJackpot()
    {
        if (obj_jackpot_money is { } label)
        {
            label.Text = string.Empty;
        }

        // The ticker is left running, since it calls this method itself before each line.
        StopRoutines(RetryRoutine);
        StopRoutines(SpinRoutine);
        StopRoutines(RefreshRoutine);
    }

    /// <summary>Queues a winner line for the lobby's ticker; outside the lobby nothing happens.</summary>
    public void Jackpot_prize(eGameType type, int channelid, string nick, byte made, long money)
    {
        if (!World.Scenes.Active.Name.Contains(SceneNames.Lobby, StringComparison.Ordinal))
        {
            return;
        }

        var amount = Localize_manager.Localize(2161, "{0}획득", Util.GetLimitNumber(money.ToString(CultureInfo.InvariantCulture)));
        JackPot_List.Add(nick + " " + GamePart(type, channelid) + amount + "        ");
        // The new ticker begins at index 0 again: a line interrupted after 3 of its 5 seconds is
        // still queued and gets its full time anew before the next one.
        StopRoutines(TickerRoutine);
        StartRoutine(Ticker(), TickerRoutine);
    }

    /// <summary>The amount as the counter writes it: thousands separators, "0" for nothing.</summary>
    public static string MoneyText(ulong amount) => amount == 0 ? "0" : amount.ToString("#,###", CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        var links = World.Client().Links;
        if (links.Jackpot is not null)
        {
            Node.Destroy();
            return;
        }

        owner = true;
        links.Jackpot = this;
        Node.MarkPersistent();
    }

    protected override void OnStarted()
    {
        if (!owner)
        {
            return;
        }

        FindDisplay();
        if (LobbyTcpManager.m_jackPotMoney != 0)
        {
            // The login's amount appears at once, without a spin; 0 leaves the label as it was
            // built.
            jackpotMoney = LobbyTcpManager.m_jackPotMoney;
            Write(jackpotMoney);
        }
    }

    protected override void OnEnabled() => World.Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnDestroyed()
    {
        // Clears the slot only while it names this counter, so a successor that already took it
        // keeps it.
        if (owner && World.Client().Links.Jackpot == this)
        {
            World.Client().Links.Jackpot = null;
        }
    }

    private void OnSceneLoaded(SceneInfo scene)
    {
        var name = scene.Name;
        if (name == SceneNames.Title)
        {
            jackpot_time = 0;
            DropDisplay();
            Node.Destroy();
            // Emptied here as well, so that Ensure can make a new counter however late OnDestroyed
            // runs.
            World.Client().Links.Jackpot = null;
        }
        else if (name.Contains("Baccarat", StringComparison.Ordinal) || name == "Holdem")
        {
            // Tested before the lobby, so a name holding both Baccarat and the lobby's name lands
            // here and is blanked.
            jackpot_time = 0;
            StopJackpot();
        }
        else if (name.Contains(SceneNames.Lobby, StringComparison.Ordinal))
        {
            jackpot_time = 0;
            FindDisplay();
            MakeTicker();
            // A lobby built anew, back from a table, shows the last amount from its first frame.
            if (KnownAmount() is not 0 and var known)
            {
                Write(known);
            }
        }
        else if (name.Contains("Poker", StringComparison.Ordinal) || name.Contains("Baduki", StringComparison.Ordinal) || name.Contains("Highlow", StringComparison.Ordinal))
        {
            jackpot_time = 0;
            DropDisplay();
            Search();
        }
    }

    private void DropDisplay()
    {
        obj_jackpot = null;
        obj_jackpot_money = null;
    }

    private void FindDisplay()
    {
        obj_jackpot = World.FindWithTag(DisplayTag);
        // Either step may find nothing; the label is then null and Write does nothing.
        obj_jackpot_money = obj_jackpot?.FindDescendant(MoneyLabelName)?.GetBehaviour<Label>();
    }

    private void MakeTicker()
    {
        // Emptied first, so that without a template the ticker does not write to labels of an
        // earlier scene.
        label_jackpot_notice = [];
        if (World.Templates.Find(NoticeTemplate) is not { } template)
        {
            Debug.Write(LogSeverity.Warning, $"no ticker template {NoticeTemplate}; the lobby shows no winner lines");
            return;
        }

        obj_jackpot_notice = obj_jackpot is { } display ? template.Instantiate(display) : template.Instantiate(World);
        obj_jackpot_notice.SetActive(false);
        label_jackpot_notice = [.. obj_jackpot_notice.FindDescendants(NoticeLabelName).Select(n => n.GetBehaviour<Label>()).OfType<Label>()];
    }

    /// <summary>Looks the display up; a miss retries after 0.2 s at most twice in a chain, then gives up for good.</summary>
    private bool Search()
    {
        FindDisplay();
        if (obj_jackpot is not null)
        {
            return true;
        }

        // Misses 1 and 2 each start a retry, miss 3 does not. The count then stays above the
        // limit, so a later call looks once and starts no retry.
        m_Jackpot_fail_count++;
        if (m_Jackpot_fail_count <= MaxRetries)
        {
            StopRoutines(RetryRoutine);
            StartRoutine(Retry(), RetryRoutine);
        }

        return false;
    }

    private IEnumerator<Wait> Retry()
    {
        yield return Wait.ForSeconds(RetryDelay);
        if (Search())
        {
            m_Jackpot_fail_count = 0;
        }
    }

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.ForSeconds(RefreshDelay);
        Search();
        if (jackpotMoney != 0)
        {
            StopRoutines(SpinRoutine);
            StartRoutine(Spin(), SpinRoutine);
        }
        else
        {
            Write(0);
        }
    }

    private IEnumerator<Wait> Spin()
    {
        // The digit count is fixed at the start: 1234567 gives seven random digits a frame.
        // Parsing drops leading zeros, so 0042317 is shown as 42,317 and the text can be shorter
        // for a frame.
        var digits = jackpotMoney.ToString(CultureInfo.InvariantCulture).Length;
        var random = World.Client().Random;
        var text = new StringBuilder(digits);
        for (var elapsed = 0f; elapsed <= SpinSeconds; elapsed += World.Time.DeltaTime)
        {
            text.Clear();
            for (var k = 0; k < digits; k++)
            {
                text.Append((char)('0' + random.Next(10)));
            }

            Write(ulong.Parse(text.ToString(), CultureInfo.InvariantCulture));
            yield return Wait.NextFrame;
        }

        // Read again here, so an amount that arrived during the spin is the one that remains.
        Write(jackpotMoney);
    }

    private IEnumerator<Wait> Ticker()
    {
        if (JackPot_List.Count == 0)
        {
            ShowTicker(false);
            yield return Wait.ForSeconds(RefreshDelay);
            yield break;
        }

        while (JackPot_List.Count > 0)
        {
            // Repeated for each line, because an update during the line before may have started a
            // refresh or a spin.
            StopJackpot();
            foreach (var label in label_jackpot_notice.Take(2))
            {
                label.Text = JackPot_List[0];
            }

            ShowTicker(true);
            yield return Wait.ForSeconds(LineSeconds);
            yield return Wait.ForSeconds(0.01f);
            JackPot_List.RemoveAt(0);
        }

        ShowTicker(false);
        // Passing true skips the throttle; a recent update could otherwise leave the label blank
        // after StopJackpot.
        UpdateTcpJackpot(true);
    }

    private void ShowTicker(bool on)
    {
        obj_jackpot_notice?.SetActive(on);
        // Only the amount's label is hidden, not obj_jackpot, because the notice may hang under
        // that node and would vanish with it.
        obj_jackpot_money?.Node.SetActive(!on);
    }

    /// <summary>The amount last pushed, else the login's.</summary>
    private ulong KnownAmount() => jackpotMoney != 0 ? jackpotMoney : LobbyTcpManager.m_jackPotMoney;

    private void Write(ulong amount)
    {
        if (obj_jackpot_money is { } label)
        {
            label.Text = MoneyText(amount);
        }
    }

    private static string GamePart(eGameType type, int channelid)
    {
        // The base bet is looked up only for a channel id of 0 or more and stays null when no
        // table is found; the line then names the game and the hand without a bet.
        var (game, hand, baseBet) = type switch
        {
            eGameType.LowBadugi => (Localize_manager.Localize(1312, "바둑이"), Localize_manager.Localize(271, "골프"), channelid >= 0 ? CTableManager.GetLB(channelid)?.m_BaseBetMoney : null),
            eGameType.HighLow => (Localize_manager.Localize(1708, "하이로우"), Localize_manager.Localize(1270, "스티플"), channelid >= 0 ? CTableManager.GetHL(channelid)?.m_BaseBetMoney : null),
            eGameType.SevenPoker => (Localize_manager.Localize(1707, "7포커"), Localize_manager.Localize(1270, "스티플"), channelid >= 0 ? CTableManager.GetSP(channelid)?.m_BaseBetMoney : (ulong?)null),
            _ => (null, null, null),
        };
        // Other games add nothing, which leaves the nickname and the amount.
        if (game is null)
        {
            return string.Empty;
        }

        var part = game + " ";
        if (baseBet is { } bet)
        {
            part += " " + Util.GetLimitNumber(bet.ToString(CultureInfo.InvariantCulture));
        }

        return part + " " + hand + " ";
    }
}
