using Client.Framework;

namespace Client.Services;

/// <summary>The Holba table's start in the shared hold'em scene: the scene's manager hands over to it once the table is built. Logged until the Holba table fills it.</summary>
public interface IHolbaTableStart
{
    void Start();
}

/// <summary>The stand-in until the Holba table exists: the hand-over is only logged.</summary>
internal sealed class LoggingHolbaTableStart : IHolbaTableStart
{
    public void Start() => Debug.Log("the hold'em scene was built for Holba; no Holba table takes it over yet");
}
