using Client.Framework;

namespace Client.Profile;

/// <summary>The storage box's effects, each played once at full volume and let go after three seconds.</summary>
internal static class StorageSound
{
    public const string Click = "se01_basic";
    public const string MoneyReceived = "06_box";
    public const string GoodsReceived = "07_gate";

    public static void Play(string name) => SoundManager.Instance?.PlaySound(name, 1f, 3f);
}
