using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Texas;
using Client.Net;
using Client.Net.Game;
using Client.Tests.Games.Texas.Support;
using Client.Tests.Net.Support;
using Client.Tests.Startup.Support;
using Common.Util;
using Platform.Core;
using Platform.Hosting;
using Platform.UI.Labels;

namespace Client.Tests.Games.Texas;

/// <summary>
/// The client in a real window, in this process, at the house's nine-seat Texas room, betting by mouse clicks of the
/// display where the bar shows its buttons: a "2배 레이즈" press and the raise (or bet) my seat then reads, my turn with the raise slider opened and a raise from it, the chips of
/// that raise on their way, the check's "예약" tab clicked while another seat acts, a Max that puts everything in
/// and the all-in cover it brings, then the first button set, switched to as the room-info popup's switch does
/// during a hand, at my next hand's turn.
/// Each moment is photographed. Turns the plan has no use for are checked or called.
/// </summary>
internal sealed class TexasBettingWindowRun : IDisposable
{
    public const string DoubleRaise = "texas-double-raise-seat-reads-its-action";
    public const string SliderOpen = "texas-my-turn-slider-open";
    public const string RaiseChips = "texas-raise-chips-in-flight";
    public const string PreSelected = "texas-pre-selected-while-another-acts";
    public const string OptionOne = "texas-my-turn-option-1";
    public const string AllInLock = "texas-all-in-lock";

    private const string NineSeatRoom = "101";
    private const long BuyIn = 400_000;

    // Frames between two clicks, so that each lands and is handled before the next; and of my turn before a press.
    private const int ClickGap = 15;
    private const int TurnFrames = 45;

    private readonly HoldemWindowHouse house = new();
    private readonly Queue<Node> clicks = new();
    private readonly List<string> reached = [];
    private WindowHost? host;
    private Step step = Step.DoubleRaise;
    private (string Name, int Frame)? picture;
    private int frame;
    private int lastClick = -ClickGap;
    private int turnStart;
    private bool wasMyTurn;
    private bool turnAnswered;
    private long potBeforeRaise;
    private string doubleRaiseReads = "";

    private enum Step
    {
        DoubleRaise,
        DoubleRaiseShown,
        OpenSlider,
        SliderShown,
        Raise,
        RaiseDrawn,
        PreSelect,
        PreSelectionLit,
        AllIn,
        Locked,
        SwitchSet,
        OptionOneTurn,
        Done,
    }

    /// <summary>The word my seat's action icon showed after the "2배 레이즈" press.</summary>
    public string DoubleRaiseReads => doubleRaiseReads;

    /// <summary>What the house received.</summary>
    public global::Peers.Log.RequestLog Log => house.Log;

    /// <summary>The moments photographed, in order.</summary>
    public IReadOnlyList<string> Reached => reached;

    /// <summary>Plays until every moment is photographed into <paramref name="pictures"/>, or the frames run out.</summary>
    public void Play(string pictures)
    {
        Directory.CreateDirectory(pictures);
        house.Run(
            240,
            world => HoldemWindowSetup.OpenLink(
                world, Poker_Game_Mode.Holdem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM, house.Servers.EndPointOf(eGameType.TexasHoldem)!.Port, NineSeatRoom, 9, BuyIn),
            window =>
            {
                host = window;
                window.EachFrame = placement =>
                {
                    if (CCFGame_B_TexasHoldem.ins is { widget: { } hud } table)
                    {
                        Frame(table, hud, placement, pictures);
                    }

                    if (step == Step.Done && picture is null)
                    {
                        window.World.RequestQuit();
                    }
                };
            });
    }

    private void Frame(CCFGame_B_TexasHoldem table, CCFUIGameHoldem hud, WindowPlacement placement, string pictures)
    {
        frame++;
        FollowMyTurn(table);
        if (picture is { } due)
        {
            if (frame >= due.Frame)
            {
                host!.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, due.Name + ".png"));
                reached.Add(due.Name);
                picture = null;
            }

            return;
        }

        if (clicks.Count > 0)
        {
            if (frame - lastClick >= ClickGap)
            {
                Click(clicks.Dequeue(), placement);
                lastClick = frame;
            }

            return;
        }

        if (!Plan(table, hud) && MyTurnWaiting(table))
        {
            // A turn the plan has no use for.
            turnAnswered = true;
            clicks.Enqueue(Shown(hud.objBtnCheck) ? Button(hud.objBtnCheck!) : Button(hud.objBtnCall!));
        }
    }

    /// <summary>Takes the plan's next step when the table allows it; false when the plan waits.</summary>
    private bool Plan(CCFGame_B_TexasHoldem table, CCFUIGameHoldem hud)
    {
        var slider = hud.sliderBetting!;
        var checkTab = hud.autoBettingToggles[(int)AutoBettingType.Check];
        switch (step)
        {
            case Step.DoubleRaise when MyTurnWaiting(table) && Shown(hud.objBtnQuater) && Caption(hud.objBtnQuater!) == "2배 레이즈":
                turnAnswered = true;
                clicks.Enqueue(Button(hud.objBtnQuater!));
                return Next(Step.DoubleRaiseShown);
            case Step.DoubleRaiseShown when MySeatAction(table) is { } word:
                doubleRaiseReads = word;
                return Photograph(DoubleRaise, 20, Step.OpenSlider);
            case Step.OpenSlider when MyTurnWaiting(table) && slider.openBtnDisableImg!.ActiveInHierarchy:
                turnAnswered = true;
                clicks.Enqueue(slider.openBtnDisableImg);
                return Next(Step.SliderShown);
            case Step.SliderShown when slider.SliderUI!.ActiveInHierarchy:
                return Photograph(SliderOpen, 15, Step.Raise);
            case Step.Raise:
                potBeforeRaise = table.dealer!.dealerInfo!.potMoney;
                clicks.Enqueue(slider.scrollbattingObj!.bar50!.Node);
                clicks.Enqueue(hud.slide_bet_btn!.Node);
                return Next(Step.RaiseDrawn);
            case Step.RaiseDrawn when table.dealer!.dealerInfo!.potMoney > potBeforeRaise:
                // The pot takes the raise as its chips leave my seat.
                return Photograph(RaiseChips, 2, Step.PreSelect);
            case Step.PreSelect when !table.isMyBettingTurn && checkTab.Enabled && AnotherSeatActs(table):
                clicks.Enqueue(checkTab.Node);
                return Next(Step.PreSelectionLit);
            case Step.PreSelectionLit when checkTab.Value:
                return Photograph(PreSelected, 10, Step.AllIn);
            case Step.PreSelectionLit when table.isMyBettingTurn:
                // The click came too late for this turn: try again at another seat's.
                return Next(Step.PreSelect);
            case Step.AllIn when MyTurnWaiting(table) && Shown(hud.objBtnMax) && Headroom(table) > table.MyPlayerData!.userInfo.Money:
                // Max up to the room's cap, which lies beyond my money: everything goes in.
                turnAnswered = true;
                clicks.Enqueue(Button(hud.objBtnMax!));
                return Next(Step.Locked);
            case Step.Locked when hud.allinLock!.ActiveInHierarchy:
                return Photograph(AllInLock, 20, Step.SwitchSet);
            case Step.SwitchSet:
                // As the room-info popup's switch does during a hand: the first set comes at the hand's end.
                table.isChangeBattingOptoin = true;
                table.nextBattingOption = CommonDefine.eBattingOption.option_1;
                return Next(Step.OptionOneTurn);
            case Step.OptionOneTurn when MyTurnWaiting(table) && table.battingOption == CommonDefine.eBattingOption.option_1:
                return Photograph(OptionOne, 20, Step.Done);
            default:
                return false;
        }
    }

    private static long Headroom(CCFGame_B_TexasHoldem table) => (long)table.ChannelData!.m_MaxBetMoney - table.MyTotalBetMoney;

    private bool Next(Step next)
    {
        step = next;
        return true;
    }

    private bool Photograph(string name, int settleFrames, Step next)
    {
        picture = (name, frame + settleFrames);
        return Next(next);
    }

    private void FollowMyTurn(CCFGame_B_TexasHoldem table)
    {
        if (table.isMyBettingTurn && !wasMyTurn)
        {
            (turnStart, turnAnswered) = (frame, false);
        }

        wasMyTurn = table.isMyBettingTurn;
    }

    /// <summary>My turn has shown its buttons a while and nothing has answered it yet.</summary>
    private bool MyTurnWaiting(CCFGame_B_TexasHoldem table) => table.isMyBettingTurn && !turnAnswered && frame - turnStart >= TurnFrames;

    /// <summary>Another seat's gauge runs while I am still in the hand.</summary>
    private static bool AnotherSeatActs(CCFGame_B_TexasHoldem table) =>
        table.MyPlayer is { statusInfo.isDie: false }
        && table.userDatas.Any(user => user.Key != NetFixture.UserSeq && user.Value.uiCtrUerInfo?.bettingGuageTween is { IsAlive: true });

    private static string Caption(CCFOnOffObject button) => button.OnObject.FindChild("caption")?.GetBehaviour<Label>()?.Text ?? "";

    /// <summary>The word of the action icon my seat shows, once it has popped in.</summary>
    private static string? MySeatAction(CCFGame_B_TexasHoldem table) =>
        table.MyPlayerData?.uiCtrUerInfo?.TexasHoldemInfo?.bettingIcon is { objBetNow: { } now } icon && now.Transform.LocalScale.X > 0.9f
            ? icon.objBetNowList.FirstOrDefault(entry => entry?.ActiveSelf == true)?.FindChild("text")?.GetBehaviour<Label>()?.Text
            : null;

    private static bool Shown(CCFOnOffObject? button) => button?.OnObject.ActiveInHierarchy == true;

    private static Node Button(CCFOnOffObject look) => look.OnObject.Parent!;

    /// <summary>A click of the display's mouse where the node shows in the window.</summary>
    private void Click(Node node, WindowPlacement placement)
    {
        if (!node.ActiveInHierarchy || DisplayPoint.Of(host!.World, placement, node) is not { } point)
        {
            return;
        }

        house.Mouse.MoveTo(point.X, point.Y);
        house.Mouse.Tap(1);
    }

    public void Dispose() => house.Dispose();
}
