/*
 * Gives the developer panel each manager the scene has attached, or a shared do-nothing one; the
 * choice is made on each read, so a manager attached later is picked up.
 */
using Client.Services;

namespace Client.Games.Tournament.Table;

/// <summary>What the developer's tournament panel drives of the table: the managers it reaches.</summary>
public sealed partial class Tournament_Manager : ITournamentTable
{
    private PendingTableManagers? pendingManagers;

    public ITournamentSlots slotMgr => seatManager is { } seats ? seats : Pending;

    public ITournamentBetting bettingMgr => bettingPanel is { } panel ? panel : Pending;

    public ITournamentCommunityCards communityCardMgr => communityCards is { } board ? board : Pending;

    public ITournamentUi uiMgr => hudManager is { } hud ? hud : Pending;

    public IHoldemCard NewCard() => new Client.Games.Holdem.CardTH();

    /// <summary>
    /// Created on first use, as a field initialiser cannot read World, then shared by the four
    /// properties.
    /// </summary>
    private PendingTableManagers Pending => pendingManagers ??= new PendingTableManagers(World);
}
