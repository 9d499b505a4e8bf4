namespace Platform.Audio;

/// <summary>
/// The groups a source plays in, each with its own volume and mute in the <see cref="AudioMixer"/>, so the
/// options screens can switch music, effects and the two voices apart.
/// </summary>
public enum SoundChannel
{
    Music,
    Effect,
    Voice,
    Dealer,
    User,
}
