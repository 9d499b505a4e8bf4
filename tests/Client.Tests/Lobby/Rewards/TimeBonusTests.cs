/*
 * Follows the timed bonus from its countdown to the reward, using a shell rig with a controllable
 * clock, a stepped host and a recording server. A test sets the bonus moment, starts the lobby
 * head, opens the wheel by a click or a direct call, then dispatches the server's answer and steps
 * time forward. The head holds the amounts and the current wheel, while the lobby's user data
 * holds the next bonus moment. Failed claims, the video wheel and an answer without a started head
 * cover the other paths.
 */
using Client.Lobby;
using Client.Framework;
using Client.Net;
using Client.Services;
using Client.Social;
using Client.Tests.Lobby.Shell;
using Common.Protocol;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Tweening;
using static Client.Tests.Net.Support.RecordingPresenter;

namespace Client.Tests.Lobby.Rewards;

public sealed class TimeBonusTests : IDisposable
{
    private readonly ShellRig rig = new();

    public TimeBonusTests()
    {
        // This flag is static and outlives a rig, so it is set for each test rather than left to
        // whatever ran before.
        LobbyTcpManager.m_bNeedNickSet = false;
        // The lobby's own event manager holds the wheel's template.
        rig.World.Client().Screens.Events = null;
    }

    public void Dispose() => rig.Dispose();

    private LobbyTcpManager Lobby => rig.Lobby.Lobby;

    /// <summary>
    /// Read afresh from the rig's clock at each use, so it moves when a test steps time. Tests that
    /// need the same moment again keep it in a local.
    /// </summary>
    private DateTime Now => rig.World.WallClock.LocalNow;

    private Renewal_Head Head => rig.Head;

    private string BonusText => Head.obj_bonus_ticket!.FindChild(Renewal_Head.BonusTimeName)!.GetBehaviour<Label>()!.Text;

    private bool Blinks => Head.obj_bonus_ticket!.FindChild(Renewal_Head.BonusTimeName)!.GetBehaviour<AlphaTweener>()!.Enabled;

    /// <summary>
    /// Zero seconds ahead still counts as waiting and shows 00:00:00; one second past is claimable.
    /// Hours are not folded into days: 90,061 s is 25 × 3600 + 60 + 1, hence 25:01:01.
    /// </summary>
    [Theory]
    [InlineData(-1, "보상받기", true, true)]
    [InlineData(0, "00:00:00", false, false)]
    [InlineData(59, "00:00:59", false, false)]
    [InlineData(90_061, "25:01:01", false, false)]
    public void The_bonus_is_claimable_only_once_its_moment_is_strictly_past(int secondsAhead, string label, bool blinks, bool opensWheel)
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = Now.AddSeconds(secondsAhead);
        rig.Start();
        rig.Lobby.Net.Host.Step();

        // The button is clicked in every row, so the rows still counting down prove that a click
        // then opens no wheel.
        Head.obj_bonus_ticket!.GetBehaviour<Button>()!.Click();

        Assert.Equal((label, blinks), (BonusText, Blinks));
        Assert.Equal(opensWheel, Head.CurrentRoulette is not null);
    }

    [Fact]
    public void The_countdown_turns_to_the_claim_text_once_the_moment_has_passed()
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = Now.AddSeconds(2);
        rig.Start();

        // The clock jumps 3 s, past the moment set 2 s ahead, and the frames that follow give the
        // running countdown time to redraw its label.
        rig.Lobby.Net.Clock.UtcNow = rig.Lobby.Net.Clock.UtcNow.AddSeconds(3);
        rig.Lobby.Net.StepSeconds(1.1f);

        Assert.Equal("보상받기", BonusText);
    }

    [Fact]
    public void A_claim_opens_the_wheel_which_asks_for_the_reward_lands_on_it_and_the_reward_box_and_refreshes_follow()
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = Now.AddMinutes(-1);
        rig.Start();
        Head.OnClick_LuckyChance(false);
        rig.Lobby.Net.Host.Step();
        var wheel = Head.CurrentRoulette!;
        Assert.Equal("UI_Root", wheel.Parent!.Tag);

        // Stops 0.2 s short of the automatic start to show that nothing is asked yet; the next 0.3
        // s carry it 0.1 s beyond.
        rig.Lobby.Net.StepSeconds(Roulette.AutoStartSeconds - 0.2f);
        Assert.Empty(rig.Lobby.Server.Records<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>());
        rig.Lobby.Net.StepSeconds(0.3f);
        rig.Lobby.Server.WaitForRecord<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>();

        var next = Now.AddHours(1);
        // Counted before the answer is dispatched, so that skipping this many leaves just the
        // requests the claim causes.
        var before = rig.Sent.Count();
        rig.Lobby.Dispatch(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = 1_000, m_GoldAmount = 20, m_dtTimeBonusDate = next, m_ItemInfo = new CItemInfo() });

        // The answer's amounts and next moment are taken over at once, while the wheel still
        // turns. The clock has not moved since the next moment was computed, so the label reads
        // exactly one hour. The reward box has to wait for the wheel.
        Assert.Equal((1_000L, 20L), (Head.timebonusChip, Head.timebonusGold));
        Assert.Equal(next, Lobby.m_userInitInfo.m_dtTimeBonusDate);
        Assert.Equal("01:00:00", BonusText);
        Assert.Empty(rig.Boxes);
        // Stopped 5 s after the answer, caught within a turn, whole turns of 0.4 s and 4 s, a second with the results,
        // 3 s of coins: then the video offer, whose "no" ends the wheel with the reward paid.
        rig.Lobby.Net.StepSeconds(Roulette.AutoStopSeconds + 2f + 0.4f + Roulette.RightFinalRunSeconds + 1f + 3f + 0.5f);
        Assert.Empty(rig.Boxes);
        wheel.FindDescendant("bt_no")!.GetBehaviour<Button>()!.Click();
        rig.Lobby.Net.StepSeconds(0.3f);

        Assert.False(wheel.IsAlive);
        var box = Assert.Single(rig.Boxes);
        Assert.Equal((MESSAGE_TYPE.TIMEBONUS, "보상 지급완료", "보관함으로 보상이 지급되었습니다.", "받기"), (box.type, box.title, box.body, box.btn_title[0]));
        // Waits until three more requests have gone out, then compares them in order; a missing
        // one ends the wait as a failure.
        Assert.True(rig.Lobby.Net.RunUntil(() => rig.Sent.Count() >= before + 3));
        Assert.Equal(["55:1", "52:4", "55:3"], rig.Sent.Skip(before));
    }

    /// <summary>
    /// Two clicks and then the passing of the automatic start make three occasions to ask, of which
    /// one may send a request. No answer is dispatched, so the wheel is not done.
    /// </summary>
    [Fact]
    public void Pressing_spin_asks_at_once_and_only_once()
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = Now.AddMinutes(-1);
        rig.Start();
        Head.OnClick_LuckyChance(false);
        rig.Lobby.Net.Host.Step();
        var spin = Head.CurrentRoulette!.FindDescendant("bt_spin")!.GetBehaviour<Button>()!;

        spin.Click();
        spin.Click();
        rig.Lobby.Net.StepSeconds(Roulette.AutoStartSeconds + 0.5f);

        Assert.Single(rig.Lobby.Server.WaitForCount(r => r is PROTOCOL_C2L_TIMEBONUS_REWARD_REQ, 1));
        Assert.False(Head.isRouletteDone);
    }

    /// <summary>A failed claim's code, then the toast or box body it shows and whether the inventory's offer opens.</summary>
    public static TheoryData<eResult_Lobby, string?, string?, bool> Failures => new()
    {
        { eResult_Lobby.ERR_OVER_LIMIT_TODAY_CHIP, null, null, true },
        { eResult_Lobby.ERR_NOT_ENOUGH_CHIP, "우편 가득 찼습니다.", null, false },
        { eResult_Lobby.ERR_NOT_YET_EVENT, null, null, false },
        { eResult_Lobby.ERR_NEED_TERM_UPDATE, null, null, false },
        { eResult_Lobby.ERR_OVER_LIMIT_TIMEBONUS, "타임보너스 일일 획득 횟수가\r\n초과 되었습니다.", null, false },
        { eResult_Lobby.ERR_OVER_LIMIT_GOLD, null, "에러코드 : ERR_OVER_LIMIT_GOLD", false },
        { (eResult_Lobby)9876, null, "에러코드 : 9876", false },
    };

    /// <summary>
    /// The failed answer carries a moment one hour ahead that must be ignored, so the user can
    /// claim again. The value 9876 has no name in the enum, so its box shows the number, whereas a
    /// named code without a text of its own shows its name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_claim_removes_the_wheel_keeps_the_moment_and_shows_no_reward_box(eResult_Lobby result, string? toast, string? box, bool offer)
    {
        var moment = Now.AddMinutes(-1);
        Lobby.m_userInitInfo.m_dtTimeBonusDate = moment;
        rig.Start();
        Head.OnClick_LuckyChance(false);
        rig.Lobby.Net.Host.Step();
        var wheel = Head.CurrentRoulette!;
        // Drops boxes shown before the answer, so that what remains comes from the failure.
        rig.Boxes.Clear();

        rig.Lobby.Dispatch(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_eResult = result, m_dtTimeBonusDate = Now.AddHours(1) });
        // Steps past the automatic start, so the empty request list below shows that the removed
        // wheel no longer asks for a reward.
        rig.Lobby.Net.StepSeconds(Roulette.AutoStartSeconds + 1f);

        Assert.False(wheel.IsAlive);
        Assert.Null(Head.Cor_TimebonusFlow);
        Assert.Equal(moment, Lobby.m_userInitInfo.m_dtTimeBonusDate);
        Assert.Equal(toast is null ? [] : [new Toast(toast, 1.5f, 0f, 0)], rig.Lobby.Presenter.Toasts);
        Assert.Equal(box is null ? [] : [box], rig.Boxes.Select(b => b.body));
        Assert.Equal(offer, rig.Lobby.Calls.Contains("ExceedChip_MoveShop"));
        Assert.Empty(rig.Lobby.Server.Records<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>());
    }

    /// <summary>
    /// The bonus itself is an hour away, so this wheel does not depend on a claim. It spins on the
    /// amounts set on the head beforehand, and the time stepped is the same sum as for a claim.
    /// Closing its own popup ends it, with no lobby box and no reward request.
    /// </summary>
    [Fact]
    public void A_roulette_ticket_spins_the_video_wheel_on_its_own_amounts_without_asking_or_a_lobby_box()
    {
        Lobby.m_userInitInfo.m_dtTimeBonusDate = Now.AddHours(1);
        rig.Start();
        rig.Boxes.Clear();
        Head.timebonusChip = 500;
        Head.timebonusMulty = 3;

        Head.StartRoutine(Head.MakeRoulette(Roulette.TYPE.MOVIE, Head.timebonusMulty, false));
        rig.Lobby.Net.Host.Step();
        var wheel = Head.CurrentRoulette!.GetBehaviour<Roulette>()!;
        Assert.Equal(Roulette.TYPE.MOVIE, wheel.rouletteType);
        rig.Lobby.Net.StepSeconds(Roulette.AutoStopSeconds + 2f + 0.4f + Roulette.RightFinalRunSeconds + 1f + 3f + 0.5f);
        wheel.Node.FindDescendant("movie_done_popup")!.FindChild("bt_close")!.GetBehaviour<Button>()!.Click();
        rig.Lobby.Net.StepSeconds(0.3f);

        Assert.False(wheel.IsAlive);
        Assert.True(Head.isRouletteDone);
        Assert.Null(Head.CurrentRoulette);
        Assert.Empty(rig.Boxes);
        Assert.Empty(rig.Lobby.Server.Records<PROTOCOL_C2L_TIMEBONUS_REWARD_REQ>());
    }

    [Fact]
    public void A_claim_answer_outside_the_lobby_is_dropped()
    {
        // The head is never started here, so the answer finds no lobby to show itself in, even
        // though it succeeds and carries chips.
        rig.Lobby.Dispatch(new PROTOCOL_L2C_TIMEBONUS_REWARD_RESP { m_ChipAmount = 5 });

        Assert.Empty(rig.Boxes);
        Assert.Empty(rig.Lobby.Presenter.Toasts);
    }
}
