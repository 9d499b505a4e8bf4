/*
 * Checks how a badugi table comes into being and what its start routine does before play. Most
 * tests set the channel, the lobby's user or a static flag, then call rig.Start and look at the
 * finished table. The tests about waiting load the scene themselves, so they can step time while
 * the start routine is still held up. What the table asks of the server is read from the rig's
 * list of entries, where a join or leave request shows up.
 */
using Client.Framework;
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Badugi;

/// <summary>The table's creation and start: one controller, every screen object bound, the start routine's waits, request and set-up.</summary>
public sealed class TableStartTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so no table, link or request list is shared
    /// between cases; Dispose then releases this one.
    /// </summary>
    private readonly BadugiTableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(eMarketType.PC, "Baduki_pc")]
    [InlineData(eMarketType.GooglePlay, "Baduki")]
    public void Each_scene_builds_its_table_and_every_object_the_controller_reads_is_found(eMarketType market, string scene)
    {
        // Set ahead of the start, so that whatever reads the market while the scene builds sees
        // this case's value.
        ProjectManager.Instance.Market_Platform = market;
        var table = rig.Start(scene);

        // GetFields returns public fields only, so a private Node is not checked. A null field is
        // listed by its name, a hole in an array as name[2], an array without elements as name[].
        // shadow_button and m_Obj_BetButton are never listed: filled they are filtered out, null
        // they fall to the last arm. Obj_watch_mode and SaveBonus are listed only when null, so
        // holes in them go unseen.
        var unbound = typeof(badugi_manager).GetFields()
            .Where(field => field.FieldType == typeof(Node) || field.FieldType == typeof(Node[]))
            .Where(field => field.Name is not ("shadow_button" or "Obj_watch_mode" or "SaveBonus" or "m_Obj_BetButton") || field.GetValue(table) is null)
            .SelectMany(field => field.GetValue(table) switch
            {
                Node?[] { Length: 0 } => [field.Name + "[]"],
                Node?[] array => Enumerable.Range(0, array.Length).Where(i => array[i] is null).Select(i => $"{field.Name}[{i}]"),
                // The bet panel in use is chosen when a room first shows one.
                null when field.Name is not ("shadow_button" or "m_Obj_BetButton") => [field.Name],
                _ => [],
            });
        Assert.Empty(unbound);
        Assert.Equal(9, table.Betting_UI.Length);
        Assert.Equal(3, table.obj_Betting_trun.Length);
        Assert.Equal(5, table.obj_player_ui.Length);
        Assert.All(table.m_Watch_Button, Assert.NotNull);
        Assert.Equal(3, table.obj_center_result_money.Length);
        Assert.All(table.obj_center_result_money, money => Assert.False(money!.ActiveSelf));
        Assert.NotNull(rig.Menu.obj_INFO_RoomInfoPopup);
        Assert.Equal(12, rig.Menu.obj_Emoticon.Length);
        Assert.Same(rig.Menu, ClientContext.Current.Games.BadugiMenu);
        // The PC's "-" key bets with the max button only where the PC's table puts it.
        Assert.Equal(market == eMarketType.PC, table.Betting_UI[7]!.Transform.LocalPosition.X == 210f);
    }

    [Fact]
    public void A_second_controller_destroys_itself_and_a_destroyed_one_counts_as_absent()
    {
        var table = rig.Start();

        // The second controller is gone after a single step, while Instance still gives the first
        // one.
        var second = rig.Host.World.CreateRoot("second").AddBehaviour<badugi_manager>();
        rig.Host.Step();

        Assert.False(second.IsAlive);
        Assert.Same(table, badugi_manager.Instance);
        table.Node.Destroy();
        rig.Host.Step();
        Assert.Null(badugi_manager.Instance);
    }

    [Fact]
    public void The_start_locks_the_screen_and_waits_for_the_scene_and_then_the_link_without_a_time_out()
    {
        // The scene is loaded without rig.Start, so there is neither a link nor user data yet and
        // the start routine has something to wait for.
        rig.Host.LoadScene("Baduki_pc");
        rig.Host.Step(3);
        var table = rig.Table;
        // Half a minute without a link would show up any time-out: the routine must still be held
        // in Start_Coroutine, with no request sent and both lock screens up.
        rig.Pass(30f);

        Assert.True(Util.obj_Loading_panel!.ActiveSelf);
        Assert.True(Util.obj_emptyLockScreen!.ActiveSelf);
        Assert.Equal("Loading_panel(Clone)", Util.obj_Loading_panel.Name);
        Assert.Empty(rig.Entries);
        Assert.NotNull(table.Start_Coroutine);

        // The link and the user's data together release the wait. Within 0.2 s one join request
        // goes out and the routine's handle is back to null.
        rig.Connect();
        userData = new CUserData { m_UserSeq = BadugiTableRig.PlayerSeq };
        rig.Pass(0.2f);
        Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(Assert.Single(rig.Entries));
        Assert.Null(table.Start_Coroutine);
    }

    [Fact]
    public void The_start_asks_for_the_room_once_sets_the_deck_backs_the_friend_notice_and_the_bet_limit_popup()
    {
        rig.Link.Lobby.userInfo = new CUserInfo { m_iCardDeck = 0 };
        var table = rig.Start();
        // Two more seconds give a repeated join request time to appear, which Assert.Single would
        // then reject.
        rig.Pass(2f);

        var join = Assert.IsType<PROTOCOL_C2G_JOIN_ROOM_REQ>(Assert.Single(rig.Entries));
        Assert.True(join.m_bIsAutoJoin);
        Assert.Equal(BadugiTableRig.PlayerSeq, join.m_UserSeq);
        Assert.Equal(Utility.GetCardDeck_SpriteName(0, "card_back", string.Empty), table.m_CardspriteName);
        Assert.Equal(table.m_CardspriteName, table.obj_Card_Back!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        Assert.Equal(Utility.GetCardDeck_SpriteName(0, "common_cardshoe_front", string.Empty),
            table.deck_card!.FindChild("cardshoe")!.GetBehaviour<Platform.UI.Sprites.Sprite>()!.SpriteName);
        Assert.StartsWith("친구모드에서는 골드보상을 획득할 수 없으며", table.Chip_limit_notic!.GetBehaviour<Platform.UI.Labels.Label>()!.Text, StringComparison.Ordinal);
        Assert.True(table.obj_Ui_Popup!.FindChild("limit_betting")!.ActiveSelf);
        Assert.True(rig.Link.Manager.m_drawingCompleted);
        Assert.False(table.new_notice!.ActiveSelf);
        Assert.Equal(NETWORK_ERROR.NONE, table.network_state);
    }

    [Fact]
    public void During_a_room_move_the_start_sends_no_room_request_and_clears_the_move()
    {
        // The flag is static and has to be up before the start runs. The start then skips the join
        // request it otherwise sends once, and puts the flag down itself.
        Util.Change_Room = true;
        var table = rig.Start();

        Assert.Empty(rig.Entries);
        Assert.False(Util.Change_Room);
        Assert.Equal(eGameSubType.Normal, table.Baduki_RoomType);
    }

    [Theory]
    [InlineData(eGameSubType.FriendGold, true, false)]
    [InlineData(eGameSubType.Friend, false, true)]
    [InlineData(eGameSubType.GoldGame, false, false)]
    public void The_channel_names_the_friend_flags_and_only_a_gold_channel_keeps_the_gold_notice(eGameSubType sub, bool friendGold, bool friendChip)
    {
        rig.Link.Manager.channelInfo = new CChannelInfo { m_eGameSubType = sub, m_iChannelID = 1 };
        var table = rig.Start();

        // Each flag answers to one sub type: FriendGold raises only m_FriendGold, Friend raises
        // only Friend_chip along with the chip limit notice, and GoldGame raises neither but
        // leaves new_notice showing.
        Assert.Equal(friendGold, table.m_FriendGold);
        Assert.Equal(friendChip, table.Friend_chip);
        Assert.Equal(sub == eGameSubType.GoldGame, table.new_notice!.ActiveSelf);
        Assert.Equal(friendChip, table.Chip_limit_notic!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_is_dead_until_half_a_second_after_the_start_and_until_the_room_is_read()
    {
        rig.Connect();
        userData = new CUserData { m_UserSeq = BadugiTableRig.PlayerSeq };
        rig.LoadTable();
        var table = rig.Table;
        // With the room already marked as read, only the lock after the start can hold the key
        // back at 0.3 s.
        table.ReadRoomInfo = true;
        rig.Pass(0.3f);
        int before = rig.Entries.Count;
        table.OnClick_BackKey();
        Assert.Equal(before, rig.Entries.Count);

        // Now 0.7 s have passed and the time lock is over, so the unread room alone must stop the
        // key. With both conditions met below, the same call sends the leave request.
        rig.Pass(0.4f);
        table.ReadRoomInfo = false;
        table.OnClick_BackKey();
        Assert.Equal(before, rig.Entries.Count);

        table.ReadRoomInfo = true;
        table.OnClick_BackKey();
        Assert.IsType<PROTOCOL_C2G_LEAVE_ROOM_REQ>(Assert.Single(rig.SentAfter(before)));
    }
}
