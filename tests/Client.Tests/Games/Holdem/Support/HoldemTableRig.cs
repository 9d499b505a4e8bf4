using Client.Framework;
using Client.Games.Holdem;
using Client.Games.Holdem.Demo;
using Client.Net.Game;
using Client.Services;
using Platform.Audio;
using Platform.Core;
using Platform.Pooling;

namespace Client.Tests.Games.Holdem.Support;

/// <summary>
/// The hold'em table's room and HUD in a fresh hold'em scene, from their own templates, played by the demo's
/// game behaviour (which decides nothing and lets the test set the room); sends and withdrawals are recorded.
/// </summary>
internal sealed class HoldemTableRig : IDisposable
{
    public HoldemTableRig(int seats = 9, bool omaha = false, bool inHoldemScene = false)
    {
        Scene = new(inHoldemScene: inHoldemScene);
        Context.Games.HoldemSenders = Senders;
        Context.Games.ReserveWithdraw = Withdrawals;
        Link = World.CreateRoot("Tcp_Manager").AddBehaviour<Tcp_Manager>();
        Game = World.CreateRoot("Game").AddBehaviour(new DemoGameBehaviour { m_iMaxMember = seats, IsOmaha = omaha, MinBetMoney = 100 });
        Scene.System.SetGameBehaviour(Game);
        Environment = World.Add(HoldemRoomTemplate.Build(new DemoEnvironment())).GetBehaviour<DemoEnvironment>()!;
        Dealer = World.Add(DealerWithCard()).GetBehaviour<DemoDealer>()!;
        Game.SetEnvironment(Environment);
        Game.SetDealer(Dealer);
        Environment.Init();
        Hud = World.Add(HoldemHudTemplate.Build(new DemoHud())).GetBehaviour<DemoHud>()!;
        Game.Hud = Hud;
        Game.pos_9 = Layout(HoldemHudTemplate.Layout9);
        Game.pos_6 = Layout(HoldemHudTemplate.Layout6);
        Game.pos_2 = Layout(HoldemHudTemplate.Layout2);
        Hud.SetGameBehaviour(Game);
    }

    public HoldemRig Scene { get; }

    public World World => Scene.World;

    public ClientContext Context => Scene.Context;

    public Tcp_Manager Link { get; }

    public DemoGameBehaviour Game { get; }

    public DemoEnvironment Environment { get; }

    public DemoDealer Dealer { get; }

    public DemoHud Hud { get; }

    public DemoSenders Senders { get; } = new();

    public RecordingWithdraw Withdrawals { get; } = new();

    /// <summary>Puts the tournament table's HUD in place of the table's, as the game's widget.</summary>
    public HT_CCFUIGameHoldem UseTournamentHud()
    {
        var hud = World.Add(TournamentHudTemplate.Build(new HT_CCFUIGameHoldem())).GetBehaviour<HT_CCFUIGameHoldem>()!;
        Game.TournamentHud = hud;
        hud.SetGameBehaviour(Game);
        return hud;
    }

    /// <summary>Makes the seat panels of a room of <paramref name="seats"/> seats, made for <paramref name="madeFor"/>.</summary>
    public IReadOnlyList<UIUserInfoHoldem> MakeSeats(int seats, int? madeFor = null)
    {
        Game.m_iMaxMember = seats;
        Link.etc_roommake_info.m_nMaxMember = seats;
        Link.etc_roommake_info.Holdem_current_max_member = madeFor ?? seats;
        Game.widget!.SetUserInfoCtr();
        return Game.widget.userInfos;
    }

    /// <summary>Puts the table's card, chip and player templates on the game pool, as the loaded group does.</summary>
    public ObjectPool PoolTableObjects()
    {
        var pool = Scene.Pools.PoolGame!;
        pool.Add(CCFObjectCardHoldem.TemplateName, new Template(CCFObjectCardHoldem.TemplateName, TableObjectTemplates.Card));
        pool.Add(CCFUIChipHoldem.TemplateName, new Template(CCFUIChipHoldem.TemplateName, TableObjectTemplates.Chip));
        pool.Add(CCFObj_PlayerHoldem.TemplateName, new Template(CCFObj_PlayerHoldem.TemplateName, TableObjectTemplates.Player));
        return pool;
    }

    /// <summary>A sound manager whose effect folder holds silent clips of <paramref name="effects"/>.</summary>
    public void InstallSounds(params string[] effects)
    {
        foreach (string name in effects)
        {
            World.Audio().Library.Register(SoundManager.EffectFolder, AudioClip.Silent(name, 2f));
        }

        World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
    }

    /// <summary>Effect clips playing now, in the order they started.</summary>
    public IEnumerable<string> PlayingSounds => World.Audio().Playing.Select(source => source.ClipName);

    public void Dispose() => Scene.Dispose();

    private static Node DealerWithCard()
    {
        var node = new Node("Dealer");
        var dealer = new DemoDealer { RootObject = node, tfDealerCard = new Node("DealerCard", node) };
        new Node("Card", dealer.tfDealerCard).AddBehaviour(new Platform.ThreeD.MeshRenderer());
        node.AddBehaviour(dealer);
        return node;
    }

    private Node[] Layout(string name) => [.. Hud.Node.FindChild(name)!.Children];

    public sealed class RecordingWithdraw : IReserveWithdraw
    {
        public List<string> Calls { get; } = [];

        public void SettingWithdraw(long nWithdraw, bool isRegist) => Calls.Add($"set {nWithdraw} {isRegist}");

        public void StepInit(long seedMoney) => Calls.Add($"open {seedMoney}");
    }
}
