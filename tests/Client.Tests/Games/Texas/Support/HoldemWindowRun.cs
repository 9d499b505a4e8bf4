using Client.Framework;
using Client.Games.Texas;
using Client.Net.Game;
using Common.Util;
using Peers.House.Games;
using Platform.Hosting;

namespace Client.Tests.Games.Texas.Support;

/// <summary>
/// The client in a real window, in this process, at a hold'em table of the house: a bare start scene sets what the
/// room choice would and opens the game's link, the login answer loads the table, my turns are answered by mouse
/// clicks where the test points on the betting bar, and the display is photographed at each stage.
/// </summary>
internal sealed class HoldemWindowRun : IDisposable
{
    // Seconds of my turn before I press, time for the turn's picture first, and between presses while it lasts.
    // Counted on the table's clock, not in frames: a loaded machine draws few frames, and a turn that waited for
    // ninety of them could run out at the server first.
    private const double FirstPress = 1.5;
    private const double NextPress = 1;

    private readonly HoldemWindowHouse house;
    private readonly HoldemWindowGame game;
    private readonly List<string> reached = [];
    private double turnSeconds = -1;

    public HoldemWindowRun(HoldemWindowGame game, global::Peers.House.Games.Cards.IRandomSource? chance = null, TimeProvider? time = null)
    {
        this.game = game;
        house = new HoldemWindowHouse(chance, time);
    }

    /// <summary>What the house received.</summary>
    public global::Peers.Log.RequestLog Log => house.Log;

    /// <summary>The stages photographed, in order.</summary>
    public IReadOnlyList<string> Reached => reached;

    /// <summary>Why the run ended before its last stage, when a stage's moment passed without it; null otherwise.</summary>
    public string? Missed { get; private set; }

    /// <summary>The house's game servers, for a test that takes one down.</summary>
    public HouseGameServers Servers => house.Servers;

    /// <summary>What a test does at the table each frame, before the stages are looked at.</summary>
    public Action<CCFGame_B_TexasHoldem>? EachTableFrame { get; set; }

    /// <summary>The longest a run plays, unless it says otherwise.</summary>
    public int Seconds { get; init; } = 300;

    /// <summary>
    /// Plays at <paramref name="roomId"/> with a buy-in until every stage of <paramref name="stages"/> is
    /// photographed into <paramref name="pictures"/>, the stage waited for has passed, or the time runs out; at my
    /// turns, a press where <paramref name="answer"/> points, or none.
    /// </summary>
    public void Play(string roomId, int seats, long buyIn, string pictures, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer, params HoldemStage[] stages)
    {
        Directory.CreateDirectory(pictures);
        int next = 0;
        double settled = -1;
        house.Run(
            Seconds,
            world => HoldemWindowSetup.OpenLink(world, game.Mode, game.Link, game.Server(house.Servers).Port, roomId, seats, buyIn, game.Channel, game.Money),
            host => host.EachFrame = placement =>
            {
                if (CCFGame_B_TexasHoldem.ins is not { } table)
                {
                    return;
                }

                EachTableFrame?.Invoke(table);
                float frame = host.World.Time.DeltaTime;
                if (next < stages.Length)
                {
                    var stage = stages[next];
                    if (stage.Passed?.Invoke(table) == true)
                    {
                        Missed = $"\"{stage.Name}\" did not come before its moment passed; the table: {Describe(table)}";
                        host.World.RequestQuit();
                        return;
                    }

                    // Settled on the table's own clock, which its animations run on, from the first frame drawn in the stage.
                    settled = stage.Reached(table) ? (settled < 0 ? 0 : settled + frame) : -1;
                    if (settled >= stage.Settle)
                    {
                        host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, stage.Name + ".png"));
                        reached.Add(stage.Name);
                        (next, settled) = (next + 1, -1);
                    }
                }

                AnswerMyTurn(table, placement, answer, frame);
                if (next == stages.Length)
                {
                    host.World.RequestQuit();
                }
            });
    }

    /// <summary>My turn, answered a second and a half in by a click where the answer points, and again each second it lasts.</summary>
    private void AnswerMyTurn(CCFGame_B_TexasHoldem table, WindowPlacement placement, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer, float frame)
    {
        if (!table.isMyBettingTurn)
        {
            turnSeconds = -1;
            return;
        }

        double before = turnSeconds;
        turnSeconds = before < 0 ? 0 : before + frame;
        bool pressNow = before < FirstPress ? turnSeconds >= FirstPress : Math.Floor((turnSeconds - FirstPress) / NextPress) > Math.Floor((before - FirstPress) / NextPress);
        if (!pressNow || answer(table) is not { } button)
        {
            return;
        }

        house.Mouse.MoveTo(placement.X + button.X, placement.Y + button.Y);
        house.Mouse.Tap(1);
    }

    private static string Describe(CCFGame_B_TexasHoldem table) =>
        $"round {table.m_CurrentRoundState}, {table.dealer?.cardInfo?.objCardList.Count ?? 0} board cards, showdown {table.isShowDown}, "
        + $"result playing {table.GameResult_Coroutine is not null}, win popup {table.widget?.isActiveWinInfoPopup == true}, my money {table.MyPlayerData?.userInfo?.Money}";

    public void Dispose() => house.Dispose();
}

/// <summary>
/// What tells one hold'em game from the other in a window run: its mode, its link, its server at the house, the
/// channel played and, when the lobby names it, the kind of money (gold or chips).
/// </summary>
internal sealed record HoldemWindowGame(Poker_Game_Mode Mode, Tcp_Manager.GAME_TYPE Link, Func<HouseGameServers, System.Net.IPEndPoint> Server, uint Channel, eGameSubType? Money)
{
    public static readonly HoldemWindowGame Omaha = new(Poker_Game_Mode.Omaha, Tcp_Manager.GAME_TYPE.OMAHAHOLDEM, house => house.OmahaEndPoint, TexasRig.Channel, null);

    /// <summary>Texas in a channel of the house's Texas room table, whose money is <paramref name="money"/>.</summary>
    public static HoldemWindowGame Texas(uint channel, eGameSubType money) =>
        new(Poker_Game_Mode.Holdem, Tcp_Manager.GAME_TYPE.TEXASHOLDEM, house => house.EndPointOf(eGameType.TexasHoldem)!, channel, money);
}

/// <summary>
/// A moment of a hand worth a picture, how many seconds it settles before the picture, and when it can no longer
/// come (its hand is over), so a run that missed it ends at once rather than at its time bound.
/// </summary>
internal sealed record HoldemStage(string Name, Func<CCFGame_B_TexasHoldem, bool> Reached, double Settle = 0.5, Func<CCFGame_B_TexasHoldem, bool>? Passed = null);
