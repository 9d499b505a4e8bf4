namespace Client.Games.Holdem;

/// <summary>A touch event whose handlers are bound with the scene; exit and enter pass no touch.</summary>
public sealed class CCFTouchEvent
{
    private readonly List<Action<CCFTouch?>> handlers = [];

    public void AddListener(Action<CCFTouch?> handler) => handlers.Add(handler);

    public void RemoveListener(Action<CCFTouch?> handler) => handlers.Remove(handler);

    public void Invoke(CCFTouch? touch)
    {
        foreach (var handler in handlers.ToArray())
        {
            handler(touch);
        }
    }
}
