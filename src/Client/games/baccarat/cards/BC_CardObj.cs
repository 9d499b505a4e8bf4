using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Sprites;

namespace Client.Games.Baccarat;

/// <summary>One card place of a row: the picture, an optional separate back laid over it to be peeled, and where it rests.</summary>
public sealed class BC_CardObj : Behaviour
{
    private static readonly Color4 Greyed = new(0.5f, 0.5f, 0.5f, 1f);

    public Sprite? spr;

    /// <summary>The separate back of the second and third cards; absent on the first.</summary>
    public Sprite? cardback;

    public Vector3 startPos;
    public Vector3 startRot;
    public Vector3 centerPos;

    /// <summary>The face the card shows once opened.</summary>
    public string spriteName = string.Empty;

    /// <summary>The separate back at rest over the face and the picture in its own colours.</summary>
    public void ResetInit()
    {
        SetBackCardInit();
        SetColorEnable(true);
    }

    public void SetBackCardInit()
    {
        if (cardback is not null)
        {
            cardback.Node.Transform.LocalPosition = Vector3.Zero;
            cardback.Color = Color4.White;
        }
    }

    /// <summary>Own colours, or greyed for the row that lost.</summary>
    public void SetColorEnable(bool enabled)
    {
        if (spr is not null)
        {
            spr.Color = enabled ? Color4.White : Greyed;
        }
    }

    /// <summary>Keeps <paramref name="name"/> as the face and shows it now when <paramref name="apply"/>.</summary>
    public void SetCardSprite(string name, bool apply)
    {
        spriteName = name;
        if (apply && spr is not null)
        {
            spr.SpriteName = name;
        }
    }

    /// <summary>The face under a separate back: the face shows on the card, the back over it.</summary>
    public void SetBackCardSprite(string back, string face)
    {
        SetCardSprite(face, apply: true);
        if (cardback is not null)
        {
            cardback.SpriteName = back;
        }
    }

    public void ApplySprite()
    {
        if (spr is not null)
        {
            spr.SpriteName = spriteName;
        }
    }

    public void ResetPos() => Node.Transform.LocalPosition = startPos;

    public void ResetRot() => Node.Transform.LocalEulerAngles = startRot;

    public void ResetScale() => Node.Transform.LocalScale = Vector3.One;

    public void SetBackCardEnable(bool enabled) => cardback?.Node.SetActive(enabled);
}
