/*
 * Drives the demo as a routine: Play walks a list of steps, waits out each delay and runs each
 * operation to its end before the next begins. Run turns an operation into calls on the framework
 * services, on the parts spawned so far, or on helpers such as Rooms, Hand and Turns, which are
 * built with this table and reach those parts through it. The parts are kept in properties that
 * later operations read, so the build steps have to come first and in order: behaviour, root,
 * environment, dealer, HUD, then the game's init.
 */
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holdem.Demo;

/// <summary>Plays the demo script: each step waits its time, then runs one framework operation on the table it builds.</summary>
public sealed class DemoTable
{
    private const string LoadingText = "테이블을 준비하고 있습니다";

    /// <summary>
    /// Set by the popup's first callback and not reset, so a second LoadGroup on this table would
    /// pass its first wait at once.
    /// </summary>
    private bool blurOpen;
    /// <summary>
    /// Set once the resource load reports back; like blurOpen it stays true.
    /// </summary>
    private bool groupLoaded;
    /// <summary>
    /// The helpers are made on first use by the properties below and then kept, so what one step
    /// leaves in them, such as the pre-selection held by Turns, is there for the next step.
    /// </summary>
    private DemoRooms? rooms;
    private DemoHand? hand;
    private DemoTurns? turns;
    private DemoTournament? tournament;
    private DemoCharts? charts;
    private DemoPeel? peel;
    private DemoObserve? observe;
    private DemoPopups? popups;

    /// <summary>
    /// Null when there is no UI service or the opened group is of another type; LoadGroup then goes
    /// on without waiting for the blur.
    /// </summary>
    public CCFUIGroupPopup? Popup { get; private set; }

    public DemoGameBehaviour? Behaviour { get; private set; }

    public CCFRootGameHoldemTrans? Root { get; private set; }

    public DemoEnvironment? Environment { get; private set; }

    public DemoDealer? Dealer { get; private set; }

    public DemoHud? Hud { get; private set; }

    public DemoRooms Rooms => rooms ??= new DemoRooms(this);

    public DemoHand Hand => hand ??= new DemoHand(this);

    public DemoTurns Turns => turns ??= new DemoTurns(this);

    public DemoTournament Tournament => tournament ??= new DemoTournament(this);

    public DemoCharts Charts => charts ??= new DemoCharts(this);

    public DemoPeel Peel => peel ??= new DemoPeel(this);

    public DemoObserve Observe => observe ??= new DemoObserve(this);
    public DemoPopups Popups => popups ??= new DemoPopups(this);

    /// <summary>
    /// Nothing runs until the caller advances the enumerator, and each advance goes on to the next
    /// wait.
    /// </summary>
    public IEnumerator<Wait> Play(IReadOnlyList<DemoStep> steps)
    {
        foreach (var step in steps)
        {
            // A zero delay yields nothing, so such steps run on in the same advance: once the
            // group is loaded, SpawnBehaviour to InitGame finish together, and the first pause is
            // the one second before CompleteLoad.
            if (step.Delay > 0f)
            {
                yield return Wait.ForSeconds(step.Delay);
            }

            // Run is an iterator too, so calling it does no work yet; the loop below has to
            // advance it even for an operation without waits. Its waits are passed up one by one,
            // which holds back the next step until the operation has ended.
            var running = Run(step.Operation);
            while (running.MoveNext())
            {
                yield return running.Current;
            }
        }
    }

    private IEnumerator<Wait> Run(DemoOperation operation)
    {
        // Both are taken as present, whereas the UI and resource services may be missing, in which
        // case calls on them are skipped.
        var system = CCFS.System!;
        var pool = CCFS.Pool!;
        switch (operation)
        {
            case DemoOperation.OpenLoadingBlur:
                Popup = CCFS.UI?.OpenWidgetGroup(UIName.CCFUIGroupPopupLoading, EPoolType.Common) as CCFUIGroupPopup;
                // The first callback releases the wait in LoadGroup; the second closes the same
                // widget group that was opened above.
                Popup?.ShowPopupLoadingBlur(LoadingText, () => blurOpen = true, () => CCFS.UI?.CloseWidgetGroup(UIName.CCFUIGroupPopupLoading, EPoolType.Common));
                break;
            case DemoOperation.LoadGroup:
                // The load starts only once the blur has reported itself open; without a popup no
                // callback would come, so that case passes straight through.
                yield return Wait.Until(() => blurOpen || Popup is null);
                CCFS.Resource?.LoadResource(HoldemSceneData.TexasGroup, () => groupLoaded = true);
                // The load answers through its callback, and the spawn steps that follow must not
                // start before it.
                yield return Wait.Until(() => groupLoaded);
                break;
            case DemoOperation.SpawnBehaviour:
                Behaviour = pool.SpawnAndGetComp<DemoGameBehaviour>(EPoolType.Game, DemoTemplates.Behaviour);
                system.SetGameBehaviour(Behaviour);
                break;
            case DemoOperation.SpawnRoot:
                Root = pool.SpawnAndGetComp<CCFRootGameHoldemTrans>(EPoolType.Game, DemoTemplates.Root);
                // The root goes under the game system's root and the behaviour under the root's
                // Default node, so the behaviour has to be spawned in an earlier step.
                CCFExt.AttachChild(system.GameSystem?.RootGame, Root?.Node);
                CCFExt.AttachChild(Root?.Default, Behaviour?.Node);
                Behaviour?.GameRoot = Root;
                break;
            case DemoOperation.SpawnEnvironment:
                Environment = pool.SpawnAndGetComp<DemoEnvironment>(EPoolType.Game, DemoTemplates.Environment);
                Environment?.Init();
                CCFExt.AttachChild(Root?.Env, Environment?.Node);
                Behaviour?.SetEnvironment(Environment!);
                break;
            case DemoOperation.SpawnDealer:
                Dealer = pool.SpawnAndGetComp<DemoDealer>(EPoolType.Game, DemoTemplates.Dealer);
                CCFExt.AttachChild(Root?.Dealer, Dealer?.Node);
                Behaviour?.SetDealer(Dealer!);
                break;
            case DemoOperation.OpenHud:
                Hud = CCFS.UI?.OpenWidgetGroup(UIName.CCFUIGameHoldem, EPoolType.Game) as DemoHud;
                system.GameSystem?.GameUISpaceCamera = Hud?.SpaceCamera;
                Behaviour?.Hud = Hud;
                Hud?.SetGameBehaviour(Behaviour);
                // Seat positions are read from the HUD's layouts for nine, six and two players, so
                // they belong to this HUD; DemoTournament replaces them while its own HUD is open.
                if (Behaviour is not null && Hud is not null)
                {
                    Behaviour.pos_9 = Layout(Hud, HoldemHudTemplate.Layout9);
                    Behaviour.pos_6 = Layout(Hud, HoldemHudTemplate.Layout6);
                    Behaviour.pos_2 = Layout(Hud, HoldemHudTemplate.Layout2);
                }

                break;
            case DemoOperation.PlaceCamera:
                // Without a camera node the camera stays where it is, but its field of view is
                // still set below.
                if (Environment?.CameraNode is { } cameraRoot)
                {
                    system.ChangeGameCameraRoot(cameraRoot);
                    system.ChangeGameCameraPos(cameraRoot);
                }

                system.ChangeGameCameraFOV(EGameType.TexasHoldem);
                break;
            case DemoOperation.InitGame:
                // The capacity is in place before GameInit runs, and matches the nine-seat room
                // that both scripts seat right after the build.
                Behaviour?.m_iMaxMember = 9;
                Behaviour?.GameInit();
                Dealer?.Init();
                break;
            case DemoOperation.CompleteLoad:
                // The flag is raised before the behaviour is told, so it already reads true inside
                // LoadCompleted.
                CCFS.Resource?.loadComplete = true;
                Behaviour?.LoadCompleted();
                break;
            case DemoOperation.SeatTexasNine:
                Rooms.Seat(9, omaha: false);
                break;
            case DemoOperation.PlayHand:
                Rooms.Play();
                break;
            case DemoOperation.PlayWholeHand:
                // The hand has waits of its own; handing them up means the next step's delay is
                // counted from the end of the hand.
                var playing = Hand.Play();
                while (playing.MoveNext())
                {
                    yield return playing.Current;
                }

                break;
            case DemoOperation.HoldBusiestFrame:
                var busiest = Hand.PlayBusiest();
                while (busiest.MoveNext())
                {
                    yield return busiest.Current;
                }

                break;
            case DemoOperation.OpenCharts:
                Charts.Open();
                break;
            case DemoOperation.MadePair:
                Charts.Pair();
                break;
            case DemoOperation.MadeTwoPair:
                Charts.TwoPair();
                break;
            case DemoOperation.MadeStraight:
                Charts.Straight();
                break;
            case DemoOperation.CloseCharts:
                Charts.Close();
                break;
            case DemoOperation.OpenPeel:
                Peel.Open();
                break;
            case DemoOperation.PeelPartWay:
            case DemoOperation.PeelToTheEnd:
                // One drag serves both steps: part way goes to 0.65 and lets go, to the end goes
                // to 1.1 without letting go.
                var dragging = Peel.Drag(operation == DemoOperation.PeelPartWay ? 0.65f : 1.1f, release: operation == DemoOperation.PeelPartWay);
                while (dragging.MoveNext())
                {
                    yield return dragging.Current;
                }

                break;
            case DemoOperation.WatchFullRoom:
                Observe.Watch();
                break;
            case DemoOperation.ReserveSeat:
                Observe.ReserveSeat();
                break;
            case DemoOperation.SeatFromWaitingLine:
                Observe.Seat();
                break;
            case DemoOperation.ReserveWatching:
                Observe.ReserveWatching();
                break;
            case DemoOperation.KeepPlaying:
                Observe.KeepPlaying();
                break;
            case DemoOperation.ClosePeel:
                Peel.Close();
                break;
            case DemoOperation.MyTexasTurn:
                Turns.Texas();
                break;
            case DemoOperation.BetFromSlider:
                Turns.BetFromSlider();
                break;
            case DemoOperation.MyOmahaTurn:
                Turns.Omaha();
                break;
            case DemoOperation.CallAtOmaha:
                Turns.Call();
                break;
            case DemoOperation.MyBlindTurn:
                Turns.Blind();
                break;
            case DemoOperation.RaiseTwoBlinds:
                Turns.RaiseTwoBlinds();
                break;
            case DemoOperation.PreselectPot:
                Turns.PreselectPot();
                break;
            case DemoOperation.PreselectAmfCall:
                Turns.PreselectAmfCall();
                break;
            case DemoOperation.MyTurnAfterPreselection:
                // Stores the ticked toggle in Turns before clearing the toggles.
                // AnswerPreselection then presses the button for the stored choice and forgets it,
                // so the two steps go in pairs; an answer without a stored choice presses nothing.
                Turns.TurnAfterPreselection();
                break;
            case DemoOperation.AnswerPreselection:
                Turns.AnswerPreselection();
                break;
            case DemoOperation.LeaveAmf:
                // Takes back the AMF sub-mode set by PreselectAmfCall; while it lasts,
                // TurnAfterPreselection leaves the raise captions alone.
                Turns.LeaveAmf();
                break;
            case DemoOperation.SeatTournamentSix:
                // Opens a second HUD and closes the table's. The Hud property here still holds the
                // table's own, so steps that use it belong before this one or after
                // LeaveTournament, which opens it again.
                Tournament.Open();
                break;
            case DemoOperation.MyTournamentTurn:
                Turns.Tournament();
                break;
            case DemoOperation.RaiseByQuarter:
                Turns.RaiseByQuarter();
                break;
            case DemoOperation.OpenEmoticonRing:
                Tournament.OpenRing();
                break;
            case DemoOperation.SendFromEmoticonRing:
                Tournament.SendFromRing();
                break;
            case DemoOperation.LeaveTournament:
                Tournament.Close();
                break;
            case DemoOperation.SendEmoticon:
                Hud?.ShowEmoticonPopup();
                Hud?.OnClickEmoticon(DemoRooms.Emoticon);
                break;
            case DemoOperation.OfferShowCards:
                // The script opened the menu two steps earlier, so it is closed before the offer.
                // The two cards are fixed here and handed over before the offer is switched on.
                Hud?.CloseMenuPopup();
                Hud?.set_open_card_info([new(eCardRank.HighAce, eCardSuits.Spade), new(eCardRank.King, eCardSuits.Heart)]);
                Hud?.on_show_card(true);
                break;
            case DemoOperation.ShowBothCards:
                Hud?.OnClickShowCard(2);
                break;
            case DemoOperation.OpenMenu:
                Hud?.OnClickMenu();
                break;
            case DemoOperation.LeaveSeat:
                Rooms.Leave();
                break;
            case DemoOperation.MoveRoom:
                // A response made on the spot takes the place of a server's answer, with just the
                // room's sub type filled in; it must be handed over before the click that starts
                // the move.
                Hud?.Room_move_init(new PROTOCOL_TH2C_JOIN_ROOM_RESP { m_JoinRoomData = new CRoomData { m_eGameSubType = eGameSubType.Normal } });
                Hud?.OnClickMoveRoom();
                break;
            case DemoOperation.CompleteLeave:
                Hud?.move_wait = false;
                break;
            case DemoOperation.SeatOmahaSix:
                Rooms.Seat(6, omaha: true);
                break;
            // Matches by the enum's numeric order, so a value added between these two lands in
            // Popups unless it has a case of its own. A value outside the range and without a case
            // does nothing.
            case >= DemoOperation.JoinGoldRoom and <= DemoOperation.ConfirmForceOut:
                Popups.Run(operation);
                break;
        }
    }

    /// <summary>
    /// Gives the layout's children in their order as a new array, or an empty one when the HUD has
    /// no node of that name.
    /// </summary>
    public static Node[] Layout(CCFUIGameHoldem hud, string name) => hud.Node.FindChild(name) is { } layout ? [.. layout.Children] : [];
}
