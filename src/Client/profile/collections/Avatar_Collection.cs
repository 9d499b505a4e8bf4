/*
 * Copies one collection's avatars into a row of four sprites and keeps their names and ownership,
 * which the trophy room reads once the row's button is pressed. Setting_Image does this in one
 * pass and needs images, Concept_Title and ME_btn to be set beforehand by whoever builds the row.
 * Ownership comes in from the caller.
 */
using Platform.Core;
using Platform.Rendering;
using Platform.UI.Controls;
using Platform.UI.Labels;
using Platform.UI.Sprites;

namespace Client.Profile;

/// <summary>One row of the avatar collections: up to four avatars, owned ones in their colour, and how many are owned.</summary>
public sealed class Avatar_Collection : Behaviour
{
    public const int Places = 4;
    public static readonly Color4 Darkened = new(0.2f, 0.2f, 0.2f, 1f);

    public Sprite[] images = new Sprite[Places];
    public bool[] have = new bool[Places];
    public string[] Names = ["", "", "", ""];
    public string MY_title = "";
    public Label Concept_Title = null!;
    public float size_x = 0.32f, size_y = 0.32f;
    public Color4 Gray = Darkened;
    public Button ME_btn = null!;

    /// <summary>Fills the row from the collection's avatar ids; a place whose id is 0 keeps the template's image.</summary>
    public void Setting_Image(IReadOnlyList<int> avatarIds, string name, Collection_Manager.AvatarLooks looks, IReadOnlyCollection<uint>? owned)
    {
        MY_title = name;
        var count = 0;
        for (var i = 0; i < Math.Min(Places, avatarIds.Count); i++)
        {
            if (avatarIds[i] == 0)
            {
                continue;
            }

            var id = unchecked((uint)avatarIds[i]);
            var image = images[i];
            // The sprite's colour must be read before it is darkened below, because an owned
            // avatar gets this very colour back.
            var own = image.Color;
            image.SpriteName = looks.Image(id).Trim();
            Names[i] = looks.Name(id).Trim();
            image.Node.Transform.LocalScale = new System.Numerics.Vector3(size_x, size_y, 1f);
            image.Color = Darkened;
            have[i] = false;
            // A null set means ownership is unknown: the place stays dark and uncounted.
            if (owned is null)
            {
                continue;
            }

            if (owned.Contains(id))
            {
                image.Color = own;
                have[i] = true;
                count++;
            }
        }

        // With ids 11, 0, 12, 13 and only 11 and 12 owned, the title ends in " : 2/4".
        Concept_Title.Text = name + " : " + count.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/4";
        ME_btn.OnClick.Set(() =>
        {
            Collection_Manager.instance?.Open(this);
        });
    }
}
