using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Platform.UI.Controls;

/// <summary>
/// A clickable control: runs its ordered <see cref="OnClick"/> actions on a click and tints a target widget by
/// state (normal, hover, pressed, disabled). Turning the behaviour off disables the button: it ignores presses
/// and shows its disabled colour. Its node needs a <see cref="TouchArea"/> to be touched.
/// </summary>
public sealed class Button : Behaviour, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    /// <summary>Seconds a state's colour takes to blend in.</summary>
    public const double TintSeconds = 0.12;

    private ClickActions onClick = new();
    private Widget? tintTarget;
    private bool tintTargetSet;
    private bool colorsCaptured;
    private Color4 normal = Color4.White;
    private Color4 hover;
    private Color4 pressedColor;
    private Color4 disabled;
    private bool hovered;
    private bool held;
    private Tween? tint;
    private Tween? scale;
    private Vector3? restScale;
    private string normalSprite = "";

    public ClickActions OnClick => onClick;

    /// <summary>The widget tinted by state: the one on this node unless set; null after <see cref="ClearTintTarget"/>.</summary>
    public Widget? TintTarget
    {
        get => tintTargetSet ? tintTarget : Node.GetBehaviour<Widget>();
        set
        {
            tintTarget = value;
            tintTargetSet = true;
            colorsCaptured = false;
            restScale = null;
        }
    }

    public Color4 NormalColor
    {
        get => CapturedColors().normal;
        set
        {
            CapturedColors();
            normal = value;
            ShowState(animate: false);
        }
    }

    public Color4 HoverColor
    {
        get => CapturedColors().hover;
        set
        {
            hover = CaptureThen(value);
            ShowState(animate: false);
        }
    }

    public Color4 PressedColor
    {
        get => CapturedColors().pressedColor;
        set
        {
            pressedColor = CaptureThen(value);
            ShowState(animate: false);
        }
    }

    public Color4 DisabledColor
    {
        get => CapturedColors().disabled;
        set
        {
            disabled = CaptureThen(value);
            ShowState(animate: false);
        }
    }

    /// <summary>Scale of the tint target's node while hovered (1: none), eased in over <see cref="TintSeconds"/>.</summary>
    public float HoverScale { get; set; } = 1f;

    /// <summary>Scale of the tint target's node while pressed (1: none).</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>The sprite name shown in the normal state, written to the tint target when it is a sprite.</summary>
    public string NormalSprite
    {
        get => normalSprite;
        set
        {
            normalSprite = value ?? "";
            if (TintTarget is Sprite sprite)
            {
                sprite.SpriteName = normalSprite;
            }
        }
    }

    /// <summary>Whether the button takes clicks; false is the same as turning the behaviour off.</summary>
    public bool IsEnabled
    {
        get => Enabled;
        set => Enabled = value;
    }

    public ButtonState State => !Enabled ? ButtonState.Disabled : held ? ButtonState.Pressed : hovered ? ButtonState.Hover : ButtonState.Normal;

    /// <summary>Stops tinting (and scaling) any widget.</summary>
    public void ClearTintTarget() => TintTarget = null;

    /// <summary>Runs the click actions as a click does.</summary>
    public void Click() => onClick.Run(this, exception => World.Log.Write(LogLevel.Error, $"Click action of {this} threw: {exception}"));

    /// <summary>Shows a state's look at once: Disabled disables the button, Normal enables it.</summary>
    public void SetState(ButtonState state)
    {
        Enabled = state != ButtonState.Disabled;
        held = state == ButtonState.Pressed;
        hovered = state == ButtonState.Hover;
        ShowState(animate: false);
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        held = true;
        ShowState(animate: true);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer)
    {
        held = false;
        ShowState(animate: true);
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    void IHoverHandler.OnHover(bool over)
    {
        hovered = over;
        ShowState(animate: true);
    }

    protected override void OnEnabled() => ShowState(animate: false);

    protected override void OnDisabled()
    {
        held = false;
        hovered = false;
        ShowState(animate: false);
    }

    protected override Behaviour CreateCopy()
    {
        var copy = (Button)base.CreateCopy();
        copy.onClick = onClick.Copy();
        copy.tint = null;
        copy.scale = null;
        copy.restScale = null;
        return copy;
    }

    protected override void OnCopied(CopyMap map) => tintTarget = map.Resolve(tintTarget);

    private (Color4 normal, Color4 hover, Color4 pressedColor, Color4 disabled) CapturedColors()
    {
        if (!colorsCaptured)
        {
            colorsCaptured = true;
            normal = TintTarget?.Color ?? Color4.White;
            hover = Color4.Lerp(normal, Color4.White, 0.3f) with { A = normal.A };
            pressedColor = new Color4(normal.R * 0.75f, normal.G * 0.75f, normal.B * 0.75f, normal.A);
            disabled = new Color4(0.5f, 0.5f, 0.5f, normal.A);
        }

        return (normal, hover, pressedColor, disabled);
    }

    private Color4 CaptureThen(Color4 value)
    {
        CapturedColors();
        return value;
    }

    private void ShowState(bool animate)
    {
        var target = TintTarget;
        if (target == null || this.WorldOrNull() == null)
        {
            return;
        }

        var colors = CapturedColors();
        var color = State switch
        {
            ButtonState.Disabled => colors.disabled,
            ButtonState.Pressed => colors.pressedColor,
            ButtonState.Hover => colors.hover,
            _ => colors.normal,
        };

        tint?.Kill();
        tint = null;
        if (animate && target.IsActiveAndEnabled)
        {
            tint = World.Tweens().Color(() => target.Color, c => target.Color = c, color, TintSeconds).Eased(Ease.Linear).Targeting(target);
        }
        else
        {
            target.Color = color;
        }

        ShowScale(target.Node, animate);
    }

    private void ShowScale(Node node, bool animate)
    {
        if (HoverScale == 1f && PressedScale == 1f && restScale == null)
        {
            return;
        }

        restScale ??= node.Transform.LocalScale;
        float factor = State switch
        {
            ButtonState.Pressed => PressedScale,
            ButtonState.Hover => HoverScale,
            _ => 1f,
        };
        var size = restScale.Value * factor;
        scale?.Kill();
        scale = null;
        if (animate && node.ActiveInHierarchy)
        {
            scale = World.Tweens().Scale(node, size, TintSeconds).Eased(Ease.Linear);
        }
        else
        {
            node.Transform.LocalScale = size;
        }
    }
}
