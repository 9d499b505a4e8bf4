/*
 * Plays the sign-up from the filled form to the login after it, against scripted servers and a
 * recording browser. Submitting a valid form creates a key and opens the verification address; the
 * player's return, seen as the end of a pause or as a deep link, sends the registration with that
 * key, and a success leads on to a login. Tests script the registration answer before causing the
 * return, then run frames until the expected record arrives. Refusals show up as toasts, and
 * records that must not be sent are looked for after some extra time.
 */
using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.Http;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Web;

/// <summary>The join form, the identity page's round trip and the registrations that follow the player's return.</summary>
public sealed class JoinFlowTests : IDisposable
{
    private readonly StartupRig rig = new();
    private readonly login_pop_handler popup;

    /// <summary>
    /// The title has to start before the popup can be taken from the rig. The form fields are then
    /// set to fresh inputs under the popup's node.
    /// </summary>
    public JoinFlowTests()
    {
        rig.StartTitle();
        popup = rig.Popup;
        popup.J_Id = Field("J_Id");
        popup.J_PW = Field("J_PW");
        popup.J_PW_confirm = Field("J_PW_confirm");
        popup.J_Phone = Field("J_Phone");
        popup.J_email = Field("J_email");
        popup.J_recomend = Field("J_recomend");
    }

    public void Dispose() => rig.Dispose();

    /// <summary>An id, a password, its confirmation and the toast that refuses them (null: the page opens).</summary>
    public static TheoryData<string, string, string, string?> Forms => new()
    {
        { "tester_01", "password12", "password12", "아이디를 다시 확인해주세요." },
        { "test er", "password12", "password12", "아이디를 다시 확인해주세요." },
        { "tes", "password12", "password12", "아이디는 영문/숫자\r\n4글자 이상 12글자 이하여야 합니다." },
        { "tester0123456", "password12", "password12", "아이디는 영문/숫자\r\n4글자 이상 12글자 이하여야 합니다." },
        { "tes", "short", "short", "아이디와 비밀번호를 확인해주세요." },
        { "tester01", "pass__word12", "pass__word12", "비밀번호는\r\n특수문자 제외 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다." },
        { "tester01", "pass!word12", "pass!word12", "비밀번호는\r\n특수문자 제외 영문/숫자\r\n8글자 이상 18글자 이하여야 합니다." },
        { "tester01", "password12", "password13", "입력한 비밀번호와 \r\n비밀번호 확인이 다릅니다.\r\n다시 확인하고 입력해주세요." },
        { "테스터01", "pass_word 12^", "pass_word 12^", null },
    };

    /// <summary>
    /// The rows separate the rules. "tester_01" has a valid length and fails on its underscore;
    /// "tester0123456" has 13 characters, one too many. A bad id together with a bad password gets
    /// a toast of its own. "pass__word12" fails on its characters, not its length, while the last
    /// row passes with a Hangul id and a password holding one underscore, a space and a caret.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_join_rule_refuses_with_its_toast_and_sends_nothing_and_a_valid_form_opens_the_verification_page(string id, string pw, string confirm, string? toast)
    {
        Fill(id, pw, confirm);

        popup.OnJoinSubmit();

        Assert.Equal(toast is null ? [] : [(toast, 1.5f, 0)], rig.Screens.Toasts);
        Assert.Equal(toast is null ? 1 : 0, rig.Browser.Opened.Count);
        // The certification result reads "-100" after a submit, refused or accepted; it takes the
        // key's value only after the player has returned, as the registration test shows.
        Assert.Equal("-100", popup.certify_r);
        if (toast is null)
        {
            var key = popup.TEMP_certify_key;
            // The address ends in the key that the later registration sends, which ties the
            // verification to this form.
            Assert.Equal(StaticStrings.ins!.api + "/certificategoogle/" + key, rig.Browser.Opened[0]);
            Assert.True(long.Parse(key, System.Globalization.CultureInfo.InvariantCulture) >= 4);
            popup.OnJoinSubmit();
            // Each submit makes a new key, so a second attempt does not reuse the first one's.
            Assert.NotEqual(key, popup.TEMP_certify_key);
        }
    }

    /// <summary>
    /// Spaces, tabs, line breaks and hyphens are dropped wherever they stand, while the Hangul
    /// prefix and its underscore stay.
    /// </summary>
    [Theory]
    [InlineData("010 1234-5678", "01012345678")]
    [InlineData("010\t1234\r\n5678", "01012345678")]
    [InlineData("전화_01012345678", "전화_01012345678")]
    public void The_phone_field_keeps_letters_digits_hangul_and_underscores(string typed, string kept) =>
        Assert.Equal(kept, login_pop_handler.FilterPhone(typed));

    [Fact]
    public void Closing_the_join_form_empties_every_field_but_the_email()
    {
        Fill("tester01", "password12", "password12");
        popup.J_email!.Value = "me@example.test";
        popup.J_Phone!.Value = "0101234";

        popup.Reset_J_string();

        // The values are listed as id, password, confirmation, phone and email; the email typed
        // above has to survive the reset.
        Assert.Equal(["", "", "", "", "me@example.test"], new[] { popup.J_Id!, popup.J_PW!, popup.J_PW_confirm!, popup.J_Phone, popup.J_email }.Select(f => f.Value));
    }

    [Fact]
    public void A_foreground_return_and_a_deep_link_within_the_delay_register_once_then_log_in_with_the_forms_credentials()
    {
        rig.AnswerLogins(eResult_World.SUCCESS);
        AnswerRegistration(eResult_World.SUCCESS);
        Fill("tester01", "password12", "password12");
        popup.OnJoinSubmit();
        var key = popup.TEMP_certify_key;

        rig.Host.Loop.NotifyPause(true);
        rig.Host.Loop.NotifyPause(false);
        // The second sign of a return follows with no frame between, so both fall within the delay
        // and must lead to one registration.
        rig.World.Client().Device.DeepLinks.Deliver("cardclient://certificated");
        // The lobby login is the last link of the chain, so once it is recorded the registration
        // and the account login have gone out.
        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2L_LOGIN_REQ>("lobby").Count == 1), "the lobby login was not sent");
        // Another return after the registration has finished must not send a second one; the half
        // second leaves time for it to show.
        rig.Host.Loop.NotifyPause(true);
        rig.Host.Loop.NotifyPause(false);
        rig.StepSeconds(0.5f);

        var regist = Assert.Single(rig.Records<PROTOCOL_C2W_REGIST_REQ>("world"));
        Assert.Equal((eLoginType.Quorvel, eOSType.Android, key), (regist.m_eLoginType, regist.m_eOSType, regist.m_Key));
        var login = Assert.Single(rig.Records<PROTOCOL_C2W_LOGIN_ACCOUNT_REQ>("world"));
        Assert.Equal(("tester01", "password12", eLoginType.Quorvel), (login.m_Account, login.m_Password, login.m_eLoginType));
        Assert.Equal(key, popup.certify_r);
        // Neither the password nor the key may reach the log.
        Assert.DoesNotContain(rig.LogLines, line => line.Contains("password12", StringComparison.Ordinal) || line.Contains(key, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(eResult_World.ERR_ACCOUNT_ALREADY, "중복된 아이디 입니다.\r\n 아이디를 다시 입력해주세요", 2f, 1000)]
    [InlineData(eResult_World.ERR_ACCOUNT_CERT_OVER, "본인인증 횟수를 초과하였습니다.\r\n(인증 가능 횟수 5회)", 4f, 3000)]
    public void A_refused_registration_shows_why_and_logs_nothing_in(eResult_World result, string toast, float seconds, int depth)
    {
        AnswerRegistration(result);
        Fill("tester01", "password12", "password12");
        popup.OnJoinSubmit();

        // The link alone counts as the return here; no pause takes place.
        rig.World.Client().Device.DeepLinks.Deliver("cardclient://certificated");
        Assert.True(rig.RunUntil(() => rig.Screens.Toasts.Count > 0), "no toast");
        rig.StepSeconds(0.3f);

        Assert.Equal([(toast, seconds, depth)], rig.Screens.Toasts);
        Assert.Empty(rig.Records<PROTOCOL_C2W_LOGIN_REQ>("world"));
    }

    [Theory]
    [InlineData(eResult_World.SUCCESS, true)]
    [InlineData(eResult_World.ERR_ACCOUNT_ALREADY, false)]
    public void A_google_account_registers_with_its_record_and_key_then_signs_in_with_google(eResult_World result, bool logsIn)
    {
        AnswerRegistration(result);
        popup.google_info = new PROTOCOL_C2W_LOGIN_GOOGLE_REQ { m_UUID = "google-user-7", m_IdToken = "id-token-77" };
        // The key is passed as the last argument and also ends the address; the registration below
        // must carry the same "4242".
        popup.Create_WebView_Join_Or_Check(StaticStrings.ins!.adult_auth_url + "/4242", "", false, "google-user-7", "id-token-77", "4242");

        // The end of a pause is enough to count as a return, even though none was announced before
        // it.
        rig.Host.Loop.NotifyPause(false);
        Assert.True(rig.RunUntil(() => rig.Records<PROTOCOL_C2W_REGIST_REQ>("world").Count == 1), "no registration");
        rig.StepSeconds(0.5f);

        var regist = rig.Records<PROTOCOL_C2W_REGIST_REQ>("world")[0];
        Assert.Equal((eLoginType.Google, "4242"), (regist.m_eLoginType, regist.m_Key));
        // A login is awaited for up to five seconds after a success. After a refusal the wait is
        // expected to run out, so it is cut to half a second.
        Assert.Equal(logsIn, rig.RunUntil(() => rig.Records<PROTOCOL_C2W_LOGIN_GOOGLE_REQ>("world").Count == 1, TimeSpan.FromSeconds(logsIn ? 5 : 0.5)));
    }

    /// <summary>
    /// "certificated" decides even when "change_pw" follows it in the same link: the second row
    /// registers and shows no confirmation box.
    /// </summary>
    [Theory]
    [InlineData("cardclient://find_id", false, false)]
    [InlineData("cardclient://certificated/change_pw", true, false)]
    [InlineData("cardclient://change_pw", false, true)]
    public void Deep_links_register_confirm_a_password_change_or_do_nothing(string link, bool registers, bool confirms)
    {
        // A refusal ends the flow at the registration, so no login follows to blur the result.
        AnswerRegistration(eResult_World.ERR_ACCOUNT_ALREADY);

        rig.World.Client().Device.DeepLinks.Deliver(link);
        rig.StepSeconds(0.5f);
        // For links that should not register the condition holds at once, so the half second above
        // is the time in which a wrong registration could appear.
        rig.RunUntil(() => !registers || rig.Records<PROTOCOL_C2W_REGIST_REQ>("world").Count == 1);

        Assert.Equal(registers, rig.Records<PROTOCOL_C2W_REGIST_REQ>("world").Count == 1);
        Assert.Equal(confirms ? ["변경이 완료되었습니다."] : [], rig.Screens.Boxes.Select(b => b.body));
        Assert.False(popup.isPWChange);
    }

    /// <summary>
    /// Matches on the record type and gives the same result to each registration request, so a test
    /// sets it once before the player's return.
    /// </summary>
    private void AnswerRegistration(eResult_World result) =>
        rig.Peers.World.Script.When(e => e.Record is PROTOCOL_C2W_REGIST_REQ, _ => HttpAnswer.Record(new PROTOCOL_W2C_REGIST_ACCOUNT_RESP { m_eResult = result }));

    private void Fill(string id, string pw, string confirm)
    {
        popup.J_Id!.Value = id;
        popup.J_PW!.Value = pw;
        popup.J_PW_confirm!.Value = confirm;
    }

    private TextInput Field(string name) => new Node(name, popup.Node).AddBehaviour<TextInput>();
}
