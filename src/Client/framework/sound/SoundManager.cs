using Common.Util;
using Platform.Audio;
using Platform.Core;
using Platform.Scenes;

namespace Client.Framework;

/// <summary>
/// All of the client's sound: one music track at a time, chosen by the scene that loads, and any number of short
/// one-shot effects and voices, each on a source of its own that is removed after a few seconds. The stored sound
/// switches gate what plays, and the stored dealer and player voices pick the recording of a voice. One manager
/// lives for the whole run; a copy a later scene brings removes itself.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    public const string MusicFolder = "Sound/Bgm";
    public const string EffectFolder = "Sound/Sfx";
    public const string VoiceFolder = "Sound/Voice";

    public const string TitleMusic = "bgm01_intro";
    public const string LobbyMusic = "bgm02_lobby";
    public const string TableMusic = "bgm03_ingame";
    public const string SlotMusic = "bgm04_slot";

    private const string TitleScene = "1.Title";
    private const string SlotGameScene = "Slot_Game";
    private const string LobbyScenePart = "Lobby";

    /// <summary>The table track is mixed lower than the others, whatever the caller asks.</summary>
    private const float TableMusicVolume = 0.5f;

    /// <summary>The sound groups of <see cref="Simple_play_sound"/>.</summary>
    public enum Category
    {
        SFX = 0,
        VOICE = 1,
        BGM = 2,
    }

    /// <summary>The manager of the run; null until the first one is created.</summary>
    public static SoundManager? Instance => ClientContext.Current.Instances.Get<SoundManager>();

    public AudioClip[] musicClips { get; private set; } = [];

    public AudioClip[] sfxClip_array { get; private set; } = [];

    public Dictionary<string, AudioClip> sfxDict { get; } = new(StringComparer.Ordinal);

    public AudioClip[] voiceClip_array { get; private set; } = [];

    public Dictionary<string, AudioClip> voiceDict { get; } = new(StringComparer.Ordinal);

    /// <summary>The looping music source; screens that open web pages or slot games stop and restart it themselves.</summary>
    public AudioSource music_audioSource { get; private set; } = null!;

    /// <summary>Sub type of the room being entered, written by the lobby; the result popups test it for gold games.</summary>
    public eGameSubType inGameType { get; set; }

    private bool IsInstance => ReferenceEquals(Instance, this);

    /// <summary>Holds the one-shot sources of effects and of the voices played by their own names (child 0).</summary>
    private Node EffectHolder => Node.GetChild(0);

    /// <summary>Holds the one-shot sources of the voices played through <see cref="PlaySound"/> (child 1).</summary>
    private Node VoiceHolder => Node.GetChild(1);

    /// <summary>
    /// Plays a music track unless music is switched off or that track already plays. The table track plays at half
    /// volume and every other track at full volume; <paramref name="volume"/> is not used. A name without a clip
    /// changes nothing.
    /// </summary>
    public void Simple_bgm_play(string name, float volume = 1f)
    {
        if (SoundSwitches.Is(FrameworkPrefs.SoundBgm, 0))
        {
            return;
        }

        if (music_audioSource.ClipName == name && music_audioSource.IsPlaying)
        {
            return;
        }

        foreach (var clip in musicClips)
        {
            if (clip.Name != name)
            {
                continue;
            }

            music_audioSource.Stop();
            music_audioSource.Clip = clip;
            music_audioSource.Volume = name.Contains(TableMusic, StringComparison.Ordinal) ? TableMusicVolume : 1f;
            music_audioSource.Play();
        }
    }

    /// <summary>Stops the music on the way from a table to the slot games.</summary>
    public void SceneChangePoker2Slot() => music_audioSource.Stop();

    /// <summary>The broadcast layout of the hold'em tables; never on in this client (tests turn it on to check the tables' broadcast paths).</summary>
    public bool is_broadcast_mode() => BroadcastMode;

    internal bool BroadcastMode { get; set; }

    protected override void OnCreated()
    {
        if (World.Client().Instances.Get<SoundManager>() is { IsAlive: true } other && !ReferenceEquals(other, this))
        {
            Node.Destroy();
            return;
        }

        World.Client().Instances.Set(this);
        Node.MarkPersistent();
        EnsureParts();
        var library = World.Audio().Library;
        musicClips = [.. library.Clips(MusicFolder)];
        sfxClip_array = Index(library.Clips(EffectFolder), sfxDict);
        voiceClip_array = Index(library.Clips(VoiceFolder), voiceDict);
    }

    protected override void OnEnabled()
    {
        // A copy that removes itself lives on until the end of the frame; it hears nothing meanwhile.
        if (IsInstance)
        {
            World.Scenes.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void OnDisabled() => World.Scenes.SceneLoaded -= OnSceneLoaded;

    protected override void OnStarted()
    {
        if (IsInstance)
        {
            Simple_bgm_play(TitleMusic);
        }
    }

    protected override void OnDestroyed()
    {
        if (IsInstance)
        {
            World.Client().Instances.Clear(this);
        }
    }

    private void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.Name == TitleScene)
        {
            Simple_bgm_play(TitleMusic);
        }
        else if (scene.Name == SlotGameScene)
        {
            music_audioSource.Stop();
        }
        else
        {
            Simple_bgm_play(scene.Name.Contains(LobbyScenePart, StringComparison.Ordinal) ? LobbyMusic : TableMusic);
        }
    }

    /// <summary>The music source and the two holders of one-shot sources, made when the object does not bring them.</summary>
    private void EnsureParts()
    {
        music_audioSource = Node.GetBehaviour<AudioSource>() ?? Node.AddSoundSource(null, SoundChannel.Music, loop: true);
        if (Node.ChildCount < 1)
        {
            _ = new Node("Sfx", Node);
        }

        if (Node.ChildCount < 2)
        {
            _ = new Node("Voice", Node);
        }
    }

    /// <summary>Enters every clip under its name; of two clips with one name the first stays.</summary>
    private static AudioClip[] Index(IReadOnlyList<AudioClip> clips, Dictionary<string, AudioClip> byName)
    {
        foreach (var clip in clips)
        {
            byName.TryAdd(clip.Name, clip);
        }

        return [.. clips];
    }
}
