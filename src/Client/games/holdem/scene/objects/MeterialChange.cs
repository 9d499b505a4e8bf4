using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>The skins of a table mesh (or the dealer model) by game and room size; the lists come with the object template.</summary>
public sealed class MeterialChange : Behaviour
{
    /// <summary>The skin index, as the game behaviour's <c>GetGameType</c> gives it.</summary>
    public enum eGameType
    {
        Holdom_player_6 = 0,
        Holdom_player_9 = 1,
        Omaha_player_6 = 2,
        Omaha_player_9 = 3,
    }

    public readonly record struct MeterialInfo(eGameType eType, Material mat);

    public readonly record struct MeterialsInfo(eGameType eType, Material[] mat);

    /// <summary>One material for the mesh renderer per skin.</summary>
    public List<MeterialInfo> gameTypeList = [];

    /// <summary>A material array for the skinned renderer per skin.</summary>
    public List<MeterialsInfo> metsList = [];

    /// <summary>The renderer of a skinned model; none for a plain mesh.</summary>
    public MeshRenderer? skinnedRenderer;

    /// <summary>The first entry of the skin gives the mesh renderer its material and the skinned renderer its array; no entry leaves them.</summary>
    public void SetChangeMat(eGameType eType)
    {
        if (Node.GetBehaviour<MeshRenderer>() is { } mesh && gameTypeList.FindIndex(entry => entry.eType == eType) is var one and >= 0)
        {
            mesh.Material = gameTypeList[one].mat;
        }

        if (skinnedRenderer is { } skinned && metsList.FindIndex(entry => entry.eType == eType) is var many and >= 0)
        {
            skinned.Materials = metsList[many].mat;
        }
    }
}
