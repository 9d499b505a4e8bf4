using Client.Net;
using Platform.Audio;
using Platform.Core;

namespace Client.Framework;

public sealed partial class SoundManager
{
    /// <summary>Seconds a one-shot source lives unless the caller says otherwise.</summary>
    public const float DefaultSeconds = 3f;

    private const string MaleAvatar = "male";
    private static readonly string[] LobbyIntros = ["V_UWP1_lobby_intro1", "V_UWP1_lobby_intro2"];

    /// <summary>
    /// Plays a voice (a name starting with "V", rewritten to the chosen recording) on the voice holder or an effect on
    /// the effect holder, on a new source removed after <paramref name="seconds"/>. Nothing plays while its switch is
    /// off or without a clip; with <paramref name="playOnce"/>, nothing starts while the holder plays that clip.
    /// </summary>
    public void PlaySound(string name, float volume = 1f, float seconds = DefaultSeconds, bool playOnce = false)
    {
        if (name.StartsWith('V'))
        {
            if (SoundSwitches.Is(FrameworkPrefs.SoundVoice, 0))
            {
                return;
            }

            string clipName = VoiceNames.Rewrite(name, SoundSwitches.FemaleDealer, SoundSwitches.FemaleUser);
            if (voiceDict.TryGetValue(clipName, out var voice))
            {
                VoiceHolder.PlayClip(voice, SoundChannel.Voice, volume, seconds, playOnce);
            }

            return;
        }

        if (!SoundSwitches.Is(FrameworkPrefs.SoundSfx, 0) && sfxDict.TryGetValue(name, out var effect))
        {
            EffectHolder.PlayClip(effect, SoundChannel.Effect, volume, seconds, playOnce);
        }
    }

    /// <summary>
    /// Plays an effect by its clip name, or a dealer's voice by its own name (the chosen dealer's prefix is put in
    /// front; a player's neutral name is kept), on the effect holder. Music cannot be played this way.
    /// </summary>
    public void Simple_play_sound(string name, Category category, float volume = 1f, float seconds = DefaultSeconds, bool playOnce = false)
    {
        switch (category)
        {
            case Category.SFX when SoundSwitches.IsOn(FrameworkPrefs.SoundSfx) && sfxDict.TryGetValue(name, out var effect):
                EffectHolder.PlayClip(effect, SoundChannel.Effect, volume, seconds);
                break;
            case Category.VOICE when !SoundSwitches.Is(FrameworkPrefs.SoundVoice, 0)
                && voiceDict.TryGetValue(VoiceNames.DealerClip(name, SoundSwitches.FemaleDealer), out var voice):
                EffectHolder.PlayClip(voice, SoundChannel.Voice, volume, seconds);
                break;
        }
    }

    /// <summary>Plays a player's voice by its own name, in the chosen player voice, on the effect holder; for scenes and animations.</summary>
    public void Simple_play_new_voice(string name, Category category, float volume = 1f, float seconds = DefaultSeconds, bool playOnce = false)
    {
        if (category == Category.VOICE && SoundSwitches.IsOn(FrameworkPrefs.SoundVoice)
            && voiceDict.TryGetValue(VoiceNames.UserClip(name, SoundSwitches.FemaleUser), out var voice))
        {
            EffectHolder.PlayClip(voice, SoundChannel.Voice, volume, seconds);
        }
    }

    /// <summary>
    /// Plays a voice clip by its own name once on the voice holder, whatever the switches say: for a table whose voice
    /// sets choose the recording and read the switches themselves. A name without a recording gets a generated stand-in.
    /// </summary>
    public void PlayVoiceClip(string clipName, float volume = 1f, float seconds = DefaultSeconds)
    {
        if (!voiceDict.TryGetValue(clipName, out var voice))
        {
            voice = voiceDict[clipName] = GeneratedEffects.VoiceStandIn(clipName);
        }

        VoiceHolder.PlayClip(voice, SoundChannel.Voice, volume, seconds, playOnce: true);
    }

    /// <summary>Plays an effect whatever the switches say; for scenes and animations.</summary>
    public void Force_play(string name, float volume = 1f, float seconds = DefaultSeconds)
    {
        if (sfxDict.TryGetValue(name, out var effect))
        {
            EffectHolder.PlayClip(effect, SoundChannel.Effect, volume, seconds);
        }
    }

    /// <summary>
    /// Starts an effect whatever the switches say on a source that stays until the caller stops and removes it
    /// (the walking sound of the sign-in, the clock of a time card); null when there is no such effect.
    /// </summary>
    public AudioSource? cache_sound(string name)
    {
        if (!sfxDict.TryGetValue(name, out var effect))
        {
            return null;
        }

        var source = EffectHolder.AddSoundSource(effect, SoundChannel.Effect);
        source.Volume = 1f;
        source.Play();
        return source;
    }

    /// <summary>Stores the player's voice from the avatar the player wears: male for a male avatar, female otherwise.</summary>
    public void voice_set()
    {
        if (LobbyTcpManager.Instance is not { } lobby)
        {
            return;
        }

        var avatar = World.Client().Data.DataTables.GetAvatar(unchecked((uint)lobby.userInfo.m_iCostume));
        ClientPrefs.Store.SetInt(FrameworkPrefs.SoundUser, avatar?.m_sex == MaleAvatar ? 0 : FrameworkPrefs.FemaleVoice);
        ClientPrefs.Store.Save();
    }

    /// <summary>Greets the player with one of the two lobby intros, each as likely; for scenes and animations.</summary>
    public void Restore_Sound() => PlaySound(LobbyIntros[World.Client().Random.Next(LobbyIntros.Length)]);

    /// <summary>The prefix of the player's voice; for scenes and animations.</summary>
    public string Avatar_voice_checker() => VoiceNames.FemaleUser;

    /// <summary>A new source on the effect holder (0) or the voice holder (1), with the clip and the loop flag, not playing.</summary>
    public AudioSource AddAudioSource(AudioClip clip, int childIndex, bool loop = false) =>
        Node.GetChild(childIndex).AddSoundSource(clip, childIndex == 1 ? SoundChannel.Voice : SoundChannel.Effect, loop);
}
