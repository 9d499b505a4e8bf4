using Platform.UI.Sprites;

namespace Client.Games.Holdem;

/// <summary>A chip sprite of the table, pooled on the game pool: a bet flying to the pot, or one of the pot's pile.</summary>
public sealed class CCFUIChipHoldem : CCFObjectBase
{
    public const string TemplateName = "CCFUIChipHoldem";

    public Sprite? chipSprite;

    public Sprite? ChipSprite => chipSprite;

    public override void Init()
    {
        base.Init();
        RootObject?.SetActive(false);
    }

    public override void Remove()
    {
        if (RootObject is null)
        {
            return;
        }

        RootObject.SetActive(false);
        chipSprite?.Alpha = 1f;
        CCFPoolManager.Existing?.DeSpawn(EPoolType.Game, RootObject);
    }

    public void SetSpriteName(string spriteName)
    {
        if (chipSprite is null)
        {
            return;
        }

        chipSprite.SpriteName = spriteName;
        chipSprite.Alpha = 1f;
    }
}
