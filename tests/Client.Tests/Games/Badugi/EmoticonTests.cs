/*
 * Drives the badugi table through a rig to check emoticons from notice or button to the face shown
 * over a seat. Server notices go in through rig.Handle, the player's own through a click on a
 * quick message, and the results are read from the face nodes under a seat's player_info and from
 * the records the rig saw sent. Time moves only when a test calls rig.Pass, so how long a face
 * lasts is measured in those steps. Util.Change_Room is static and outlives a test, so it is
 * cleared both before and after.
 */
using Client.Games.Badugi;
using Client.Tests.Games.Badugi.Support;
using Common.Protocol;
using Client.Framework;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Tests.Games.Badugi;

/// <summary>Emoticons over the seats: another player's from the server, the player's own by the quick messages, and their answer.</summary>
public sealed class EmoticonTests : IDisposable
{
    private const long Other = 303;

    private readonly BadugiTableRig rig = new();

    public EmoticonTests()
    {
        rig.Start();
        Util.Change_Room = false;
    }

    /// <summary>
    /// Clears the static room-move flag before the rig goes, because the last test sets it and its
    /// successful case leaves it true.
    /// </summary>
    public void Dispose()
    {
        Util.Change_Room = false;
        rig.Dispose();
    }

    /// <summary>Me at seat 0 (or watching), another player at seat 2.</summary>
    private badugi_manager Table(bool watching = false)
    {
        // Seat(-1) starts everyone as a watcher, and the player is then drawn at seat 0 only when
        // asked for. The other player sits at seat 2 either way, so notices from him have a seat
        // to land on.
        var table = rig.Table;
        rig.Seat(-1);
        if (!watching)
        {
            rig.SeatDrawn(0, BadugiTableRig.PlayerSeq);
        }

        rig.SeatDrawn(2, Other);
        return table;
    }

    /// <summary>
    /// Gives null both when the seat has no player_info and when the panel lacks a face of that
    /// name; Shown filters those nulls out.
    /// </summary>
    private static Node? Face(badugi_manager table, int seat, string name) => table.User_UI[seat].player_info?.FindChild(name);

    /// <summary>
    /// Walks the table's own list of face names and keeps the active nodes, so a stray second face
    /// would fail the Assert.Single checks. A seat without a panel yields an empty sequence, not an
    /// exception.
    /// </summary>
    private static IEnumerable<Node> Shown(badugi_manager table, int seat) =>
        badugi_manager.EmoticonChildren.Select(name => Face(table, seat, name)).OfType<Node>().Where(face => face.ActiveSelf);

    private static Node Message(badugi_manager table, string name) => table.obj_Betting_Ui!.FindDescendant(name)!;

    /// <summary>
    /// The face is still up at 2.3 s and gone by 2.8 s, which brackets its end without pinning the
    /// exact frame.
    /// </summary>
    [Fact]
    public void Another_players_emoticon_shows_over_his_seat_for_about_two_and_a_half_seconds()
    {
        var table = Table();

        rig.Handle(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = Other, m_iEmoticonID = 1007 });

        Assert.Equal("love", Assert.Single(Shown(table, 2)).Name);
        rig.Pass(2.3f);
        Assert.Single(Shown(table, 2));
        rig.Pass(0.5f);
        Assert.Empty(Shown(table, 2));
    }

    /// <summary>
    /// Each row spoils one condition and leaves the others in order, for example 1003 from the
    /// seated player but with the room unread. The first text serves only as the failure message.
    /// </summary>
    public static TheoryData<string, long, int, bool> Ignored => new()
    {
        { "my own, already on screen", BadugiTableRig.PlayerSeq, 1003, true },
        { "from nobody seated here", 999, 1003, true },
        { "before the room is read", Other, 1003, false },
        { "an id above 9999", Other, 11_003, true },
        { "an id without a face", Other, 1099, true },
    };

    [Theory]
    [MemberData(nameof(Ignored))]
    public void An_emoticon_notice_shows_nothing_when(string why, long sender, int id, bool roomRead)
    {
        var table = Table();
        // Set after the table is built, so that the row's value is the one in force when the
        // notice arrives.
        table.ReadRoomInfo = roomRead;

        rig.Handle(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = sender, m_iEmoticonID = id });

        Assert.True(Shown(table, 0).Concat(Shown(table, 2)).ToList() is [], why);
    }

    [Fact]
    public void A_quick_message_shows_and_sends_its_emoticon_and_rests_the_emoticon_button_while_it_shows()
    {
        var table = Table();
        // Remembers how many records have gone out already, so the later check sees only what the
        // click caused.
        int sent = rig.SentAfter(0).Count;

        Message(table, "message_angry").GetBehaviour<Button>()!.Click();
        rig.Pass(0.1f);

        Assert.Equal("angry", Assert.Single(Shown(table, 0)).Name);
        var request = Assert.Single(rig.SentAfter(sent).OfType<PROTOCOL_C2G_EMOTICON_REQ>());
        Assert.Equal((BadugiTableRig.PlayerSeq, 1012), (request.m_UserSeq, request.m_iEmoticonID));
        var button = rig.Menu.bt_Emoticon!;
        // The tuple reads clickable, "on" picture, "off" picture. While the face shows the button
        // is disabled with only "off" visible; 2.7 s after the click the three values are
        // reversed.
        Assert.Equal((false, false, true), (button.GetBehaviour<Button>()!.Enabled, button.FindChild("on")!.ActiveSelf, button.FindChild("off")!.ActiveSelf));
        Assert.True(table.m_Betting_Button_Active);

        rig.Pass(2.6f);
        Assert.Equal((true, true, false), (button.GetBehaviour<Button>()!.Enabled, button.FindChild("on")!.ActiveSelf, button.FindChild("off")!.ActiveSelf));
    }

    [Fact]
    public void A_watchers_quick_message_does_nothing()
    {
        var table = Table(watching: true);
        int sent = rig.SentAfter(0).Count;

        // Calls the handler directly with the message node, so the refusal being tested is the
        // handler's own and does not depend on the button being clickable.
        table.Button_Message(Message(table, "message_happy"));
        rig.Pass(0.1f);

        Assert.Empty(Shown(table, 2));
        Assert.Empty(rig.SentAfter(sent).OfType<PROTOCOL_C2G_EMOTICON_REQ>());
    }

    [Theory]
    [InlineData(eResult_Game.SUCCESS, true)]
    [InlineData(eResult_Game.ERR_NOT_IN_ROOM, false)]
    public void A_refused_emoticon_goes_to_the_shared_errors_and_ends_a_room_move(eResult_Game result, bool moving)
    {
        Table();
        // Both cases start inside a room move. Success must leave the flag true and show no box or
        // toast; the refusal must clear the flag and show at least one of them, which is why a
        // single expected value serves both halves of the tuple.
        Util.Change_Room = true;

        // The packet table holds every record back during a move; the answer's own handler is what ends it.
        PacketHandler_Baduki.Handler_CSC_COMMON_SEND_EMOTICON_RESP(new PROTOCOL_G2C_EMOTICON_RESP { m_eResult = result });

        Assert.Equal((moving, moving), (Util.Change_Room, rig.Link.Screens.Boxes.Count == 0 && rig.Link.Screens.Toasts.Count == 0));
    }
}
