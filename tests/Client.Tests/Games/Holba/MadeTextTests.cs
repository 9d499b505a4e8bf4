using Client.Games.Holba;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Games.Holba;

/// <summary>How a made hand is named on the table and in the win popup, and which marker of the strip it lights.</summary>
public sealed class MadeTextTests
{
    public static TheoryData<eMadeList, int, string, int> Classes => new()
    {
        { eMadeList.Golf, 4, "+[ 골프 ] ", 14 },
        { eMadeList.Second, 5, "+[ 세컨드 ] ", 13 },
        { eMadeList.Third, 5, "+[ 써드 ] ", 12 },
        { eMadeList.Made, 5, "[ 5 ] 메이드", 11 },
        { eMadeList.Made, 7, "[ 7 ] 메이드", 9 },
        { eMadeList.Made, 11, "[ J ] 메이드", 5 },
        { eMadeList.Made, 13, "[ K ] 메이드", 3 },
        { eMadeList.Made, 4, "[ 4 ] 메이드", 0 },
        { eMadeList.Base, 1, "[ A ] 베이스", 2 },
        { eMadeList.TwoBase, 12, "투베이스", 1 },
        { eMadeList.NONE, 12, "탑", 0 },
        { (eMadeList)9, 3, "탑", 0 },
    };

    /// <summary>A class and its high card; the text; the marker my own hand lights.</summary>
    [Theory]
    [MemberData(nameof(Classes))]
    public void Each_class_reads_its_own_text_and_lights_its_marker_only_for_my_hand(eMadeList made, int high, string text, int marker)
    {
        var strip = new MadeInfo();

        Assert.Equal(text, strip.SetGenealogy(made, high, isMine: false));
        Assert.Null(strip.LitMarker);
        Assert.Equal(text, strip.SetGenealogy(made, high, isMine: true));
        Assert.Equal(marker, strip.LitMarker);
    }

    [Fact]
    public void A_base_hand_lists_every_rank_joined_by_commas_and_lights_the_base_marker()
    {
        var strip = new MadeInfo();

        Assert.Equal("[ A,5,9 ] 베이스", strip.SetGenealogy_Base([1, 5, 9], isMine: true));
        Assert.Equal(2, strip.LitMarker);
    }

    public static TheoryData<eMadeList?, List<int>?, string> Wins => new()
    {
        { null, [7, 2], "기 권 승" },
        { eMadeList.Base, [9, 1, 5], "[ A,5,9 ] 베이스" },
        { eMadeList.Made, [7, 2, 3, 1], "[ 7 ] 메이드" },
        { eMadeList.Made, [], "[ 0 ] 메이드" },
        { eMadeList.Made, null, "" },
        { eMadeList.Golf, [4, 3, 2, 1], "+[ 골프 ] " },
        { eMadeList.TwoBase, [13, 2], "투베이스" },
    };

    /// <summary>The made hand of my win (none: a walkover) and its card ranks; the popup's text.</summary>
    [Theory]
    [MemberData(nameof(Wins))]
    public void The_win_popup_names_the_hand_by_its_highest_card_and_a_base_by_its_ranks_from_the_lowest(eMadeList? made, List<int>? cards, string text) =>
        Assert.Equal(text, UIManagerHolba.MadeText(made is { } m ? new CMadeInfo { m_eMade = m } : null, cards));
}
