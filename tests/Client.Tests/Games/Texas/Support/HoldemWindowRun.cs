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
    // Frames of my turn before I press: time for the turn's picture first.
    private const int TurnFrames = 90;

    private readonly HoldemWindowHouse house;
    private readonly HoldemWindowGame game;
    private readonly List<string> reached = [];
    private int turnFrames;

    public HoldemWindowRun(HoldemWindowGame game, global::Peers.House.Games.Cards.IRandomSource? chance = null)
    {
        this.game = game;
        house = new HoldemWindowHouse(chance);
    }

    /// <summary>What the house received.</summary>
    public global::Peers.Log.RequestLog Log => house.Log;

    /// <summary>The stages photographed, in order.</summary>
    public IReadOnlyList<string> Reached => reached;

    /// <summary>The house's game servers, for a test that takes one down.</summary>
    public HouseGameServers Servers => house.Servers;

    /// <summary>What a test does at the table each frame, before the stages are looked at.</summary>
    public Action<CCFGame_B_TexasHoldem>? EachTableFrame { get; init; }

    /// <summary>
    /// Plays at <paramref name="roomId"/> with a buy-in until every stage of <paramref name="stages"/> is
    /// photographed into <paramref name="pictures"/>, or the frames run out; at my turns, a press where
    /// <paramref name="answer"/> points, or none.
    /// </summary>
    public void Play(string roomId, int seats, long buyIn, string pictures, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer, params HoldemStage[] stages)
    {
        Directory.CreateDirectory(pictures);
        int next = 0;
        int settled = 0;
        house.Run(
            300,
            world => HoldemWindowSetup.OpenLink(world, game.Mode, game.Link, game.Server(house.Servers).Port, roomId, seats, buyIn, game.Channel, game.Money),
            host => host.EachFrame = placement =>
            {
                if (CCFGame_B_TexasHoldem.ins is not { } table)
                {
                    return;
                }

                EachTableFrame?.Invoke(table);
                if (next < stages.Length && stages[next].Reached(table) && ++settled > stages[next].SettleFrames)
                {
                    host.Renderer?.SaveScreenshot(host.Loop, Path.Combine(pictures, stages[next].Name + ".png"));
                    reached.Add(stages[next].Name);
                    (next, settled) = (next + 1, 0);
                }

                AnswerMyTurn(table, placement, answer);
                if (next == stages.Length)
                {
                    host.World.RequestQuit();
                }
            });
    }

    /// <summary>My turn, answered a second and a half in by a click where the answer points, and again each second it lasts.</summary>
    private void AnswerMyTurn(CCFGame_B_TexasHoldem table, WindowPlacement placement, Func<CCFGame_B_TexasHoldem, (int X, int Y)?> answer)
    {
        turnFrames = table.isMyBettingTurn ? turnFrames + 1 : 0;
        if (turnFrames < TurnFrames || (turnFrames - TurnFrames) % 60 != 0 || answer(table) is not { } button)
        {
            return;
        }

        house.Mouse.MoveTo(placement.X + button.X, placement.Y + button.Y);
        house.Mouse.Tap(1);
    }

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

/// <summary>A moment of a hand worth a picture, and how many frames it settles before the picture.</summary>
internal sealed record HoldemStage(string Name, Func<CCFGame_B_TexasHoldem, bool> Reached, int SettleFrames = 30);
