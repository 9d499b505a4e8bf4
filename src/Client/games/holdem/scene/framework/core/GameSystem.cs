using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Holdem;

/// <summary>The hold'em scene's references: its cameras, the node the game's roots hang under, and the game behaviour now playing.</summary>
public sealed class GameSystem : Behaviour
{
    private CCFGameBehaviour? gameBehaviour;
    private IHoldemGameBehaviour? game_B_holdem;

    public Node? AudioListener { get; set; }

    /// <summary>The 3D table camera.</summary>
    public PerspectiveCamera? MainCamera { get; set; }

    /// <summary>Kept at the table camera's field of view and near plane.</summary>
    public PerspectiveCamera? ParticleCamera { get; set; }

    public PerspectiveCamera? UICamera { get; set; }

    public Node? RootGame { get; set; }

    /// <summary>The camera of the HUD's 3D space, while a game's HUD is open.</summary>
    public PerspectiveCamera? GameUISpaceCamera { get; set; }

    public CCFGameBehaviour? GameBehaviour => gameBehaviour;

    /// <summary>The game behaviour as the hold'em game, or null when it is of another kind.</summary>
    public IHoldemGameBehaviour? Game_B_Holdem => game_B_holdem;

    public void SetGameBehaviour(CCFGameBehaviour? behaviour)
    {
        gameBehaviour = behaviour;
        game_B_holdem = behaviour as IHoldemGameBehaviour;
    }
}
