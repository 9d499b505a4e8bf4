using System.Globalization;
using Client.Framework;
using Client.Net;
using Common.Protocol;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Layout;

namespace Client.Startup;

/// <summary>
/// The title's consent popup for a new account or one without the site clause: the terms of service and the
/// privacy policy must be accepted, night-time push messages may be chosen, the documents can be read in a paged
/// text view, and the choices go to the world server as the push options. Only the server's acceptance lets the
/// hand-over to the lobby go on; closing the popup logs out instead.
/// </summary>
public sealed class Terms : Behaviour
{
    public const string PushItemKey = "push_item";

    private const float ConsentToastSeconds = 1.5f;

    private bool shownBefore;

    /// <summary>The consent list.</summary>
    public Node? obj_terms_popup { get; set; }

    /// <summary>Row 1: the terms of service.</summary>
    public Toggle? obj_tems_1 { get; set; }

    /// <summary>Row 2: the privacy policy.</summary>
    public Toggle? obj_tems_2 { get; set; }

    /// <summary>Row 4: night-time push messages, which the player may leave off.</summary>
    public Toggle? obj_tems_4 { get; set; }

    /// <summary>Agree to all.</summary>
    public Toggle? obj_agree { get; set; }

    public Button? obj_bt_view { get; set; }

    public Button? obj_bt_view2 { get; set; }

    public Button? obj_bt_view3 { get; set; }

    public Button? obj_bt_ok { get; set; }

    public Button? obj_bt_close { get; set; }

    /// <summary>The text view.</summary>
    public Node? obj_terms_popup_text { get; set; }

    public Label? obj_title_text { get; set; }

    public Label? obj_body_text { get; set; }

    public Button? obj_Text_bt_close { get; set; }

    public Button? btnPrev { get; set; }

    public Button? btnNext { get; set; }

    public ScrollView? obj_ScrollView { get; set; }

    public ProgressBar? obj_ScrollBar { get; set; }

    /// <summary>The world server accepted the consent; the hand-over clears it each time it shows the popup.</summary>
    public bool m_termSucces { get; set; }

    /// <summary>The page of the affiliate-site terms shown in the text view.</summary>
    public int affiliat_Policy_Page_Num { get; private set; }

    private static IReadOnlyList<string> AffiliatePages => AuthManager.instance?.AffiliatPolicy ?? [];

    private static string AffiliateTitle => Localize_manager.Localize(706, "제휴 사이트 통합 약관");

    /// <summary>Shows the popup; the first time it opens on its consent list and the own-account popup gives way to it.</summary>
    public void Show()
    {
        Node.SetActive(true);
        if (shownBefore)
        {
            return;
        }

        shownBefore = true;
        obj_terms_popup?.SetActive(true);
        obj_terms_popup_text?.SetActive(false);
        login_pop_handler.instance?.Node.SetActive(false);
    }

    /// <summary>A click on one of the three row toggles: "agree to all" follows the two required ones.</summary>
    public void CheckAgreeSub()
    {
        bool required = obj_tems_1 is { Value: true } && obj_tems_2 is { Value: true };
        obj_agree?.SetSilently(required);
        SetConfirmEnabled(required);
    }

    /// <summary>A click on "agree to all": every row takes its value.</summary>
    public void CheckAgreeMain()
    {
        bool all = obj_agree is { Value: true };
        obj_tems_1?.SetSilently(all);
        obj_tems_2?.SetSilently(all);
        obj_tems_4?.SetSilently(all);
        SetConfirmEnabled(all);
    }

    /// <summary>The confirm button: the choices go to the world server; only its acceptance marks the consent given.</summary>
    public void Option_Save()
    {
        if (obj_agree is not { Value: true } || NetworkManager.Instance is not { } network)
        {
            return;
        }

        bool push = obj_tems_1 is { Value: true };
        ClientPrefs.Store.SetInt(PushItemKey, push ? 1 : 0);
        ClientPrefs.Store.Save();
        var record = new PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ
        {
            m_UserSeq = LobbyTcpManager.m_userSeq,
            m_bIsReceivePush = push,
            m_bIsReceiveNightPush = obj_tems_4 is { Value: true },
            m_sPushToken = World.Client().Device.Identity.DeviceUniqueIdentifier,
        };
        network.StartRoutine(network.Cor_Send_WorldServer(record, result =>
        {
            if (result == eResult_World.SUCCESS)
            {
                m_termSucces = true;
            }
        }, true, true), nameof(NetworkManager.Cor_Send_WorldServer));
    }

    /// <summary>The toast that confirms push consent with the moment it was given.</summary>
    public void Push_Popup_Create() =>
        ClientContext.Current.Screens.Presenter.CreatePopupBox(Localize_manager.Localize(1572, "푸쉬알림 수신 동의\r\n") + DateFormatHandling(), ConsentToastSeconds);

    /// <summary>The local date and time as "2024.5.7.13시 5분": numbers without leading zeros.</summary>
    public static string DateFormatHandling()
    {
        var now = WallClock.LocalNow;
        return string.Create(CultureInfo.InvariantCulture, $"{now.Year}.{now.Month}.{now.Day}.{now.Hour}시 {now.Minute}분");
    }

    /// <summary>Quits the app once <paramref name="seconds"/> of game time have passed.</summary>
    public IEnumerator<Wait> shutdown_with_time(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        World.RequestQuit();
    }

    /// <summary>Opens the text view on a document; the affiliate-site terms open on their first page with paging.</summary>
    public void LoadFile_text(string title, string text)
    {
        obj_terms_popup?.SetActive(false);
        obj_terms_popup_text?.SetActive(true);
        if (obj_title_text is { } titleLabel)
        {
            titleLabel.Text = title;
        }

        bool paged = title == AffiliateTitle;
        btnPrev?.Node.SetActive(paged);
        btnNext?.Node.SetActive(paged);
        if (paged)
        {
            affiliat_Policy_Page_Num = PagedText.Open(AffiliatePages, Pager);
        }

        PagedText.ShowBody(text, Pager);
    }

    /// <summary>The text view's previous-page button.</summary>
    public void OnPrevious() => affiliat_Policy_Page_Num = PagedText.Turn(affiliat_Policy_Page_Num, -1, AffiliatePages, Pager);

    /// <summary>The text view's next-page button.</summary>
    public void OnNext() => affiliat_Policy_Page_Num = PagedText.Turn(affiliat_Policy_Page_Num, 1, AffiliatePages, Pager);

    /// <summary>Closing the consent list ends the sign-in: the hand-over stops and the lobby session is logged out.</summary>
    public void OnClose()
    {
        if (AuthManager.instance is { } auth)
        {
            auth.StopAllRoutines();
            auth.LoadLobbyCR_m = null;
        }

        LobbyTcpManager.Instance?.DirectLogout();
    }

    protected override void OnStarted()
    {
        SetConfirmEnabled(false);
        foreach (var toggle in new[] { obj_tems_1, obj_tems_2, obj_tems_4 })
        {
            toggle?.Changed.Add(_ => CheckAgreeSub());
        }

        obj_agree?.Changed.Add(_ => CheckAgreeMain());
        obj_bt_ok?.OnClick.Set(Option_Save);
        obj_bt_close?.OnClick.Set(OnClose);
        obj_bt_view?.OnClick.Set(() => LoadFile_text(Localize_manager.Localize(319, "이용약관"), TermsDocuments.Termsofservice()));
        obj_bt_view2?.OnClick.Set(() => LoadFile_text(Localize_manager.Localize(30, "개인정보 처리 방침"), TermsDocuments.PrivacyPolicy()));
        obj_bt_view3?.OnClick.Set(() => LoadFile_text(AffiliateTitle, AffiliatePages.Count > 0 ? AffiliatePages[0] : ""));
        obj_Text_bt_close?.OnClick.Set(CloseTextView);
        btnPrev?.OnClick.Set(OnPrevious);
        btnNext?.OnClick.Set(OnNext);
    }

    private PagedTextWidgets Pager => new(obj_body_text, obj_ScrollBar, obj_ScrollView, btnPrev, btnNext);

    private void CloseTextView()
    {
        obj_terms_popup_text?.SetActive(false);
        obj_terms_popup?.SetActive(true);
    }

    private void SetConfirmEnabled(bool enabled)
    {
        if (obj_bt_ok is { } ok)
        {
            ok.IsEnabled = enabled;
        }
    }
}
