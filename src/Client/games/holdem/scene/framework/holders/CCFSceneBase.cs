namespace Client.Games.Holdem;

/// <summary>A step of a scene's life: its start, the end of its loading and its removal.</summary>
public class CCFSceneBase
{
    public virtual void InitScene()
    {
    }

    public virtual void OnLoadComplete()
    {
    }

    public virtual void RemoveScene()
    {
    }
}

public sealed class CCFSceneInit : CCFSceneBase
{
    public override void InitScene()
    {
    }
}

public sealed class CCFSceneLobby : CCFSceneBase
{
    public override void OnLoadComplete()
    {
    }
}

/// <summary>The title's steps: the loading-blur popup opens from the common pool, and leaving empties the UI pool.</summary>
public sealed class CCFSceneTitle : CCFSceneBase
{
    public override void OnLoadComplete() => CCFS.UI?.OpenWidgetGroup(UIName.CCFUIGroupPopupLoading, EPoolType.Common);

    public override void RemoveScene() => CCFS.Pool?.ClearPool(EPoolType.UI);
}
