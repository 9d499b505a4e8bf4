using System.Globalization;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Labels;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The panel of the whole tournament that slides in from the left: the information, ranking, prize and blind
/// tabs, filled from each in-game information answer, with the running time while it is in.
/// </summary>
public sealed partial class HT_GameInfo_Tab : Behaviour
{
    public enum eInfo
    {
        TAB_INFO = 0,
        TAB_RANKING = 1,
        TAB_REWARD = 2,
        TAB_BLIND = 3,
    }

    private const float HiddenX = -400f;
    private const float ShownX = 281f;
    private const float SlideSeconds = 0.3f;

    public Node? info_parent;
    public Label? infoTitle;
    public Label? runningTime;
    public Node? infoOffObj;
    public Node? rankOffObj;
    public Node? rewardOffObj;
    public Node? blindOffObj;
    public Node? tab_info_obj;
    public Node? tab_rank_obj;
    public Node? tab_reward_obj;
    public Node? tab_blind_obj;
    public eInfo infoTab;
    public bool isOpen;
    public bool pop_lock;
    public Tween? tweenMoveWindow;

    /// <summary>The controller whose levels, allowances and prizes the tabs show.</summary>
    public Tournament_Manager? table;

    protected override void OnStarted() => info_parent?.SetActive(false);

    public void Init(string title)
    {
        curBlindLevel = 0;
        blindInit = false;
        info_parent?.Transform.LocalPosition = new System.Numerics.Vector3(HiddenX, 0f, 0f);
        infoTab = eInfo.TAB_INFO;
        Select(tab_info_obj, infoOffObj);
        infoTitle?.Text = title;
    }

    /// <summary>The tab buttons, by their names: "info", "level" (ranking), "winning" (prizes) and "blind".</summary>
    public void SetActiveTab(Node tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        switch (tab.Name)
        {
            case "info":
                Select(tab_info_obj, infoOffObj);
                break;
            case "level":
                Select(tab_rank_obj, rankOffObj);
                break;
            case "winning":
                Select(tab_reward_obj, rewardOffObj);
                break;
            case "blind":
                Select(tab_blind_obj, blindOffObj);
                SetBlindLevel();
                break;
            default:
                Select(null, null);
                break;
        }
    }

    /// <summary>One page shown and its tab's off look hidden; every other page hidden and its off look shown.</summary>
    private void Select(Node? page, Node? offLook)
    {
        foreach (var (each, off) in new[] { (tab_info_obj, infoOffObj), (tab_rank_obj, rankOffObj), (tab_reward_obj, rewardOffObj), (tab_blind_obj, blindOffObj) })
        {
            each?.SetActive(page is not null && ReferenceEquals(each, page));
            off?.SetActive(page is null || !ReferenceEquals(off, offLook));
        }
    }

    /// <summary>The panel's request button: the answer comes back to open the panel.</summary>
    public void OnClickTournamentPopup()
    {
        if (table is not null)
        {
            table.sendTournamentInfo = true;
            table.is_initiate = false;
        }

        HTPacket_Send.Send_UITournament();
    }

    public void ShowTab()
    {
        if (isOpen || pop_lock || info_parent is not { } panel)
        {
            return;
        }

        pop_lock = true;
        panel.Transform.LocalPosition = new System.Numerics.Vector3(HiddenX, 0f, 0f);
        panel.SetActive(true);
        isOpen = true;
        tweenMoveWindow = World.Tweens().MoveX(panel, ShownX, SlideSeconds).Eased(EaseKind.OutExpo).WhenCompleted(() => pop_lock = false);
    }

    public void HideTab()
    {
        if (!isOpen || pop_lock || info_parent is not { } panel)
        {
            return;
        }

        pop_lock = true;
        panel.Transform.LocalPosition = new System.Numerics.Vector3(ShownX, 0f, 0f);
        tweenMoveWindow = World.Tweens().MoveX(panel, HiddenX, SlideSeconds).Eased(EaseKind.OutExpo).WhenCompleted(() =>
        {
            panel.SetActive(false);
            isOpen = false;
            pop_lock = false;
        });
    }

    public void OnClose() => HideTab();

    /// <summary>The running time, only while the panel is in.</summary>
    public void UpdateRoomTime(long hours, long minutes, long seconds)
    {
        if (!isOpen)
        {
            return;
        }

        runningTime?.Text = hours <= 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", hours, minutes, seconds);
    }

    /// <summary>Lines built once are kept: as many as are needed are reused, and only the missing ones are made.</summary>
    public static void GetRecycleCount<T>(IReadOnlyCollection<T> built, int needed, out int reuse, out int create)
    {
        ArgumentNullException.ThrowIfNull(built);
        reuse = Math.Min(built.Count, needed);
        create = Math.Max(0, needed - built.Count);
    }

}
