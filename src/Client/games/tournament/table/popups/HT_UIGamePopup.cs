/*
 * Runs what pops up over the tournament table. Short-lived views (toast, blind banner, re-buy) are
 * driven by routines started under a name, so a newer toast or banner can stop the older one's
 * timer. The wait and break countdown is instead stepped by OnUpdate, which has to be called with
 * the frame time. Notices are copied from templates and pass through queuePopup, whose head is the
 * one on screen while activeStackPopup is true. Init has to run before the re-buy and add-on
 * popups are used, as it binds their ticket rows.
 */
using System.Globalization;
using Client.Framework;
using Client.Net.Game;
using Client.Services;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Tweening;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's popup layer: the toast, the wait and break countdowns, the blind level-up banner, the
/// re-buy and add-on popups, and the notices, shown one at a time from one queue with at most one OK/cancel
/// notice open, the tournament's end view joining that queue.
/// </summary>
public sealed partial class HT_UIGamePopup : Behaviour, ITournamentPopups
{
    // Neither the toast nor the banner has a close of its own: each leaves by itself.
    public const float ToastSeconds = 1.5f;
    public const float BannerSeconds = 2.5f;
    private const float ToastFadeSeconds = 0.3f;
    /// <summary>
    /// Seconds between the request for the re-buy popup and its opening.
    /// </summary>
    private const float RebuyOpenDelay = 0.2f;

    public Node? toastPopup;
    public Label? toastPopupLabel;
    public Node? waitPopupObj;
    public Node? breaktimeSpr;
    public Label? waitLabel;
    public Label? waitTimeLabel;
    public Node? main_bg;
    public HT_UIRebuyPopup? rebuyPopup;
    public HT_UIAddonPopup? addonPopup;
    public Node? blindLevelUpObj;
    public Label? blindLevelUpLabel;
    public Template? noticePopup;
    public Template? noticePopupOkCancel;
    /// <summary>
    /// True while OnUpdate counts down; whether the window is visible is asked through
    /// WaitPopupShown.
    /// </summary>
    public bool isWaitPopup;
    /// <summary>
    /// Holds the seconds left, not a clock time: StartCountdown sets it and OnUpdate takes 1 off at
    /// a time.
    /// </summary>
    public long gameStartTime;
    /// <summary>
    /// Frame time gathered towards the next whole second, in seconds.
    /// </summary>
    public float updateTimeLabel;
    /// <summary>
    /// The head stays in the queue while it is on screen and leaves it in CloseNoticePopup.
    /// </summary>
    public readonly Queue<Node> queuePopup = new();
    public bool activeStackPopup;
    public Label? rebuy_wait_time_txt;
    /// <summary>
    /// The OK/cancel notice last opened; while it is alive NoticePopupOkCancel refuses another.
    /// </summary>
    public HT_UINoticePopup? EXIT_pop;

    /// <summary>The controller whose tournament, money and allowances the popups show.</summary>
    public Tournament_Manager? table;

    /// <summary>Opens (true) or closes the betting menu; the betting panel binds it. A countdown on screen keeps it closed.</summary>
    public Action<bool>? open_betting_menu;

    public bool WaitPopupShown => waitPopupObj?.ActiveSelf == true;

    public void Init()
    {
        rebuyPopup?.Init();
        rebuyPopup?.Node.SetActive(false);
        if (addonPopup is { } addon)
        {
            // Set before addon.Init, which may already ask for the price through the ticket row.
            // The lambda reads table when called, so a controller assigned later is seen; with
            // none the answer is false and tickets are unusable.
            addon.PricedAsBuyIn = () => table is { } t && t.tournamnet_addon_cash == t.tournamentBuyinMoney;
            addon.Init();
            addon.Node.SetActive(false);
        }

        activeStackPopup = false;
    }

    public void ResetInit() => addonPopup?.Node.SetActive(false);

    public void SetToastPopup(string text)
    {
        if (toastPopup is not { } toast)
        {
            return;
        }

        toastPopupLabel?.Text = text;
        toast.SetActive(true);
        // Stops the timer of an earlier toast, which would otherwise hide the new text too soon.
        StopRoutines(nameof(SetToastPopup));
        StartRoutine(ToastLeaves(toast), nameof(SetToastPopup));
    }

    private IEnumerator<Wait> ToastLeaves(Node toast)
    {
        var panel = toast.GetBehaviour<Panel>();
        // Full opacity again, since an earlier toast may have left the panel faded.
        panel?.Alpha = 1f;
        yield return Wait.ForSeconds(ToastSeconds);
        // With a panel the toast is gone after 1.5 + 0.3 = 1.8 seconds; without one it vanishes at
        // 1.5 with no fade.
        if (panel is not null)
        {
            World.Tweens().Fade(panel, 0f, ToastFadeSeconds);
            yield return Wait.ForSeconds(ToastFadeSeconds);
        }

        toast.SetActive(false);
    }

    public void SetWaitTimePopup(long seconds)
    {
        main_bg?.SetActive(true);
        breaktimeSpr?.SetActive(false);
        waitLabel?.Node.SetActive(true);
        StartCountdown(seconds);
    }

    public void SetBreakTimePopup(long seconds)
    {
        // Wait and break share one window and one clock; they differ in the background and the
        // caption, so each method sets all three nodes to undo the other.
        main_bg?.SetActive(false);
        breaktimeSpr?.SetActive(true);
        waitLabel?.Node.SetActive(false);
        StartCountdown(seconds);
    }

    private void StartCountdown(long seconds)
    {
        isWaitPopup = true;
        gameStartTime = seconds;
        updateTimeLabel = 0f;
        waitTimeLabel?.Text = CountdownText(seconds);
        waitPopupObj?.SetActive(true);
        // Runs after the window is activated, because WaitPopupShown is read here: a visible
        // window gives false and closes the betting menu.
        open_betting_menu?.Invoke(!WaitPopupShown);
    }

    /// <summary>Minutes and seconds; the minutes run past 99 for a long wait.</summary>
    public static string CountdownText(long seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    public void DisableWaitPopup()
    {
        isWaitPopup = false;
        updateTimeLabel = 0f;
        if (WaitPopupShown)
        {
            waitPopupObj!.SetActive(false);
        }

        // The menu is opened even if no countdown was on screen.
        open_betting_menu?.Invoke(true);
    }

    /// <summary>One step of the countdown a frame at most, once a whole second has gathered.</summary>
    public void OnUpdate(float deltaTime)
    {
        if (!isWaitPopup)
        {
            return;
        }

        updateTimeLabel += deltaTime;
        if (updateTimeLabel <= 1f)
        {
            return;
        }

        gameStartTime -= 1;
        // Subtracting 1 rather than clearing keeps the remainder: after a frame of 2.5 seconds 1.5
        // is left, so the next frame takes off another second.
        updateTimeLabel -= 1f;
        // Zero still counts as time on screen: from 3 the label reads 2, 1, 00:00, and the window
        // closes on the step after that, a little over 4 seconds from the start.
        if (gameStartTime >= 0)
        {
            waitTimeLabel?.Text = CountdownText(gameStartTime);
            return;
        }

        gameStartTime = 0;
        isWaitPopup = false;
        waitTimeLabel?.Text = CountdownText(0);
        DisableWaitPopup();
    }

    /// <summary>The new level's blinds for a moment; a countdown on screen has the player's eye, so none then.</summary>
    public void SetBlindLevelUP(CInfoBlind blind)
    {
        ArgumentNullException.ThrowIfNull(blind);
        if (WaitPopupShown || blindLevelUpObj is not { } banner)
        {
            return;
        }

        // Level 5 with blinds 100 and 200 and ante 25 reads "5LV 100/200(25)".
        blindLevelUpLabel?.Text = string.Format(CultureInfo.InvariantCulture, "{0}LV {1}/{2}({3})", blind.level, blind.sb, blind.bb, blind.ante);
        banner.SetActive(true);
        // The hide timer of an earlier banner must not cut this one short.
        StopRoutines(nameof(SetBlindLevelUP));
        StartRoutine(HideLater(banner, BannerSeconds), nameof(SetBlindLevelUP));
    }

    private static IEnumerator<Wait> HideLater(Node node, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        node.SetActive(false);
    }

    public void ShowRebuyPopup(int waitSeconds) => StartRoutine(RebuyPopup(waitSeconds), nameof(ShowRebuyPopup));

    private IEnumerator<Wait> RebuyPopup(int waitSeconds)
    {
        yield return Wait.ForSeconds(RebuyOpenDelay);
        // Checked after the delay, so the state at the moment of opening counts.
        if (rebuyPopup is not { } popup || table is null)
        {
            yield break;
        }

        // Activated before InitRebuyPopup, because that starts the selection routine on the popup,
        // and a hidden popup does not keep its routine.
        popup.Node.SetActive(true);
        // Two countdowns would write different seconds into the same line.
        StopRoutines(nameof(RebuyCountdown));
        StartRoutine(RebuyCountdown(waitSeconds), nameof(RebuyCountdown));
        popup.InitRebuyPopup(Localize_manager.Localize(2185, "리바이 안내"), table.tournamentBuyinMoney, table.tournamententryChip,
            table.GetRemainRebuyCount(), table.moneyType, OnRebuyAnswer);
    }

    /// <summary>The seconds left to decide, down to 0, where it stays: running out does not close the popup.</summary>
    private IEnumerator<Wait> RebuyCountdown(int wait)
    {
        if (rebuy_wait_time_txt is not { } line)
        {
            yield break;
        }

        line.Node.SetActive(true);
        // A wait of 10 shows 10 down to 0, eleven texts; a negative wait shows none.
        for (var left = wait; left >= 0; left--)
        {
            line.Text = Localize_manager.Localize(785, "리바이 선택까지 [F4FF00]{0}[-]초 남았습니다", left);
            yield return Wait.ForSeconds(1f);
            // The line hidden by an answer or by CancelPendingRebuy is the signal to stop.
            if (!line.Node.ActiveSelf)
            {
                yield break;
            }
        }
    }

    private void OnRebuyAnswer(bool yes)
    {
        if (yes)
        {
            // The check box is read when the answer arrives, so the last state the player left it
            // in decides which request goes out. A No sends nothing.
            if (rebuyPopup?.use_ticket == true)
            {
                HTPacket_Send.Send_re_buy_with_ticket();
            }
            else
            {
                HTPacket_Send.Send_Rebuy();
            }
        }

        rebuy_wait_time_txt?.Node.SetActive(false);
        rebuyPopup?.Node.SetActive(false);
    }

    public void ShowAddonPopup()
    {
        if (addonPopup is not { } popup || table is null)
        {
            return;
        }

        // A client test shows 0 as the player's money.
        var money = table.isClientTest ? 0 : table.myHaveMoney;
        popup.Node.SetActive(true);
        popup.InitAddonPopup(Localize_manager.Localize(515, "애드온"), money, table.tournamnet_addon_cash, Tcp_Manager.Instance?.addon_offer_money ?? 0,
            table.GetRemainAddonCount(), table.moneyType, OnAddonAnswer);
    }

    private void OnAddonAnswer(bool yes)
    {
        if (yes)
        {
            if (addonPopup?.use_ticket == true)
            {
                HTPacket_Send.Send_addon_with_ticket();
            }
            else
            {
                HTPacket_Send.Send_Addon();
            }
        }

        addonPopup?.Node.SetActive(false);
    }

    /// <summary>
    /// Closes without an answer: the popup's selection routine ends with it, so OnAddonAnswer is
    /// not called and nothing is sent.
    /// </summary>
    public void HideAddonPopup() => addonPopup?.Node.SetActive(false);

    public void NoticePopup(string title, string body)
    {
        if (noticePopup is null)
        {
            return;
        }

        var notice = NewNotice(noticePopup);
        // The texts are filled in before Enqueue, which may show the notice at once.
        notice.Init(title, body);
        Enqueue(notice.Node);
    }

    /// <summary>An OK/cancel notice, unless one is open already: a second question at once would be dropped by the player anyway.</summary>
    public void NoticePopupOkCancel(string title, string body, Action action)
    {
        if (EXIT_pop is { IsAlive: true } || noticePopupOkCancel is null)
        {
            return;
        }

        var notice = NewNotice(noticePopupOkCancel);
        notice.Init_Action(title, body, action);
        // OK arrives here, while cancel uses the completeEvent bound in NewNotice; both routes end
        // in CloseNoticePopup.
        notice.completeOKEvent += CloseOkNoticePopup;
        EXIT_pop = notice;
        Enqueue(notice.Node);
    }

    private HT_UINoticePopup NewNotice(Template template)
    {
        var node = template.Instantiate(Node);
        node.Transform.LocalScale = System.Numerics.Vector3.One;
        node.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        node.SetActive(false);
        // Relies on the template carrying HT_UINoticePopup on its root node.
        var notice = node.GetBehaviour<HT_UINoticePopup>()!;
        notice.completeEvent += CloseNoticePopup;
        return notice;
    }

    /// <summary>Joins the queue: shown at once when nothing queued is on screen, else when the ones before it close.</summary>
    public void Enqueue(Node popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        // Queued even when shown at once, because CloseNoticePopup removes the head as the one on
        // screen. With A open, B and C wait hidden; closing A shows B, and closing B shows C.
        queuePopup.Enqueue(popup);
        if (!activeStackPopup)
        {
            popup.SetActive(true);
            activeStackPopup = true;
        }
        else
        {
            popup.SetActive(false);
        }
    }

    public void CloseNoticePopup()
    {
        EXIT_pop = null;
        if (queuePopup.Count == 0)
        {
            activeStackPopup = false;
            return;
        }

        var head = queuePopup.Dequeue();
        head.SetActive(false);
        // The queue owns what it shows: a closed head is destroyed, not kept for another use.
        head.Destroy();
        // Peeked, not dequeued, so the notice now shown remains the head until it is closed
        // itself.
        if (queuePopup.TryPeek(out var next))
        {
            next.SetActive(true);
        }
        else
        {
            activeStackPopup = false;
        }
    }

    public void CloseOkNoticePopup(Action? action)
    {
        // Closing first clears EXIT_pop, so the action may open an OK/cancel notice of its own.
        CloseNoticePopup();
        action?.Invoke();
    }
}
