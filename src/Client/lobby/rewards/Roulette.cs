using System.Globalization;
using System.Numerics;
using Client.Framework;
using Client.Net;
using Client.Startup;
using Platform.Core;
using Platform.Rendering;
using Platform.Routines;
using Platform.UI.Controls;
using Platform.UI.Input;
using Platform.UI.Labels;
using static Client.Startup.TitleKit;

namespace Client.Lobby;

/// <summary>
/// The reward wheel as the lobby uses it until the rewards screen exists: in time-bonus mode it asks the lobby server
/// for the reward when spin is pressed or 5 s after it opened, lands on the amounts it is given and then closes; in
/// video mode it spins at once on the amounts it was opened with. It tells the lobby controller whether a reward
/// was paid.
/// </summary>
public sealed class Roulette : Behaviour
{
    public const string ObjectName = "Roulette";

    /// <summary>How long the wheel waits for a spin before asking for the reward itself.</summary>
    public const float AutoSpinSeconds = 5f;

    /// <summary>How long it spins, and how long the landed amounts stay before it closes.</summary>
    public const float RollSeconds = 2f;
    public const float ResultSeconds = 1f;

    public enum TYPE
    {
        TIME_BONUS = 0,
        MOVIE = 2,
    }

    public bool bItemUse;
    public bool isDone;

    private TYPE type;
    private long chips;
    private long gold;
    private float openSeconds;
    private bool asked;
    private Label? amounts;

    /// <summary>The type it was opened in.</summary>
    public TYPE Type => type;

    public static Roulette Open(Node parent)
    {
        var node = Place(parent, ObjectName);
        Shape(node, "dim", new Vector2(1280f, 720f), Color4.FromBytes(0, 0, 0, 0xA0), radius: 0f, depth: 200);
        Shape(node, "wheel", new Vector2(300f), TitleLook.FieldFill, TitleLook.Gold, radius: 150f, depth: 201);
        Words(node, "title", Localize_manager.Localize(818, "보상받기"), 26, TitleLook.Gold, y: 110f, depth: 202);
        var wheel = node.AddBehaviour<Roulette>();
        wheel.amounts = Words(node, "amounts", "", 24, TitleLook.Ink, depth: 202);
        var spin = Shape(node, "spin", new Vector2(160f, 48f), TitleLook.GoldDeep, radius: 24f, depth: 202, y: -190f).Node;
        Words(spin, "text", "SPIN", 22, TitleLook.Ink, depth: 203);
        spin.AddBehaviour(new TouchArea { Size = new Vector2(160f, 48f) });
        spin.AddBehaviour(new Button()).OnClick.Set(wheel.Spin);
        return wheel;
    }

    public void SetInfo(long chip, long multyAndGold, TYPE wheelType)
    {
        chips = chip;
        type = wheelType;
        if (type == TYPE.MOVIE)
        {
            gold = multyAndGold;
            StartRoutine(StartRolling(), nameof(StartRolling));
        }
    }

    public void SetMoney(long chip, long goldAmount)
    {
        chips = chip;
        gold = goldAmount;
    }

    /// <summary>Asks for the time bonus once; the lobby's answer lands the wheel or closes it.</summary>
    public void Spin()
    {
        if (type != TYPE.TIME_BONUS || asked)
        {
            return;
        }

        asked = true;
        if (Renewal_Head.instance is { } head)
        {
            head.isRouletteDone = false;
        }

        LobbyTcpManager.Instance?.ReqUpdateTimebonusReward(bItemUse);
    }

    public IEnumerator<Wait> StartRolling()
    {
        yield return Wait.ForSeconds(RollSeconds);
        if (!IsAlive)
        {
            yield break;
        }

        if (amounts is not null)
        {
            amounts.Text = string.Create(CultureInfo.InvariantCulture, $"{chips:N0} / {gold:N0}");
        }

        yield return Wait.ForSeconds(ResultSeconds);
        if (!IsAlive)
        {
            yield break;
        }

        isDone = true;
        if (Renewal_Head.instance is { } head)
        {
            head.isRouletteDone = true;
        }

        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (type != TYPE.TIME_BONUS || asked)
        {
            return;
        }

        openSeconds += World.Time.DeltaTime;
        if (openSeconds >= AutoSpinSeconds)
        {
            Spin();
        }
    }
}
