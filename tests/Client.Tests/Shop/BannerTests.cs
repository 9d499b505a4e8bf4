/*
 * Exercises loading a shop banner picture by name through the manager's ChangeWebTexture routine.
 * The constructor fills the banner folder on disk, and the test runner makes a new instance per
 * case, so the files are written again each time. Most cases go through Load, which runs the
 * routine to its end and hands back the widget to inspect; the destroyed-picture test starts the
 * routine itself, to act before it finishes.
 */
using Client.Framework;
using Client.Tests.Account.Support;
using Platform.UI.Sprites;

namespace Client.Tests.Shop;

public sealed class BannerTests : IDisposable
{
    private readonly AccountRig rig = new();

    public BannerTests()
    {
        Directory.CreateDirectory(MessageManager.BannerFolder);
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "spring.png"), TinyPng.Make(6, 3));
        // The file has no dot before "png", so the "summerpng" row shows that such a name is
        // looked up as it stands.
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "summerpng"), TinyPng.Make(5, 2));
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "broken.png"), [1, 2, 3, 4]);
        // This valid picture sits one level above the folder, so the "../x.png" rows come out
        // empty because the name is refused, not because the file is missing.
        File.WriteAllBytes(Path.Combine(MessageManager.BannerFolder, "..", "x.png"), TinyPng.Make(4, 4));
    }

    public void Dispose() => rig.Dispose();

    /// <summary>A banner name and the picture size it shows (0 by 0 for none).</summary>
    public static TheoryData<string?, int, int> Names => new()
    {
        { "spring", 6, 3 },
        { "spring.png", 6, 3 },
        { "summerpng", 5, 2 },
        { "missing", 0, 0 },
        { "broken", 0, 0 },
        { "", 0, 0 },
        { null, 0, 0 },
        { "../x.png", 0, 0 },
        { "..\\x.png", 0, 0 },
        { "sub/spring.png", 0, 0 },
        { "..", 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Only_a_plain_name_inside_the_banner_folder_is_read_and_anything_else_leaves_the_picture_empty(string? name, int width, int height)
    {
        var picture = Load(name);

        Assert.Equal((width, height), (picture.Texture.Width, picture.Texture.Height));
        Assert.Equal(width > 0, picture.Texture.IsValid);
    }

    [Fact]
    public void A_rooted_name_is_refused_even_when_the_file_exists()
    {
        var outside = Path.GetFullPath(Path.Combine(MessageManager.BannerFolder, "..", "x.png"));
        // Without this check a missing file would also give an invalid texture and the test would
        // prove nothing.
        Assert.True(File.Exists(outside));

        Assert.False(Load(outside).Texture.IsValid);
    }

    [Fact]
    public void A_picture_destroyed_while_its_file_is_read_is_left_alone()
    {
        var picture = rig.World.CreateRoot("picture").AddBehaviour(new TextureWidget());
        var loading = rig.Manager.StartRoutine(rig.Manager.ChangeWebTexture(picture, "spring"));
        // The node goes after the routine has started and before it is run to its end, so the
        // routine finishes with its target dead.
        picture.Node.DestroyNow();

        Assert.True(rig.RunUntil(() => loading.IsFinished));
        Assert.DoesNotContain(rig.Popups.LogLines, l => l.Contains("threw", StringComparison.Ordinal));
    }

    private TextureWidget Load(string? name)
    {
        var picture = rig.World.CreateRoot("picture").AddBehaviour(new TextureWidget());
        var loading = rig.Manager.StartRoutine(rig.Manager.ChangeWebTexture(picture, name));
        Assert.True(rig.RunUntil(() => loading.IsFinished));
        return picture;
    }
}
