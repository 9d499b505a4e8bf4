/*
 * Checks the toast forms of MessageManager: plain, with callback, awaited as a routine, error and
 * notice. Creating a toast raises the shared message count and shows the container, and its
 * removal undoes both. The tests step scaled time to just before and just after each due moment,
 * so the sums of the steps matter more than the single values.
 */
using Client.Framework;
using Client.Net;
using Client.Tests.Popups.Support;
using Platform.Core;
using Platform.UI;
using static Client.Tests.Popups.Support.PopupRig;

namespace Client.Tests.Popups;

public sealed class ToastTests : IDisposable
{
    private readonly PopupRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_delayed_toast_shows_its_content_after_the_delay_and_is_gone_after_delay_plus_remove_time()
    {
        var toast = rig.Manager.Out_CreatePopupBox("저장되었습니다.", removeTime: 1.5f, startDelay: 1f)!;
        var content = toast.GetChild(0);
        // During the delay the toast already counts and holds the container open; only its content
        // child is hidden.
        Assert.Equal((1, true, false), (MessageManager.message_count, rig.Container.ActiveSelf, content.ActiveSelf));

        rig.StepSeconds(0.95);
        Assert.False(content.ActiveSelf);
        rig.StepSeconds(0.1);
        Assert.True(content.ActiveInHierarchy);
        Assert.Equal("저장되었습니다.", LabelText(toast, "text"));

        // Total time is now 2.45 seconds, just under the 1 + 1.5 due; the next step takes it to
        // 2.55.
        rig.StepSeconds(1.4);
        Assert.True(toast.IsAlive);
        rig.StepSeconds(0.1);
        Assert.Equal((false, 0, false), (toast.IsAlive, MessageManager.message_count, rig.Container.ActiveSelf));
    }

    /// <summary>
    /// A depth of 0 means "choose one" and gives 32 in the otherwise empty container; another value
    /// is used as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 32)]
    [InlineData(3000, 3000)]
    public void A_toast_takes_its_depth_argument_or_stacks_above_the_containers_children(int depth, int expected)
    {
        var toast = rig.Manager.Out_CreatePopupBox("본문", depth: depth)!;

        Assert.Equal(expected, toast.GetBehaviour<Panel>()!.Depth);
    }

    [Fact]
    public void The_callback_form_answers_true_after_the_remove_time_without_adding_the_delay()
    {
        var answers = new List<(bool, double)>();
        double started = rig.World.Time.Time;

        // Records each answer with the time since the start, so a second call or a late one would
        // both be noticed.
        rig.Manager.StartRoutine(rig.Manager.CreatePopupBox_CB("본문", 1f, 2f, ok => answers.Add((ok, rig.World.Time.Time - started))));
        rig.StepSeconds(1.5);

        var (answer, after) = Assert.Single(answers);
        Assert.True(answer);
        Assert.InRange(after, 1.0, 1.1);
        // The answer comes at about one second, but the toast is still counted at 1.5: the
        // callback does not mean that the toast is gone.
        Assert.Equal(1, MessageManager.message_count);
    }

    [Fact]
    public void A_caller_waiting_on_the_routine_form_goes_on_after_the_toast_is_gone()
    {
        var routine = rig.Manager.StartRoutine(rig.Manager.CreatePopupBoxCR("본문", 0.5f));
        // Found before any frame is stepped, so the routine creates the toast ahead of its first
        // wait.
        var toast = rig.Manager.MostTopObject()!;
        Assert.Equal(500, toast.GetBehaviour<Panel>()!.Depth);

        rig.StepSeconds(0.45);
        Assert.True(routine.IsRunning);
        rig.StepSeconds(0.1);
        // One more frame after the 0.55 seconds lets the waiting routine notice the end and
        // finish.
        rig.Host.Step();
        Assert.Equal((false, false), (routine.IsRunning, toast.IsAlive));
    }

    [Fact]
    public void The_error_toast_turns_automatic_sign_in_off()
    {
        rig.State.Prefs.SetInt(LoginPrefs.AutoLogin, 1);

        rig.Manager.CreateErrorPopupBox("로그인에 실패하였습니다.", 401);

        // The fallback of 1 makes a deleted key fail as well: only a stored 0 passes.
        Assert.Equal(0, rig.State.Prefs.GetInt(LoginPrefs.AutoLogin, 1));
        Assert.Equal(32, rig.Manager.MostTopObject()!.GetBehaviour<Panel>()!.Depth);
    }

    [Fact]
    public void The_notice_form_writes_the_notice_label_and_closes_itself()
    {
        rig.Manager.CreatePopupBox_NOTICE("점검 안내", 1f);
        var toast = rig.Manager.MostTopObject()!;

        // Uses a node of the same name as the lobby's notice banner, but this form is found by
        // MostTopObject.
        Assert.Equal(("notice_ingame_popup(Clone)", "점검 안내"), (toast.Name, LabelText(toast, "119_text")));
        rig.StepSeconds(1.1);
        Assert.Equal(0, MessageManager.message_count);
    }

    [Fact]
    public void A_toast_grows_with_its_text()
    {
        var one = rig.Manager.Out_CreatePopupBox("한 줄")!;
        var three = rig.Manager.Out_CreatePopupBox("첫 줄\r\n둘째 줄\r\n셋째 줄")!;
        rig.Host.Step();

        float Height(Node toast) => toast.FindChild("bg")!.GetBehaviour<Widget>()!.Height;
        // Two extra lines must add more than 40 units. The heights are read after a frame step,
        // and the message prints both on failure.
        Assert.True(Height(three) > Height(one) + 40f, $"{Height(three)} vs {Height(one)}");
    }
}
