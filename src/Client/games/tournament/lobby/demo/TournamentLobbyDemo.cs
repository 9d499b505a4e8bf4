using Client.Framework;
using Client.Lobby;
using Client.Net;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Lobby.Demo;

/// <summary>
/// The scenes "tournament-lobby-demo" (the front page once the lists came in, with the sit-and-go cards),
/// "tournament-chip-demo" (the chip tournament page) and "tournament-sag-demo" (the chip sit-and-go page): the lobby
/// scene asking the tournament lobby service the settings name, for looking at the lists without signing in.
/// </summary>
public sealed class TournamentLobbyDemo : Behaviour
{
    public const string FrontScene = "tournament-lobby-demo";
    public const string ChipScene = "tournament-chip-demo";
    public const string SitAndGoScene = "tournament-sag-demo";

    private const float ServerInfoSeconds = 5f;

    private string page = FrontScene;

    public static void BuildFront(World world) => Build(world, FrontScene);

    public static void BuildChip(World world) => Build(world, ChipScene);

    public static void BuildSitAndGo(World world) => Build(world, SitAndGoScene);

    private static void Build(World world, string page)
    {
        ArgumentNullException.ThrowIfNull(world);
        Client.Startup.StartupManagers.Ensure(world);
        if (world.Client().Links.LobbyLink is LobbyTcpManager lobby)
        {
            lobby.m_iDanalAuth = (int)LobbyTcpManager.DanalAuthState.Success;
        }

        LobbyScene.Build(world);
        world.CreateRoot("TournamentLobbyDemo").AddBehaviour<TournamentLobbyDemo>().page = page;
    }

    protected override void OnStarted() => StartRoutine(Open(), nameof(Open));

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Until(() => Renewal_Head.instance?.HT_manager is not null);
        var screen = Renewal_Head.instance!.HT_manager!;
        // Signed in, the address is known before the lobby starts; here it comes with the server info.
        for (var waited = 0f; StaticStrings.ins?.Tournament_www is null && waited < ServerInfoSeconds; waited += World.Time.DeltaTime)
        {
            yield return Wait.NextFrame;
        }

        screen.REQ_SAG_base_info();
        screen.init_base_channel_info();
        yield return Wait.Until(() => screen.chip_channels.Count > 0 && screen.chip_channels_sag.Count > 0);
        var head = Renewal_Head.instance!;
        if (page == ChipScene)
        {
            head.open_HT_chip();
        }
        else if (page == SitAndGoScene)
        {
            head.Open_Game_Lobby(head.SAG_chip_lobby_parent, global::Common.Util.eGameType.Tournament_TexasHoldem);
        }
    }
}
