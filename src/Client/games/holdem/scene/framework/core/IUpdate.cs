namespace Client.Games.Holdem;

/// <summary>Something the hold'em scene root ticks once per frame with the frame's scaled step.</summary>
public interface IUpdate
{
    void OnUpdate(float dt);
}
