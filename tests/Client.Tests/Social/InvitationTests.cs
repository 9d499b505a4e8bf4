/*
 * Pushes invitation notices from the lobby peer and checks the popups they open, then what the yes
 * and no buttons send. Push waits for the popups to appear, Press or rig.Click answers them, and
 * the requests are read from the rig. An accepted low badugi room leads to a channel request to
 * the lobby, a seven poker room to a room directory request. Popups are looked up in the world
 * again on each use, so a closed popup drops out of the list.
 */
using Client.Social;
using Common.Protocol;
using Common.Util;
using Platform.UI.Controls;
using Platform.UI.Labels;

namespace Client.Tests.Social;

/// <summary>Invitations pushed by the lobby server: their popups, their slide and end, and what accepting and refusing do.</summary>
public sealed class InvitationTests : IDisposable
{
    private readonly FriendsRig rig = new();

    public void Dispose() => rig.Dispose();

    private List<FriendInvite> Popups => rig.World.FindAll<FriendInvite>();

    private static PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF Notice(eGameType game, eGameSubType subType = eGameSubType.Normal, uint channel = 3, string room = "12") => new()
    {
        m_sSenderNickName = "바둑왕",
        m_iCostume = 202,
        m_sRoomId = room,
        m_ChannelInfo = new CChannelInfo { m_eServerType = game, m_eGameSubType = subType, m_iChannelID = channel },
    };

    /// <summary>Pushes the notices from the lobby peer and waits until the lobby has shown them.</summary>
    private void Push(params PROTOCOL_L2C_FRIEND_INVITE_REQ_NTF[] notices)
    {
        // Comparing with the earlier count lets Push run with popups already open, and makes a
        // dropped notice fail here and not in a later check.
        var before = Popups.Count;
        rig.Answer(notices);
        Assert.Equal(before + notices.Length, Popups.Count);
    }

    /// <summary>Presses a button of the newest popup and looks at once, before the lobby's link watch runs again.</summary>
    private void Press(string name) => Popups[^1].Node.FindDescendant(name)!.GetBehaviour<Button>()!.Click();

    private static string Text(FriendInvite popup, string name) => popup.Node.FindDescendant(name)!.GetBehaviour<Label>()!.Text;

    /// <summary>
    /// The gold sub type decides the text before the game does: low badugi reads as 골드 모드 with
    /// FriendGold but as 바둑이 with Friend. Texas hold'em gets no name here, so its body starts with
    /// the bare space.
    /// </summary>
    public static TheoryData<eGameType, eGameSubType, string> Bodies => new()
    {
        { eGameType.LowBadugi, eGameSubType.FriendGold, "골드 모드 12방에 초대되었습니다." },
        { eGameType.SevenPoker, eGameSubType.Normal, "세븐 포커 12방에 초대되었습니다." },
        { eGameType.LowBadugi, eGameSubType.Friend, "바둑이 12방에 초대되었습니다." },
        { eGameType.TexasHoldem, eGameSubType.Normal, " 12방에 초대되었습니다." },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void The_popup_names_the_inviter_and_the_room_by_its_mode_or_its_game(eGameType game, eGameSubType subType, string body)
    {
        Push(Notice(game, subType));

        var popup = Assert.Single(Popups);
        Assert.Equal(("바둑왕", body), (Text(popup, "user_id"), Text(popup, "body")));
        Assert.Equal("avatar_202_s", popup.Node.FindDescendant("sub_userface")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        Assert.Same(rig.World.FindWithTag("UI_Root"), popup.Node.Parent);
    }

    [Fact]
    public void Two_notices_give_two_popups_that_slide_down_for_seven_tenths_of_a_second_and_end_after_thirty()
    {
        Push(Notice(eGameType.LowBadugi), Notice(eGameType.SevenPoker));
        var node = Popups[0].Node;
        var start = node.Transform.LocalPosition.Y;

        // Half of the 0.7 s slide. The steps add up to 0.75 s (slide over), 1.75 s (at rest),
        // 29.15 s (still shown) and 30.15 s (gone).
        rig.StepSeconds(0.35f);
        var halfway = start - node.Transform.LocalPosition.Y;
        rig.StepSeconds(0.4f);
        var slid = start - node.Transform.LocalPosition.Y;
        rig.StepSeconds(1f);
        var rested = start - node.Transform.LocalPosition.Y;
        rig.StepSeconds(27.4f);
        var shownBeforeTheEnd = Popups.Count;
        rig.StepSeconds(1f);

        // A ratio keeps the check independent of the slide's length in units, and the band around
        // 0.5 leaves room for frame rounding.
        Assert.InRange(halfway / slid, 0.4f, 0.6f);
        Assert.True(slid > 0f);
        // The float argument is a tolerance of 3 units, not a number of decimals.
        Assert.Equal(slid, rested, 3f);
        Assert.Equal(2, shownBeforeTheEnd);
        Assert.Empty(Popups);
    }

    [Fact]
    public void Refusing_only_closes_the_popup()
    {
        Push(Notice(eGameType.LowBadugi));

        rig.Click("btn_no");

        Assert.Empty(Popups);
        Assert.Empty(rig.Sent<PROTOCOL_C2L_CHANNEL_INFO_REQ>());
        Assert.Empty(rig.DirectoryRequests);
    }

    [Fact]
    public void Accepting_a_low_badugi_room_clears_the_gold_room_flags_and_asks_the_lobby_for_the_channel()
    {
        // Both flags start as true so that finding them false afterwards proves that accepting
        // cleared them.
        rig.Lobby.m_GoldRoom_List = rig.Lobby.m_GoldRoom_List_All = true;
        Push(Notice(eGameType.LowBadugi, eGameSubType.Friend, channel: 5, room: "7"));

        // Press runs no frame of its own, so the loading panel is read in the state the click left
        // it in; the step after that lets the request go out.
        Press("btn_yes");
        var loadingShown = rig.Shell.Lobby.Presenter.Networkd_Loading_Panel!.ActiveSelf;
        rig.Step();

        var asked = rig.Sent<PROTOCOL_C2L_CHANNEL_INFO_REQ>(1).Single();
        // Sub type Friend and channel 5 differ from Notice's defaults, which shows that the
        // request takes them from the invitation.
        Assert.Equal((eGameType.LowBadugi, eGameSubType.Friend, 5u), (asked.m_GameType, asked.m_GameSubType, asked.m_iChannelId));
        Assert.False(rig.Lobby.m_GoldRoom_List || rig.Lobby.m_GoldRoom_List_All);
        Assert.True(loadingShown);
        Assert.Empty(Popups);
    }

    [Fact]
    public void Accepting_a_seven_poker_room_asks_the_room_directory_for_that_room()
    {
        Push(Notice(eGameType.SevenPoker, room: "12"));

        rig.Click("btn_yes");

        // The request travels over a connection, so the test runs on until it has arrived before
        // reading the first entry.
        Assert.True(rig.Shell.Lobby.Net.RunUntil(() => rig.DirectoryRequests.Count == 1), "the room directory was not asked");
        var asked = rig.DirectoryRequests[0];
        Assert.Equal((eGameType.SevenPoker, eGameSubType.Normal, "12"), (asked.m_GameType, asked.m_SubType, asked.m_RoomId));
        Assert.Empty(rig.Sent<PROTOCOL_C2L_CHANNEL_INFO_REQ>());
        Assert.Empty(Popups);
    }

    [Fact]
    public void Accepting_an_invitation_without_a_channel_sends_nothing_and_leaves_no_loading_panel_over_the_lobby()
    {
        // Channel 0 stands for an invitation without a channel.
        Push(Notice(eGameType.LowBadugi, channel: 0));

        Press("btn_yes");
        var loadingShown = rig.Shell.Lobby.Presenter.Networkd_Loading_Panel!.ActiveSelf;
        // The extra 0.2 s gives a late request the chance to show up before the test states that
        // none was sent.
        rig.StepSeconds(0.2f);

        Assert.False(loadingShown);
        Assert.Empty(rig.Sent<PROTOCOL_C2L_CHANNEL_INFO_REQ>());
        Assert.Empty(Popups);
    }

    [Fact]
    public void A_notice_while_at_a_table_is_dropped()
    {
        // Leaves the lobby for a table scene. The notice below goes through rig.Answer because
        // Push would insist on a new popup.
        rig.Shell.Lobby.Net.Host.LoadScene(Client.Tests.Lobby.Support.LobbyRig.SevenPoker);

        rig.Answer(Notice(eGameType.SevenPoker));

        Assert.Empty(Popups);
    }
}
