using Platform.Core;
using Platform.UI.Sprites;

namespace Client.Games.Tournament.Table;

/// <summary>One chip sprite of the pot.</summary>
public sealed class HT_UIChip : Behaviour
{
    public Sprite? chipSprite;

    public Transform? trans { get; private set; }

    public void Init() => trans = Node.Transform;

    protected override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        chipSprite = map.Resolve(chipSprite);
    }

    /// <summary>The colour's sprite, fully transparent, drawn at that depth.</summary>
    public void SetSpriteName(string spriteName, int depth)
    {
        if (chipSprite is not { } sprite)
        {
            return;
        }

        sprite.SpriteName = spriteName;
        sprite.Alpha = 0f;
        sprite.Depth = depth;
    }
}
