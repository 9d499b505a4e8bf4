using Client.Framework;
using Client.Games.HiLo;
using Client.Tests.Games.HiLo.Support;
using Common.Protocol;
using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.UI.Labels;
using Platform.UI.Layout;
using static Peers.Scenarios.HiLo.HiLoHand;
using H = Common.Util.eHighLowMadeList_High;
using L = Common.Util.eHighLowMadeList_Low;

namespace Client.Tests.Games.HiLo;

/// <summary>The player's own high and low made hands: the status, the two lists, the effects and voices of a rising hand, and the hands' names.</summary>
public sealed class MadeHandsTests : IDisposable
{
    private const string Made = "V_DM04_poker_made";
    private const string GreatMade = "V_DM05_poker_greatmade";

    private readonly HiLoTableRig rig = new();
    private readonly HL_manager table;

    public MadeHandsTests()
    {
        table = rig.SeatAtTable();
        rig.Handle(Join(Room(), Player, Opponent));
        foreach (string voice in (string[])[Made, GreatMade])
        {
            string clip = VoiceNames.Rewrite(voice, SoundSwitches.FemaleDealer, SoundSwitches.FemaleUser);
            table.World.Audio().Library.Register(SoundManager.VoiceFolder, AudioClip.Silent(clip, 0.5f));
        }

        table.World.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        rig.Pass(0.1f);
    }

    public void Dispose() => rig.Dispose();

    private static CCard C(eCardRank rank, eCardSuits suit = eCardSuits.Spade) => Card(suit, rank);

    private static CHighLowMadeInfo Hands(H high, L low, eCardRank lowTop = eCardRank.NONE) => new()
    {
        m_eMadeHigh = high,
        m_eMadeLow = low,
        m_MadeCardListHigh = [C(eCardRank.King), C(eCardRank.King, eCardSuits.Heart)],
        m_MadeCardListLow = low == L.Top ? [C(lowTop)] : [C(eCardRank.Four), C(eCardRank.Four, eCardSuits.Club)],
    };

    /// <summary>Refreshes the status with <paramref name="made"/> and lets its half-second wait pass; returns the voices it started.</summary>
    private string[] Show(CHighLowMadeInfo made)
    {
        var before = table.World.Audio().Playing.Select(source => source.ClipName).ToHashSet();
        table.m_Draw_CardStatMeCoroutine?.Stop();
        table.m_Draw_CardStatMeCoroutine = table.StartRoutine(table.Draw_Card_Stat_Me(made));
        rig.Pass(0.55f);
        return [.. table.World.Audio().Playing.Select(source => source.ClipName).Where(clip => !before.Contains(clip))];
    }

    private static string Voice(string name) => VoiceNames.Rewrite(name, SoundSwitches.FemaleDealer, SoundSwitches.FemaleUser);

    private static int LitRow(Node list)
    {
        var rows = list.GetChildAt(0)!;
        return Enumerable.Range(0, rows.ChildCount).SingleOrDefault(i => rows.GetChildAt(i)!.GetChildAt(0)!.ActiveSelf, -1);
    }

    private static float Target(Node list) => list.GetBehaviour<SpringPanel>()!.Target.Y;

    [Theory]
    [InlineData(H.Top, 9, 279f)]
    [InlineData(H.OnePair, 8, 279f)]
    [InlineData(H.TwoPair, 7, 247f)]
    [InlineData(H.Triple, 6, 215f)]
    [InlineData(H.Straight, 5, 183f)]
    [InlineData(H.Flush, 4, 151f)]
    [InlineData(H.FullHouse, 3, 119f)]
    [InlineData(H.FourCard, 2, 55f)]
    [InlineData(H.LoyalStraightFlush, 0, 55f)]
    public void The_high_list_lights_the_hands_row_best_first_and_springs_to_its_height(H high, int row, float y)
    {
        table.Move_HandTitle_High(high);

        Assert.Equal((row, y), (LitRow(table.obj_hand_scroll_high!), Target(table.obj_hand_scroll_high!)));
    }

    /// <summary>Low value, the one made card's rank (0: a pair's two cards), the lit row and the list's height.</summary>
    public static TheoryData<L, eCardRank, int, float> LowRows => new()
    {
        { L.Top, eCardRank.Six, 3, 119f },
        { L.Top, eCardRank.Seven, 4, 151f },
        { L.Top, eCardRank.Eight, 5, 183f },
        { L.Top, eCardRank.Nine, 6, 215f },
        { L.Top, eCardRank.King, 10, 343f },
        { L.Top, eCardRank.Two, 0, 55f },
        { L.FourCard, eCardRank.NONE, 2, 87f },
        { L.StraightFlush, eCardRank.NONE, 1, 55f },
        { L.LoyalStraightFlush, eCardRank.NONE, 0, 55f },
        { L.OnePair, eCardRank.NONE, 11, 343f },
        { L.FullHouse, eCardRank.NONE, 11, 343f },
        { L.NONE, eCardRank.NONE, 12, 343f },
    };

    [Theory]
    [MemberData(nameof(LowRows))]
    public void The_low_list_lights_the_row_of_the_hand_and_its_top_and_springs_to_its_height(L low, eCardRank top, int row, float y)
    {
        var made = Hands(H.OnePair, low, top);

        table.Move_HandTitle_Low(made);

        Assert.Equal((row, y), (LitRow(table.obj_hand_scroll_low!), Target(table.obj_hand_scroll_low!)));
    }

    [Fact]
    public void Without_a_record_the_low_list_lights_nothing_and_sits_at_its_foot_and_a_top_of_two_cards_counts_as_no_low()
    {
        table.Move_HandTitle_Low(null);
        Assert.Equal((-1, 343f), (LitRow(table.obj_hand_scroll_low!), Target(table.obj_hand_scroll_low!)));

        var twoCards = Hands(H.Top, L.Top, eCardRank.Six);
        twoCards.m_MadeCardListLow!.Add(C(eCardRank.Five));
        Assert.Equal((12, -1), (HL_manager.GetLowMadeIndex(twoCards), HL_manager.GetLowMade_MoveCnt(twoCards)));
    }

    [Theory]
    [InlineData(H.Triple, L.OnePair, eCardRank.NONE, 1)]
    [InlineData(H.TwoPair, L.OnePair, eCardRank.NONE, 0)]
    [InlineData(H.TwoPair, L.Top, eCardRank.Eight, 1)]
    [InlineData(H.TwoPair, L.Top, eCardRank.Nine, 0)]
    [InlineData(H.OnePair, L.FourCard, eCardRank.NONE, 1)]
    public void The_status_uses_display_one_for_a_triple_or_a_low_top_of_eight_or_less_and_display_zero_otherwise(H high, L low, eCardRank top, int display)
    {
        Show(Hands(high, low, top));

        var stat = table.obj_card_stat_me!;
        Assert.Equal((display == 0, display == 1), (stat.GetChildAt(0)!.ActiveSelf, stat.GetChildAt(1)!.ActiveSelf));
        Assert.Equal(HL_manager.GetString_ResultMade(Hands(high, low, top)), stat.GetChildAt(display)!.GetChildAt(0)!.GetBehaviour<Label>()!.Text);
    }

    [Fact]
    public void A_rising_high_hand_plays_its_voice_only_when_its_category_rises_and_four_of_a_kind_opens_the_swing()
    {
        string[][] voices = [.. new[] { H.Top, H.Straight, H.Straight, H.FullHouse }.Select(high => Show(Hands(high, L.OnePair)))];

        Assert.Equal([[], [Voice(Made)], [], [Voice(Made)]], voices);
        Assert.Equal(" 풀하우스", table.obj_my_made[1]!.FindDescendant("hand_hi_text")!.GetBehaviour<Label>()!.Text);
        Assert.False(table.m_Is_My_MoreThan_FourCard);

        Assert.Equal([Voice(GreatMade)], Show(Hands(H.FourCard, L.OnePair)));
        Assert.True(table.m_Is_My_MoreThan_FourCard);
        Assert.Equal(" 포카드", table.obj_my_made[3]!.FindDescendant("hand_hi_text")!.GetBehaviour<Label>()!.Text);
        rig.Pass(2.5f);
        Assert.False(table.obj_my_made[3]!.ActiveSelf);
    }

    [Fact]
    public void A_low_top_of_six_shows_the_great_effect_and_a_seven_after_an_eight_plays_nothing_but_still_moves_the_list()
    {
        Assert.Equal([Voice(Made)], Show(Hands(H.OnePair, L.Top, eCardRank.Eight)));
        Assert.Equal("8 탑", table.obj_my_made[0]!.FindDescendant("hand_low_text")!.GetBehaviour<Label>()!.Text);

        Assert.Empty(Show(Hands(H.OnePair, L.Top, eCardRank.Seven)));
        Assert.Equal((4, 151f), (LitRow(table.obj_hand_scroll_low!), Target(table.obj_hand_scroll_low!)));

        table.m_Current_Round_Max_Low_Made = L.NONE;
        Assert.Equal([Voice(GreatMade)], Show(Hands(H.OnePair, L.Top, eCardRank.Six)));
        Assert.Equal("6 탑", table.obj_my_made[2]!.FindDescendant("hand_low_text")!.GetBehaviour<Label>()!.Text);

        table.m_Current_Round_Max_Low_Made = L.NONE;
        Assert.Empty(Show(Hands(H.OnePair, L.Top, eCardRank.Nine)));
        Assert.Equal(6, LitRow(table.obj_hand_scroll_low!));
    }

    [Theory]
    [InlineData(H.Straight, "스트레이트")]
    [InlineData(H.Flush, " 플러쉬")]
    [InlineData(H.FullHouse, " 풀하우스")]
    [InlineData(H.FourCard, " 포카드")]
    [InlineData(H.StraightFlush, "스티플")]
    [InlineData(H.LoyalStraightFlush, "로티플")]
    [InlineData(H.Triple, "")]
    public void The_high_effects_names_keep_their_leading_blanks(H high, string name) => Assert.Equal(name, HL_manager.GetPokerMadeName_High(high));

    [Theory]
    [InlineData(L.Top, eCardRank.Six, "6 탑")]
    [InlineData(L.Top, eCardRank.Eight, "8 탑")]
    [InlineData(L.Top, eCardRank.Nine, "")]
    [InlineData(L.FourCard, eCardRank.NONE, " 포카드")]
    [InlineData(L.LoyalStraightFlush, eCardRank.NONE, "로티플")]
    [InlineData(L.OnePair, eCardRank.NONE, "")]
    public void The_low_effects_names_are_the_tops_of_six_to_eight_and_the_great_lows(L low, eCardRank rank, string name) =>
        Assert.Equal(name, HL_manager.GetPokerMadeName_Low(low, rank));

    /// <summary>A high and a low value with their made cards, and the name both give.</summary>
    public static TheoryData<H, CCard[], L, CCard[], string> Names => new()
    {
        { H.TwoPair, [C(eCardRank.Seven), C(eCardRank.Seven), C(eCardRank.Ace), C(eCardRank.Ace)], L.Top, [C(eCardRank.Eight), C(eCardRank.Ace)], "A,7 투페어 / 8 탑" },
        { H.FullHouse, [C(eCardRank.Three), C(eCardRank.Three), C(eCardRank.Nine), C(eCardRank.Nine), C(eCardRank.Nine)], L.FullHouse,
            [C(eCardRank.Three), C(eCardRank.Three), C(eCardRank.Nine), C(eCardRank.Nine), C(eCardRank.Nine)], "9 풀하우스 / 9 풀하우스" },
        { H.Flush, [C(eCardRank.Ace), C(eCardRank.Queen)], L.Straight, [C(eCardRank.Five), C(eCardRank.Four)], "A 플러쉬 / 5 스트레이트" },
        { H.StraightFlush, [C(eCardRank.Nine)], L.StraightFlush, [C(eCardRank.Nine)], "스티플 / 스티플" },
        { H.Top, [C(eCardRank.King), C(eCardRank.Ace)], L.OnePair, [C(eCardRank.Two), C(eCardRank.Two)], "A 탑 / 2 원페어" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Both_hands_are_named_high_then_low(H high, CCard[] highCards, L low, CCard[] lowCards, string name)
    {
        var made = new CHighLowMadeInfo { m_eMadeHigh = high, m_eMadeLow = low, m_MadeCardListHigh = [.. highCards], m_MadeCardListLow = [.. lowCards] };

        Assert.Equal(name, HL_manager.GetString_ResultMade(made));
        Assert.Equal(string.Empty, HL_manager.GetString_ResultMade(new CHighLowMadeInfo { m_eMadeHigh = high, m_MadeCardListHigh = [.. highCards] }));
    }

    [Theory]
    [InlineData(new[] { eCardRank.Two, eCardRank.Nine, eCardRank.Seven }, 7)]
    [InlineData(new[] { eCardRank.Ace, eCardRank.Five }, 14)]
    [InlineData(new[] { eCardRank.King, eCardRank.Six }, 6)]
    public void The_low_card_score_is_the_lowest_rank_from_six_to_king(eCardRank[] ranks, int score) =>
        Assert.Equal(score, HL_manager.GetLowCardScore([.. ranks.Select(rank => C(rank))]));
}
