using System.Globalization;
using System.Numerics;
using Platform.Animation;
using Platform.Core;
using Platform.Rendering;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>
/// The template of the 3D dealer: a figure behind the far rail whose animator holds every state the dealer plays
/// (a deal state per seat and level, the idle levels, the look-around, the plain idle), with its random idling,
/// four skins by game and room size, the card in its hand and the community cards' holder.
/// </summary>
public static class DealerTemplate
{
    /// <summary>Seconds of one pass of each kind of state.</summary>
    public static readonly IReadOnlyDictionary<string, float> Lengths = new Dictionary<string, float>(StringComparer.Ordinal)
    {
        ["deal_1"] = 0.5f,
        ["deal_2"] = 0.35f,
        ["deal_3"] = 0.5f,
        ["idle"] = 2.4f,
        ["idle_level"] = 2.0f,
        ["look_around"] = 1.6f,
    };

    public const int Seats = 9;
    public const float IdleWaitingTime = 3f;

    // Waistcoats of the four skins: Texas six and nine, Omaha six and nine.
    private static readonly Color4[] Waistcoats =
    [
        Color4.FromBytes(24, 24, 30),
        Color4.FromBytes(110, 20, 30),
        Color4.FromBytes(20, 44, 96),
        Color4.FromBytes(30, 70, 44),
    ];

    private static readonly Color4 Skin = Color4.FromBytes(232, 190, 160);

    public static Node Build<T>(T dealer, bool female = false)
        where T : CCFObj_Deal_TexasHoldem
    {
        ArgumentNullException.ThrowIfNull(dealer);
        var root = new Node(CCFObj_Deal_TexasHoldem.TemplateName);
        dealer.RootObject = root;

        var model = new Node(female ? "dealer_female" : "dealer_male", root);
        // At the far rail, facing the near seats.
        model.Transform.LocalPosition = new Vector3(0f, -0.5f, -1.05f);
        var skin = new Material("dealer_skin") { Color = Skin };
        var skins = Waistcoats.Select((color, i) => new Material("dealer_coat_" + i) { Color = color }).ToArray();
        dealer.dealerObject = model.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Dealer(1.2f), skins[1], skin));
        var change = model.AddBehaviour(new MeterialChange { skinnedRenderer = dealer.dealerObject });
        for (int i = 0; i < skins.Length; i++)
        {
            change.metsList.Add(new MeterialChange.MeterialsInfo((MeterialChange.eGameType)i, [skins[i], skin]));
        }

        dealer.animator = model.AddBehaviour(Animator(female));
        model.AddBehaviour(new DealerPose { animator = dealer.animator });
        model.AddBehaviour(new CCFObj_Deal_IdleAni { strAnimations = [.. IdleLevelStates(DealerStateNames.Of(female))], waitingTime = IdleWaitingTime });

        dealer.tfDealerCard = new Node("DealerCard", root);
        var card = new Node("Card", dealer.tfDealerCard);
        card.Transform.LocalPosition = new Vector3(-0.42f, 0.004f, -0.5f);
        card.Transform.LocalEulerAngles = new Vector3(0f, 190f, 0f);
        card.Transform.LocalScale = new Vector3(0.6f);
        card.AddBehaviour(new MeshRenderer().WithMesh(MeshShapes.Card(), null, null));

        var cards = new Node("CommunityCards", root);
        dealer.cardInfo = cards.AddBehaviour(new CCFPlayerCardInfo());
        root.AddBehaviour(dealer);
        return root;
    }

    /// <summary>The dealer's animator: every state of the model's names, the plain idle first and looping.</summary>
    public static Animator Animator(bool female)
    {
        var names = DealerStateNames.Of(female);
        var animator = new Animator();
        animator.AddState(names.Idle, Lengths["idle"], loops: true);
        for (int seat = 0; seat < Seats; seat++)
        {
            for (int level = 1; level <= 3; level++)
            {
                animator.AddState(string.Format(CultureInfo.InvariantCulture, names.Spread, seat, level), Lengths["deal_" + level], loops: level == 2);
            }
        }

        foreach (string state in IdleLevelStates(names))
        {
            animator.AddState(state, Lengths["idle_level"]);
        }

        foreach (string side in new[] { "l", "r" })
        {
            animator.AddState(string.Format(CultureInfo.InvariantCulture, names.LookAround, side), Lengths["look_around"]);
        }

        return animator;
    }

    private static IEnumerable<string> IdleLevelStates(DealerStateNames names) =>
        CCFObj_Deal_TexasHoldem.IdleLevels.Select(level => string.Format(CultureInfo.InvariantCulture, names.IdleLevel, level, ""));
}
