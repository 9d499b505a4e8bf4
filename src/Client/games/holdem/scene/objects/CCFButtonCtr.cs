using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Games.Holdem;

public enum EButtonState
{
    None = -1,
    Enable = 1,
    Disable = 2,
}

/// <summary>The two colours of a button part: enabled and disabled.</summary>
public sealed class StateColor
{
    public Color4 enable = new(1f, 1f, 1f, 1f);

    public Color4 disable = new(0.29f, 0.29f, 0.29f, 1f);
}

/// <summary>The look of a button of an object template: enabled or disabled colours of its image and caption, and whether it takes touches.</summary>
public sealed class CCFButtonCtr : Behaviour
{
    private EButtonState buttonState = EButtonState.None;

    public StateColor imageColor = new();

    public Sprite? buttonImage;

    public StateColor labelColor = new();

    public Label? buttonLabel;

    public BoxCollider? boxCollider;

    public CCFEventTrigger? eventTrigger;

    public CCFEventTrigger? EventTrigger => eventTrigger;

    /// <summary>A new state applies its colours once; setting the state it already has changes nothing.</summary>
    public EButtonState ButtonState
    {
        get => buttonState;
        set
        {
            if (value == buttonState)
            {
                return;
            }

            buttonState = value;
            if (value == EButtonState.Disable)
            {
                SetDisable();
            }
            else if (value == EButtonState.Enable)
            {
                SetEnable();
            }
        }
    }

    public void SetEnable() => Apply(true, imageColor.enable, labelColor.enable);

    public void SetDisable() => Apply(false, imageColor.disable, labelColor.disable);

    public void SetText(string text) => buttonLabel?.Text = text;

    private void Apply(bool touchable, Color4 image, Color4 label)
    {
        boxCollider?.Enabled = touchable;
        buttonImage?.Color = image;
        buttonLabel?.Color = label;
    }
}
