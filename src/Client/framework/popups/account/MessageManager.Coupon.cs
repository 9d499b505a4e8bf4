using Common.Protocol;

namespace Client.Framework;

public sealed partial class MessageManager
{
    internal CouponBoxBuilder CouponBox => field ??= new(this);

    /// <summary>The coupon box: its field groups the code in fours as it is typed, and OK sends it as shown. Nothing happens while one is open.</summary>
    public void CreateCouponSetPopup(string? title, string? body) => CouponBox.CreateCouponSetPopup(title, body);

    /// <summary>Tells the player how the lobby server answered the coupon; a used coupon closes the box.</summary>
    public void UseCouponResult(PROTOCOL_L2C_USE_COUPON_RESP answer) => CouponBox.UseCouponResult(answer);
}
