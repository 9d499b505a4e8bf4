namespace Client.Services;

/// <summary>How a Google sign-in ended; the account fields are set only when it succeeded.</summary>
public sealed record GoogleSignInResult(GoogleSignInStatus Status, string? Email = null, string? IdToken = null, string? UserId = null);
