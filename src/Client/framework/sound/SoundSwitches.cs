namespace Client.Framework;

/// <summary>The stored sound switches and voice choices as the sound manager reads them: 1 on (or female), 0 off (or male), 1 when unset.</summary>
internal static class SoundSwitches
{
    /// <summary>Whether the stored value of <paramref name="key"/> (1 when unset) is exactly <paramref name="value"/>.</summary>
    public static bool Is(string key, int value) => ClientPrefs.Store.GetInt(key, FrameworkPrefs.SoundOnDefault) == value;

    public static bool IsOn(string key) => Is(key, 1);

    public static bool FemaleDealer => Is(FrameworkPrefs.SoundDealer, FrameworkPrefs.FemaleVoice);

    public static bool FemaleUser => Is(FrameworkPrefs.SoundUser, FrameworkPrefs.FemaleVoice);
}
