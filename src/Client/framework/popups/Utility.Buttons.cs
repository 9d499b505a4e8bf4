using Platform.Rendering;
using Platform.UI;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Framework;

public static partial class Utility
{
    private const byte DimGreyLevel = 100;

    private static readonly Color4 DimGrey = GreyOf(DimGreyLevel);

    /// <summary>
    /// Greys a button out and makes it untouchable: normal and disabled colours, and its first child's sprite
    /// (<paramref name="_UISprite"/>) or texture, become dim grey; its touch area and the button are switched off.
    /// </summary>
    public static void SetButtonDim(Button _button, bool _UISprite)
    {
        _button.NormalColor = DimGrey;
        _button.DisabledColor = DimGrey;
        Paint(_button, _UISprite, DimGrey);
        SetTouchable(_button, false);
        _button.IsEnabled = false;
    }

    /// <summary>Undoes <see cref="SetButtonDim"/> except for the disabled colour, which stays grey.</summary>
    public static void SetButtonOn(Button _button, bool _UISprite)
    {
        _button.NormalColor = Color4.White;
        Paint(_button, _UISprite, Color4.White);
        SetTouchable(_button, true);
        _button.IsEnabled = true;
    }

    /// <summary>Colours a sprite with the grey level <paramref name="_color"/> (0 black, 255 white), fully opaque.</summary>
    public static void SetSpriteColor(Sprite _sprite, byte _color) => _sprite.Color = GreyOf(_color);

    private static Color4 GreyOf(byte level) => Color4.FromBytes(level, level, level);

    // A button without children has nothing of its own to colour beside its tint target.
    private static void Paint(Button button, bool sprite, Color4 color)
    {
        if (button.Node.ChildCount == 0)
        {
            return;
        }

        var child = button.Node.GetChild(0);
        Widget? widget = sprite ? child.GetBehaviour<Sprite>() : child.GetBehaviour<TextureWidget>();
        if (widget is not null)
        {
            widget.Color = color;
        }
    }

    private static void SetTouchable(Button button, bool touchable)
    {
        if (button.Node.GetBehaviour<TouchArea>() is { } area)
        {
            area.Enabled = touchable;
        }
    }
}
