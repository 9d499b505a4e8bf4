/*
 * Checks that named art reaches widgets through the sprite library of a headless world. The tests
 * add an ArtSpriteSource, either with Install or by hand around a one-recipe catalog, then put a
 * Sprite in the tree and read its Frame, which makes the library look the name up. The recording
 * log shows which lookups or paintings failed. The two tests of painting ahead count the painter's
 * calls, so they can tell work done early from work done at first use.
 */
using Platform.Artwork;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Showcase;
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using Platform.UI.Sprites;

namespace Platform.Tests.Artwork;

/// <summary>The art served through the interface toolkit's sprite library, as widgets use it.</summary>
public sealed class ArtSpriteSourceTests
{
    private readonly HeadlessHost host = new();

    private RecordingLog Log => (RecordingLog)host.World.Log;

    /// <summary>
    /// Sprite name with the width and height in pixels that its frame's source rectangle must have.
    /// </summary>
    public static TheoryData<string, int, int> Names => new()
    {
        { "card_2_13", 134, 178 },
        { "card_back_c", 134, 178 },
        { "Ingame_chip_31", 64, 64 },
        { "middle_popup_bg", 96, 96 },
        { "fr", 48, 32 },
        { "avatar_12_s", 128, 128 },
        { "Ingame_emoticon_wink", 96, 96 },
        { "Ingame_player_icon2", 32, 32 },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_widget_shows_the_painted_sprite_of_its_name_in_any_atlas(string name, int width, int height)
    {
        ArtSpriteSource.Install(host.World);
        Sprite sprite = Widget(name, atlas: "trumpcard_00_atlas");

        SpriteFrame? frame = sprite.Frame;

        Assert.NotNull(frame);
        Assert.True(frame.Value.Texture.IsValid);
        Assert.Equal((width, height), ((int)frame.Value.Source.Width, (int)frame.Value.Source.Height));
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains(name, StringComparison.Ordinal));
    }

    [Fact]
    public void Names_it_does_not_paint_are_left_to_the_library_which_logs_them_once()
    {
        ArtSpriteSource.Install(host.World);
        // The second install must change nothing that shows: the missing name below still gives a
        // single log entry, though it is also asked for twice.
        ArtSpriteSource.Install(host.World);

        Assert.Null(Widget("KR").Frame);
        Assert.Null(Widget("KR").Frame);
        Assert.Single(Log.Entries, e => e.Message.Contains("'KR'", StringComparison.Ordinal));
    }

    [Fact]
    public void The_showcase_scene_finds_art_for_every_sprite_it_shows()
    {
        host.World.Scenes.Register(ArtShowcase.SceneName, world => ArtShowcase.Build(world));
        host.LoadScene(ArtShowcase.SceneName);
        host.Step();

        List<Sprite> sprites = host.World.FindAll<Sprite>();

        Assert.True(sprites.Count > 50);
        Assert.All(sprites, s => Assert.True(s.Frame is { } frame && frame.Texture.IsValid, s.SpriteName));
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("sprite", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Painting_ahead_ends_its_task_once_the_art_is_painted_and_leaves_art_already_made_alone(bool painterFails)
    {
        // A gate that holds the painter inside its recipe, so the task can be seen unfinished. The
        // 30 second limit keeps a broken run from hanging.
        using var held = new ManualResetEventSlim();
        int painted = 0;
        var recipe = new SpriteRecipe("held", 8, 8, (image, _) =>
        {
            Interlocked.Increment(ref painted);
            Assert.True(held.Wait(TimeSpan.FromSeconds(30)));
            if (painterFails) throw new InvalidOperationException("no paint");
            image.Fill(new RoundedBox(image.Box, 0f), new Color4(1f, 0f, 0f));
        });
        // Painting ahead needs a world that draws. With the headless world's own textures the call
        // would finish at once without painting, as the next test shows.
        UiSystem.Of(host.World).Textures = new RecordingTextureStore();
        UiSystem.Of(host.World).Sprites.AddSource(new ArtSpriteSource(Log, new ArtCatalog([new OneSprite(recipe)])));

        Task painting = ArtSpriteSource.PaintAhead(host.World, "held", "nothing_paints_this");
        // Read while the gate is shut but asserted after it opens, so a failed assertion cannot
        // leave the painter waiting on it.
        bool endedWhileHeld = painting.IsCompleted;
        held.Set();

        Assert.False(endedWhileHeld);
        // Polled on the test's own thread: the tree is touched from the main loop's thread only.
        Assert.True(SpinWait.SpinUntil(() => painting.IsCompleted, TimeSpan.FromSeconds(30)));
        // A painter that throws must not fault the task. The exception ends up in the log as an
        // error naming the sprite, and the widget still gets a valid texture.
        Assert.False(painting.IsFaulted);
        Assert.True(Widget("held").Frame is { Texture.IsValid: true });
        Assert.Equal(painterFails, Log.Contains(LogLevel.Error, "\"held\""));
        // Asking again for art already made completes at once, and the count stays at 1 even when
        // the first painting failed.
        Assert.True(ArtSpriteSource.PaintAhead(host.World, "held").IsCompleted);
        Assert.Equal(1, painted);
    }

    [Fact]
    public void A_world_drawing_into_no_window_paints_nothing_ahead_and_paints_at_first_use()
    {
        int painted = 0;
        var recipe = new SpriteRecipe("later", 8, 8, (image, _) =>
        {
            Interlocked.Increment(ref painted);
            image.Fill(new RoundedBox(image.Box, 0f), new Color4(1f, 0f, 0f));
        });
        UiSystem.Of(host.World).Sprites.AddSource(new ArtSpriteSource(Log, new ArtCatalog([new OneSprite(recipe)])));

        Task painting = ArtSpriteSource.PaintAhead(host.World, "later");
        // Copied before the widget asks for its frame, because that request paints the sprite and
        // raises the count to 1.
        int paintedAhead = painted;

        Assert.True(painting.IsCompleted);
        Assert.Equal(0, paintedAhead);
        Assert.True(Widget("later").Frame is { Texture.IsValid: true });
        Assert.Equal(1, painted);
    }

    private sealed class OneSprite(SpriteRecipe recipe) : SpriteFamily
    {
        public override string Name => "one";

        public override IEnumerable<SpriteRecipe> Members => [recipe];
    }

    private Sprite Widget(string name, string atlas = "")
    {
        var node = host.World.CreateRoot("Widget");
        node.AddBehaviour(new Panel());
        return node.AddBehaviour(new Sprite { Atlas = atlas, SpriteName = name });
    }
}
