/*
 * Drives a joined baccarat table on a manual clock and reads back its labels, active flags, sprite
 * names and positions. Most tests call Joined first, then either call a UI method directly or
 * Deliver a server packet, and assert on what the table shows. Timed screens are checked just
 * short of their limit and again just past it. The layout tests turn nodes into rectangles with
 * Plate and compare them with Rect.Overlaps. xUnit builds a new instance for each case, so no case
 * shares a rig with another, though the user data the constructor writes to is static.
 */
using Client.Games.Baccarat;
using Client.Net.Game;
using Client.Tests.Games.Baccarat.Support;
using Common.Protocol;

namespace Client.Tests.Games.Baccarat;

/// <summary>The table's furniture on the manual clock: limit lines, notices, the over-betting popup, the rakeback panel, emoticons, the bonus notice and panels.</summary>
public sealed class TableUiTests : IDisposable
{
    private readonly BaccaratRig rig = new();

    /// <summary>
    /// The sequence lives in static user data that outlasts the instance, so it is set for each
    /// case instead of being inherited from whichever test ran before.
    /// </summary>
    public TableUiTests() => Tcp_Manager.userData.m_UserSeq = BaccaratRig.PlayerSeq;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Both_limit_lines_start_with_the_minimum_in_plain_digits()
    {
        var ui = rig.Joined().uiMgr!;
        var room = BaccaratRig.Room();
        room.m_MinBetMoney = 1_000;
        room.m_MaxBetAmount = 100_000_000;

        ui.SetRoomInfo(room, 60_000_000);

        // The prefix pins the minimum as 1000, without the separator of 1,000. What follows the
        // dash is left open, except that the two lines must not come out the same.
        Assert.StartsWith("1000 - ", ui.roomMinMaxLabel!.Text, StringComparison.Ordinal);
        Assert.StartsWith("1000 - ", ui.roomTiePairLabel!.Text, StringComparison.Ordinal);
        Assert.NotEqual(ui.roomMinMaxLabel.Text, ui.roomTiePairLabel.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_raised_winning_row_stays_below_its_sides_caption(bool bankerWins)
    {
        var table = rig.Joined();
        var cards = table.cardMgr!;

        cards.PlaySeqWinCard(bankerWins);
        // The row is measured only after 0.8 s of stepped time, so that its raised place is
        // compared and not the one it starts from.
        rig.Net.StepSeconds(0.8f);

        var winner = cards.Row(bankerWins)!;
        var caption = table.uiMgr!.Node.Parent!.FindChild(bankerWins ? "bankerRow" : "playerRow")!.FindChild("caption")!.GetBehaviour<Platform.UI.Labels.Label>()!;
        // Y grows upwards and a position is a centre, so the card's top is its centre plus half
        // its height and the caption's foot is its centre minus half the font size. The comparison
        // is strict: touching counts as a failure.
        float cardTop = winner.card1!.Node.Transform.Position.Y + (BaccaratCardsLayout.CardSize.Y / 2f);
        float captionBottom = caption.Node.Transform.Position.Y - (caption.FontSize / 2f);
        Assert.True(cardTop < captionBottom, $"the raised row's top {cardTop} reaches its caption's foot {captionBottom}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sides_natural_and_pair_marks_lie_clear_of_the_result_banner_and_of_each_other(bool banker)
    {
        var table = rig.Joined();
        var row = table.cardMgr!.Row(banker)!;
        // The plates are measured where the joined table put them, with no result played, so this
        // checks the layout and not an animation.
        var band = Plate(table.uiMgr!.resultLosePopup!.FindChild("band")!);
        var natural = Plate(row.naturalObj!.FindChild("plate")!);
        var pair = Plate(row.pairAni!.FindChild("plate")!);

        Assert.False(natural.Overlaps(band), $"the natural mark {natural} lies under the result banner {band}");
        Assert.False(pair.Overlaps(band), $"the pair mark {pair} lies under the result banner {band}");
        Assert.False(natural.Overlaps(pair), $"the natural mark {natural} covers the pair mark {pair}");
    }

    private readonly record struct Rect(float Left, float Bottom, float Right, float Top)
    {
        /// <summary>
        /// The comparisons are strict, so rectangles that only share an edge do not overlap: with
        /// one spanning 0 to 10 across and the other 10 to 20, other.Left &lt; Right is 10 &lt; 10,
        /// which is false.
        /// </summary>
        public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }

    private static Rect Plate(Platform.Core.Node node)
    {
        // The node must carry a ShapeWidget, whose size is laid out around the node's position as
        // its centre: a width of 40 at X 100 gives 80 to 120. Scale is not taken into account.
        var size = node.GetBehaviour<Client.Startup.ShapeWidget>()!.Size;
        var at = node.Transform.Position;
        return new Rect(at.X - (size.X / 2f), at.Y - (size.Y / 2f), at.X + (size.X / 2f), at.Y + (size.Y / 2f));
    }

    [Fact]
    public void A_last_round_notice_after_the_opening_notice_shows_its_text_and_hides_the_notice_2_s_later()
    {
        var popup = rig.Joined().uiMgr!.uiPopup!;

        // No time is stepped between the two notices, so the second has to replace the text of one
        // that has only just been put up.
        popup.SetShotNotice(BC_UIPopup.eShotNoticeType.NOTICE_OPENING);
        popup.SetShotNotice(BC_UIPopup.eShotNoticeType.NOTICE_LASTROUND);
        Assert.Equal("마지막 라운드 입니다.", popup.shotNoticeLabel!.Text);
        // The checks fall 1.8 s and 2.2 s after the notice, on either side of its 2 s.
        rig.Net.StepSeconds(1.8f);
        Assert.True(popup.shotNoticeObj!.ActiveSelf);
        rig.Net.StepSeconds(0.4f);
        Assert.False(popup.shotNoticeObj.ActiveSelf);
    }

    /// <summary>
    /// A null text marks a refusal that must leave the popup shut. The line break inside the first
    /// text is part of what the label must hold.
    /// </summary>
    public static TheoryData<eResult_Game, string?> RefusedBets => new()
    {
        { eResult_Game.ERR_INVALID_BET_MONEY, "최대 배팅 가능한 골드를\r\n 초과했습니다." },
        { eResult_Game.ERR_NOT_ENOUGH_GOLD, "보유 골드가 부족합니다." },
        { eResult_Game.ERR_NOT_GAME_PLAYER, null },
    };

    [Theory]
    [MemberData(nameof(RefusedBets))]
    public void A_bet_refused_over_the_limit_or_the_money_opens_the_over_betting_popup_until_it_is_pressed(eResult_Game code, string? text)
    {
        var popup = rig.Joined().uiMgr!.uiPopup!;

        rig.Deliver(new PROTOCOL_BC2C_BETTING_RESP { m_eResult = code });

        Assert.Equal(text is not null, popup.overBettingPopup!.ActiveSelf);
        if (text is not null)
        {
            Assert.Equal(text, popup.overBettingPopupLabel!.Text);
            // Five seconds pass with the popup still up, which shows that no timer closes it and
            // only the close call does.
            rig.Net.StepSeconds(5f);
            Assert.True(popup.overBettingPopup.ActiveSelf);
            popup.CloseOverBettingPopup();
            Assert.False(popup.overBettingPopup.ActiveSelf);
        }
    }

    /// <summary>
    /// The columns are the stake, the added and total amounts, then the whole and fractional text
    /// of each; a null added text means the panel stays hidden. Stakes 99 and 100 sit on either
    /// side of the threshold. 1234.5 splits into "+1,234" and ".5", while 56789 has no fraction and
    /// leaves that text empty.
    /// </summary>
    public static TheoryData<long, double, double, string?, string, string, string> Rakebacks => new()
    {
        { 99, 1234.5, 56789, null, "", "", "" },
        { 100, 1234.5, 56789, "+1,234", ".5", "56,789", "" },
        { 5_000, 0, 12.25, "+0", "", "12", ".25" },
    };

    [Theory]
    [MemberData(nameof(Rakebacks))]
    public void The_rakeback_panel_shows_a_stake_of_100_or_more_split_at_the_point_and_goes_after_3_s(long stake, double added, double total, string? addText, string addFraction, string totalText, string totalFraction)
    {
        var rakeback = rig.Joined().uiMgr!.uiRakeback!;
        var mine = new CBaccaratPlayerResult { m_Player = new CBaccaratPlayerInfo { m_UserSeq = BaccaratRig.PlayerSeq, m_TakeRakeBack = added, m_RakeBackGold = total } };

        // Another player's result comes first in the list, so the panel has to pick its line by
        // user sequence and not by position.
        rig.Table.uiMgr!.SetRakeback(stake, [new CBaccaratPlayerResult { m_Player = new CBaccaratPlayerInfo { m_UserSeq = 5 } }, mine]);

        Assert.Equal(addText is not null, rakeback.Node.ActiveSelf);
        if (addText is null)
        {
            return;
        }

        Assert.Equal((addText, addFraction, totalText, totalFraction), (rakeback.addRakeback!.Text, rakeback.addRakeback_DecimalPoint!.Text, rakeback.totalRakeback!.Text, rakeback.totalRakeback_DecimalPoint!.Text));
        // A fraction label with nothing to show must be inactive as well as blank.
        Assert.Equal((addFraction.Length > 0, totalFraction.Length > 0), (rakeback.addRakeback_DecimalPoint.Node.ActiveSelf, rakeback.totalRakeback_DecimalPoint.Node.ActiveSelf));
        rig.Net.StepSeconds(2.8f);
        Assert.True(rakeback.Node.ActiveSelf);
        rig.Net.StepSeconds(0.4f);
        Assert.False(rakeback.Node.ActiveSelf);
    }

    /// <summary>
    /// The third sprite contains two words and must still give a single id; the last contains none
    /// that is known and gives 0.
    /// </summary>
    [Theory]
    [InlineData("emoticon_happy", 1003)]
    [InlineData("Ingame_emoticon_think_big", 1010)]
    [InlineData("emoticon_love_and_angry", 1004)]
    [InlineData("emoticon_laugh", 0)]
    public void An_emoticon_sends_the_id_of_the_first_word_its_sprite_contains(string sprite, int id) =>
        Assert.Equal(id, BaccaratEmoticons.IdOf(sprite));

    [Fact]
    public void Each_of_the_ten_emoticons_pressed_comes_back_over_my_seat_as_the_one_pressed()
    {
        var table = rig.Joined();
        rig.Deliver(new PROTOCOL_BC2C_JOIN_PLAY_RESP { m_PlayerInfo = BaccaratRig.Player(BaccaratRig.PlayerSeq, "바카라손", 2) });
        var ui = table.uiMgr!;
        var seat = table.slotMgr!.slot[2].sprEmoticon!;
        Assert.True(ui.obj_emoticon!.IsOnActive());
        var faces = BaccaratEmoticons.Sprites.ToList();
        // The faces must be distinct because the loop works out its expected request count with
        // IndexOf, which would return the earlier place for a repeated face.
        Assert.Equal(10, faces.Distinct().Count());

        foreach (var face in faces)
        {
            // Choosing a face shuts the box, so it is opened again on each pass.
            ui.OnClickEmoticon();
            Assert.True(ui.emoticons_box!.ActiveSelf);
            ui.OnClick_Emoticon(face);
            Assert.False(ui.emoticons_box.ActiveSelf);
            // The received list keeps growing through the loop, so the first face waits for one
            // request and the tenth for ten. Only then is the last entry sure to belong to this
            // face.
            rig.Pump(() => rig.Received<PROTOCOL_C2G_EMOTICON_REQ>().Count == faces.IndexOf(face) + 1, "the emoticon " + face);
            var sent = rig.Received<PROTOCOL_C2G_EMOTICON_REQ>()[^1];
            Assert.Equal(BaccaratRig.PlayerSeq, sent.m_UserSeq);

            // The id just sent is played back as the server's notice, so the face is checked
            // through both mappings, sprite to id and id to sprite.
            rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = BaccaratRig.PlayerSeq, m_iEmoticonID = sent.m_iEmoticonID });
            Assert.Equal((face, true), (seat.SpriteName, seat.Node.ActiveSelf));
        }
    }

    [Fact]
    public void An_emoticon_id_the_table_has_no_face_for_shows_nothing()
    {
        var table = rig.Joined();

        rig.Deliver(new PROTOCOL_G2C_EMOTICON_NTF { m_SendUserSeq = 9_000_000_004, m_iEmoticonID = 1011 });

        Assert.False(table.slotMgr!.slot[4].sprEmoticon!.Node.ActiveSelf);
    }

    [Fact]
    public void The_bonus_notice_pressed_twice_within_2_s_shows_once_and_goes_2_s_after_the_first_press()
    {
        var table = rig.Joined();

        table.not_bet_bonus_popup();
        // The last check comes 2.2 s after the first press but only 0.7 s after the second. Had
        // the second press restarted the time, the notice would stay up until 3.5 s and the test
        // would fail.
        rig.Net.StepSeconds(1.5f);
        table.not_bet_bonus_popup();
        rig.Net.StepSeconds(0.7f);

        Assert.False(table.obj_bonus_notice!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_explanation_panel_slides_to_its_resting_place_and_back_to_where_it_started(bool banker)
    {
        var ui = rig.Joined().uiMgr!;
        var (panel, end, start) = banker ? (ui.BB_info!, ui.BB_info_end_pos!, ui.BB_start) : (ui.PB_info!, ui.PB_info_end_pos!, ui.PB_start);

        ui.OpenBonusInfo(banker, open: true);
        rig.Net.StepSeconds(0.4f);
        Assert.Equal(end.Transform.Position, panel.Transform.Position);

        ui.OpenBonusInfo(banker, open: false);
        rig.Net.StepSeconds(0.4f);
        Assert.Equal(start, panel.Transform.Position);
        // Closing moves the panel away without deactivating it, so a closed panel is told by its
        // position and not by its active flag.
        Assert.True(panel.ActiveSelf);
    }
}
