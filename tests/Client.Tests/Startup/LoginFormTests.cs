using Client.Net;
using Client.Services;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Platform.Input;

namespace Client.Tests.Startup;

/// <summary>The own-account panel's login form: its input checks, the world answers it shows and what it keeps for the automatic login.</summary>
public sealed class LoginFormTests
{
    private const string IdRule = "아이디는 영문/숫자\r\n4글자 이상 12글자 이하여야 합니다.";
    private const string BothWrong = "아이디와 비밀번호를 확인해주세요.";
    private const string PasswordRule = "비밀번호는 특수문자 제외, 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다.";

    /// <summary>Typed id and password, and the toast that refuses them (null: they go to the world server).</summary>
    public static TheoryData<string, string, string?> Inputs => new()
    {
        { "tester01", "password12", null },
        { "abcdefghijkl", "abcdefgh", null },
        { "tester01", "abcdefghijklmnopqr", null },
        { "한글아이디", "비밀번호는여덟자", null },
        { "my_id 01", "pass^word 1", null },
        { "abc", "password12", IdRule },
        { "abcdefghijklm", "password12", IdRule },
        { "my__id01", "password12", IdRule },
        { "tester!1", "password12", IdRule },
        { "tester01", "passwor", PasswordRule },
        { "tester01", "abcdefghijklmnopqrs", PasswordRule },
        { "tester01", "pass-word1", PasswordRule },
        { "ab", "short", BothWrong },
    };

    /// <summary>World answers to a typed login: the toast (text, depth) shown, none when null, and whether the withdrawal box shows.</summary>
    public static TheoryData<eResult_World, string?, int, bool> Refusals => new()
    {
        { eResult_World.ERR_UNDEFINE, "아이디 패스워드가 틀렸습니다.\r\n다시확인하고 입력해주세요.", 0, false },
        { eResult_World.ERR_PLATFORM, "아이디 패스워드가 틀렸습니다.\r\n다시확인하고 입력해주세요.", 0, false },
        { eResult_World.ERR_ACCOUNT_ALREADY_DELETED, "아이디 패스워드가 틀렸습니다.\r\n다시확인하고 입력해주세요.", 0, false },
        { eResult_World.ERR_ACCOUNT_BLOCKED, "사용이 정지된 계정입니다.\r\n고객센터로 문의해주시기 바랍니다.\r\n(" + StartupRig.SupportMail + ")", 300, false },
        { eResult_World.ERR_CS_PROCESS, "잠시 접속이 차단된 계정입니다.\r\n자세한 내용은 대표 메일을 통해\r\n문의해주시기 바랍니다.\r\n\r\n대표메일: " + StartupRig.SupportMail, 300, false },
        { eResult_World.ERR_ACCOUNT_DELETED, null, 0, true },
        { eResult_World.ERR_WRONG_VERSION, null, 0, false },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void Typed_input_reaches_the_world_server_only_when_it_passes_the_checks(string id, string password, string? refusal)
    {
        using var rig = new StartupRig();
        LogIn(rig, id, password);

        if (refusal is null)
        {
            var sent = rig.Requests.WaitForRecord<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(StartupRig.Bound, "world");
            Assert.Equal((id, password, eOSType.Android), (sent.m_Account, sent.m_Password, sent.m_eOSType));
            return;
        }

        Assert.Equal((refusal, 1.5f, 0), Assert.Single(rig.Screens.Toasts));
        rig.StepSeconds(0.2f);
        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_typed_login_shows_the_form_s_own_message(eResult_World answer, string? toast, int depth, bool withdrawal)
    {
        using var rig = new StartupRig();
        rig.AnswerLogins(answer);
        LogIn(rig, "tester01", "password12");
        rig.AwaitWorldAnswers();

        Assert.Equal(toast is null ? [] : [(toast, 1.5f, depth)], rig.Screens.Toasts);
        var own = rig.Screens.Boxes.Where(b => b.body.StartsWith("탈퇴 처리 중인 계정입니다.", StringComparison.Ordinal)).ToList();
        Assert.Equal(withdrawal ? 1 : 0, own.Count);
        if (withdrawal)
        {
            Assert.Equal((MESSAGE_TYPE.S, "", "탈퇴 처리 중인 계정입니다.\r\n계정 탈퇴를 취소하시겠습니까?"), (own[0].type, own[0].title, own[0].body));
            Assert.Equal(0, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
        }
    }

    [Fact]
    public void Off_the_pc_market_a_ticked_login_keeps_its_credentials_but_only_once_the_world_server_accepts_them()
    {
        using var rig = new StartupRig(market: eMarketType.GooglePlay);
        rig.AnswerLogins(eResult_World.ERR_ACCOUNT_BLOCKED);
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        rig.Click(rig.Popup.Auto!);
        Assert.Equal(1, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin));
        LogIn(rig, "tester01", "password12", startTitle: false);
        rig.AwaitWorldAnswers();
        Assert.False(OwnAccountCredentials.TryRead(out _, out _));

        rig.AnswerLogins(eResult_World.SUCCESS);
        rig.Click(rig.Popup.login!);
        rig.AwaitWorldAnswers(2);

        Assert.True(OwnAccountCredentials.TryRead(out var id, out var password));
        Assert.Equal(("tester01", "password12"), (id, password));
        Assert.Equal(1, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin));
        Assert.DoesNotContain("password12", File.ReadAllText(rig.State.Prefs.FilePath), StringComparison.Ordinal);
        Assert.DoesNotContain(rig.LogLines, line => line.Contains("password12", StringComparison.Ordinal));
    }

    [Fact]
    public void The_web_account_id_is_kept_for_the_password_change_only_once_the_world_server_accepts_the_login()
    {
        using var rig = new StartupRig();
        rig.AnswerLogins(eResult_World.ERR_ACCOUNT_BLOCKED);
        LogIn(rig, "tester01", "password12");
        rig.AwaitWorldAnswers();
        var refused = NetworkManager.Instance!.ID;

        rig.AnswerLogins(eResult_World.SUCCESS);
        rig.Click(rig.Popup.login!);
        rig.AwaitWorldAnswers(2);

        Assert.Equal(("", "tester01"), (refused, NetworkManager.Instance!.ID));
    }

    [Fact]
    public void The_own_account_form_opens_with_the_id_field_taking_the_keys()
    {
        using var rig = new StartupRig();
        rig.StartTitle();

        rig.Click(rig.Popup.Btn_platform!);

        Assert.True(rig.Popup.Id_field!.IsFocused);
        Assert.False(rig.Popup.Pw_field!.IsFocused);
    }

    [Fact]
    public void The_auto_login_choice_is_written_the_moment_it_is_ticked_or_cleared()
    {
        using var rig = new StartupRig();
        rig.StartTitle();
        rig.Click(rig.Popup.Btn_platform!);
        Assert.False(rig.Popup.Auto_check!.ActiveSelf);

        rig.Click(rig.Popup.Auto!);
        Assert.Equal((true, 1), (rig.Popup.Auto_check.ActiveSelf, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin)));
        rig.Click(rig.Popup.Auto!);
        Assert.Equal((false, 0), (rig.Popup.Auto_check.ActiveSelf, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin, 1)));

        rig.Click(rig.Popup.Cheif_EXT!);
        Assert.Equal((false, true), (rig.Popup.Chief_Obj!.ActiveSelf, rig.Popup.Cheif_btn_cat!.ActiveSelf));
    }

    /// <summary>
    /// As a newcomer on the desktop: a quick tap on "계정 로그인" whose press and release fall between two frames opens
    /// the box; then a click on the id field, the id, Tab to the password, the password and Enter, each key tapped
    /// between two frames too.
    /// </summary>
    [Fact]
    public void A_tap_between_frames_opens_the_login_box_where_tab_moves_to_the_password_and_enter_sends_the_login()
    {
        using var rig = new StartupRig();
        rig.StartTitle();
        var button = rig.Popup.Btn_platform!.Node;
        Assert.True(rig.World.ScreenLocator!.TryLocate(button, out var point));
        rig.Host.TapBetweenFrames(point);
        rig.Host.Step(2);
        Assert.True(rig.Popup.Chief_Obj!.ActiveSelf, "the tap did not open the login box");

        rig.Type(rig.Popup.Id_field!, "tester01");
        rig.Host.TapKeyBetweenFrames(Key.Tab);
        rig.Host.Step(2);
        rig.Host.TypeText("password12");
        rig.Host.Step();
        rig.Host.TapKeyBetweenFrames(Key.Return);
        rig.Host.Step(2);

        var sent = rig.Requests.WaitForRecord<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>(StartupRig.Bound, "world");
        Assert.Equal(("tester01", "password12"), (sent.m_Account, sent.m_Password));
    }

    private static void LogIn(StartupRig rig, string id, string password, bool startTitle = true)
    {
        if (startTitle)
        {
            rig.StartTitle();
            rig.Click(rig.Popup.Btn_platform!);
        }

        rig.Type(rig.Popup.Id_field!, id);
        rig.Type(rig.Popup.Pw_field!, password);
        rig.Click(rig.Popup.login!);
    }
}
