using Client.Framework;
using Platform.Core;

namespace Client.Games.Tournament.Lobby.Reminder;

/// <summary>
/// The start reminder that follows the player across scenes: the first one made with the lobby is kept, a later
/// copy removes itself. Until its boxes exist it keeps the registrations it was armed with, latest last.
/// </summary>
public sealed class HT_time_manager : Behaviour
{
    public static HT_time_manager? instance => ClientContext.Current.Instances.Get<HT_time_manager>() is { IsAlive: true } manager ? manager : null;

    /// <summary>What the reminder was armed with: whether a list armed it, the start and the tournament's id.</summary>
    public List<(bool FromList, DateTime Start, long Tid)> Armed { get; } = [];

    public void set_time(bool fromList, DateTime start, long tid) => Armed.Add((fromList, start, tid));

    protected override void OnCreated()
    {
        if (instance is null)
        {
            ClientContext.Current.Instances.Set(this);
            Node.MarkPersistent();
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnDestroyed() => ClientContext.Current.Instances.Clear(this);
}
