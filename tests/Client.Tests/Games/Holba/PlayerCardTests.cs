/*
 * Covers the card that belongs to each seat: its texts, when it opens and closes, and the forced
 * exit it offers to the room master. Most tests act on the first bot's card, which Card finds
 * through the player's area at the table. Pressing a portrait toggles its card, while
 * ChangeRoomMaster decides which cards offer the exit. Using the exit goes from a box to a ticket
 * check, then to the kick request, and ends with the server's answer.
 */
using Client.Games.Holba;
using Client.Net;
using Client.Tests.Games.Holba.Support;
using Common.Protocol;
using Peers.Scenarios.Holba;

namespace Client.Tests.Games.Holba;

/// <summary>A seat's player card: today's score and rate, the portrait opening and closing it, and the room master's forced exit.</summary>
public sealed class PlayerCardTests : IDisposable
{
    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly long bot = HolbaRoom.Bots[0].Seq;

    public PlayerCardTests() => table = rig.JoinedTable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Finds the card by the player's sequence number and not by a slot, so the number must belong
    /// to someone seated; otherwise there is no area to read it from.
    /// </summary>
    private UIPlayerSlotInfoPopup Card(long seq) => table.GetPlayerArea(seq)!.playerInfoPopup!;

    /// <summary>
    /// The rate is wins out of all games: 2 of 3 is 66.666 and becomes "66.67", while 1 of 2 is
    /// exactly 50 and gets no decimals. With 0 and 0 there is nothing to divide by, and the text is
    /// still "0".
    /// </summary>
    [Theory]
    [InlineData(2, 1, "66.67")]
    [InlineData(1, 1, "50")]
    [InlineData(1, 2, "33.33")]
    [InlineData(0, 5, "0")]
    [InlineData(0, 0, "0")]
    public void The_win_rate_has_two_decimals_only_with_a_fraction_and_no_wins_give_0(int wins, int losses, string rate)
    {
        Assert.Equal(rate, UIPlayerSlotInfoPopup.RateText(wins, losses));
    }

    [Fact]
    public void A_card_shows_todays_score_on_two_lines_the_winnings_in_the_rooms_unit_and_the_all_ins()
    {
        // Passes 2 wins, 1 loss, winnings of 50,000 and 3 all-ins. The winnings come out as 5
        // units of ten thousand.
        table.uiManager!.SetUserInfoPopup(table.GetPlayerSlotID(bot), 2, 1, 50_000, 3, 0f, false);

        var card = Card(bot);
        // The score breaks its line where the text's own fallback would have shown "/r/n".
        Assert.Equal("2승 1패\r\n(승률 66.67%)", card.beforeScore!.Text);
        Assert.Equal(("5만골드", "3회"), (card.beforeGetMoney!.Text, card.beforeAllinCount!.Text));
        Assert.Equal(bot, card.userSeq);
    }

    [Fact]
    public void A_press_on_a_portrait_opens_its_card_and_closes_the_others_and_a_second_press_closes_it()
    {
        var other = HolbaRoom.Bots[1].Seq;
        table.GetPlayerArea(bot)!.OnClickPlayerAvatar();
        table.GetPlayerArea(other)!.OnClickPlayerAvatar();
        // Both cards were pressed in turn, so the first one must have been closed by the opening
        // of the second.
        Assert.Equal((false, true), (Card(bot).IsShown, Card(other).IsShown));

        table.GetPlayerArea(other)!.OnClickPlayerAvatar();
        Assert.False(Card(other).IsShown);
    }

    [Fact]
    public void A_press_anywhere_closes_a_card_unless_it_offers_the_forced_exit()
    {
        // Any node away from the card would do; the pot label is simply one that takes no part in
        // opening cards.
        var elsewhere = table.uiManager!.labelPotMoney!.Node;
        table.GetPlayerArea(bot)!.OnClickPlayerAvatar();
        rig.Net.Host.ClickNode(elsewhere);
        Assert.False(Card(bot).IsShown);

        // With the player as room master, the bot's card now offers the forced exit, and the same
        // click that closed it above has to leave it open.
        table.ChangeRoomMaster(HolbaRoom.PlayerSeq);
        table.GetPlayerArea(bot)!.OnClickPlayerAvatar();
        rig.Net.Host.ClickNode(elsewhere);
        Assert.True(Card(bot).IsShown);
    }

    [Fact]
    public void Only_the_room_master_is_offered_the_forced_exit_and_never_on_his_own_seat()
    {
        table.ChangeRoomMaster(HolbaRoom.PlayerSeq);
        Assert.Equal((true, false), (Card(bot).getOutObj!.ActiveSelf, Card(HolbaRoom.PlayerSeq).getOutObj!.ActiveSelf));

        // Handing the role to the bot takes the offer away from its card again.
        table.ChangeRoomMaster(bot);
        Assert.False(Card(bot).getOutObj!.ActiveSelf);
    }

    [Fact]
    public void The_forced_exit_asks_first_spends_a_ticket_on_the_player_and_without_one_says_so_and_sends_nothing()
    {
        table.ChangeRoomMaster(HolbaRoom.PlayerSeq);
        var card = Card(bot);

        // The tickets are those the game login named; the lobby's item count is not asked.
        rig.Lobby.m_UserItemCnt = new LobbyTcpManager.ItemCnt { m_iForceoutItemCnt = 3 };
        // No ticket here while the lobby count says 3, so the refusal below can only come from the
        // game login's number.
        Client.Net.Game.Tcp_Manager.userData.m_iForceoutItemCnt = 0;
        card.OnClickPlayerOut();
        var ask = Assert.Single(rig.Screens.Boxes, box => box.name == UIPlayerSlotInfoPopup.ForceOutBoxName);
        Assert.Equal(("강제퇴장권 사용", "강제퇴장권을 사용하시겠습니까?"), (ask.title, ask.body));
        // The second call is the confirmation. The tickets are checked only after it, which is why
        // the question appears even with none left.
        ask.calls[1]!.Invoke();
        Assert.Contains(rig.Screens.Boxes, box => box.body.StartsWith("현재 방에서 사용할 수 있는 강제 퇴장권이 없습니다.", StringComparison.Ordinal));

        // Turns the case around: the lobby names no count at all, and the single ticket of the
        // game login is enough.
        rig.Lobby.m_UserItemCnt = null;
        Client.Net.Game.Tcp_Manager.userData.m_iForceoutItemCnt = 1;
        // Called directly, since the question before it has been covered above.
        card.UseForceOut();
        rig.Pump(() => rig.Received<PROTOCOL_C2G_USER_KICK_REQ>().Count == 1, "the kick request");
        Assert.Equal(bot, Assert.Single(rig.Received<PROTOCOL_C2G_USER_KICK_REQ>()).m_KickPlayer);
        // While the request is under way the table remembers whom it concerns, and the card shows
        // its progress label in place of the usual one.
        Assert.Equal((bot, false, true), (table.kickUserSeq, card.getoutLabel!.ActiveSelf, card.progressGetoutLabel!.ActiveSelf));

        // The server's answer hides the button.
        table.UserKickReserve(bot);
        Assert.False(card.getOutObj!.ActiveSelf);
    }

    [Fact]
    public void My_own_seats_card_and_a_watchers_open_no_forced_exit_box()
    {
        Card(HolbaRoom.PlayerSeq).OnClickPlayerOut();
        // Set by hand, which makes the rig's player a watcher without going through the observer
        // panel.
        table.isObserveMode = true;
        Card(bot).OnClickPlayerOut();

        Assert.DoesNotContain(rig.Screens.Boxes, box => box.name == UIPlayerSlotInfoPopup.ForceOutBoxName);
    }
}
