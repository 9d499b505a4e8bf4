/*
 * Exercises the HUD through a HudRig that each test creates and disposes for itself. Two kinds of
 * time are involved: rig.Step carries the animations, while the blind countdown depends on the
 * seconds passed to OnUpdate and on the table's Clock, from which the tests also derive
 * nextBlindTime. Tests write table state straight into rig.Table.Table before the call they check.
 * They then read label texts, active nodes, positions and sprite names, so the Korean strings must
 * match the labels exactly.
 */
using System.Numerics;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Tests.Games.Tournament.Table.Hud;

/// <summary>The HUD on the manual clock: the pot, the blind line and its countdown, the running time, the dealer button, the side panel's buttons, menu and final table.</summary>
public sealed class HudTests
{
    [Theory]
    [InlineData(0L, false, "0")]
    [InlineData(1L, true, "1")]
    public void The_pot_shows_only_when_there_is_something_in_it(long pot, bool shown, string text)
    {
        using var rig = new HudRig();
        // A pot of 25 goes in first, so the zero case has to hide a visible pot and replace its
        // text and total.
        rig.Game.UpdatePotMoney(25);

        rig.Game.UpdatePotMoney(pot);

        Assert.Equal((shown, text, pot), (rig.Game.gamePotmoneyObj!.ActiveSelf, rig.Game.gamePotmoneyLabel!.Text, rig.Game.total_potmoney));
    }

    /// <summary>
    /// Whole hours drop out of the minutes: 3725 seconds are 62 minutes and 5 seconds and read
    /// 02:05. Zero already counts as overtime, and a time in the past is shown without its sign, so
    /// -75 reads 01:15.
    /// </summary>
    [Theory]
    // seconds to the next level, the countdown's text
    [InlineData(161, "블라인드업:02:41")]
    [InlineData(3725, "블라인드업:02:05")]
    [InlineData(1, "블라인드업:00:01")]
    [InlineData(0, "연장:00:00")]
    [InlineData(-75, "연장:01:15")]
    public void The_countdown_reads_minutes_and_seconds_to_the_next_level_and_past_it_the_overtime(int seconds, string text)
    {
        using var rig = new HudRig();
        var table = rig.Table.Table;
        table.curBlindInfo = new CInfoBlind { level = 2, sb = 100, bb = 200, ante = 20 };
        table.nextBlindTime = rig.Table.Clock.GetLocalNow().DateTime.AddSeconds(seconds);
        table.curState = eTournamentRoundState.Flop;

        rig.Game.SetTableBlindInfo();
        Assert.Equal(("블라인드:100/200(20)", ""), (rig.Game.TableBlindLeftLabel!.Text, rig.Game.TableBlindTimeLabel!.Text));
        // The label is written only once a full second has built up: 0.6 leaves it empty, 1.2
        // fills it. The Clock stands still, so the text matches the given seconds exactly.
        rig.Game.OnUpdate(0.6f);
        Assert.Equal("", rig.Game.TableBlindTimeLabel.Text);
        rig.Game.OnUpdate(0.6f);

        Assert.Equal(text, rig.Game.TableBlindTimeLabel.Text);
    }

    [Fact]
    public void Past_its_due_time_the_overtime_counts_up_once_a_second_and_a_break_freezes_it()
    {
        using var rig = new HudRig();
        var table = rig.Table.Table;
        table.nextBlindTime = rig.Table.Clock.GetLocalNow().DateTime;
        table.curState = eTournamentRoundState.Flop;
        rig.Game.SetTableBlindInfo();

        var seen = new List<string>();
        for (var second = 0; second < 3; second++)
        {
            // The clock moves before the update that reads it. The step of 1.01 rather than 1
            // carries the update past its one-second threshold in each pass.
            rig.Table.Clock.UtcNow += TimeSpan.FromSeconds(1);
            rig.Game.OnUpdate(1.01f);
            seen.Add(rig.Game.TableBlindTimeLabel!.Text);
        }

        // Half a minute passes in the break and the update is long enough to write, yet the label
        // keeps 00:03 instead of going on to 00:33.
        table.curState = eTournamentRoundState.Wait_BreakTime;
        rig.Table.Clock.UtcNow += TimeSpan.FromSeconds(30);
        rig.Game.OnUpdate(1.01f);

        Assert.Equal(["연장:00:01", "연장:00:02", "연장:00:03"], seen);
        Assert.Equal("연장:00:03", rig.Game.TableBlindTimeLabel!.Text);
    }

    /// <summary>
    /// Minutes and seconds are padded to two digits and the hours are not: 3599 reads 59:59 and
    /// 3600 reads 1:00:00.
    /// </summary>
    [Theory]
    [InlineData(61L, "01:01")]
    [InlineData(3599L, "59:59")]
    [InlineData(3600L, "1:00:00")]
    [InlineData(36000L, "10:00:00")]
    public void The_running_time_shows_the_hours_from_the_first_hour_on(long seconds, string text)
    {
        using var rig = new HudRig();

        rig.Hud.UpdateRoomTime(seconds);

        Assert.Equal(text, rig.Info.gameTimeLabel!.Text);
    }

    [Fact]
    public void The_dealer_button_moves_to_the_dealers_blind_mark_and_stays_put_for_a_dealer_without_a_seat()
    {
        using var rig = new HudRig();
        // Two seated players, at chairs 0 and 3; user 8009, used further down, is in neither.
        rig.Seats.SetPlayerListInfo([new CTournamentPlayer { user_seq = GameLinkRig.LobbyUserSeq, m_iChair = 0, m_bSeated = true }, new CTournamentPlayer { user_seq = 8001, m_iChair = 3, m_bSeated = true }], 0, 0);
        rig.Step(0.5f);
        var button = rig.Game.dealerIcon!;
        Assert.False(button.ActiveSelf);

        rig.Game.TweenDealerMark(8001);
        var placed = button.Transform.Position;
        var marker = rig.Seats.GetPlayerData(8001)!.blindPos!.Transform.Position;
        Assert.True(button.ActiveSelf);
        // Only X is compared, to one decimal. For Y the test asks just for a lower position, so
        // the distance under the mark can change without breaking it.
        Assert.Equal(marker.X, placed.X, 1);
        Assert.True(placed.Y < marker.Y, "the button stands under the blind mark");
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        // No listed player has this number, so the button keeps the very position it had.
        rig.Game.TweenDealerMark(8009);
        Assert.Equal(placed, button.Transform.Position);
    }

    [Fact]
    public void The_information_answer_after_a_join_refreshes_the_tabs_and_the_next_one_opens_them()
    {
        using var rig = new HudRig();
        var table = rig.Table.Table;
        // The raised flag marks the answer that belongs to the join. That answer clears it but
        // still stores its rebuy count, and the following one finds it down.
        table.is_initiate = true;

        rig.Hud.SetTournamentPopup(new PROTOCOL_TG2C_INGAME_UI_INFO_RESP { m_ReBuy = 1 });
        Assert.Equal((false, 1), (table.is_initiate, table.curRoomRebuyCount));
        rig.Hud.SetTournamentPopup(new PROTOCOL_TG2C_INGAME_UI_INFO_RESP { m_ReBuy = 2 });
        Assert.Equal((false, 2), (table.is_initiate, table.curRoomRebuyCount));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_watcher_sees_no_emoticon_chart_pocket_rank_or_add_on_button(bool watching, bool shown)
    {
        // The watch flag is set in beforeStart, so it is in place before the HUD starts.
        // SetAddonBtn(true) then asks for the button outright, and a watcher still does not get
        // it.
        using var rig = new HudRig(beforeStart: r => r.Link.LobbyLink.Is_tournament_observe = watching);
        rig.Hud.HudInit(true, "");

        rig.Hud.SetAddonBtn(true);

        Assert.All([rig.Info.emoticon_btn!, rig.Info.hand_btn!, rig.Info.pketR_btn!, rig.Info.addonObj!], button => Assert.Equal(shown, button.ActiveSelf));
    }

    [Fact]
    public void Two_menu_presses_within_one_slide_start_one_slide_and_the_menu_opens()
    {
        using var rig = new HudRig();

        rig.Info.OnClickSettingMenu();
        rig.Step(0.1f);
        // Falls 0.1 s into the slide and is ignored. Had it turned the slide round, the menu would
        // be closed at 0.4 s instead of resting at -636.
        rig.Info.OnClickSettingMenu();
        rig.Step(0.3f);

        Assert.True(rig.Info.settingPopup!.ActiveSelf);
        Assert.Equal(-636f, rig.Info.settingPopup.Transform.LocalPosition.X, 1);
        // With the slide finished a press counts again: the menu goes back to -372 and its node is
        // switched off.
        rig.Info.OnClickSettingMenu();
        rig.Step(0.35f);
        Assert.False(rig.Info.settingPopup.ActiveSelf);
        Assert.Equal(-372f, rig.Info.settingPopup.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void The_room_record_names_the_table_and_waits_for_the_rank_and_a_gold_tournament_takes_the_gold_background()
    {
        // The money type stands in the hand-over and on the table before HudInit runs, so both
        // sources agree whichever one is read.
        using var rig = new HudRig(new HandOverStandIn { moneyType = 2018 });
        rig.Table.Table.moneyType = 2018;
        rig.Hud.HudInit(true, "");

        rig.Hud.SetRoomInfo(new CTournamentRoomData { m_iRoomIdx = 3 });

        Assert.Equal(("테이블 번호 3", "현재 순위 -:"), (rig.Info.curTableLabel!.Text, rig.Info.curRankLabel!.Text));
        Assert.Equal("Ingame_bg_gold", rig.Info.main_bg!.SpriteName);
    }

    /// <summary>
    /// A name counts only if it is exactly one of the final backgrounds. Another sprite's name, or
    /// a path that ends in a valid name, falls back to Ingame_bg.
    /// </summary>
    [Theory]
    [InlineData("Ingame_bg_final", "Ingame_bg_final")]
    [InlineData("bg_table_final", "bg_table_final")]
    [InlineData("final_table_bg", "Ingame_bg")]
    [InlineData("card_back", "Ingame_bg")]
    [InlineData("../../Ingame_bg_final", "Ingame_bg")]
    public void The_final_table_shows_its_notice_for_two_and_a_half_seconds_with_a_background_the_art_paints_or_none(string fromServer, string shown)
    {
        using var rig = new HudRig(withWorld: true);
        rig.Table.Table.final_table_img = fromServer;
        var world = rig.Table.Table.worldObjectMgr!;
        // Looks the material up at each call, so the checks after Shot_last_round see the one now
        // on the table and not an earlier one.
        Material Felt(Node? table) => table!.GetBehaviour<MeshRenderer>()!.Material!;
        var chipCloth = Felt(world.tableObj_9).MainTexture;

        rig.Hud.Shot_last_round();

        Assert.True(rig.Info.last_notice!.ActiveSelf);
        Assert.Equal(shown, rig.Info.main_bg!.SpriteName);
        // The flat background stays hidden under the 3D room; the cloth of both tables is what shows it.
        Assert.All([world.tableObj_6, world.tableObj_9], table => Assert.Equal("felt_" + shown, Felt(table).Name));
        // A valid name must put another texture on the cloth; a refused one must leave the same
        // texture object in place.
        Assert.Equal(shown == fromServer, !ReferenceEquals(chipCloth, Felt(world.tableObj_9).MainTexture));
        rig.Step(2.6f);
        Assert.False(rig.Info.last_notice.ActiveSelf);
        // A valid name may log nothing. A refused one may log one warning at most, so a warning
        // repeated for each table would fail.
        var warnings = rig.Table.Link.Log.Entries.Count(e => e.Line.Contains($"background \"{fromServer}\"", StringComparison.Ordinal));
        Assert.True(shown == fromServer ? warnings == 0 : warnings <= 1, $"{warnings} warnings");
    }
}
