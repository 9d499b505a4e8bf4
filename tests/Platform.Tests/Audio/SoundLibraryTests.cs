/*
 * Checks the sound library against real files in a temporary folder: which names it lists, when it
 * decodes, what it logs, and how registered clips give way to files. Each test writes its own
 * waves or text files, then asks the library by folder and clip name. The folder, log and library
 * belong to one test, since xUnit builds the class per test and disposes it afterwards. Lengths
 * are checked as frames divided by sample rate.
 */
using System.Text;
using Platform.Audio;
using Platform.Core;

namespace Platform.Tests.Audio;

public sealed class SoundLibraryTests : IDisposable
{
    private const string Sfx = "Sound/Sfx";
    /// <summary>
    /// Field initialisers run before the constructor body, so the folder and the log exist when the
    /// library is made from them.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("sound-library-").FullName;
    private readonly RecordingLog log = new();
    private readonly SoundLibrary library;

    public SoundLibraryTests()
    {
        library = new SoundLibrary(root, log);
        Directory.CreateDirectory(Path.Combine(root, "Sound", "Sfx"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_folder_lists_sound_files_by_name_in_order_first_of_equal_names_winning_and_decodes_only_when_asked()
    {
        // Written out of name order, so the sorted list below cannot come from the order of
        // creation.
        WriteWave("se09_card_open.wav", frames: 4000, sampleRate: 8000, channels: 2);
        WriteFile("se01_basic.wav", "not a sound");
        WriteWave("se01_basic.ogg", frames: 80, sampleRate: 8000, channels: 1);
        WriteFile("readme.txt", "ignored");

        Assert.Equal(["se01_basic", "se09_card_open"], library.Clips(Sfx).Select(c => c.Name));
        // Listing must leave the clips undecoded; reading Length or Samples below is what needs
        // the data.
        Assert.All(library.Clips(Sfx), c => Assert.False(c.IsLoaded));

        var flip = library.Find(Sfx, "se09_card_open")!;
        // 4000 frames at 8000 per second last 0.5 s; the two channels do not double the length.
        Assert.Equal(0.5f, flip.Length, 4);
        Assert.Equal(2, flip.Samples!.Channels);

        // "se01_basic.ogg" sorts first, and it holds wave bytes under an .ogg name: it cannot be decoded.
        var broken = library.Find(Sfx, "se01_basic")!;
        Assert.Equal(0f, broken.Length);
        Assert.True(log.Contains(LogLevel.Warning, "se01_basic.ogg"));
    }

    [Fact]
    public void An_absent_clip_is_null_and_logged_once_per_name()
    {
        Assert.Null(library.Find(Sfx, "se99_missing"));
        Assert.Null(library.Find(Sfx, "se99_missing"));
        Assert.Null(library.Find("Sound/Voice", "se99_missing"));

        // Three lookups leave two entries: the repeat in the same folder is silent, while the
        // other folder reports the name for itself.
        Assert.Equal(2, log.Entries.Count(e => e.Message.Contains("se99_missing", StringComparison.Ordinal)));
    }

    [Fact]
    public void Registered_clips_fill_names_the_folder_lacks_and_never_replace_a_file()
    {
        WriteWave("se10_chip.wav", frames: 800, sampleRate: 8000, channels: 1);

        Assert.False(library.Register(Sfx, AudioClip.Silent("se10_chip", 9f)));
        Assert.True(library.Register(Sfx, AudioClip.Silent("se99_fake", 9f)));

        // 800 frames / 8000 = 0.1 s proves the file answered, not the refused 9 s clip.
        Assert.Equal(0.1f, library.Find(Sfx, "se10_chip")!.Length, 4);
        Assert.Equal(9f, library.Find(Sfx, "se99_fake")!.Length);
    }

    [Fact]
    public void Every_generated_effect_is_a_short_audible_sound_registered_where_no_file_has_its_name()
    {
        GeneratedEffects.RegisterMissing(library, Sfx);

        Assert.Contains("se01_basic", GeneratedEffects.Names);
        foreach (string name in GeneratedEffects.Names)
        {
            var clip = library.Find(Sfx, name)!;
            Assert.InRange(clip.Length, 0.03f, 1f);
            // The cast to int matters: Math.Abs on a short of -32768 throws, as +32768 does not
            // fit. A sample counts as audible above 3276.
            Assert.Contains(clip.Samples!.Data, s => Math.Abs((int)s) > short.MaxValue / 10);
        }
    }

    [Theory]
    [InlineData("../Sound")]
    [InlineData("/etc")]
    [InlineData("Sound/../../x")]
    public void A_folder_outside_the_root_is_refused_and_lists_nothing(string folder)
    {
        Assert.Empty(library.Clips(folder));
        Assert.True(log.Contains(LogLevel.Error, folder));
    }

    private void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(root, "Sound", "Sfx", name), text);

    /// <summary>A 16-bit PCM wave file of a quiet square wave.</summary>
    private void WriteWave(string name, int frames, int sampleRate, int channels)
    {
        // Two bytes per 16-bit sample, for each channel of each frame.
        int dataBytes = frames * channels * 2;
        using var writer = new BinaryWriter(File.Create(Path.Combine(root, "Sound", "Sfx", name)));
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's header make 36. BinaryWriter writes little-endian, as RIFF
        // requires.
        writer.Write(36 + dataBytes);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(dataBytes);
        for (int i = 0; i < frames * channels; i++)
        {
            // The sign flips every 20 samples, counted across interleaved channels: 0 to 19 are
            // +3000, 20 to 39 are -3000. In stereo a half-wave is therefore 10 frames long.
            writer.Write((short)((i / 20 % 2 == 0) ? 3000 : -3000));
        }
    }
}
