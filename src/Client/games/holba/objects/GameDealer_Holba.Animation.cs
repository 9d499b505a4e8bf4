using System.Globalization;
using Client.Framework;
using Client.Games.Holdem;
using Common.Util;
using Platform.Routines;

namespace Client.Games.Holba;

// The dealer's body moves: every named state cross-faded on the base layer (switching the random idling off), the
// deal, idle-variant and look-around routines run on the table controller, and the waits for a state's end.
public sealed partial class GameDealer_Holba
{
    public const float CrossFadeSeconds = 0.25f;

    // The look-around's variants, drawn 1 to 6 in this order.
    private static readonly string[] LookAroundVariants = ["01", "02", "03_L", "03_R", "04_L", "04_R"];

    // How far into the side look the dealer turns back to rest.
    private const float SideLookEnd = 0.95f;

    public void PlayAnimation(string state) => PlayAnimation_Time(state, CrossFadeSeconds);

    public void PlayAnimation_Force(string state) => PlayAnimation_Time(state, 0f);

    public void PlayAnimation_Time(string state, float time)
    {
        SetUpdateIdleAni(false);
        animator?.CrossFade(state, time);
    }

    /// <summary>The random idling on or off, where the animator's object has it.</summary>
    public void SetUpdateIdleAni(bool flag) => IdlePlayer?.IdleAni = flag;

    /// <summary>The random idling restarted on the animator, where its object has it.</summary>
    public void SetIdleLoopAni()
    {
        if (IdlePlayer is { } idle && animator is { } body)
        {
            idle.SetIdleAni(body);
        }
    }

    /// <summary>Back at rest at once, the card in hand hidden.</summary>
    public void ResetPlayAnim()
    {
        PlayAnimation_Force(animStateName_Idle);
        tfDealerCard?.SetActive(false);
        DealerAnimType = eDealerAnimType.Idle;
    }

    /// <summary>The deal animation's seat index: 0 is the last seat's (5).</summary>
    public static int GetAniIndex(int startIndex) => startIndex == 0 ? 5 : startIndex;

    /// <summary>The deal state of card <paramref name="index"/> at level <paramref name="level"/>; the renewed build numbers the first seat 5.</summary>
    public string SpreadState(int index, int level, bool renewal = false) =>
        string.Format(CultureInfo.InvariantCulture, animStateName_Spread, renewal ? GetAniIndex(index) : index, level);

    /// <summary>Waits until <paramref name="stateName"/> plays, then until the position inside its current loop reaches <paramref name="endTime"/>.</summary>
    public IEnumerator<Wait> CheckAnimEnd(string stateName, float endTime) => WaitForState(stateName, endTime, raw: false, act: null);

    /// <summary>As <see cref="CheckAnimEnd"/> on the raw play position (1 = played once), then runs <paramref name="act"/>.</summary>
    public IEnumerator<Wait> CheckAnimEnd_Act(string stateName, float endTime, Action? act) => WaitForState(stateName, endTime, raw: true, act);

    public IEnumerator<Wait> PlayAnimStartDealCard(int startIndex, int animLevel, float endTime) => Deal(startIndex, animLevel, endTime, force: false);

    public IEnumerator<Wait> PlayAnimStartDealCard_ForceAni(int startIndex, int animLevel, float endTime) => Deal(startIndex, animLevel, endTime, force: true);

    /// <summary>An idle variant; with <paramref name="loopIdleAni"/> the random idling restarts when it has played.</summary>
    public IEnumerator<Wait> PlayAnimStartDealIdle(string animLevel, float endTime, bool loopIdleAni, string side)
    {
        string state = string.Format(CultureInfo.InvariantCulture, animIdleName, animLevel, side);
        PlayAnimation(state);
        yield return Wait.For(OnTable(loopIdleAni ? CheckAnimEnd_Act(state, endTime, SetIdleLoopAni) : CheckAnimEnd(state, endTime)));
    }

    /// <summary>One of the six idle variants at random, played once, then the random idling again.</summary>
    public IEnumerator<Wait> PlayAnimLookAround()
    {
        string variant = LookAroundVariants[CCFUtil.GetRandInt(1, LookAroundVariants.Length) - 1];
        yield return Wait.For(OnTable(PlayAnimStartDealIdle(variant, 1f, true, string.Empty)));
    }

    /// <summary>One time in three nothing; else, after a short pause, a look to a random side while the betting is on.</summary>
    public IEnumerator<Wait> PlayAnimLookAround_Auto()
    {
        if (CCFUtil.GetRandInt(0, 2) == 2)
        {
            DealerAnimType = eDealerAnimType.Idle;
            yield break;
        }

        yield return Wait.ForSeconds(CCFUtil.GetRandFloat(0f, 0.3f));
        if (GameManagerHolba.Instance is not { } table || table.m_CurrentRoundState < eBadugiHoldemRoundState.Blind_Betting || DealerAnimType == eDealerAnimType.Idle)
        {
            DealerAnimType = eDealerAnimType.Idle;
            yield break;
        }

        OnTable(PlayAnimLookAroundCR(CCFUtil.GetRandBool()));
    }

    /// <summary>A look to the left or right, then back at rest.</summary>
    public IEnumerator<Wait> PlayAnimLookAroundCR(bool isLeft)
    {
        string state = string.Format(CultureInfo.InvariantCulture, animStateName_LookAround, isLeft ? "l" : "r");
        PlayAnimation(state);
        yield return Wait.For(OnTable(CheckAnimEnd(state, SideLookEnd)));
        ResetPlayAnim();
    }

    private CCFObj_Deal_IdleAni? IdlePlayer => animator?.Node.GetBehaviour<CCFObj_Deal_IdleAni>();

    private IEnumerator<Wait> Deal(int startIndex, int animLevel, float endTime, bool force)
    {
        string state = SpreadState(startIndex, animLevel, ProjectManager.Instance.renewalHoldem);
        if (force)
        {
            PlayAnimation_Force(state);
        }
        else
        {
            PlayAnimation(state);
        }

        yield return Wait.For(OnTable(CheckAnimEnd(state, endTime)));
    }

    private IEnumerator<Wait> WaitForState(string stateName, float endTime, bool raw, Action? act)
    {
        while (animator is { } body && !body.CurrentState.IsName(stateName))
        {
            yield return Wait.NextFrame;
        }

        while (animator is { } played && Position(played.CurrentState.NormalizedTime, raw) < endTime)
        {
            yield return Wait.NextFrame;
        }

        act?.Invoke();
    }

    private static float Position(float normalized, bool raw) => raw ? normalized : normalized - MathF.Floor(normalized);

    // The dealer's routines run on the table controller, so they end with its routines; without one, on the dealer.
    private Routine OnTable(IEnumerator<Wait> steps) => GameManagerHolba.Instance is { } table ? table.StartRoutine(steps) : StartRoutine(steps);
}
