/*
 * Pins how a required version is compared with the client's: pieces are compared as numbers from
 * the left, so 9 is below 10, and the first difference decides.
 */
using Client.Net;

namespace Client.Tests.Net;

public sealed class VersionRuleTests
{
    /// <summary>
    /// A missing piece counts as zero: 1.0 meets 1.0.0 but not 1.0.0.1.
    /// </summary>
    [Theory]
    [InlineData("1.0.46", "1.0.46", true)]
    [InlineData("1.0.47", "1.0.46", false)]
    [InlineData("1.0.45", "1.0.46", true)]
    [InlineData("1.1.0", "1.0.12", false)]
    [InlineData("1.0.12", "1.1.0", true)]
    [InlineData("1.0", "1.0.0", true)]
    [InlineData("1.0.0.1", "1.0", false)]
    [InlineData("9", "10", true)]
    [InlineData("", "1.0.46", false)]
    [InlineData(null, "1.0.46", false)]
    [InlineData("1.0.x", "1.0.46", false)]
    [InlineData("1..0", "1.0.46", false)]
    [InlineData("-1.0", "1.0.46", false)]
    [InlineData("1.0.46", "1.0.46-beta", false)]
    public void A_client_passes_when_its_dotted_pieces_are_at_least_the_required_ones_from_the_left(string? required, string client, bool passes) =>
        Assert.Equal(passes, VersionRule.IsUpToDate(required, client));
}
