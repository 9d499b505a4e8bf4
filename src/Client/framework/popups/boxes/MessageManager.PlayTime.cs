
namespace Client.Framework;

public sealed partial class MessageManager
{
    /// <summary>Two hours and one second, so the check lands just after each even hour of play.</summary>
    public const float PlayTimePeriod = 7201f;

    internal PlayTimeReminder PlayTime => field ??= new(this);

    /// <summary>Restarts the play-time reminder from now: one check after every period, counting from the stored login time.</summary>
    public void invoke_PlayTime() => PlayTime.invoke_PlayTime();
}
