using System.Numerics;
using Client.Services;
using Platform.Core;
using Platform.Tweens;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The table's seat, betting, community-card and interface managers while they are not built: the developer panel
/// reaches them through the controller, finds no seat and sees nothing drawn; a community card's deal is an empty
/// sequence on the world's tweens.
/// </summary>
public sealed class PendingTableManagers(World world) : ITournamentSlots, ITournamentBetting, ITournamentCommunityCards, ITournamentUi, ITournamentGameView, ITournamentPopups
{
    public ITournamentGameView uiGame => this;

    public ITournamentPopups uiPopup => this;

    public void TestMyUserSeq(long userSeq) { }

    public ITournamentSeat? GetPlayerData(long userSeq) => null;

    public void SetWinPlayerInfo(long userSeq) { }

    public void ResultChip() { }

    public TweenSequence SetCommunityCard(int index, IHoldemCard card) => world.Tweens().Sequence();

    public void SetResultCardOpenBtn(Vector3 position) { }

    public void TweenDealerMark(long userSeq) { }

    public void TournamentEnd(string title, int rank, long prize, string? rewardTicket) { }
}
