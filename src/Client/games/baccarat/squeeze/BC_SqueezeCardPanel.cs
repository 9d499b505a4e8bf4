using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Controls;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeezer's flat panel: the card to peel with its drag handler, a 15 s gauge and the open button. The card
/// opens once; the table's reveal then shows its face and reports the open.
/// </summary>
public sealed class BC_SqueezeCardPanel : Behaviour
{
    /// <summary>The reveal's face starts as a line, as if seen edge on, and widens to the card.</summary>
    public static readonly Vector3 EdgeOn = new(0f, 0.9f, 1f);

    public Sprite? cardBackSpr, cardFrontTempSpr, cardFrontSpr;
    public UIDragEvent? dragEvent;
    public ProgressBar? slider;
    public Node? ClickBtn;
    public bool updateTimeGauge;
    public float curTime;
    public float MAXTIME = 15f;

    /// <summary>Opens the panel for a card with <paramref name="time"/> seconds to peel it.</summary>
    public void SetCardInfo(string back, string face, float time)
    {
        Node.SetActive(true);
        ShowCard(cardBackSpr, cardFrontTempSpr, cardFrontSpr, back, face);
        dragEvent?.Init();
        curTime = time;
        updateTimeGauge = true;
        ClickBtn?.SetActive(true);
    }

    /// <summary>Back from a pause: the gauge goes on from the time left.</summary>
    public void ResetAppFocus(float time) => curTime = time;

    public void ClickSqueezeOpenBtn()
    {
        ClickBtn?.SetActive(false);
        dragEvent?.EndDragAni();
        dragEvent?.target?.SetComplete();
    }

    protected override void OnUpdate()
    {
        if (!updateTimeGauge)
        {
            return;
        }

        curTime -= World.Time.DeltaTime;
        if (curTime < 0f)
        {
            curTime = 0f;
            updateTimeGauge = false;
        }

        slider?.Value = Math.Clamp(curTime / MAXTIME, 0f, 1f);
    }

    /// <summary>The opened card's flip: the back narrows to a line, and the face widens from one.</summary>
    public TweenSequence SqueezeCardTweenOpen() => Flip(World, cardBackSpr, cardFrontSpr, 0.1).Eased(EaseKind.InQuint);

    /// <summary>A flat card of either panel shown closed: its back whole, the face named on the flap and on the reveal's edge-on card.</summary>
    internal static void ShowCard(Sprite? backSpr, Sprite? flapSpr, Sprite? frontSpr, string back, string face)
    {
        backSpr?.SpriteName = back;
        flapSpr?.SpriteName = face;
        frontSpr?.SpriteName = face;
        if (backSpr is not null)
        {
            backSpr.Node.Transform.LocalPosition = Vector3.Zero;
            backSpr.Node.Transform.LocalScale = Vector3.One;
            backSpr.Node.SetActive(true);
        }

        if (frontSpr is not null)
        {
            frontSpr.Node.Transform.LocalScale = EdgeOn;
            frontSpr.Node.SetActive(true);
        }
    }

    /// <summary>Either panel's flip, the face widening in <paramref name="faceSeconds"/>.</summary>
    internal static TweenSequence Flip(World world, Sprite? backSpr, Sprite? frontSpr, double faceSeconds)
    {
        var tweens = world.Tweens();
        var sequence = tweens.Sequence();
        if (backSpr is null || frontSpr is null)
        {
            return sequence;
        }

        frontSpr.Node.Transform.LocalScale = EdgeOn;
        return sequence
            .Then(tweens.Scale(backSpr.Node, EdgeOn, 0.1))
            .Then(() => SoundManager.Instance?.PlaySound("se09_card_open", 1f, 3f, playOnce: true))
            .Then(tweens.Scale(frontSpr.Node, Vector3.One, faceSeconds));
    }
}
