using System.Reflection;
using Common.Util;
using Platform.Core;
using Platform.Routines;

namespace Client.Framework;

/// <summary>
/// The app root: one object for the whole run that carries the build's market, the game choice the lobby hands
/// to a table, the sign-in type, the open web page, two shared object templates and the profile's nation list.
/// A copy that a later scene brings destroys itself.
/// </summary>
public sealed partial class ProjectManager : Behaviour
{
    public const string ObjectName = "ProjectManager";

    private const string TitleScene = "1.Title";
    private const float StopperSeconds = 3f;

    /// <summary>Quit request raised by the failure boxes just before they quit.</summary>
    public static bool b_Application_Quit
    {
        get => ClientContext.Current.ApplicationQuit;
        set => ClientContext.Current.ApplicationQuit = value;
    }

    public eMarketType Market_Platform = ClientContext.Current.Settings.Market;
    public Poker_Game_Mode Poker_Game_Mode = Poker_Game_Mode.None;
    public Game_SubMode game_SubMode = Game_SubMode.None;

    /// <summary>Baccarat room detail: bit 0 squeeze rooms, bit 1 rooms not in normal mode.</summary>
    public int gameDetailType;

    /// <summary>The renewed hold'em table: its dealer waits hidden until it is dressed; a setting that comes with the scene.</summary>
    public bool renewalHoldem;

    public string? GameType;
    public string? LoadSceneName;
    public eLoginType LoginType = eLoginType.Guest;
    public eWebViewType m_Current_WebviewType = eWebViewType.NONE;

    /// <summary>The time-card notice that the shop box and the inventory create.</summary>
    public Template? time_carad_notice_prf;

    /// <summary>The shadow button the badugi table creates at its game start.</summary>
    public Template? shadow_button;

    public string[] nation_short_slice = [];
    public string[] nation_full_slice = [];

    /// <summary>The app root, found by name or made when there is none yet.</summary>
    public static ProjectManager Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("The app root needs a running world.");
            return world.Client().Instances.Alive(() => Locate(world))!;
        }
    }

    /// <summary>The application's version as the build states it (without build metadata).</summary>
    public static string clientVersion { get; } = ReadVersion();

    /// <summary>The renewed hold'em layout: not part of this build, but the tables still ask.</summary>
    public bool RenewalHoldemFlag => false;

    /// <summary>Fixes the frame rate and keeps the screen awake; run once before the first scene loads.</summary>
    public static void AppConfiguration()
    {
        if (World.Current is { } world)
        {
            world.Time.TargetFrameRate = 60;
        }
    }

    /// <summary>Marks a PC web payment as in progress or ended on the shop, when a shop exists.</summary>
    public void Set_Payment_Ing(bool isActive)
    {
        if (World.Client().Screens.Shop is { } shop)
        {
            shop.m_PC_Payment_ing = isActive;
        }
    }

    /// <summary>Goes back to the title through the scene loader, on this object so the load outlives the scene; for a screen to bind.</summary>
    public void MoveToTitleScene() => StartRoutine(Utility.LoadAsyncScene(TitleScene), nameof(MoveToTitleScene));

    /// <summary>Waits three seconds of scaled time, then goes back to the title as <see cref="MoveToTitleScene"/> does.</summary>
    public IEnumerator<Wait> Stopper()
    {
        yield return Wait.ForSeconds(StopperSeconds);
        MoveToTitleScene();
    }

    /// <summary>Hides the first two children of <paramref name="buttons"/>.</summary>
    public void Disable_WebView_MoveBtn(Node buttons)
    {
        for (var i = 0; i < Math.Min(2, buttons.ChildCount); i++)
        {
            buttons.GetChild(i).SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        var instances = World.Client().Instances;
        if (instances.Get<ProjectManager>() is not { IsAlive: true })
        {
            instances.Set(this);
        }
        else if (!ReferenceEquals(instances.Get<ProjectManager>(), this))
        {
            Node.Destroy();
        }

        Node.MarkPersistent();
    }

    protected override void OnStarted()
    {
        nation_short_slice = NationList.ShortText.Split("\r\n");
        nation_full_slice = NationList.FullText.Split("\r\n");
    }

    private static ProjectManager Locate(World world)
    {
        return world.FindActive(ObjectName)?.GetBehaviour<ProjectManager>()
            ?? world.CreateRoot(ObjectName).AddBehaviour<ProjectManager>();
    }

    private static string ReadVersion()
    {
        var version = typeof(ProjectManager).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? typeof(ProjectManager).Assembly.GetName().Version?.ToString()
            ?? "0";
        var metadata = version.IndexOf('+', StringComparison.Ordinal);
        return metadata < 0 ? version : version[..metadata];
    }
}
