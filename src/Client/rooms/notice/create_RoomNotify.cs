/*
 * Collects notices of newly created rooms as text lines and shows them in a window that slides
 * between x -500 and x 0. AddCreateRoomNotify builds a line, restacks the list and ends in
 * ActiveRoomAlarm, which swings the bell if the window is closed. OnClickRoomAlarm toggles through
 * Show and Hide; both rely on isOpen, which flips as a slide begins, and on tweenMoveWindow, which
 * blocks another animated move while it plays. The window root, the line parent and the line
 * factory are set from outside, and the steps that need them are skipped while they are null.
 */
using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Services;
using Client.Tables;
using Common.Util;
using Platform.Core;
using Platform.Rendering;
using Platform.Tweens;

namespace Client.Rooms;

/// <summary>
/// A table's sliding window of the rooms other players have just created, newest at the bottom, at most ten; a
/// bell swings when a notice arrives while the window is closed.
/// </summary>
public sealed class create_RoomNotify : Behaviour, ICreatedRoomNotice
{
    public const int MaxLines = 10;
    public const float LineSpacing = 94f;
    public const float ClosedX = -500f;
    private const double SlideSeconds = 0.3;
    private static readonly Color4 HighestSeed = Color4.FromBytes(255, 235, 4);

    public Node? tfRoot;
    public Node? objRoomAlarmOn;
    public Node? objRoomAlarmOnLabel;
    public Node? objRoomAlarmOff;

    /// <summary>Builds one notice line under the given parent.</summary>
    public Func<Node, create_RoomNotifyUnit>? prefCreateRoomUnit;
    public Node? tfCreateBody;
    public Tween? tweenMoveWindow;
    public bool isOpen;
    public List<create_RoomNotifyUnit> roomAlarmList = [];
    public TweenSequence? tweenAlarm;

    /// <summary>The hand-ranking window of the hold'em table that placed this notice; other tables have none.</summary>
    public IHandRankingWindow? handRanking;

    public bool IsOpen => isOpen;

    public bool IsActiveRoomAlarmOn => objRoomAlarmOn is { ActiveSelf: true };

    private bool Sliding => tweenMoveWindow is { IsPlaying: true };

    public void AddCreateRoomNotify(eGameType gameType, eGameSubType subType, ulong seed, DateTime created)
    {
        // At ten lines the top one, index 0, is destroyed and removed first, so adding the new
        // line brings the list back to ten.
        if (roomAlarmList.Count >= MaxLines && roomAlarmList[0] is { IsAlive: true } oldest)
        {
            oldest.Node.Destroy();
            roomAlarmList.RemoveAt(0);
        }

        if (tfCreateBody is null || prefCreateRoomUnit is null)
        {
            return;
        }

        var line = prefCreateRoomUnit(tfCreateBody);
        line.Node.Transform.LocalScale = Vector3.One;
        if (line.LabelCreateRoomTime is { } time)
        {
            time.Text = created.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        }

        if (line.LabelCreateRoom is { } text)
        {
            text.Text = Localize_manager.Localize(2134, "[시드골드: {0}] {1} 방 생성", Utility.ConvertToGold(unchecked((long)seed)), GetGameName(gameType));
            text.Color = IsHighestSeedRoom(gameType, seed) ? HighestSeed : Color4.White;
        }

        roomAlarmList.Add(line);
        // Removing the oldest line shifts the indexes, so the whole stack is placed anew: index 0
        // at y 0, index 1 at -94, a tenth line at -846.
        for (var i = 0; i < roomAlarmList.Count; i++)
        {
            roomAlarmList[i].Node.Transform.LocalPosition = new Vector3(0f, -LineSpacing * i, 0f);
        }

        line.Node.SetActive(true);
        // An open window gets the off look instead of a swing, since the new line is already in
        // view.
        ActiveRoomAlarm(!isOpen);
    }

    public static string GetGameName(eGameType gameType) => gameType switch
    {
        eGameType.LowBadugi => Localize_manager.Localize(2135, "바둑이 골드모드"),
        eGameType.HighLow => Localize_manager.Localize(2137, "하이로우 골드모드"),
        eGameType.SevenPoker => Localize_manager.Localize(2136, "7포커 골드모드"),
        eGameType.TexasHoldem => Localize_manager.Localize(426, "홀덤"),
        _ => Localize_manager.Localize(886, "게임"),
    };

    /// <summary>Whether the seed reaches the largest gold base bet of the game's room table; games without one always do.</summary>
    public static bool IsHighestSeedRoom(eGameType gameType, ulong seed)
    {
        IEnumerable<(ulong Bet, GameSubType SubType)>? rows = gameType switch
        {
            eGameType.LowBadugi => RoomSeedRow.Read(CTableManager.LB_Loader).Select(r => (r.m_BaseBetMoney, r.m_GameSubType)),
            eGameType.HighLow => RoomSeedRow.Read(CTableManager.HL_Loader).Select(r => (r.m_BaseBetMoney, r.m_GameSubType)),
            eGameType.SevenPoker => RoomSeedRow.Read(CTableManager.SP_Loader).Select(r => (r.m_BaseBetMoney, r.m_GameSubType)),
            eGameType.TexasHoldem => RoomSeedRow.Read(CTableManager.TH_Loader).Select(r => (r.m_BaseBetMoney, r.m_GameSubType)),
            _ => null,
        };
        if (rows is null)
        {
            return true;
        }

        // With gold base bets of 100, 500 and 1000, a seed of 1000 passes and 500 does not. A
        // table without gold rows gives 0, so any seed passes.
        var highest = rows.Where(r => r.SubType == GameSubType.GoldGame).Select(r => r.Bet).DefaultIfEmpty(0UL).Max();
        return seed >= highest;
    }

    public void OnClickRoomAlarm()
    {
        if (isOpen)
        {
            Hide(null, false);
        }
        else
        {
            Show();
        }
    }

    public void Show()
    {
        if (isOpen || Sliding || tfRoot is null)
        {
            return;
        }

        // An open hand-ranking window is asked to close first and receives Open as its callback,
        // so isOpen stays false until that callback runs.
        if (handRanking is { IsOpen: true } ranking)
        {
            ranking.Hide(Open);
            return;
        }

        Open();
    }

    private void Open()
    {
        if (tfRoot is null)
        {
            return;
        }

        // Set before the slide starts, so a notice arriving while the window is still moving in
        // does not swing the bell.
        isOpen = true;
        tfRoot.Transform.LocalPosition = tfRoot.Transform.LocalPosition with { X = ClosedX };
        tweenMoveWindow = World.Tweens().MoveX(tfRoot, 0f, SlideSeconds).Eased(EaseKind.OutExpo).WhenStarted(() =>
        {
            tfRoot.SetActive(true);
            ActiveRoomAlarm(false);
        });
    }

    /// <summary>
    /// The callback runs only at the end of an animated slide; an instant hide, or a call that is
    /// ignored because the window is closed or moving, returns without invoking it.
    /// </summary>
    public void Hide(Action? completed, bool isInstant)
    {
        if (tfRoot is null)
        {
            return;
        }

        if (isInstant)
        {
            // The running slide is stopped first, otherwise it would go on moving the root after
            // it has been put at the closed position.
            tweenMoveWindow?.Kill();
            isOpen = false;
            tfRoot.Transform.LocalPosition = tfRoot.Transform.LocalPosition with { X = ClosedX };
            tfRoot.SetActive(false);
            return;
        }

        if (!isOpen || Sliding)
        {
            return;
        }

        isOpen = false;
        tfRoot.Transform.LocalPosition = tfRoot.Transform.LocalPosition with { X = 0f };
        tweenMoveWindow = World.Tweens().MoveX(tfRoot, ClosedX, SlideSeconds).Eased(EaseKind.OutExpo).WhenCompleted(() =>
        {
            // The root stays active until the slide ends, so the window remains visible on its way
            // out.
            tfRoot.SetActive(false);
            completed?.Invoke();
        });
    }

    public void ActiveRoomAlarm(bool isActive)
    {
        objRoomAlarmOn?.SetActive(isActive);
        objRoomAlarmOnLabel?.SetActive(isActive);
        objRoomAlarmOff?.SetActive(!isActive);
        // A swing already playing is left to finish, so several notices in quick succession do not
        // restart it.
        if (!isActive || tweenAlarm is { IsPlaying: true } || objRoomAlarmOn is null)
        {
            return;
        }

        var tweens = World.Tweens();
        // The swing lasts 0.2 seconds: 15 degrees one way, 30 degrees across in twice the time,
        // then back to upright.
        tweenAlarm = tweens.Sequence()
            .Then(tweens.Rotate(objRoomAlarmOn, new Vector3(0f, 0f, 15f), 0.05).Eased(EaseKind.OutSine))
            .Then(tweens.Rotate(objRoomAlarmOn, new Vector3(0f, 0f, -15f), 0.1).Eased(EaseKind.OutSine))
            .Then(tweens.Rotate(objRoomAlarmOn, Vector3.Zero, 0.05).Eased(EaseKind.OutSine));
    }

    public void ResetAlarm()
    {
        // Killing a swing midway can leave the bell tilted, so its rotation is set upright
        // afterwards.
        tweenAlarm?.Kill();
        tweenAlarm = null;
        objRoomAlarmOn?.Transform.LocalRotation = Quaternion.Identity;
    }
}
