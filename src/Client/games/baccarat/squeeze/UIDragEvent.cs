using Client.Net.Game;
using Common.Protocol;
using Platform.Core;
using Platform.UI.Input;

namespace Client.Games.Baccarat;

/// <summary>
/// The squeezer's drag on the flat card. The first movements decide the gesture: upwards pulls the back off the
/// bottom edge, sideways (once it has gone far enough) turns the card by itself to its next quarter. A released pull
/// springs back before another drag is taken; every pull step and turn step goes to the server for the watchers.
/// </summary>
public sealed class UIDragEvent : Behaviour, IDragHandler, ISqueezeHints
{
    public BC_MoveCardPanel? target;
    public BC_SqueezeCardPanel? squeezeCardPanel;
    public Node? dragAniPanel, dragAni_1, dragAni_2;

    public bool bDrag, isComplete, closeCard, bDragAble, bDragAni;
    public bool dragOpen, dragRotate, bAutoRotate, symbol;

    public float changeValue;
    public float maxApplyValue = 8f;
    public float closeValue = -200f;
    public float dragRotateWeight;
    public float dragWeightMinValue = 50f;
    public float totalautoRotateValue, curRotateValue;
    public float tempValue = 800f;

    /// <summary>Ready for a squeeze: hints showing, the card closed and upright, nothing decided.</summary>
    public void Init()
    {
        bDragAni = true;
        bAutoRotate = false;
        dragRotateWeight = 0f;
        dragOpen = dragRotate = false;
        maxApplyValue = 8f;
        bDrag = isComplete = closeCard = false;
        bDragAble = true;
        closeValue = -200f;
        tempValue = 800f;
        changeValue = 0f;
        if (target is not null)
        {
            target.Node.SetActive(true);
            target.Init(false);
        }

        dragAniPanel?.SetActive(true);
        SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: true);
    }

    protected override void OnStarted() => Init();

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer.CanvasDelta);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => OnRelease();

    /// <summary>One movement of the finger, in interface units (y up).</summary>
    public void OnDrag(System.Numerics.Vector2 delta)
    {
        if (!bDragAble)
        {
            return;
        }

        float up = MathF.Max(delta.Y, 0f);
        float down = delta.Y < 0f ? MathF.Abs(delta.Y) * 0.3f : 0f;
        if (bDrag)
        {
            if (dragOpen)
            {
                changeValue = up * 1.2f;
            }
            else if (dragRotate)
            {
                changeValue = -delta.X;
            }

            return;
        }

        float side = MathF.Abs(delta.X);
        if (side > up)
        {
            dragRotateWeight += side + down;
            if (dragRotateWeight < dragWeightMinValue)
            {
                return;
            }

            StartTurn(delta.X);
        }
        else if (up > side)
        {
            dragRotateWeight = 0f;
            (dragOpen, dragRotate) = (true, false);
        }
        else
        {
            return;
        }

        bDrag = true;
        if (bDragAni)
        {
            EndDragAni();
        }
    }

    private void StartTurn(float dx)
    {
        (dragOpen, dragRotate) = (false, true);
        float from = 0f, to = 0f;
        target?.SetNextRotateType(-dx, out from, out to);
        bAutoRotate = true;
        bDragAble = false;
        totalautoRotateValue = to;
        curRotateValue = from;
        symbol = dx < 0f;
    }

    /// <summary>The finger lifted: a pull springs back, a turn goes on to its quarter by itself.</summary>
    public void OnRelease()
    {
        if (!bDrag || isComplete)
        {
            return;
        }

        if (dragOpen && !dragRotate)
        {
            closeCard = true;
            bDragAble = false;
        }

        dragRotateWeight = 0f;
        bDrag = false;
    }

    public void EndDragAni()
    {
        SqueezeHintNodes.Hide(dragAniPanel, dragAni_1, dragAni_2);
        bDragAni = false;
    }

    public void DragAniEndEvent_1() => SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: false);

    public void DragAniEndEvent_2() => SqueezeHintNodes.Take(dragAni_1, dragAni_2, firstShown: true);

    public bool IsDragAni() => bDragAni;

    protected override void OnUpdate()
    {
        if (isComplete || target is null)
        {
            return;
        }

        float frame = World.Time.DeltaTime;
        if (target.isComplete)
        {
            (bDrag, isComplete, closeCard, bDragAble) = (false, true, false, false);
            BaccaratMgr.Instance?.SetSqueezeOpen();
        }
        else if (closeCard)
        {
            bool closed = target.UpdateValue(frame * closeValue, out int pull);
            Send_SqueezeInfo(0, pull, -1);
            if (closed)
            {
                closeCard = false;
                bDragAble = true;
            }
        }
        else if (bAutoRotate)
        {
            StepTurn(frame * tempValue);
        }
        else if (changeValue != 0f)
        {
            float applied = Math.Clamp(changeValue, -maxApplyValue, maxApplyValue);
            changeValue -= applied;
            if (dragOpen)
            {
                target.UpdateValue(applied, out int pull);
                Send_SqueezeInfo(0, pull, -1);
            }
        }
    }

    /// <summary>
    /// A frame of a running turn. The card moves the frame's whole step; the count stops at the quarter, and a turn that
    /// has just gone past 360 ends at 0, where the card now stands.
    /// </summary>
    private void StepTurn(float step)
    {
        var card = target!;
        if (symbol)
        {
            if (curRotateValue >= totalautoRotateValue)
            {
                EndTurn();
                return;
            }

            curRotateValue = MathF.Min(curRotateValue + step, totalautoRotateValue);
            card.UpdateRotate(step, true, out _, out float sum);
            if (sum > totalautoRotateValue && totalautoRotateValue == 360f)
            {
                totalautoRotateValue = 0f;
            }
        }
        else
        {
            if (curRotateValue <= totalautoRotateValue)
            {
                EndTurn();
                return;
            }

            curRotateValue = MathF.Max(curRotateValue - step, totalautoRotateValue);
            card.UpdateRotate(-step, true, out _, out _);
        }

        Send_SqueezeInfo((int)card.Angle, 0, -1);
    }

    private void EndTurn()
    {
        var card = target!;
        card.SetRotateValue(totalautoRotateValue);
        card.CompleteRotate();
        changeValue = 0f;
        bAutoRotate = false;
        if (symbol)
        {
            dragRotateWeight = 0f;
        }

        bDragAble = true;
        Send_SqueezeInfo((int)totalautoRotateValue, 0, (int)card.curAngel);
    }

    /// <summary>One step of the flat squeeze for the watchers; the open itself is reported by the table's reveal.</summary>
    public static void Send_SqueezeInfo(int x, int y, int z) =>
        Tcp_Manager.Instance?.SendDataToServer(new PROTOCOL_C2BC_SQUEZEE_REQ { x = x, y = y, z = z, m_bCompleteOpen = false }, false);
}
