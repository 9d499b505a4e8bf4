/*
 * Checks how the Holba table plays out a game's result, from the delivered notice to what the
 * seats, popups, sounds and account then show. The constructor joins a table, registers the sounds
 * and starts a hand, so each test begins inside a running game. Most tests build result lines with
 * Line or Showdown, deliver them through ResultRequest and step the host's frames until the timed
 * sequence has reached the point of interest. Two tests call GameResultProc directly for the
 * instant form, and others check the arithmetic for chip shares and the average pot, or the
 * numbering of recent wins, without any sequence.
 */
using Client.Framework;
using Platform.Audio;
using Client.Games.Holba;
using Client.Net.Game;
using Client.Tests.Games.Holba.Support;
using Client.Tests.Games.Texas.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games.Cards;
using Peers.Scenarios.Holba;
using static Client.Tests.Games.Holba.Betting.Support.HolbaHandNotices;

namespace Client.Tests.Games.Holba;

/// <summary>A game's result on the joined table: seats' money and texts, the win popup and its rake-back, sounds, walkovers, a game without winner, the instant form and the reset.</summary>
public sealed class ResultTests : IDisposable
{
    private static readonly long Bot = HolbaRoom.Bots[0].Seq;
    private static readonly long OtherBot = HolbaRoom.Bots[1].Seq;

    private readonly HolbaRig rig = new();
    private readonly GameManagerHolba table;
    private readonly HoldemSounds sounds;

    public ResultTests()
    {
        ProjectManager.Instance.GameType = "Holba";
        table = rig.JoinedTable();
        rig.Context.Games.HoldemTemplates = DealTests.PokerCards();
        // Each clip lasts two seconds, longer than the 1.4 seconds most tests wait, so a sound
        // begun during the sequence can still be counted as playing when they look.
        foreach (string effect in new[] { GameManagerHolba.WinSound, GameManagerHolba.GoldWinSound, GameManagerHolba.LoseSound, GameManagerHolba.OneChipSound, GameManagerHolba.ChipsSound })
        {
            rig.World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(effect, 2f));
        }

        sounds = new HoldemSounds(rig.World);
        sounds.InstallVoices();
        // With the gold sub-type set, the tests expect the gold win sound rather than the ordinary
        // one.
        SoundManager.Instance!.inGameType = eGameSubType.GoldGame;
        rig.Link.rakeBack_view = true;
        // A known starting total: a game's rake-back of 12.5 must bring it to 112.5, and one of 40
        // to 140.
        rig.Lobby.userInfo.m_RakeBackGold = 100;
        // The start notice comes before any result, and three frames let the table take it in.
        rig.Deliver(Start());
        rig.Net.Host.Step(3);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Turns seconds into frames at 60 a second, rounding to the nearest so that float error cannot
    /// drop a frame: 1.4 seconds is 84 steps.
    /// </summary>
    private void Seconds(float seconds) => rig.Net.Host.Step((int)MathF.Round(seconds * 60f));

    private int Played(string name) => sounds.Playing.Count(clip => clip == name);

    private UIPlayerAreaInfo Panel(long seq) => table.GetPlayerArea(seq)!;

    /// <summary>
    /// Builds one seat's result. Without cards the card list is null rather than empty, and a made
    /// hand of NONE leaves the made info null, which is how folded seats and walkovers are
    /// described here. The change is what the game won or lost, while money is the balance after
    /// it.
    /// </summary>
    private static CBadugiHoldemGameResult Line(long seq, eOutcome outcome, long change, long money, bool folded = false, string? cards = null,
        eMadeList made = eMadeList.NONE, string madeCards = "", double rakeBack = 0) => new()
    {
        m_PlayerInfo = new CBadugiHoldemPlayerInfo { m_UserSeq = seq, m_GameMoney = money, m_bIsDie = folded, m_TakeRakeBack = rakeBack },
        m_ChangeMoney = change,
        m_eOutcome = outcome,
        m_CardList = cards is null ? null : [.. CardText.Parse(cards)],
        m_MadeInfo = made == eMadeList.NONE ? null : new CMadeInfo { m_eMade = made, m_eMadeRankList = [.. CardText.Parse(madeCards)] },
    };

    /// <summary>I win a showdown against one bot; the other folded.</summary>
    private static List<CBadugiHoldemGameResult> Showdown(double rakeBack = 12.5) =>
    [
        Line(Bot, eOutcome.Lose, -20_000, 780_000, cards: "Ks Qd Jh", made: eMadeList.TwoBase, madeCards: "Js Qd"),
        Line(HolbaRoom.PlayerSeq, eOutcome.Win, 30_000, 830_000, cards: "9s 2d 7h", made: eMadeList.Made, madeCards: "2d 7h 9s Kc", rakeBack: rakeBack),
        Line(OtherBot, eOutcome.Lose, -10_000, 790_000, folded: true),
    ];

    /// <summary>
    /// Sends the result over the link as the server would, so it runs the full timed sequence,
    /// unlike a direct call to GameResultProc.
    /// </summary>
    private void ResultRequest(List<CBadugiHoldemGameResult> lines, bool levelUp = false) =>
        rig.Deliver(new PROTOCOL_BH2C_RESULT_REQ { m_GameResultList = lines, m_bIsLevelUp = levelUp });

    [Fact]
    public void A_showdown_shows_every_seats_money_change_my_win_popup_with_rake_back_the_win_sound_and_the_glow_of_the_winner()
    {
        ResultRequest(Showdown());
        // Two frames in, the popup must still be closed: it belongs to a later step of the
        // sequence, not to the arrival of the notice.
        rig.Net.Host.Step(2);
        Assert.False(table.uiManager!.isActiveWinInfoPopup);
        Seconds(1.4f);

        // Amounts are written in units of 만, ten thousand, so a change of -20,000 reads -2만 and
        // one of 30,000 reads 3만.
        Assert.Equal(("-2만골드", GameManagerHolba.LossColor), (Panel(Bot).usermoneyLabel!.Text, Panel(Bot).usermoneyLabel!.Color));
        Assert.Equal(("3만골드", true), (Panel(HolbaRoom.PlayerSeq).result_winMoney!.Text, Panel(HolbaRoom.PlayerSeq).result_winMoney!.Node.ActiveSelf));
        Assert.Equal(830_000, table.GetUserData(HolbaRoom.PlayerSeq)!.userInfo.Money);
        Assert.True(Panel(OtherBot).bg_Die!.ActiveSelf, "the folded loser is not dimmed");
        Assert.True(Panel(Bot).bg_Die!.ActiveSelf, "the shown loser is not dimmed");
        Assert.False(Panel(HolbaRoom.PlayerSeq).bg_Die!.ActiveSelf);
        Assert.True(Panel(HolbaRoom.PlayerSeq).result_WinObj!.ActiveSelf);
        Assert.False(Panel(Bot).result_WinObj!.ActiveSelf);

        Assert.True(table.uiManager.isActiveWinInfoPopup);
        Assert.Equal("3만골드", table.uiManager.winInfoPopup!.labelChangeWinMoney!.Text);
        // The starting 100 plus this game's 12.5.
        Assert.Equal(112.5, rig.Lobby.userInfo.m_RakeBackGold);
        Assert.Equal((1, 0), (Played(GameManagerHolba.GoldWinSound), Played(GameManagerHolba.LoseSound)));
        // A null handle marks the sequence as finished, and by then the dealer's pot has been
        // emptied.
        Assert.Null(table.GameResult_Handle);
        Assert.Equal(0, table.dealer!.dealerInfo!.potMoney);
        var popup = Panel(HolbaRoom.PlayerSeq).GetPlayerInfoPopup()!;
        Assert.Equal((1, 0, 30_000L), (popup.winCount, popup.loseCount, popup.todayWinMoney));
    }

    [Fact]
    public void A_games_rake_back_joins_the_accounts_total_once_when_a_resynchronisation_shows_its_popup_again()
    {
        // The first showing adds the 40 to the starting 100. The second must open the popup again
        // yet leave the total at 140, not 180.
        ResultRequest(Showdown(rakeBack: 40));
        Seconds(1.4f);
        Assert.Equal(140, rig.Lobby.userInfo.m_RakeBackGold);

        // A card list in Result carries the same game's results again.
        table.GameResultProc(Showdown(rakeBack: 40), 0, true, false);
        Seconds(1f);
        Assert.True(table.uiManager!.isActiveWinInfoPopup);
        Assert.Equal(140, rig.Lobby.userInfo.m_RakeBackGold);
    }

    [Fact]
    public void The_instant_form_plays_no_sound_counts_no_statistic_and_hides_the_action_icons_at_once()
    {
        // Gives the bot a visible action icon, so that there is something for the instant form to
        // hide.
        Panel(Bot).SetBettingLabel(Client.Games.Holdem.CCFBetThControl.BettingState.Call);
        int plays = table.totalPlayCount;
        table.GameResultProc(Showdown(), 0, true, false);
        // A single frame is allowed here, because the icons must go at once and not at a later
        // step. An empty icon slot counts as hidden.
        rig.Net.Host.Step(1);
        Assert.All(Panel(Bot).bettingLabel!.objBetNowList, icon => Assert.False(icon?.ActiveSelf ?? false));
        Seconds(1f);
        Assert.True(table.uiManager!.isActiveWinInfoPopup);
        Assert.DoesNotContain(sounds.Playing, clip => clip.StartsWith("se1", StringComparison.Ordinal));
        // The play count was read before the call. An instant result repeats a game already
        // counted, so neither this count nor my wins may move.
        Assert.Equal(plays, table.totalPlayCount);
        Assert.Equal(0, Panel(HolbaRoom.PlayerSeq).GetPlayerInfoPopup()!.winCount);
    }

    /// <summary>
    /// The case's name, my outcome and the sound expected, null standing for silence. A draw shares
    /// the loss sound but is not counted as a loss.
    /// </summary>
    public static TheoryData<string, eOutcome, string?> MyOutcomes => new()
    {
        { "a loss", eOutcome.Lose, GameManagerHolba.LoseSound },
        { "a draw", eOutcome.Draw, GameManagerHolba.LoseSound },
        { "a game sat out", eOutcome.NotPlay, null },
    };

    [Theory]
    [MemberData(nameof(MyOutcomes))]
    public void My_result_that_is_no_win_sounds_as_a_loss_but_a_game_i_sat_out_is_silent(string what, eOutcome outcome, string? sound)
    {
        ResultRequest([Line(Bot, eOutcome.Win, 10_000, 810_000), Line(HolbaRoom.PlayerSeq, outcome, -10_000, 790_000)]);
        Seconds(1.4f);
        // For the silent case only the absence of the loss sound is checked; otherwise the sound
        // must be playing exactly once. The case's name becomes the failure message.
        Assert.True(sound is null ? !sounds.Playing.Contains(GameManagerHolba.LoseSound) : Played(sound) == 1, what);
        var popup = Panel(HolbaRoom.PlayerSeq).GetPlayerInfoPopup()!;
        Assert.Equal(outcome == eOutcome.Lose ? 1 : 0, popup.loseCount);
    }

    [Fact]
    public void A_walkover_opens_no_hand_dims_nobody_and_its_popup_reads_the_walkover()
    {
        // Neither line carries cards or a made hand, so there is nothing to open at the bot's seat
        // even though it lost.
        ResultRequest([Line(HolbaRoom.PlayerSeq, eOutcome.Walkover, 20_000, 820_000), Line(Bot, eOutcome.Lose, -10_000, 790_000, folded: true)]);
        Seconds(1.4f);
        Assert.Equal("기 권 승", table.uiManager!.winInfoPopup!.labelWinCardMade!.Text);
        Assert.False(Panel(Bot).madeInfoObj!.ActiveSelf);
        Assert.Equal(1, Played(GameManagerHolba.GoldWinSound));
        var recent = Assert.Single(table.roomStats.Wins);
        // The walkover is still recorded as a recent win under the current play count, but marked
        // as having no made hand.
        Assert.Equal((table.totalPlayCount, false), (recent.roundNumber, recent.madeInfo));
    }

    [Fact]
    public void A_results_game_count_average_pot_and_win_show_in_the_room_popup_at_once_before_any_snapshot()
    {
        // The room's figures before the result: seven games played, an average pot of 20,000 and a
        // walkover as the last win, which therefore takes number 7.
        var room = HolbaRoom.Room();
        room.m_iTotalPlayCount = 7;
        room.m_AvrPotMoney = 20_000;
        room.m_LastWinMadeList = [new CWinInfo { m_eOutcome = eOutcome.Walkover }];
        table.UpdateRoomInfoPopup(room);

        ResultRequest(Showdown());
        Seconds(1.4f);

        // The pot of 30,000 moves the average of 20,000 by an eighth of the difference, 1,250.
        var popup = table.uiManager!.roomInfoPopup!;
        Assert.Equal(("플레이 판수: 8판", "2만 1250골드"), (popup.labelTotalPlayCnt!.Text, popup.labelAveragePotMoney!.Text));
        // The newest win comes first. Game 8 is my hand of 2, 7, 9 and K, named after its highest
        // card, and game 7 is the walkover from the snapshot.
        Assert.Equal("8판 [ K ] 메이드\r\n7판 기권승", popup.labelLatelyFiveWinMade!.Text);
    }

    [Fact]
    public void A_result_without_a_winner_shows_the_invalid_game_popup_no_win_popup_and_ignores_a_second_result_of_the_game()
    {
        // A draw and a seat that did not play leave no winner among the lines, which is what makes
        // the game invalid.
        ResultRequest([Line(HolbaRoom.PlayerSeq, eOutcome.Draw, 0, 800_000), Line(Bot, eOutcome.NotPlay, 0, 800_000)]);
        Seconds(1.4f);
        Assert.True(table.uiManager!.objRoomPopupInvalidity!.ActiveSelf);
        Assert.False(table.uiManager.isActiveWinInfoPopup);
        Assert.True(table.isInvalidityResult);

        // This showdown would open the win popup in a normal game, so the popup staying closed
        // proves that the second result was dropped.
        ResultRequest(Showdown());
        Seconds(1.4f);
        Assert.False(table.uiManager.isActiveWinInfoPopup);
    }

    [Fact]
    public void A_level_up_raises_my_level_by_one_per_result_and_nobody_elses()
    {
        // Both levels are read before the result, since the check is on the change and not on
        // fixed values.
        int mine = table.GetUserData(HolbaRoom.PlayerSeq)!.userInfo.level;
        int bots = table.GetUserData(Bot)!.userInfo.level;
        ResultRequest(Showdown(), levelUp: true);
        Seconds(0.1f);
        Assert.Equal((mine + 1, bots), (table.GetUserData(HolbaRoom.PlayerSeq)!.userInfo.level, table.GetUserData(Bot)!.userInfo.level));
    }

    [Fact]
    public void A_wait_during_the_sequence_stops_it_and_the_reset_clears_the_pot_and_the_popup()
    {
        ResultRequest(Showdown());
        // Eighteen frames in, the sequence is running but has not yet opened the popup.
        Seconds(0.3f);
        rig.Deliver(new PROTOCOL_BH2C_ROOM_STATE_NTF { m_eRoundState = eBadugiHoldemRoundState.Wait, m_ServerTime = Tcp_Manager.m_ServerTime, m_TurnEndTime = Tcp_Manager.m_ServerTime });
        // Long enough for an uninterrupted sequence to have opened its popup and played the win
        // sound, so their absence shows that it was stopped and not merely late.
        Seconds(1.4f);
        Assert.Null(table.GameResult_Handle);
        Assert.False(table.uiManager!.isActiveWinInfoPopup);
        Assert.Equal(0, table.dealer!.dealerInfo!.potMoney);
        Assert.Empty(table.dealer.PotChipList);
        Assert.Equal(0, Played(GameManagerHolba.GoldWinSound));
    }

    /// <summary>
    /// Whether the winner is the last, the chips in the pot, the chips left and the chips expected.
    /// The share is 0.5 in every row, yet the last winner takes what is left whatever the share
    /// says: half of one chip would come to none, but the single winner gets it.
    /// </summary>
    public static TheoryData<bool, int, int, int> ChipShares => new()
    {
        // Two winners and seven chips: the first the whole part of 3.5, the last the four left.
        { false, 7, 7, 3 },
        { true, 7, 4, 4 },
        // One winner takes every chip.
        { true, 1, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(ChipShares))]
    public void The_pot_chips_go_to_the_winners_by_whole_shares_and_the_last_takes_the_rest(bool isLast, int potChips, int left, int expected) =>
        Assert.Equal(expected, GameManagerHolba.ChipShare(isLast, 0.5f, potChips, left));

    /// <summary>
    /// The old average, the pot, the play count and the new average. The third game moves 100,000
    /// by (70,000 - 100,000) / 3, which is -10,000, to 90,000. With a count of one the average
    /// becomes the pot itself, as in the first and last rows.
    /// </summary>
    public static TheoryData<long, long, int, long> AveragePots => new()
    {
        { 0, 70_000, 1, 70_000 },
        { 100_000, 70_000, 3, 90_000 },
        // Halves go to the even neighbour: 2.5 to 2, 3.5 to 4.
        { 10, 15, 2, 12 },
        { 10, 17, 2, 14 },
        { 10, 0, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(AveragePots))]
    public void The_average_pot_moves_by_the_rounded_difference_over_the_play_count_and_never_below_zero(long average, long pot, int count, long expected) =>
        Assert.Equal(expected, GameManagerHolba.AveragePot(average, pot, count));

    [Fact]
    public void A_snapshots_recent_wins_are_numbered_up_to_the_play_count_and_five_are_kept()
    {
        var room = HolbaRoom.Room();
        room.m_iTotalPlayCount = 40;
        // Six wins ending at play count 40 would be numbered 35 to 40; only five are kept, so 35
        // falls away.
        room.m_LastWinMadeList = [.. Enumerable.Range(0, 6).Select(_ => new CWinInfo { m_eOutcome = eOutcome.Win, m_MadeInfo = new CMadeInfo { m_eMade = eMadeList.Made } })];
        table.UpdateRoomInfoPopup(room);
        Assert.Equal([36, 37, 38, 39, 40], table.roomStats.Wins.Select(win => win.roundNumber));

        // A new snapshot replaces the earlier wins instead of adding to them, and a win without
        // made info is stored with a made kind of 0.
        room.m_LastWinMadeList = [new CWinInfo { m_eOutcome = eOutcome.Walkover, m_MadeInfo = null }];
        table.UpdateRoomInfoPopup(room);
        Assert.Equal((40, 0), (table.roomStats.Wins.Single().roundNumber, table.roomStats.Wins.Single().m_eMade));
    }
}
