using System.Globalization;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Sprites;

namespace Client.Games.Stud;

/// <summary>The three hands a stud result celebrates, each with its centre effect, its seat mark and the made cards it shows.</summary>
public enum StudGreatHand
{
    FourCard,
    StraightFlush,
    RoyalStraightFlush,
}

// What a stud result shows beyond the rows: the own day's loss and rakeback, the jackpot and the made-hand bonus,
// and the centre effect and seat mark of four of a kind and the straight flushes.
public abstract partial class StudTable<TPlayer, TOpen, TMade>
{
    /// <summary>The local winner's seat mark follows the light on him by this long.</summary>
    public const float GreatMarkSeconds = 1f;

    /// <summary>The own row carries the day's loss into the limits and, where the room shows it, the rakeback earned in this hand.</summary>
    protected void OwnResult(long loseChip, double takeRakeBack)
    {
        m_OneDay_MaxLoseMoney = loseChip;
        if (World.Client().Links.LobbyLink?.m_userInitInfo is { } today)
        {
            today.m_TodayChip = loseChip;
        }

        if (takeRakeBack <= 0 || Connection is not { rakeBack_view: true } connection || World.Client().Links.Lobby?.userInfo is not { } account)
        {
            return;
        }

        account.m_RakeBackGold += takeRakeBack;
        var box = obj_result_popup?.Parent?.FindChild("rakeback");
        WriteSplit(box, "money_text", "money_text_2", takeRakeBack, "+");
        WriteSplit(box, "total_rake_text", "total_rake_text_2", account.m_RakeBackGold, string.Empty);
        box?.SetActive(connection.channelInfo?.m_eGameSubType == eGameSubType.GoldGame && World.Client().Links.LobbyLink?.m_b1vs1 != true);
    }

    // Written in the fixed culture, so the cut at "." holds whatever the player's language.
    private static void WriteSplit(Node? box, string whole, string fraction, double value, string sign)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        int dot = text.IndexOf('.', StringComparison.Ordinal);
        long wholePart = long.Parse(dot < 0 ? text : text[..dot], NumberStyles.Integer, CultureInfo.InvariantCulture);
        string wholeText = wholePart == 0 ? "0" : wholePart.ToString("#,###", CultureInfo.InvariantCulture);
        StudSeats.SetText(box?.FindChild(whole), (wholePart == 0 ? string.Empty : sign) + wholeText);
        var tail = box?.FindChild(fraction);
        StudSeats.SetText(tail, dot < 0 ? string.Empty : text[dot..]);
        tail?.SetActive(dot >= 0);
    }

    /// <summary>
    /// A great hand's winner: the jackpot (on his seat when <paramref name="localWon"/>, in the centre otherwise) or
    /// the made-hand bonus, then the hand's celebration: for the local winner a light and, a second later, the seat
    /// mark; for another the centre effect with the made cards, the pointer to his seat and the seat mark.
    /// </summary>
    protected void ShowGreatHand(int slot, StudGreatHand hand, long bonus, bool jackpot, IReadOnlyList<CCard> made, bool localWon)
    {
        ArgumentNullException.ThrowIfNull(made);
        if (bonus > 0)
        {
            if (jackpot)
            {
                var where = localWon ? obj_poker_area[slot]?.FindDescendant("jackpot") : obj_result_effect?.FindChild("other_jackpot");
                StudSeats.SetText(where?.FindDescendant(localWon ? "jackpot_money" : "other_jackpot_money"), Util.GetLimitNumber(bonus.ToString(CultureInfo.InvariantCulture)));
                where?.SetActive(true);
                Draw_JackpotEffect(slot, true);
            }
            else
            {
                Draw_MadeBonusEffect(slot, true, bonus);
            }
        }

        (string mark, string centre, int shown) = hand switch
        {
            StudGreatHand.FourCard => ("four_card", "fourcard", 4),
            StudGreatHand.StraightFlush => ("straight_f", "stflush", 5),
            _ => ("royal_sf", "rtflush", 5),
        };
        var markNode = obj_poker_area[slot]?.FindDescendant(mark);
        if (localWon)
        {
            obj_result_effect?.FindChild("light_me")?.SetActive(true);
            StartRoutine(ShowAfter(markNode, GreatMarkSeconds), nameof(ShowAfter));
            return;
        }

        var effect = obj_result_effect?.FindChild(centre);
        if (shown == 4 ? made.Count > 3 : made.Count == 5)
        {
            var faces = effect?.GetChildAt(0)?.Children ?? [];
            for (int i = 0; i < shown && i < faces.Count; i++)
            {
                faces[i].GetBehaviour<Sprite>()?.SpriteName = StudCards.FaceOrBack(made[i], CardBack);
            }
        }

        effect?.SetActive(true);
        obj_result_effect?.FindChild(obj_player_obj[slot]?.Name ?? string.Empty)?.SetActive(true);
        markNode?.SetActive(true);
    }

    private static IEnumerator<Wait> ShowAfter(Node? node, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        node?.SetActive(true);
    }

    /// <summary>A jackpot won: the lobby's jackpot amount read again, with its two sounds.</summary>
    public void Draw_JackpotEffect(int iSlot, bool isActive)
    {
        if (!isActive)
        {
            return;
        }

        World.Client().Links.Jackpot?.UpdateTcpJackpot(true);
        SoundManager.Instance?.PlaySound("se15_jackpot");
        SoundManager.Instance?.PlaySound("se16_jackpot_chips");
    }
}
