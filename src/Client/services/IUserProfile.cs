namespace Client.Services;

/// <summary>What the nickname box reads of the profile screen.</summary>
public interface IUserProfile
{
    /// <summary>Unix time (seconds) from which the player may change the nickname again.</summary>
    uint nickuseDate { get; }
}
