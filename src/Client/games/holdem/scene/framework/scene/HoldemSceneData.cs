using Client.Framework;

namespace Client.Games.Holdem;

/// <summary>
/// The hold'em scene's settings as data: the resource groups of the Texas and Holba tables (every template the
/// table spawns by name, all into the game pool), the screen it lays out for, and the touch settings.
/// </summary>
public static class HoldemSceneData
{
    public const string TexasGroup = "GameTexasHoldem";
    public const string HolbaGroup = "GameHolba";

    /// <summary>The layer of the table objects a touch can hit.</summary>
    public const int TouchLayer = 8;

    /// <summary>Screen pixels a touch moves from its start before it drags.</summary>
    public const float DragThreshold = 10f;

    public static readonly ScreenData Screen = new(1280, 720);

    public const float FixedStep = 0.02f;

    /// <summary>The templates the hold'em table spawns by name, in loading order.</summary>
    public static readonly CCFResourceData[] TableTemplates =
    [
        new(EResourceType.GameBehaviour, EPoolType.Game, "CCFGame_B_TexasHoldem"),
        new(EResourceType.GameRoot, EPoolType.Game, "RootGameHoldemTrans"),
        new(EResourceType.Object, EPoolType.Game, "CCFObj_E_TexasHoldem"),
        new(EResourceType.Object, EPoolType.Game, "CCFObj_Deal_TexasHoldem"),
        new(EResourceType.CCFUIGroup, EPoolType.Game, UIName.CCFUIGameHoldem),
        new(EResourceType.Object, EPoolType.Game, "CCFObj_PlayerHoldem"),
        new(EResourceType.Object, EPoolType.Game, "CCFObjectCardHoldem"),
        new(EResourceType.UICtr, EPoolType.Game, "CCFUIChipHoldem"),
    ];

    public static ResourceGroup[] Groups() => [new(TexasGroup, TableTemplates), new(HolbaGroup, TableTemplates)];
}
