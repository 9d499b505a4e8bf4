using System.Reflection;
using Client.Framework;
using Client.Lobby;

namespace Client.Tests.Lobby.Support;

/// <summary>An answer family that only writes the name of each handler it is handed a record for.</summary>
public class RecordingFamily : DispatchProxy
{
    private List<string> reached = null!;

    /// <summary>Puts a recording family in place of every family of <paramref name="world"/>'s client, all writing into one list.</summary>
    public static List<string> ReplaceAll(Platform.Core.World world)
    {
        var reached = new List<string>();
        var families = world.Client().LobbyAnswers;
        families.PlayerData = For<ILobbyPlayerDataAnswers>(reached);
        families.Events = For<ILobbyEventAnswers>(reached);
        families.Inventory = For<ILobbyInventoryAnswers>(reached);
        families.Shop = For<ILobbyShopAnswers>(reached);
        families.Friends = For<ILobbyFriendAnswers>(reached);
        families.Broadcasts = For<ILobbyBroadcastAnswers>(reached);
        families.MoneyServices = For<ILobbyMoneyServiceAnswers>(reached);
        return reached;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        reached.Add(targetMethod!.Name);
        return null;
    }

    private static T For<T>(List<string> reached)
        where T : class
    {
        var family = Create<T, RecordingFamily>();
        ((RecordingFamily)(object)family).reached = reached;
        return family;
    }
}
