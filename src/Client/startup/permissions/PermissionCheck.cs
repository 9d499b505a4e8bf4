using Client.Framework;
using Client.Net;
using Client.Services;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Startup;

/// <summary>
/// The title's permission step: every permission the app lists must be granted before the version check starts. A
/// missing one is explained on the permission panel and then asked for; a refusal offers to quit or to ask again
/// (or, refused for good, to open the app's settings page). On a desktop everything counts as granted.
/// </summary>
public sealed class PermissionCheck : Behaviour
{
    public const string OkButtonName = "bt_ok";

    /// <summary>The pause before the next step after the player answered, in scaled seconds.</summary>
    public const float AnswerPause = 1f;

    /// <summary>The permissions the app needs, in the order they are checked.</summary>
    public static IReadOnlyList<string> WantedPermissions { get; } = ["android.permission.INTERNET", "android.permission.ACCESS_NETWORK_STATE"];

    public static PermissionCheck? instance =>
        World.Current is { } world ? world.Client().Instances.Alive(() => world.FindFirst<PermissionCheck>(includeInactive: true)) : null;

    /// <summary>The permission being asked for.</summary>
    public string? m_currentPermission { get; private set; }

    /// <summary>The permission panel: this object's first child.</summary>
    public Node? Panel => Node.ChildCount > 0 ? Node.GetChild(0) : null;

    public bool IsPanelShown => Panel is { ActiveInHierarchy: true };

    public static bool Chec_kPermissions(string permission) => ClientContext.Current.Device.Permissions.IsGranted(permission);

    /// <summary>Asks for the last missing permission, or, with none missing, closes the panel and starts the version check.</summary>
    public void CallPermission()
    {
        m_currentPermission = WantedPermissions.LastOrDefault(p => !Chec_kPermissions(p));
        if (m_currentPermission is not null)
        {
            OnGrantButtonPress();
        }
        else
        {
            StartRoutine(FinishAfterPause(), nameof(FinishAfterPause));
        }
    }

    public void OnGrantButtonPress()
    {
        if (m_currentPermission is { } permission)
        {
            World.Client().Device.Permissions.Request(permission, OnAnswer);
        }
    }

    /// <summary>Starts the version check, with the table download after it, on the network manager.</summary>
    public static void UUIDCheck()
    {
        if (NetworkManager.Instance is { } network)
        {
            network.StartRoutine(network.Cor_ReqVersion(true), nameof(NetworkManager.Cor_ReqVersion));
        }
        else
        {
            Debug.Write(LogSeverity.Error, "no network manager to run the version check");
        }
    }

    /// <summary>Opens the app's page in the system settings.</summary>
    public static void Move_Setting() => ClientContext.Current.Device.Permissions.OpenAppSettings();

    protected override void OnStarted()
    {
        if (WantedPermissions.All(Chec_kPermissions))
        {
            Panel?.SetActive(false);
            UUIDCheck();
            return;
        }

        Panel?.SetActive(true);
        if (Panel?.GetChildAt(0, 1) is { } popup && popup.FindDescendant(OkButtonName)?.GetBehaviour<Button>() is { } ok)
        {
            ok.OnClick.Set(() =>
            {
                popup.SetActive(false);
                CallPermission();
            });
        }
    }

    private void OnAnswer(PermissionAnswer answer)
    {
        if (!IsAlive)
        {
            return;
        }

        switch (answer)
        {
            case PermissionAnswer.Granted:
                CallPermission();
                break;
            case PermissionAnswer.Denied:
                StartRoutine(AfterPause(() => ShowRefusal(OnGrantButtonPress)), nameof(AfterPause));
                break;
            case PermissionAnswer.DeniedForGood:
                StartRoutine(AfterPause(() => ShowRefusal(OpenSettingsAndRestart)), nameof(AfterPause));
                break;
        }
    }

    private IEnumerator<Wait> FinishAfterPause()
    {
        yield return Wait.ForSeconds(AnswerPause);
        Panel?.SetActive(false);
        UUIDCheck();
    }

    private static IEnumerator<Wait> AfterPause(Action then)
    {
        yield return Wait.ForSeconds(AnswerPause);
        then();
    }

    /// <summary>Opens the settings page and, a moment later, starts the title again so the check runs anew.</summary>
    private void OpenSettingsAndRestart()
    {
        Move_Setting();
        if (IsAlive && Node.ActiveInHierarchy)
        {
            StartRoutine(AfterPause(() => World.Scenes.Load(SceneNames.Title)), nameof(AfterPause));
        }
    }

    private static void ShowRefusal(Action askAgain) => ClientContext.Current.Screens.Presenter.CreateMessageBox(new MessageBoxRequest(
        MESSAGE_TYPE.L,
        2,
        Localize_manager.Localize(975, "이용 권한"),
        Localize_manager.Localize(979, "게임을 이용하기 위해서는\r\n다음 권한이 반드시 필요합니다.\r\n권한을 허용해 주세요.\r\n[주소록][전화][저장공간]"),
        [Localize_manager.Localize(978, "종료"), Localize_manager.Localize(1884, "권한 설정")],
        [() => World.Current?.RequestQuit(), askAgain]));
}
