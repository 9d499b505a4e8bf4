using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Input;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeezer's flat touch card over the 3D card. A press that travels far enough decides once what the finger
/// does: upwards (within 80° of vertical) it bends the card on the channel facing that way at the card's angle,
/// downwards or nearly level it turns the card in its plane. Letting go of a bend springs it back, unless it was
/// bent past the open value, which opens the card. Positions are measured from the card on the 1280×720 screen.
/// </summary>
public sealed class BC_SqueezeCardCollider : Behaviour, IPressHandler, IReleaseHandler, IDragHandler
{
    public const float ScreenFixWidth = 1280f;
    public const float ScreenFixHeight = 720f;

    /// <summary>The flat card shows nothing while it is being squeezed, yet still takes the touches.</summary>
    public const float HiddenAlpha = 0.004f;

    public enum eDirection2 { NONE = 0, UP = 1, R_UP = 2, L_UP = 3, RIGHT = 4, LEFT = 5, RORATE_R = 6, RORATE_L = 7 }

    public enum eDirection { NONE = 0, UP = 1, DOWN = 2, RIGHT = 3, LEFT = 4, R_UP = 5, L_UP = 6, R_DOWN = 7, L_DOWN = 8 }

    public float Distance_for_open = 20f;
    public BC_3DCardPanel? squeezePanel;
    public Sprite? cardSpr;
    public int cardOpenValue = 70;
    public Vector2 FirstPoint, SecondPoint;
    public Vector3 worldPos;
    public float closeValue = 150f;
    public float squeezeValue;
    public bool isRotate, isFlip, isFlipBack;
    public int angleAttribute;
    public eDirection clickPosEnum, movePosEnum;
    public eDirection2 movePosEnum2;
    public bool isComplete;
    public bool isFirstClick, isFirstClickCheck;
    public string strCardFront = string.Empty;
    public bool Is_off_hand;

    /// <summary>The flat card's own angle in its plane, in degrees (its rotation's third angle).</summary>
    public float Angle { get; private set; }

    /// <summary>Ready for a new squeeze: nothing decided, nothing bent, the first touch still to be reported.</summary>
    public void Init()
    {
        var canvas = Node.Transform.Position;
        var screen = World.Viewport.CanvasToScreen(new Vector2(canvas.X, canvas.Y));
        worldPos = new Vector3(screen, 0f);
        cardSpr?.Alpha = HiddenAlpha;
        (movePosEnum, clickPosEnum, movePosEnum2) = (eDirection.NONE, eDirection.NONE, eDirection2.NONE);
        (isRotate, isFlip, isFlipBack) = (false, false, false);
        squeezeValue = 0f;
        isComplete = false;
        isFirstClick = false;
        isFirstClickCheck = true;
    }

    /// <summary>The card is to be opened: the flat card (its back) shows over the 3D card until the reveal.</summary>
    public void SetComplete()
    {
        isComplete = true;
        SetFlatAngle(0f);
        cardSpr?.Alpha = 1f;
    }

    /// <summary>A touch at screen pixels (y up) measured from the card and scaled to the reference screen.</summary>
    public Vector2 TouchPosition(Vector2 screen) => new(
        (screen.X - worldPos.X) / World.Viewport.ScreenWidth * ScreenFixWidth,
        (screen.Y - worldPos.Y) / World.Viewport.ScreenHeight * ScreenFixHeight);

    void IPressHandler.OnPress(PointerEvent pointer) => SqueezeOnPress(true, pointer.ScreenPosition);

    void IReleaseHandler.OnRelease(PointerEvent pointer) => SqueezeOnPress(false, pointer.ScreenPosition);

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => SqueezeOnDrag(pointer.ScreenPosition);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => SqueezeOnDragEnd();

    public void SqueezeOnPress(bool pressed, Vector2 screen)
    {
        if (!pressed)
        {
            SqueezeOnDragEnd();
            return;
        }

        if (isFlipBack)
        {
            return;
        }

        (clickPosEnum, movePosEnum, movePosEnum2) = (eDirection.NONE, eDirection.NONE, eDirection2.NONE);
        if (isFirstClickCheck && !isFirstClick)
        {
            isFirstClick = true;
            isFirstClickCheck = false;
        }

        FirstPoint = TouchPosition(screen);
    }

    public void SqueezeOnDrag(Vector2 screen)
    {
        Is_off_hand = true;
        if (isFlipBack)
        {
            return;
        }

        SecondPoint = TouchPosition(screen);
        if (isRotate)
        {
            Turn();
        }
        else if (isFlip)
        {
            // Measured from where the finger went down, not from the last move.
            float bend = Vector2.Distance(FirstPoint, SecondPoint) * 0.7f;
            if (squeezePanel is not null)
            {
                squeezeValue = squeezePanel.SetFlipValue(angleAttribute, bend);
            }
        }
        else
        {
            CheckMoveDirection();
        }
    }

    public void SqueezeOnDragEnd()
    {
        isRotate = false;
        if (isFlip)
        {
            isFlip = false;
            isFlipBack = true;
        }

        if (squeezeValue > cardOpenValue)
        {
            SetComplete();
        }
    }

    /// <summary>Once the finger is far enough from its press: bend or turn, and on which channel.</summary>
    private void CheckMoveDirection()
    {
        if (Vector2.Distance(FirstPoint, SecondPoint) < Distance_for_open)
        {
            return;
        }

        float a = MathF.Atan2(SecondPoint.Y - FirstPoint.Y, SecondPoint.X - FirstPoint.X) * 180f / MathF.PI;
        movePosEnum2 = Direction(a) ?? movePosEnum2;
        angleAttribute = Channel(movePosEnum2, CardAngle()) ?? angleAttribute;
        CheckMoveState();
    }

    private float CardAngle() => squeezePanel?.target3d?.Angle ?? 0f;

    private void CheckMoveState()
    {
        isRotate = isFlip = false;
        switch (movePosEnum2)
        {
            case eDirection2.UP or eDirection2.R_UP or eDirection2.L_UP or eDirection2.RIGHT or eDirection2.LEFT:
                isFlip = true;
                break;
            case eDirection2.RORATE_R or eDirection2.RORATE_L:
                isRotate = true;
                break;
        }
    }

    /// <summary>What a drag at <paramref name="a"/> degrees (−180 … 180, 0 to the right, 90 up) does; null changes nothing.</summary>
    public static eDirection2? Direction(float a) => a switch
    {
        >= -90f and < 10f => eDirection2.RORATE_R,
        (>= -180f and < -90f) or (> 170f and <= 180f) => eDirection2.RORATE_L,
        >= 70f and <= 110f => eDirection2.UP,
        > 20f and < 70f => eDirection2.R_UP,
        > 110f and < 160f => eDirection2.L_UP,
        >= 10f and <= 20f => eDirection2.RIGHT,
        >= 160f and <= 170f => eDirection2.LEFT,
        _ => null,
    };

    // The channels round the card, one step for each 45°: a drag bends the channel facing it at the card's angle.
    private static readonly int[] Ring = [0, 5, 6, 7, 4, 3, 2, 1];

    /// <summary>The bend channel of a bend direction with the 3D card at <paramref name="theta"/> degrees; null leaves it as it was.</summary>
    public static int? Channel(eDirection2 direction, float theta)
    {
        int? offset = direction switch
        {
            eDirection2.UP => 0,
            eDirection2.R_UP => 7,
            eDirection2.L_UP => 1,
            eDirection2.RIGHT => 6,
            eDirection2.LEFT => 2,
            _ => null,
        };
        if (offset is not { } first || Sector(theta < 0f ? theta + 360f : theta) is not { } step)
        {
            return null;
        }

        return Ring[(first + step) % Ring.Length];
    }

    /// <summary>Which of the eight sectors of the card's angle it lies in (their edges as the table draws them), or null.</summary>
    private static int? Sector(float theta) => theta switch
    {
        (>= 0f and < 30f) or (> 330f and <= 360f) => 0,
        >= 30f and <= 60f => 1,
        > 60f and < 120f => 2,
        >= 120f and <= 150f => 3,
        > 150f and < 210f => 4,
        >= 210f and <= 240f => 5,
        > 240f and < 300f => 6,
        >= 300f and <= 330f => 7,
        _ => null,
    };

    /// <summary>One turning step: the angle between the last two points about the card's centre, the 3D card the other way.</summary>
    private void Turn()
    {
        var (f, s) = (FirstPoint, SecondPoint);
        double n = Math.Sqrt(((double)f.X * f.X + (double)f.Y * f.Y) * ((double)s.X * s.X + (double)s.Y * s.Y));
        float step = n < 1e-15 ? 0f : (float)(Math.Acos(Math.Clamp((f.X * (double)s.X + f.Y * (double)s.Y) / n, -1.0, 1.0)) * 180.0 / Math.PI);
        if (f.X * s.Y - f.Y * s.X < 0f)
        {
            step = -step;
        }

        float turned = Angle + step;
        turned = turned > 360f ? turned - 360f : turned < -360f ? turned + 360f : turned;
        SetFlatAngle(turned);
        FirstPoint = SecondPoint;
        squeezePanel?.AddAngle(-step);
    }

    private void SetFlatAngle(float degrees)
    {
        Angle = ((degrees % 360f) + 360f) % 360f;
        Node.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }

    protected override void OnUpdate()
    {
        if (!isFlipBack)
        {
            return;
        }

        squeezeValue -= World.Time.DeltaTime * closeValue;
        if (squeezeValue < 0f)
        {
            isFlipBack = false;
            squeezeValue = 0f;
        }

        squeezePanel?.SetBackValue(angleAttribute, Math.Max(squeezeValue, 0f));
    }

    /// <summary>The flat card's reveal: it narrows, shows its face with the opening sound, and widens again.</summary>
    public TweenSequence SqueezeCardTweenOpen()
    {
        var tweens = World.Tweens();
        var node = Node;
        var sequence = tweens.Sequence()
            .Then(tweens.Scale(node, new Vector3(0f, 0.9f, 1f), 0.1))
            .Then(() =>
            {
                SoundManager.Instance?.PlaySound("se09_card_open", 1f, 3f, playOnce: true);
                cardSpr?.SpriteName = strCardFront;
            })
            .Then(tweens.Scale(node, Vector3.One, 0.1));
        return sequence.Eased(EaseKind.InQuint);
    }
}
