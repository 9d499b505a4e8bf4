/*
 * Drives the terms popup through simulated clicks and checks its toggles, saved push options, text
 * view, toast and timed quit. The constructor starts the title, takes the popup from rig.Auth,
 * shows it and steps one frame, so a test begins with the popup open and its confirm button
 * disabled. Clicks go through the rig, while results are read from the popup's own fields, the
 * requests the world server recorded and the rig's toast list. The tests share the rig and popup
 * set up here, and Dispose releases the rig.
 */
using Client.Startup;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Peers.Http;

namespace Client.Tests.Startup;

/// <summary>The terms popup on its own: the consent toggles, the confirm button, the push options it saves and the paged text view.</summary>
public sealed class TermsTests : IDisposable
{
    private readonly StartupRig rig = new();
    private readonly Terms terms;

    /// <summary>
    /// The title has to start first, because the popup is read from rig.Auth afterwards. The frame
    /// stepped after Show runs before any test clicks.
    /// </summary>
    public TermsTests()
    {
        rig.StartTitle();
        terms = rig.Auth.CCF_TERM!;
        terms.Show();
        rig.Host.Step();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_two_required_rows_switch_agree_to_all_and_the_confirm_button_and_agree_to_all_switches_every_row()
    {
        var (terms1, terms2, night, all, ok) = (terms.obj_tems_1!, terms.obj_tems_2!, terms.obj_tems_4!, terms.obj_agree!, terms.obj_bt_ok!);
        Assert.False(ok.IsEnabled);
        rig.Click(terms1);
        Assert.False(ok.IsEnabled);
        // The night row is not required: with rows 1 and 2 on, the confirm button and agree-to-all
        // are on while night stays false.
        rig.Click(terms2);
        Assert.Equal((true, true, false), (ok.IsEnabled, all.Value, night.Value));

        rig.Click(all);
        Assert.Equal((false, false, false, false), (terms1.Value, terms2.Value, night.Value, ok.IsEnabled));
        rig.Click(all);
        Assert.Equal((true, true, true, true), (terms1.Value, terms2.Value, night.Value, ok.IsEnabled));
    }

    [Fact]
    public void Confirming_saves_the_choices_and_only_the_world_server_s_acceptance_marks_the_consent_given()
    {
        // Scripts a database error for the first save request only (times: 1), so the second click
        // meets the server's normal answer and the two outcomes can be compared in one test.
        rig.Peers.World.Script.On<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>(_ => HttpAnswer.Record(new PROTOCOL_W2C_SAVE_PUSH_OPTION_RESP { m_eResult = eResult_World.ERR_DB }), times: 1);
        var ok = terms.obj_bt_ok!;
        rig.Click(terms.obj_tems_1!);
        rig.Click(terms.obj_tems_2!);
        rig.Click(ok);
        rig.AwaitWorldAnswers();
        Assert.False(terms.m_termSucces);

        rig.Click(ok);
        rig.AwaitWorldAnswers(2);
        Assert.True(terms.m_termSucces);
        var saved = rig.Records<PROTOCOL_C2W_SAVE_PUSH_OPTION_REQ>("world");
        Assert.Equal(2, saved.Count);
        // The night option is false in both requests because its row was never clicked; the
        // refused first attempt carried the same choices as the second.
        Assert.All(saved, s => Assert.Equal((true, false), (s.m_bIsReceivePush, s.m_bIsReceiveNightPush)));
    }

    [Fact]
    public void The_documents_open_in_the_text_view_and_only_the_affiliate_terms_are_paged()
    {
        rig.Click(terms.obj_bt_view!);
        Assert.Equal((false, true), (terms.obj_terms_popup!.ActiveSelf, terms.obj_terms_popup_text!.ActiveSelf));
        Assert.Equal("이용약관", terms.obj_title_text!.Text);
        Assert.StartsWith("제1조 (목적)", terms.obj_body_text!.Text, StringComparison.Ordinal);
        Assert.False(terms.btnPrev!.Node.ActiveSelf || terms.btnNext!.Node.ActiveSelf);

        rig.Click(terms.obj_Text_bt_close!);
        rig.Click(terms.obj_bt_view3!);
        // The expected pages come from the same list the popup reads, so the test depends on the
        // list holding exactly two pages, not on their wording.
        var pages = rig.Auth.AffiliatPolicy;
        Assert.Equal(("제휴 사이트 통합 약관", pages[0]), (terms.obj_title_text.Text, terms.obj_body_text.Text));
        AssertPaging(previous: false, next: true);

        rig.Click(terms.btnNext!);
        // The page number counts from zero, so with two pages, 1 is the last one and the next
        // button is disabled there.
        Assert.Equal((1, pages[1]), (terms.affiliat_Policy_Page_Num, terms.obj_body_text.Text));
        AssertPaging(previous: true, next: false);
        rig.Click(terms.btnPrev!);
        Assert.Equal((0, pages[0]), (terms.affiliat_Policy_Page_Num, terms.obj_body_text.Text));
        AssertPaging(previous: false, next: true);
    }

    [Fact]
    public void Affiliate_terms_of_a_single_page_show_both_paging_buttons_disabled()
    {
        // The list is replaced before the view opens. With one page, index 0 is both first and
        // last, so neither direction is enabled.
        rig.Auth.AffiliatPolicy = ["한 쪽뿐인 약관"];
        rig.Click(terms.obj_bt_view3!);

        Assert.Equal("한 쪽뿐인 약관", terms.obj_body_text!.Text);
        AssertPaging(previous: false, next: false);
    }

    private void AssertPaging(bool previous, bool next)
    {
        // Paging buttons at an end are disabled but stay visible, unlike in the unpaged document,
        // where both are hidden.
        Assert.True(terms.btnPrev!.Node.ActiveSelf && terms.btnNext!.Node.ActiveSelf);
        Assert.Equal((previous, next), (terms.btnPrev.IsEnabled, terms.btnNext.IsEnabled));
    }

    /// <summary>The consent toast names the moment without leading zeros, in the device's local time (here UTC+9).</summary>
    [Theory]
    [InlineData(2024, 5, 7, 4, 5, "2024.5.7.13시 5분")]
    [InlineData(2025, 12, 31, 15, 59, "2026.1.1.0시 59분")]
    [InlineData(2025, 3, 4, 15, 0, "2025.3.5.0시 0분")]
    public void The_push_consent_toast_shows_the_local_date_and_time_for_a_second_and_a_half(int year, int month, int day, int hour, int minute, string moment)
    {
        // The clock is set in UTC and the text is expected nine hours later: 04:05 becomes 13:05,
        // and 15:59 on 31 December becomes 0:59 on 1 January. The 30 seconds must not appear in
        // the text.
        rig.State.Clock.UtcNow = new DateTimeOffset(year, month, day, hour, minute, 30, TimeSpan.Zero);

        terms.Push_Popup_Create();

        Assert.Equal(("푸쉬알림 수신 동의\r\n" + moment, 1.5f), (rig.Screens.Toasts[^1].Body, rig.Screens.Toasts[^1].Seconds));
    }

    [Fact]
    public void The_timed_shutdown_quits_once_its_seconds_have_passed()
    {
        terms.StartRoutine(terms.shutdown_with_time(2f));

        // The two steps straddle the limit of 2 seconds: 1.8 is still short of it, and 1.8 + 0.3 =
        // 2.1 is past it.
        rig.StepSeconds(1.8f);
        Assert.False(rig.World.QuitRequested);
        rig.StepSeconds(0.3f);
        Assert.True(rig.World.QuitRequested);
    }
}
