using Client.Framework;
using Client.Startup;
using Client.Tests.Startup.Support;
using Platform.Core;
using Platform.Input;

namespace Client.Tests.Startup;

/// <summary>The back key on the title, with the real popup factory: it closes the newest box, waits half a second between presses and quits when nothing is open.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly StartupRig rig = new(realPopups: true);

    public BackKeyTests() => rig.StartTitle();

    private static MessageManager Popups => MessageManager.Instance!;

    private static Node Layer => MessageManager.obj_MessageBoxPanel!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_release_closes_the_newest_box_and_a_second_press_within_half_a_second_closes_nothing()
    {
        var older = Popups.CreateMessageBox("알림", "첫 번째")!;
        var newer = Popups.CreateMessageBox("알림", "두 번째")!;

        rig.Host.PressKey(Key.Escape);
        rig.Host.Step();
        Assert.True(newer.IsAlive);
        rig.Host.ReleaseKey(Key.Escape);
        rig.Host.Step();
        Assert.False(newer.IsAlive);

        rig.Host.TapKey(Key.Escape);
        Assert.True(older.IsAlive);
        rig.StepSeconds(LoginManager.BackKeyInterval);
        rig.Host.TapKey(Key.Escape);
        Assert.False(older.IsAlive);
        Assert.Equal(0, MessageManager.message_count);
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void A_box_named_to_survive_stays_and_nothing_else_happens()
    {
        var kept = Popups.CreateMessageBox(Client.Services.MESSAGE_TYPE.S, 1, "알림", "남는 창", name: "dont_destory_popup")!;

        rig.Host.TapKey(Key.Escape);

        Assert.True(kept.IsAlive);
        Assert.Equal(1, MessageManager.message_count);
        Assert.False(rig.World.QuitRequested);
    }

    [Fact]
    public void With_no_box_open_the_back_key_quits_the_app()
    {
        Assert.Equal(1, Layer.ChildCount);

        rig.Host.TapKey(Key.Escape);

        Assert.True(rig.World.QuitRequested);
    }

    [Fact]
    public void With_the_login_box_open_the_back_key_closes_it_as_its_close_button_does_and_the_app_stays()
    {
        rig.Click(rig.Popup.Btn_platform!);

        rig.Host.TapKey(Key.Escape);

        Assert.Equal((false, true), (rig.Popup.Chief_Obj!.ActiveSelf, rig.Popup.Cheif_btn_cat!.ActiveSelf));
        Assert.False(rig.World.QuitRequested);
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("loading")]
    [InlineData("permission")]
    public void The_back_key_does_nothing_while_the_lobby_is_being_entered_or_a_panel_is_up(string blocker)
    {
        var box = Popups.CreateMessageBox("알림", "열린 창")!;
        switch (blocker)
        {
            case "lock":
                LoginManager.Instance!.isBackKeyLock = true;
                break;
            case "loading":
                UI_OBJ_Handler.instance!.Networkd_Loading_Panel!.SetActive(true);
                break;
            case "permission":
                PermissionCheck.instance!.Panel!.SetActive(true);
                break;
        }

        rig.Host.TapKey(Key.Escape);

        Assert.True(box.IsAlive);
        Assert.False(rig.World.QuitRequested);
    }
}
