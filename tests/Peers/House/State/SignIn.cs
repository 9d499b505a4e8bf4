using Common.Protocol;

namespace Peers.House.State;

/// <summary>What a world login comes to: the result, and on success the account, its session key and whether it was made just now.</summary>
public sealed record SignIn(eResult_World Result, long UserSeq = 0, string? SessionKey = null, bool Created = false, bool SiteClause = false);
