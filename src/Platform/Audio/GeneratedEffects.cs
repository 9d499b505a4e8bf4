namespace Platform.Audio;

/// <summary>
/// Short synthesised stand-ins for the effects heard most (button click, card deal and flip, chips, timer tick,
/// win fanfares), so the client is not silent while no sound files ship. Each is made on first play; a file of
/// the same name in the effects folder always wins.
/// </summary>
public static class GeneratedEffects
{
    private static readonly Dictionary<string, Func<ClipSamples>> Recipes = new(StringComparer.Ordinal)
    {
        ["se01_basic"] = Click,
        ["se06_timer"] = TimerTick,
        ["se08_card_delivery"] = CardDeal,
        ["se09_card_open"] = CardFlip,
        ["se10_chip"] = Chip,
        ["se11_chips"] = Chips,
        ["se13_win"] = () => Fanfare(1f),
        ["se13_win_Gold"] = () => Fanfare(1.5f),
        ["se39_digital_timer"] = () => DigitalTick(1320f),
        ["se40_digital_timer_hurry"] = () => DigitalTick(1760f),
        ["se41_roomout_1"] = RoomOut,
    };

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>Registers every generated effect under its name in <paramref name="folder"/> where no file has that name.</summary>
    public static void RegisterMissing(SoundLibrary library, string folder)
    {
        foreach (var (name, recipe) in Recipes)
        {
            library.Register(folder, new AudioClip(name, () => recipe()));
        }
    }

    /// <summary>
    /// A spoken word's stand-in for a voice without a recording: two soft vowel-like tones, the second a little
    /// lower, a different pitch for every name so the voices can be told apart by ear.
    /// </summary>
    public static AudioClip VoiceStandIn(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        int spread = 0;
        foreach (char c in name)
        {
            spread = (spread * 31 + c) % 7;
        }

        float pitch = 220f + (spread * 30f);
        return new AudioClip(name, () => new SoundSynth(0.42f)
            .Tone(0f, 0.2f, pitch, 0.3f, attack: 0.02f, decay: 0.08f)
            .Tone(0.2f, 0.22f, pitch * 0.84f, 0.28f, attack: 0.02f, decay: 0.1f)
            .ToSamples());
    }

    private static ClipSamples Click() =>
        new SoundSynth(0.05f).Tone(0f, 0.05f, 1800f, 0.5f, decay: 0.008f).Noise(0f, 0.01f, 0.2f, 0.9f, decay: 0.003f).ToSamples();

    private static ClipSamples TimerTick() =>
        new SoundSynth(0.04f).Tone(0f, 0.04f, 1000f, 0.45f, decay: 0.006f, square: true).ToSamples();

    /// <summary>A digital clock's beep; the hurried one is higher.</summary>
    private static ClipSamples DigitalTick(float pitch) =>
        new SoundSynth(0.07f).Tone(0f, 0.06f, pitch, 0.35f, attack: 0.002f, decay: 0.02f, square: true).ToSamples();

    /// <summary>A player coming to or leaving a seat: a soft two-note fall.</summary>
    private static ClipSamples RoomOut() =>
        new SoundSynth(0.3f)
            .Tone(0f, 0.14f, 880f, 0.3f, attack: 0.005f, decay: 0.05f)
            .Tone(0.12f, 0.18f, 660f, 0.28f, attack: 0.005f, decay: 0.07f)
            .ToSamples();

    private static ClipSamples CardDeal() =>
        new SoundSynth(0.14f).Noise(0f, 0.14f, 0.8f, 0.6f, attack: 0.015f, decay: 0.035f, seed: 8).ToSamples();

    private static ClipSamples CardFlip() =>
        new SoundSynth(0.08f)
            .Noise(0f, 0.05f, 0.7f, 0.8f, decay: 0.01f, seed: 9)
            .Tone(0.004f, 0.07f, 620f, 0.35f, decay: 0.02f)
            .ToSamples();

    private static ClipSamples Chip() => ChipClicks([0f, 0.035f]);

    private static ClipSamples Chips() => ChipClicks([0f, 0.045f, 0.08f, 0.13f, 0.16f]);

    /// <summary>Clay chips touching: two inharmonic partials that die within a few milliseconds, once per contact.</summary>
    private static ClipSamples ChipClicks(float[] contacts)
    {
        var synth = new SoundSynth(contacts[^1] + 0.08f);
        for (int i = 0; i < contacts.Length; i++)
        {
            float pitch = 1f + (0.04f * (i % 3));
            synth.Tone(contacts[i], 0.06f, 3200f * pitch, 0.4f, attack: 0.0005f, decay: 0.012f)
                .Tone(contacts[i], 0.05f, 4700f * pitch, 0.25f, attack: 0.0005f, decay: 0.008f)
                .Noise(contacts[i], 0.01f, 0.2f, 0.9f, decay: 0.002f, seed: 20 + i);
        }

        return synth.ToSamples();
    }

    /// <summary>A rising major arpeggio with a held top note; the gold win is the same a fifth higher.</summary>
    private static ClipSamples Fanfare(float transpose)
    {
        float[] notes = [523.25f, 659.25f, 783.99f, 1046.5f];
        var synth = new SoundSynth(0.9f);
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            float start = i * 0.11f;
            float frequency = notes[i] * transpose;
            synth.Tone(start, last ? 0.55f : 0.2f, frequency, 0.35f, attack: 0.01f, decay: last ? 0.25f : 0.08f)
                .Tone(start, last ? 0.55f : 0.2f, frequency * 2f, 0.1f, attack: 0.01f, decay: last ? 0.15f : 0.05f);
        }

        return synth.ToSamples();
    }
}
