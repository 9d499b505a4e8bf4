/*
 * Writes a room's number and bet ranges into three labels looked up once, by child order, when the
 * object is built; a label not found stays null and Set skips it.
 */
using System.Globalization;
using Client.Framework;
using Platform.Core;
using Platform.UI.Labels;

namespace Client.Games.Blackjack;

/// <summary>The room line "InfoUI": the room number, the main bet's range and the Perfect Pairs range.</summary>
public sealed class RoomInfo(Node infoUi)
{
    public Label? RoomID = infoUi.GetChildAt(0)?.GetBehaviour<Label>();
    public Label? MinMaxBet = infoUi.GetChildAt(1)?.GetChildAt(0)?.GetBehaviour<Label>();
    public Label? Pairbet = infoUi.GetChildAt(1)?.GetChildAt(1)?.GetBehaviour<Label>();

    public void Set(BJRoom room)
    {
        ArgumentNullException.ThrowIfNull(room);
        if (RoomID is not null) RoomID.Text = room.ID;
        if (MinMaxBet is not null) MinMaxBet.Text = Money(room.MinBet) + " - " + Money(room.MaxBet);
        // The pair range takes the main bet's minimum as its lower end, since BJRoom holds only a
        // maximum for pairs.
        if (Pairbet is not null) Pairbet.Text = Money(room.MinBet) + " - " + Money(room.MaxPairBet);
    }

    public static string Money(long amount) => Util.GetLimitNumber(amount.ToString(CultureInfo.InvariantCulture), string.Empty);
}
