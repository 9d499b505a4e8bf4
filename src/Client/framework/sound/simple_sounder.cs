using Platform.Core;

namespace Client.Framework;

/// <summary>Lets scene objects and animations play an effect by name.</summary>
public sealed class simple_sounder : Behaviour
{
    public void do_sound(string name) => SoundManager.Instance?.Simple_play_sound(name, SoundManager.Category.SFX, 1f, SoundManager.DefaultSeconds);
}
