using Platform.Core;

namespace Platform.Audio;

/// <summary>
/// The one-shot pattern of the sound managers: a fresh source per sound on a holder node, removed after a few
/// seconds, optionally skipped while the holder already plays that clip.
/// </summary>
public static class NodeAudio
{
    /// <summary>A new source on <paramref name="node"/> with the clip, channel and loop flag, not playing yet.</summary>
    public static AudioSource AddSoundSource(this Node node, AudioClip? clip, SoundChannel channel, bool loop = false)
    {
        var source = node.AddBehaviour(new AudioSource());
        source.Clip = clip;
        source.Channel = channel;
        source.Loop = loop;
        return source;
    }

    /// <summary>True while a source of <paramref name="node"/> plays a clip named <paramref name="clipName"/>.</summary>
    public static bool PlaysClip(this Node node, string clipName)
    {
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is AudioSource { IsPlaying: true } source && source.ClipName == clipName)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Plays <paramref name="clip"/> once on a new source of <paramref name="node"/>, which is removed after
    /// <paramref name="removeAfterSeconds"/> of scaled time whether or not the clip has ended. With
    /// <paramref name="playOnce"/>, nothing starts while the node already plays that clip. Returns the new source,
    /// or null when nothing started (no clip, or skipped).
    /// </summary>
    public static AudioSource? PlayClip(this Node node, AudioClip? clip, SoundChannel channel, float volume = 1f, float removeAfterSeconds = 3f, bool playOnce = false)
    {
        if (clip == null || (playOnce && node.PlaysClip(clip.Name)))
        {
            return null;
        }

        var source = node.AddSoundSource(clip, channel);
        source.Volume = volume;
        source.Play();
        source.Destroy(removeAfterSeconds);
        return source;
    }
}
