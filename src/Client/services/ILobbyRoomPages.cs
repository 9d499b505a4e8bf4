using Client.Framework;
using Common.Util;
using Platform.Core;

namespace Client.Services;

/// <summary>
/// What the lobby's game pages ask of the channel and room parts built beside them: a page's channel part and
/// channel strip, the tournament rows, the in-lobby head, the create-room panel and the
/// tournament detail popup. The defaults forward to the lobby controller's room part where it has the operation;
/// the rest do nothing until their parts exist.
/// </summary>
public interface ILobbyRoomPages
{
    /// <summary>Shows the page's channel part, hides its room part and makes it the room list's channel part.</summary>
    void Card_Game_Middle_Lobby(Node page) => Client.Lobby.Renewal_Head.instance?.Card_Game_Middle_Lobby(page);

    /// <summary>Moves the channel strip to its normal or baccarat place, hides the in-lobby head, shows the exit button and caption.</summary>
    void UI_Show_Channels(bool baccaratPosition) => Client.Lobby.Renewal_Head.instance?.UI_Show_Channels(baccaratPosition);

    /// <summary>Hides every part of the in-lobby head and the room list's exit button.</summary>
    void ALL_Default() => Client.Lobby.Renewal_Head.instance?.ALL_Default();

    /// <summary>Enables or dims every channel button under <paramref name="page"/> that is not a one-to-one channel, by the player's money.</summary>
    void RefreshChannelButtons(Node page)
    {
        foreach (var button in page.GetBehavioursInDescendants<Client.Rooms.Channel_Info>(includeInactive: true))
        {
            button.set_possible_info();
        }
    }

    /// <summary>Builds the channel buttons of <paramref name="gameType"/> on its game page.</summary>
    void Channel_Button_Init(eGameType gameType) => Client.Lobby.Renewal_Head.instance?.Channel_Button_Init(gameType);

    /// <summary>Redraws the lobby's channel lists after new account data.</summary>
    void Refresh_Join_Chanels() => Client.Lobby.Renewal_Head.instance?.Refresh_Join_Chanels();

    /// <summary>The tournament channel rows under <paramref name="page"/>, hidden ones included.</summary>
    IReadOnlyList<Node> TournamentRows(Node page) =>
        [.. page.GetBehavioursInDescendants<Client.Games.Tournament.Lobby.holdem_tournament_channel>(includeInactive: true).Select(row => row.Node)];

    /// <summary>Puts the enterable channel buttons first under <paramref name="parent"/>, the dimmed ones after, and lays it out again.</summary>
    void Reposit_Access_rooms(IReadOnlyList<Node> buttons, Node? parent) { }

    /// <summary>Puts the enterable rows first under <paramref name="parent"/>, the dimmed ones after, and lays it out again.</summary>
    void Reposit_Access_rooms_tournament(IReadOnlyList<Node> rows, Node? parent) =>
        Client.Lobby.Renewal_Head.Reposit_Access_rooms_tournament([.. rows.Select(row => row.GetBehaviour<Client.Games.Tournament.Lobby.holdem_tournament_channel>()).OfType<Client.Games.Tournament.Lobby.holdem_tournament_channel>()], parent);

    /// <summary>Closes the tournament detail popup.</summary>
    void close_detail_pop(bool open) => Client.Lobby.Renewal_Head.instance?.HT_manager?.close_detail_pop(open);

    /// <summary>Offers the hold'em room maker's gold or chip seeds and keeps that money kind.</summary>
    void ShowHoldemSeeds(eGameSubType moneyCat) { }

    /// <summary>Hides the room makers' panels.</summary>
    void HideRoomMakers() { }

    /// <summary>Empties and refills the create-room panel's lists after new account data.</summary>
    void Break_list_and_refresh() => ClientContext.Current.Screens.RoomMaker.Break_list_and_refresh();
}

/// <summary>The channel and room parts of the game pages, not built yet.</summary>
internal sealed class NoLobbyRoomPages : ILobbyRoomPages
{
}
