using Client.Framework;
using Common.Util;

namespace Client.Games.Common;

/// <summary>One channel of a game's room table as the lobby's entry checks see it: id, inclusive entry range, sub type (null for tables without one) and seed.</summary>
public sealed record EntryRange(uint Id, ulong Min, ulong Max, int? SubType, long Seed);

/// <summary>The money a lobby entry compares against a channel's range and the sub type it hands on to the table.</summary>
public sealed record EntryMoney(bool Gold, eGameSubType HandedOn);

/// <summary>A table scene the lobby loads itself when no room is named, after a delay in seconds.</summary>
public sealed record DirectLoad(string Scene, float Delay = 0f);

/// <summary>How the channel pickers choose among the channels whose range holds the money.</summary>
public enum PickerRule
{
    /// <summary>Every match becomes the answer and its minimum the amount for the rest of the scan.</summary>
    Narrowing,

    /// <summary>As <see cref="Narrowing"/>, but a channel is tested for its minimum only.</summary>
    MinimumOnly,

    /// <summary>The first match in scan order is the answer.</summary>
    FirstMatch,
}

/// <summary>
/// What the lobby's room part knows of one game: the page reopened after its table, the entry values the table scene
/// reads, the scene loaded when no room is named, its room table as entry ranges, and how its entry is checked.
/// </summary>
public sealed record LobbyEntry
{
    public required LoadSceneManager.Save_Lobby_Scene_Type SavedPage { get; init; }

    /// <summary>The game's name as the app root keeps it for the table (<c>ProjectManager.GameType</c>).</summary>
    public required string GameName { get; init; }

    /// <summary>The scene name the app root keeps for the table (<c>ProjectManager.LoadSceneName</c>).</summary>
    public required string EntryScene { get; init; }

    public required Poker_Game_Mode Mode { get; init; }

    /// <summary>The game's gold friend rooms are entered through the friend entry, which records the game.</summary>
    public bool FriendEntry { get; init; }

    /// <summary>The sub mode recorded at entry: the first for a one-to-one entry, the second otherwise; null leaves it.</summary>
    public (Game_SubMode OneToOne, Game_SubMode Other)? SubModes { get; init; }

    /// <summary>The scene loaded at once when a room is to be created or drawn; null when the lobby loads none.</summary>
    public DirectLoad? Direct { get; init; }

    /// <summary>The game's room table in file order; empty when it is not loaded.</summary>
    public required Func<IReadOnlyList<EntryRange>> Grades { get; init; }

    public PickerRule Picker { get; init; } = PickerRule.Narrowing;

    /// <summary>The money a row press or button compares for a sub type; null stops the entry. Null for a game the lobby's room list does not enter.</summary>
    public Func<eGameSubType, EntryMoney?>? Money { get; init; }

    /// <summary>Run before the channel's row is looked up, with the sub type asked for.</summary>
    public Action<eGameSubType>? BeforeLookup { get; init; }

    /// <summary>Run after the row was found and before the money test, with the channel and the room id.</summary>
    public Action<int, string?>? BeforeTest { get; init; }
}
