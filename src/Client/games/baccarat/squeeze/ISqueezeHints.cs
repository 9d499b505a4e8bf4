namespace Client.Games.Baccarat;

/// <summary>A squeeze panel's two drag hints, which take turns as each one's slide ends.</summary>
public interface ISqueezeHints
{
    void DragAniEndEvent_1();

    void DragAniEndEvent_2();
}
