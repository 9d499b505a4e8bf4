using Client.Framework;
using Client.Lobby;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Rooms;

/// <summary>
/// The scenes "room-maker-demo" and "buyin-demo": the lobby opened on the gold hold'em room list with the cached
/// tables and plenty of money; the first presses the list's create button and opens the seed list, the second
/// opens the buy-in popup for the first chip hold'em channel, as a room row does.
/// </summary>
public sealed class RoomMakerDemo : Behaviour
{
    public const string MakerScene = "room-maker-demo";
    public const string BuyInScene = "buyin-demo";

    private bool buyIn;

    public static void Build(World world) => Build(world, buyIn: false);

    public static void BuildBuyIn(World world) => Build(world, buyIn: true);

    private static void Build(World world, bool buyIn)
    {
        ArgumentNullException.ThrowIfNull(world);
        Client.Startup.StartupManagers.Ensure(world);
        LobbyScene.Build(world);
        world.CreateRoot("RoomMakerDemo").AddBehaviour<RoomMakerDemo>().buyIn = buyIn;
    }

    private static long Entry(IReadOnlyList<RoomSeedRow> rows, eGameSubType kind) =>
        rows.FirstOrDefault(r => r.SubType == kind && r.Min <= r.Max) is { Id: not 0 } row ? (long)Math.Min(row.Min, long.MaxValue) : 0;

    protected override void OnStarted() => StartRoutine(Open(), nameof(Open));

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Until(() => Renewal_Head.instance is not null && Room_Info_Ctrl.instance is not null && Default_Room_Maker.instance is not null);
        if (CTableManager.TH_Loader is null && CTableManager.Instance is { } tables)
        {
            tables.LoadLobyTable();
            tables.Temple_Loader_Init();
        }

        // The money sits at the bottom of the first open gold and chip channels, so their seeds are offered.
        var rows = RoomSeedRow.TexasHoldem;
        if (Client.Net.LobbyTcpManager.Instance is { } lobby)
        {
            lobby.userInfo.m_Gold = Entry(rows, eGameSubType.GoldGame);
            lobby.userInfo.m_Chip = Entry(rows, eGameSubType.Normal);
        }

        var head = Renewal_Head.instance!;
        head.Open_Game_Lobby(head.Holdem_Lobby_Parent, eGameType.TexasHoldem);
        yield return Wait.NextFrame;
        Default_Room_Maker.instance!.Break_list_and_refresh();
        if (buyIn)
        {
            var chip = RoomSeedRow.TexasHoldem.FirstOrDefault(r => r.SubType == eGameSubType.Normal);
            World.Client().Screens.HoldemBuyIn.awake_up_with_table(unchecked((int)chip.Id), eGameSubType.Normal, false, false);
            yield break;
        }

        Room_Info_Ctrl.instance!.Holdem_Create_btn?.GetBehaviour<Button>()?.Click();
        Default_Room_Maker.instance!.H_Seed_Money_select_btn?.GetBehaviour<Button>()?.Click();
    }
}
