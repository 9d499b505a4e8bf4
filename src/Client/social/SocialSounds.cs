using Client.Framework;

namespace Client.Social;

/// <summary>The click effect of the reward screens' buttons.</summary>
internal static class SocialSounds
{
    public const string BasicClick = "se01_basic";

    public static void Click() => SoundManager.Instance?.PlaySound(BasicClick);
}
