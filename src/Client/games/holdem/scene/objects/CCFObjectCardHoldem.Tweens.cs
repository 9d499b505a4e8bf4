using System.Numerics;
using Client.Net.Game;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Games.Holdem;

// The card's moves: the community reveal, the deal to a seat and its instant placement, my reveal and the
// open-hand layout. Those a caller joins into its own sequence are returned, not played here.
public sealed partial class CCFObjectCardHoldem
{
    public const float RiverFlipAtShowdown = 0.7f;

    /// <summary>Slides a community card in from the first place; the turn and river fold edge-on and show their face.</summary>
    public TweenSequence TweenShowDealerCard(Action? completed)
    {
        var tweens = World.Tweens();
        bool flop = cardIndex is >= 0 and <= 2;
        SetAlpha(0f);
        Card.Transform.LocalScale = Vector3.One;
        Card.Transform.LocalPosition = new Vector3(DealerX(0), 13f, 0f);
        SetFace(BackName);

        double fade = cardIndex switch { 0 => 0.3, 1 or 2 => 0.5, _ => 0.2 };
        var sequence = tweens.Sequence()
            .Then(tweens.MoveX(Card, DealerX(cardIndex), flop ? 0.5 : 0.2))
            .With(Fade(1f, fade));
        if (!flop)
        {
            float flip = cardIndex == 3 ? 0.6f : gameBehaviour?.isShowDown == true ? RiverFlipAtShowdown : 1.4f;
            sequence.Then(tweens.ScaleX(Card, 0f, flip))
                .Then(() =>
                {
                    SetFace(cardSpriteName);
                    StartOnGame(OpenSoundAfter(flip / 2f));
                })
                .Then(tweens.ScaleX(Card, 1f, 0.2));
        }

        sequence.Then(() =>
        {
            if (flop)
            {
                SetFace(cardSpriteName);
                PlayOpenSound(false);
            }

            completed?.Invoke();
        });
        return sequence;
    }

    /// <summary>The local player's display slot of a room size: 2 of six seats, 4 of nine, 1 otherwise.</summary>
    public static int MyDisplaySlot(int maxMember) => maxMember switch
    {
        6 => 2,
        9 => 4,
        _ => 1,
    };

    /// <summary>The move of a dealt hole card from where it lies into the seat's holder; my cards turn over on arrival.</summary>
    public TweenSequence SetPlayerCardTween(int chairSlotID, int displayIndex, bool isLeft)
    {
        var tweens = World.Tweens();
        ParentUnderSeat(chairSlotID);
        Card.Transform.LocalScale = cardType == ECardTypeTh.Dealer ? Vector3.One : new Vector3(0.2f, 0.2f, 1f);
        Card.Transform.LocalEulerAngles = new Vector3(0f, 0f, GetThrowCardStartRotate(chairSlotID));
        SetAlpha(0.2f);

        float fadeTime;
        Vector3 end;
        float angle;
        if (Omaha)
        {
            tweenTime = fadeTime = 0.3f;
            end = new Vector3(displayIndex * 20f, 0f, 0f);
            angle = OmahaAngle(displayIndex);
        }
        else
        {
            tweenTime = fadeTime = displayIndex == 0 ? 0.16f : 0.2f;
            end = displayIndex == 0 ? Vector3.Zero : new Vector3(20f, 0f, 0f);
            angle = (displayIndex, isLeft) switch
            {
                (0, true) => 10f,
                (1, false) => -10f,
                _ => 0f,
            };
        }

        int maxMember = Tcp_Manager.Instance?.etc_roommake_info.m_nMaxMember ?? 0;
        float scale = chairSlotID == MyDisplaySlot(maxMember) ? 1f : 0.6f;
        var sequence = tweens.Sequence()
            .Then(Fade(1f, fadeTime))
            .With(tweens.Move(Card, end, tweenTime).Eased(EaseKind.OutCubic))
            .With(tweens.Scale(Card, scale, tweenTime))
            .With(tweens.Rotate(Card, new Vector3(0f, 0f, angle), tweenTime));
        if (cardType == ECardTypeTh.My && !string.IsNullOrEmpty(cardSpriteName))
        {
            sequence.Then(TweenMyCardOpen());
        }

        return sequence;
    }

    /// <summary>Puts a hole card straight into its place at a seat, as when the cards are rebuilt from the server's list.</summary>
    public void SetPlayerCardInstant(int chairSlotID, int index, bool isLeft)
    {
        ParentUnderSeat(chairSlotID);
        tweenTime = index == 0 ? 0.25f : 0.3f;
        bool mine = cardType == ECardTypeTh.My;
        if (mine)
        {
            SetFace(cardSpriteName);
        }

        if (Omaha)
        {
            Card.Transform.LocalPosition = new Vector3(index * (mine ? 50f : 20f), 0f, 0f);
            Card.Transform.LocalEulerAngles = new Vector3(0f, 0f, OmahaAngle(index));
        }
        else
        {
            Card.Transform.LocalPosition = index == 0 ? Vector3.Zero : new Vector3(40f, 0f, 0f);
            if (index == 1)
            {
                Card.Transform.LocalEulerAngles = new Vector3(0f, 0f, -10f);
            }
        }

        if (mine)
        {
            if (isMadeEffect)
            {
                ActiveMadeEffect(true);
            }

            Card.Transform.LocalScale = Vector3.One;
        }
        else
        {
            Card.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        }
    }

    /// <summary>The turn of one of my hole cards; its face is due a fixed time after this is built.</summary>
    public TweenSequence TweenMyCardOpen()
    {
        var tweens = World.Tweens();
        var sequence = tweens.Sequence();
        float faceDue;
        if (cardIndex == 1)
        {
            sequence.Then(tweens.RotateBy(Card, new Vector3(0f, 0f, 10f), 0.15));
            faceDue = 0.55f;
        }
        else
        {
            sequence.Wait(0.35);
            faceDue = 0.6f;
        }

        StartRoutine(FaceWhenDue(faceDue));
        sequence.Then(tweens.Move(Card, new Vector3(40f, 0f, 0f), cardOpenTweenTime))
            .With(tweens.Scale(Card, new Vector3(0f, 0.8f, 1f), 0.2))
            .Then(() => PlayOpenSound(true))
            .Then(tweens.Scale(Card, 1f, 0.2));
        if (Omaha)
        {
            sequence.Then(tweens.MoveX(Card, cardIndex * 50f, 0.25))
                .Then(tweens.Rotate(Card, new Vector3(0f, 0f, OmahaAngle(cardIndex)), 0.25));
        }
        else if (cardIndex == 1)
        {
            sequence.Then(tweens.Rotate(Card, new Vector3(0f, 0f, -10f), 0.25));
        }
        else
        {
            sequence.Then(tweens.MoveX(Card, 0f, 0.25))
                .With(tweens.Rotate(Card, new Vector3(0f, 0f, 10f), 0.25));
        }

        if (isMadeEffect)
        {
            sequence.Then(() => ActiveMadeEffect(true));
        }

        return sequence;
    }

    /// <summary>The move onto the open-hand layout: Texas to the holder's "Pos1" and "Pos2", Omaha in a row.</summary>
    public TweenSequence TweenMoveCardOpen(float time)
    {
        var tweens = World.Tweens();
        Vector3 target = new(cardIndex * 50f, 0f, 0f);
        if (!Omaha && Card.Parent?.FindChild(cardIndex == 0 ? "Pos1" : "Pos2") is { } marker)
        {
            target = marker.Transform.LocalPosition;
        }

        return tweens.Sequence()
            .Then(tweens.Move(Card, target, time).Eased(EaseKind.OutCubic))
            .With(tweens.Scale(Card, 0.65f, time).Eased(EaseKind.OutCubic));
    }

    private void ParentUnderSeat(int chairSlotID)
    {
        var seats = CCFS.Game_B_Holdem?.widget?.userInfos;
        if (seats is not null && chairSlotID >= 0 && chairSlotID < seats.Count && seats[chairSlotID].texasHoldemInfo?.cardsWidget is { } holder)
        {
            Card.SetParent(holder.Node);
        }
    }

    private IEnumerator<Wait> OpenSoundAfter(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        PlayOpenSound(false);
    }

    private IEnumerator<Wait> FaceWhenDue(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        if ((string.IsNullOrEmpty(cardSpriteName) || cardSpriteName == BackName) && cardIndex is 0 or 1
            && CCFS.Game_B_Holdem?.myPlayer?.playerCards is { } mine && cardIndex < mine.Length && mine[cardIndex] is { } known)
        {
            cardSpriteName = known.m_2DSpriteName;
        }

        SetFace(cardSpriteName);
    }
}
