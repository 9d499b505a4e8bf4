using Client.Framework;
using Common.Protocol;
using Platform.Rendering;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Blackjack;

// A hand's value as a label shows it: the low total beside the value while an ace counts both ways, the plate and
// colour of a 21, a blackjack or a bust, and the sound of a made hand.
public sealed partial class BJ_manager
{
    public static readonly Color4 TwentyOneInk = Color4.FromBytes(0xFF, 0xBF, 0x36);
    public static readonly Color4 BustInk = Color4.FromBytes(0xCA, 0xCA, 0xCA);

    public const string ValuePlate = "icon_CardNumber", TwentyOnePlate = "icon_CardNumber_21", BustPlate = "icon_CardNumber_Bust";
    public const string SplitTwentyOneSound = "se27_Perfect", BlackjackSound = "se32_Perfect";

    /// <summary>
    /// The hand's value (0 for a blackjack, -1 without cards), drawn on <paramref name="label"/> when one is given. A
    /// done hand shows its value alone; a two-card 21 of a split hand counts as 21, not as a blackjack.
    /// </summary>
    public int Calc(List<CCard>? cards, Label? label, bool isDone)
    {
        if (cards is null || cards.Count == 0)
        {
            return HandValue.NoCards;
        }

        int hard = cards.Where(card => !HandValue.IsAce(card)).Sum(card => Math.Min((int)card.m_eRank, 10));
        int aces = cards.Count(HandValue.IsAce);
        int low = aces > 0 && !isDone ? hard + aces : 0;
        int value = HandValue.Of(cards) is HandValue.Blackjack ? 21 : HandValue.Of(cards);
        bool seat = label is not null && label.Node.Parent?.Name != "Dealer";
        if (value == 21 && cards.Count == 2)
        {
            if (label is null)
            {
                return HandValue.Blackjack;
            }

            bool split = seat && SeatOf(label) is { } panel && panel.Gameinfos.Count(hand => hand.panel.ActiveSelf) > 1;
            Paint(label, TwentyOneInk, TwentyOnePlate, "21");
            Marks(label, !split, split, split);
            SoundManager.Instance?.PlaySound(split ? SplitTwentyOneSound : BlackjackSound);
            return split ? 21 : HandValue.Blackjack;
        }

        if (label is null)
        {
            return value;
        }

        bool twentyOne = value == 21 && seat;
        Paint(label, value > 21 ? BustInk : twentyOne ? TwentyOneInk : Color4.White, value > 21 ? BustPlate : twentyOne ? TwentyOnePlate : ValuePlate,
            low != 0 && low != value && value != 21 ? $"{low}/{value}" : value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Marks(label, true, twentyOne, twentyOne);
        if (twentyOne)
        {
            SoundManager.Instance?.PlaySound(SplitTwentyOneSound);
        }

        return value;
    }

    /// <summary>The value of the dealer's cards on the table, his hidden card counting nothing until it is turned.</summary>
    public int DealerCardsValue() => Calc(inGameObjs.DealerHands.Cards, null, false);

    private UserInfoUI? SeatOf(Label label) => inGameObjs.UserInfoUIs.FirstOrDefault(panel => panel.Gameinfos.Any(hand => hand.Made == label));

    private static void Paint(Label label, Color4 ink, string plate, string text)
    {
        label.Color = ink;
        label.Text = text;
        if (label.Node.GetChildAt(0)?.GetBehaviour<Sprite>() is { } icon)
        {
            icon.SpriteName = plate;
        }
    }

    private static void Marks(Label label, bool first, bool second, bool third)
    {
        var icon = label.Node.GetChildAt(0);
        icon?.GetChildAt(0)?.SetActive(first);
        icon?.GetChildAt(1)?.SetActive(second);
        icon?.GetChildAt(2)?.SetActive(third);
    }
}
