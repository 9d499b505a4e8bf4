/*
 * Checks that coupon grouping ignores typed dashes and cuts the code into fours, so "AB-CDEFGH12"
 * becomes "ABCD-EFGH-12", a short last group stays short and no dash trails.
 */
using Client.Framework;

namespace Client.Tests.Account;

public sealed class CouponFormatTests
{
    [Theory]
    [InlineData("ABCDEFGH12", "ABCD-EFGH-12")]
    [InlineData("ABCD-EFGH-12", "ABCD-EFGH-12")]
    [InlineData("AB-CDEFGH12", "ABCD-EFGH-12")]
    [InlineData("ABCD", "ABCD")]
    [InlineData("ABCD-", "ABCD")]
    [InlineData("ABCDEFGH", "ABCD-EFGH")]
    [InlineData("A", "A")]
    [InlineData("", "")]
    [InlineData("ABCDEFGHIJKLMN", "ABCD-EFGH-IJKL-MN")]
    public void Codes_are_grouped_in_fours_whatever_dashes_were_typed(string typed, string shown) =>
        Assert.Equal(shown, CouponFormat.Group(typed));
}
