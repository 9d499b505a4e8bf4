/*
 * Checks how the profile screen shows and changes the player's nation. The tests put an account
 * into the login answer through `SignedInAs`, open the screen and then press buttons or play
 * server answers, reading the result from sprites, toasts, boxes and the stored login record. Two
 * of them pass the account to the rig's constructor, so that it is set for the lobby's start and
 * not only for the screen.
 */
using Common.Protocol;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Tests.Profile.Screen;

public sealed class NationTests
{
    /// <summary>
    /// The third value is what the login record holds after opening: "JP" is written back as "jp",
    /// while null and "" stay as they were and only the flag falls back to "kr".
    /// </summary>
    [Theory]
    [InlineData(null, "kr", null)]
    [InlineData("", "kr", "")]
    [InlineData("JP", "jp", "jp")]
    [InlineData("us", "us", "us")]
    public void The_flag_is_the_lower_case_nation_and_kr_without_one(string? nation, string flag, string? stored)
    {
        using var rig = new ProfileRig();
        // A change count of 1 keeps the forced nation choice closed for the rows without a nation.
        ProfileRig.SignedInAs(rig, new CUserInfo { m_sNation = nation, m_nChangeNation = 1 });

        rig.Open();

        Assert.Equal((flag, stored), (rig.Screen.nation_flag.SpriteName, rig.Lobby.Login_info!.m_UserInfo!.m_sNation));
    }

    [Fact]
    public void A_nation_changed_this_month_gives_only_the_toast()
    {
        using var rig = new ProfileRig();
        ProfileRig.SignedInAs(rig, new CUserInfo { m_sNation = "kr", m_nChangeNation = 1 });
        rig.Open();
        // Counted after opening, so a box from the start does not disturb the comparison.
        var boxes = rig.Boxes.Count;

        rig.Screen.nation_chage_btn.Click();

        Assert.Contains(rig.Toasts, toast => toast.Body == "1개월에 1회만 변경 할 수 있습니다." && toast.RemoveTime == 1.5f);
        Assert.Equal(boxes, rig.Boxes.Count);
        Assert.False(rig.Screen.nation_change_pop.ActiveSelf);
    }

    [Fact]
    public void A_chosen_nation_is_sent_by_its_code_after_two_boxes_and_the_answer_redraws_the_flag()
    {
        using var rig = new ProfileRig(lobby => ProfileRig.SignedInAs(lobby, new CUserInfo { m_sNation = "kr" }));
        rig.Open();
        var s = rig.Screen;

        s.nation_chage_btn.Click();
        var ask = rig.Boxes[^1];
        Assert.Equal(("국가 변경", "거주 하시는 국가를 변경\r\n하시겠습니까! (1회/1개월)"), (ask.title, ask.body));
        // This box acts through `calls[0]`, while the confirmation below acts through `calls[1]`.
        ask.calls[0]!();
        Assert.True(s.nation_change_pop.ActiveSelf);
        Assert.True(s.nation_change_exit.Node.ActiveSelf);

        var entries = s.nation_prf_parent.Children.Select(child => child.GetBehaviour<Button>()).OfType<Button>().ToList();
        Assert.Equal(s.nation_full_slice.Length, entries.Count);
        // The buttons follow the order of the nation arrays, so entry 1 must send
        // `nation_short_slice[1]`.
        entries[1].Click();
        var confirm = rig.Boxes[^1];
        Assert.Equal(("국가 변경", "거주 하시는 국가로 설정\r\n하시겠습니까!\r\n", "dont_destory_popup"), (confirm.title, confirm.body, confirm.name));
        confirm.calls[1]!();

        Assert.Equal(s.nation_short_slice[1], Assert.Single(rig.Sent<PROTOCOL_C2L_CHANGE_NATION_REQ>(1)).m_sNation);
        Assert.False(s.nation_change_pop.ActiveSelf);

        rig.Answer(new PROTOCOL_L2C_CHANGE_NATION_RESP { m_sNation = "JP", m_nChangeNation = 1 });

        Assert.Equal("jp", s.nation_flag.SpriteName);
        Assert.Equal("JP", rig.Shell.Head.Top_nation.GetBehaviour<Sprite>()!.SpriteName, ignoreCase: true);
        // The answer's nation is stored as it came, "JP", although the flag is drawn from "jp".
        Assert.Equal(("JP", 1), (rig.Lobby.Login_info!.m_UserInfo!.m_sNation, rig.Lobby.Login_info.m_UserInfo.m_nChangeNation));

        // A refused answer that carries another nation must leave the flag alone.
        rig.Answer(new PROTOCOL_L2C_CHANGE_NATION_RESP { m_eResult = (eResult_Lobby)1206, m_sNation = "US" });

        Assert.Contains(rig.Toasts, toast => toast.Body == "월간 변경 한도를 초과하였습니다." && toast.RemoveTime == 1.5f);
        Assert.Equal("jp", s.nation_flag.SpriteName);
    }

    /// <summary>
    /// The choice is forced only when the nation is empty and the change count is 0; either one
    /// alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("", 1, false)]
    [InlineData("kr", 0, false)]
    public void The_lobby_start_makes_a_player_without_a_nation_choose_one(string nation, int changes, bool forced)
    {
        using var rig = new ProfileRig(lobby => ProfileRig.SignedInAs(lobby, new CUserInfo { m_sNation = nation, m_nChangeNation = changes }));

        rig.Open();

        Assert.Equal(forced, rig.Screen.nation_change_pop.ActiveSelf);
        if (forced)
        {
            Assert.False(rig.Screen.nation_change_exit.Node.ActiveSelf);
        }
    }
}
