/*
 * Pins down the text, path, money and random helpers of CCFUtil that the hold 'em table uses. Most
 * tests call one static helper and compare its result with a literal. Helpers that depend on the
 * client read it from the FrameworkState, so a test sets the templates, nation, lobby or random
 * source on it before the call. Cards and ParseRank turn a short rank text such as "K K 7 7 2"
 * into the hand that the naming tests pass in.
 */
using Client.Framework;
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;
using Platform.Rendering;

namespace Client.Tests.Framework;

public sealed class HoldemTextTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case gets its own
    /// FrameworkState, which Dispose releases afterwards.
    /// </summary>
    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The mirrored rows show that the order of the cards does not matter: both two-pair hands of
    /// kings and sevens give "K,7". A full house names its triple first, so 7 7 7 K K is "7,K"
    /// although the king is higher. A 2 3 4 5 is named by its 5, while 10 J Q K A is named by its
    /// ace. The last three rows give an empty text: no hand, a number outside the named kinds, and
    /// a full house with only three cards.
    /// </summary>
    public static TheoryData<eTexasHoldemMadeList, string, bool, string> MadeHands => new()
    {
        { eTexasHoldemMadeList.Top, "A Q 9 7 4", false, "A 탑" },
        { eTexasHoldemMadeList.OnePair, "9 9 A K 5", false, "9 원페어" },
        { eTexasHoldemMadeList.TwoPair, "K K 7 7 2", false, "K,7 투페어" },
        { eTexasHoldemMadeList.TwoPair, "7 7 K K 2", false, "K,7 투페어" },
        { eTexasHoldemMadeList.TwoPair, "K K A A 3", false, "A,K 투페어" },
        { eTexasHoldemMadeList.Triple, "Q Q Q 4 2", false, "Q 트리플" },
        { eTexasHoldemMadeList.Straight, "A 2 3 4 5", false, "5 스트레이트" },
        { eTexasHoldemMadeList.Straight, "10 J Q K A", false, "A 스트레이트" },
        { eTexasHoldemMadeList.Straight, "5 6 7 8 9", false, "9 스트레이트" },
        { eTexasHoldemMadeList.Flush, "K 9 7 4 2", false, "K 플러시" },
        { eTexasHoldemMadeList.FullHouse, "7 7 7 K K", false, "7,K 풀하우스" },
        { eTexasHoldemMadeList.FullHouse, "K K 7 7 7", false, "7,K 풀하우스" },
        { eTexasHoldemMadeList.FourCard, "J J J J 3", false, "J 포카드" },
        { eTexasHoldemMadeList.StraightFlush, "5 6 7 8 9", false, "9 스티플" },
        { eTexasHoldemMadeList.StraightFlush, "5 6 7 8 9", true, "9 스트레이트플러시" },
        { eTexasHoldemMadeList.LoyalStraightFlush, "10 J Q K A", false, "A 로티플" },
        { eTexasHoldemMadeList.LoyalStraightFlush, "10 J Q K A", true, "A 로얄스트레이트플러시" },
        { eTexasHoldemMadeList.NONE, "A K Q J 9", false, "" },
        { (eTexasHoldemMadeList)11, "A K Q J 9", false, "" },
        { eTexasHoldemMadeList.FullHouse, "7 7 7", false, "" },
    };

    /// <summary>
    /// The kind of hand is handed in as a number and not worked out from the cards, which only
    /// supply the ranks in front of the word. In these rows fullName lengthens the words of the two
    /// straight flush kinds.
    /// </summary>
    [Theory]
    [MemberData(nameof(MadeHands))]
    public void Made_hand_names(eTexasHoldemMadeList made, string ranks, bool fullName, string expected) =>
        Assert.Equal(expected, CCFUtil.GetMadeName((int)made, Cards(ranks), fullName));

    [Fact]
    public void Made_hand_words_follow_the_text_table_language()
    {
        // Builds rows 0 to 299 in which only row 288 has an English text. The two-pair word
        // therefore comes from the table, while the high-card word meets a dash and stays Korean.
        var manager = LocalizationTests.StartManager(state, "id,ko,en\n" + string.Join("\n", Enumerable.Range(0, 300).Select(i => $"{i},-,{(i == 288 ? "Two Pair" : "-")}")));
        // Must follow StartManager, because the manager's first frame sets the language to Korean.
        manager.cur_nation = Localize_manager.nation.en;
        Assert.Equal("K,7 Two Pair", CCFUtil.GetMadeName((int)eTexasHoldemMadeList.TwoPair, Cards("K K 7 7 2")));
        Assert.Equal("A 탑", CCFUtil.GetMadeName((int)eTexasHoldemMadeList.Top, Cards("A 2 3 4 6")));
    }

    /// <summary>
    /// HighAce has no text of its own here, unlike Ace, so a caller has to pass the ace as Ace to
    /// get "A".
    /// </summary>
    [Theory]
    [InlineData(eCardRank.Ace, "A")]
    [InlineData(eCardRank.Ten, "10")]
    [InlineData(eCardRank.Jack, "J")]
    [InlineData(eCardRank.King, "K")]
    [InlineData(eCardRank.HighAce, "")]
    [InlineData(eCardRank.NONE, "")]
    public void Hold_em_rank_texts(eCardRank rank, string expected) => Assert.Equal(expected, CCFUtil.GetCardThRank(rank));

    /// <summary>
    /// The comparison is strict: two sevens give false, so false alone does not mean that the
    /// second rank is higher.
    /// </summary>
    [Theory]
    [InlineData(eCardRank.Ace, eCardRank.King, true)]
    [InlineData(eCardRank.King, eCardRank.Ace, false)]
    [InlineData(eCardRank.King, eCardRank.Seven, true)]
    [InlineData(eCardRank.Seven, eCardRank.King, false)]
    [InlineData(eCardRank.Seven, eCardRank.Seven, false)]
    public void Ace_ranks_highest(eCardRank rank1, eCardRank rank2, bool expected) => Assert.Equal(expected, CCFUtil.CompareHighRank(rank1, rank2));

    [Fact]
    public void Poker_card_rows_are_found_by_suit_and_rank_with_the_high_ace_as_the_ace()
    {
        var templates = new FakeHoldemTemplates();
        // Rows 1 and 3 are both the ace of spades, so the expected id 1 shows that the first match
        // wins.
        templates.Cards.AddRange([new(1, eCardSuits.Spade, eCardRank.Ace), new(2, eCardSuits.Heart, eCardRank.King), new(3, eCardSuits.Spade, eCardRank.Ace)]);
        state.Context.Games.HoldemTemplates = templates;
        Assert.Equal(1u, CCFUtil.GetPokerCardTh(eCardSuits.Spade, eCardRank.HighAce)?.m_ID);
        Assert.Equal(2u, CCFUtil.GetPokerCardTh(eCardSuits.Heart, eCardRank.King)?.m_ID);
        Assert.Null(CCFUtil.GetPokerCardTh(eCardSuits.Club, eCardRank.King));
        // With no templates set, the lookup returns null for a card it found a moment ago.
        state.Context.Games.HoldemTemplates = null;
        Assert.Null(CCFUtil.GetPokerCardTh(eCardSuits.Heart, eCardRank.King));
    }

    [Fact]
    public void Resource_paths_of_hold_em_objects()
    {
        var templates = new FakeHoldemTemplates();
        // Each object pairs its own id with a resource id. Object 12 points at resource 999, which
        // has no row, and objects 11 and 13 share resource 101.
        templates.Objects.AddRange([new(10, 100), new(11, 101), new(12, 999), new(13, 101)]);
        templates.Resources.AddRange([new(100, "Prefabs/Chips", "ChipRed"), new(101, "Prefabs/Cards", "Card")]);
        state.Context.Games.HoldemTemplates = templates;

        Assert.Equal("TexasHoldem/Prefabs/Chips/ChipRed", CCFUtil.ObjectResourcePathByObjectId(10));
        Assert.Equal("TexasHoldem/Prefabs/Cards/Card", CCFUtil.ObjectResourcePathByObject(new HoldemObject(11)));
        // The chain from object to resource to path can break at three places, and each gives an
        // empty path: a resource without a row, an unknown object, and an unknown resource.
        Assert.Equal("", CCFUtil.ObjectResourcePathByObjectId(12));
        Assert.Equal("", CCFUtil.ObjectResourcePathByObjectId(77));
        Assert.Equal("", CCFUtil.ObjectResourcePathByResourceId(5));
        // The name leads to resource 101 and from there to the first object using it, 11 rather
        // than 13. Zero stands for a name that was not found.
        Assert.Equal(11u, CCFUtil.GetObjectId("Card"));
        Assert.Equal(0u, CCFUtil.GetObjectId("Missing"));
    }

    /// <summary>
    /// None has no folder name, but the slash stays, giving "/Popup".
    /// </summary>
    [Theory]
    [InlineData(EResourceType.CCFUIGroup, "CCFUIGroup/Popup")]
    [InlineData(EResourceType.Sound, "Sound/Popup")]
    [InlineData(EResourceType.None, "/Popup")]
    public void Asset_paths_by_resource_kind(EResourceType type, string expected) => Assert.Equal(expected, CCFUtil.CreateAssetPath(type, "Popup"));

    [Fact]
    public void Template_files_live_in_the_persistent_data_folder() =>
        Assert.Equal(Path.GetFullPath(AppPaths.PersistentData + "/AssetBundles/BinFile/1601.bytes"), CCFUtil.PlatformPath("1601.bytes"));

    /// <summary>
    /// Even "sub/1601.bytes", which would stay below the folder, is refused, so the rule is about
    /// the form of the name and not about where the path ends.
    /// </summary>
    [Theory]
    [InlineData("../1601.bytes")]
    [InlineData("../../Secrets/key")]
    [InlineData("sub/1601.bytes")]
    [InlineData("/etc/passwd")]
    [InlineData("..")]
    [InlineData("")]
    public void A_template_name_that_is_not_a_plain_file_name_gives_no_path(string filename) =>
        Assert.Equal(string.Empty, CCFUtil.PlatformPath(filename));

    [Theory]
    [InlineData(EChipColor.Red, "Ingame_holdem_gold_00", "CCFObjectChipRed", 178, 34, 34)]
    [InlineData(EChipColor.Purple, "Ingame_holdem_gold_04", "CCFObjectChipPurple", 203, 93, 212)]
    [InlineData(EChipColor.None, "", "CCFObjectChipNone", 255, 255, 255)]
    public void Chip_sprites_objects_and_colours(EChipColor color, string sprite, string objectName, byte r, byte g, byte b)
    {
        Assert.Equal(sprite, CCFUtil.GetThChipSpriteName(color));
        Assert.Equal(objectName, CCFUtil.GetChipObjName(color, isMine: true));
        // Another player's chip uses the same object name with "_S" added, also for the None
        // colour.
        Assert.Equal(objectName + "_S", CCFUtil.GetChipObjName(color, isMine: false));
        Assert.Equal(Color4.FromBytes(r, g, b), CCFUtil.GetChipColor(color));
    }

    /// <summary>
    /// The name is built from the suit number and the rank number, so the queen of clubs is 3 and
    /// 12. Without a suit the rank is dropped too, and a queen gives card_0_1.
    /// </summary>
    [Theory]
    [InlineData(eCardSuits.Club, eCardRank.Queen, "card_3_12")]
    [InlineData(eCardSuits.Spade, eCardRank.HighAce, "card_0_14")]
    [InlineData(eCardSuits.NONE, eCardRank.Queen, "card_0_1")]
    public void Hold_em_card_sprite_names(eCardSuits suit, eCardRank rank, string expected) =>
        Assert.Equal(expected, CCFUtil.GetCardSpriteName(suit, rank));

    /// <summary>
    /// One decimal is kept and a half goes up: 1250 is 1.25 thousand and reads "1.3K".
    /// </summary>
    [Theory]
    [InlineData(999UL, "999")]
    [InlineData(1500UL, "1.5K")]
    [InlineData(1250UL, "1.3K")]
    [InlineData(1234567UL, "1.2M")]
    [InlineData(1500000000UL, "1.5B")]
    public void Short_money_text(ulong amount, string expected) => Assert.Equal(expected, CCFUtil.ConvertMoneyToStr(amount));

    [Fact]
    public void Dollar_money_text_groups_by_three()
    {
        Assert.Equal("$1 234 567", CCFUtil.ConvertMoneyToStrRl(1234567));
        Assert.Equal("1.234.567", CCFUtil.ConvertMoneyToStrRl(1234567, isDolor: false, unit: "."));
    }

    /// <summary>
    /// Nation 5 groups by ten thousands and drops the rest: 123456789 is 1억 2345만 6789, and the
    /// 6789 is not shown. Nation 6 groups by three digits. A Friend game adds no unit even when
    /// finalUnit is true.
    /// </summary>
    [Theory]
    [InlineData(5, 100000000L, false, eGameSubType.Normal, "1억")]
    [InlineData(5, 123456789L, true, eGameSubType.Normal, "1억 2345만 칩")]
    [InlineData(5, 123456789L, true, eGameSubType.GoldGame, "1억 2345만 골드")]
    [InlineData(6, 1234567L, true, eGameSubType.GoldGame, "1,234,567 골드")]
    [InlineData(6, 0L, false, eGameSubType.Normal, "0")]
    [InlineData(6, 1234567L, true, eGameSubType.Friend, "1,234,567")]
    public void Hold_em_money_text(int nation, long value, bool finalUnit, eGameSubType subType, string expected)
    {
        state.SetNation(nation);
        state.Context.Links.Lobby = new FakeLobby { CurrentGameSubType = subType };
        Assert.Equal(expected, CCFUtil.ConvertMoneyToStrTh(value, finalUnit));
    }

    [Fact]
    public void Slider_and_rate_arithmetic()
    {
        Assert.Equal(1500L, CCFUtil.ConvertSliderValueToMinMax(0.5f, 1000, 2000));
        // The share is 125 / 1000 = 0.125, which comes back with two decimals as 0.12 and not
        // 0.13.
        Assert.Equal(0.12f, CCFUtil.GetNumberToPersent(1125, 1000, 2000));
        Assert.Equal(1250f, CCFUtil.GetRateValue(1000, 2000, 0.25f));
        Assert.Equal(EGameType.TexasHoldem, CCFUtil.GetGameType(EGameInfo.TexasHoldem));
        Assert.Equal(EGameType.None, CCFUtil.GetGameType(EGameInfo.Common));
    }

    [Fact]
    public void Random_integers_reach_both_bounds()
    {
        // A fixed seed makes the draws repeatable, so the checks that both bounds turn up cannot
        // fail by chance. The upper bound is inclusive, unlike that of Random.Next.
        state.Context.Random = new Random(1234);
        var seen = Enumerable.Range(0, 2000).Select(_ => CCFUtil.GetRandInt(1, 61)).ToHashSet();
        Assert.Contains(1, seen);
        Assert.Contains(61, seen);
        Assert.All(seen, v => Assert.InRange(v, 1, 61));
        Assert.All(Enumerable.Range(0, 500).Select(_ => CCFUtil.GetRandFloat(-60f, 60f)), v => Assert.InRange(v, -60f, 60f));
        Assert.Equal(2, Enumerable.Range(0, 200).Select(_ => CCFUtil.GetRandBool()).Distinct().Count());
        state.Context.Random = Random.Shared;
    }

    /// <summary>
    /// The full range spans more than a long can hold, so a plain max - min would overflow, as
    /// would max + 1 where the bound is long.MaxValue. Equal bounds leave one possible value.
    /// </summary>
    [Theory]
    [InlineData(10L, 20L)]
    [InlineData(-5L, 5L)]
    [InlineData(long.MinValue, long.MaxValue)]
    [InlineData(long.MaxValue - 3, long.MaxValue)]
    [InlineData(7L, 7L)]
    public void Wide_random_values_stay_within_their_bounds(long min, long max)
    {
        for (var i = 0; i < 2000; i++)
        {
            Assert.InRange(CCFUtil.Get64BitRandom(min, max), min, max);
        }
    }

    /// <summary>
    /// Every card is a heart, which is harmless because the expected names hold no suit. The ranks
    /// must be separated by single spaces, since an empty piece would fail to parse.
    /// </summary>
    private static List<CCard> Cards(string ranks) =>
        [.. ranks.Split(' ').Select(r => new CCard(ParseRank(r), eCardSuits.Heart))];

    /// <summary>
    /// Numbers are cast straight to the enum, so "10" becomes the rank with value 10; any other
    /// text throws.
    /// </summary>
    private static eCardRank ParseRank(string rank) => rank switch
    {
        "A" => eCardRank.Ace,
        "J" => eCardRank.Jack,
        "Q" => eCardRank.Queen,
        "K" => eCardRank.King,
        _ => (eCardRank)int.Parse(rank, System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// The parameter name becomes the property that implements the interface, so it has to keep its
    /// lower-case spelling.
    /// </summary>
    private sealed record HoldemObject(uint objectId) : IHoldemObject;
}
