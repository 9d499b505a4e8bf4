using System.Numerics;
using Platform.Core;
using Platform.ThreeD;

namespace Client.Games.Baccarat;

/// <summary>
/// The bendable 3D card of a squeeze: eight bend channels, each one blend shape of the card mesh (0 the top edge,
/// then round the card 0, 5, 6, 7, 4, 3, 2, 1), from 0 flat to 100 fully lifted, and its angle in its own plane.
/// </summary>
public sealed class BC_SqueezeCard3D : Behaviour
{
    public const int ChannelCount = 8;

    /// <summary>The rotation of a card lying face down, turned by nothing yet.</summary>
    public static readonly Vector3 FaceDown = new(0f, 180f, 180f);

    public float curValue_Up, curValue_Down, curValue_left_1, curValue_left_2, curValue_left_3, curValue_Right_1, curValue_Right_2, curValue_Right_3;
    public MeshRenderer? skinnedMeshRenderer;
    public BC_MaterialCard3D? cardMaterial;

    /// <summary>The channel a watcher's card showed last (-1: none yet), so a change of channel flattens the old one.</summary>
    public int waitBlendShapeIndex = -1;

    private float angle;

    /// <summary>The card's angle about its face normal, in degrees from 0 to under 360, as its rotation's third angle reads.</summary>
    public float Angle => angle;

    /// <summary>Turns the card to (0°, 180°, <paramref name="degrees"/>): face down, that far round in its plane.</summary>
    public void SetAngle(float degrees)
    {
        angle = degrees % 360f;
        if (angle < 0f)
        {
            angle += 360f;
        }

        Node.Transform.LocalEulerAngles = new Vector3(FaceDown.X, FaceDown.Y, degrees);
    }

    /// <summary>The bend a channel holds (0 for a channel the card has not).</summary>
    public float Value(int channel) => channel switch
    {
        0 => curValue_Up,
        1 => curValue_left_1,
        2 => curValue_left_2,
        3 => curValue_left_3,
        4 => curValue_Down,
        5 => curValue_Right_1,
        6 => curValue_Right_2,
        7 => curValue_Right_3,
        _ => 0f,
    };

    public void ResetInit()
    {
        for (int channel = 0; channel < ChannelCount; channel++)
        {
            Store(channel, 0f);
        }
    }

    /// <summary>The squeezer's bend: held to 0..100 on a channel the card has; the bend shown (0 for any other channel).</summary>
    public float SetFlipValue(int channel, float amount)
    {
        if (!IsChannel(channel))
        {
            return 0f;
        }

        float held = Math.Clamp(amount, 0f, 100f);
        Store(channel, held);
        return held;
    }

    /// <summary>A spring-back step: the channel shows what is left, and at 1 or less the whole card lies flat again.</summary>
    public void SetBackValue(int channel, float amount)
    {
        if (IsChannel(channel))
        {
            Store(channel, amount);
        }

        if (amount <= 1f)
        {
            if (IsChannel(channel))
            {
                Store(channel, 0f);
            }

            ResetInit();
        }
    }

    /// <summary>A relayed bend on a watcher's card: a new channel flattens the card first; the bend is capped at 100.</summary>
    public void UpdateWaitSqueezeCard(int channel, float amount)
    {
        if (channel != waitBlendShapeIndex)
        {
            ResetInit();
        }

        waitBlendShapeIndex = channel;
        if (IsChannel(channel))
        {
            Store(channel, Math.Min(amount, 100f));
        }
    }

    /// <summary>The face of the card to squeeze; the back follows the player's deck when the card is shown.</summary>
    public void SetMaterial(int backIndex, int suit, int rankIndex) => cardMaterial?.SetCardList(suit, rankIndex);

    private static bool IsChannel(int channel) => channel is >= 0 and < ChannelCount;

    private void Store(int channel, float value)
    {
        switch (channel)
        {
            case 0: curValue_Up = value; break;
            case 1: curValue_left_1 = value; break;
            case 2: curValue_left_2 = value; break;
            case 3: curValue_left_3 = value; break;
            case 4: curValue_Down = value; break;
            case 5: curValue_Right_1 = value; break;
            case 6: curValue_Right_2 = value; break;
            case 7: curValue_Right_3 = value; break;
        }

        skinnedMeshRenderer?.SetBlendShapeWeight(channel, value);
    }
}
