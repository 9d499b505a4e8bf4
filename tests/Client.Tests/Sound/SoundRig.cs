using Client.Framework;
using Client.Tests.Framework.Support;
using Platform.Audio;
using Platform.Core;

namespace Client.Tests.Sound;

/// <summary>
/// A sound manager on a headless world whose folders hold silent clips of known lengths, with the scenes whose
/// names choose the music. Clips must be in place before the manager indexes them at creation.
/// </summary>
internal sealed class SoundRig : IDisposable
{
    public const float ClipSeconds = 2f;

    public static readonly string[] Music = [SoundManager.TitleMusic, SoundManager.LobbyMusic, SoundManager.TableMusic];
    public static readonly string[] Effects = ["se01_click", "Intro_Woman_Walk", "Intro_Door_Open"];
    public static readonly string[] Voices =
    [
        "SFD_03_game_start", "SMD_03_game_start", "SFU_18_baduki_stay", "SMU_18_baduki_stay",
        "SFD_34_baccarat_nomorebet", "SMD_34_baccarat_nomorebet", "SFU_P1_lobby_intro1", "SFU_P1_lobby_intro2",
    ];

    public SoundRig()
    {
        foreach (var scene in new[] { "1.Title", "Slot_Game", "2.Lobby_One", "Holdem" })
        {
            World.Scenes.Register(scene, _ => { });
        }

        Manager = InstallManager(World);
    }

    /// <summary>Fills the sound folders of <paramref name="world"/> with the silent clips and creates the manager.</summary>
    public static SoundManager InstallManager(World world)
    {
        var library = world.Audio().Library;
        Register(library, SoundManager.MusicFolder, Music);
        Register(library, SoundManager.EffectFolder, Effects);
        Register(library, SoundManager.VoiceFolder, Voices);
        return world.CreateRoot(nameof(SoundManager)).AddBehaviour<SoundManager>();
    }

    public FrameworkState State { get; } = new();

    public World World => State.World;

    public SoundManager Manager { get; }

    /// <summary>Clip names playing now, in the order they started.</summary>
    public IEnumerable<string> Playing => World.Audio().Playing.Select(source => source.ClipName);

    /// <summary>Clip names playing on the manager's child <paramref name="holder"/> (0 effects, 1 voices).</summary>
    public IEnumerable<string> PlayingOn(int holder) =>
        World.Audio().Playing.Where(source => source.Node == Manager.Node.GetChild(holder)).Select(source => source.ClipName);

    public void Set(string key, int value) => State.Prefs.SetInt(key, value);

    public void Dispose()
    {
        State.Dispose();
    }

    private static void Register(SoundLibrary library, string folder, string[] names)
    {
        foreach (var name in names)
        {
            library.Register(folder, AudioClip.Silent(name, ClipSeconds));
        }
    }
}
