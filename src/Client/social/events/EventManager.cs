using System.Globalization;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Platform.Core;

namespace Client.Social;

/// <summary>
/// The lobby's event manager: it holds the reward wheel's template and serves the event popups, opening the next
/// unseen event when a small event popup closes. While it lives the client's event slot names it.
/// </summary>
public sealed class EventManager : SingleTonManager<EventManager>, IEventManager
{
    public const string MonthRewardTarget = "gomonthreward";

    /// <summary>The reward wheel's template, which the lobby makes the wheel from.</summary>
    public Template? Roulette_p;

    private static IReadOnlyList<CEventListTableTemplate> Rows => ClientContext.Current.Data.PopupTables.Event_list;

    /// <summary>The popup's own move for the row is all there is; the manager adds nothing.</summary>
    public void MoveFromMiddleEvent(int index)
    {
    }

    public void CheckEventPopup() => OpenFirstUnseen();

    public void GetFreeChargeCount() => Event_Manager.instance?.GetFreeChargeCount();

    public void MoveFromLineBanner(int index) => OpenPage(index);

    public void OnClickMiddleEvent(int index) => OpenMiddleEvent(index);

    /// <summary>Asks the popup factory for the small popup of the first event row still marked "on".</summary>
    public static void OpenFirstUnseen()
    {
        var rows = Rows;
        var prefs = ClientPrefs.Store;
        for (var k = 0; k < rows.Count; k++)
        {
            if (prefs.GetString(AttendManager.EventPreferencePrefix + rows[k].m_ID.ToString(CultureInfo.InvariantCulture), string.Empty) == "on")
            {
                MessageManager.Instance?.CreateEventPopup(rows[k].m_BannerName, k);
                return;
            }
        }
    }

    /// <summary>The month-reward row opens the attendance panel; any other row its big page.</summary>
    public static void OpenMiddleEvent(int index)
    {
        if (index < 0 || index >= Rows.Count)
        {
            return;
        }

        if (IsMonthReward(Rows[index]))
        {
            if (AttendManager.Instance is { } attendance)
            {
                attendance.Event_Attend = true;
                attendance.GetAttandDay(true);
            }

            return;
        }

        OpenPage(index);
    }

    public static void OpenPage(int index)
    {
        if (index >= 0 && index < Rows.Count)
        {
            MessageManager.Instance?.CreateEventPopup(Rows[index].m_PageName, index, null, isLarge: true);
        }
    }

    public static bool IsMonthReward(CEventListTableTemplate row) => row.m_URL == MonthRewardTarget && row.m_PageName == MonthRewardTarget;

    protected override void OnCreated()
    {
        var screens = World.Client().Screens;
        if (screens.Events is not null)
        {
            Node.Destroy();
            return;
        }

        screens.Events = this;
    }

    protected override void OnDestroyed()
    {
        if (World.Client().Screens.Events == this)
        {
            World.Client().Screens.Events = null;
        }
    }
}
