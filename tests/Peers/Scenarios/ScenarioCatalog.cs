/*
 * Keeps one shared instance of each listed scenario and finds them by name.
 */
namespace Peers.Scenarios;

/// <summary>Every scenario the runnable host knows, by name.</summary>
public static class ScenarioCatalog
{
    public static IReadOnlyList<IScenario> All { get; } =
    [
        new GuestLobbyScenario(),
        new WebAccountScenario(abroad: false),
        new WebAccountScenario(abroad: true),
        new RoomListsScenario(),
        new HiLo.HiLoRoomScenario(),
        new HiLo.HiLoTableScenario(),
    ];

    /// <summary>
    /// Case-sensitive: "rooms" finds the room lists, "Rooms" gives null; the first match in list
    /// order wins.
    /// </summary>
    public static IScenario? Find(string name) => All.FirstOrDefault(s => s.Name == name);
}
