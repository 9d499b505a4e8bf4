using Client.Framework;
using Client.Net;
using Platform.Core;
using Platform.Routines;
using Platform.UI.Controls;

namespace Client.Lobby;

/// <summary>Hides its own object 1.5 s after each time it is enabled.</summary>
public sealed class auto_off : Behaviour
{
    public const float Seconds = 1.5f;

    protected override void OnEnabled() => StartRoutine(HideLater(Node, Seconds), nameof(HideLater));

    internal static IEnumerator<Wait> HideLater(Node node, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        node.SetActive(false);
    }
}

/// <summary>Hides its own object 2 s after each time it is enabled.</summary>
public sealed class out_notify : Behaviour
{
    public const float Seconds = 2f;

    protected override void OnEnabled() => StartRoutine(auto_off.HideLater(Node, Seconds), nameof(auto_off.HideLater));
}

/// <summary>Shows its effect after a random delay under one second, and keeps it shown.</summary>
public sealed class auto_blin_eff : Behaviour
{
    public float r_range = 0.1f;
    public Node? anim;
    public float curtime;

    protected override void OnStarted() => r_range = (float)World.Client().Random.NextDouble();

    protected override void OnUpdate()
    {
        if (anim is null || curtime > r_range)
        {
            return;
        }

        curtime += World.Time.DeltaTime;
        if (curtime > r_range)
        {
            anim.SetActive(true);
        }
    }
}

/// <summary>The masks over the lobby's game banner and ad banner; one instance lives at a time.</summary>
public sealed class spine_mask_handler : Behaviour
{
    public Node? gamebanner;
    public Node? ab_banner_mask;

    public static spine_mask_handler? ins => ClientContext.Current.Instances.Get<spine_mask_handler>() is { IsAlive: true } live ? live : null;

    public void act_gamebanner_mask(bool shown) => gamebanner?.SetActive(shown);

    public void act_ad_banner_mask(bool shown) => ab_banner_mask?.SetActive(shown);

    protected override void OnCreated()
    {
        if (ins is { } live && !ReferenceEquals(live, this))
        {
            Node.Destroy();
            return;
        }

        ClientContext.Current.Instances.Set(this);
    }
}

/// <summary>
/// The membership-end notice, shown at most once a day per player: the player's sequence and the day of the year
/// it was last shown are kept under "members_end" (without the year, so the same day a year later counts as shown).
/// </summary>
public sealed class MembersEnd : Behaviour
{
    public const string Key = "members_end";

    public bool Members = true;
    public Node? _button;

    protected override void OnEnabled()
    {
        var prefs = ClientPrefs.Store;
        var today = LobbyTcpManager.m_userSeq.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_"
            + WallClock.LocalNow.DayOfYear.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (prefs.GetString(Key) == today)
        {
            Members = false;
            Node.SetActive(false);
            return;
        }

        prefs.SetString(Key, today);
        prefs.Save();
        if (_button is not null)
        {
            (_button.GetBehaviour<Button>() ?? _button.AddBehaviour(new Button())).OnClick.Add(() => Node.SetActive(false));
        }
    }

    protected override void OnDisabled() => Node.SetActive(false);
}

/// <summary>A marker shown until the player has seen it today: the day of the month it was seen is kept under "RNG".</summary>
public sealed class RNG_func : Behaviour
{
    public const string Key = "RNG";
    public const string NeverSeen = "-1";

    public Node? this_btn;
    public Node? img_obj;

    private static string Today => WallClock.LocalNow.Day.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnStarted()
    {
        if (this_btn is not null)
        {
            (this_btn.GetBehaviour<Button>() ?? this_btn.AddBehaviour(new Button())).OnClick.Set(MarkSeen);
        }

        var seen = ClientPrefs.Store.GetString(Key, NeverSeen);
        img_obj?.SetActive(seen == NeverSeen || seen != Today);
    }

    protected override void OnUpdate()
    {
        if (img_obj is not { IsAlive: true } marker)
        {
            return;
        }

        var input = World.Input;
        if ((marker.ActiveSelf && input.TouchCount > 0) || input.PrimaryWentDown)
        {
            MarkSeen();
        }
    }

    private void MarkSeen()
    {
        try
        {
            ClientPrefs.Store.SetString(Key, Today);
            ClientPrefs.Store.Save();
        }
        finally
        {
            img_obj?.SetActive(false);
        }
    }
}
