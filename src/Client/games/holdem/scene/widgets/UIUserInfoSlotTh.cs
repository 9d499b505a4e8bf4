using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>The slot a seat panel hangs under, placed by the game's seat layout of the room's size.</summary>
public sealed class UIUserInfoSlotTh : Behaviour, IUpdate
{
    public Node? cachedTransform;
    public Node? cachedTarget;
    public float offsetX;
    public float offsetY;

    public void Init()
    {
        cachedTransform = Node;
        CCFS.System?.AddLateUpdate(this);
    }

    public void Remove()
    {
        CCFSystemManager.Existing?.RemoveLateUpdate(this);
        cachedTransform = null;
        cachedTarget = null;
    }

    public void SetFollowTarget(Node? target) => cachedTarget = target;

    /// <summary>Takes the offsets of layout item <paramref name="slot"/> for the room's size (9, 6, else 2) and moves there.</summary>
    public void SetOffsetX_Th(int slot)
    {
        if (CCFS.Game_B_Holdem is not { } game)
        {
            return;
        }

        var layout = game.m_iMaxMember switch
        {
            9 => game.pos_9,
            6 => game.pos_6,
            _ => game.pos_2,
        };
        if (slot < 0 || slot >= layout.Count)
        {
            return;
        }

        var at = layout[slot].Transform.LocalPosition;
        offsetX = at.X;
        offsetY = at.Y;
        SetPosition();
    }

    public void SetPosition()
    {
        if (cachedTarget is null || cachedTransform is null)
        {
            return;
        }

        cachedTransform.Transform.LocalPosition = new(offsetX, offsetY, 0f);
    }

    public void OnUpdate(float dt)
    {
    }
}
