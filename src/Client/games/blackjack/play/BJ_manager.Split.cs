using System.Numerics;
using Common.Protocol;
using Platform.Tweens;

namespace Client.Games.Blackjack;

// A split: the second card glides to a hand of its own behind the first, the first hand is dealt its new card and the
// new hand's card waits until its turn. The hand in turn is always the one drawn full size in front.
public sealed partial class BJ_manager
{
    public const float SplitGlideSeconds = 0.3f, SwapSeconds = 0.2f, BackScale = 0.6f;

    /// <summary>The seat index whose hand-value labels stand apart from the others as the hand grows.</summary>
    private const int FarSeat = 4;

    // The hand panels' places at the start: the front hand over the spot, the others small and stacked above it.
    private static readonly Vector3[] HandPlaces = [new(0f, 190f, 0f), new(-35f, 245f, 0f), new(-35f, 285f, 0f), new(-35f, 325f, 0f)];
    private static readonly Vector3 FrontAnchor = Vector3.Zero, BackAnchor = new(32f, 0f, 0f);
    private static readonly Vector3 FrontLabel = new(-85f, 23.1f, 0f), BackLabel = new(-85f, 33f, 0f);

    /// <summary>The split the server reports: the hand in turn gives its second card to a new hand, and each is dealt its new card in turn.</summary>
    public void Split(CBlackjackPlayerInfo p)
    {
        ArgumentNullException.ThrowIfNull(p);
        int s = p.m_Position;
        var games = p.m_vGames ?? [];
        int k = games.Count - 1;
        int turn = Current_turnGameIDX;
        if (SeatHand(s, turn) is not { Cards.Count: >= 2 } hand || PanelOf(s, k) is not { CardPos: { } anchor } panel || k < 1)
        {
            return;
        }

        var moved = hand.Cards[1];
        var sprite = hand.CardObjs[1];
        hand.Cards.RemoveAt(1);
        hand.CardObjs.RemoveAt(1);
        var split = SeatHand(s, k) ?? AddHand(s, k);
        split.AddNew(moved, sprite);
        Calc(split.Cards, panel.Made, false);
        panel.panel.SetActive(true);
        panel.Made?.Node.SetActive(true);
        sprite.SetParent(anchor, true);
        var tweens = World.Tweens();
        tweens.Move(sprite, Vector3.Zero, SplitGlideSeconds);
        tweens.Scale(sprite, 1f, SplitGlideSeconds).WhenCompleted(() => SplitCardArrived(s, turn, moved, games));
    }

    private void SplitCardArrived(int s, int turn, CCard moved, List<CBlackjackGame> games)
    {
        if (games.ElementAtOrDefault(turn)?.m_Hands is { Count: > 0 } own)
        {
            Steps.CardSupply(s, own[^1], false, false, -1, false);
        }

        if (games[^1].m_Hands is { Count: > 0 } last)
        {
            var next = last[^1];
            bool twentyOnes = turn + 1 < games.Count
                && HandValue.Of(games[turn + 1].m_Hands) == HandValue.Blackjack
                && HandValue.Of(games[turn].m_Hands) == HandValue.Blackjack;
            if (HandValue.IsAce(moved) || twentyOnes)
            {
                Steps.CardSupply(s, next, false, false, turn + 1, true);
            }
            else
            {
                Split_NextCard.Add(new CCard { m_eCardSuits = next.m_eCardSuits, m_eRank = next.m_eRank });
                ApplyTurnTimer();
            }
        }

        // Only the player's own bar follows his hands; another seat's split leaves his ticks alone.
        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(s)?.IsMe == true)
        {
            ApplyActionBtns(s, turn);
        }
    }

    /// <summary>Brings hand <paramref name="gameidx"/> of seat <paramref name="pos"/> to the front, in 0.2 s or at once, and lays the seat's hands out round it.</summary>
    public void SwapHands(int pos, int gameidx, bool immediate)
    {
        if (inGameObjs.UserInfoUIs.ElementAtOrDefault(pos) is not { } seat || seat.Gameinfos.ElementAtOrDefault(gameidx) is not { } target)
        {
            return;
        }

        var front = seat.Gameinfos.FirstOrDefault(IsFront) ?? seat.Gameinfos.ElementAtOrDefault(Current_turnGameIDX) ?? target;
        if (front != target)
        {
            if (target.Layer is { } a && front.Layer is { } b)
            {
                (a.Depth, b.Depth) = (b.Depth, a.Depth);
            }

            Exchange(target, front, immediate);
        }

        int m = SeatHand(pos, gameidx)?.Cards.Count ?? 0;
        for (int j = 0; j < seat.Gameinfos.Count; j++)
        {
            var info = seat.Gameinfos[j];
            bool isFront = j == gameidx;
            float anchorX = isFront ? -HalfPitch * (m - 1) : 32f - (15f * (m - 1));
            float labelX = isFront
                ? pos == FarSeat ? -98.5f : (-HalfPitch * (m - 1)) + ValueLabelOffset
                : pos == FarSeat ? -100f : (-15f * (m - 1)) + ValueLabelOffset;
            PlaceX(info.CardPos, anchorX, immediate);
            PlaceX(info.Made?.Node, labelX, immediate);
        }
    }

    /// <summary>Every seat's hand panels at their starting places, the front hand full size and a lower seat drawn over a higher one.</summary>
    public void ReSetHands()
    {
        foreach (var seat in inGameObjs.UserInfoUIs)
        {
            for (int k = 0; k < seat.Gameinfos.Count && k < HandPlaces.Length; k++)
            {
                var info = seat.Gameinfos[k];
                if (info.Layer is { } layer)
                {
                    layer.Depth = 19 - k - seat.index;
                }

                info.panel.Transform.LocalPosition = HandPlaces[k];
                info.panel.Transform.LocalScale = k == 0 ? Vector3.One : new Vector3(BackScale, BackScale, BackScale);
                if (info.CardPos is { } anchor)
                {
                    anchor.Transform.LocalPosition = k == 0 ? FrontAnchor : BackAnchor;
                }

                if (info.Made is { } label)
                {
                    label.Node.Transform.LocalPosition = k == 0 ? FrontLabel : BackLabel;
                }
            }
        }
    }

    /// <summary>The hand drawn full size, in front of the seat's others.</summary>
    public static bool IsFront(Gameinfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return IsFullSize(info.panel);
    }

    /// <summary>A hand panel (or the dealer's holder) at full size, compared as near as scales drift in tweens.</summary>
    public static bool IsFullSize(Platform.Core.Node panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return Vector3.DistanceSquared(panel.Transform.LocalScale, Vector3.One) < 1e-10f;
    }

    private void Exchange(Gameinfo t, Gameinfo f, bool immediate)
    {
        var (tp, fp) = (t.panel.Transform, f.panel.Transform);
        var (tPlace, fPlace, tScale, fScale) = (tp.LocalPosition, fp.LocalPosition, tp.LocalScale, fp.LocalScale);
        var tLabel = t.Made?.Node.Transform.LocalPosition ?? Vector3.Zero;
        var fLabel = f.Made?.Node.Transform.LocalPosition ?? Vector3.Zero;
        var tAnchor = t.CardPos?.Transform.LocalPosition ?? Vector3.Zero;
        var fAnchor = f.CardPos?.Transform.LocalPosition ?? Vector3.Zero;
        if (immediate)
        {
            (tp.LocalPosition, fp.LocalPosition, tp.LocalScale, fp.LocalScale) = (fPlace, tPlace, fScale, tScale);
            SetPlace(t.Made?.Node, fLabel);
            SetPlace(f.Made?.Node, tLabel);
            SetPlace(t.CardPos, fAnchor);
            SetPlace(f.CardPos, tAnchor);
            return;
        }

        var tweens = World.Tweens();
        tweens.Move(t.panel, fPlace, SwapSeconds);
        tweens.Move(f.panel, tPlace, SwapSeconds);
        tweens.Scale(t.panel, fScale, SwapSeconds);
        tweens.Scale(f.panel, tScale, SwapSeconds);
        foreach (var (node, to) in (ReadOnlySpan<(Platform.Core.Node?, Vector3)>)[(t.Made?.Node, fLabel), (f.Made?.Node, tLabel), (t.CardPos, fAnchor), (f.CardPos, tAnchor)])
        {
            if (node is not null)
            {
                tweens.Move(node, to, SwapSeconds);
            }
        }
    }

    private static void SetPlace(Platform.Core.Node? node, Vector3 place)
    {
        if (node is not null)
        {
            node.Transform.LocalPosition = place;
        }
    }

    private void PlaceX(Platform.Core.Node? node, float x, bool immediate)
    {
        if (node is null)
        {
            return;
        }

        if (immediate)
        {
            node.Transform.LocalPosition = node.Transform.LocalPosition with { X = x };
        }
        else
        {
            World.Tweens().MoveX(node, x, FlightSeconds).Eased(EaseKind.OutQuart);
        }
    }
}
