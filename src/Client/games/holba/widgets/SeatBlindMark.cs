using System.Numerics;
using Client.Games.Holdem;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Holba;

/// <summary>The blind mark of a Holba seat widget, by the blind's number: 1 small, 2 big, 3 post; any other number is no blind.</summary>
public static class SeatBlindMark
{
    private const float Size = 80f;

    public static bool IsMark(int mark) => mark is 1 or 2 or 3;

    public static string SpriteName(int mark) => mark switch
    {
        2 => "Ingame_icon_big",
        3 => "Ingame_icon_post",
        _ => "Ingame_icon_small",
    };

    /// <summary>Stops the running pop; a blind pops its mark in, anything else hides it. Returns the new pop.</summary>
    public static TweenSequence? Switch(Sprite mark, TweenSequence? running, int kind)
    {
        ArgumentNullException.ThrowIfNull(mark);
        running?.Kill();
        if (!IsMark(kind))
        {
            mark.Node.SetActive(false);
            return null;
        }

        mark.Size = new Vector2(Size);
        return BlindMarkPop.Show(mark, SpriteName(kind));
    }
}
