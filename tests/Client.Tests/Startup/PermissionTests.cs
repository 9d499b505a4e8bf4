using Client.Framework;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;

namespace Client.Tests.Startup;

/// <summary>The title's permission step with a phone's permissions scripted: the order of the requests and the refusal boxes.</summary>
public sealed class PermissionTests : IDisposable
{
    private const string Internet = "android.permission.INTERNET";
    private const string NetworkState = "android.permission.ACCESS_NETWORK_STATE";
    private const string RefusalBody = "게임을 이용하기 위해서는\r\n다음 권한이 반드시 필요합니다.\r\n권한을 허용해 주세요.\r\n[주소록][전화][저장공간]";

    private readonly StartupRig rig = new();
    private readonly ScriptedPermissions permissions = new();

    public PermissionTests() => ClientContext.Current.Device.Permissions = permissions;

    private static PermissionCheck Step => PermissionCheck.instance!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void With_everything_granted_no_panel_shows_and_the_version_check_starts_at_once()
    {
        permissions.Granted.UnionWith([Internet, NetworkState]);
        rig.StartTitle();

        Assert.False(Step.IsPanelShown);
        Assert.Empty(permissions.Requests);
    }

    [Fact]
    public void Missing_permissions_are_explained_then_asked_for_last_first_and_a_second_after_the_last_grant_the_start_goes_on()
    {
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();
        Assert.True(Step.IsPanelShown);
        Assert.Empty(permissions.Requests);

        rig.Click(Step.Panel!.FindDescendant(PermissionCheck.OkButtonName)!);
        Assert.Equal(NetworkState, Assert.Single(permissions.Requests).Permission);
        permissions.Answer(PermissionAnswer.Granted);
        Assert.Equal(Internet, permissions.Requests[^1].Permission);
        permissions.Answer(PermissionAnswer.Granted);

        rig.StepSeconds(PermissionCheck.AnswerPause - 0.1f);
        Assert.True(Step.IsPanelShown);
        Assert.True(rig.RunUntil(() => rig.Popup.Cheif_btn_cat is { ActiveSelf: true }), "the start-up did not go on");
        Assert.False(Step.IsPanelShown);
    }

    [Fact]
    public void A_refusal_offers_to_quit_or_to_ask_again_a_second_later()
    {
        permissions.Granted.Add(Internet);
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();
        rig.Click(Step.Panel!.FindDescendant(PermissionCheck.OkButtonName)!);
        permissions.Answer(PermissionAnswer.Denied);
        Assert.Empty(rig.Screens.Boxes);
        rig.StepSeconds(PermissionCheck.AnswerPause);

        var box = rig.Screens.OnlyBox;
        Assert.Equal((MESSAGE_TYPE.L, "이용 권한", RefusalBody), (box.type, box.title, box.body));
        Assert.Equal(["종료", "권한 설정"], box.btn_title);
        StartupPresenter.Press(box, 1);
        Assert.Equal(2, permissions.Requests.Count(r => r.Permission == NetworkState));
        StartupPresenter.Press(box, 0);
        Assert.True(rig.World.QuitRequested);
    }

    [Fact]
    public void A_refusal_for_good_opens_the_settings_page_and_a_second_later_starts_the_title_again()
    {
        rig.Host.LoadScene(ClientScenes.Title);
        rig.Host.Step();
        var first = Step;
        rig.Click(first.Panel!.FindDescendant(PermissionCheck.OkButtonName)!);
        permissions.Answer(PermissionAnswer.DeniedForGood);
        rig.StepSeconds(PermissionCheck.AnswerPause);

        StartupPresenter.Press(rig.Screens.OnlyBox, 1);
        Assert.Equal(1, permissions.SettingsOpened);
        rig.StepSeconds(PermissionCheck.AnswerPause);
        rig.Host.Step();
        Assert.False(first.IsAlive);
        Assert.Equal(ClientScenes.Title, rig.ActiveScene);
        Assert.True(Step.IsPanelShown);
    }
}
