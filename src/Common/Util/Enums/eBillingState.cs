namespace Common.Util;

/// <summary>Server-side state of a purchase; carried by no record field.</summary>
public enum eBillingState : byte
{
    Reserve = 0,
    VerifyUserFail = 1,
    VerifyReceiptFail = 2,
    Success = 3,
    Refund = 4,
    ConsumeFail = 5,
}
