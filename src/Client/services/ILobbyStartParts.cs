using Common.Util;

namespace Client.Services;

/// <summary>
/// What the lobby's start asks of the parts built beside it: the hidden channels and channel buttons, the quick joins,
/// the baccarat mode choice and the hold'em channel counts (rooms), the store's unconsumed purchases (shop), the identity check (web
/// pages) and the jackpot ticker. Until they exist the default does nothing; the hidden channels, the channel
/// buttons, the quick joins, the baccarat mode and the hold'em channel counts are the lobby controller's own.
/// </summary>
public interface ILobbyStartParts
{
    /// <summary>Asks the ONE store for purchases not yet consumed.</summary>
    void getPurchases() => Client.Shop.Onestore_Manager.Instance?.getPurchases();

    /// <summary>Loads the hidden channels of <paramref name="gameType"/>; a successful answer builds its channel buttons and sets the ready flag.</summary>
    void Hidden_channel_loader(eGameType gameType)
    {
        if (Client.Lobby.Renewal_Head.instance is { } head)
        {
            head.StartRoutine(head.Hidden_channel_loader(gameType), nameof(Hidden_channel_loader));
        }
    }

    void init_holdem_badugi_channel() => Client.Lobby.Renewal_Head.instance?.init_holdem_badugi_channel();

    void Outer_Quick_Join() => Client.Lobby.Renewal_Head.instance?.Outer_Quick_Join();

    void Baccarat_mode_setter() => Client.Lobby.Renewal_Head.instance?.Baccarat_mode_setter();

    void Init_ie_holdem_refresh() => Client.Lobby.Renewal_Head.instance?.Init_ie_holdem_refresh();

    void CheckDanalAuth() { }

    /// <summary>Opens the first channel of the game page's <paramref name="subType"/> channels.</summary>
    void open_first_ch(eGameType gameType, eGameSubType subType) => Client.Lobby.Renewal_Head.instance?.open_first_ch(gameType, subType);

    /// <summary>Starts the lobby's gold jackpot ticker.</summary>
    void StartGoldJackpot() { }
}

/// <summary>The parts of the lobby's start that are not built yet.</summary>
internal sealed class NoLobbyStartParts : ILobbyStartParts
{
}
