namespace Client.Games.Holba;

/// <summary>The seats' action controller; its start and removal have nothing to do.</summary>
public sealed class BetThControl_Holba
{
    public void Init()
    {
    }

    public void Remove()
    {
    }
}
