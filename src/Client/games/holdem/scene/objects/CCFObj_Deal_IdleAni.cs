/*
 * Runs a flag-gated timer on frame time: when the pause is exceeded the flag drops and a random
 * state fades in, then a routine at the end of that frame sets the next pause and raises the flag
 * again.
 */
using Client.Framework;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holdem;

/// <summary>The dealer's random idling: after each pause it cross-fades to one of its idle states, then waits that state's length and its pause.</summary>
public sealed class CCFObj_Deal_IdleAni : Behaviour
{
    public string[] strAnimations = [];
    public float waitingTime;
    public float delayTime;
    public Animator? animator;
    public bool isIdleAni;
    public float lastTime;

    public bool IdleAni
    {
        // Only stops or resumes the count; lastTime and delayTime keep their values, whereas
        // SetIdleAni starts afresh.
        set => isIdleAni = value;
    }

    public void SetIdleAni(Animator target)
    {
        animator = target;
        lastTime = 0f;
        isIdleAni = true;
        delayTime = waitingTime;
    }

    protected override void OnEnabled() => isIdleAni = false;

    protected override void OnDisabled() => isIdleAni = false;

    protected override void OnUpdate()
    {
        if (!isIdleAni)
        {
            return;
        }

        lastTime += World.Time.DeltaTime;
        if (lastTime <= delayTime)
        {
            return;
        }

        // Without an animator or states, idling stays off until switched on from outside.
        isIdleAni = false;
        if (animator is null || strAnimations.Length == 0)
        {
            return;
        }

        // GetRandInt includes its upper bound, hence Length - 1.
        animator.CrossFade(strAnimations[CCFUtil.GetRandInt(0, strAnimations.Length - 1)], CCFObj_Deal_TexasHoldem.CrossFadeSeconds);
        StartRoutine(Rearm());
    }

    private IEnumerator<Wait> Rearm()
    {
        yield return Wait.EndOfFrame;
        lastTime = 0f;
        // A state of 2 s with waitingTime 3 gives a pause of 5 s.
        delayTime = (animator?.CurrentState.Length ?? 0f) + waitingTime;
        isIdleAni = true;
    }
}
