using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The card peel view's models, far behind the table where its own camera pose looks: a hand holding two (Texas) or
/// four (Omaha) bendable cards face down, one animator per hand and card with the peel's states and a "Speed"
/// parameter, each card's near corners and the hand's tilt following its animator, the felt they lie on and the
/// spot light over them.
/// </summary>
public static class CardOpenTemplate
{
    /// <summary>Where the view's camera pose (0, 0.88, 21.41) looking down at 45° meets the table plane.</summary>
    private static readonly Vector3 HandPlace = new(0f, 0f, 20.5f);

    private const float ModelScale = 0.42f;

    private static readonly Color4 Skin = Color4.FromBytes(224, 178, 146);

    // The near corners and edge of a card lying with its top towards the camera.
    private static readonly int[] NearCorners = [1, 5];
    private const int NearEdge = 0;

    // The near edge rolls up the whole way, so the front shows under it; the corners roll a little further, as a peeked card's do.
    private const float EdgeCurl = 100f;
    private const float CornerCurl = 60f;

    // The felt reaches past every edge of the view's picture, from the close pose to the end of a peel.
    private static readonly Vector3 PadSize = new(16f, 0.02f, 14f);
    private static readonly Vector3 PadPlace = new(0f, -0.03f, -2f);

    public static CCFCardOpenHoldem Build(Node environmentRoot, IReadOnlyList<Material?> backs, Material front, Material felt)
    {
        var root = new Node("CardOpen", environmentRoot);
        root.Transform.LocalPosition = HandPlace;
        // Small enough that the close camera sees the whole hand.
        root.Transform.LocalScale = new Vector3(ModelScale);
        var view = root.AddBehaviour(new CCFCardOpenHoldem { rootObject = root });
        view.cardBackMats = [.. backs.OfType<Material>()];
        var hand = new Node("Hand", root);
        hand.AddBehaviour(new MeshRenderer().WithMesh(PeelHandMesh.Build(), new Material("peel_hand") { Color = Skin }));
        view.player_animator = Animated(hand, [CCFCardOpenHoldem.TexasHand, CCFCardOpenHoldem.OmahaHand]);
        hand.AddBehaviour(new PeelPose { animator = view.player_animator, tilt = hand, tiltDegrees = -8f });

        view.texasCard = new Node("TexasCards", root);
        var texas = Cards(view.texasCard, CCFCardOpenHoldem.TexasCards, front, view.cardBackMats[0], 0.5f);
        (view.card_0_animator, view.card_1_animator) = (texas[0].animator, texas[1].animator);
        view.cardRenderers = [.. texas.Select(card => card.renderer)];

        view.omahaCard = new Node("OmahaCards", root);
        var omaha = Cards(view.omahaCard, CCFCardOpenHoldem.OmahaCards, front, view.cardBackMats[0], 0.22f);
        (view.Omaha_card_0_animator, view.Omaha_card_1_animator, view.Omaha_card_2_animator, view.Omaha_card_3_animator) =
            (omaha[0].animator, omaha[1].animator, omaha[2].animator, omaha[3].animator);
        view.omaha_cardRenderers = [.. omaha.Select(card => card.renderer)];
        view.omahaCard.SetActive(false);

        // The spot light with the felt it lights: neither is drawn or lit while the view is closed.
        view.objSpotLight = new Node("SpotLight", root);
        var lamp = new Node("Lamp", view.objSpotLight);
        lamp.Transform.LocalPosition = new Vector3(0f, 1.4f, 0.7f);
        lamp.Transform.LocalEulerAngles = new Vector3(62f, 180f, 0f);
        lamp.AddBehaviour(new Light { Kind = LightKind.Spot, Intensity = 0.9f, Range = 4f, SpotAngle = 55f, Color = Color4.FromBytes(255, 244, 220) });
        var pad = new Node("Pad", view.objSpotLight);
        pad.Transform.LocalPosition = PadPlace;
        pad.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Box(PadSize), felt));
        view.objSpotLight.SetActive(false);
        return view;
    }

    private static List<(Animator animator, MeshRenderer renderer)> Cards(Node set, string[] states, Material front, Material back, float spread)
    {
        var mesh = MeshShapes.FrontBeneath(MeshShapes.BendableCard());
        var cards = new List<(Animator, MeshRenderer)>();
        for (int i = 0; i < states.Length; i++)
        {
            float offset = (i - (states.Length - 1) / 2f) * spread;
            var card = new Node("Card" + i, set);
            card.Transform.LocalPosition = new Vector3(offset, 0.012f * i, 0f);
            // Fanned a little round the hand.
            card.Transform.LocalEulerAngles = new Vector3(0f, offset * 40f, 0f);
            var renderer = card.AddBehaviour(new MeshRenderer().WithMesh(mesh, front, back));
            var animator = Animated(card, [states[i]]);
            card.AddBehaviour(new PeelPose { animator = animator, card = renderer });
            cards.Add((animator, renderer));
        }

        return cards;
    }

    private static Animator Animated(Node node, string[] states)
    {
        var animator = node.AddBehaviour(new Animator { Speed = 0f });
        foreach (string state in states)
        {
            animator.AddState(state, 1f).WithSpeedParameter(CCFCardOpenHoldem.SpeedParameter);
        }

        animator.SetFloat(CCFCardOpenHoldem.SpeedParameter, 1f);
        animator.Play(states[0]);
        return animator;
    }

    /// <summary>A card's near corners curl (and the hand tilts) with its animator's peel position, 0 to 1.</summary>
    private sealed class PeelPose : Behaviour
    {
        public Animator? animator;
        public MeshRenderer? card;
        public Node? tilt;
        public float tiltDegrees;

        protected override void OnLateUpdate()
        {
            if (animator is null)
            {
                return;
            }

            float t = Math.Clamp(animator.CurrentState.NormalizedTime, 0f, 1f);
            if (card is not null)
            {
                foreach (int corner in NearCorners)
                {
                    card.SetBlendShapeWeight(corner, CornerCurl * t);
                }

                card.SetBlendShapeWeight(NearEdge, EdgeCurl * t);
            }

            tilt?.Transform.LocalEulerAngles = new Vector3(tiltDegrees * t, 0f, 0f);
        }
    }
}
