/*
 * Runs the whole scripted Holdem demo without a display and checks its stages: loading, touch, the
 * rooms played in turn, the tournament, the charts with the card peel, and watching. Each test
 * gets a new FrameworkState and builds the demo again, so it always starts from the beginning and
 * has to step through the earlier stages first. Progress is made with StepUntil, which gives up
 * after the given number of frames and whose result is asserted, so a stage that never comes fails
 * the test instead of hanging it. What the demo would send to a server is collected in
 * DemoSenders.Sent and compared in order.
 */
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Tests.Framework.Support;
using Client.Tests.Net.Game.Support;

namespace Client.Tests.Games.Holdem;

public sealed class HoldemDemoTests : IDisposable
{
    private readonly FrameworkState state = new();

    public HoldemDemoTests()
    {
        // The recording screens have to be in place before Build, which may use the context as
        // soon as it runs.
        state.Context.Screens.Game = new RecordingScreens();
        HoldemDemo.Build(state.World);
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Looked up afresh on each use through the current manager. It works only while that manager
    /// is a DemoGameManager, and the table's members can still be null during loading, hence the
    /// null checks in the wait conditions.
    /// </summary>
    private DemoTable Table => ((DemoGameManager)state.World.Client().Instances.Get<CCFGameManager>()!.CurrentManager!).Table;

    [Fact]
    public void The_demo_builds_its_table_under_the_blur_and_then_takes_the_blur_away()
    {
        // An early look at the loading stage: the blur is already up although the table does not
        // exist yet.
        state.Host.Step(30);
        Assert.Null(Table.Behaviour);
        Assert.True(Table.Popup!.PopupLoadingBlur!.RootObject.ActiveSelf);

        Assert.True(state.Host.StepUntil(() => Table.Behaviour is not null, 120));
        Assert.Same(Table.Behaviour, CCFS.Game_B_Holdem);
        // The blur must still cover the screen in the very frame in which the table appears, so
        // the player does not see it being put together.
        Assert.True(Table.Popup.PopupLoadingBlur.RootObject.ActiveSelf);

        Assert.True(state.Host.StepUntil(() => CCFS.UI!.FindOpenedWidget(UIName.CCFUIGroupPopupLoading) is null, 240));
        var camera = CCFS.System!.GameSystem!.MainCamera!;
        // The game keeps one main camera, which the table takes over by hanging it under its own
        // camera node, and not by creating another.
        Assert.Same(Table.Environment!.CameraNode, camera.Node.Parent);
        Assert.Equal(32f, camera.FieldOfView);
        Assert.Same(Table.Hud!.SpaceCamera, CCFS.System.GameSystem.GameUISpaceCamera);
        Assert.Equal($"텍사스 홀덤 데모 · 채널 {HoldemDemo.DemoChannel}", Table.Hud.Title!.Text);
        // The loading widget is parked in the common pool for reuse after it closes, so one copy
        // must be waiting there.
        Assert.Equal(1, CCFS.Pool!.PoolCommon!.ParkedCount(UIName.CCFUIGroupPopupLoading));
        Assert.Equal((int)HoldemDemo.DemoChannel, state.Prefs.GetInt("channelID_TexasHoldem"));
    }

    [Fact]
    public void A_press_on_the_felt_is_answered_with_a_chip_at_the_touched_point()
    {
        // The camera and the table are only usable once loading is complete, so nothing is pressed
        // before that.
        Assert.True(state.Host.StepUntil(() => CCFS.Resource!.loadComplete, 400));
        var camera = CCFS.System!.GameSystem!.MainCamera!;
        var point = new Vector3(0.6f, 0f, -0.3f);
        // Projects a known point on the felt, at height 0, to the screen, so the press can be
        // traced back to the same point in the world.
        var screen = camera.WorldToScreenPoint(point);

        state.Host.MovePointer(new Vector2(screen.X, screen.Y));
        state.Host.PressPointer();
        // Press and release each get a frame of their own; without a step in between, the press
        // could be over before any frame saw it.
        state.Host.Step();
        state.Host.ReleasePointer();
        state.Host.Step();

        Assert.Equal(1, Table.Behaviour!.Presses);
        Assert.Equal("펠트를 1번 눌렀습니다", Table.Hud!.TouchText!.Text);
        var marker = Table.Environment!.Node.FindChild("TouchMarker")!;
        Assert.True(marker.ActiveSelf);
        // The way to the screen and back is not exact: X is compared to two decimals and Z to one.
        Assert.Equal(point.X, marker.Transform.Position.X, 2);
        Assert.Equal(point.Z, marker.Transform.Position.Z, 1);
    }

    [Fact]
    public void The_demo_seats_a_nine_seat_texas_room_then_a_six_seat_omaha_room_and_records_its_sends_in_order()
    {
        // Hud is null until the table is built, which makes the comparison false and simply keeps
        // the wait going.
        Assert.True(state.Host.StepUntil(() => Table.Hud?.userInfos.Count == 9, 400));
        var environment = Table.Environment!;
        var game = Table.Behaviour!;
        Assert.Equal("Table_9", environment.curTableObject!.Node.Name);
        // A chair is shown only for an empty seat, so in a full room they are all off; the one of
        // the leaving player appears further down.
        Assert.All(environment.tfChairs, chair => Assert.False(chair.ActiveSelf));
        Assert.All(Table.Hud!.userInfos, panel => Assert.True(panel.IsExistObjectPlayer));
        Assert.True(state.Host.StepUntil(() => game.TimerSounds.Count == 1, 120));
        Assert.Equal(14.8f, game.TimerSounds[0], 4);

        var dealer = Table.Dealer!;
        Assert.True(state.Host.StepUntil(() => dealer.communityCards?.Count == 5, 1500), "the hand never reached the river");
        // The 5 are the community cards, on top of 14 other cards still live in the pool at that
        // moment.
        Assert.Equal(14 + 5, CCFS.Pool!.PoolGame!.LiveCount(CCFObjectCardHoldem.TemplateName));
        // Both conditions are needed: the amount can be zero while chips are still on their way to
        // the winner.
        Assert.True(state.Host.StepUntil(() => dealer.dealerInfo?.potMoney == 0 && dealer.PotChipList.Count == 0, 600), "the pot never went to the winner");
        Assert.Equal(["betting texas Raise 776500", "3:2 texas 1004"], ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent);

        // The panel is fetched while the nine-seat room is still up, because the list is filled
        // anew for the six-seat room.
        var leaving = Table.Hud.userInfos[DemoRooms.LeavingSeat];
        Assert.True(state.Host.StepUntil(() => leaving.is_empty, 2800));
        Assert.True(environment.tfChairs[leaving.ChairSlot].ActiveSelf);

        Assert.True(state.Host.StepUntil(() => Table.Hud.userInfos.Count == 6, 600));
        Assert.Equal("Table_6", environment.curTableObject!.Node.Name);
        Assert.True(game.IsOmaha);
        Assert.True(state.Host.StepUntil(() => ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent.Count == 6, 300));
        // Compares the full list from the start, so an extra, missing or reordered send in either
        // room fails here.
        Assert.Equal(["betting texas Raise 776500", "3:2 texas 1004", "2:23 texas 600000", "81:25 2", "betting omaha Call", "3:2 omaha 1004"], ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent);
    }

    [Fact]
    public void The_demo_plays_the_blind_round_a_pre_selection_the_amf_big_buttons_and_the_tournament_hud()
    {
        // Fetched once before anything has run and read again later, so it relies on the demo
        // adding to this same list.
        var sent = ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent;
        // The limit is large because the two earlier rooms have to play out first.
        Assert.True(state.Host.StepUntil(() => Table.Hud?.holdemBettingBtnMgr?.IsOnActive(UIHoldemBettingBtnMgr.eBettingType.CALL) == true, 5000), "no AMF turn");
        Assert.Equal(Game_SubMode.AMF, Table.Behaviour!.holdemSubType);
        Assert.False(Table.Hud!.holdemNormalBettingMgr!.ActiveSelf);
        // The first six sends belong to the Texas and Omaha rooms covered by the test above.
        Assert.Equal(["betting texas Raise 2000", "betting texas Full 0"], sent.Skip(6));

        // The label groups by 만, ten thousand, so 12,000 reads as one of these and 2000.
        Assert.True(state.Host.StepUntil(() => Table.Tournament.Hud?.labelQuaterMoney?.Text == "1만 2000", 600), "no tournament turn");
        var tournament = Table.Tournament.Hud!;
        // The tournament replaces the normal HUD as the game's widget and hides its root; once the
        // tournament HUD is gone, the normal one must be visible again.
        Assert.Same(tournament, Table.Behaviour!.widget);
        Assert.Equal(6, tournament.userInfos.Count);
        Assert.False(Table.Hud.RootObject!.ActiveSelf);
        Assert.True(state.Host.StepUntil(() => tournament.objEmoticonPopup!.ActiveSelf, 300));
        Assert.True(state.Host.StepUntil(() => Table.Tournament.Hud is null, 600));
        Assert.True(Table.Hud.RootObject.ActiveSelf);
        // Skips eight: the six from the first rooms and the two from the AMF turn just checked.
        Assert.Equal(["betting texas Call 0", "betting texas Raise 6000", "3:2 texas 1004"], sent.Skip(8));
    }

    [Fact]
    public void After_the_hand_the_demo_opens_both_charts_then_peels_my_cards_part_way_and_to_the_end()
    {
        Assert.True(state.Host.StepUntil(() => Table.Hud?.PoketRank?.IsOpen == true, 3400), "the charts never opened");
        var chart = Table.Hud!.HandInfo!;
        // A running tween shows that the chart has lit my hand, not merely opened.
        Assert.True(state.Host.StepUntil(() => chart.tweenSeq is not null, 120));
        Assert.Equal("KK", Table.Hud.PoketRank!.tf_SelectBg!.Parent!.GetBehaviour<poker_rank>()!.rankName);

        var view = Table.Environment!.cardOpenTh!;
        Assert.True(state.Host.StepUntil(() => view.isOpen, 900), "the peel view never opened");
        Assert.True(state.Host.StepUntil(() => view.animNomalizedTime > 0.4f, 120));
        // The peel was let go part way, so it must run back to zero with no drag active while the
        // view stays open for another try.
        Assert.True(state.Host.StepUntil(() => view.animNomalizedTime == 0f && !view.isDrag, 180), "the part-way peel did not fall back");
        Assert.True(view.isOpen);
        // The second peel goes to the end, which turns my cards up once and closes the view by
        // itself.
        Assert.True(state.Host.StepUntil(() => Table.Behaviour!.MyCardInfoShows == 1, 300), "the peel did not end with my cards turned up");
        Assert.False(view.isOpen);
    }

    [Fact]
    public void In_the_full_room_the_demo_watches_reserves_a_seat_sits_and_reserves_a_move_back_to_watching()
    {
        var sent = ((DemoSenders)state.World.Client().Games.HoldemSenders).Sent;
        Assert.True(state.Host.StepUntil(() => Table.Hud?.GameObserve?.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Join_Res, 6000), "the demo never watched");
        var panel = Table.Hud!.GameObserve!;
        Assert.False(Table.Hud.objBtnEmoticon!.ActiveSelf);
        Assert.Equal("3명 관전 중", panel.labelObserverNumber[0]!.Text);

        // Reserving turns the offer into its cancellation, and the label then gives my place in
        // the queue, here 2.
        Assert.True(state.Host.StepUntil(() => panel.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Join_Res_Cancel, 200));
        Assert.Equal("참여 대기중 (대기 2번)", panel.labelJoinReserveNumber!.Text);
        Assert.True(state.Host.StepUntil(() => panel.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Observe_Res, 200));
        Assert.True(Table.Hud.objBtnEmoticon.ActiveSelf);
        Assert.True(state.Host.StepUntil(() => panel.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Observe_Res_Cancel, 200));
        // My own panel carries the reservation mark too, found through the display slot for a
        // nine-seat room.
        Assert.True(Table.Hud.userInfos[CCFObjectCardHoldem.MyDisplaySlot(9)].IsActiveReserveObserve());
        Assert.True(state.Host.StepUntil(() => panel.ObserveModeType == UIGameObserveHoldem.EObserveModeType.Observe_Res, 200));
        // SkipWhile drops the sends of all earlier stages. If 81:13 was never sent, nothing is
        // left and the comparison fails.
        Assert.Equal(["81:13", "81:18"], sent.SkipWhile(s => s != "81:13"));
    }
}
