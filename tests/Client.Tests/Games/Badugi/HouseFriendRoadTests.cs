using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games.Rooms;
using Peers.House.Games.Rules.Badugi;
using Client.Tests.House.Support;
using Platform.Core;
using Platform.UI.Input;
using Platform.UI.Labels;

namespace Client.Tests.Games.Badugi;

/// <summary>
/// Friend rooms at the house, headless with its clocks hurried: the master of a gold friend room he made invites a
/// friend from the world server's list, forces a regular out with a ticket and shows emoticons; a chip friend room
/// is joined by the lobby's invitation. The house's records are checked in the order the client sent them.
/// </summary>
public sealed class HouseFriendRoadTests : IDisposable
{
    private const int Hurry = 8;
    private readonly BadugiHouseRoad road = new("badugi-friend-road-", Hurry);

    private readonly HouseHost house;
    private readonly StartupRig rig;

    public HouseFriendRoadTests() => (house, rig) = (road.House, road.Rig);

    public void Dispose() => road.Dispose();

    [Fact]
    public void The_master_of_his_gold_friend_room_invites_a_friend_forces_a_regular_out_and_shows_emoticons()
    {
        var table = BadugiHouseEntry.GoldFriendRoom(rig, house, "badugiinv", "초대왕");
        Assert.True(table.User[table.Me_Index].RoomMaster, "the room's maker is not its master");

        // An empty chair's invite button asks the world server for his friends.
        var invite = table.m_Obj_Friend_Invite.First(button => button.ActiveInHierarchy);
        Assert.True(road.RunUntil(() => Over(invite) is [], TimeSpan.FromSeconds(15)), "the table stayed covered: " + string.Join(", ", Over(invite)));
        rig.Host.ClickNode(invite);
        Assert.True(road.RunUntil(() => table.m_FriendManagerList.Count > 0 && table.Obj_Friend!.FindChild(badugi_manager.FriendListName)!.ActiveInHierarchy, TimeSpan.FromSeconds(15)),
            "the friend list never came: " + Heard());
        var friend = table.m_FriendManagerList.First(row => row.btn_add!.ActiveSelf);
        rig.Host.ClickNode(friend.btn_add!);
        var countdown = friend.btn_notConect!.FindChild("add_text")!.GetBehaviour<Label>()!;
        Assert.Equal("30", countdown.Text);
        Assert.True(road.RunUntil(() => countdown.Text == "29", TimeSpan.FromSeconds(10)), "the countdown stood still");
        Assert.Equal(friend.friend_seq, Assert.Single(house.Log.Records<PROTOCOL_C2G_INVITE_FRIEND_REQ>()).m_FriendSeq);

        // A regular's plate opens his popup; its forced exit asks first, and the answer marks him.
        int target = Array.FindIndex(table.User, seat => seat.User_Seq >= BotRoster.FirstBotSeq && seat.turn_ID > 0);
        long regular = table.User[target].User_Seq;
        var popup = table.User_UI[target].Info_Popup!;
        rig.Host.ClickNode(table.User_UI[target].player_info!.FindChild("frame")!);
        Assert.True(road.RunUntil(() => popup.FindDescendant("btn_out") is { ActiveInHierarchy: true }, TimeSpan.FromSeconds(5)), $"no forced-exit button on the regular's popup: {ClientContext.Current.Links.LobbyLink?.m_iForceoutItemCnt} tickets");
        rig.Host.ClickNode(popup.FindDescendant("btn_out")!);
        Assert.True(road.RunUntil(() => rig.World.FindActive(badugi_manager.VoteKickBoxName) is not null, TimeSpan.FromSeconds(5)), "no confirmation");
        rig.StepSeconds(0.5f);
        rig.Host.ClickNode(rig.World.FindActive(badugi_manager.VoteKickBoxName)!.FindDescendant(PopupNames.ButtonGroup(2))!.GetChild(1));
        Assert.True(road.RunUntil(() => house.Log.Records<PROTOCOL_C2G_USER_KICK_REQ>().Count == 1, TimeSpan.FromSeconds(10)), "the confirmation sent nothing");
        Assert.Equal(regular, house.Log.Records<PROTOCOL_C2G_USER_KICK_REQ>()[0].m_KickPlayer);
        // During a game his popup shows him asked until he leaves at its end; between games he leaves at once.
        Assert.True(road.RunUntil(() => popup.FindDescendant("out_off") is { ActiveSelf: true } || table.User.All(seat => seat.User_Seq != regular), TimeSpan.FromSeconds(10)),
            "the regular was never marked");

        // The menu's emoticon shows over his own seat and goes to the house.
        var menu = InfoUI_Manager.Current!;
        rig.Host.ClickNode(menu.bt_Emoticon!);
        rig.StepSeconds(0.6f);
        rig.Host.ClickNode(menu.obj_Emoticon.First(button => button?.Name == "love")!);
        Assert.True(road.RunUntil(() => table.User_UI[table.Me_Index].player_info!.FindChild("love")!.ActiveSelf, TimeSpan.FromSeconds(5)), "his emoticon never showed");

        // The game's result offers the quick messages; the regular forced out is gone by then.
        Assert.True(RunGame(() => table.obj_Betting_Ui!.FindChild(badugi_manager.MessagePanel) is { ActiveInHierarchy: true }, table), "the quick messages never came up");
        rig.StepSeconds(0.6f);
        rig.Host.ClickNode(table.obj_Betting_Ui!.FindDescendant("message_happy")!);
        Assert.True(road.RunUntil(() => table.User_UI[table.Me_Index].player_info!.FindChild("happy")!.ActiveSelf, TimeSpan.FromSeconds(5)), "the quick message never showed");
        Assert.True(road.RunUntil(() => table.User.All(seat => seat.User_Seq != regular), TimeSpan.FromSeconds(30)), "the regular forced out still sits");

        Assert.True(road.RunUntil(() => house.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>().Count == 2, TimeSpan.FromSeconds(10)), "the quick message never reached the house");
        List<Type> records = [.. house.Log.Records<PROTOCOL_BASE>($"house-{eGameType.LowBadugi}")
            .Where(r => r is PROTOCOL_C2G_INVITE_FRIEND_REQ or PROTOCOL_C2G_USER_KICK_REQ or PROTOCOL_C2G_EMOTICON_REQ).Select(r => r.GetType())];
        Assert.Equal([typeof(PROTOCOL_C2G_INVITE_FRIEND_REQ), typeof(PROTOCOL_C2G_USER_KICK_REQ), typeof(PROTOCOL_C2G_EMOTICON_REQ), typeof(PROTOCOL_C2G_EMOTICON_REQ)], records);
        Assert.Equal([1007, 1003], house.Log.Records<PROTOCOL_C2G_EMOTICON_REQ>().Select(r => r.m_iEmoticonID));
    }

    [Fact]
    public void A_friend_signed_in_on_another_client_joins_the_masters_gold_friend_room_by_its_number()
    {
        var table = BadugiHouseEntry.GoldFriendRoom(rig, house, "badugihost", "방장님");
        long master = table.User[table.Me_Index].User_Seq;
        string number = table.room_Data.m_RoomId!;

        using var other = new StartupRig(peers: house.Peers, realPopups: true);
        long friend;
        using (other.World.Enter())
        {
            AccountPopups.Install(other.World);
            BadugiHouseEntry.OpenGoldPage(other, house, "badugiguest", "친구손님");
            BadugiHouseEntry.JoinGoldFriendRoomByNumber(other, number);
            Assert.True(other.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 }, TimeSpan.FromSeconds(30)), "the friend never sat in the room");
            var theirs = badugi_manager.Instance!;
            friend = theirs.User[theirs.Me_Index].User_Seq;
            Assert.Equal((number, eGameSubType.FriendGold), (theirs.room_Data.m_RoomId, theirs.Baduki_RoomType));
            Assert.Contains(theirs.User, seat => seat.User_Seq == master && seat.RoomMaster);
        }

        using (rig.World.Enter())
        {
            Assert.True(road.RunUntil(() => table.User.Any(seat => seat.User_Seq == friend && seat.turn_ID > 0), TimeSpan.FromSeconds(30)), "the master's table never showed the friend");
        }

        Assert.Equal(number, house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>().Single(join => join.m_UserSeq == friend).m_sRoomId);
    }

    [Fact]
    public void The_lobbys_invitation_seats_him_at_the_chip_friend_table()
    {
        HouseNewcomer.EnterLobby(rig, house, "badugichf", "칩친구");
        Assert.True(road.RunUntil(() => ClientContext.Current.Screens.Game.message_count == 0, TimeSpan.FromSeconds(10)), "the nickname notice stayed");

        // What a search for the invitation word makes the house push.
        house.PushFriendInvitations();
        Assert.True(road.RunUntil(() => rig.World.FindAll<Client.Social.FriendInvite>().Count == 2, TimeSpan.FromSeconds(10)), "no invitation came");
        var badugi = rig.World.FindAll<Client.Social.FriendInvite>().First(popup => popup.Node.GetBehavioursInDescendants<Label>(includeInactive: false).Any(label => label.Text.StartsWith("바둑이", StringComparison.Ordinal)));
        rig.StepSeconds(1f);
        // The two popups stand one over the other: the seven poker one on top is turned down first.
        var other = rig.World.FindAll<Client.Social.FriendInvite>().Single(popup => popup != badugi);
        rig.Host.ClickNode(other.Node.FindDescendant("btn_no")!);
        Assert.True(road.RunUntil(() => !other.IsAlive || !other.Node.ActiveInHierarchy, TimeSpan.FromSeconds(5)), "the seven poker invitation stayed");
        rig.Host.ClickNode(badugi.Node.FindDescendant("btn_yes")!);
        Assert.True(road.RunUntil(() => badugi_manager.Instance is { ReadRoomInfo: true, m_GameJoinSuccess: true, Me_Index: >= 0 }, TimeSpan.FromSeconds(30)), "the invitation never seated him: " + Heard());

        var table = badugi_manager.Instance!;
        Assert.Equal(eGameSubType.Friend, table.Baduki_RoomType);
        var asked = house.Log.Records<PROTOCOL_C2L_CHANNEL_INFO_REQ>("lobby")[^1];
        Assert.Equal((eGameSubType.Friend, 10013u), (asked.m_GameSubType, asked.m_iChannelId));
        Assert.Equal(BadugiHost.ChipFriendRoom, Assert.Single(house.Log.Records<PROTOCOL_C2G_JOIN_ROOM_REQ>()).m_sRoomId);
    }

    /// <summary>The names of what would take a press on <paramref name="node"/> before it: the entry's tip page and screen lock while they stand.</summary>
    private List<string> Over(Node node)
    {
        var centre = node.GetBehaviour<TouchArea>()!.CanvasCenter;
        return [.. rig.World.FindAll<TouchArea>().Where(area => area.Node != node && area.Node.ActiveInHierarchy && area.Contains(centre)
            && (area.Node.Name.StartsWith("page_loading", StringComparison.Ordinal) || area.Node.Parent?.Name.StartsWith("page_loading", StringComparison.Ordinal) == true
                || area.Node.Name.StartsWith("emptyLockScreen", StringComparison.Ordinal))).Select(area => area.Node.Name)];
    }

    private string Heard() =>
        string.Join(", ", house.Log.Records<PROTOCOL_BASE>().Where(r => r is not (PROTOCOL_C2HTL_ROOM_LIST_REQ or PROTOCOL_C2G_KEEP_ALIVE_NTF)).Select(r => r.GetType().Name).TakeLast(12))
        + "\n" + string.Join("\n", rig.LogLines.TakeLast(15));

    /// <summary>Runs the table until <paramref name="condition"/>, pressing the master's start whenever the table offers it.</summary>
    private bool RunGame(Func<bool> condition, badugi_manager table) =>
        road.RunUntil(() =>
        {
            if (table.obj_Ui_Popup?.FindChild("start") is { ActiveInHierarchy: true } start)
            {
                rig.Host.ClickNode(start);
            }

            return condition();
        }, TimeSpan.FromSeconds(120));
}
