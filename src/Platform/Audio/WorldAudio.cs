using Platform.Core;

namespace Platform.Audio;

/// <summary>Reaches a world's sound from game code: <c>World.Audio().Library.Find("Sound/Sfx", "se01_basic")</c>.</summary>
public static class WorldAudio
{
    public static AudioSystem Audio(this World world) => AudioSystem.Of(world);
}
