/*
 * Puts a coloured speech flag with a text over a table target. Init takes the cameras that
 * SetPosition needs, and Remove lets them go again. In between, SetMessage, ShowFrame and
 * SetPosition return the flag itself so that they can be chained, and Show, Hide or Toast then
 * drives the root widget's alpha. The flag moves when SetPosition is called and has no per-frame
 * follow of its own here.
 */
using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Labels;
using Platform.UI.Sprites;
using Platform.UI.Tweening;

namespace Client.Games.Holdem;

public enum EMessageFlag
{
    None = -1,
    Baccarat = 1,
    BLJInsurance = 2,
    BLJBust = 3,
    BLJWin = 4,
    BLJLose = 5,
    BLJTie = 6,
    BLJBlackJack = 7,
}

/// <summary>The look of a speech flag: its background colour and where it sits from its target.</summary>
public sealed class MessageFlagData
{
    public Color4 bgColor = Color4.White;

    public Vector3 offset;
}

/// <summary>A speech flag over a 3D target, in one of its template styles; it fades in and out or toasts.</summary>
public sealed class UICtrMessageFlag : CCFObjectBase
{
    private const float FadeSeconds = 0.5f;

    public Sprite? spriteBody;
    public Sprite? spriteFrame;
    public Sprite? spriteTail;
    public Label? labelText;
    public Vector3 offset;
    public Widget? rootWidget;
    public MessageFlagData defaultMessage = new();
    public MessageFlagData baccaratMessage = new();
    public MessageFlagData bljInsuranceMessage = new();
    public MessageFlagData bljBust = new();
    public MessageFlagData bljWin = new();
    public MessageFlagData bljLose = new();
    public MessageFlagData bljTie = new();
    public MessageFlagData bljBlackJack = new();
    public Node? cachedTransform;
    public Node? targetTransform;
    public PerspectiveCamera? uiCamera;
    public PerspectiveCamera? gameCamera;

    public override void Init()
    {
        base.Init();
        // The frame starts hidden and appears through ShowFrame; Remove hides it again, so a
        // reused flag does not keep the last frame.
        spriteFrame?.Node.SetActive(false);
        cachedTransform = Node;
        uiCamera = CCFS.System?.GameSystem?.UICamera;
        gameCamera = CCFS.System?.GameSystem?.MainCamera;
    }

    public override void Remove()
    {
        spriteFrame?.Node.SetActive(false);
        uiCamera = null;
        gameCamera = null;
        cachedTransform = null;
        base.Remove();
    }

    /// <summary>
    /// Paints body and tail in one colour so that they read as a single shape. The style is not
    /// remembered, so SetPosition needs the same flag to get the matching offset.
    /// </summary>
    public UICtrMessageFlag SetMessage(string message, bool showFrame, EMessageFlag flag)
    {
        var style = GetFlagData(flag);
        spriteBody?.Color = style.bgColor;
        spriteTail?.Color = style.bgColor;
        labelText?.Text = message;
        return this;
    }

    /// <summary>
    /// None and any value without an arm, such as 0, fall back to defaultMessage, so a style is
    /// found for every input.
    /// </summary>
    public MessageFlagData GetFlagData(EMessageFlag flag) => flag switch
    {
        EMessageFlag.Baccarat => baccaratMessage,
        EMessageFlag.BLJInsurance => bljInsuranceMessage,
        EMessageFlag.BLJBust => bljBust,
        EMessageFlag.BLJWin => bljWin,
        EMessageFlag.BLJLose => bljLose,
        EMessageFlag.BLJTie => bljTie,
        EMessageFlag.BLJBlackJack => bljBlackJack,
        _ => defaultMessage,
    };

    public UICtrMessageFlag ShowFrame(Color4 color)
    {
        if (spriteFrame is not null)
        {
            spriteFrame.Node.SetActive(true);
            spriteFrame.Color = color;
        }

        return this;
    }

    /// <summary>Puts the flag over <paramref name="target"/> at its style's offset.</summary>
    public UICtrMessageFlag SetPosition(Node target, EMessageFlag flag)
    {
        // Target and offset are stored even when the flag cannot be placed, as before Init or
        // after Remove, when the cameras and its own transform are null.
        targetTransform = target;
        offset = GetFlagData(flag).offset;
        if (cachedTransform is not null && gameCamera is not null && uiCamera is not null)
        {
            // The offset is added after the projection, in the flag's local units, so it shifts
            // the flag on the screen and not the point on the table.
            cachedTransform.Transform.LocalPosition = ScreenProjection.LocalPointOver(target, cachedTransform, gameCamera, uiCamera) + offset;
        }

        return this;
    }

    /// <summary>
    /// Fades from the present alpha, so the widget need not be at 0 first; it does not activate the
    /// node.
    /// </summary>
    public void Show()
    {
        if (rootWidget is not null)
        {
            World.Tweens().Fade(rootWidget, 1f, FadeSeconds);
        }
    }

    public void Hide()
    {
        if (rootWidget is not null)
        {
            World.Tweens().Fade(rootWidget, 0f, FadeSeconds);
        }
    }

    /// <summary>Fades in, holds a second and fades out; a later toast restarts the running one.</summary>
    public void Toast()
    {
        if (rootWidget is not null)
        {
            // The shared name lets a new toast replace the running one; a full run takes 0.5 + 1 +
            // 0.5 = 2 s.
            CCFExt.Toast(rootWidget, FadeSeconds, FadeSeconds, 1f, TweenName.UICTR_MESSAGE_FLAG);
        }
    }
}
