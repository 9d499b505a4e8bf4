using Platform.Core;
using Client.Framework;
using Client.Games.Tournament.Table;
using Client.Net.Game;
using Client.Tests.Games.Tournament.Table.Support;
using Client.Tests.Net.Game.Support;
using Common.Protocol;
using Common.Util;
using Peers.House.Games;
using Peers.House.Games.Rules.Tournament;
using Peers.Log;
using static Client.Net.Game.Tcp_Manager;

namespace Client.Tests.Games.Tournament.Table.Betting;

/// <summary>
/// Whole hands at the house's sit-and-go played by mouse on the betting panel: each press leaves as one 91:12 of
/// the kind and amount the press stands for, a box ticked before the turn answers by itself, the house plays every
/// answer, and the pot's chips are drawn and paid out.
/// </summary>
public sealed class BettingRoadTests : IDisposable
{
    // The house's turn of 15 s lasts about 4 s: long enough for a press however loaded the machine is.
    private const int Hurry = 4;

    private readonly TournamentLinkRig rig = new();
    private readonly TournamentLedger ledger = new(GameLinkRig.LobbyUserSeq, GameLinkRig.SessionKey, 5_000_000, 1_000_000);
    private readonly HouseGameServers house;
    private readonly RequestLog houseLog = new();

    public BettingRoadTests()
    {
        house = new HouseGameServers(ledger, houseLog, global::Peers.House.Games.Cards.SecureRandomSource.Instance, new HurriedTime(Hurry));
        rig.Link.UseTable(GAME_TYPE.HOLDEM_TOURNAMENT, () => new CHoldemTournament_packetH());
        rig.Context.Games.HoldemTemplates = TableInHandWindow.PokerCards();
    }

    public void Dispose()
    {
        rig.Dispose();
        house.Dispose();
    }

    private IReadOnlyList<PROTOCOL_C2TG_BETTING_RESP> Answers() => houseLog.Records<PROTOCOL_C2TG_BETTING_RESP>();

    [Fact]
    public void He_plays_his_turns_by_mouse_and_each_press_leaves_as_the_answer_of_its_kind_and_amount()
    {
        // The second button set, with the preset raises and the raise panel.
        ClientPrefs.Store.SetInt(Tournament_Manager.BettingOptionPreference, 0);
        JoinSitAndGo();
        var table = Tournament_Manager.Instance!;
        var panel = table.bettingPanel!;
        var presses = new (string Name, Func<HT_UIBettingManager, Node?> Button)[]
        {
            ("check or call", p => p.isCheckAvailable ? p.objBtnCheck!.OnObject.Parent : p.objBtnCall!.OnObject.Parent),
            ("2BB", p => p.new_2bb_btn!.IsOnActive() ? p.new_2bb_btn.OnObject.Parent : null),
            ("raise panel", p => p.raise_btn_parent!.ActiveSelf && p.new_bet_btn!.IsOnActive() ? p.new_plus_btn!.OnObject.Parent : null),
            ("pot", p => p.new_pot_btn!.IsOnActive() ? p.new_pot_btn.OnObject.Parent : null),
        };

        var played = 0;
        foreach (var (pressName, button) in presses)
        {
            var name = pressName;
            var before = Answers().Count;
            rig.Link.PumpUntil(() => IsMyTurn(panel), $"my turn for {name}", TimeSpan.FromSeconds(90));
            var call = panel.bettingCallMoney;
            var target = button(panel);
            if (target is null)
            {
                // The turn does not offer it (too few chips, or only a call): a call answers it.
                target = panel.isCheckAvailable ? panel.objBtnCheck!.OnObject.Parent! : panel.objBtnCall!.OnObject.Parent!;
                name = "check or call";
            }

            if (name == "raise panel")
            {
                rig.Link.Host.ClickNode(target!);
                rig.Link.Host.ClickNode(panel.new_bet_btn!.OnObject.Parent!);
            }
            else
            {
                rig.Link.Host.ClickNode(target!);
            }

            rig.Link.PumpUntil(() => Answers().Count > before, $"the answer to {name}");
            var answer = Answers()[^1];
            var expected = name == "check or call"
                ? (call == 0 ? eBetting.Check : eBetting.Call, 0L)
                : HT_UIBettingManager.Answer(panel.setting_type, panel.current_bet_money, call);
            Assert.Equal(expected, (answer.m_eBetting, answer.m_RaiseMoney));
            Assert.False(panel.objBtnFold!.IsOnActive());
            played++;
        }

        Assert.Equal(presses.Length, played);
        // The house took every answer as it came, none played as a call in its place.
        Assert.DoesNotContain(houseLog.Snapshot(), entry => entry.Kind == EntryKind.Note && entry.Error!.Contains("cannot take", StringComparison.Ordinal));
    }

    [Fact]
    public void A_box_ticked_before_his_turn_answers_half_a_second_into_it_and_the_pot_is_drawn_in_chips()
    {
        JoinSitAndGo();
        var table = Tournament_Manager.Instance!;
        var panel = table.bettingPanel!;
        var checkOrCall = panel.autoBettingToggles[1];

        // A hand can end before my turn comes, its result clearing the box: it is ticked again in the next one. A
        // turn of mine met on the way is answered by hand, so the house never sets him away.
        var before = Answers().Count;
        var answered = false;
        for (var tries = 0; tries < 8 && !answered; tries++)
        {
            rig.Link.PumpUntil(() =>
            {
                if (IsMyTurn(panel))
                {
                    rig.Link.Host.ClickNode(panel.isCheckAvailable ? panel.objBtnCheck!.OnObject.Parent! : panel.objBtnCall!.OnObject.Parent!);
                }

                return checkOrCall.Node.ActiveInHierarchy && !IsMyTurn(panel);
            }, "the boxes usable while another acts", TimeSpan.FromSeconds(90));
            rig.Link.Host.ClickNode(checkOrCall.Node);
            if (!checkOrCall.Value)
            {
                // My turn came, or the hand ended, between the look and the press: the box is not there to tick.
                continue;
            }

            before = Answers().Count;
            rig.Link.PumpUntil(() => Answers().Count > before || !checkOrCall.Value, "the box's answer or its clearing", TimeSpan.FromSeconds(90));
            // Cleared at my turn, the box answers half a second later; cleared by a result, nothing comes.
            var cleared = System.Diagnostics.Stopwatch.StartNew();
            while (Answers().Count == before && cleared.Elapsed < TimeSpan.FromSeconds(5))
            {
                rig.Link.Host.Step();
                Thread.Sleep(1);
            }

            answered = Answers().Count > before;
        }

        Assert.True(answered, "no answer from the box in eight tries");
        Assert.Contains(Answers()[^1].m_eBetting, new[] { eBetting.Check, eBetting.Call });
        Assert.False(checkOrCall.Value);
        rig.Link.PumpUntil(() => panel.chipMgr!.AnyShown, "the pot's chips");
    }

    private static bool IsMyTurn(HT_UIBettingManager panel) => panel.objBtnFold!.IsOnActive() && !panel.IsActiveBettingLock();

    private void JoinSitAndGo()
    {
        var server = house.TournamentEndPoint(HouseTournaments.Beginner)!;
        rig.Link.Network.m_Res_ServerInfo = new Client.Services.GameServerEndpoint("127.0.0.1", server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        rig.Link.ConnectAndLogIn(GAME_TYPE.HOLDEM_TOURNAMENT);
        rig.Link.PumpUntil(() => rig.LobbyLink.Is_tournament_login, "the tournament login answer");
        Tcp_Manager.Instance!.SendDataToServer(new PROTOCOL_C2TG_REGIST_REQ(), false);
        rig.Link.PumpUntil(() => house.TournamentEntries.Of(GameLinkRig.LobbyUserSeq).Count == 1, "the registration");
        rig.Context.Games.TournamentHandOver = new HandOverStandIn { tournament_Table_Player6 = true };
        rig.Link.World.Scenes.Register(TournamentScene.SceneName, TournamentScene.Build);
        Thread.Sleep(HouseTournaments.SitAndGoFill / Hurry + TimeSpan.FromSeconds(1));
        rig.Link.Host.LoadScene(TournamentScene.SceneName);
        rig.Link.PumpUntil(() => Tournament_Manager.Instance?.roomData is not null, "the join answer applied", TimeSpan.FromSeconds(30));
    }
}
