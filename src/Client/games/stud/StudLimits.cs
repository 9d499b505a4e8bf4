namespace Client.Games.Stud;

/// <summary>The limits both stud tables keep on leaving, moving, pausing, emoticons and invitations.</summary>
public static class StudLimits
{
    /// <summary>A stay in the background this long or longer, on the real clock, costs the game connection.</summary>
    public const double PauseSeconds = 10;

    /// <summary>A back-key press this soon after the last accepted one, on the engine clock, is ignored.</summary>
    public const float BackKeyRepeatSeconds = 1f;

    /// <summary>The leave and move buttons stay locked this long after a table start, a room move or a drawn join.</summary>
    public const float ButtonLockSeconds = 2f;

    /// <summary>The move button shows this long after it is allowed.</summary>
    public const float MoveShowSeconds = 0.5f;

    /// <summary>A move button hidden with a delay asked for is allowed again this long after.</summary>
    public const float MoveAllowAgainSeconds = 3f;

    /// <summary>The lobby is loaded this long after the table closed its game connection.</summary>
    public const float LobbyDelaySeconds = 1f;

    /// <summary>The emoticon button stays locked this long after a pick.</summary>
    public const float EmoticonLockSeconds = 3f;

    /// <summary>A friend may be invited again this long after the last invitation.</summary>
    public const float InviteGuardSeconds = 30f;

    public const float ToastSeconds = 1.5f;
}
