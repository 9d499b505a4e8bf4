using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Routines;

namespace Client.Lobby;

// The session watch, the loading indicator and the back key.
public sealed partial class Renewal_Head
{
    /// <summary>Twelve hours of game time in one lobby visit end the session.</summary>
    public const float SessionSeconds = 43_200f;


    /// <summary>A new session watch: after each period, another one when activity was seen, else the session ends.</summary>
    public IEnumerator<Wait> TouchCheck()
    {
        while (true)
        {
            yield return Wait.ForSeconds(SessionSeconds);
            if (!is3MinuteBetweenTouch)
            {
                break;
            }

            is3MinuteBetweenTouch = false;
        }

        LobbyTcpManager.Instance?.CloseSocket(false);
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Notice(),
            Localize_manager.Localize(992, "데이터 사용 절약을 위해 타이틀 화면으로 이동합니다."),
            [Ok()],
            [() => NetworkManager.Instance?.LoadSceneOnManager(SceneNames.Title, 1f)],
            PopupNames.KeepOpen));
    }

    /// <summary>A duplicate login while the slot page is open: the page is told and put away, and the box leads to the title.</summary>
    public void out_duplicate()
    {
        if (!WebPages.SlotPageOpen)
        {
            return;
        }

        WebPages.SuspendSlotPage("callFromApp('duplicate')");
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, Notice(),
            Localize_manager.Localize(968, "중복 접속으로 인해 연결이 끊어졌습니다.\r\n다시 로그인 시도 바랍니다."),
            [], [() => LobbyTcpManager.Instance?.Directout()]));
    }

    /// <summary>After a video the next may start only once the interval has passed in lobby frames.</summary>
    public void ads_time_checker()
    {
        if (play_ads)
        {
            return;
        }

        ads_time += World.Time.DeltaTime;
        if (ads_time >= ads_limit_time)
        {
            ads_time = 0f;
            play_ads = true;
        }
    }

    public void On_back_key()
    {
        // A reward wheel over the free-charge screen is left to end by itself; without one the free-charge screen
        // closes as the other screens do, the desktop playing no video there for the key to wait on.
        if (FreeCharge_Parent.ActiveSelf && CurrentRoulette is { IsAlive: true })
        {
            return;
        }

        if (CurrentRoulette is { IsAlive: true } wheel)
        {
            wheel.GetBehaviour<Client.Social.Roulette>()?.Back();
            return;
        }

        // A popup over the lobby (a box, the event's full-screen page, the quit question itself) is what the back key
        // closes first, unless it is one the key must spare.
        if (Utility.CloseNewestPopupByBackKey(MessageManager.obj_MessageBoxPanel))
        {
            return;
        }

        // Over a screen of the lobby (the shop, the events, a game's page...) the back key closes that screen, as its
        // close button does; only the bare lobby asks whether to quit.
        if (Current_category is not (Category.C_Lobby or Category.C_none))
        {
            Option_HEAD.SetActive(false);
            Category_Change(Category.C_Lobby);
            return;
        }

        MessageManager.Instance?.Create_Game_quite_Popup(Localize_manager.Localize(2006, "게임을 종료하시겠습니까?"), World.RequestQuit);
    }

    /// <summary>Never called: the desktop has no held back key, so the stricter exit check has nothing to watch.</summary>
    public void Temp_func_escape_app()
    {
    }

    protected override void OnUpdate()
    {
        ads_time_checker();
        if (Loading != Loading_Object.ActiveSelf)
        {
            Loading_Object.SetActive(Loading);
        }

        if (!Can_back)
        {
            Can_back_time += World.Time.DeltaTime;
            Can_back = Can_back_time >= Can_back_time_limit;
            return;
        }

        if (World.Input.BackWentDown && TakeBackKey())
        {
            Can_back_time = 0f;
            Can_back = false;
        }
    }

    /// <summary>The lobby's own back key, or the full-size page's history; a slot page, the manager's page or the profile take the key themselves.</summary>
    private bool TakeBackKey()
    {
        var pages = WebPages;
        if (!pages.LobbyPageOpen && !pages.SlotPageOpen && !pages.ManagerPageShown && Profile?.Profile_Master_Shown != true)
        {
            On_back_key();
            return true;
        }

        if (!pages.LobbyPageOpen)
        {
            return false;
        }

        if (pages.LobbyPageCanGoBack)
        {
            pages.LobbyPageGoBack();
        }
        else
        {
            pages.CloseLobbyPage();
        }

        return true;
    }
}
