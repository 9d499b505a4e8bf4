/*
 * Exercises a single HT_UserSlot, mostly one taken from a seated room, with SeatRig's clock moving
 * its animations. Seated builds a nine-seat room and hands back the rig together with player
 * 8001's seat, and the test that receives them must dispose the rig. Some tests call the seat
 * directly, for its gauge, blind mark and emoticon, while hand results, resets and away marks go
 * through the slot manager, which finds the seat by user number. Times are added up over
 * successive Run calls, so changing one step moves the checks after it.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Tests.Games.Tournament.Table.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;
using static Client.Tests.Games.Tournament.Table.Support.SeatRig;

namespace Client.Tests.Games.Tournament.Table.Seats;

/// <summary>One seat on the manual clock: its turn gauge, marks, record, popup, flag and the places its reset gives.</summary>
public sealed class SeatWidgetTests
{
    private static readonly Color4 Green = new Color32(27, 161, 27, 255).ToColor4();
    /// <summary>
    /// Serves two purposes below: the gauge's middle colour and the text colour of a gain.
    /// </summary>
    private static readonly Color4 Yellow = new Color32(255, 235, 4, 255).ToColor4();
    private static readonly Color4 Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The chairs are chosen to cover the three kinds of place. With my chair 0 on slot 4, chair 1
    /// gives slot 5 on the left side and chair 8 gives (8 + 4) % 9 = 3 on the right side.
    /// </summary>
    private static (SeatRig Rig, HT_UserSlot Seat) Seated()
    {
        var rig = new SeatRig(sixSeats: false);
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1), Player(8002, 8)], 0, 0);
        rig.Run(0.5f);
        return (rig, rig.Seat(8001));
    }

    /// <summary>
    /// The four tenths come off the running time but not off the total, so the fill begins at 14.6
    /// / 15, about 0.973, and not at 1.
    /// </summary>
    [Fact]
    public void A_fifteen_second_turn_starts_green_at_its_time_less_four_tenths_and_empties_through_yellow_to_red()
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        var done = 0;

        seat.StartTimeGuage(15f, 15f, mine: false, () => done++);
        rig.Run(0.01f);
        var gauge = seat.bettingTimeGauge!;
        Assert.True(seat.objTimeGauge!.ActiveSelf);
        Assert.Equal(14.6f / 15f, gauge.FillAmount, 3);
        AssertColor(Green, gauge.Color);

        // The gauge waits a tenth of a second, then takes 14.6 s to empty: yellow half-way, red at the end.
        rig.Run(0.09f);
        Assert.Equal(14.6f / 15f, gauge.FillAmount, 3);
        rig.Run(7.3f);
        AssertColor(Yellow, gauge.Color);
        Assert.InRange(gauge.FillAmount, 0.01f, 0.9f);
        // The clock now stands at 0.01 + 0.09 + 7.3 + 7.29 = 14.69 s, just short of the end at 0.1
        // + 14.6 = 14.7 s. The callback must not have run yet, and the colour is only nearly red,
        // hence the wider tolerance. The next 0.05 s crosses the end.
        rig.Run(7.29f);
        Assert.Equal(0, done);
        AssertColor(Red, gauge.Color, tolerance: 0.02f);
        rig.Run(0.05f);
        Assert.Equal(1, done);
        Assert.False(seat.objTimeGauge.ActiveSelf);
        Assert.Equal(0f, gauge.FillAmount);
    }

    /// <summary>
    /// The fill is (seconds - 0.4) / seconds, held at 0 when nothing is left: 0.8 gives 0.4 / 0.8 =
    /// 0.5 and 1.4 gives 1 / 1.4. Zero and negative turns must not divide by zero or fill
    /// backwards. The turn with 0.4 s left to run starts yellow and the one with a full second
    /// starts green.
    /// </summary>
    [Theory]
    // turn seconds, start fill, starts yellow
    [InlineData(0.8f, 0.5f, true)]
    [InlineData(0.4f, 0f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(-3f, 0f, true)]
    [InlineData(1.4f, 1f / 1.4f, false)]
    public void Short_and_empty_turns_start_where_their_time_allows(float seconds, float fill, bool yellow)
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        var done = false;

        seat.StartTimeGuage(seconds, seconds, mine: false, () => done = true);
        rig.Run(0.01f);

        Assert.Equal(fill, seat.bettingTimeGauge!.FillAmount, 3);
        AssertColor(yellow ? Yellow : Green, seat.bettingTimeGauge.Color);
        // A turn with no time left still has to report its end, after the tenth of a second the
        // gauge waits before it moves.
        if (seconds <= 0.4f)
        {
            rig.Run(0.1f);
            Assert.True(done, "an empty turn completes after a tenth of a second");
        }
    }

    /// <summary>
    /// The first gauge would have ended 4.7 s after its start and the second ends 2.7 s after its
    /// own. The clock runs past both, so the single entry proves that the first callback was
    /// dropped and not merely late.
    /// </summary>
    [Fact]
    public void A_new_turn_replaces_a_running_gauge_whose_end_is_then_never_called()
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        var ends = new List<string>();

        seat.StartTimeGuage(5f, 5f, mine: false, () => ends.Add("first"));
        rig.Run(1f);
        seat.StartTimeGuage(3f, 3f, mine: false, () => ends.Add("second"));
        rig.Run(0.01f);
        Assert.Equal(2.6f / 3f, seat.bettingTimeGauge!.FillAmount, 3);
        rig.Run(5f);

        Assert.Equal(["second"], ends);
    }

    [Theory]
    [InlineData(eBetting.SmallBlind, "Ingame_icon_small")]
    [InlineData(eBetting.BigBlind, "Ingame_icon_big")]
    [InlineData(eBetting.Die_PB, "Ingame_icon_post")]
    [InlineData(eBetting.Straddle, "icon_straddle")]
    [InlineData(eBetting.Call, null)]
    [InlineData(eBetting.AllIn, null)]
    public void Blinds_posts_and_straddles_pop_their_own_mark_and_any_other_kind_hides_it(eBetting kind, string? sprite)
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        // Puts a mark up first, so that the kinds without one have something to hide.
        seat.SetBlindSprite(eBetting.BigBlind);

        seat.SetBlindSprite(kind);
        var mark = seat.spriteBlind!;
        Assert.Equal(sprite is not null, mark.Node.ActiveInHierarchy);
        if (sprite is not null)
        {
            Assert.Equal(sprite, mark.SpriteName);
            // The mark starts at scale 0 and grows to full size within 0.21 s, so it can be active
            // and still invisible on the first frame.
            Assert.Equal(0f, mark.Node.Transform.LocalScale.X);
            rig.Run(0.21f);
            Assert.Equal(1f, mark.Node.Transform.LocalScale.X, 3);
        }
    }

    /// <summary>
    /// A walkover counts as a full win, while SideWin counts as a loss. Draw and NotPlay leave both
    /// counters alone.
    /// </summary>
    [Theory]
    [InlineData(eOutcome.Win, 1, 0)]
    [InlineData(eOutcome.Walkover, 1, 0)]
    [InlineData(eOutcome.Lose, 0, 1)]
    [InlineData(eOutcome.SideWin, 0, 1)]
    [InlineData(eOutcome.Draw, 0, 0)]
    [InlineData(eOutcome.NotPlay, 0, 0)]
    public void Each_outcome_counts_in_the_players_record_as_a_win_a_loss_or_nothing(eOutcome outcome, int wins, int losses)
    {
        var (rig, seat) = Seated();
        using var _ = rig;

        seat.AddWinLoseResult(outcome);

        Assert.Equal((wins, losses), (seat.playerInfo!.win_count, seat.playerInfo.lose_count));
    }

    [Theory]
    [InlineData(300L, true, "yellow")]
    [InlineData(-300L, false, "red")]
    [InlineData(0L, false, "usual")]
    public void A_hand_result_shows_a_gain_with_its_plus_in_yellow_a_loss_in_red_and_no_change_as_the_chips(long change, bool plus, string colour)
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        // Read before the result is applied, because the result may recolour the label.
        var usual = seat.labelMoney!.Color;

        rig.Slots.SetSeatResult(new CTournamentGameResult { m_PlayerInfo = new CTournamentPlayer { user_seq = 8001, chip = 4_200 }, m_eOutcome = eOutcome.Lose, m_ChangeMoney = change }, handShown: true);

        Assert.Equal(plus, seat.labelMoney.Text.StartsWith('+'));
        // Digits tell which number is shown: the chips of 4200 contain a 4 and no 3, while a
        // change of 300 contains a 3 and no 4. The check therefore holds whatever separators the
        // formatting adds.
        Assert.Equal(change == 0, seat.labelMoney.Text.Contains('4', StringComparison.Ordinal) && !seat.labelMoney.Text.Contains('3', StringComparison.Ordinal));
        AssertColor(colour switch { "yellow" => Yellow, "red" => Red, _ => usual }, seat.labelMoney.Color, 0.01f);
        Assert.Equal(4_200, seat.playerInfo!.userMoney);
        // The loss is counted from m_eOutcome alone, so it is 1 even in the row where the money
        // went up.
        Assert.Equal(1, seat.playerInfo.lose_count);
    }

    /// <summary>
    /// The seat must already be marked as out before its result arrives. For the NotPlay result
    /// even the change of 50 is ignored, so no plus sign appears.
    /// </summary>
    [Fact]
    public void A_hand_result_of_a_folded_loss_shows_the_give_up_label_and_a_result_for_one_not_in_the_hand_counts_nothing()
    {
        var (rig, seat) = Seated();
        using var _ = rig;
        seat.SetDie(true);

        rig.Slots.SetSeatResult(new CTournamentGameResult { m_PlayerInfo = new CTournamentPlayer { user_seq = 8001 }, m_eOutcome = eOutcome.Lose }, handShown: false);
        rig.Slots.SetSeatResult(new CTournamentGameResult { m_PlayerInfo = new CTournamentPlayer { user_seq = 8002 }, m_eOutcome = eOutcome.NotPlay, m_ChangeMoney = 50 }, handShown: false);

        Assert.True(seat.giveupObj!.ActiveSelf);
        Assert.Equal((0, 0), (rig.Seat(8002).playerInfo!.win_count, rig.Seat(8002).playerInfo!.lose_count));
        Assert.False(rig.Seat(8002).labelMoney!.Text.StartsWith('+'));
    }

    /// <summary>
    /// The rate is wins / (wins + losses), rounded to at most two decimals with trailing zeros
    /// dropped: 2 / 3 shows as 66.67 and 1 / 2 as 50. Setting the score also opens the popup.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "1승 2패\r\n(승률 33.33%)")]
    [InlineData(1, 1, "1승 1패\r\n(승률 50%)")]
    [InlineData(0, 4, "0승 4패\r\n(승률 0%)")]
    [InlineData(2, 1, "2승 1패\r\n(승률 66.67%)")]
    public void The_record_popup_shows_wins_losses_and_the_win_rate(int wins, int losses, string text)
    {
        var (rig, seat) = Seated();
        using var _ = rig;

        seat.playerInfoPopup!.SetLabelPlayerScore(wins, losses);

        Assert.Equal(text, seat.playerInfoPopup.labelPlayerScore!.Text);
        Assert.True(seat.playerInfoPopup.IsShown);
    }

    /// <summary>
    /// The manager keeps the user whose popup is open in playerInfoPopupSeq, which lets a tap on
    /// one seat close the popup of another.
    /// </summary>
    [Fact]
    public void Only_one_record_popup_is_open_a_tap_on_another_portrait_moves_it_and_a_second_tap_closes_it()
    {
        var (rig, first) = Seated();
        using var _ = rig;
        var second = rig.Seat(8002);

        first.OnClickPlayerAvatar();
        second.OnClickPlayerAvatar();
        Assert.Equal((false, true), (first.playerInfoPopup!.IsShown, second.playerInfoPopup!.IsShown));
        Assert.Equal(8002, rig.Slots.playerInfoPopupSeq);

        second.OnClickPlayerAvatar();
        Assert.False(second.playerInfoPopup.IsShown);
    }

    /// <summary>
    /// The split falls at the local player's slot, 3 of six or 4 of nine: slots before it use x =
    /// -58, and that slot and later ones use 270. Slot 7 does not exist at a six-seat table and
    /// leaves the popup at the origin. Both numbers are passed in, so the seat's own slot plays no
    /// part.
    /// </summary>
    [Theory]
    [InlineData(6, 2, -58f)]
    [InlineData(6, 3, 270f)]
    [InlineData(9, 3, -58f)]
    [InlineData(9, 4, 270f)]
    [InlineData(9, 8, 270f)]
    [InlineData(6, 7, 0f)]
    public void The_record_popup_opens_towards_the_felt_from_the_seats_side(int seats, int slot, float x)
    {
        var (rig, seat) = Seated();
        using var _ = rig;

        seat.playerInfoPopup!.SetPosition(seats, slot);

        Assert.Equal(new Vector3(x, x == 0f ? 0f : -26f, 0f), seat.playerInfoPopup.Node.Transform.LocalPosition);
    }

    /// <summary>
    /// The offsets to the two sides are not mirror images, 140 against -165, so one can't be
    /// derived from the other by changing the sign.
    /// </summary>
    [Fact]
    public void The_reset_lays_the_card_holder_beside_my_portrait_or_towards_the_felt_on_the_seats_side()
    {
        var (rig, left) = Seated();
        using var _ = rig;

        rig.Slots.ResetInit();

        Assert.Equal(new Vector3(123f, 7f, 0f), rig.Seat(Me).cardsWidget!.Transform.LocalPosition);
        Assert.Equal(new Vector3(140f, -13f, 0f), left.cardsWidget!.Transform.LocalPosition);
        Assert.Equal(new Vector3(-165f, -13f, 0f), rig.Seat(8002).cardsWidget!.Transform.LocalPosition);
    }

    /// <summary>
    /// The code is matched without regard to case, so KR finds kr. Ingame_icon_big is a sprite name
    /// the seats use for the blind mark, and it must still be refused as a nation.
    /// </summary>
    [Theory]
    [InlineData("KR", "kr")]
    [InlineData("jp", "jp")]
    [InlineData("XX", null)]
    [InlineData("Ingame_icon_big", null)]
    [InlineData("../kr", null)]
    [InlineData("", null)]
    public void A_nation_shows_a_flag_only_when_the_art_paints_that_code_else_none_and_a_warning_once(string nation, string? flag)
    {
        using var rig = new SeatRig(sixSeats: true);

        // Two players share the nation, so a warning written once per seat would be counted twice
        // and fail.
        rig.Slots.SetPlayerListInfo([Player(Me, 0), Player(8001, 1, nation), Player(8002, 2, nation)], 0, 0);

        var shown = rig.Seat(8001).nation_img!;
        Assert.Equal(flag is not null, shown.Node.ActiveSelf);
        Assert.Equal(flag ?? "", shown.SpriteName);
        var warnings = rig.Log.Entries.Count(e => e.Line.Contains($"nation \"{nation}\" has no flag", StringComparison.Ordinal));
        Assert.True(flag is null ? warnings <= 1 : warnings == 0, $"{warnings} warnings");
    }

    [Fact]
    public void A_seat_set_away_shows_its_mark_until_he_sits_again()
    {
        var (rig, seat) = Seated();
        using var _ = rig;

        rig.Slots.SetSeated(8001, false);
        Assert.True(seat.leaveState!.ActiveSelf);
        rig.Slots.SetSeated(8001, true);
        Assert.False(seat.leaveState.ActiveSelf);
    }

    /// <summary>
    /// The second emoticon comes 1.8 s after the first and gets its full time: it is still at full
    /// size 1.8 s later and has shrunk to nothing 0.31 s after that. The node stays active at scale
    /// 0, so ActiveSelf doesn't tell whether an emoticon can be seen.
    /// </summary>
    [Fact]
    public void An_emoticon_pops_in_holds_and_shrinks_away_and_a_new_one_replaces_it()
    {
        var (rig, seat) = Seated();
        using var _ = rig;

        seat.UpdateEmoticon(1001);
        rig.Run(0.3f);
        Assert.Equal(1f, seat.spriteEmoticon!.Node.Transform.LocalScale.X, 2);
        rig.Run(1.5f);
        seat.UpdateEmoticon(1002);
        rig.Run(0.3f);
        rig.Run(1.5f);
        Assert.Equal(1f, seat.spriteEmoticon.Node.Transform.LocalScale.X, 2);
        rig.Run(0.31f);
        Assert.Equal(0f, seat.spriteEmoticon.Node.Transform.LocalScale.X, 2);
        Assert.True(seat.spriteEmoticon.Node.ActiveSelf);
    }

    /// <summary>
    /// Compares red, green and blue only, so a difference in alpha passes unnoticed.
    /// </summary>
    private static void AssertColor(Color4 expected, Color4 actual, float tolerance = 0.01f)
    {
        Assert.True(Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance && Math.Abs(expected.B - actual.B) <= tolerance,
            $"expected {expected}, got {actual}");
    }
}
