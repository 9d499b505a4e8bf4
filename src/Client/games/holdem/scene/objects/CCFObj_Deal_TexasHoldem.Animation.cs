using System.Globalization;
using Client.Framework;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Holdem;

// The dealer's animation: state names of the male and female models, cross-fades, the deal, idle-level and
// look-around routines and the waits on a state's normalized time. The routines they wait for run on the game.
public partial class CCFObj_Deal_TexasHoldem
{
    public const float CrossFadeSeconds = 0.25f;

    public static readonly string[] IdleLevels = ["01", "02", "03_L", "03_R", "04_L", "04_R"];

    // The renewed six-seat table plays the deal of these nine-seat animation seats.
    private static readonly int[] SixSeatAnimIndex = [5, 7, 0, 2, 4, 2];

    public string animStateName_Spread = DealerStateNames.Female.Spread;
    public string animStateName_Idle = DealerStateNames.PlainIdle;
    public string animIdleName = DealerStateNames.Female.IdleLevel;
    public string animStateName_LookAround = DealerStateNames.Female.LookAround;

    /// <summary>Chooses the state names of the model: the female model's animator object has "female" in its name.</summary>
    public void SetAnimstring()
    {
        var names = DealerStateNames.Of(animator?.Node.Name.Contains("female", StringComparison.Ordinal) == true);
        animStateName_Spread = names.Spread;
        animStateName_Idle = names.Idle;
        animIdleName = names.IdleLevel;
        animStateName_LookAround = names.LookAround;
    }

    public void PlayAnimation(string state)
    {
        SetUpdateIdleAni(false);
        animator?.CrossFade(state, CrossFadeSeconds);
    }

    public void PlayAnimation_Force(string state)
    {
        SetUpdateIdleAni(false);
        animator?.CrossFade(state, 0f);
    }

    public void ResetPlayAnim()
    {
        PlayAnimation_Force(animStateName_Idle);
        tfDealerCard?.SetActive(false);
        DealerAnimType = eDealerAnimType.Idle;
    }

    public void SetUpdateIdleAni(bool flag)
    {
        if (IdleAni is { } idle)
        {
            idle.IdleAni = flag;
        }
    }

    public void SetIdleLoopAni()
    {
        if (animator is not null)
        {
            IdleAni?.SetIdleAni(animator);
        }
    }

    /// <summary>The animation seat of a deal: the renewed six-seat table maps its seats, every other table keeps them.</summary>
    public static int GetAniIndex(int startIndex, int maxMember) =>
        maxMember == 6 && startIndex is >= 0 and < 6 ? SixSeatAnimIndex[startIndex] : startIndex;

    public int GetAniIndex(int startIndex) => GetAniIndex(startIndex, Game?.m_iMaxMember ?? 0);

    public string SpreadState(int startIndex, int animLevel)
    {
        int seat = ProjectManager.Instance.renewalHoldem ? GetAniIndex(startIndex) : startIndex;
        return string.Format(CultureInfo.InvariantCulture, animStateName_Spread, seat, animLevel);
    }

    public IEnumerator<Wait> PlayAnimStartDealCard(int startIndex, int animLevel, float endTime)
    {
        string state = SpreadState(startIndex, animLevel);
        PlayAnimation(state);
        yield return Wait.For(OnGame(CheckAnimEnd(state, endTime)));
    }

    public IEnumerator<Wait> PlayAnimStartDealCard_ForceAni(int startIndex, int animLevel, float endTime)
    {
        string state = SpreadState(startIndex, animLevel);
        PlayAnimation_Force(state);
        yield return Wait.For(OnGame(CheckAnimEnd(state, endTime)));
    }

    public IEnumerator<Wait> PlayAnimStartDealIdle(string animLevel, float endTime, bool loopIdleAni, string lr)
    {
        string state = string.Format(CultureInfo.InvariantCulture, animIdleName, animLevel, lr);
        PlayAnimation(state);
        yield return Wait.For(OnGame(loopIdleAni ? CheckAnimEnd_Act(state, endTime, SetIdleLoopAni) : CheckAnimEnd(state, endTime)));
    }

    public IEnumerator<Wait> PlayAnimLookAround()
    {
        string level = IdleLevels[CCFUtil.GetRandInt(1, 6) - 1];
        yield return Wait.For(StartRoutine(PlayAnimStartDealIdle(level, 1.0f, true, "")));
    }

    public IEnumerator<Wait> PlayAnimLookAround_Auto()
    {
        if (CCFUtil.GetRandInt(0, 2) == 2)
        {
            DealerAnimType = eDealerAnimType.Idle;
            yield break;
        }

        yield return Wait.ForSeconds(CCFUtil.GetRandFloat(0f, 0.3f));
        if (Game is not { } game || game.m_CurrentRoundState < eTexasHoldemRoundState.Blind_Betting || DealerAnimType == eDealerAnimType.Idle)
        {
            DealerAnimType = eDealerAnimType.Idle;
        }
        else
        {
            OnGame(PlayAnimLookAroundCR(CCFUtil.GetRandBool()));
        }
    }

    public IEnumerator<Wait> PlayAnimLookAroundCR(bool isLeft)
    {
        string state = string.Format(CultureInfo.InvariantCulture, animStateName_LookAround, isLeft ? "l" : "r");
        PlayAnimation(state);
        yield return Wait.For(OnGame(CheckAnimEnd(state, 0.95f)));
        ResetPlayAnim();
    }

    /// <summary>Waits until the state is current, then until the fraction of its normalized time reaches <paramref name="endTime"/>.</summary>
    public IEnumerator<Wait> CheckAnimEnd(string stateName, float endTime)
    {
        while (animator?.CurrentState.IsName(stateName) != true)
        {
            yield return Wait.NextFrame;
        }

        while (Fraction(animator.CurrentState.NormalizedTime) < endTime)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Waits until the state is current, then until its whole normalized time reaches <paramref name="endTime"/>, and runs <paramref name="act"/>.</summary>
    public IEnumerator<Wait> CheckAnimEnd_Act(string stateName, float endTime, Action? act)
    {
        while (animator?.CurrentState.IsName(stateName) != true)
        {
            yield return Wait.NextFrame;
        }

        while (animator.CurrentState.NormalizedTime < endTime)
        {
            yield return Wait.NextFrame;
        }

        act?.Invoke();
    }

    private static float Fraction(float normalizedTime) => normalizedTime - MathF.Floor(normalizedTime);

    private CCFObj_Deal_IdleAni? IdleAni => animator?.Node.GetBehaviour<CCFObj_Deal_IdleAni>();

    private Routine OnGame(IEnumerator<Wait> routine) => (Game as Behaviour ?? this).StartRoutine(routine);
}
