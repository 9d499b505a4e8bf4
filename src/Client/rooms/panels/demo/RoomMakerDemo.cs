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
/// tables and plenty of money; the first presses the list's create button, chooses chips and opens the seed list, the second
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

        // A verified player: the lobby's identity check would otherwise cover the panel with its box.
        if (world.Client().Links.LobbyLink is Client.Net.LobbyTcpManager lobby)
        {
            lobby.m_iDanalAuth = (int)Client.Net.LobbyTcpManager.DanalAuthState.Success;
        }

        LobbyScene.Build(world);
        world.CreateRoot("RoomMakerDemo").AddBehaviour<RoomMakerDemo>().buyIn = buyIn;
    }

    /// <summary>The entry minimum of one of the kind's channels that the most channels of that kind admit.</summary>
    private static long Entry(IReadOnlyList<RoomSeedRow> rows, eGameSubType kind)
    {
        var ofKind = rows.Where(r => r.SubType == kind).ToList();
        return ofKind.Select(r => (long)Math.Min(r.Min, long.MaxValue)).OrderByDescending(money => ofKind.Count(r => r.Holds(money))).FirstOrDefault();
    }

    protected override void OnStarted() => StartRoutine(Open(), nameof(Open));

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Until(() => Renewal_Head.instance is not null && Room_Info_Ctrl.instance is not null && Default_Room_Maker.instance is not null);
        if (CTableManager.TH_Loader is null && CTableManager.Instance is { } tables)
        {
            tables.LoadLobyTable();
            tables.Temple_Loader_Init();
        }

        // The money sits where the most gold and chip channels admit it, so the seed lists hold several rows.
        var rows = RoomSeedRow.TexasHoldem;
        if (Client.Net.LobbyTcpManager.Instance is { } lobby)
        {
            lobby.userInfo.m_Gold = Entry(rows, eGameSubType.GoldGame);
            lobby.userInfo.m_Chip = Entry(rows, eGameSubType.Normal);
        }

        var head = Renewal_Head.instance!;
        head.Refreshing_Top_Info();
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
        var maker = Default_Room_Maker.instance!;
        maker.H_money_cat = eGameSubType.Normal;
        foreach (var button in new[] { maker.H_money_cat_btn, maker.H_Chip_Cat_btn, maker.H_Seed_Money_select_btn })
        {
            button?.GetBehaviour<Button>()?.Click();
        }
    }
}
