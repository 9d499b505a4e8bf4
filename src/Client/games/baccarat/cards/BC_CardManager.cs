using System.Numerics;
using Client.Framework;
using Common.Protocol;
using Common.Util;
using Platform.Core;
using Platform.Tweens;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>
/// The two card rows and what they do: deal from the shoe, flip, peel a separate back, bring a row or a third card to
/// the centre and back, throw the gold card out, mark the winner, and show scores, naturals and pairs. Each
/// animation is a tween sequence for the caller to chain; a row flag of true means the banker's row.
/// </summary>
public sealed class BC_CardManager : Behaviour
{
    public const float DealSeconds = 0.3f;
    public const float WinRowY = 132f;

    private const int RestDepth = 50;
    private const int CentredDepth = 250;
    private const int ReturnedDepth = 150;
    private const int DealtThirdDepth = 300;
    private const int ThirdCentredDepth = 250;
    private const int ThirdReturnedDepth = 210;

    public Node? cardStartTrans;
    public Node? cardThrowTrans;
    public BC_PlayerCard? playerCards;
    public BC_PlayerCard? bankerCards;
    public bool isPlayerPair;
    public bool isBankerPair;

    /// <summary>The lit card areas a play step switches on; the rows' reset switches it off.</summary>
    public Node? Card_eff_dided;

    private TweenRunner Tweens => World.Tweens();

    public BC_PlayerCard? Row(bool banker) => banker ? bankerCards : playerCards;

    private IEnumerable<BC_PlayerCard> Rows => new[] { playerCards, bankerCards }.OfType<BC_PlayerCard>();

    public void Init()
    {
        foreach (var row in Rows)
        {
            Card_eff_dided?.SetActive(false);
            row.Init();
        }
    }

    /// <summary>Both rows at rest for a new round: cards hidden, backs and colours reset, score boxes hidden.</summary>
    public void SetStart()
    {
        foreach (var row in Rows)
        {
            Card_eff_dided?.SetActive(false);
            row.SetStart();
            SetDepths(row.Node, RestDepth);
        }
    }

    public void StartGame() => (isPlayerPair, isBankerPair) = (false, false);

    /// <summary>Deals card n (1 to 3) from the shoe to its place; nothing for a place the row does not have.</summary>
    public TweenSequence? AddCard(bool banker, int n, CCard card, bool separateBack, string back)
    {
        ArgumentNullException.ThrowIfNull(card);
        if (n > BC_PlayerCard.CardMax || Row(banker)?.GetCardObject(n) is not { } obj)
        {
            return null;
        }

        SetPictures(obj, n, Face(card), separateBack, faceUp: false, back);
        var node = obj.Node;
        node.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0f);
        if (cardStartTrans is not null)
        {
            node.Transform.Position = cardStartTrans.Transform.Position;
        }

        node.Transform.LocalEulerAngles = new Vector3(0f, 0f, 60f);
        node.SetActive(true);
        return Tweens.Sequence()
            .At(0, () => PlaySound("se08_card_delivery"))
            .Then(Tweens.Move(node, obj.startPos, DealSeconds).Eased(EaseKind.OutQuint))
            .With(Tweens.Rotate(node, obj.startRot, DealSeconds))
            .With(Tweens.Scale(node, 1f, DealSeconds));
    }

    /// <summary>Deals the third card under a separate back; it lies above the others once down.</summary>
    public TweenSequence? AddThreeCard(bool banker, CCard card, string back)
    {
        var deal = AddCard(banker, 3, card, separateBack: true, back);
        if (deal is not null && Row(banker)?.card3 is { } third)
        {
            deal.Then(() => SetDepths(third.Node, DealtThirdDepth));
        }

        return deal;
    }

    /// <summary>Turns card n over: it narrows, shows its face, and widens again.</summary>
    public TweenSequence TweenCardOpen(bool banker, int n)
    {
        var sequence = Tweens.Sequence();
        if (Row(banker) is not { } row || row.GetCardObject(n) is not { } obj)
        {
            return sequence;
        }

        return sequence
            .Then(Tweens.Scale(obj.Node, new Vector3(0f, 0.9f, 1f), 0.1))
            .Then(() =>
            {
                PlaySound("se09_card_open");
                row.ApplySprite(n);
            })
            .Then(Tweens.Scale(obj.Node, 1f, 0.3));
    }

    /// <summary>Peels card n's separate back off to the side; an empty sequence for a card without one.</summary>
    public TweenSequence TweenBackCardSeqMove(bool banker, int n)
    {
        var sequence = Tweens.Sequence();
        if (Row(banker)?.GetCardObject(n)?.cardback is not { } back)
        {
            return sequence;
        }

        var node = back.Node;
        return sequence
            .Then(Tweens.MoveBy(node, new Vector3(25f, 0f, 0f), 0.9).Eased(EaseKind.InCirc))
            .Wait(0.2)
            .Then(Tweens.MoveBy(node, new Vector3(100f, -60f, 0f), 0.3).Eased(EaseKind.InQuad))
            .With(Tweens.Alpha(() => back.Color, c => back.Color = c, 0f, 0.4))
            .Then(() => node.SetActive(false));
    }

    public TweenSequence PlaySeqCenter(bool banker) => RowTo(banker, 1.3f, Vector3.Zero, CentredDepth);

    public TweenSequence PlaySeqReturnToPlace(bool banker) => RowTo(banker, 1f, Row(banker)?.startPos ?? Vector3.Zero, ReturnedDepth);

    public TweenSequence PlaySeqCenterCard3(bool banker) => ThirdTo(banker, 1.3f, c => c.centerPos, Vector3.Zero, ThirdCentredDepth);

    public TweenSequence PlaySeqReturnCard3(bool banker) => ThirdTo(banker, 1f, c => c.startPos, Row(banker)?.card3?.startRot ?? Vector3.Zero, ThirdReturnedDepth);

    /// <summary>Sends card n to the discard point half a second after it lands; nothing for a place the row does not have.</summary>
    public TweenSequence? ThrowCard(bool banker, int n)
    {
        if (n > BC_PlayerCard.CardMax || Row(banker)?.GetCardObject(n) is not { } obj)
        {
            return null;
        }

        var node = obj.Node;
        var target = cardThrowTrans?.Transform.Position ?? node.Transform.Position;
        return Tweens.Sequence()
            .At(0, () => PlaySound("se08_card_delivery"))
            .Wait(0.5)
            .Then(Tweens.MoveWorld(node, target, 0.3).Eased(EaseKind.InCirc))
            .With(Tweens.Rotate(node, Vector3.Zero, 0.3))
            .With(Tweens.Scale(node, new Vector3(0.5f, 0.5f, 0f), 0.3));
    }

    /// <summary>The losing row greys, the winning row rises.</summary>
    public TweenSequence PlaySeqWinCard(bool bankerWon)
    {
        Row(!bankerWon)?.SetCardColor(false);
        var sequence = Tweens.Sequence();
        if (Row(bankerWon) is { } winner)
        {
            sequence.Then(Tweens.Move(winner.Node, winner.startPos with { Y = WinRowY }, 0.5).Eased(EaseKind.OutQuint));
        }

        return sequence;
    }

    public void SetBackCardDisable(bool banker, int n) => Row(banker)?.GetCardObject(n)?.SetBackCardEnable(false);

    public void SetStartPos(bool banker)
    {
        if (Row(banker) is { } row)
        {
            row.Node.Transform.LocalPosition = row.startPos;
        }
    }

    /// <summary>Both score boxes; a quick call leaves a side of 0 as it is.</summary>
    public void SetScore(int playerScore, int bankerScore, bool isResult, bool isQuick)
    {
        if (!(playerScore == 0 && isQuick))
        {
            playerCards?.SetScore(playerScore, isResult, natural: false);
        }

        if (!(bankerScore == 0 && isQuick))
        {
            bankerCards?.SetScore(bankerScore, isResult, natural: false);
        }
    }

    public void SetPlayerScore(bool bPlayer, int score, bool natural) => Row(!bPlayer)?.SetScore(score, isResult: false, natural);

    /// <summary>A row's pair: its voices and animation, once a round.</summary>
    public void SetPlayPairAni(bool bPlayer)
    {
        if (bPlayer ? isPlayerPair : isBankerPair)
        {
            return;
        }

        PlaySound("V_DM18_baccarat_tie");
        PlaySound(bPlayer ? "V_DM19_baccarat_player_pair" : "V_DM20_baccarat_banker_pair");
        Row(!bPlayer)?.pairAni?.SetActive(true);
        if (bPlayer)
        {
            isPlayerPair = true;
        }
        else
        {
            isBankerPair = true;
        }
    }

    public void SetNaturalAni(bool bPlayer)
    {
        PlaySound("se25_Natural");
        Row(!bPlayer)?.SetNatural(true);
    }

    public void SetPlayEndPairAni()
    {
        foreach (var row in Rows)
        {
            row.pairAni?.SetActive(false);
            row.SetNatural(false);
        }
    }

    /// <summary>
    /// Shows card n of the latest notice at its place without animation: face up when open, under its back when
    /// not. A card already on the table is left alone unless <paramref name="resume"/>.
    /// </summary>
    public void SyncInitCard(bool isPlayer, int n, bool resume, CBaccaratCard?[]? cards, string back)
    {
        if (Row(!isPlayer)?.GetCardObject(n) is not { } obj || (!resume && obj.Node.ActiveSelf))
        {
            return;
        }

        if (cards is null || n - 1 >= cards.Length || cards[n - 1] is not { } card)
        {
            return;
        }

        bool open = card.m_eCardStatus == eBaccaratCardState.eOpen;
        SetPictures(obj, n, Face(card), separateBack: !open, faceUp: open, back);
        obj.Node.SetActive(true);
        obj.ResetPos();
        obj.ResetRot();
        obj.ResetScale();
        obj.SetBackCardEnable(!open);
    }

    /// <summary>Both rows and all cards back at rest after a pause.</summary>
    public void ResetAppFocus()
    {
        foreach (var row in Rows)
        {
            row.Node.Transform.LocalPosition = row.startPos;
            row.Node.Transform.LocalScale = Vector3.One;
            foreach (var card in row.Cards)
            {
                card.ResetPos();
                card.ResetRot();
                card.ResetScale();
            }
        }
    }

    /// <summary>
    /// The pictures of a card about to show: with a separate back the first card keeps only its face (it has no
    /// back to peel) and the others show the back over the face; without one, a face-down card shows the back
    /// until it is flipped, a face-up one its face.
    /// </summary>
    private static void SetPictures(BC_CardObj obj, int n, string face, bool separateBack, bool faceUp, string back)
    {
        if (separateBack)
        {
            if (n == 1)
            {
                obj.SetCardSprite(face, apply: true);
                obj.SetBackCardEnable(false);
            }
            else
            {
                obj.SetBackCardSprite(back, face);
                obj.SetBackCardEnable(true);
            }

            return;
        }

        obj.SetBackCardEnable(false);
        if (faceUp)
        {
            obj.SetCardSprite(face, apply: true);
        }
        else
        {
            obj.SetCardSprite(face, apply: false);
            if (obj.spr is not null)
            {
                obj.spr.SpriteName = back;
            }
        }
    }

    private static string Face(CCard card) => Utility.GetCardSpriteName(card.m_eCardSuits, card.m_eRank);

    private TweenSequence RowTo(bool banker, float scale, Vector3 to, int depth)
    {
        var sequence = Tweens.Sequence();
        if (Row(banker) is not { } row)
        {
            return sequence;
        }

        return sequence
            .Then(Tweens.Scale(row.Node, scale, 0.3))
            .With(Tweens.Move(row.Node, to, 0.3).Eased(EaseKind.OutQuint))
            .Then(() => SetDepths(row.Node, depth));
    }

    private TweenSequence ThirdTo(bool banker, float scale, Func<BC_CardObj, Vector3> place, Vector3 rotation, int depth)
    {
        var sequence = Tweens.Sequence();
        if (Row(banker)?.card3 is not { } third)
        {
            return sequence;
        }

        if (third.spr is not null)
        {
            third.spr.Depth = depth;
        }

        return sequence
            .Then(Tweens.Scale(third.Node, scale, 0.3))
            .With(Tweens.Move(third.Node, place(third), 0.3).Eased(EaseKind.OutQuint))
            .With(Tweens.Rotate(third.Node, rotation, 0.3));
    }

    /// <summary>Every sprite under <paramref name="node"/>, hidden ones too, drawn at <paramref name="baseDepth"/> plus its index.</summary>
    private static void SetDepths(Node node, int baseDepth)
    {
        int i = 0;
        foreach (var sprite in node.GetBehavioursInDescendants<Sprite>(includeInactive: true))
        {
            sprite.Depth = baseDepth + i++;
        }
    }

    private static void PlaySound(string name) => SoundManager.Instance?.PlaySound(name, 1f, 3f);
}
