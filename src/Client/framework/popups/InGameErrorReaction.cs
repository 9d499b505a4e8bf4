namespace Client.Framework;

/// <summary>Where an in-game error leaves the player.</summary>
public enum InGameErrorReaction
{
    /// <summary>A box whose button loads the title: the session is broken.</summary>
    BackToTitle,

    /// <summary>A box whose button loads the lobby: the room is gone or the server lost track of the player.</summary>
    BackToLobby,

    /// <summary>A box whose button logs out.</summary>
    LogOut,

    /// <summary>A toast; the table stays.</summary>
    Toast,
}
