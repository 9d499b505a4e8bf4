using System.Numerics;
using Client.Framework;
using Platform.Core;
using Platform.Routines;
using Platform.Tweens;

namespace Client.Startup;

/// <summary>
/// The rating splash's controller: the splash grows from the size the scene gives it to full size over a second,
/// and after a second and a half the title loads, with the plain scene load (no loading overlay or tips).
/// </summary>
public sealed class GradeManager : Behaviour
{
    public const float ScaleSeconds = 1f;
    public const float ShowSeconds = 1.5f;

    /// <summary>The splash picture that grows in.</summary>
    public Node? Splash { get; set; }

    protected override void OnCreated() => ProjectManager.AppConfiguration();

    protected override void OnStarted()
    {
        if (Splash is { } splash)
        {
            World.Tweens().Scale(splash, Vector3.One, ScaleSeconds);
        }

        StartRoutine(LoadTitle(), nameof(LoadTitle));
    }

    private IEnumerator<Wait> LoadTitle()
    {
        yield return Wait.ForSeconds(ShowSeconds);
        World.Scenes.Load(ClientScenes.Title);
    }
}
