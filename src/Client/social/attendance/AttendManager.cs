using System.Globalization;
using Client.Framework;
using Client.Net;
using Client.Services;
using Common.Protocol;
using Common.Util;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>
/// The monthly attendance panel: 28 day cells with each day's reward, still stamps on the days already attended and
/// today's stamp animated. The server counts the days and grants the rewards; the panel shows its answer and, when
/// today's reward has just been granted, opens by itself and marks every event unseen again.
/// </summary>
public sealed class AttendManager : Behaviour, IAttendance
{
    public const int Days = 28;
    public const int Weeks = 4;
    public const int DaysPerWeek = 7;
    public const string EventPreferencePrefix = "event";

    private const float CheckMarkSeconds = 2f;
    private const string StampRoutine = "Check_AttendDays";

    public Node obj_Panel_monthly_check = null!;
    public Node[] obj_weeks = new Node[Weeks];
    public Node[] obj_dayOfMonth = new Node[Days];
    public Node? obj_check_day;
    public Node? obj_month_reward;
    public Label? obj_item_title;
    public Button? obj_month_bt_close;
    public bool Event_Attend;

    private bool monthlyEvent;

    /// <summary>The scene's panel, or null when the scene has none.</summary>
    public static AttendManager? Instance => ClientContext.Current.Screens.Attendance as AttendManager;

    public ISocialTables Tables { get; set; } = LoadedSocialTables.Instance;

    public bool m_isMonthly_Event => monthlyEvent;

    public Dictionary<int, CAttendanceEventInfo> attendanceEventInfo_dic { get; } = [];

    public void UI_Attend_Set(bool monthly)
    {
        monthlyEvent = monthly;
        for (var week = 0; week < Weeks; week++)
        {
            obj_weeks[week] = obj_Panel_monthly_check.FindDescendant($"{week + 1}week")!;
            for (var k = 0; k < DaysPerWeek; k++)
            {
                obj_dayOfMonth[(week * DaysPerWeek) + k] = obj_weeks[week].Children[k];
            }
        }

        obj_check_day = obj_Panel_monthly_check.FindDescendant("check_day");
        obj_month_reward = obj_Panel_monthly_check.FindDescendant("month_reward");
        obj_item_title = obj_month_reward?.FindDescendant("item_title")?.GetBehaviour<Label>();
        obj_month_bt_close = obj_Panel_monthly_check.FindDescendant("bt_close")?.GetBehaviour<Button>();
        obj_month_bt_close?.OnClick.Set(closeWeek);
    }

    public void GetAttandDay(bool force)
    {
        if (!attendanceEventInfo_dic.TryGetValue((int)eAttendanceEventType.MonthlyAttendance, out var monthly))
        {
            Debug.Write(LogSeverity.Warning, "attendance answer without a monthly entry; the panel stays as it was");
            return;
        }

        if (monthly.m_bRewardReceived)
        {
            SetInfo_Month(force, monthly.m_iCount);
            return;
        }

        LobbyTcpManager.Instance?.ReqGetPresentList();
        SetInfo_Month(true, monthly.m_iCount);
        var prefs = ClientPrefs.Store;
        foreach (var row in ClientContext.Current.Data.PopupTables.Event_list)
        {
            prefs.SetString(EventPreferencePrefix + row.m_ID.ToString(CultureInfo.InvariantCulture), "on");
        }

        prefs.Save();
    }

    /// <summary>Writes the cells, stamps and counts of <paramref name="days"/> attended days; opens the panel unless a nickname is owed.</summary>
    public void SetInfo_Month(bool isOpen, int days)
    {
        for (var k = 0; k < Days; k++)
        {
            if (obj_dayOfMonth[k]?.FindDescendant("reward_text")?.GetBehaviour<Label>() is { } text)
            {
                text.Text = Tables.MonthRewardName(k + 1) ?? string.Empty;
            }
        }

        Check_AttendDays(days);
        if (obj_item_title is { } title)
        {
            title.Text = Localize_manager.Localize(224, "골드 티켓 {0}장", 3);
        }

        if (obj_check_day?.FindDescendant("day")?.GetBehaviour<Label>() is { } count)
        {
            count.Text = Localize_manager.Localize(221, "{0}일", days);
        }

        if (isOpen && !LobbyTcpManager.m_bNeedNickSet)
        {
            obj_Panel_monthly_check.SetActive(true);
        }
    }

    /// <summary>Still stamps on the days before <paramref name="days"/>; that day's check mark for 2 s, then its stamp.</summary>
    public void Check_AttendDays(int days)
    {
        if (days is < 1 or > Days)
        {
            return;
        }

        for (var day = 1; day < days; day++)
        {
            var stamp = Stamp(day, "off");
            stamp?.SetActive(true);
            stamp?.FindDescendant("effect_01")?.SetActive(false);
            if (stamp?.GetBehaviour<Animator>() is { } animator)
            {
                animator.Enabled = false;
            }
        }

        StopRoutines(StampRoutine);
        StartRoutine(Today(days), StampRoutine);
    }

    /// <summary>Shows the panel as the last answer left it; the lobby's and the profile's attendance buttons.</summary>
    public void ShowPanel()
    {
        SocialSounds.Click();
        obj_Panel_monthly_check.SetActive(true);
    }

    public void closeWeek()
    {
        obj_Panel_monthly_check.SetActive(false);
        Event_Attend = false;
    }

    protected override void OnCreated()
    {
        var screens = World.Client().Screens;
        if (screens.Attendance is not null)
        {
            Node.Destroy();
            return;
        }

        screens.Attendance = this;
    }

    protected override void OnDestroyed()
    {
        if (World.Client().Screens.Attendance == this)
        {
            World.Client().Screens.Attendance = null;
        }
    }

    private IEnumerator<Wait> Today(int day)
    {
        var check = Stamp(day, "check");
        check?.SetActive(true);
        yield return Wait.ForSeconds(CheckMarkSeconds);
        check?.SetActive(false);
        Stamp(day, "off")?.SetActive(true);
    }

    private Node? Stamp(int day, string kind) =>
        obj_dayOfMonth[day - 1]?.FindDescendant("day_" + day.ToString("00", CultureInfo.InvariantCulture) + "_" + kind);
}
