namespace Platform.Artwork.Text;

/// <summary>The two looks of painted text: heavy rounded letters for labels and badges, and the card-index face.</summary>
public enum InkFace
{
    Label,
    Index,
}
