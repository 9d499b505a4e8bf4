namespace Platform.Core;

/// <summary>A subsystem the frame loop ticks once per frame at its <see cref="FrameStage"/>.</summary>
public interface IFrameSystem
{
    void Tick(World world);
}
