using Common.Util;

namespace Client.Framework;

/// <summary>
/// The scene a requested name loads in this build: the lobby request goes to the one lobby scene, and the card
/// tables with a separate desktop layout get their "_pc" scene on the PC market. Every other name passes unchanged.
/// </summary>
public static class SceneNameRules
{
    public const string Title = "1.Title";
    public const string Lobby = "2.Lobby";
    public const string LobbyScene = "2.Lobby_One";
    public const string SlotGame = "Slot_Game";
    public const string Holba = "Holba";

    /// <summary>Part of the name of a scene whose load marks the game connection as reloading.</summary>
    public const string Hoola = "Hoola";

    private const string PcSuffix = "_pc";
    private static readonly string[] PcLayouts = ["Baduki", "Highlow", "Poker"];

    public static string SceneToLoad(string name, eMarketType market)
    {
        string scene = name == Lobby ? LobbyScene : name;
        return market == eMarketType.PC && PcLayouts.Any(layout => scene.Contains(layout, StringComparison.Ordinal)) ? scene + PcSuffix : scene;
    }
}
