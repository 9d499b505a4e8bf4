/*
 * Checks how Util and Utility turn amounts into display text: Korean four-digit units, short or
 * comma-grouped forms for other languages, and plain comma money. Tests that depend on the
 * language first call SetNation on the shared FrameworkState and then read the text, because the
 * formatters take no language argument. xUnit builds a new instance of the class for each case and
 * disposes it afterwards, so a nation set by one case doesn't reach the next. The agreement test
 * ties the string-based and the long-based formatter together over many magnitudes.
 */
using Client.Framework;
using Client.Tests.Framework.Support;

namespace Client.Tests.Framework;

public sealed class MoneyTextTests : IDisposable
{
    /// <summary>
    /// Nation numbers passed to SetNation. Korean selects the four-digit units, while English and
    /// Vietnamese are expected to give identical money text.
    /// </summary>
    private const int Korean = 5;
    private const int English = 6;
    private const int Vietnamese = 9;

    private readonly FrameworkState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The text covers the two highest four-digit groups, drops what is below them without
    /// rounding, and leaves out a group that is zero. For example, 100005000 splits into 1, 0000
    /// and 5000: the zero group is skipped, and 5000 is not moved up in its place, so only 1억 is
    /// left. Negative zero loses its sign, and an empty number gives empty text without the unit.
    /// </summary>
    [Theory]
    [InlineData("5000", "", "5000")]
    [InlineData("10000", "", "1만")]
    [InlineData("12345", "", "1만 2345")]
    [InlineData("10001", "", "1만 1")]
    [InlineData("10045", "", "1만 45")]
    [InlineData("99999999", "", "9999만 9999")]
    [InlineData("100005000", "", "1억")]
    [InlineData("100010000", "", "1억 1만")]
    [InlineData("123456789", "", "1억 2345만")]
    [InlineData("1234567890123", "", "1조 2345억")]
    [InlineData("12345678901234567", "", "1경 2345조")]
    [InlineData("-12345", "", "-1만 2345")]
    [InlineData("123456789", "골드", "1억 2345만골드")]
    [InlineData("12345", "골드", "1만 2345골드")]
    [InlineData("0", "골드", "0골드")]
    [InlineData("-0", "칩", "0칩")]
    [InlineData("", "칩", "")]
    [InlineData("9223372036854775807", "", "922경 3372조")]
    [InlineData("-9223372036854775808", "", "-922경 3372조")]
    public void Korean_money_text_keeps_two_groups_and_truncates(string number, string unit, string expected)
    {
        state.SetNation(Korean);
        Assert.Equal(expected, Util.GetLimitNumber(number, unit));
    }

    /// <summary>
    /// Digits stay complete up to 9,999,999; from ten million on, a letter and up to three
    /// truncated decimals replace them. 12345678 becomes 12.345M, and 1000500000 becomes 1B because
    /// its first three decimals are zero. A space stands before the unit even when the unit is
    /// empty, except for zero. Q is the largest letter, so the lowest long reads as -9223.372Q.
    /// </summary>
    [Theory]
    [InlineData("999", "", "999 ")]
    [InlineData("9999999", "", "9,999,999 ")]
    [InlineData("10000000", "", "10M ")]
    [InlineData("10050000", "", "10.050M ")]
    [InlineData("12345678", "", "12.345M ")]
    [InlineData("1005000000", "", "1.005B ")]
    [InlineData("1000500000", "", "1B ")]
    [InlineData("1500000000", "", "1.500B ")]
    [InlineData("1234567890123", "", "1.234T ")]
    [InlineData("1234567890123456", "", "1.234Q ")]
    [InlineData("12345678", "칩", "12.345M 칩")]
    [InlineData("-12345678", "", "-12.345M ")]
    [InlineData("-9223372036854775808", "", "-9223.372Q ")]
    [InlineData("0", "칩", "0칩")]
    public void Other_languages_get_grouped_digits_or_a_short_form(string number, string unit, string expected)
    {
        state.SetNation(English);
        Assert.Equal(expected, Util.GetLimitNumber(number, unit));
        state.SetNation(Vietnamese);
        Assert.Equal(expected, Util.GetLimitNumber(number, unit));
    }

    /// <summary>
    /// Holds only while nothing has called SetNation on this state, so the nation must not be set
    /// in a shared setup.
    /// </summary>
    [Fact]
    public void Language_defaults_differ_between_the_money_and_the_number_texts()
    {
        // Before the text manager writes the language, the money text is Korean and the number texts are not.
        Assert.Equal("1만 2345", Util.GetLimitNumber("12345"));
        Assert.Equal("12,345", Utility.ConvertNumberSimple(12345));
        Assert.Equal("12,345", Utility.ConvertToGold(12345));
    }

    /// <summary>
    /// Only the exact text "0" keeps its digit. "00" leaves the unit alone, and an empty number
    /// drops the unit too.
    /// </summary>
    [Theory]
    [InlineData("1234567", "골드", "1,234,567골드")]
    [InlineData("-500", "칩", "-500칩")]
    [InlineData("0", "칩", "0칩")]
    [InlineData("00", "칩", "칩")]
    [InlineData("", "칩", "")]
    public void Comma_money_text_ignores_the_language(string number, string unit, string expected)
    {
        state.SetNation(Korean);
        Assert.Equal(expected, Util.GetLimitNumberComma(number, unit));
        state.SetNation(English);
        Assert.Equal(expected, Util.GetLimitNumberComma(number, unit));
    }

    /// <summary>
    /// Same two-group rule as the money text, starting from a long. 1000012345 splits into 10, 0001
    /// and 2345 and gives 10억 1만, so leading zeros in a group disappear. long.MinValue has its own
    /// row because its positive counterpart does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(0L, "0")]
    [InlineData(5L, "5")]
    [InlineData(1234L, "1234")]
    [InlineData(12345L, "1만 2345")]
    [InlineData(100000000L, "1억")]
    [InlineData(123456789L, "1억 2345만")]
    [InlineData(1000012345L, "10억 1만")]
    [InlineData(1200005678L, "12억")]
    [InlineData(12345678901234L, "12조 3456억")]
    [InlineData(-1234567L, "-123만 4567")]
    [InlineData(long.MaxValue, "922경 3372조")]
    [InlineData(long.MinValue, "-922경 3372조")]
    public void Korean_number_text(long value, string expected)
    {
        state.SetNation(Korean);
        Assert.Equal(expected, Utility.ConvertNumberSimple(value));
    }

    /// <summary>
    /// The number text has no short form here: 123456789 keeps all its digits, where the money text
    /// would switch to millions.
    /// </summary>
    [Theory]
    [InlineData(1234L, "1,234")]
    [InlineData(123456789L, "123,456,789")]
    [InlineData(-1234567L, "-1,234,567")]
    [InlineData(999L, "999")]
    public void Number_text_in_other_languages_groups_by_thousands(long value, string expected)
    {
        state.SetNation(English);
        Assert.Equal(expected, Utility.ConvertNumberSimple(value));
    }

    [Fact]
    public void Korean_number_and_money_texts_agree()
    {
        state.SetNation(Korean);
        var amounts = new List<long>();
        for (long power = 1; power <= 1_000_000_000_000_000_000; power *= 10)
        {
            // Surrounds each power of ten with the values where a group starts or fills up. For
            // 10000 these are 9999, 10000, 10001, 70003 and -14321.
            amounts.AddRange([power - 1, power, power + 1, power * 7 + 3, -(power + 4321)]);
        }

        foreach (var amount in amounts)
        {
            // The money formatter takes text, so the invariant culture keeps the minus sign
            // independent of the machine's settings.
            Assert.Equal(Util.GetLimitNumber(amount.ToString(System.Globalization.CultureInfo.InvariantCulture)), Utility.ConvertNumberSimple(amount));
        }
    }

    /// <summary>
    /// Dropping an empty group loses its position: 100005678 gives 1 and 5678, just as 15678 would.
    /// The sign counts as a character when the text is cut into fours from the right, so -12345
    /// gives -1 and 2345, while -1234 leaves the sign as an element of its own.
    /// </summary>
    [Theory]
    [InlineData(12345L, new[] { "1", "2345" })]
    [InlineData(123456789L, new[] { "1", "2345", "6789" })]
    [InlineData(100000000L, new[] { "1" })]
    [InlineData(100005678L, new[] { "1", "5678" })]
    [InlineData(100000123L, new[] { "1", "0123" })]
    [InlineData(-12345L, new[] { "-1", "2345" })]
    [InlineData(-1234L, new[] { "-", "1234" })]
    public void Four_digit_groups_drop_empty_groups_and_keep_leading_zeros(long value, string[] expected) =>
        Assert.Equal(expected, Utility.ConvertNumberSimple3(value));

    /// <summary>
    /// Zero gives null and not an empty array, so callers must check before they loop.
    /// </summary>
    [Fact]
    public void Four_digit_groups_of_zero_are_none() => Assert.Null(Utility.ConvertNumberSimple3(0));

    /// <summary>
    /// Only the highest unit is shown, truncated: 2147483647 is 21억. Unlike the number text, this
    /// one has a unit for thousands, so 9999 becomes 9천.
    /// </summary>
    [Theory]
    [InlineData(999L, "999")]
    [InlineData(1500L, "1천")]
    [InlineData(9999L, "9천")]
    [InlineData(12345L, "1만")]
    [InlineData(99999999L, "9999만")]
    [InlineData(123456789L, "1억")]
    [InlineData(2147483647L, "21억")]
    [InlineData(-5L, "-5")]
    public void Korean_gold_text_shows_one_unit(long money, string expected)
    {
        state.SetNation(Korean);
        Assert.Equal(expected, Utility.ConvertToGold(money));
    }

    [Fact]
    public void Gold_text_in_other_languages_groups_by_thousands()
    {
        state.SetNation(English);
        Assert.Equal("1,234,567", Utility.ConvertToGold(1234567));
        Assert.Equal("0", Utility.ConvertToGold(0));
    }

    /// <summary>
    /// A pay type other than 0 or 1, negative ones included, gives empty text and no exception.
    /// </summary>
    [Theory]
    [InlineData(0, "개")]
    [InlineData(1, "원")]
    [InlineData(2, "")]
    [InlineData(-1, "")]
    public void Price_unit_by_pay_type(int payType, string expected) => Assert.Equal(expected, Utility.GetPriceUnit(payType));
}
