namespace Client.Services;

/// <summary>
/// How an Apple sign-in ended: a credential (an Apple-ID one or another kind) or an authorization error code
/// (1000 unknown, 1001 cancelled, 1002 invalid response, 1003 not handled, 1004 failed).
/// </summary>
public sealed record AppleSignInResult(bool Succeeded, bool IsAppleIdCredential, int ErrorCode)
{
    public static AppleSignInResult AppleIdCredential { get; } = new(true, true, 0);

    public static AppleSignInResult OtherCredential { get; } = new(true, false, 0);

    public static AppleSignInResult Error(int code) => new(false, false, code);
}
