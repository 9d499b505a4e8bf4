using System.Numerics;
using Platform.Core;
using Platform.UI;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The flat squeeze card: its back lies in a clipping panel whose clip offset is how far the back has been pulled
/// off one edge, the uncovered part of the face folds over it with a shadow at the fold, and the whole card turns in
/// quarter steps so that any edge can be peeled. The pull always runs along the card's axis that the orientation
/// points at the bottom of the screen.
/// </summary>
public sealed class BC_MoveCardPanel : Behaviour
{
    public enum eAngle { ANGLE_0 = 0, ANGLE_90 = 1, ANGLE_180 = 2, ANGLE_270 = 3 }

    public enum eNextAngle { NONE = 0, Next_0 = 1, Next_90 = 2, Next_180 = 3, Next_270 = 4 }

    /// <summary>How much of the card must be uncovered for it to count as opened.</summary>
    public const float CompleteShare = 0.4f;

    public Panel? backCardPanel;
    public Panel? backCardFront;
    public Node? shadowPanel;

    /// <summary>The face on the folded flap and the shade along the fold, laid out for each orientation.</summary>
    public Sprite? flapSpr;
    public Widget? shadowSpr;

    public Vector2 backCardOffset, backCardFrontPos, shadowPanelPos;
    public float minbackCardOffsetX, minbackCardOffsetY;
    public float completeValue_X, completeValue_Y;
    public float backCardStartFrontLocalPosX = -166f, backCardStartFrontLocalPosY = -224f;
    public float shoadowPanelMinPosX = 70f, shoadowPanelMinPosY = 126f;
    public float setValue;
    public eNextAngle nextAngle;

    public bool isComplete { get; private set; }

    public eAngle curAngel { get; private set; }

    private float angle;

    /// <summary>The card's angle in its plane as last set, in degrees (360 stays 360, as a turn's end may leave it).</summary>
    public float Angle => angle;

    /// <summary>The card closed and upright; <paramref name="keepComplete"/> keeps an opened card opened.</summary>
    public void Init(bool keepComplete)
    {
        if (!keepComplete)
        {
            isComplete = false;
            // Set before the rest layout, whose fold shade takes the shadow's turn back off.
            shadowPanel?.Transform.LocalEulerAngles = Vector3.Zero;
        }

        curAngel = eAngle.ANGLE_0;
        nextAngle = eNextAngle.NONE;
        InitPos();
        backCardOffset = Vector2.Zero;
        minbackCardOffsetX = minbackCardOffsetY = 0f;
        backCardPanel?.ClipOffset = backCardOffset;
        shadowPanel?.Transform.LocalPosition = new Vector3(shadowPanelPos, 0f);
        var clip = backCardPanel?.ClipSize ?? Vector2.Zero;
        completeValue_Y = backCardOffset.Y + (CompleteShare * clip.Y);
        completeValue_X = backCardOffset.X + (CompleteShare * clip.X);
        StandAt(0f);
    }

    /// <summary>The rest layout of the current orientation, nothing pulled.</summary>
    public void InitPos()
    {
        (backCardFrontPos, shadowPanelPos) = curAngel switch
        {
            eAngle.ANGLE_90 => (new Vector2(-166f, 0f), new Vector2(70f, 0f)),
            eAngle.ANGLE_180 => (new Vector2(0f, 224f), new Vector2(0f, -126f)),
            eAngle.ANGLE_270 => (new Vector2(166f, 0f), new Vector2(-70f, 0f)),
            _ => (new Vector2(0f, -224f), new Vector2(0f, 126f)),
        };
        (backCardStartFrontLocalPosX, backCardStartFrontLocalPosY) = (backCardFrontPos.X, backCardFrontPos.Y);
        (shoadowPanelMinPosX, shoadowPanelMinPosY) = (shadowPanelPos.X, shadowPanelPos.Y);
        backCardFront?.Node.Transform.LocalPosition = new Vector3(backCardFrontPos, 0f);
        backCardOffset = Vector2.Zero;
        minbackCardOffsetX = minbackCardOffsetY = 0f;
        backCardPanel?.ClipOffset = Vector2.Zero;
        backCardFront?.Node.SetActive(false);
        FoldLook();
    }

    /// <summary>Puts the layout on the panels; a pull past the share opens the card, which then lies closed and opened.</summary>
    public void UpdatePanel()
    {
        backCardPanel?.ClipOffset = backCardOffset;
        backCardFront?.Node.Transform.LocalPosition = new Vector3(backCardFrontPos, 0f);
        shadowPanel?.Transform.LocalPosition = new Vector3(shadowPanelPos, 0f);
        // Nothing is folded while nothing is pulled; the flap would otherwise show round a card turned off its axes.
        backCardFront?.Node.SetActive(backCardOffset != Vector2.Zero);
        if (isComplete)
        {
            return;
        }

        var clip = backCardPanel?.ClipOffset ?? backCardOffset;
        bool opened = curAngel switch
        {
            eAngle.ANGLE_0 => clip.Y > completeValue_Y,
            eAngle.ANGLE_90 => clip.X > completeValue_X,
            eAngle.ANGLE_180 => MathF.Abs(clip.Y) > completeValue_Y,
            _ => MathF.Abs(clip.X) > completeValue_X,
        };
        if (opened)
        {
            SetComplete();
        }
    }

    /// <summary>The card counts as opened; its layout goes back to upright and closed.</summary>
    public void SetComplete()
    {
        isComplete = true;
        Init(true);
    }

    /// <summary>Pulls the back by <paramref name="v"/> (negative pushes it back); whether it is closed again.</summary>
    public bool UpdateValue(float v, out int pull)
    {
        setValue = v;
        switch (curAngel)
        {
            case eAngle.ANGLE_0:
                backCardOffset.Y = MathF.Max(backCardOffset.Y + v, 0f);
                backCardFrontPos.Y = MathF.Max(backCardFrontPos.Y + (2f * v), backCardStartFrontLocalPosY);
                shadowPanelPos.Y = MathF.Min(shadowPanelPos.Y - v, shoadowPanelMinPosY);
                break;
            case eAngle.ANGLE_90:
                backCardOffset.X = MathF.Max(backCardOffset.X + v, 0f);
                backCardFrontPos.X = MathF.Max(backCardFrontPos.X + (2f * v), backCardStartFrontLocalPosX);
                shadowPanelPos.X = MathF.Min(shadowPanelPos.X - v, shoadowPanelMinPosX);
                break;
            case eAngle.ANGLE_180:
                backCardOffset.Y = MathF.Min(backCardOffset.Y - v, 0f);
                backCardFrontPos.Y = MathF.Min(backCardFrontPos.Y - (2f * v), backCardStartFrontLocalPosY);
                shadowPanelPos.Y = MathF.Max(shadowPanelPos.Y + v, shoadowPanelMinPosY);
                break;
            default:
                backCardOffset.X = MathF.Min(backCardOffset.X - v, 0f);
                backCardFrontPos.X = MathF.Min(backCardFrontPos.X - (2f * v), backCardStartFrontLocalPosX);
                shadowPanelPos.X = MathF.Max(shadowPanelPos.X + v, shoadowPanelMinPosX);
                break;
        }

        UpdatePanel();
        float offset = OnAxis(backCardOffset);
        pull = (int)offset;
        return offset == (Vertical ? minbackCardOffsetY : minbackCardOffsetX);
    }

    /// <summary>
    /// A change the squeezer relayed: his open, his pull (the back's offset on the axis, the face and shadow following
    /// by the difference, as far as he pulled), or his card's angle with the orientation a finished turn reached.
    /// </summary>
    public void UpdateOtherValue(int x, int y, int rotateType, bool complete)
    {
        if (complete)
        {
            SetComplete();
            return;
        }

        if (y != 0)
        {
            // The offset carries the orientation's sign, so the difference moves face and shadow the right way for all four.
            var axis = Vertical ? Vector2.UnitY : Vector2.UnitX;
            float step = y - OnAxis(backCardOffset);
            backCardOffset = Vertical ? backCardOffset with { Y = y } : backCardOffset with { X = y };
            backCardFrontPos += axis * (2f * step);
            shadowPanelPos -= axis * step;
            UpdatePanel();
        }
        else if (x != 0 || rotateType >= 0)
        {
            SetRotateValue(x);
            if (rotateType >= 0)
            {
                SetRotateType(rotateType);
            }
        }
    }

    /// <summary>Stands the card and its shadow at <paramref name="degrees"/> in their plane.</summary>
    public void SetRotateValue(float degrees)
    {
        StandAt(degrees);
        if (shadowPanel is not null)
        {
            var shadow = shadowPanel.Transform.LocalEulerAngles;
            shadowPanel.Transform.LocalEulerAngles = shadow with { Z = degrees };
        }
    }

    /// <summary>A finished turn's orientation, sent by the squeezer; anything but 0 to 3 is no orientation and changes nothing.</summary>
    public void SetRotateType(int orientation)
    {
        if (orientation is < 0 or > 3)
        {
            return;
        }

        curAngel = (eAngle)orientation;
        InitPos();
        shadowPanel?.Transform.LocalPosition = new Vector3(shadowPanelPos, 0f);
    }

    /// <summary>Where a turn heads from the current orientation: a positive direction turns to the larger angle.</summary>
    public void SetNextRotateType(float direction, out float from, out float to)
    {
        bool larger = direction > 0f;
        (from, nextAngle, to) = (curAngel, larger) switch
        {
            (eAngle.ANGLE_0, true) => (0f, eNextAngle.Next_90, 90f),
            (eAngle.ANGLE_0, false) => (360f, eNextAngle.Next_270, 270f),
            (eAngle.ANGLE_90, true) => (90f, eNextAngle.Next_180, 180f),
            (eAngle.ANGLE_90, false) => (90f, eNextAngle.Next_0, 0f),
            (eAngle.ANGLE_180, true) => (180f, eNextAngle.Next_270, 270f),
            (eAngle.ANGLE_180, false) => (180f, eNextAngle.Next_90, 90f),
            (eAngle.ANGLE_270, true) => (270f, eNextAngle.Next_0, 360f),
            _ => (270f, eNextAngle.Next_180, 180f),
        };
    }

    /// <summary>The turn has reached its quarter: the card takes the orientation it was heading for.</summary>
    public void CompleteRotate()
    {
        if (nextAngle is >= eNextAngle.Next_0 and <= eNextAngle.Next_270)
        {
            curAngel = (eAngle)((int)nextAngle - 1);
        }

        InitPos();
        shadowPanel?.Transform.LocalPosition = new Vector3(shadowPanelPos, 0f);
    }

    /// <summary>One step of a running turn: the card's angle moved by <paramref name="step"/> and kept within 0 to 360.</summary>
    public bool UpdateRotate(float step, bool auto, out float snapped, out float sum)
    {
        sum = angle + step;
        snapped = sum > 360f ? sum - 360f : sum < 0f ? sum + 360f : sum;
        StandAt(snapped);
        // A running turn is stepped to its quarter by its owner; nothing here snaps it.
        return false;
    }

    private void StandAt(float degrees)
    {
        angle = degrees;
        Node.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }

    private bool Vertical => curAngel is eAngle.ANGLE_0 or eAngle.ANGLE_180;

    private float OnAxis(Vector2 offset) => Vertical ? offset.Y : offset.X;

    /// <summary>
    /// The flap hangs from its anchor towards the edge being peeled, the face mirrored across the fold, and the shade
    /// lies on the flap along the fold.
    /// </summary>
    private void FoldLook()
    {
        const float Shade = 16f;
        if (flapSpr is { } flap)
        {
            // Half a card from its anchor towards the peeled edge, which is where the face's rest place lies too.
            flap.Node.Transform.LocalPosition = new Vector3(backCardFrontPos, 0f);
            flap.Flip = Vertical ? SpriteFlip.Vertical : SpriteFlip.Horizontal;
        }

        if (shadowSpr is { } shadow)
        {
            // The fold lies the shadow's rest distance back from the shadow panel, on the flap's side of it. The shadow
            // panel turns with the card's angle on top of the card's own turn, so the shade takes that turn back off.
            float turned = shadowPanel?.Transform.LocalEulerAngles.Z ?? 0f;
            var back = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -turned * MathF.PI / 180f);
            var towardsFlap = Vector2.Normalize(shadowPanelPos);
            var size = backCardPanel?.ClipSize ?? new Vector2(332f, 448f);
            var place = new Vector3(-shadowPanelPos + (towardsFlap * (Shade / 2f)), 0f);
            shadow.Node.Transform.LocalPosition = Vector3.Transform(place, back);
            shadow.Node.Transform.LocalEulerAngles = new Vector3(0f, 0f, -turned);
            shadow.Size = Vertical ? new Vector2(size.X, Shade) : new Vector2(Shade, size.Y);
        }
    }
}
