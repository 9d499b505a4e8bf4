namespace Client.Games.Holdem;

/// <summary>
/// How every hold'em table object reaches the scene's services. Each accessor is a plain read of a single
/// instance; a scene service missing from the scene is made on first use without its scene settings.
/// </summary>
public static class CCFS
{
    public static CCFSystemManager? System => CCFSystemManager.Instance;

    public static CCFGameDataManager? GameData => CCFGameDataManager.Instance;

    public static CCFUIManager? UI => CCFUIManager.Instance;

    public static CCFResourceManager? Resource => CCFResourceManager.Instance;

    public static CCFPoolManager? Pool => CCFPoolManager.Instance;

    public static CCFInput? Input => CCFInput.Instance;

    public static CCFTemplateManager? Table => CCFTemplateManager.Instance;

    public static CCFGameManager GameManager => CCFGameManager.Instance;

    public static CCFExchangerFactory Exchanger => CCFExchangerFactory.Instance;

    public static CCFGameBehaviour? GameBehaviour => System?.GameSystem?.GameBehaviour;

    public static IHoldemGameBehaviour? Game_B_Holdem => System?.GameSystem?.Game_B_Holdem;

    /// <summary>Runs when the scene root is made: the root's own start first (the game may begin there), then the services that take part are touched so that any the scene lacks is made.</summary>
    public static void Init()
    {
        System?.Init();
        UI?.Init();
        Resource?.Init();
        Input?.Init();
        Pool?.Init();
    }

    /// <summary>Runs when the scene root is destroyed; only services still in the scene are asked, none is made while the scene goes.</summary>
    public static void Remove()
    {
        CCFSystemManager.Existing?.Remove();
        CCFUIManager.Existing?.Remove();
        CCFResourceManager.Existing?.Remove();
        CCFInput.Existing?.Remove();
        CCFPoolManager.Existing?.Remove();
    }
}
