/*
 * Checks three small lobby components separately from the main screen flow: the avatar picture,
 * the self-closing notice frame and the second money bar. The avatar test needs a full lobby
 * start, because the picked path is set on the rig before the controller runs. The others build
 * bare nodes in the rig's world, attach the component and call it directly. The shared rig
 * supplies the world, the clock and the lobby data.
 */
using Client.Lobby;
using Client.Net;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Labels;

namespace Client.Tests.Lobby.Shell;

/// <summary>The avatar picture, the notice frames' closing timer and the second money bar.</summary>
public sealed class SmallComponentTests : IDisposable
{
    private readonly ShellRig rig = new();

    public SmallComponentTests() => LobbyTcpManager.m_bNeedNickSet = false;

    public void Dispose() => rig.Dispose();

    /// <summary>The picture the player picked (a PNG, a file that is not one, none) and whether the avatar shows it.</summary>
    [Theory]
    [InlineData("picture", true)]
    [InlineData("broken", false)]
    [InlineData("none", false)]
    public void The_avatar_shows_the_picked_picture_only_when_it_can_be_read(string picked, bool shown)
    {
        // Carries the first four bytes of the PNG signature followed by junk, so it looks like a
        // picture at first and fails on reading. The unique name keeps parallel runs from sharing
        // the file.
        var broken = Path.Combine(Path.GetTempPath(), $"avatar-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(broken, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        rig.Screens.PickedAvatarPath = picked switch { "picture" => RepositoryPicture(), "broken" => broken, _ => null };

        var head = rig.Start();
        rig.Lobby.Net.Host.Step();
        // Deleted only after the start and one frame, when the avatar has had its chance to read
        // it.
        File.Delete(broken);

        var avatar = head.Profile_Field_Btn.GetBehaviour<Top_manager>()!.user_head!;
        // A white tint is the sign of a shown picture, since it leaves the picture's own colours
        // unchanged; in the other two cases the avatar keeps a different colour.
        Assert.Equal(shown, avatar.Color == Color4.White);
    }

    /// <summary>Whether the frame is a notice, the time asked, when it is still shown, and when it is gone (null: never).</summary>
    [Theory]
    [InlineData(true, 2f, 1.9f, 2.1f)]
    [InlineData(true, 0f, 2.9f, 3.1f)]
    [InlineData(false, 2f, 5f, null)]
    public void A_notice_frame_closes_itself_after_its_time_and_the_timer_returns_to_its_first_time(bool notice, float time, float stillShown, float? gone)
    {
        // A time of 0 means the default of three seconds, hence shown at 2.9 and gone at 3.1. A
        // frame that is not a notice has no timer and is still open at six seconds.
        var node = new Node("Common_UI_Head", rig.World.CreateRoot("ui"));
        var frame = new Node("Small_Pop", node);
        var frames = node.AddBehaviour(new Common_UI_Head { Small_Pop = frame });
        rig.Lobby.Net.Host.Step();

        frames.BPop("제목", "내용", "왼쪽", "오른쪽", null, null, notice, time);
        rig.Lobby.Net.StepSeconds(stillShown);
        Assert.True(frame.ActiveSelf);

        // Steps only the remainder, as the clock already stands at `stillShown`: 2.1 - 1.9 = 0.2
        // s, or 6 - 5 = 1 s where the frame never closes.
        rig.Lobby.Net.StepSeconds((gone ?? 6f) - stillShown);
        Assert.Equal(gone is null, frame.ActiveSelf);
        // Closing puts the limit back to three seconds, so one notice's time does not leak into
        // the next. Without a closing the asked 2 stays. The last argument is the number of
        // decimals compared.
        Assert.Equal(gone is null ? time : 3f, frames.Limit_Time, 3);
        Assert.False(frames.Limit_Activate);
    }

    [Fact]
    public void The_second_money_bar_is_found_in_the_scene_and_writes_the_money_with_its_units()
    {
        var node = new Node("CommonTopUI", rig.World.CreateRoot("ui"));
        var bar = node.AddBehaviour(new CommonTopUI
        {
            lbl_chip = Labelled(node, "chip"), lbl_gold = Labelled(node, "gold"), lbl_safe_gold = Labelled(node, "safe gold"),
            lbl_safe_chip = Labelled(node, "safe chip"), lbl_gem = Labelled(node, "gem"),
        });
        // The amounts pick out the formats: 20,000 is exactly 2만, so no remainder is written, and
        // gems stay plain digits even at 12,000, where chips would use 만.
        rig.Lobby.Lobby.userInfo = new CUserInfo { m_Chip = 12_345, m_Gold = 1_234_567, m_SafeGold = 20_000, m_SafeChip = 0, m_Gem = 12_000 };

        Assert.Same(bar, CommonTopUI.instance);
        CommonTopUI.instance!.UpdateUI_UserInfor();

        Assert.Equal(["1만 2345", "1,234,567", "2만", "0", "12000"], new[] { bar.lbl_chip, bar.lbl_gold, bar.lbl_safe_gold, bar.lbl_safe_chip, bar.lbl_gem }.Select(l => l!.Text));
    }

    /// <summary>First and end child of the submenu to hide, and the six children shown after.</summary>
    [Theory]
    [InlineData(1, 3, "100110")]
    [InlineData(0, 2, "001111")]
    public void The_second_bar_hides_a_run_of_its_submenu_and_the_sixth_with_a_run_ending_at_three(int start, int end, string shown)
    {
        // `end` is exclusive: 1 to 3 hides items 1 and 2, and because the run ends at three the
        // sixth item goes too, giving 100110. The run 0 to 2 hides items 0 and 1 and leaves the
        // sixth shown.
        var submenu = new Node("obj_submenu_top", rig.World.CreateRoot("ui"));
        for (var i = 0; i < 6; i++)
        {
            _ = new Node($"item{i}", submenu);
        }

        var bar = submenu.AddBehaviour(new CommonTopUI { obj_submenu_top = submenu });

        bar.DisableSubmenuTop(start, end);
        Assert.Equal(shown, string.Concat(submenu.Children.Select(c => c.ActiveSelf ? '1' : '0')));

        bar.ActiveSubmenuTop();
        Assert.All(submenu.Children, c => Assert.True(c.ActiveSelf));
    }

    private static Label Labelled(Node parent, string name) => new Node(name, parent).AddBehaviour(new Label());

    private static string RepositoryPicture() => Path.Combine(RepositoryFolder.Root, "docs", "screenshots", "lobby-placeholder.png");
}
