using Platform.Animation;
using Platform.Core;
using Platform.Routines;

namespace Client.Lobby;

/// <summary>
/// Plays the intro and outro sequences of two slot themes on its skeletal graphic and, once the sequence has had its
/// time, moves the theme's state machine on. Which sequence runs is read from the graphic's starting animation.
/// </summary>
public sealed class skeletonCtl_manager : Behaviour
{
    public const string ChicagoIntro = "01_f_start";
    public const string ChicagoOutro = "02_f_end";
    public const float ChicagoSeconds = 6.5f;
    public const float WildSaloonSeconds = 4.7f;

    public SkeletalAnimation? skeleton;
    public Animator? anim;
    public bool Chicago;
    public string open38_phase2 = "", open38_phase3 = "", close38_phase2 = "", close38_phase3 = "";
    public bool wild_saloon;
    public string end101_phase1 = "", end101_phase2 = "", end101_phase3 = "";

    private string? Starting => skeleton?.StartingAnimation;

    // The first enable is the start too, so one hook serves both.
    protected override void OnEnabled()
    {
        FetchSkeleton();
        if (Chicago)
        {
            if (Starting == ChicagoIntro)
            {
                PlaySequence(ChicagoIntro, open38_phase2, open38_phase3);
                StartRoutine(Transition38(), nameof(Transition38));
            }
            else if (Starting == ChicagoOutro)
            {
                PlaySequence(ChicagoOutro, close38_phase2, close38_phase3);
                StartRoutine(Transition38(), nameof(Transition38));
            }
        }

        if (wild_saloon && Starting == end101_phase1)
        {
            PlaySequence(end101_phase1, end101_phase2, end101_phase3);
            StartRoutine(Transition101(), nameof(Transition101));
        }
    }

    protected override void OnDisabled()
    {
        if (skeleton is null)
        {
            FetchSkeleton();
        }
    }

    private void FetchSkeleton()
    {
        if (skeleton is not null)
        {
            return;
        }

        skeleton = Node.GetBehaviour<SkeletalAnimation>();
        skeleton?.Initialise();
    }

    // The first clip plays once; the theme then rests on its last phase, which loops.
    private void PlaySequence(string first, string second, string third)
    {
        if (skeleton is not { } graphic)
        {
            return;
        }

        graphic.ClearTracks();
        graphic.SetAnimation(0, first, loop: false);
        graphic.QueueAnimation(0, second, loop: false);
        graphic.QueueAnimation(0, third, loop: true);
    }

    private IEnumerator<Wait> Transition38()
    {
        yield return Wait.ForSeconds(ChicagoSeconds);
        if (Starting == ChicagoIntro)
        {
            anim?.SetTrigger("gotofree2");
        }
        else if (Starting == ChicagoOutro)
        {
            anim?.SetTrigger("gotoend2");
        }
    }

    private IEnumerator<Wait> Transition101()
    {
        yield return Wait.ForSeconds(WildSaloonSeconds);
        if (Starting == end101_phase1)
        {
            anim?.SetTrigger("gotoend2");
        }
    }
}
