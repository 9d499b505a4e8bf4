using Client.Framework;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Social;

/// <summary>A pointer zone of the wheel ("LeftColl" or "RightColl"): a tick each time a segment passes it.</summary>
public sealed class RouletteColl : Behaviour, ITriggerContactReceiver
{
    public const string SegmentTag = "ROULETTE";

    private const float TickVolume = 0.5f;
    private const float TickSeconds = 0.4f;

    public void OnTriggerEnter(TriggerBox2D other)
    {
        if (other.Node.Tag != SegmentTag)
        {
            return;
        }

        var sound = Node.Name switch
        {
            "LeftColl" => "se33_roulette",
            "RightColl" => "se34_roulette2",
            _ => null,
        };
        if (sound is not null)
        {
            SoundManager.Instance?.PlaySound(sound, TickVolume, TickSeconds);
        }
    }

    /// <summary>The zone's own box is switched on again, as a zone that left a segment must keep listening.</summary>
    public void OnTriggerExit(TriggerBox2D other)
    {
        if (Node.GetBehaviour<TriggerBox2D>() is { } own)
        {
            own.Enabled = true;
        }
    }
}
