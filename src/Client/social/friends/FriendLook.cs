using Platform.Rendering;
using Platform.UI.Controls;

namespace Client.Social;

/// <summary>How the friend screens grey and restore their buttons.</summary>
internal static class FriendLook
{
    public static readonly Color4 Greyed = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Greys the button; a disabled one also takes no more presses.</summary>
    public static void Grey(Button? button, bool disable)
    {
        if (button is null)
        {
            return;
        }

        button.NormalColor = Greyed;
        button.SetState(disable ? ButtonState.Disabled : ButtonState.Normal);
    }

    public static void Restore(Button? button)
    {
        if (button is null)
        {
            return;
        }

        button.NormalColor = Color4.White;
        button.SetState(ButtonState.Normal);
    }

    public static bool IsGreyed(Button button) => button.NormalColor == Greyed;
}

/// <summary>The click every friend-screen button plays.</summary>
internal static class FriendSound
{
    public static void Click() => Client.Framework.SoundManager.Instance?.PlaySound("se01_basic");
}
