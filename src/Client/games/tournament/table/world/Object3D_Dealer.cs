using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Games.Holdem;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;

namespace Client.Games.Tournament.Table;

/// <summary>
/// The tournament table's 3D dealer: its animator's dealing, idle and look-around states, the card in its hand and
/// the idle driver that takes over between the controller's animations. Its waits end on a state's end point, and
/// at the latest a second after the state's length (a second for a state the animator lacks), so a deal always
/// completes.
/// </summary>
public sealed class Object3D_Dealer : Behaviour
{
    public const float CrossFadeSeconds = 0.25f;

    /// <summary>How much longer than its state a wait may run before it gives up.</summary>
    public const float WaitGrace = 1f;

    /// <summary>The idle codes, drawn uniformly.</summary>
    public static readonly string[] IdleCodes = ["01", "02", "03_L", "03_R", "04_L", "04_R"];

    public Node? dealerObject;
    public Animator? animator;
    public Node? dealerCard;
    public string animStateName_Spread = "char_d_fe_hd_card_deal_{0}-{1}_ani";
    public string animIdleName = "char_d_fe_hd_card_deal_idle_{0}_ani";

    /// <summary>The controller's seat count the dealing index reads; the controller sets it.</summary>
    public Func<int> MaxMember { get; set; } = () => 6;

    private readonly HashSet<string> loggedWaits = new(StringComparer.Ordinal);

    private CCFObj_Deal_IdleAni? IdleDriver => animator?.Node.GetBehaviour<CCFObj_Deal_IdleAni>();

    public Vector3 GetDealerCardPos() => dealerCard?.Transform.Position ?? Vector3.Zero;

    public void PlayAnimation(string state)
    {
        SetUpdateIdleAni(false);
        animator?.CrossFade(state, CrossFadeSeconds);
    }

    public void PlayAnimation_Force(string state)
    {
        SetUpdateIdleAni(false);
        animator?.Play(state);
    }

    public void SetUpdateIdleAni(bool on)
    {
        if (IdleDriver is { } driver)
        {
            driver.isIdleAni = on;
        }
    }

    public void SetIdleLoopAni()
    {
        if (IdleDriver is { } driver && animator is not null)
        {
            driver.SetIdleAni(animator);
        }
    }

    /// <summary>The index a dealing state is named by: at six seats the start slots map onto the nine-seat animation's seats.</summary>
    public int GetAniIndex(int startIndex) => MaxMember() != 6 ? startIndex : startIndex switch
    {
        0 => 5,
        1 => 7,
        2 => 0,
        3 => 2,
        5 => 2,
        _ => startIndex,
    };

    public string SpreadState(int startIndex, int level) => string.Format(CultureInfo.InvariantCulture, animStateName_Spread, GetAniIndex(startIndex), level);

    public string IdleState(string code) => string.Format(CultureInfo.InvariantCulture, animIdleName, code, "");

    private static string DrawIdleCode() => IdleCodes[ClientContext.Current.Random.Next(IdleCodes.Length)];

    public IEnumerator<Wait> SetRandomAnimation_Idle(float endPoint)
    {
        var state = IdleState(DrawIdleCode());
        PlayAnimation(state);
        yield return Wait.For(StartRoutine(CheckAnimEnd(state, endPoint)));
    }

    public IEnumerator<Wait> SetPlayAnimation(int startIndex, int level, float endPoint)
    {
        var state = SpreadState(startIndex, level);
        PlayAnimation(state);
        yield return Wait.For(StartRoutine(CheckAnimEnd(state, endPoint)));
    }

    public IEnumerator<Wait> SetPlayAnimation_Force(int startIndex, int level, float endPoint)
    {
        var state = SpreadState(startIndex, level);
        PlayAnimation_Force(state);
        yield return Wait.For(StartRoutine(CheckAnimEnd(state, endPoint)));
    }

    public IEnumerator<Wait> PlayAnimLookAround()
    {
        yield return Wait.For(StartRoutine(PlayAnimStartDealIdle(DrawIdleCode(), 1f, true, "")));
    }

    public IEnumerator<Wait> PlayAnimStartDealIdle(string code, float endPoint, bool loopIdle, string side)
    {
        var state = string.Format(CultureInfo.InvariantCulture, animIdleName, code, side);
        PlayAnimation(state);
        if (loopIdle)
        {
            yield return Wait.For(StartRoutine(CheckAnimEnd_Act(state, endPoint, SetIdleLoopAni)));
        }
        else
        {
            yield return Wait.For(StartRoutine(CheckAnimEnd(state, endPoint)));
        }
    }

    /// <summary>Waits until the state is current and the fraction of its pass reaches the end point.</summary>
    public IEnumerator<Wait> CheckAnimEnd(string state, float endPoint) =>
        WaitForState(state, info => info.NormalizedTime - MathF.Floor(info.NormalizedTime) >= endPoint);

    /// <summary>Waits until the state is current and its passes reach the end point, then calls back.</summary>
    public IEnumerator<Wait> CheckAnimEnd_Act(string state, float endPoint, Action? callback)
    {
        yield return Wait.For(StartRoutine(WaitForState(state, info => info.NormalizedTime >= endPoint)));
        callback?.Invoke();
    }

    private IEnumerator<Wait> WaitForState(string state, Func<AnimatorStateInfo, bool> reached)
    {
        float limit = (animator?.HasState(state) == true ? animator.GetStateLength(state) : 0f) + WaitGrace;
        float waited = 0f;
        while (true)
        {
            var info = animator?.CurrentState ?? AnimatorStateInfo.None;
            if (info.IsName(state) && reached(info))
            {
                yield break;
            }

            if (waited >= limit)
            {
                if (loggedWaits.Add(state))
                {
                    Debug.LogWarning($"the dealer's state {state} did not reach its end point in {limit:0.##} s; the wait ends");
                }

                yield break;
            }

            yield return Wait.NextFrame;
            waited += World.Time.DeltaTime;
        }
    }
}
