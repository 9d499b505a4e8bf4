/*
 * Checks the lobby's channel buttons in two respects: the member and room counts written on them,
 * and the showing or hiding of channels with opening hours. The constructor starts the shell,
 * keeps the head it returns and sets a fixed clock. Each test then fills the rig's directory with
 * rooms or hidden-channel entries, adds buttons to the head's lists and starts a routine. Frames
 * are pumped by condition or by seconds before the labels, active flags or recorded requests are
 * read.
 */
using Client.Lobby;
using Client.Rooms;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Tests.Rooms;

public sealed class ChannelWatchTests : IDisposable
{
    /// <summary>The local time the lobby's clock shows: 19:00 in Korea.</summary>
    private static readonly DateTime Now = new(2026, 5, 1, 19, 0, 0);

    private readonly RoomsRig rig = new();
    private readonly Renewal_Head head;
    /// <summary>
    /// 10:00 UTC plus Korea's nine hours gives the 19:00 of Now. Change both together: the tests
    /// build opening hours from Now, while the world reads this clock.
    /// </summary>
    private readonly FixedClock clock = new(new DateTimeOffset(2026, 5, 1, 10, 0, 0, TimeSpan.Zero), FixedClock.Korea);

    public ChannelWatchTests()
    {
        head = rig.Shell.Start();
        rig.Shell.World.WallClock = new Platform.Time.WallClock(clock);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Adds a button to the given list, which is what ties it to a game; the button itself carries
    /// just the channel id and sub type.
    /// </summary>
    private Channel_Info Button(List<Node> list, uint id, eGameSubType subType)
    {
        var node = new Node($"channel {id}", rig.Shell.World.CreateRoot("page"));
        var info = node.AddBehaviour<Channel_Info>();
        (info.Channel_ID, info.Channel_S_Type) = (id, subType);
        info.member_count = new Node("members", node).AddBehaviour<Label>();
        info.room_count = new Node("rooms", node).AddBehaviour<Label>();
        // The dash marks a label nobody has written, so a test can tell an untouched button from
        // one that received a zero count.
        info.member_count.Text = info.room_count.Text = "-";
        list.Add(node);
        return info;
    }

    /// <summary>
    /// The id is made from channel and member count, so two rooms in one channel need different
    /// counts to have distinct ids.
    /// </summary>
    private static CRoomData4ListEx Room(uint channel, int members) => new() { m_RoomId = $"r{channel}-{members}", m_Channel = channel, m_iMemberCount = members, m_iMaxMember = 9 };

    [Fact]
    public void A_count_answer_writes_its_game_and_sub_types_buttons_only_zero_counts_included()
    {
        // Channel 8 holds two rooms with 3 + 2 = 5 members. Channel 77 has no button, so its four
        // members must not leak into another count.
        rig.Directory.Add(eGameType.TexasHoldem, eGameSubType.GoldGame, Room(8, 3)).Add(eGameType.TexasHoldem, eGameSubType.GoldGame, Room(8, 2))
            .Add(eGameType.TexasHoldem, eGameSubType.GoldGame, Room(77, 4));
        var busy = Button(head.Holdem_channels, 8, eGameSubType.GoldGame);
        var empty = Button(head.Holdem_channels, 10, eGameSubType.GoldGame);
        // This button and the next share id 8 with the busy one but differ in sub type or in list,
        // so matching by id alone would overwrite their dashes.
        var chips = Button(head.Holdem_channels, 8, eGameSubType.Normal);
        var holba = Button(head.HB_channels, 8, eGameSubType.GoldGame);

        head.call_awake_up_setting(eGameType.TexasHoldem, eGameSubType.GoldGame);
        // Waits on the channel without rooms, because its change from the dash to zero proves that
        // absent channels are written too.
        rig.RunUntil(() => empty.room_count!.Text != "-");

        Assert.Equal(("5명", "2개"), (busy.member_count!.Text, busy.room_count!.Text));
        Assert.Equal(("0명", "0개"), (empty.member_count!.Text, empty.room_count!.Text));
        Assert.Equal(("-", "-"), (chips.member_count!.Text, holba.member_count!.Text));
    }

    [Fact]
    public void The_count_refresh_asks_three_lists_in_order_every_two_seconds()
    {
        head.Init_ie_holdem_refresh();
        rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>().Count == 3);
        // Steps just past the two-second interval, enough for one further pass; the wait below
        // then expects 3 + 3 = 6 requests.
        rig.Shell.Lobby.Net.StepSeconds(2.05f);
        rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>().Count == 6);

        // The three exchanges of a pass run side by side, so the directory may see them in any order.
        string[] pass = ["TexasHoldem GoldGame 0", "TexasHoldem Normal 0", "BadugiHoldem GoldGame 0"];
        var asked = rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_ROOM_LIST_REQ>().Select(r => $"{r.m_GameType} {r.m_SubType} {r.m_RoomInfoID}").ToList();
        Assert.Equal(pass.Order(), asked.Take(3).Order());
        Assert.Equal(pass.Order(), asked.Skip(3).Order());
    }

    /// <summary>Opening and closing against the clock's 19:00 (hours from it); then whether the channel shows.</summary>
    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 0, false)]
    [InlineData(1, 2, false)]
    public void A_time_limited_channel_shows_strictly_between_its_opening_and_closing(int openHours, int closeHours, bool shown)
    {
        // The second entry runs from 14:00 to midnight and holds 19:00 in every case. A case
        // expecting a hidden channel therefore also shows that a later open entry does not
        // override the first one.
        rig.Directory.Hide(eGameType.TexasHoldem, new CHiddenChannel { m_Channel = 8, m_Open = Now.AddHours(openHours), m_Close = Now.AddHours(closeHours) })
            .Hide(eGameType.TexasHoldem, new CHiddenChannel { m_Channel = 8, m_Open = Now.AddHours(-5), m_Close = Now.AddHours(5) });
        var limited = Button(head.Holdem_channels, 8, eGameSubType.GoldGame);
        // Starts in the opposite state to the expected one, so the test passes only if the check
        // really switches the button.
        limited.Node.SetActive(!shown);
        var always = Button(head.Holdem_channels, 9, eGameSubType.GoldGame);

        head.StartRoutine(head.Hidden_channel_loader(eGameType.TexasHoldem), "hidden");
        rig.RunUntil(() => head.Holdem_channel_hidden_list.Count == 2);
        rig.Shell.Lobby.Net.StepSeconds(2.05f);

        Assert.Equal(shown, limited.Node.ActiveSelf);
        Assert.True(always.Node.ActiveSelf);
    }

    /// <summary>
    /// The hold'em request fails while the other game's list has an entry for channel 8 that is
    /// open at 19:00. The button starts hidden, so showing it would mean that a missing list was
    /// taken as empty or that the wrong game's list was used.
    /// </summary>
    [Fact]
    public void A_check_with_no_holdem_list_stored_changes_no_button()
    {
        var button = Button(head.Holdem_channels, 8, eGameSubType.GoldGame);
        button.Node.SetActive(false);
        rig.Directory.Hide(eGameType.BadugiHoldem, new CHiddenChannel { m_Channel = 8, m_Open = Now.AddHours(-1), m_Close = Now.AddHours(1) });
        rig.Directory.FailHidden(eGameType.TexasHoldem);

        head.StartRoutine(head.Hidden_channel_loader(eGameType.TexasHoldem), "hidden holdem");
        head.StartRoutine(head.Hidden_channel_loader(eGameType.BadugiHoldem), "hidden holba");
        // A failed answer stores nothing to wait for, so the wait is on both requests having been
        // sent.
        rig.RunUntil(() => rig.Shell.Lobby.Net.Requests.Records<PROTOCOL_C2HTL_HIDDEN_INFO_REQ>().Count == 2);
        rig.Shell.Lobby.Net.StepSeconds(4.1f);

        Assert.False(button.Node.ActiveSelf);
        Assert.Empty(head.Holdem_channel_hidden_list);
    }

    /// <summary>
    /// Counterpart of the failed request: an answer with no entries is still an answer and must
    /// clear the stored entry. The result of the wait is asserted, since the list starts with one.
    /// </summary>
    [Fact]
    public void An_empty_holdem_list_replaces_an_earlier_one()
    {
        head.Holdem_channel_hidden_list = [new CHiddenChannel { m_Channel = 8 }];

        head.StartRoutine(head.Hidden_channel_loader(eGameType.TexasHoldem), "hidden");

        Assert.True(rig.RunUntil(() => head.Holdem_channel_hidden_list.Count == 0));
    }
}
