using System.Globalization;
using Client.Framework;
using Client.Lobby;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Social;

/// <summary>
/// The free-charge page's controller: its watch button starts a rewarded video when the cool-down, the server's daily
/// count, the lobby's pacing and this device's own daily count all allow one; its close button returns to the lobby.
/// </summary>
public sealed class AviFreeCharge : Behaviour, IFreeChargePanel
{
    private const int ServerDailyVideos = 5;
    private const int DeviceDailyVideos = 20;
    private const int ToastDepth = 1500;

    public Node obj_avi = null!;
    public Label obj_count_num = null!;
    public Button? obj_bt_watch;
    public Button obj_bt_close = null!;

    public int ads_limit_time = 180;

    /// <summary>Seconds since the last accepted press; it starts past the cool-down, so the first press counts at once.</summary>
    public float flow_time = 180f;

    public bool isWatchingAD { get; set; }

    /// <summary>The device's count of today's video starts is kept under today's date at midnight, as the culture writes it.</summary>
    public static string TodayKey => WallClock.LocalNow.Date.ToString(CultureInfo.CurrentCulture);

    public void ActiveWatchButton(bool active)
    {
        if (obj_bt_watch is { IsAlive: true } watch)
        {
            watch.IsEnabled = active;
        }
    }

    public void OnClickWatch()
    {
        if (flow_time < ads_limit_time)
        {
            LobbyToast.Show(1319, "잠시후에 시도해주세요.", ToastDepth);
            return;
        }

        flow_time = 0f;
        if (LobbyTcpManager.Instance is { m_FreeChargeVideoCount: >= ServerDailyVideos })
        {
            LobbyToast.Show(1561, "하루 시청 횟수를 초과하였습니다.");
            return;
        }

        var lobby = Renewal_Head.instance;
        if (lobby is { play_ads: false })
        {
            LobbyToast.Show(1319, "잠시후에 시도해주세요.", ToastDepth);
            return;
        }

        var store = ClientPrefs.Store;
        var key = TodayKey;
        var started = store.GetInt(key);
        if (started >= DeviceDailyVideos)
        {
            LobbyToast.Show(2235, "금일 시청 가능한 광고 횟수를\r\n초과하였습니다.", ToastDepth);
            return;
        }

        store.SetInt(key, started + 1);
        store.Save();
        World.Client().Screens.Presenter.Loading_Panel_Manual?.SetActive(true);
        isWatchingAD = true;
        if (lobby is not null)
        {
            StartRoutine(lobby.RandPlayAds(), nameof(Renewal_Head.RandPlayAds));
        }
    }

    public void OnClickClose()
    {
        if (Renewal_Head.instance is { } lobby)
        {
            lobby.CloseEventPage();
            lobby.Category_Change(Renewal_Head.Category.C_Lobby);
        }
    }

    protected override void OnCreated()
    {
        obj_bt_watch?.OnClick.Add(OnClickWatch);
        obj_bt_close.OnClick.Add(OnClickClose);
    }

    protected override void OnUpdate()
    {
        if (flow_time <= ads_limit_time)
        {
            flow_time += World.Time.DeltaTime;
        }
    }
}
