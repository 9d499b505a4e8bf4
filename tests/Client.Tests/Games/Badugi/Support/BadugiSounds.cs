using Client.Framework;
using Platform.Audio;
using Platform.Core;

namespace Client.Tests.Games.Badugi.Support;

/// <summary>The table's sounds made playable in a test world, and the ones played since, by the names the table asks for.</summary>
internal sealed class BadugiSounds
{
    private readonly World world;
    private readonly Dictionary<string, string> byClip = [];

    public BadugiSounds(World world, params string[] names)
    {
        this.world = world;
        foreach (string name in names)
        {
            bool voice = name.StartsWith('V');
            // A voice is played under the chosen recording's name.
            foreach (string clip in voice ? [VoiceNames.Rewrite(name, false, false), VoiceNames.Rewrite(name, true, true)] : new[] { name })
            {
                world.Audio().Library.Register(voice ? SoundManager.VoiceFolder : SoundManager.EffectFolder, AudioClip.Silent(clip, 1f));
                byClip[clip] = name;
            }
        }

        if (SoundManager.Instance is null)
        {
            world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
        }
    }

    /// <summary>The sounds played so far, in order, by the table's names.</summary>
    public List<string> Played => [.. ((RecordingAudioOutput)world.Audio().Output).Playbacks.Select(playback => byClip.GetValueOrDefault(playback.ClipName, playback.ClipName))];
}
