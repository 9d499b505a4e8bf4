/*
 * Checks the parts of the table's interface that lie outside the play itself, by calling the table
 * directly and reading node state, sprite names and label texts. The constructor joins a table and
 * loads a waiting room, so every test starts with seats that stand empty until it fills them.
 * Timed effects are observed by letting rig.Pass run frames up to and past their end. Voice
 * switches live in the shared preference store, which is why Dispose removes them as well as
 * closing the rig.
 */
using Client.Framework;
using Client.Games.Blackjack;
using Client.Tests.Games.Blackjack.Support;
using Common.Protocol;
using static Client.Tests.Games.Blackjack.Support.TableFixtures;

namespace Client.Tests.Games.Blackjack;

/// <summary>Emoticons on the seats, the bottom bars' slides, the voice sets by preference and the rakeback popup's texts.</summary>
public sealed class TableUiTests : IDisposable
{
    private readonly BlackjackRig rig = new();
    private readonly BJ_manager table;

    public TableUiTests()
    {
        table = rig.JoinedTable();
        table.ReLoad_GameInfo(Room(), true);
    }

    public void Dispose()
    {
        // The store is static and outlives the test, so switches left in it would choose the
        // voices of later tests.
        foreach (var key in (string[])[BlackJack_Sound.VoicePreference, BlackJack_Sound.DealerPreference, BlackJack_Sound.UserPreference])
        {
            ClientPrefs.Store.DeleteKey(key);
        }

        rig.Dispose();
    }

    private List<UserInfoUI> Seats => table.inGameObjs.UserInfoUIs;

    [Fact]
    public void An_emoticon_shows_on_the_senders_ordinary_seat_one_at_a_time_for_two_seconds()
    {
        // The same player holds two seats, his ordinary one at 2 and a clone at 3; only the
        // ordinary one may show the face.
        table.Seat(2, Entry(Me, 2).m_BaseUserData!, false, true);
        table.Seat(3, Entry(Me, 3, clone: true).m_BaseUserData!, true, true);
        var face = Seats[2].Emoticon!;

        table.ShowEmoticon(Me, 1003);
        // Comes while the first face is still up and is dropped, so the happy face of 1003 stays.
        table.ShowEmoticon(Me, 1001);

        Assert.Equal(("emoticon_happy", true, false), (face.SpriteName, face.Node.ActiveSelf, Seats[3].Emoticon!.Node.ActiveSelf));
        Assert.Equal(0.65f, face.Node.Transform.LocalScale.X);
        rig.Pass(2.1f);
        Assert.False(face.Node.ActiveSelf);
        // The same id that was refused before is accepted now that the seat's face is hidden.
        table.ShowEmoticon(Me, 1001);
        Assert.Equal("emoticon_angry", face.SpriteName);
    }

    [Fact]
    public void An_emoticon_of_no_known_face_blocks_the_seat_until_it_hides_and_a_watchers_shows_nowhere()
    {
        table.Seat(1, Entry(Bot, 1).m_BaseUserData!, false, true);

        // 1006 has no face here, yet it switches the seat's emoticon on with no sprite name, so
        // the 1003 after it is refused as if a face were showing.
        table.ShowEmoticon(Bot, 1006);
        table.ShowEmoticon(Bot, 1003);
        // No seat belongs to player 77, so the count of active emoticons below must stay at one.
        table.ShowEmoticon(77, 1003);

        Assert.Equal((string.Empty, true), (Seats[1].Emoticon!.SpriteName, Seats[1].Emoticon!.Node.ActiveSelf));
        Assert.Single(Seats, seat => seat.Emoticon!.Node.ActiveSelf);
    }

    [Fact]
    public void A_face_in_the_popup_sends_its_emoticon_and_closes_the_popup()
    {
        var popup = table.inGameObjs.obj_INFO_EmoticonPopup!;
        table.btn_Emoticon!.Click();
        rig.Pass(0.1f);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(10, table.obj_Emoticon.Count);

        // The face is found by its node name, and the server must then receive that face's number,
        // 1008.
        table.obj_Emoticon.Single(face => face.Name == "emoticon_dollar").GetBehaviour<Platform.UI.Controls.Button>()!.Click();
        rig.WaitReceived<PROTOCOL_C2G_EMOTICON_REQ>();
        rig.Pass(0.1f);

        Assert.Equal(1008, Assert.Single(rig.Received<PROTOCOL_C2G_EMOTICON_REQ>()).m_iEmoticonID);
        Assert.False(popup.ActiveSelf);
    }

    [Fact]
    public void A_bar_slides_in_only_when_shown_anew_and_nothing_changes_while_the_player_waits_for_the_game_to_end()
    {
        var betting = table.inGameObjs.BettingPhaseUI!;
        var action = table.inGameObjs.ActionPhaseUI!;
        var holder = table.inGameObjs.bottom_parent!;

        table.SetBottomUIWindow(betting, true, false);
        // A newly shown bar starts at its full depth below and has risen to 0 after 0.6 seconds.
        Assert.Equal(-BJ_manager.BarSlideDepth, holder.Transform.LocalPosition.Y);
        rig.Pass(0.6f);
        Assert.Equal(0f, holder.Transform.LocalPosition.Y, 0.01f);

        // Hiding a bar and showing it again is not a change of bar, so the holder stays at 0 and
        // does not slide. The other bar, shown next, starts from the depth again.
        table.SetBottomUIWindow(betting, false, false);
        table.SetBottomUIWindow(betting, true, false);
        Assert.Equal((0f, true), (holder.Transform.LocalPosition.Y, betting.ActiveSelf));

        table.SetBottomUIWindow(action, true, false);
        Assert.Equal((-BJ_manager.BarSlideDepth, action), (holder.Transform.LocalPosition.Y, table.inGameObjs.LastBottomWindow));

        // While this notice is up the request to hide is ignored, so the action bar stays active.
        table.inGameObjs.obj_waitForGameEnd!.SetActive(true);
        table.SetBottomUIWindow(action, false, true);
        Assert.True(action.ActiveSelf);
    }

    /// <summary>
    /// The dealer's lines follow the dealer switch and the player's lines the user switch: 1 picks
    /// the "SF" set and 0 the "SM" set. With the voice switch at 0 there is no clip, whatever the
    /// others say.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, BlackJack_Sound.Voice.DealerBlackJack, "SFD_bj_blackjack")]
    [InlineData(1, 0, 1, BlackJack_Sound.Voice.noblackjack, "SMD_bj_noblackjack")]
    [InlineData(1, 1, 0, BlackJack_Sound.Voice.Hit, "SMU_bj_hit")]
    [InlineData(1, 0, 1, BlackJack_Sound.Voice.Surrender, "SFU_bj_surrender")]
    [InlineData(0, 1, 1, BlackJack_Sound.Voice.Insurance, null)]
    public void Each_voice_comes_from_the_set_the_stored_switches_choose(int voice, int dealer, int user, BlackJack_Sound.Voice kind, string? clip)
    {
        ClientPrefs.Store.SetInt(BlackJack_Sound.VoicePreference, voice);
        ClientPrefs.Store.SetInt(BlackJack_Sound.DealerPreference, dealer);
        ClientPrefs.Store.SetInt(BlackJack_Sound.UserPreference, user);

        Assert.Equal(clip, table.blackJack_Sound.ClipOf(kind));
    }

    /// <summary>
    /// Decimals are rounded to four places and set small, so 1234.56789 ends in 5679. An amount
    /// below one drops its leading zero, giving "+." before the 5, while a plain zero is still
    /// written "0".
    /// </summary>
    [Theory]
    [InlineData(0.5, 1234.56789, "+.[sub]5[sup]", "1,234.[sub]5679[sup]")]
    [InlineData(0, 0, "+0", "0")]
    [InlineData(25_000, 1_000_000, "+25,000", "1,000,000")]
    public void The_rakeback_popup_writes_its_amounts_with_small_decimals_and_hides_after_three_seconds(double added, double total, string addText, string totalText)
    {
        var popup = new Platform.Core.Node("rakeback", table.MainPanel!);
        var rakeback = new BlackJack_UI_Rakeback(popup, Label(popup, "add"), Label(popup, "total"));

        rig.Link.StartRoutine(rakeback.SetRakeback(added, total));
        rig.Pass(0.1f);
        Assert.Equal((addText, totalText, true), (rakeback.addMoney!.Text, rakeback.totalRake!.Text, popup.ActiveSelf));
        // About 2.8 seconds have passed here and 3.3 at the last check, which puts the
        // three-second hiding between the two.
        rig.Pass(2.7f);
        Assert.True(popup.ActiveSelf);
        rig.Pass(0.5f);
        Assert.False(popup.ActiveSelf);
    }

    private static Platform.UI.Labels.Label Label(Platform.Core.Node parent, string name) =>
        new Platform.Core.Node(name, parent).AddBehaviour(new Platform.UI.Labels.Label());
}
