using Platform.Core;

namespace Client.Framework;

/// <summary>The stepping spinner of a loading overlay: its image turns by a fixed angle at fixed intervals, in whole steps.</summary>
public sealed class LoadingScript : Behaviour
{
    /// <summary>The object that turns.</summary>
    public Node? image { get; set; }

    /// <summary>Seconds between steps.</summary>
    public float timeStep { get; set; } = 0.08f;

    /// <summary>Degrees of each step about z.</summary>
    public float oneStepAngle { get; set; } = -30f;

    private double startTime;

    protected override void OnStarted() => startTime = World.Time.Time;

    protected override void OnUpdate()
    {
        if (image is null || World.Time.Time - startTime < timeStep)
        {
            return;
        }

        var angles = image.Transform.LocalEulerAngles;
        image.Transform.LocalEulerAngles = angles with { Z = angles.Z + oneStepAngle };
        startTime = World.Time.Time;
    }
}
