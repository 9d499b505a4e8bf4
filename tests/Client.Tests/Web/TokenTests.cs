/*
 * Checks the tokens that TokenObject signs by splitting them at the dots and decoding the parts by
 * hand, so the exact JSON text and member order are compared. Tokens() joins a key, a stub session
 * with fixed values and a wall clock over the shared FixedClock; a test moves time by setting that
 * clock's UtcNow.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Client.Framework;
using Client.Lobby;
using Client.Services;
using Client.Tests.Framework.Support;
using Common.Protocol;
using Common.Util;

namespace Client.Tests.Web;

/// <summary>The session and web-slot tokens: HS256 under the configured key, their members in order, "ts" on the local wall clock.</summary>
public sealed class TokenTests
{
    private const string Key = "slot-shared-secret";
    private static readonly DateTimeOffset Moment = new(2025, 3, 5, 10, 4, 3, TimeSpan.Zero);

    private readonly FixedClock clock = new(Moment, FixedClock.Korea);

    private TokenObject Tokens(string key = Key) =>
        new(() => key, new Session(), () => new Platform.Time.WallClock(clock));

    [Fact]
    public void A_session_token_is_signed_with_hs256_under_the_configured_key_and_holds_the_session_key_then_ts()
    {
        var token = Tokens().GetToken();

        var parts = token.Split('.');
        Assert.Equal(3, parts.Length);
        Assert.Equal("{\"alg\":\"HS256\",\"typ\":\"JWT\"}", Text(parts[0]));
        // Korea is nine hours ahead, and 9 × 3,600 gives the 32,400 seconds added to the Unix
        // time.
        Assert.Equal("{\"token\":\"session-key-77\",\"ts\":" + (Moment.ToUnixTimeSeconds() + 32_400) + "}", Text(parts[1]));
        // The signature covers the encoded header and payload with the dot between them, not the
        // decoded JSON.
        var expected = HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), Encoding.ASCII.GetBytes(parts[0] + "." + parts[1]));
        Assert.Equal(expected, Bytes(parts[2]));
        Assert.NotEqual(token, Tokens("another key").GetToken());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 32_400)]
    [InlineData(-5, -18_000)]
    public void Ts_is_the_unix_time_plus_the_devices_offset(int offsetHours, int added)
    {
        // A custom zone without daylight saving rules keeps the offset the same on any date; -5
        // hours gives -18,000 seconds.
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", TimeSpan.FromHours(offsetHours), "z", "z");
        var tokens = new TokenObject(() => Key, new Session(), () => new Platform.Time.WallClock(new FixedClock(Moment, zone)));

        using var payload = JsonDocument.Parse(Text(tokens.GetToken().Split('.')[1]));

        Assert.Equal(Moment.ToUnixTimeSeconds() + added, payload.RootElement.GetProperty("ts").GetInt64());
    }

    [Fact]
    public void Two_calls_in_the_same_second_sign_the_same_token_and_a_later_second_a_new_one()
    {
        var tokens = Tokens();
        var first = tokens.GetToken();
        // Still the same second, and it shows that ts is cut down: rounding 900 ms up would change
        // the token.
        clock.UtcNow = Moment.AddMilliseconds(900);
        Assert.Equal(first, tokens.GetToken());
        clock.UtcNow = Moment.AddSeconds(1);
        Assert.NotEqual(first, tokens.GetToken());
    }

    [Fact]
    public void The_web_slot_token_holds_the_user_sequence_a_complete_session_token_and_the_version_in_that_order()
    {
        var tokens = Tokens();

        var payload = Text(tokens.GetToken_web_slot().Split('.')[1]);

        // The inner token can be compared with a fresh GetToken call only because the clock stands
        // still between the two.
        Assert.Equal("{\"user_seq\":9000000001,\"token\":\"" + tokens.GetToken() + "\",\"version\":\"" + ProjectManager.clientVersion + "\"}", payload);
        Assert.Equal(payload, tokens.normal_Token_web_slot());
    }

    private static byte[] Bytes(string part)
    {
        // Token parts are base64url without padding, so the two swapped characters and the "="
        // signs are restored first. A 32-byte signature has 43 characters, 43 % 4 is 3, and one
        // "=" is added; the outer % 4 turns a pad of 4 into 0.
        var text = part.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(text.PadRight(text.Length + ((4 - (text.Length % 4)) % 4), '='));
    }

    private static string Text(string part) => Encoding.UTF8.GetString(Bytes(part));

    private sealed class Session : ILobbySession
    {
        public CUserInfo? userInfo => null;

        /// <summary>
        /// Larger than 32 bits can hold, so a narrowing of the sequence would show in the payload.
        /// </summary>
        public long m_userSeq => 9_000_000_001;

        public string? m_userKey => "session-key-77";

        public eGameSubType CurrentGameSubType => eGameSubType.Normal;
    }
}
