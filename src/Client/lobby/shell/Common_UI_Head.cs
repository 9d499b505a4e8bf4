using Platform.Core;

namespace Client.Lobby;

/// <summary>
/// Three notice frames and a timer that closes the one shown: arming the timer is all the frames' openers do, the
/// frames' texts being set by the scene.
/// </summary>
public sealed class Common_UI_Head : Behaviour
{
    public Node? Big_Pop, Midium_Pop, Small_Pop;
    public Node? B_Left, R_Left, B_Title, B_Body, M_Left, M_Right, M_Title, S_Left, S_Right;

    public float Limit_Time = 3f;
    public float Ori_time;
    public bool Limit_Activate;
    public float current_time;

    /// <summary>Arms the timer for a notice-only frame, for <paramref name="time"/> seconds when it is not 0.</summary>
    public void BPop(string title, string body, string left, string right, Action? leftAction, Action? rightAction, bool noticeOnly, float time)
    {
        Limit_Activate = noticeOnly;
        if (time != 0f)
        {
            Limit_Time = time;
        }
    }

    public void MPop(Action? leftAction, Action? rightAction, bool noticeOnly, float time)
    {
    }

    public void SPop(Action? leftAction, Action? rightAction, bool noticeOnly, float time)
    {
    }

    protected override void OnStarted() => Ori_time = Limit_Time;

    protected override void OnUpdate()
    {
        if (!Limit_Activate)
        {
            return;
        }

        current_time += World.Time.DeltaTime;
        if (current_time < Limit_Time)
        {
            return;
        }

        current_time = 0f;
        Limit_Activate = false;
        Limit_Time = Ori_time;
        foreach (var frame in new[] { Big_Pop, Midium_Pop, Small_Pop })
        {
            if (frame is { ActiveSelf: true })
            {
                frame.SetActive(false);
            }
        }
    }
}
