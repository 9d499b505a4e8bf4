using Client.Framework;
using Platform.Audio;
using Platform.Core;

namespace Client.Tests.Games.Texas.Support;

/// <summary>A sound manager whose voice folder holds silent recordings of the given voices, under both dealers' names.</summary>
internal sealed class HoldemSounds(World world)
{
    public void InstallVoices(params string[] voices)
    {
        foreach (string voice in voices)
        {
            world.Audio().Library.Register(SoundManager.VoiceFolder, AudioClip.Silent(VoiceNames.Rewrite(voice, false, false), 2f));
            world.Audio().Library.Register(SoundManager.VoiceFolder, AudioClip.Silent(VoiceNames.Rewrite(voice, true, true), 2f));
        }

        world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
    }

    public IEnumerable<string> Playing => world.Audio().Playing.Select(source => source.ClipName);
}
