/*
 * Carries the choices EmoticonPainter draws from: one eye shape, one mouth, any mix of extras and
 * a red head colouring.
 */
namespace Platform.Artwork.Icons;

/// <summary>What a painted emoticon face shows: its eyes, its mouth and the extras around it.</summary>
internal sealed record Expression(Expression.Eyes EyeShape, Expression.Mouth MouthShape, Expression.Extra Extras = Expression.Extra.None, bool Red = false)
{
    public enum Eyes
    {
        Dot,
        Happy,
        Angry,
        Cross,
        Heart,
        Dollar,
        Star,
        Wink,
        Shiny,
        LookUp,
    }

    public enum Mouth
    {
        Smile,
        Open,
        Frown,
        Flat,
        Round,
        Grin,
    }

    /// <summary>
    /// Values must stay single bits to combine: Sweat | Motion is 2 + 32 = 34. HasFlag(None) is
    /// true for any value, so test against None with equality.
    /// </summary>
    [Flags]
    public enum Extra
    {
        None = 0,
        Blush = 1,
        Sweat = 2,
        Tears = 4,
        Vein = 8,
        Thought = 16,
        Motion = 32,
        Sparkles = 64,
        Crown = 128,
        Victory = 256,
    }
}
