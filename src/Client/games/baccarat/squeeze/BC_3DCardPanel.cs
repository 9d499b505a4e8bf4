using System.Numerics;
using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Controls;

namespace Client.Games.Baccarat;

/// <summary>
/// My squeeze: the 3D card with its flat touch card, two alternating drag hints until the first touch, a 15 s
/// gauge and the open button. Every bend, spring-back step and turn goes to the server as it happens, for the
/// watchers' mirror; the open waits until no finger is left on the screen.
/// </summary>
public sealed class BC_3DCardPanel : Behaviour, ISqueezeHints
{
    /// <summary>The relayed change that turns the card rather than bending it.</summary>
    public const int WaitPanelRotateIndex = 10;

    public BC_SqueezeCardCollider? target2d;
    public BC_SqueezeCard3D? target3d;
    public Node? dragAniPanel, dragAni_1, dragAni_2;
    public ProgressBar? slider;
    public Node? ClickBtn;
    public bool isComplete;
    public bool updateTimeGauge;
    public float curTime;
    public float MAXTIME = 15f;
    public bool bDragAni = true;
    public double PacketCheckTime;

    /// <summary>Opens the panel for a card: its face on the 3D card, the back on the flat card, hints and gauge running.</summary>
    public void SetCardInfo(string back, string face, int deck, int suit, int rankIndex, float time)
    {
        Node.SetActive(true);
        target3d?.SetMaterial(deck, suit, rankIndex);
        if (target2d is not null)
        {
            target2d.squeezePanel = this;
            target2d.cardSpr?.SpriteName = back;
            target2d.strCardFront = face;
        }

        ClickBtn?.SetActive(true);
        slider?.Node.SetActive(true);
        bDragAni = true;
        updateTimeGauge = true;
        curTime = time;
        ResetCard();
    }

    private void ResetCard()
    {
        if (target2d is not null)
        {
            target2d.Node.Transform.LocalEulerAngles = Vector3.Zero;
            target2d.Node.Transform.LocalScale = Vector3.One;
            target2d.Node.SetActive(true);
            target2d.Init();
        }

        if (target3d is not null)
        {
            target3d.SetAngle(BC_SqueezeCard3D.FaceDown.Z);
            target3d.Node.SetActive(true);
            target3d.ResetInit();
            target3d.waitBlendShapeIndex = -1;
        }

        dragAniPanel?.SetActive(true);
        SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: true);
        isComplete = false;
    }

    public void DragAniEndEvent_1() => SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: false);

    public void DragAniEndEvent_2() => SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: true);

    public void EndDragAni()
    {
        bDragAni = false;
        SqueezeHintNodes.Hide(dragAniPanel, dragAni_1, dragAni_2);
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
            updateTimeGauge = false;
            curTime = 0f;
        }

        slider?.Value = Math.Clamp(curTime / MAXTIME, 0f, 1f);
        if (isComplete || target2d is null)
        {
            return;
        }

        if (target2d.isComplete)
        {
            EndEvent();
        }
        else if (target2d.isFirstClick)
        {
            target2d.isFirstClick = false;
            EndDragAni();
        }
    }

    public void ClickSqueezeOpenBtn()
    {
        ClickBtn?.SetActive(false);
        EndDragAni();
        target2d?.SetComplete();
        EndEvent();
    }

    /// <summary>The card opens once no finger is left on the screen; until then the gauge's step tries again.</summary>
    public void EndEvent()
    {
        if (World.Input.PrimaryHeld)
        {
            return;
        }

        isComplete = true;
        if (target3d is not null)
        {
            target3d.Node.SetActive(false);
            target3d.SetAngle(BC_SqueezeCard3D.FaceDown.Z);
        }

        updateTimeGauge = false;
        slider?.Node.SetActive(false);
        BaccaratMgr.Instance?.SetSqueezeOpen();
    }

    /// <summary>A bend by the finger: shown held to 0..100, sent as the finger made it.</summary>
    public float SetFlipValue(int channel, float amount)
    {
        float shown = target3d?.SetFlipValue(channel, amount) ?? 0f;
        Send_SqueezeInfo(channel, (int)amount, 0, false);
        return shown;
    }

    public void SetBackValue(int channel, float amount)
    {
        target3d?.SetBackValue(channel, amount);
        Send_SqueezeInfo(channel, (int)amount, 0, false);
    }

    /// <summary>Turns the 3D card by <paramref name="degrees"/> and sends the angle it now stands at.</summary>
    public void AddAngle(float degrees)
    {
        if (target3d is null)
        {
            return;
        }

        float z = target3d.Angle + degrees;
        z = z > 360f ? z - 360f : z < -360f ? z + 360f : z;
        target3d.SetAngle(z);
        Send_SqueezeInfo(WaitPanelRotateIndex, 0, (int)z, false);
    }

    public void Send_SqueezeInfo(int x, int y, int z, bool end)
    {
        var record = new PROTOCOL_C2BC_SQUEZEE_REQ { x = x, y = y, z = z, m_bCompleteOpen = end };
        Tcp_Manager.Instance?.SendDataToServer(record, false);
        PacketCheckTime = World.Time.RealTimeNow;
    }
}
