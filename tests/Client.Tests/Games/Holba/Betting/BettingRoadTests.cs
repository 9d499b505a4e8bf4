using Client.Framework;
using Client.Games.Holba;
using Client.Net;
using Client.Tests.Games.Holba.Support;
using Client.Tests.House.Support;
using Client.Tests.Startup.Support;
using Common.Protocol;
using Common.Util;
using Peers.House;
using Peers.House.Games;
using Peers.House.Games.Cards;

namespace Client.Tests.Games.Holba.Betting;

/// <summary>
/// A newcomer bets at a Holba room of the house, headless, by presses on the panel, through hand after hand: every
/// kind of bet once, an action chosen in advance, a fold and at last all-in; the house gets each press's kind.
/// </summary>
public sealed class BettingRoadTests : IDisposable
{
    private const string HousePeer = "house-BadugiHoldem";

    // The house's hands run this much faster than a person's, so that the road sees many turns in a minute or two.
    private const int HandsFaster = 6;

    private readonly string data = Directory.CreateTempSubdirectory("holba-bets-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_newcomer_bets_every_kind_by_presses_hand_after_hand_and_the_house_gets_what_he_pressed()
    {
        using var house = new HouseHost(data, (ledger, log) => new HouseGameServers(ledger, log, SecureRandomSource.Instance, new HurriedTime(HandsFaster)));
        using var rig = new StartupRig(peers: house.Peers, realPopups: true);
        AccountPopups.Install(rig.World);
        HouseNewcomer.EnterLobby(rig, house, "holbabets", "베팅손님");
        // The house settles every hand: a newcomer's million would be gone in the raises' first hands, and with it
        // his seat in the hands to come.
        house.Ledger.Change(LobbyTcpManager.m_userSeq, false, account =>
        {
            account.Gold = 1_000_000_000;
            return true;
        }, changed => changed);
        HolbaHouseRoad.EnterRoom(rig, "1-1");
        var table = GameManagerHolba.Instance!;
        var panel = table.uiManager!.bettingMgr!;

        // The raises first, then check, call and Bbing as the turns allow them, an action chosen in advance, a fold;
        // all-in last.
        var still = new List<eBetting> { eBetting.Quarter, eBetting.Harf, eBetting.Full, eBetting.Check, eBetting.Call, eBetting.Bbing };
        var pressed = new List<eBetting>();
        bool chosenInAdvance = false;
        bool folded = false;
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(180);
        while (!pressed.Contains(eBetting.AllIn))
        {
            Assert.True(DateTime.UtcNow < deadline, $"the road ran out of time having pressed {string.Join(", ", pressed)}");
            bool MyTurn() => table.isMyBettingTurn && panel.objBtnFold!.IsOnActive();
            bool OthersTurn() => !table.isMyBettingTurn && panel.autoBettingToggles[2].Node.ActiveInHierarchy && table.MyPlayer is { statusInfo.isDie: false };
            bool wantAuto = still.Count == 0 && !chosenInAdvance;
            if (!WindowPace.Until(rig, () => MyTurn() || (wantAuto && OthersTurn()), TimeSpan.FromSeconds(30)))
            {
                continue;
            }

            if (!MyTurn())
            {
                int before = Answers(house).Count;
                rig.Click(panel.autoBettingToggles[2].Node);
                Assert.True(panel.autoBettingToggles[2].Value, "the call's toggle did not light");
                // Another seat's raise past my bet cancels the call, and my turn then comes up with its buttons.
                if (WindowPace.Until(rig, () => Answers(house).Count > before || MyTurn(), TimeSpan.FromSeconds(30)) && !MyTurn())
                {
                    // A call chosen in advance checks when nothing is due; it went out without my buttons showing.
                    Assert.Contains(Answers(house)[^1].m_eBetting, new[] { eBetting.Call, eBetting.Check });
                    pressed.Add(Answers(house)[^1].m_eBetting);
                    chosenInAdvance = true;
                }

                continue;
            }

            var (kind, button) = Choose(panel, still, chosenInAdvance, folded);
            int sent = Answers(house).Count;
            rig.Click(button.OnObject.Parent!);
            Assert.True(WindowPace.Until(rig, () => Answers(house).Count > sent, TimeSpan.FromSeconds(10)), $"the house did not get the {kind}");
            var answer = Answers(house)[^1];
            Assert.Equal((kind, 0L), (answer.m_eBetting, answer.m_RaiseMoney));
            Assert.False(table.isMyBettingTurn);
            pressed.Add(kind);
            still.Remove(kind);
            folded |= kind == eBetting.Die;
            if (kind == eBetting.Die)
            {
                // Folded, my buttons stay locked for the rest of the hand.
                Assert.True(WindowPace.Until(rig, () => table.uiManager.IsBettingLocked, TimeSpan.FromSeconds(5)), "my fold did not lock my buttons");
            }
        }

        Assert.Equal([], new[] { eBetting.Quarter, eBetting.Harf, eBetting.Full, eBetting.Check, eBetting.Call, eBetting.Bbing, eBetting.Die }.Except(pressed));
        Assert.True(chosenInAdvance, "no action chosen in advance went out");
        Assert.Equal(pressed.Count, Answers(house).Count);
    }

    /// <summary>The first of the kinds still to press that my turn shows pressable; else fold once, then all-in; else check or call.</summary>
    private static (eBetting Kind, CCFOnOffObject Button) Choose(UIBettingManager panel, List<eBetting> still, bool chosenInAdvance, bool folded)
    {
        var buttons = new (eBetting Kind, CCFOnOffObject? Button)[]
        {
            (eBetting.Quarter, panel.objBtnQuater), (eBetting.Harf, panel.objBtnHalf), (eBetting.Full, panel.objBtnFull),
            (eBetting.Check, panel.objBtnCheck), (eBetting.Call, panel.objBtnCall), (eBetting.Bbing, panel.objBtnBBing),
        };
        foreach (var (kind, button) in buttons)
        {
            if (still.Contains(kind) && button!.IsOnActive())
            {
                return (kind, button);
            }
        }

        if (still.Count == 0 && chosenInAdvance)
        {
            if (!folded)
            {
                return (eBetting.Die, panel.objBtnFold!);
            }

            if (panel.objBtnAllin!.IsOnActive())
            {
                return (eBetting.AllIn, panel.objBtnAllin);
            }
        }

        return panel.objBtnCheck!.IsOnActive() ? (eBetting.Check, panel.objBtnCheck) : (eBetting.Call, panel.objBtnCall!);
    }

    private static List<PROTOCOL_C2BH_BETTING_RESP> Answers(HouseHost house) => [.. house.Log.Records<PROTOCOL_C2BH_BETTING_RESP>(HousePeer)];
}
