using Common.Protocol;

namespace Peers.House.State;

/// <summary>
/// The coupon codes the house honours, each once per account. A code is read as the coupon field sends it, in groups
/// of four with dashes between, and without regard to case or spaces.
/// </summary>
public static class HouseCoupons
{
    private sealed record Coupon(long Gold, long Chip, bool Expired = false);

    private static readonly Dictionary<string, Coupon> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["WELCOME2027"] = new(Gold: 100_000, Chip: 0),
        ["CHIPBONUS"] = new(Gold: 0, Chip: 1_000_000_000),
        ["HOUSEGIFT"] = new(Gold: 30_000, Chip: 300_000_000),
        ["NEWYEAR2026"] = new(Gold: 50_000, Chip: 0, Expired: true),
    };

    /// <summary>Applies a coupon to the account: success adds its money and marks it used; anything else changes nothing.</summary>
    public static eResult_Lobby Redeem(HouseAccount account, string? code)
    {
        var key = string.Concat((code ?? "").Where(c => c != '-' && !char.IsWhiteSpace(c)));
        if (!Codes.TryGetValue(key, out var coupon)) return eResult_Lobby.ERR_INVALID_COUPON_NUM;
        if (coupon.Expired) return eResult_Lobby.ERR_EXPIRED_COUPON;
        if (account.UsedCoupons.Contains(key, StringComparer.OrdinalIgnoreCase)) return eResult_Lobby.ERR_ALREADY_USED_COUPON;
        account.Gold += coupon.Gold;
        account.Chip += coupon.Chip;
        account.UsedCoupons.Add(key.ToUpperInvariant());
        return eResult_Lobby.SUCCESS;
    }
}
